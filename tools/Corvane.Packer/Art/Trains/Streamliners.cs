/*
 * Defines ten locomotives, each as a build method paired with a car kind and a livery. TrainArt
 * hands the same build method to Workshop.DrawSide and Workshop.DrawAbove, so one sequence of
 * calls describes both views. Coordinates are the workshop's own: x grows towards the nose on the
 * right and y grows downwards. Parts are laid on in order, so whether a wheel, skirt or chimney
 * shows in front of its neighbour depends on which call comes later.
 */
namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 21 to 30: engines shaped for the wind.</summary>
static class Streamliners
{
    /// <summary>
    /// Position decides the level: TrainArt joins this array to the others and looks a design up by
    /// power minus one. Inserting, removing or moving an entry therefore changes the picture of
    /// other levels too, including those in the arrays that follow.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(WindSplitter, CarKind.Coach, Livery.Of(0x9ED9B0, 0x1F6F50, wheel: Livery.Scarlet)),
        new(Whirligig, CarKind.Dome, Livery.Of(0xF4EBD8, Livery.Scarlet, roof: Livery.Chrome)),
        new(VelvetComet, CarKind.Dome, Livery.Of(0x9C2745, Livery.Brass, wheel: Livery.Scarlet)),
        new(Kingfisher, CarKind.Coach, Livery.Of(0x35AEEF, 0xF58A30, trim: Livery.Chrome, wheel: 0xF58A30)),
        new(MidnightLancer, CarKind.Dome, Livery.Of(0x383A66, 0x9FC4F0, trim: Livery.Chrome, wheel: Livery.Chrome)),
        new(SilverBreeze, CarKind.Dome, Livery.Of(0xDDE3F0, 0x22A5A0, trim: Livery.Chrome, roof: Livery.Slate)),
        new(EmeraldPacket, CarKind.Coach, Livery.Of(0x12905E, 0xFFD84A, wheel: 0x2FBF80)),
        new(HoneyHornet, CarKind.Dome, Livery.Of(0xFFCB2E, 0x6A4028, trim: Livery.Chrome, roof: 0x6A4028)),
        new(SunsetFlame, CarKind.Dome, Livery.Of(0xE2452F, 0xFFA22E, trim: Livery.Chrome, wheel: Livery.Chrome)),
        new(ImperialShark, CarKind.Dome, Livery.Of(0x6437A8, Livery.Brass, roof: 0x3A2468, wheel: Livery.Brass)),
    ];

    static void WindSplitter(Workshop w)
    {
        w.Frame(9, 194, 101, w.Accent);
        w.Boiler(50, 166, 68, 22, smokebox: w.Accent, smokeboxLength: 14);
        w.Shell("M164 45 Q184 52 202 68 Q184 84 164 91Z", () => w.Band(66, 4, w.Trim), w.Accent, 28);
        w.Fin("M84 47 Q92 32 112 32 H150 L158 47Z", w.Body);
        // The chimney's foot at y = 46 meets the lower front corner of the casing, which has to be
        // drawn first.
        w.Chimney(158, 46, 22, Stack.Raked, 15);
        w.Shell("M12 100 V34 Q12 28 20 28 H50 L76 62 V100Z", () =>
        {
            w.Band(26, 9, w.Accent);
            w.Windows(18, 41, 18, 18);
            w.Windscreen("M42 41 H52 L65 59 H42Z");
            w.Band(68, 5, w.Accent);
        });
        w.Wheels(10, 160, 184);
        w.Coupled(20, 42, 84, 126);
        // Axle 126 and radius 20 repeat the last driving wheel of the Coupled call. Piston works
        // out the crank pin from them again, so changing one call without the other would part the
        // rod from its wheel.
        w.Piston(171, 105, 126, 20);
        w.Lamp(190, 93);
    }

    static void Whirligig(Workshop w)
    {
        // A left end of 44 is beyond the limit of 22 in Frame, so the view from above also gets a
        // timber deck and a coal heap from x = 16 to 50, laid before the shell.
        w.Frame(44, 176, 106);
        w.Wheels(13, 66, 154);
        w.Shell("M18 62 Q40 46 90 46 H132 C178 46 200 74 202 96 Q202 114 180 114 H62 Q36 104 18 72Z", () =>
        {
            // The seams fall at 44, 66, 88 and so on, and the portholes share their pitch of 22.
            // Each porthole is centred 14 past a seam with a radius of 7, so none is cut by a
            // line.
            w.Seams(44, 180, 46, 114, 22);
            w.Paint("M20 84 H150 Q180 84 204 100 V116 H20Z", w.Accent);
            w.Lining("M30 91 H148 Q176 91 196 105", w.Trim);
            w.Portholes(68, 7, 58, 80, 102, 124);
            w.Windscreen("M142 58 H174 L196 79 H142Z");
        });
        w.Fin("M40 53 L34 26 H46 Q58 42 78 46Z", w.Accent);
        // The hub sits just behind the tail, whose blunt end spans y = 62 to 72 at x = 18.
        w.Propeller(15, 66);
        w.Lamp(194, 96);
    }

    static void VelvetComet(Workshop w)
    {
        w.Frame(10, 190, 106);
        w.Wheels(10, 24, 160, 182);
        w.Coupled(19, 54, 93, 132);
        // The lower edge rises to y = 100 between x = 54 and 132, which leaves the driving wheels
        // open to view. Both wheel calls come before this one, so the shell covers the parts that
        // rise behind it.
        w.Shell("M8 112 V42 Q8 34 18 34 H140 C186 34 203 66 203 118 H156 Q150 100 132 100 H54 Q38 100 34 112Z", () =>
        {
            w.Band(32, 9, w.Roof);
            w.Windows(15, 47, 14, 16, 2);
            // Three stripes run level and then bend down at the nose. For y = 8 the path is M8 80
            // H140 Q172 80 198 112. The offsets are even, so y / 2 loses nothing, and whole
            // numbers keep a culture's decimal comma out of the path text.
            foreach (int y in new[] { 0, 8, 16 })
                w.Lining($"M8 {72 + y} H140 Q{180 - y} {72 + y} {202 - y / 2} {104 + y}", w.Accent, 3.4f);
            w.Lining("M74 56 H128 M88 50 H130 M92 62 H128", w.Accent);
            w.Star(140, 56, 11);
        });
        w.Dome(76, 34, 9);
        w.Dome(108, 34, 9);
        w.Chimney(146, 35, 22, Stack.Raked, 20);
        w.Lamp(192, 70, 6);
    }

    static void Kingfisher(Workshop w)
    {
        w.Frame(9, 198, 104, Palette.Iron);
        w.Wheels(10, 22, 164, 186);
        w.Coupled(21, 54, 96, 138);
        w.Shell("M9 106 V36 H50 L56 40 H138 C166 42 186 76 202 108 H168 C130 84 70 88 40 106Z", () =>
        {
            w.Paint("M144 38 H210 V110 H184 C180 74 166 54 144 38Z", Palette.Iron);
            // The upper edge of this sweep is the same curve as the cream lining below, so the two
            // must be changed together. It is painted after the iron nose and overlaps it.
            w.Paint("M8 98 C70 70 140 72 190 104 V112 H8Z", w.Accent);
            w.Lining("M8 98 C70 70 140 72 190 104", Palette.Cream, 2.6f);
            w.Seams(62, 134, 40, 76, 24);
            w.Windows(15, 45, 13, 17, 2);
            w.Nameplate(128, 60, 30);
        });
        w.Canopy(6, 54, 35);
        w.Chimney(146, 43, 22, Stack.Raked, 20);
        w.Whistle(100, 40);
        w.Lamp(194, 96);
    }

    static void MidnightLancer(Workshop w)
    {
        w.Frame(9, 190, 98, w.Body);
        w.Shell("M44 36 H166 C206 38 206 86 166 88 H44Z", () =>
        {
            w.Paint("M164 30 H210 V92 H164Z", w.Trim);
            w.Seams(70, 150, 36, 88, 26);
            w.Band(58, 3, w.Accent);
            w.Band(64, 3, w.Accent);
        }, halfWidth: 32);
        // This casing overlaps the shell, and the chimney after it stands on its top edge at y =
        // 25.
        w.Fin("M76 36 Q84 26 110 25 H160 C216 24 210 92 180 100 C200 76 198 38 160 36Z", w.Trim);
        w.Chimney(142, 25, 15, Stack.Raked, 16);
        w.Cab(10, 50, 28, 97, 2);
        w.Star(30, 78, 8);
        w.Wheels(10, 20, 166);
        w.Coupled(21, 52, 94, 136);
        // The skirt follows the wheels so that it covers their tops, and the piston follows the
        // skirt so that the cylinder stays in front. The piston drives the middle axle, 94.
        w.Piece("M48 84 H180 Q198 96 203 128 H180 Q176 100 160 94 H48Z", w.Body);
        w.Lining("M52 89 H168 Q188 96 194 124", w.Accent);
        w.Piston(170, 106, 94, 21, w.Trim);
        w.Lamp(195, 62, 7);
    }

    static void SilverBreeze(Workshop w)
    {
        w.Frame(10, 180, 106);
        // Two axles to a truck put the wheels at x = 29 and 51 and at 133 and 155.
        w.Bogies(2, 40, 144);
        w.Shell("M8 114 V50 Q8 42 18 42 H142 Q150 32 166 34 Q182 42 203 122 H176 L168 114Z", () =>
        {
            w.Fluting(84, 120);
            w.Band(74, 7, w.Accent);
            w.Windows(16, 54, 17, 15, 4, tinted: true);
            w.Door(110, 52, 108, w.Accent);
            w.Windscreen("M134 55 H190 V72 H134Z", tinted: true);
            // Two strokes in the body colour split the single band of glass into three panes, so
            // they have to follow the windscreen.
            w.Lining("M150 56 V71 M166 56 L169 71", w.Body, 2.4f);
            w.Nameplate(58, 96, 44);
            w.Louvres(150, 41, 20, 11);
        });
        w.Pod(28, 66, 42);
        w.Exhaust(96, 42, 9);
        w.Exhaust(114, 42, 9);
        w.Lamp(176, 40, 6.5f);
    }

    static void EmeraldPacket(Workshop w)
    {
        w.Frame(9, 198, 102, Palette.Iron);
        w.Wheels(10, 21, 166, 188);
        w.Coupled(20, 53, 94, 135);
        w.Shell("M9 104 V38 Q9 30 18 30 H186 L196 38 L190 104 H160 L152 94 H40 L34 104Z", () =>
        {
            w.Band(28, 10, w.Roof);
            w.Windows(15, 43, 14, 15, 2);
            w.Band(63, 3.5f, w.Accent);
            w.Band(73, 3.5f, w.Accent);
            w.Band(83, 3.5f, w.Accent);
            w.Rivets(60, 150, 44);
            w.Nameplate(102, 70, 58);
            // The roundel shares the nameplate's centre, (102, 70), and lies on top of it.
            w.Roundel(102, 70, 12);
        });
        // A separate front casing, slightly darker than the body, overlaps the shell from x = 156
        // and reaches 6 units above its roof.
        w.Piece("M156 88 V34 Q156 24 168 24 H200 L195 88Z", w.Body.Darker(0.1f));
        w.Lining("M164 56 H188 M180 48 L189 56 L180 64", w.Accent, 4);
        w.Dome(84, 30, 8);
        w.Whistle(108, 30);
        w.Chimney(140, 30, 18, Stack.Capped, 20);
        w.Piston(175, 106, 94, 20);
        w.Lamp(198, 94);
    }

    static void HoneyHornet(Workshop w)
    {
        w.Frame(10, 186, 106);
        w.Bogies(2, 42, 146);
        w.Shell("M8 114 V58 Q8 50 18 50 H156 C196 50 206 78 202 98 Q198 120 176 120 L168 114Z", () =>
        {
            // Only the starting x varies, because the rest of the path uses relative commands.
            // Each stripe is 14 wide and runs from y = 48 to 116, past the roof line at 50, which
            // is why it is painted inside the shell's callback.
            foreach (int x in new[] { 18, 48, 78 })
                w.Paint($"M{x} 48 h14 q10 34 0 68 h-14 q10 -34 0 -68", w.Accent);
            w.Paint("M176 50 Q160 86 178 122 H210 V50Z", w.Accent);
            w.Louvres(178, 72, 28, 32);
            w.Portholes(74, 8, 118, 144);
            w.Lining("M104 96 H162 M110 103 H164", w.Accent, 3);
        });
        // The hoops at 25, 55 and 85 are the centres of the side stripes, which start at 18, 48
        // and 78 and are 14 wide. Move both sets together so that the two views agree.
        w.HoopsAbove(25, 85, 30);
        w.Shell("M106 50 Q114 24 140 24 H154 Q168 26 173 52Z", () => w.Windscreen("M130 32 H176 V45 H124Z"), w.Body, 24);
        w.Fin("M104 50 Q78 20 44 28 Q52 48 104 50Z", Palette.Glass);
        w.Horn(146, 24);
        w.Lamp(186, 60, 6);
    }

    static void SunsetFlame(Workshop w)
    {
        w.Frame(8, 190, 100, Palette.Iron);
        w.Boiler(44, 186, 60, 25, Palette.Iron, Palette.Steel, 18);
        w.Fin("M48 36 L54 22 H172 Q182 24 184 36Z", w.Body);
        w.Lining("M58 29 H172", w.Accent, 2.6f);
        w.Chimney(164, 23, 13, Stack.Plain, 20);
        w.Cab(9, 48, 24, 98, 2);
        w.Wheels(9.5f, 18, 171);
        // The axles are 34 apart and the radius is 17, so neighbouring rims just touch. A larger
        // radius needs wider spacing.
        w.Coupled(17, 44, 78, 112, 146);
        w.Shell("M46 68 H166 Q194 72 204 128 H182 Q176 104 160 102 H46Z", () =>
        {
            // The flame's tongues point backwards, with tips at x = 96, 60 and 84 and notches
            // between them at 118 and 110.
            w.Paint("M206 132 Q196 78 150 76 L96 74 L118 81 L60 83 L110 90 L84 96 H160 Q184 102 188 132Z", w.Accent);
            w.Lining("M130 86 H158 Q186 90 196 124", Palette.Cream, 3);
        }, Palette.Red.Darker(0.05f), 14);
        w.Lamp(195, 49, 5.5f);
        w.Lamp(196, 64, 6.5f);
    }

    static void ImperialShark(Workshop w)
    {
        w.Frame(8, 190, 102, w.Roof);
        // Two calls give each pair of wheels a coupling rod of its own. A single call with four
        // axles would draw one rod from 28 to 153. The piston further down sits between the pairs
        // and drives axle 65.
        w.Coupled(18, 28, 65);
        w.Coupled(18, 116, 153);
        w.Shell("M7 100 V34 Q7 28 16 28 H170 Q196 30 204 46 L184 82 Q202 92 203 126 H176 L168 98Z", () =>
        {
            w.Paint("M0 78 H184 L210 90 V130 H0Z", w.Roof);
            w.Band(76, 4, w.Accent);
            w.Lining("M8 87 H178 M8 92 H182", w.Accent, 1.6f);
            w.Windows(14, 39, 14, 17, 2);
            w.Lining("M148 44 q-6 10 0 22 M138 44 q-6 10 0 22 M128 44 q-6 10 0 22", w.Accent, 3);
            // The pale mouth goes down first, and the zigzag of teeth is then drawn over it.
            w.Paint("M204 54 L166 62 L190 76Z", Palette.Cream);
            w.Lining("M172 62 l5 4 l2 -6 l5 8 l3 -9 l4 8", Palette.Ink, 1.4f);
            w.Nameplate(86, 58, 40);
            w.Portholes(108, 4, 187);
        });
        w.Fin("M122 28 Q104 8 76 5 Q88 18 80 28Z", w.Accent);
        w.Chimney(156, 29, 18, Stack.Raked, 20, w.Roof);
        w.Piston(92, 108, 65, 18);
        w.Lamp(184, 43, 6);
    }
}
