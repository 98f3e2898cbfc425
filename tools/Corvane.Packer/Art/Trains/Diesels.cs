/*
 * Paints ten locomotives from the side as sequences of calls on a Workshop, and lists them in a
 * table that ties each painting method to a car kind and a livery. The table holds the methods as
 * delegates, so nothing is painted until a design's Build is invoked. Each method works from the
 * back forwards, since later parts cover earlier ones: frame and running gear mostly come first,
 * then shells with their detail callbacks, then fittings. Coordinates are absolute with y growing
 * downwards, and the symmetrical engines balance around x = 104.
 */
namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 31 to 40: from a dock shunter to a gas turbine.</summary>
static class Diesels
{
    /// <summary>
    /// A painting method does nothing for the game until it has an entry here. Livery colours left
    /// out of an entry take the defaults of Livery.Of.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(DockTerrier, CarKind.Containers, Livery.Of(0x58B848, 0xFFD23E, wheel: 0xFFD23E)),
        new(ValleyPiglet, CarKind.Commuter, Livery.Of(0xF592AE, Livery.Ivory, trim: Livery.Chrome, roof: Livery.Chrome)),
        new(Seesaw, CarKind.Tanker, Livery.Of(0x2466C0, Livery.Ivory, trim: 0xFFD23E, roof: Livery.Chrome)),
        new(SidingsBoss, CarKind.Containers, Livery.Of(0xFF9426, Livery.Soot, trim: Livery.Ivory)),
        new(TrailRanger, CarKind.Logs, Livery.Of(0x17767E, 0xFFD23E)),
        new(MesaBulldog, CarKind.Dome, Livery.Of(0xFBE9C6, 0xD96A3B, trim: 0x4FD0C8, roof: 0xD96A3B)),
        new(TwinThunder, CarKind.Tanker, Livery.Of(0x3A4FB8, 0xFFE27A, trim: Livery.Chrome, roof: Livery.Slate)),
        new(RubyBaron, CarKind.Commuter, Livery.Of(0xC42A45, Livery.Ivory, roof: Livery.Chrome)),
        new(ContinentalBison, CarKind.Containers, Livery.Of(0xFFC72E, 0x7A4A32, trim: Livery.Ivory, roof: 0x7A4A32)),
        new(Firestorm, CarKind.Tanker, Livery.Of(0x3D3850, 0xFF7A26, wheel: Livery.Scarlet)),
    ];

    static void DockTerrier(Workshop w)
    {
        w.Frame(14, 194, 102, Palette.Red);
        w.Shell("M62 101 V52 H174 Q186 52 186 64 V101Z", () =>
        {
            w.Louvres(74, 61, 19, 20, 4);
            w.Band(88, 4, w.Accent);
            w.Hazard(168, 188, 50, 102);
        }, halfWidth: 29);
        // The cab ends at x = 66 and the hood starts at 62, so drawing the cab second hides the
        // joint under a 4-unit overlap.
        w.Cab(20, 66, 28, 101, 2);
        w.Nameplate(43, 80);
        w.Pod(88, 124, 52);
        w.Exhaust(150, 52, 20);
        w.Beacon(43, 22);
        w.Lantern(178, 52, 10);
        w.Coupled(18, 56, 104, 152);
    }

    /// <summary>
    /// The roof tanks end at y = 41, just above the shell's top at 42. Moving the roof line means
    /// moving the tanks, both pipes and the horn with it.
    /// </summary>
    static void ValleyPiglet(Workshop w)
    {
        w.Frame(14, 194, 105);
        w.Wheels(13, 52, 154);
        w.BellyTank(84, 122);
        w.Shell("M14 110 V72 Q14 42 46 42 H146 Q170 42 174 74 H186 Q197 76 197 92 Q197 110 184 110Z", () =>
        {
            w.Band(40, 10, w.Roof);
            w.Band(78, 8, w.Accent);
            w.Windows(24, 55, 18, 19, 4);
            w.Door(120, 53, 106, w.Accent);
            w.Windscreen("M143 55 H176 V74 H143Z");
            w.Louvres(183, 84, 16, 18);
        });
        w.Tank(50, 82, 21, 41, 3, Cargo.Timber);
        w.Tank(85, 110, 26, 41, 3, Palette.Blue);
        w.Pipe("M60 20 V16 H72 V20", Palette.Wood, 1.6f);
        // Follows the tanks because it crosses in front of them: its level run at y = 37 lies
        // between their top at 21 and bottom at 41.
        w.Pipe("M44 42 V37 H116 V42", w.Trim, 1.6f);
        w.Horn(142, 42);
        w.Lamp(174, 92, 5.5f);
    }

    static void Seesaw(Workshop w)
    {
        w.Frame(10, 198, 104, Palette.Red);
        w.BellyTank(86, 122);
        w.Bogies(2, 50, 158);
        // Only the right-hand hood is described, from x = 120 to 190. Mirrored around 104 it
        // covers 18 to 88 on the left.
        w.BothEnds(() =>
        {
            w.Shell("M120 103 V58 L180 62 Q190 63 190 74 V103Z", () =>
            {
                w.Band(86, 6, w.Accent);
                w.Louvres(138, 68, 19, 14, 2);
            }, halfWidth: 30);
            w.Fans(61, 162);
            w.Railing(180, 196, 84, 102);
            w.Lamp(189, 74);
        });
        w.Exhaust(137, 59, 30);
        // The cab, 76 to 132, laps 12 units over the inner end of each hood, so it has to come
        // after both.
        w.Cab(76, 132, 26, 103, 3);
        w.Roundel(104, 80, 8);
        w.Horn(104, 20);
    }

    static void SidingsBoss(Workshop w)
    {
        w.Frame(9, 199, 103, Palette.Iron);
        w.BellyTank(84, 124);
        w.Bogies(2, 48, 160);
        w.Shell("M58 102 V62 L72 50 H180 Q190 50 190 60 V102Z", () =>
        {
            // The stripe starts at x = 50 and y reaches 104, outside the hood's 58 and 102, so it
            // depends on detail being confined to the shell. The louvres follow it so that they
            // stay visible where it passes.
            w.Paint("M50 104 L112 104 L150 48 H128 L100 88 H50Z", w.Accent);
            w.Louvres(154, 58, 28, 32);
            w.Louvres(72, 60, 14, 14, 2);
        }, halfWidth: 28);
        w.Cab(14, 60, 26, 102, 2);
        w.Roundel(37, 80, 7);
        w.Chimney(104, 50, 28, Stack.Plain, 10);
        w.Chimney(130, 50, 28, Stack.Plain, 10);
        w.Bell(80, 50);
        w.Fans(50, 168);
        w.Railing(66, 196, 86, 101);
        // Starts at the deck line, y = 103, so it marks the frame's edge and leaves the hood above
        // it clear.
        w.Hazard(10, 198, 103, 110);
        w.Lamp(191, 60, 5.5f);
    }

    /// <summary>
    /// Two shells make up the body. The long one drops from y = 44 to 68 at x = 130, and the cab,
    /// 122 to 166, is drawn over that step.
    /// </summary>
    static void TrailRanger(Workshop w)
    {
        w.Frame(9, 199, 103, w.Accent);
        w.BellyTank(80, 128);
        w.Bogies(2, 46, 162);
        w.Shell("M16 102 V50 Q16 44 24 44 H130 V68 H184 L192 76 V102Z", () =>
        {
            w.Paint("M10 80 H166 L178 66 H200 V104 H184 L174 88 H10Z", w.Accent);
            w.Louvres(23, 52, 18, 20, 2);
            w.Seams(74, 118, 62, 100, 11);
        }, halfWidth: 29);
        w.Piece("M68 44 H112 L106 58 H74Z", w.Roof);
        w.Shell("M122 102 V38 L128 30 H158 L166 66 V102Z", () =>
        {
            // Starting at 80 with a height of 8, the band carries the hood's 80 to 88 stripe
            // across the cab. Change both together.
            w.Band(80, 8, w.Accent);
            w.Windows(128, 42, 14, 18);
            w.Windscreen("M147 42 H168 V60 H147Z");
        });
        w.Fans(44, 34, 58, 92);
        w.Horn(144, 30);
        w.Railing(12, 118, 88, 101, Palette.Cream);
        w.Lamp(191, 80, 5);
    }

    static void MesaBulldog(Workshop w)
    {
        w.Frame(9, 190, 106);
        w.BellyTank(76, 118, w.Body);
        w.Bogies(2, 42, 150);
        w.Shell("M8 110 V46 Q8 38 18 38 H142 Q156 38 164 60 C194 60 200 70 200 90 L203 126 H182 L174 110Z", () =>
        {
            w.Fluting(92, 110);
            // Colours the whole nose to the right of the curve, then runs back along the side as a
            // stripe from y = 88 to 95.
            w.Paint("M126 36 C104 56 112 84 134 88 H0 V95 H150 Q170 96 176 130 H210 V36Z", w.Accent);
            // Repeats the opening curve of the paint above, point for point, to edge it. If one
            // curve is changed alone, the line leaves the colour boundary.
            w.Lining("M126 36 C104 56 112 84 134 88 H0", w.Trim, 2.6f);
            w.Louvres(15, 46, 44, 11, 2);
            w.Portholes(73, 6.5f, 30, 60, 90);
            w.Windscreen("M144 46 H166 V62 H144Z");
            w.Windows(127, 46, 12, 16);
            w.Paint("M202 78 H148 L160 85 H168 L176 92 H202Z", w.Trim);
        });
        w.Fans(38, 34, 60, 86);
        w.Horn(130, 38);
        w.Lamp(194, 69, 6.5f);
    }

    static void TwinThunder(Workshop w)
    {
        w.Frame(9, 199, 106);
        w.Bogies(3, 50, 158);
        w.BellyTank(88, 120);
        w.Shell("M7 110 V76 Q7 60 34 58 L44 38 Q46 34 56 34 H152 Q162 34 164 38 L174 58 Q201 60 201 76 V110Z", () =>
        {
            w.Band(32, 9, w.Roof);
            // With gaps of 4, three louvres of 18.7 span 64.1 units, from 72 to about 136, which
            // centres them on 104. A new count needs a new width.
            w.Louvres(72, 47, 18.7f, 14, 3);
            w.BothEnds(() =>
            {
                w.Windscreen("M148 44 H176 V60 H148Z");
                // Three whiskers start 8 apart at y = 80, 88 and 96, and each stops 10 units
                // further right than the one above: 134, 144, 154.
                w.Lining("M202 80 Q180 72 134 76 M202 88 Q180 81 144 85 M202 96 Q180 90 154 94", w.Accent, 3.6f);
            });
            w.Band(102, 3, w.Trim);
            // Four arcs rise from a flat base at y = 86, between x = 88 and 119, to form a cloud.
            // The bolt is placed just below that base, at y = 89.
            w.Paint("M88 86 a7 7 0 0 1 0 -14 a10 10 0 0 1 18 -3 a8 8 0 0 1 13 4 a6.5 6.5 0 0 1 0 13Z", w.Trim);
            w.Bolt(104, 89, 1.05f, w.Accent);
        });
        w.BothEnds(() =>
        {
            w.Fans(34, 134);
            w.Exhaust(113, 34, 8);
            w.Lamp(196, 69);
        });
    }

    static void RubyBaron(Workshop w)
    {
        w.Frame(9, 199, 108);
        w.Bogies(2, 50, 158);
        // The lower edge dips from y = 114 to 124 between x = 82 and 126, giving the middle a
        // deeper skirt.
        w.Shell("M10 114 Q2 84 18 50 Q24 36 46 36 H162 Q184 36 190 50 Q206 84 198 114 H132 L126 124 H82 L76 114Z", () =>
        {
            w.Band(34, 11, w.Roof);
            w.Paint("M0 100 Q20 76 50 76 H158 Q188 76 208 100 V112 Q186 90 158 90 H50 Q22 90 0 112Z", w.Accent);
            // Reaches from y = 108 to 126, past the skirt's lowest point at 124, so no body colour
            // is left along the bottom. It also covers the ends of the accent sweep, which go down
            // to 112.
            w.Band(108, 18, Palette.Iron);
            w.Louvres(60, 52, 19, 17, 4);
            w.BothEnds(() => w.Windscreen("M166 51 H200 V70 H166 Q160 60 166 51Z"));
            w.Nameplate(104, 83, 56);
            // Shares its centre with the nameplate and must follow it to sit on top.
            w.Roundel(104, 83, 9);
        });
        w.Pod(80, 130, 36);
        w.BothEnds(() =>
        {
            w.Fans(36, 148);
            w.Lamp(196, 84);
        });
    }

    static void ContinentalBison(Workshop w)
    {
        w.Frame(8, 196, 103, Palette.Red);
        w.Bogies(3, 44, 152);
        w.BellyTank(80, 116, w.Accent);
        w.Shell("M12 102 V40 H132 V102Z", () =>
        {
            w.Paint("M0 104 V88 L26 66 L40 78 L62 56 L84 80 L98 68 L134 96 V104Z", w.Accent);
            w.Louvres(70, 46, 15, 12, 3);
        }, halfWidth: 30);
        // Drawn over the finished hood, whose roof is at y = 40, so the wedge can rise to 32 above
        // it. The louvres on the next line belong to the wedge and would vanish beneath it if they
        // came first.
        w.Piece("M6 32 H62 L56 50 H12Z", w.Roof);
        w.Louvres(14, 36, 18, 10, 2);
        // The cab starts at x = 126, inside the hood's end at 132, and covers the joint.
        w.Shell("M126 102 V32 L134 24 H166 L178 56 H190 L199 68 V102Z", () =>
        {
            w.Band(22, 10, w.Roof);
            w.Windows(132, 37, 15, 18, tinted: true);
            w.Windscreen("M152 37 H182 V55 H152Z", tinted: true);
            w.Paint("M126 80 H170 L200 92 V104 H126Z", w.Accent);
            w.Nameplate(148, 69, 28);
        });
        w.Fans(32, 22, 46);
        w.Exhaust(86, 40, 9);
        w.Horn(110, 40);
        w.Beacon(150, 24);
        w.Railing(10, 122, 88, 101);
        w.Cowcatcher(186, 108, 18, Palette.Red);
        w.Lamp(196, 72, 5);
    }

    static void Firestorm(Workshop w)
    {
        w.Frame(8, 192, 106);
        // Two calls are needed because the first number applies to a whole call and differs
        // between the ends, 4 and 3.
        w.Bogies(4, 48);
        w.Bogies(3, 144);
        w.Shell("M7 110 V54 Q7 48 14 48 H112 L124 26 H160 Q170 26 176 52 Q200 54 202 74 L198 100 L204 128 H184 L178 110Z", () =>
        {
            // The outer flame goes down first and the smaller trim flame over it. In the other
            // order the accent colour would bury most of the inner one.
            w.Paint("M206 66 Q170 60 150 70 Q120 58 96 68 Q114 70 118 77 Q80 66 44 80 Q74 80 84 87 Q50 86 18 98 H140 L206 108Z", w.Accent);
            w.Paint("M206 76 Q176 72 160 80 Q140 72 124 79 Q136 82 138 86 Q110 84 90 94 H150 L206 100Z", w.Trim);
            w.Louvres(14, 55, 18, 13, 3);
            w.Windows(128, 35, 15, 17);
            w.Windscreen("M148 35 H180 V52 H148Z");
            w.Band(103, 3, w.Trim);
        });
        w.Jet(28, 100, 35, 13, w.Accent);
        w.Horn(144, 26);
        w.Lamp(196, 64, 6);
    }
}
