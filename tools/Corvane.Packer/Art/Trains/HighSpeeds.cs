/*
 * Draws the ten fastest trains as side views facing right, one method for each entry in Designs.
 * Most start with Chassis, the running gear they share, while the two gliders call Levitators
 * instead. The body follows as a Shell, whose callback paints stripes, windows and windscreen, and
 * roof fittings and lamps come last. Later calls cover earlier ones, so the order within a method
 * decides what is hidden. Colours come from the livery through the workshop, which lets a train be
 * repainted in the table alone.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 51 to 60: the fastest trains of today and tomorrow.</summary>
static class HighSpeeds
{
    /// <summary>
    /// The order sets the level, the first entry being level 51. A livery that names no trim gets
    /// brass and one that names no roof gets soot, as JetFalcon does for both; the wheels are slate
    /// throughout.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(FlyingWedge, CarKind.Commuter, Livery.Of(0x41378F, 0xB4E84A, trim: Livery.Chrome, roof: Livery.Slate)),
        new(SnowPearl, CarKind.Express, Livery.Of(0xFFF8EA, 0x2FB5C8, roof: Livery.Chrome)),
        new(TangerineDart, CarKind.Express, Livery.Of(0xFF7F24, Livery.Ivory, trim: Livery.Chrome)),
        new(JetFalcon, CarKind.Express, Livery.Of(0x56627E, Livery.Scarlet)),
        new(VistaSwan, CarKind.Dome, Livery.Of(0xFFF0F4, 0xD9337F, roof: 0xD9337F)),
        new(Platypus, CarKind.Express, Livery.Of(0x0F8C94, 0xFFB340, trim: Livery.Ivory, roof: Livery.Chrome)),
        new(SkyWhale, CarKind.Dome, Livery.Of(0x62B8F5, 0xF4FAFF, roof: 0x2B5FB0)),
        new(Swordfish, CarKind.Express, Livery.Of(0xC81E3C, 0x33304A)),
        new(IonGlider, CarKind.Express, Livery.Of(0xF0F6FF, 0x7A4FE8, trim: 0x5FF0FF, roof: 0x7A4FE8)),
        new(StarlightSovereign, CarKind.Express, Livery.Of(0x2E2670, 0xFFC94A, trim: 0xFFE08A, roof: 0x7A4FE8)),
    ];

    static void FlyingWedge(Workshop w)
    {
        Chassis(w, 150);
        // The flat roof lies at y 40 from x 14 to 146, so the fans, exhaust and horn below are
        // given 40 as their base and stay behind 146.
        w.Shell("M7 114 V46 Q7 40 14 40 H146 L156 44 L202 92 V108 L194 122 H180 L174 114Z", () =>
        {
            // One outline makes both the coloured nose and the stripe from y 88 to 100 that runs
            // back from it. It starts at x 0 and ends at 210 while the body spans 7 to 202, so it
            // counts on Shell to trim it and belongs inside the callback.
            w.Paint("M150 38 H210 V124 H160 L138 100 H0 V88 H120 L100 38Z", w.Accent);
            w.Band(82, 3.5f, w.Trim);
            w.Louvres(15, 50, 22, 24, 3);
            w.Door(120, 49, 80);
            w.Windscreen("M142 51 H168 L188 73 H142Z", tinted: true);
            w.Band(108, 16, Palette.Iron);
        });
        w.Fans(40, 30, 54);
        w.Pod(72, 106, 40);
        w.Exhaust(116, 40, 9);
        w.Horn(138, 40);
        w.Lamp(194, 97, 5);
    }

    static void SnowPearl(Workshop w)
    {
        Chassis(w, 144);
        w.Shell("M7 114 V48 Q7 40 16 40 H128 Q148 36 160 58 C186 62 203 74 203 88 Q202 100 192 104 L200 126 H176 L168 114Z", () =>
        {
            // The stripe runs from y 56 to 78 and the windows from 60 to 74, which leaves a margin
            // of 4 above and below. Painted after the windows, it would cover them.
            w.Paint("M0 56 H112 Q128 58 140 78 H0Z", w.Accent);
            w.Windows(14, 60, 15, 14, 5);
            w.Windscreen("M130 46 H156 L164 61 H140Z", tinted: true);
            w.Band(102, 26, w.Accent);
            w.Lining("M8 94 H168", w.Trim, 2.6f);
            w.Paint("M190 66 Q180 86 190 103 H210 V66Z", Palette.Gold.Lighter(0.5f));
        });
        w.DiamondPantograph(44, 40, 26);
        w.Fin("M104 40 L100 26 H110 L122 40Z", w.Accent);
        w.Lamp(170, 80, 6);
    }

    static void TangerineDart(Workshop w)
    {
        Chassis(w, 146);
        w.Shell("M7 114 V36 H104 L112 42 H132 L156 66 L198 88 L204 102 L194 122 H176 L170 114Z", () =>
        {
            w.Paint("M0 54 H126 L150 78 H0Z", w.Roof);
            // Both stripes drop 21 over 52 units at the nose, so they stay parallel; the thin one
            // is the same line moved 9 down and 4 back.
            w.Lining("M0 83 H152 L204 104", w.Accent, 4.4f);
            w.Lining("M0 92 H148 L200 113", w.Accent, 2);
            w.Louvres(14, 59, 19, 14, 4);
            w.Windscreen("M114 49 H142 L160 69 H132Z");
            w.Band(107, 18, w.Roof);
        });
        w.ArmPantograph(36, 36);
        // The first number is the roof height and the rest are places along it. The last, 94,
        // stays short of 104, where the roof starts to fall.
        w.Insulators(36, 62, 78, 94);
        w.Lamp(186, 89);
    }

    static void JetFalcon(Workshop w)
    {
        Chassis(w, 146);
        // The mount for the jet goes in before the body: its foot at y 58 reaches below the roof
        // at 54, so the shell hides the joint. The jet is drawn later and covers its top.
        w.Piece("M70 58 L62 40 H100 L116 58Z", w.Accent);
        w.Shell("M7 114 V62 Q7 54 16 54 H132 C172 54 200 74 204 104 Q194 98 186 102 L190 120 H174 L168 114Z", () =>
        {
            w.Paint("M132 50 Q112 76 136 84 L120 92 L146 96 L134 116 L210 124 V50Z", Palette.Cream);
            w.Paint("M184 70 Q174 90 184 104 H210 V70Z", w.Trim);
            w.Portholes(72, 5.5f, 24, 46, 68, 90);
            w.Paint("M126 88 H14 L30 95 H44 L56 101 H72 L84 107 H116Z", w.Accent);
            w.Windscreen("M140 64 H178 L176 80 Q150 82 140 64Z", tinted: true);
        });
        w.Jet(46, 124, 33, 14, Palette.Orange);
        w.Fin("M10 56 L5 30 H14 L36 54Z", w.Accent);
    }

    static void VistaSwan(Workshop w)
    {
        Chassis(w, 148);
        // The raised cab is a shell of its own, painted first. Its lower edge at y 54 to 58 dips
        // under the roofline at 48, and the main body then covers the seam.
        w.Shell("M86 54 Q100 24 126 24 H138 Q156 26 164 58Z", () => w.Windscreen("M120 32 H166 V46 H112Z", tinted: true), w.Accent, 24);
        w.Shell("M7 114 V56 Q7 48 16 48 H146 C180 50 196 80 204 104 Q202 122 178 122 L170 114Z", () =>
        {
            w.Paint("M0 92 C60 76 110 110 210 96 V126 H0Z", w.Accent);
            // Repeats the upper edge of the paint above, so the line covers the border between the
            // two colours. Change both curves together.
            w.Lining("M0 92 C60 76 110 110 210 96", w.Trim, 3.4f);
            w.Windows(14, 57, 22, 21, 4, radius: 8);
            w.Windscreen("M128 57 H180 L204 90 Q150 92 128 78Z");
            w.Lining("M152 57 L158 86 M170 60 L180 89", Palette.Ink, 1.6f);
        });
        w.ArmPantograph(40, 48, 30);
        w.Lamp(194, 107);
    }

    static void Platypus(Workshop w)
    {
        Chassis(w, 128);
        w.Shell("M7 114 V44 Q7 36 16 36 H84 C122 36 130 62 146 78 C160 90 204 82 204 106 Q204 122 180 122 H158 L152 114Z", () =>
        {
            w.Paint("M0 84 H110 Q140 86 156 126 H0Z", w.Trim);
            // The bill goes over the trim colour just laid, and the mouth line over the bill; in
            // another order either would vanish.
            w.Paint("M152 76 Q138 100 158 126 H210 V76Z", w.Accent);
            w.Lining("M0 84 H110 Q130 85 144 102", w.Accent, 4);
            w.Louvres(14, 93, 20, 13, 3);
            w.Lining("M164 108 Q186 113 204 106", Palette.Ink, 1.6f);
            w.Windows(14, 54, 13, 17, 4, tinted: true, radius: 5);
            w.Windscreen("M94 46 H122 L140 72 Q104 72 94 46Z", tinted: true);
        });
        w.ArmPantograph(46, 36, 27);
        w.Fin("M14 37 L24 23 H62 L78 37Z", w.Roof);
        w.Lamp(184, 96);
    }

    static void SkyWhale(Workshop w)
    {
        Chassis(w, 152);
        // Between x 68 and 128 the lower edge drops to y 124 as a keel. Those are the ends of the
        // belly tank that Chassis draws for a front bogie at 152, so a change to that number needs
        // a new keel.
        w.Shell("M7 114 V32 Q7 22 20 22 H110 C176 22 204 62 204 96 Q204 122 182 122 L174 114 H128 L122 124 H74 L68 114Z", () =>
        {
            w.Paint("M0 20 H210 V70 Q170 30 110 31 H0Z", w.Roof);
            w.Paint("M0 98 H120 Q166 100 206 84 V128 H0Z", w.Accent);
            w.Lining("M128 107 Q170 108 204 94 M134 114 Q172 115 202 104", w.Body, 1.8f);
            w.Windows(15, 39, 17, 16, 5, tinted: true, radius: 6);
            // Separates the two decks: the upper windows end at y 55, this line fills 62 to 66,
            // and the lower windows start at 73.
            w.Band(62, 4, w.Trim);
            w.Windows(15, 73, 17, 16, 6, tinted: true, radius: 6);
            w.Windscreen("M140 42 H180 L200 72 Q156 74 140 42Z", tinted: true);
        });
        w.Fin("M38 22 Q36 14 20 7 Q38 4 46 12 Q54 4 70 7 Q56 14 56 22Z", w.Roof);
        w.Pod(84, 120, 22);
        w.Lamp(192, 82, 5);
    }

    static void Swordfish(Workshop w)
    {
        Chassis(w, 124);
        // The sail comes before the body because its foot at y 50 lies below the roofline at 46
        // and must be hidden by the shell. Its ribs are drawn with it for the same reason.
        w.Piece("M22 50 L10 12 Q34 14 44 24 Q60 22 70 32 Q88 32 104 50Z", w.Accent);
        w.Lining("M30 44 L20 19 M50 44 L43 28 M72 44 L68 36", w.Trim);
        w.Shell("M7 114 V54 Q7 46 16 46 H84 C128 46 150 86 205 102 C184 108 172 120 152 122 L146 114Z", () =>
        {
            w.Paint("M0 92 H90 Q140 94 206 102 V126 H0Z", w.Accent);
            w.Lining("M0 92 H90 Q140 94 206 102", w.Trim, 3.4f);
            // The small letters are relative moves, so the three arrowheads are one shape started
            // at 104, 94 and 84. Their tips lie at y 105, level with the straight line behind
            // them.
            w.Lining("M104 99 l6 6 l-6 6 M94 99 l6 6 l-6 6 M84 99 l6 6 l-6 6 M14 105 H76", w.Trim, 2.2f);
            w.Glass("M14 62 H76 L88 78 H14Z", tinted: true);
            // Bars 18 units apart divide the single strip of glass above into panes, so they have
            // to follow it.
            w.Lining("M32 63 V77 M50 63 V77 M68 63 V77", w.Body, 2.4f);
            w.Windscreen("M90 54 H122 L152 82 Q108 82 90 54Z");
        });
        w.Lamp(160, 91, 4);
    }

    static void IonGlider(Workshop w)
    {
        // Takes the place of Chassis: this train has no bogies, and the shell closes at y 112 with
        // no skirt around wheels.
        w.Levitators(14, 190, w.Trim);
        w.Shell("M12 112 Q2 84 12 52 Q16 42 32 42 H90 C150 42 192 76 204 100 Q204 112 186 112Z", () =>
        {
            w.Paint("M0 98 C60 70 120 104 208 96 V116 H0Z", w.Accent);
            w.Lining("M0 98 C60 70 120 104 208 96", w.Trim, 4);
            w.Windscreen("M24 56 H140 L186 84 Q120 84 96 74 H24 Q18 65 24 56Z", tinted: true);
            // The bars split the long windscreen into side windows. They stop at x 94, just before
            // its lower edge steps down at 96 to form the front pane.
            w.Lining("M46 57 V73 M70 57 V73 M94 57 V73", w.Trim, 1.8f);
            w.Bolt(62, 99, 0.8f);
        });
        w.Fin("M28 42 L16 22 H34 L62 42Z", w.Accent);
        w.Pipe("M8 21 H50", w.Trim, 4);
        w.Lamp(192, 101);
    }

    static void StarlightSovereign(Workshop w)
    {
        // Kept in one variable because the levitators and the jet glow alike, and the livery has
        // no fifth shade to spare for it.
        var aurora = Colour.Rgb(0xFF8FE8);
        w.Levitators(16, 192, aurora);
        // The glass canopy goes in first, so that the body painted next covers its lower edge.
        w.Shell("M76 48 Q88 18 120 20 Q150 24 164 62Z", () => w.Lining("M104 20 L108 48 M134 22 L130 52", w.Accent, 2.6f), Palette.Glass, 22);
        w.Shell("M18 112 L10 60 Q12 42 36 42 H100 C160 44 190 70 205 94 L186 112Z", () =>
        {
            w.Paint("M0 84 C70 64 110 104 208 88 V116 H0Z", w.Roof);
            w.Lining("M0 84 C70 64 110 104 208 88", w.Accent, 4);
            w.Paint("M176 60 L162 88 L182 114 H210 V60Z", w.Accent);
            w.Windscreen("M118 56 H164 L184 78 Q138 82 118 56Z");
            w.Star(100, 66, 12);
            w.Star(76, 58, 6);
            w.Star(56, 62, 4.5f);
            w.Star(38, 56, 4);
        });
        w.Fin("M24 44 L6 8 Q44 12 74 43Z", w.Accent);
        w.Lining("M20 18 Q40 22 56 38", w.Roof, 2.6f);
        w.Jet(26, 86, 97, 11, aurora);
        w.Star(120, 14, 9);
        w.Lamp(190, 94, 5);
    }

    /// <summary>
    /// Lays the running gear and must come before the shell, which covers its upper part. The belly
    /// tank ends 24 units behind the front bogie: 152 gives a tank from 68 to 128, and 124 one from
    /// 68 to 100. The pipe at x 4.5 sits just behind the bodies, whose rear edge is at 7.
    /// </summary>
    static void Chassis(Workshop w, float frontBogie)
    {
        w.Pipe("M4.5 66 V102", Palette.Iron, 4);
        w.BellyTank(68, frontBogie - 24);
        w.Bogies(2, 40, frontBogie);
    }
}
