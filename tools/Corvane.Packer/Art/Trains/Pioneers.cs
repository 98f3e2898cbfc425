/*
 * Draws ten small early engines, one method for each entry in Designs, as side views facing right.
 * Each method paints from back to front through the workshop, so a call placed later covers what
 * is already there, and several joints rely on that. Heights and axles are repeated between calls
 * rather than shared, so related numbers have to be changed together. Toy picks one entry out of
 * the same table instead of keeping a second copy of it.
 */
namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 1 to 10: the first, small steam engines.</summary>
static class Pioneers
{
    /// <summary>
    /// The order sets the level, starting at 1. Toy searches here by drawing method and throws
    /// unless exactly one entry uses Ladybird itself; wrapping that entry in a lambda would break
    /// the match.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(Teakettle, CarKind.Coal, Livery.Of(0x3FA9E0, Livery.Ivory, wheel: Livery.Scarlet)),
        new(Dandelion, CarKind.Barrels, Livery.Of(0xFFD23E, 0x8A5A3A, wheel: 0xFFD23E)),
        new(BeamHopper, CarKind.Logs, Livery.Of(0x2E8F57, Livery.Ivory, wheel: 0xD98E4A)),
        new(Ladybird, CarKind.Coal, Livery.Of(0xE8463F, Livery.Ivory, wheel: Livery.Scarlet)),
        new(CopperBonnet, CarKind.Barrels, Livery.Of(0x6FD0C0, 0xE0803F, wheel: 0x35A898)),
        new(MarketTrundler, CarKind.Coach, Livery.Of(0xB06A38, 0x2F6F57, roof: Livery.Ivory, wheel: Livery.Scarlet)),
        new(Longshanks, CarKind.Coach, Livery.Of(0x3558C8, Livery.Ivory, wheel: 0xF4E3B8)),
        new(Timberjack, CarKind.Logs, Livery.Of(0xF08A2E, Livery.Ivory, roof: 0x7A4A32, wheel: 0xF08A2E)),
        new(PushMeHome, CarKind.Barrels, Livery.Of(0x8B55C6, Livery.Brass, roof: Livery.Ivory, wheel: 0xC79AF0)),
        new(PrairieBelle, CarKind.Coach, Livery.Of(0xD83C4C, Livery.Brass, roof: 0x2F6F57, wheel: Livery.Scarlet)),
    ];

    /// <summary>The engine that stands for any train on a gift.</summary>
    public static Design Toy => Designs.Single(design => design.Build == Ladybird);

    static void Teakettle(Workshop w)
    {
        w.Frame(40, 168, 103, Cargo.Timber);
        w.Driver(62, 102);
        w.Railing(44, 76, 88, 101);
        // The spout is drawn before the kettle, which then hides its root at x 144.
        w.Fin("M144 92 Q166 90 168 68 L178 58 L167 56 Q158 62 157 70 Q154 76 144 74Z", w.Body);
        w.Vessel("M90 102 Q80 62 104 52 H134 Q158 62 148 102Z", w.Body);
        w.Pipe("M89 92 H149", w.Trim, 3.4f);
        // The lid spans 101 to 137, so its middle is 119, where the chimney stands. The chimney's
        // base at 47 sinks slightly into the lid.
        w.Piece("M101 54 Q119 38 137 54Z", w.Trim);
        w.Chimney(119, 47, 17, Stack.Capped);
        w.Gauge(119, 73);
        w.Coupled(16, 72, 136);
    }

    static void Dandelion(Workshop w)
    {
        w.Frame(26, 176, 103, Cargo.Timber);
        w.Cask(44, 102, 34);
        w.Driver(69, 102);
        w.Boiler(84, 164, 80, 18, smokeboxLength: 14);
        w.Dome(112, 62, 13);
        w.Chimney(155, 63, 7, Stack.Crown, 12, Palette.Cream);
        w.Wheels(12, 44, 80);
        w.Coupled(26, 138);
        w.Pipe("M145 116 L104 84", Palette.Steel, 3);
        // The slanted cylinder covers the upper end of the rod, which stops inside it at (104,
        // 84). The two trim lines that follow lie along its short ends.
        w.Piece("M88 78 L96 68 L114 82 L106 92Z", Palette.Orange);
        w.Pipe("M88 79 L97 67 M105 93 L114 81", w.Trim, 2.6f);
    }

    static void BeamHopper(Workshop w)
    {
        w.Frame(24, 182, 104);
        w.Driver(42, 103);
        w.Railing(28, 56, 88, 102);
        w.Boiler(60, 170, 83, 19, smokeboxLength: 18);
        // The support for the rocking beam rises from the boiler's top at 83 - 19 = 64 to a peak
        // at x 104, where the roundel at the end marks the pivot.
        w.Pipe("M92 64 L104 34 L116 64 M97 52 H111", Palette.Iron, 3.4f);
        w.Pipe("M73 46 V62", Palette.Steel, 3);
        w.Vessel("M64 66 V52 H82 V66Z", w.Trim);
        w.Chimney(162, 65, 20, Stack.Plain);
        w.Coupled(17, 68, 102, 136);
        w.Pipe("M138 24 L141 122", Palette.Steel, 3);
        // The beam follows both rods because they end behind it, at x 73 and 138. Drawn earlier,
        // it would show their cut ends.
        w.Fin("M68 41 Q98 20 140 19 L142 27 Q110 45 70 47Z", Palette.Red);
        w.Roundel(104, 33, 5);
    }

    /// <summary>
    /// Also serves as the toy engine on gifts, so a change here shows there too.
    /// </summary>
    static void Ladybird(Workshop w)
    {
        w.Frame(28, 180, 103, Palette.Iron);
        w.Boiler(72, 168, 84, 17);
        w.Shell("M72 92 V60 Q74 50 100 49 Q148 47 150 78 V92Z", () =>
        {
            // Each path is a circle of radius 6 made of two half arcs: for (88, 64) it starts at x
            // 82, swings to 94 and returns. The spot at (136, 87) reaches y 93, past the shell's
            // edge at 92, and is left for Shell to trim.
            foreach (var (x, y) in new[] { (88, 64), (110, 58), (131, 68), (106, 79), (84, 86), (136, 87) })
                w.Paint($"M{x - 6} {y} a6 6 0 0 0 12 0 a6 6 0 0 0 -12 0", Palette.Ink);
        }, halfWidth: 33);
        w.SpotsAbove(92, 140);
        w.Cab(34, 76, 36, 102);
        w.Dome(108, 49, 12);
        // Stands on the boiler, whose top is 84 - 17 = 67, because the spotted shell ends at x
        // 150. The dome stands on the shell and so starts higher, at 49.
        w.Chimney(159, 67, 28, Stack.Capped);
        w.Lantern(175, 102, 10);
        w.Coupled(18, 66, 114);
        w.Piston(156, 112, 114, 18);
    }

    static void CopperBonnet(Workshop w)
    {
        w.Frame(16, 190, 103);
        w.Driver(33, 102);
        w.Tank(18, 52, 82, 102);
        w.Boiler(80, 178, 78, 18);
        w.Vessel("M52 102 V62 Q54 36 74 34 Q94 36 96 62 V102Z", w.Accent);
        w.Rivets(58, 90, 62, 6.4f);
        w.Whistle(74, 34);
        w.Gauge(72, 78);
        w.Dome(130, 60, 19);
        w.Chimney(167, 60, 11, Stack.Capped, 14, w.Accent);
        w.Wheels(14, 52, 166);
        w.Wheels(27, 114);
        // A half circle around the big wheel: 114 - 31 = 83 and 114 + 31 = 145. The radius is 4
        // more than the wheel's 27, which keeps the arch clear of the tyre.
        w.Pipe("M83 103 A31 31 0 0 1 145 103", w.Trim, 3.6f);
    }

    static void MarketTrundler(Workshop w)
    {
        w.Frame(30, 178, 108);
        w.Wheels(13, 74, 134);
        w.Shell("M36 106 V42 H172 V106Z", () =>
        {
            w.Band(42, 33, Palette.Cream);
            w.Seams(44, 168, 76, 106, 8);
            w.Windows(43, 50, 20.4f, 20, 5);
            // Covers the joint at y 75, where the cream band ends and the boards begin, so it has
            // to come after both.
            w.Band(75, 4, w.Trim);
            w.Nameplate(104, 92, 34);
        });
        // The skirt comes after the wheels in order to hide their upper part.
        w.Piece("M40 106 H168 V122 H40Z", w.Accent);
        w.Rivets(48, 160, 114);
        // The body from 36 to 172 and the frame from 30 to 178 both centre on 104, so one
        // cowcatcher, described for the front, fits the rear when mirrored. Resize them evenly on
        // both sides.
        w.BothEnds(() => w.Cowcatcher(168, 106, 22, w.Accent));
        w.Canopy(28, 180, 40);
        w.Chimney(138, 35, 13, Stack.Capped);
        w.Bell(72, 34);
        w.Lantern(179, 92, 12);
    }

    static void Longshanks(Workshop w)
    {
        w.Frame(12, 194, 105, Palette.Iron);
        w.Driver(27, 88);
        w.Tank(14, 54, 72, 104);
        w.Boiler(48, 184, 83, 17, smokeboxLength: 20);
        w.Dome(84, 66, 20);
        w.Whistle(108, 66);
        w.Dome(136, 66, 12, w.Body);
        w.Chimney(174, 66, 14, Stack.Crown, 14);
        w.Wheels(13, 136, 170);
        w.Coupled(35, 64);
        // The same kind of arch as on CopperBonnet: centred on the axle at 64, with a radius of 35
        // + 4 = 39, it runs from 25 to 103.
        w.Pipe("M25 98 A39 39 0 0 1 103 98", w.Trim, 4);
        w.Piston(134, 96, 64, 35);
    }

    static void Timberjack(Workshop w)
    {
        w.Frame(10, 194, 103, Palette.Iron);
        w.Woodpile(12, 76, 3);
        w.Tank(12, 46, 76, 102);
        w.Boiler(84, 178, 78, 17, Palette.Wood);
        w.Cab(46, 88, 36, 102, 2);
        w.Dome(130, 61, 17, w.Body);
        w.Chimney(164, 61, 12, Stack.Diamond);
        w.Lantern(183, 63, 13);
        w.Wheels(12, 30, 58, 146, 174);
        w.Pipe("M30 121 H174", Palette.Steel, 3.4f);
        // Three upright cylinders, each 11 wide and 14 from the next, which leaves gaps of 3. The
        // rod starts at y 96, inside the cylinder that is drawn over it and ends at 98, and runs
        // down to the shaft at 121.
        foreach (int x in new[] { 94, 108, 122 })
        {
            w.Pipe($"M{x + 5} 96 V121", Palette.Steel, 3);
            w.Piece($"M{x} 98 V74 h11 V98Z", w.Trim);
            w.Roundel(x + 5, 121, 5);
        }
    }

    static void PushMeHome(Workshop w)
    {
        w.Frame(10, 198, 104);
        // The front engine is described once and mirrored for the rear, so any change inside
        // affects both.
        w.BothEnds(() =>
        {
            w.Boiler(120, 188, 76, 17, smokeboxLength: 18);
            w.Tank(124, 166, 76, 103);
            w.Dome(147, 59, 17);
            w.Chimney(179, 59, 21, Stack.Capped);
            w.Coupled(14, 124, 153);
            w.Piston(185, 117, 153, 14);
        });
        // Drawn once, outside the mirrored part, and last of the large pieces. It reaches from 80
        // to 128 and so covers the inner end of the boiler at 120 and of the tank at 124.
        w.Cab(80, 128, 32, 103, 2);
        w.Roundel(104, 83);
    }

    static void PrairieBelle(Workshop w)
    {
        w.Frame(10, 184, 101);
        w.Boiler(54, 172, 73, 18, Palette.Blue.Lighter(0.3f), smokeboxLength: 26);
        w.Cab(14, 58, 28, 100, 2);
        w.Star(36, 80, 9);
        w.Dome(78, 55, 22);
        w.Bell(103, 55);
        w.Dome(125, 55, 15, w.Body);
        w.Chimney(156, 55, 6, Stack.Balloon);
        // The lantern bracket leaves the boiler at its front end, x 172, and stops at y 59 behind
        // the lantern drawn next.
        w.Pipe("M172 68 Q184 68 184 59", w.Trim);
        w.Lantern(184, 60, 19, w.Body);
        w.Cowcatcher(178, 102, 26);
        w.Wheels(10.5f, 140, 165);
        w.Coupled(24, 48, 100);
        // Drives the second axle, 100, and repeats the radius of 24 from the line above. The
        // cylinder at 153 sits between the small wheels at 140 and 165.
        w.Piston(153, 103, 100, 24);
    }
}
