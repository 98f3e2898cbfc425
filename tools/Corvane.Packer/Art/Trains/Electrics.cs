/*
 * Paints ten more locomotives from the side through the same Workshop calls, with a table linking
 * each painting method to its car kind and livery. Every method receives its own workshop argument
 * and shares no state with the others, so one engine can be altered alone. Many describe just the
 * right-hand end inside BothEnds, mirrored around x = 104, then place a central cab over the inner
 * ends. Roof gear is tied to the shell by plain numbers, so changing a roof height means shifting
 * the pantographs, insulators and pods as well.
 */
namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 41 to 50: engines fed from the wire.</summary>
static class Electrics
{
    /// <summary>
    /// The method named first in an entry is stored, not run, and Livery.Of supplies whichever
    /// colours the entry omits.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(DingDong, CarKind.Coach, Livery.Of(0xFFC933, 0xC9402F, roof: Livery.Ivory, wheel: Livery.Scarlet)),
        new(SteepleJack, CarKind.Containers, Livery.Of(0x7A4FB5, 0x7FE0C8, roof: Livery.Chrome)),
        new(AlpineChalet, CarKind.Logs, Livery.Of(0xD9974F, 0xC9402F, roof: Livery.Chrome, wheel: Livery.Scarlet)),
        new(GorgeGator, CarKind.Coach, Livery.Of(0x2C7F3F, 0xC6E26A, roof: Livery.Slate, wheel: Livery.Scarlet)),
        new(CityMole, CarKind.Commuter, Livery.Of(0xE8ECF5, 0xE8478F, trim: Livery.Chrome, roof: Livery.Slate)),
        new(CascadeTitan, CarKind.Dome, Livery.Of(0xFFE9BE, 0xF2762B, roof: 0xF2762B, wheel: 0xF2762B)),
        new(PinstripeDuke, CarKind.Coach, Livery.Of(0x6E2038, Livery.Brass, wheel: Livery.Brass)),
        new(ZigzagExpress, CarKind.Commuter, Livery.Of(0x55D0D8, 0x223A78, trim: 0xFFD23E, roof: Livery.Chrome)),
        new(PolarHauler, CarKind.Coal, Livery.Of(0x24468F, 0xE6F6FF, trim: 0x8FE3FF, roof: Livery.Chrome)),
        new(AmpMarshal, CarKind.Express, Livery.Of(0xF03A3A, 0xFFF6E8, trim: 0xFFD23E)),
    ];

    static void DingDong(Workshop w)
    {
        w.Frame(14, 194, 107);
        w.Wheels(13, 76, 132);
        w.Shell("M22 112 Q14 98 18 82 L22 50 H186 L190 82 Q194 98 186 112Z", () =>
        {
            // Covers y = 48 to 82, and the accent band begins exactly at 82, so the two meet
            // without a gap.
            w.Band(48, 34, Palette.Cream);
            w.Band(82, 5, w.Accent);
            // With gaps of 5, five windows of 16.8 fill 104 units, from 52 to 156. That matches
            // the lined panel below and centres on 104.
            w.Windows(52, 57, 16.8f, 21, 5, radius: 7);
            w.BothEnds(() => w.Door(164, 55, 108, w.Accent));
            w.Lining("M52 93 H156 V105 H52Z", w.Accent);
            w.Roundel(104, 99, 7);
        });
        w.Piece("M54 44 V33 H154 V44Z", w.Accent);
        w.Windows(60, 35.5f, 13.6f, 5, 5, radius: 2);
        // Comes after the raised roof piece, whose lower edge at y = 44 sits close to the canopy
        // at 48.
        w.Canopy(12, 196, 48);
        w.Pipe("M50 33 H158", w.Roof, 3);
        w.TrolleyPole(128, 35);
        w.Bell(174, 44);
        w.Cowcatcher(182, 114, 18);
        w.Lamp(192, 94, 6);
    }

    static void SteepleJack(Workshop w)
    {
        w.Frame(10, 198, 104);
        w.Bogies(2, 54, 154);
        w.BellyTank(90, 118);
        w.BothEnds(() =>
        {
            w.Shell("M128 103 V62 L184 80 Q192 83 192 90 V103Z", () =>
            {
                // Drops 20 over 62 units, nearly the slope of the hood's top, 18 over 56, so the
                // line looks parallel to it.
                w.Lining("M130 71 L192 91", w.Accent, 4);
                w.Louvres(141, 86, 14, 12, 2);
            }, halfWidth: 30);
            w.Lantern(181, 79, 11);
        });
        // Spans 72 to 136 and overlaps each hood by 8 units, hiding their inner ends at 80 and
        // 128.
        w.Cab(72, 136, 42, 103, 3);
        w.Bolt(104, 87, 0.9f);
        w.DiamondPantograph(104, 37, 29);
    }

    static void AlpineChalet(Workshop w)
    {
        w.Frame(9, 199, 102, Palette.Iron);
        w.Shell("M26 101 V44 H182 V101Z", () =>
        {
            w.Seams(32, 180, 44, 101, 7);
            w.Band(88, 13, w.Accent);
            // Steps of 35 put the four shutter panels at 38, 73, 108 and 143, ending at 170, which
            // balances around 104.
            foreach (int x in new[] { 44, 79, 114, 149 })
            {
                // The panel is 27 wide and starts 6 left of the window, so a 15-wide window leaves
                // 6 of shutter on both sides. The window must follow, or the panel would cover it.
                w.Paint($"M{x - 6} 55 h27 v21 h-27Z", Palette.Green.Darker(0.25f));
                w.Windows(x, 55, 15, 21);
            }
            w.Lining("M30 83 H178", Palette.Cream, 2.4f);
        });
        w.Canopy(14, 194, 43);
        w.BothEnds(() =>
        {
            w.DiamondPantograph(152, 38, 28);
            w.Railing(184, 197, 80, 100);
            w.Lamp(187, 62);
        });
        w.Insulators(36, 90, 104, 118);
        w.Wheels(10, 26, 182);
        w.Coupled(17, 60, 104, 148);
        // The rods end at x = 65 and 153, 5 units right of the outer coupled wheels at 60 and 148.
        // They meet at 108, 98, where the roundel covers the joint.
        w.Pipe("M65 122 L108 98 L153 122", Palette.Steel, 3);
        w.Roundel(108, 98);
    }

    static void GorgeGator(Workshop w)
    {
        w.Frame(8, 200, 104, Palette.Iron);
        w.BothEnds(() =>
        {
            w.Shell("M136 103 V68 L190 73 Q200 75 200 86 V103Z", () =>
            {
                w.Band(93, 10, w.Accent);
                // Five teeth, each 10 wide and 8 deep, run from x = 146 to 196. Their tips reach y
                // = 99, inside the accent band that covers 93 to 103.
                w.Paint("M146 91 l5 8 l5 -8 l5 8 l5 -8 l5 8 l5 -8 l5 8 l5 -8 l5 8 l5 -8Z", Palette.Cream);
                w.Louvres(146, 76, 13, 10, 2);
            }, halfWidth: 27);
            w.Coupled(13, 126, 154, 182);
            w.Lamp(192, 72, 5.5f);
        });
        w.Cab(66, 142, 40, 103, 4);
        w.Nameplate(104, 86, 30);
        // Kept apart from the first BothEnds because these stand on the cab's roof, and the cab is
        // drawn between the two.
        w.BothEnds(() => w.DiamondPantograph(124, 36, 27));
    }

    static void CityMole(Workshop w)
    {
        w.Frame(9, 196, 108);
        w.Bogies(2, 44, 160);
        w.BellyTank(80, 124);
        w.Shell("M8 114 V56 Q8 42 24 42 H164 C196 42 202 70 201 92 L196 114Z", () =>
        {
            w.Fluting(96, 112);
            w.Band(84, 8, w.Accent);
            w.Paint("M164 40 Q176 80 166 116 H210 V40Z", w.Accent);
            // The doors follow the accent band so that they interrupt it. They stand in two pairs,
            // with the first two windows between them.
            foreach (int x in new[] { 16, 31, 104, 119 })
                w.Door(x, 54, 110, Palette.Blue);
            w.Windows(52, 58, 20.5f, 21, 2, tinted: true);
            w.Windows(140, 58, 20, 21, tinted: true);
            w.Windscreen("M176 56 H204 V82 H179Z", tinted: true);
            w.Roundel(75, 88, 9);
            w.Roundel(151, 88, 7);
        });
        w.Pod(30, 76, 42);
        w.Pod(92, 132, 42);
        // Its base reaches y = 43, one unit below the roof line at 42, so no gap opens between the
        // housing and the body.
        w.Piece("M140 42 V30 H168 L172 43Z", Palette.Iron);
        w.Lining("M146 36 H150 M155 36 H164", Palette.Gold, 3.4f);
        w.Lamp(192, 96, 5);
    }

    static void CascadeTitan(Workshop w)
    {
        w.Frame(8, 200, 104, w.Accent);
        w.BothEnds(() =>
        {
            w.Shell("M130 103 V54 H170 Q200 56 200 88 V103Z", () =>
            {
                w.Paint("M130 76 H176 Q192 78 202 96 V104 Q186 90 174 90 H130Z", w.Accent);
                w.Portholes(66, 4.5f, 152, 169);
                w.Rivets(142, 190, 97);
            }, halfWidth: 33);
            // The four positions are 23 apart. Mirrored they become 92, 69, 46 and 23, leaving 24
            // across the middle, so the eight wheels read as one even row.
            w.Wheels(11, 116, 139, 162, 185);
            w.Lantern(186, 62, 12);
            w.Bell(158, 54);
        });
        // The central body, 68 to 140, overlaps the hoods' inner ends at 78 and 130 by 10 units
        // each, so it follows them.
        w.Shell("M68 103 V48 Q70 36 86 36 H122 Q138 36 140 48 V103Z", () =>
        {
            w.Band(34, 9, w.Roof);
            w.Band(76, 14, w.Accent);
            w.Windows(76, 50, 15.3f, 19, 3);
            w.Star(104, 84, 12);
        });
        w.DiamondPantograph(104, 36, 29);
    }

    static void PinstripeDuke(Workshop w)
    {
        w.Frame(9, 199, 106, Palette.Iron);
        // Wheels precede the shell, whose lower edge at y = 108 then hides their tops.
        w.BothEnds(() =>
        {
            w.Wheels(9, 172, 191);
            w.Wheels(14, 119, 148);
        });
        w.Shell("M6 108 Q4 60 28 54 L66 48 Q72 34 86 34 H122 Q136 34 142 48 L180 54 Q204 60 202 108Z", () =>
        {
            // Five pinstripes lie 5 apart along the middle and gather at y = 102 at both ends,
            // because only the middle height varies. Whole numbers also keep decimal separators,
            // which depend on culture, out of the path text.
            foreach (int y in new[] { 72, 77, 82, 87, 92 })
                w.Lining($"M4 102 Q20 {y} 60 {y} H148 Q188 {y} 204 102", w.Accent, 2);
            w.BothEnds(() =>
            {
                w.Windscreen("M116 44 H132 L138 60 H116Z");
                w.Louvres(148, 58, 24, 9);
            });
            w.Portholes(52, 5, 104);
            w.Roundel(104, 82, 11);
        });
        w.BothEnds(() =>
        {
            w.DiamondPantograph(164, 52, 38);
            w.Lamp(195, 68, 5.5f);
        });
    }

    static void ZigzagExpress(Workshop w)
    {
        w.Frame(10, 198, 106);
        w.Bogies(3, 50, 158);
        w.BellyTank(88, 120);
        w.Shell("M10 112 L5 78 L22 68 L10 42 L20 36 H188 L198 42 L186 68 L203 78 L198 112Z", () =>
        {
            w.Band(34, 9, w.Roof);
            // The upper edge runs left to right and the lower edge returns right to left. Both
            // have their central dip at x = 104, at y = 88 and 104, so a change to one edge needs
            // a matching one in the other.
            w.Paint("M0 84 H76 L92 72 L104 88 L116 72 L132 84 H208 V98 H130 L118 88 L104 104 L90 88 L78 98 H0Z", w.Accent);
            w.Louvres(56, 49, 21, 18, 4);
            w.BothEnds(() => w.Windscreen("M166 47 H198 L186 67 H166Z", tinted: true));
            w.Band(105, 3, w.Trim);
        });
        w.Insulators(36, 88, 104, 120);
        w.BothEnds(() =>
        {
            w.ArmPantograph(154, 36);
            w.Lamp(195, 90);
        });
    }

    static void PolarHauler(Workshop w)
    {
        w.Frame(8, 192, 106);
        w.Bogies(3, 44, 146);
        w.BellyTank(80, 110);
        w.Shell("M7 111 V36 L13 30 H168 L182 36 L198 72 V111Z", () =>
        {
            w.Paint("M0 112 V96 L22 74 L34 86 L58 62 L80 88 L94 76 L118 98 H160 L200 80 V112Z", w.Accent);
            // These pale faces reuse corners of the peaks above, such as 58,62 with 80,88 and
            // 22,74 with 34,86. Move a peak in both paths.
            w.Paint("M58 62 L80 88 L66 112 L62 84Z M22 74 L34 86 L26 104Z", w.Trim);
            w.Louvres(14, 39, 20, 14, 4);
            // Three strokes cross at 120,72 to form a snowflake.
            w.Lining("M120 60 V84 M110 66 L130 78 M110 78 L130 66", w.Accent, 2.8f);
            w.Door(139, 42, 94);
            w.Windscreen("M160 42 H200 V66 H168 L160 58Z");
        });
        w.Piece("M180 129 V104 L202 94 Q194 112 204 129Z", Palette.Orange);
        // Placed singly because the pair, at 40 and 134, is not balanced around 104 as BothEnds
        // would make it.
        w.ArmPantograph(40, 30, 22);
        w.Pod(66, 104, 30);
        w.ArmPantograph(134, 30, 22);
        w.Beacon(164, 30);
        w.Lamp(194, 78, 5.5f);
    }

    static void AmpMarshal(Workshop w)
    {
        w.Frame(12, 196, 108);
        w.Bogies(2, 52, 156);
        // The upper outline is left open at 196,122. The text appended in the Shell call adds the
        // stepped lower edge and closes the path.
        const string Crown = "M12 122 Q2 100 6 88 C14 58 26 34 54 34 H154 C182 34 194 58 202 88 Q206 100 196 122";
        w.Shell(Crown + " H184 L178 112 H130 L124 124 H84 L78 112 H30 L24 122Z", () =>
        {
            w.Band(32, 10, w.Roof);
            w.Band(104, 24, w.Roof);
            // Ends at y = 104, where the lower roof-coloured band starts, and so trims its top
            // edge.
            w.Band(101, 3, w.Trim);
            w.Paint("M26 92 L98 54 L96 68 L182 56 L108 98 L112 80Z", w.Accent);
            // A smaller bolt inside the accent one, which must be painted first to remain as its
            // border.
            w.Paint("M56 82 L94 62 L92 73 L152 64 L114 87 L117 75Z", w.Trim);
            w.BothEnds(() => w.Windscreen("M160 46 H190 L202 76 Q172 72 160 46Z", tinted: true));
        });
        w.Insulators(34, 90, 104, 118);
        w.BothEnds(() =>
        {
            w.ArmPantograph(146, 34, 27);
            w.Lamp(196, 90, 5);
        });
    }
}
