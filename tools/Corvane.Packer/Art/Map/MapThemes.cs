/*
 * Named turns the short name of a theme into a MapTheme by calling its builder, and MapArt calls
 * it once for each skin. The builders here cover the five level themes and the holiday builders
 * complete the same class. Each call builds a new record and nothing is cached. A builder must
 * fill the required members of MapTheme, while the optional ones fall back to the defaults there.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;

namespace Corvane.Packer.Art.Map;

/// <summary>The themes that a player earns by level.</summary>
static partial class MapThemes
{
    /// <summary>
    /// Used by level and holiday themes alike. Festive.EggBasket writes the same value as a
    /// literal, so a change here does not reach its yellow egg.
    /// </summary>
    static readonly Colour Lemon = Rgb(0xFFE070);
    /// <summary>
    /// Festive.Pinata repeats this value in its stripes, so the two have to be changed together if
    /// they are to match.
    /// </summary>
    static readonly Colour Teal = Rgb(0x2FB3A6);
    /// <summary>
    /// Colours firs in Meadow, Winter and Christmas, and roofs, sails and flags in the holiday
    /// themes, so a shift made for the trees also moves those.
    /// </summary>
    static readonly Colour Pine = Rgb(0x2F8A5E);

    /// <summary>
    /// Expects the skin ID without its prefix, so skin_fourth_of_july arrives as fourth_of_july.
    /// The match is exact and case-sensitive. A new skin in the data needs both a builder and a
    /// line here; a name without one throws, which ends the enumeration in MapArt.Draw instead of
    /// yielding a skin without scenery.
    /// </summary>
    public static MapTheme Named(string name) => name switch
    {
        "meadow" => Meadow(),
        "autumn" => Autumn(),
        "desert" => Desert(),
        "winter" => Winter(),
        "night" => Night(),
        "christmas" => Christmas(),
        "australia" => Australia(),
        "saintpatrick" => SaintPatrick(),
        "easter" => Easter(),
        "mexico" => Mexico(),
        "fourth_of_july" => FourthOfJuly(),
        _ => throw new InvalidDataException($"data/themes.json: no scenery is drawn for the theme \"{name}\""),
    };

    /// <summary>
    /// Sets only Hollow and Rise among the colours. Water, Bank, Ballast, Sleeper, Soil, Paving and
    /// the reeds of Shore are the defaults of MapTheme, so an edit to those shows here directly,
    /// while themes that override them stay as they are.
    /// </summary>
    static MapTheme Meadow() => new()
    {
        Hollow = Rgb(0x6DB552),
        Rise = Rgb(0xB4E07A),
        Cover =
        [
            Plants.Tuft(Rgb(0x6DB04C)), Plants.Tuft(Rgb(0x76B853)), Plants.Tuft(Rgb(0xB0DF80)), Plants.Daisy(White), Plants.Daisy(Lemon),
        ],
        Woods = [Trees.Broadleaf(Rgb(0x48A852)), Trees.Broadleaf(Rgb(0x5DB84A), Red), Trees.Poplar(Rgb(0x3F9F5E)), Trees.Fir(Pine)],
        Small =
        [
            Trees.Bush(Green, White), Plants.Clump(Plants.Sunflower(), Plants.Sunflower(), Plants.Sunflower()),
            Things.Rocks(PropBrushes.Stone), Trees.Bush(Rgb(0x3F9F5E), Pink), Things.Haystack(),
        ],
        Wildlife = [Animals.Cow(), Animals.Sheep(White), Animals.Rabbit(Rgb(0xD9B48A))],
        Homes = [Houses.Cottage(White, Teal), Houses.Gable(Lemon, Blue), Houses.Barn(Red), Houses.Cottage(Cream, Red)],
        Crops = [Plants.Wheat(), Plants.Cabbage(Rgb(0x9ADB6A)), Plants.Sunflower()],
        Afloat = [Animals.Duck(White, White), Plants.LilyPad(), Things.Sailboat(Red, Lemon)],
        Sights = (Monuments.Windmill(), Houses.Cottage(Cream, Red).Beside(Trees.Bush(Green, Pink))),
        Wayside = Things.Fence(Cream),
    };

    /// <summary>
    /// Bank, Sleeper and Shore are the defaults. Plants.Leaf serves twice: as cover in three
    /// colours, and at 1.6 times its size as something afloat. The deer takes Ink for its nose,
    /// where Christmas passes Red to the same drawing.
    /// </summary>
    static MapTheme Autumn() => new()
    {
        Hollow = Rgb(0xC79A45),
        Rise = Rgb(0xE0D47E),
        Water = Rgb(0x4BA3C7),
        Ballast = Rgb(0xBBA58C),
        Paving = Rgb(0xF0E0B8),
        Soil = Rgb(0x94643F),
        Cover = [Plants.Leaf(Rgb(0xDE7F35)), Plants.Leaf(Rgb(0xC95A3C)), Plants.Leaf(Rgb(0xF2D35E)), Plants.Tuft(Rgb(0xAB9A44))],
        Woods = [Trees.Broadleaf(Rgb(0xF0882E)), Trees.Broadleaf(Rgb(0xD84F3A)), Trees.Poplar(Rgb(0xF7C53C)), Trees.Broadleaf(Gold, Red)],
        Small =
        [
            Plants.Clump(Plants.Pumpkin(), Plants.Pumpkin(), Plants.Pumpkin()), Plants.Toadstool(Red), Things.Haystack(),
            Trees.Bush(Rgb(0xC9603A), Lemon),
        ],
        Wildlife = [Animals.Fox(Rgb(0xEE7A30)), Animals.Hedgehog(), Animals.Deer(Ink)],
        Homes = [Houses.Gable(Rgb(0xB9804E), Iron), Houses.Cottage(Cream, Rgb(0x9A5238)), Houses.Cottage(Rgb(0xE3B58A), Purple)],
        Crops = [Plants.Pumpkin(), Plants.Wheat(), Plants.Cabbage(Rgb(0xB07AC4))],
        Afloat = [Animals.Duck(Rgb(0xB98A62), Green), Plants.Leaf(Orange).Scaled(1.6f), Things.Sailboat(Wood, Orange)],
        Sights = (Houses.Barn(Rgb(0xC4453C)),
            Things.Scarecrow().Scaled(1.35f).Beside(Plants.Clump(Plants.Pumpkin(), Things.Haystack(), Plants.Pumpkin()))),
        Wayside = Things.Fence(Rgb(0xB9804E)),
    };

    /// <summary>
    /// Bank is green here although the ground is sandy, so the water gets a planted edge, and the
    /// default reeds of Shore go with it. Sleeper is a default too. Wayside is a clump of two jars
    /// and an agave, which shows that any prop can line the lanes, not just a fence.
    /// </summary>
    static MapTheme Desert() => new()
    {
        Hollow = Rgb(0xDDAA66),
        Rise = Rgb(0xFCE6B0),
        Water = Rgb(0x3CC4D4),
        Bank = Rgb(0x9CCB66),
        Ballast = Rgb(0xC49C70),
        Paving = Rgb(0xFBEDCB),
        Soil = Rgb(0xC99658),
        Cover = [Plants.Ripple(Rgb(0xDDB06C)), Plants.Ripple(Rgb(0xFAE2AE)), Plants.Pebbles(Rgb(0xD3A468))],
        Woods = [Trees.Palm(), Trees.Palm().Scaled(0.85f), Things.Rocks(Rgb(0xD69A5E)).Scaled(1.5f)],
        Small = [Things.Jar(), Things.Rocks(Rgb(0xD69A5E)), Trees.Agave(Rgb(0x8DB45A)), Trees.PricklyPear()],
        Wildlife = [Animals.Camel(), Animals.Fox(Rgb(0xF2CC8E))],
        Homes = [Houses.Adobe(Rgb(0xF5DDB0), Blue), Houses.Tent(Cream, Teal, Iron), Houses.Adobe(Rgb(0xE3AE74), Red), Monuments.Pyramids()],
        Crops = [Plants.Cabbage(Rgb(0x7CC25A)), Plants.Wheat()],
        Afloat = [Plants.LilyPad(), Animals.Duck(White, White), Things.Sailboat(Wood, Cream)],
        Sights = (Monuments.Pyramids(), Houses.Tent(Cream, Red, Iron).Beside(Trees.Palm(), 54)),
        Wayside = Plants.Clump(Things.Jar(), Trees.Agave(Rgb(0x8DB45A)), Things.Jar()),
    };

    /// <summary>
    /// Overrides all the optional members, so changes to the defaults in MapTheme do not reach it.
    /// Christmas starts from a copy of this theme and keeps its Water, Bank, Soil and Shore, so
    /// check both after editing those four. The crop is the snowy fir of the woods scaled to 0.42.
    /// </summary>
    static MapTheme Winter() => new()
    {
        Hollow = Rgb(0xB7D3EE),
        Rise = White,
        Water = Rgb(0x86CBF0),
        Bank = PropBrushes.Snow,
        Ballast = Rgb(0xAEB9CE),
        Sleeper = Rgb(0x6E5A58),
        Paving = Rgb(0xBCD0E8),
        Soil = Rgb(0xC5D9EE),
        Cover = [Plants.Ripple(Rgb(0xC0D8EF)), Plants.Snowflake(White), Plants.Tracks(Rgb(0xBBD2EA)), Plants.Twinkle(White)],
        Woods = [Trees.Fir(Pine, snowy: true), Trees.Frosted(), Trees.Fir(Rgb(0x3C8791), snowy: true)],
        Small = [Things.Snowman(Blue).Scaled(0.8f), Things.Rocks(Rgb(0xC4E4FA)), Trees.Bush(Rgb(0xEAF5FF), Red), Things.Sledge()],
        Wildlife = [Animals.Penguin(Red), Animals.Fox(Rgb(0xEE7A30)), Animals.Rabbit(White)],
        Homes =
        [
            Houses.Gable(Rgb(0xA9714A), PropBrushes.Snow, lit: true), Houses.Cottage(Rgb(0x8FB4DC), Iron, snowy: true, lit: true),
            Houses.Igloo(),
        ],
        Crops = [Trees.Fir(Pine, snowy: true).Scaled(0.42f)],
        Afloat = [Things.Floe(Animals.Penguin(Gold)), Things.Floe(_ => { }).Scaled(0.6f), Things.Floe(Animals.Penguin(Red))],
        Sights = (Houses.Igloo().Beside(Animals.Penguin(Teal), 56),
            Houses.Gable(Rgb(0xA9714A), PropBrushes.Snow, lit: true).Beside(Things.Snowman(Red), 52)),
        Wayside = Things.Fence(Rgb(0xB99574)),
        Shore = Things.Rocks(Rgb(0xE4F3FF)).Scaled(0.6f),
    };

    /// <summary>
    /// Props are fitted to the dark in two ways. Where a builder takes a colour, as Bush and
    /// Cabbage do, a night shade can be passed in; Pumpkin, LilyPad and Reeds are called without
    /// one, so they go through Moonlit. Shore is set for that reason alone: the default is the same
    /// reeds without Moonlit. The lamps, the lantern and the glowing toadstools are left unwrapped.
    /// </summary>
    static MapTheme Night() => new()
    {
        Hollow = Rgb(0x36507E),
        Rise = Rgb(0x5C8AA4),
        Water = Rgb(0x2F62B8),
        Bank = Rgb(0x7384AE),
        Ballast = Rgb(0x929ABE),
        Sleeper = Rgb(0x4C4266),
        Paving = Rgb(0x93A2CC),
        Soil = Rgb(0x40456E),
        Cover = [Plants.Tuft(Rgb(0x2F4A6C)), Plants.Tuft(Rgb(0x56829E)), Plants.Firefly(), Plants.Twinkle(Rgb(0x8FB0DC))],
        Woods = [Trees.Fir(Rgb(0x3FA090)).Moonlit(), Trees.Broadleaf(Rgb(0x58B09A)).Moonlit(), Trees.Poplar(Rgb(0x8A90D0)).Moonlit()],
        Small =
        [
            Things.Lamp(), Plants.Toadstool(Rgb(0x62E6F0), glowing: true), Trees.Bush(Rgb(0x35788A), Lemon),
            Plants.Toadstool(Rgb(0xF08AE0), glowing: true),
        ],
        Wildlife = [Animals.Owl(), Animals.Sheep(White).Moonlit(), Animals.Deer(Ink).Moonlit()],
        Homes = [Houses.Cottage(Rgb(0x9A9CCB), Rgb(0x5A4A92), lit: true), Houses.Gable(Rgb(0x7C88BC), Rgb(0x8A4A78), lit: true)],
        Crops = [Plants.Pumpkin().Moonlit(), Plants.Cabbage(Rgb(0x5C9C9E))],
        Afloat = [Things.FloatingLantern(), Plants.LilyPad().Moonlit(), Things.Sailboat(Red, Lemon).Moonlit()],
        Sights = (Monuments.Observatory(), Houses.Tent(Rgb(0xB9B4DC), Rgb(0xC9705A), PropBrushes.Lamplight).Beside(Things.Campfire(), 56)),
        Wayside = Things.Lamp(),
        Shore = Plants.Reeds().Moonlit(),
    };
}
