/*
 * Builds the themes for six holidays, which MapThemes.Named picks by name. Christmas copies Winter
 * and replaces part of it; the other five start from the defaults in MapTheme, so what a builder
 * leaves unset comes from there. The props listed are delegates that paint when they are run on a
 * sketch, so building a theme draws nothing. The colours Lemon, Teal and Pine are shared with the
 * level themes of the same class.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;

namespace Corvane.Packer.Art.Map;

// The themes that come round with the calendar.
static partial class MapThemes
{
    /// <summary>
    /// The with expression copies a fresh Winter theme, so Water, Bank, Soil and Shore, which are
    /// not set here, follow Winter: an edit to them there shows at Christmas too. The compiler does
    /// not ask for the required members in a with expression, so a list dropped from here would
    /// silently fall back to Winter's. The floe given an empty delegate carries nothing and stays
    /// as bare ice.
    /// </summary>
    static MapTheme Christmas() => Winter() with
    {
        Hollow = Rgb(0xAABDE8),
        Rise = Rgb(0xF2F4FF),
        Ballast = Rgb(0xF6F1EE),
        Sleeper = Rgb(0xC9463F),
        Paving = Rgb(0xFAF3EC),
        Cover = [Plants.Snowflake(White), Plants.Twinkle(Rgb(0xF7D878), 5), Plants.Ripple(Rgb(0xB2C4EA)), Plants.Snowflake(Rgb(0xA9BCE6))],
        Woods = [Festive.ChristmasTree(), Trees.Fir(Pine, snowy: true), Trees.Fir(Rgb(0x2C9457), snowy: true)],
        Small = [Presents(), Festive.CandyCane(), Things.Lamp(), Trees.Bush(Pine, Red), Things.Snowman(Green).Scaled(0.8f)],
        Wildlife = [Animals.Deer(Red), Things.Snowman(Red), Animals.Deer(Ink)],
        Homes = [Houses.Gingerbread(), Houses.Cottage(Red, Pine, snowy: true, lit: true), Festive.Sleigh().Scaled(1.2f)],
        Crops = [Festive.CandyCane().Scaled(0.6f), Festive.ChristmasTree().Scaled(0.42f)],
        Afloat = [Things.Floe(Festive.Present(Red, Gold)), Things.Floe(_ => { }).Scaled(0.6f), Things.Floe(Animals.Penguin(Green))],
        Sights = (Festive.ChristmasTree().Scaled(1.4f).Beside(Presents()), Houses.Gingerbread().Scaled(1.2f)),
        Wayside = Festive.Bunting(Red, Green, Gold),
    };

    /// <summary>
    /// Sleeper and Shore stay at the MapTheme defaults, so the water is still edged with
    /// Plants.Reeds. The wind pump is listed under Homes and again as the right sight, and the
    /// kangaroo appears at full size and at 0.75, which gives two sizes from one drawing.
    /// </summary>
    static MapTheme Australia() => new()
    {
        Hollow = Rgb(0xCB7848),
        Rise = Rgb(0xF0B87C),
        Water = Rgb(0x3FB4BE),
        Bank = Rgb(0xF2D29A),
        Ballast = Rgb(0xE3C9A4),
        Paving = Rgb(0xF5DDB4),
        Soil = Rgb(0xB8663E),
        Cover = [Plants.Tuft(Rgb(0xE8CC78)), Plants.Pebbles(Rgb(0xC47A4A)), Plants.Tracks(Rgb(0xF2C898)), Plants.Tuft(Rgb(0xA9A252))],
        Woods = [Trees.Gum(koala: true), Trees.Boab(), Trees.Gum(koala: false), Trees.Gum(koala: false).Scaled(0.85f)],
        Small = [Things.KangarooSign(), Things.TermiteMound(), Trees.Bush(Rgb(0x8DA85A), Lemon), Things.Rocks(Rgb(0xC25A3A))],
        Wildlife = [Animals.Kangaroo(), Animals.Sheep(Cream), Animals.Kangaroo().Scaled(0.75f)],
        Homes = [Houses.Homestead(Steel), Houses.Homestead(Teal), Monuments.WindPump()],
        Crops = [Plants.Wheat(), Trees.Bush(Rgb(0x7FAE5A), Purple).Scaled(0.6f)],
        Afloat = [Animals.Crocodile().Scaled(0.75f), Plants.LilyPad(), Animals.Duck(Iron, Iron)],
        Sights = (Monuments.Mesa(Rgb(0xCF5632)), Monuments.WindPump()),
        Wayside = Things.Fence(Rgb(0xD9C4A4)),
    };

    /// <summary>
    /// Water, Bank, Sleeper and Shore come from the defaults. One clover drawing plays three parts
    /// by scale: cover at its own size, a crop at 1.4 and a member of the woods at 3.4. The horse
    /// is given no blanket, so Animals.Horse stops after the mane. Bunting has five flags for three
    /// colours here, so they run Pine, White, Orange, Pine, White.
    /// </summary>
    static MapTheme SaintPatrick() => new()
    {
        Hollow = Rgb(0x3FA262),
        Rise = Rgb(0x8AD77E),
        Ballast = Rgb(0xBEC2B8),
        Paving = Rgb(0xDDE6C4),
        Soil = Rgb(0x7E6244),
        Cover = [Plants.Clover(Rgb(0x46A458)), Plants.Clover(Rgb(0x86D684)), Plants.Tuft(Rgb(0x48A658)), Plants.Twinkle(Lemon)],
        Woods = [Trees.Broadleaf(Rgb(0x2A9150)), Plants.Clover(Rgb(0x8FE06A), 0.8f).Scaled(3.4f), Trees.Broadleaf(Rgb(0x3FA548), Gold)],
        Small = [Festive.PotOfGold(), Hats.Leprechaun().Scaled(0.55f), Plants.Toadstool(Red), Things.Rocks(PropBrushes.Stone)],
        Wildlife = [Animals.Sheep(White), Animals.Horse(White, Orange), Animals.Sheep(Cream)],
        Homes = [Houses.Cottage(White, Rgb(0xDDB55E)), Houses.Gable(Rgb(0xB4B6BE), Pine), Houses.Gable(White, Orange)],
        Crops = [Plants.Clover(Rgb(0x8FE06A), 1.2f).Scaled(1.4f), Plants.Cabbage(Rgb(0x9ADB6A))],
        Afloat = [Animals.Duck(White, Green), Plants.LilyPad(), Things.Sailboat(Pine, Orange)],
        Sights = (Monuments.Rainbow(), Monuments.Castle()),
        Wayside = Festive.Bunting(Pine, White, Orange),
    };

    /// <summary>
    /// Has a block body so that three colours can be named once and used across the lists. Soil and
    /// Shore stay at their defaults. The same tuft fills two of the five places in Cover, so
    /// removing one of them changes the mix and not just the length of the list.
    /// </summary>
    static MapTheme Easter()
    {
        // A change here reaches the eggs, trees, houses and boats below, but not the basket among
        // the sights: Festive.EggBasket writes its own egg colours, one of them the same value as
        // sky.
        Colour rose = Rgb(0xF9A8CE), lilac = Rgb(0xC3A4F0), sky = Rgb(0x8FD0F7);
        return new()
        {
            Hollow = Rgb(0x92D07E),
            Rise = Rgb(0xDDF2A4),
            Water = Rgb(0x74CDF2),
            Bank = Rgb(0xFBEFC8),
            Ballast = Rgb(0xEBD8D2),
            Sleeper = Rgb(0xA0708A),
            Paving = Rgb(0xFCEBE6),
            Cover =
            [
                Plants.Daisy(White), Plants.Daisy(rose), Plants.Tuft(Rgb(0x93C96C)), Plants.Leaf(Rgb(0xFBD5E6)), Plants.Tuft(Rgb(0x93C96C)),
            ],
            Woods = [Trees.Broadleaf(rose, White), Trees.Broadleaf(Rgb(0x74C661), Lemon), Trees.Broadleaf(lilac)],
            Small =
            [
                Plants.Clump(Festive.Egg(sky, White), Festive.Egg(rose, Purple), Festive.Egg(Lemon, Orange)),
                Plants.Clump(Plants.Tulip(Red), Plants.Tulip(Lemon), Plants.Tulip(Pink)), Festive.Egg(lilac, Lemon),
                Trees.Bush(Green, rose),
            ],
            Wildlife = [Animals.Rabbit(White), Animals.Chick().Scaled(1.2f), Animals.Sheep(Rgb(0xFFE9F2))],
            Homes = [Houses.EggHouse(sky, White), Houses.Cottage(Cream, lilac), Houses.EggHouse(Lemon, Pink)],
            Crops = [Plants.Tulip(Pink), Plants.Tulip(Lemon), Plants.Tulip(lilac)],
            Afloat = [Animals.Duck(Lemon, Lemon), Plants.LilyPad(), Things.Sailboat(lilac, rose)],
            Sights = (Festive.EggBasket().Scaled(1.1f).Beside(Animals.Chick(), 52),
                Houses.EggHouse(rose, White).Scaled(1.15f).Beside(Animals.Rabbit(White))),
            Wayside = Things.Fence(White),
        };
    }

    /// <summary>
    /// Sets each colour itself and leaves only Shore to the default. This horse gets a third
    /// argument, so Animals.Horse goes on past its early return and adds taller ears, a red blanket
    /// and gold stripes. Bunting gets five colours for its five flags, so none repeats, and their
    /// order here is the order from left to right.
    /// </summary>
    static MapTheme Mexico() => new()
    {
        Hollow = Rgb(0xD49A60),
        Rise = Rgb(0xDCD283),
        Water = Rgb(0x35BDC4),
        Bank = Rgb(0xF9E3B4),
        Ballast = Rgb(0xC98F70),
        Sleeper = Rgb(0x6E4434),
        Paving = Rgb(0xFAE6C4),
        Soil = Rgb(0xB9744A),
        Cover =
        [
            Plants.Daisy(Rgb(0xF58A2A)), Plants.Tuft(Rgb(0xB4AC5A)), Plants.Pebbles(Rgb(0xD09C5E)), Plants.Leaf(Rgb(0xEE86AE)).Scaled(0.7f),
        ],
        Woods = [Trees.Saguaro(Pink), Trees.Broadleaf(Rgb(0xA87ADC)), Trees.Saguaro(Lemon), Trees.PricklyPear().Scaled(1.4f)],
        Small = [Hats.Sombrero().Scaled(0.65f), Trees.PricklyPear(), Trees.Agave(Rgb(0x5FB0A4)), Things.Jar(), Trees.Bush(Green, Orange)],
        Wildlife = [Festive.Pinata(), Animals.Horse(Rgb(0xA9A2AE), Iron, Red)],
        Homes = [Houses.Adobe(Rgb(0xF07AA8), Teal), Houses.Adobe(Rgb(0xFFD05A), Red), Houses.Adobe(Rgb(0x52C2C0), Orange)],
        Crops = [Trees.Agave(Rgb(0x5FB0A4)).Scaled(0.75f), Plants.Cabbage(Orange)],
        Afloat = [Plants.LilyPad(), Animals.Duck(White, White), Things.Sailboat(Pink, Lemon)],
        Sights = (Monuments.StepPyramid(), Monuments.Mission().Scaled(1.1f)),
        Wayside = Festive.Bunting(Pink, Lemon, Teal, Orange, Green),
    };

    /// <summary>
    /// Water, Bank, Soil and Shore are the defaults. Festive.Flag has its pole at x 0 and its cloth
    /// from 2 to 50, so the small flag is put at -20 to bring the cloth to -18 to 30, roughly over
    /// the middle of its place. Festive.Balloons has three positions, which the three colours
    /// passed here fill exactly; the first colour goes to the middle balloon.
    /// </summary>
    static MapTheme FourthOfJuly() => new()
    {
        Hollow = Rgb(0x58AE6A),
        Rise = Rgb(0xA4DB8A),
        Ballast = Rgb(0xDDDDE4),
        Sleeper = Rgb(0x44609E),
        Paving = Rgb(0xF0EEE8),
        Cover = [Plants.Twinkle(White, 5), Plants.Tuft(Rgb(0x5FAC5E)), Plants.Twinkle(Rgb(0xE86A62), 5), Plants.Twinkle(Rgb(0x528CD8), 5)],
        Woods = [Trees.Broadleaf(Rgb(0x3C9E58)), Trees.Poplar(Rgb(0x4FAE52)), Trees.Broadleaf(Rgb(0x2F8F5C), White)],
        Small =
        [
            Festive.Balloons(Red, White, Blue), Plants.Clump(Festive.Rocket(Blue), Festive.Rocket(Red), Festive.Rocket(Blue)),
            Things.Picnic(), s => s.Put(Festive.Flag(), -20, 0),
        ],
        Wildlife = [Animals.Horse(Rgb(0xA9683F), Iron), Hats.StarsAndStripes().Scaled(0.6f), Animals.Cow()],
        Homes =
        [
            Houses.Cottage(White, Blue).Beside(Festive.Flag(), 50), Houses.Tent(White, Red, Blue),
            Houses.Gable(White, Red), Houses.Barn(Red),
        ],
        Crops = [Plants.Tulip(Red), Plants.Tulip(White), Plants.Tulip(Blue)],
        Afloat = [Things.Sailboat(Blue, Red).Scaled(0.8f), Animals.Duck(White, White), Things.Sailboat(Red, Blue)],
        Sights = (Monuments.Bandstand(), Festive.HotAirBalloon()),
        Wayside = Festive.Bunting(Red, White, Blue),
    };

    /// <summary>
    /// Serves both Small and the left sight of Christmas, so the two piles stay alike. Each call
    /// makes new delegates and keeps no state.
    /// </summary>
    static Prop Presents() => Plants.Clump(Festive.Present(Blue, White), Festive.Present(Red, Gold), Festive.Present(Gold, Red));
}
