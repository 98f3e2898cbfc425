/*
 * Draws ten steam engines, one method for each entry in Designs, as side views facing right. A
 * method usually lays the frame, then boiler, cab and tanks, then the fittings on top, and wheels
 * and pistons towards the end, so that later pieces cover earlier ones. The pieces know nothing of
 * each other and meet only because their numbers agree. Fittings stand at the boiler's centre
 * height less its radius, and a piston repeats the axle and radius of the wheel it drives.
 */
namespace Corvane.Packer.Art.Trains;

/// <summary>Levels 11 to 20: main-line steam.</summary>
static class MainLiners
{
    /// <summary>
    /// The order sets the level, starting at 11. Colours left out fall back to brass trim, soot
    /// roof and slate wheels, so CanyonMule names just three.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(YardBadger, CarKind.Coal, Livery.Of(0x55566E, Livery.Ivory, roof: Livery.Chrome, wheel: Livery.Scarlet)),
        new(LadyMarigold, CarKind.Coach, Livery.Of(0xF7B733, 0x9A3530, trim: 0xFFE08A, roof: Livery.Ivory, wheel: 0xF7B733)),
        new(CanyonMule, CarKind.Logs, Livery.Of(0xB5502F, Livery.Brass, wheel: 0xE8C890)),
        new(Dromedary, CarKind.Barrels, Livery.Of(0xE6C78E, 0x1F7F86, roof: 0x1F7F86, wheel: 0x2FA5A8)),
        new(OceanMail, CarKind.Coach, Livery.Of(0x2C86E0, Livery.Ivory, roof: Livery.Ivory, wheel: 0x4C9FF0)),
        new(IronOx, CarKind.Coal, Livery.Of(0x454155, Livery.Scarlet, trim: Livery.Chrome, wheel: 0xF04438)),
        new(TunnelOwl, CarKind.Tanker, Livery.Of(0xD5DCEA, 0xF08A2E, roof: 0x59627E)),
        new(RoyalOak, CarKind.Coach, Livery.Of(0x1F8148, Livery.Brass, wheel: 0x3DAE62)),
        new(SavannaKing, CarKind.Tanker, Livery.Of(0xB02F52, Livery.Brass, roof: Livery.Ivory, wheel: 0xE0A040)),
        new(MountainGiant, CarKind.Coal, Livery.Of(0x2F3F78, Livery.Brass, roof: Livery.Scarlet, wheel: Livery.Chrome)),
    ];

    static void YardBadger(Workshop w)
    {
        w.Frame(14, 192, 103);
        w.Bunker(16, 44, 68, 102);
        // The top of the boiler is 72 - 21 = 51, the base height given to whistle, dome and
        // chimney further down.
        w.Boiler(80, 180, 72, 21);
        w.Cab(42, 84, 32, 102);
        // The side tank comes after boiler and cab, since it hangs in front of both. Its top
        // slopes away from x 138, and the band is trimmed to that slope by being painted inside
        // the callback.
        w.Shell("M82 102 V68 H138 L160 80 V102Z", () =>
        {
            w.Band(79, 11, w.Accent);
            w.Rivets(88, 154, 96);
            w.Roundel(114, 84, 8);
        }, halfWidth: 36);
        w.Whistle(96, 51);
        w.Dome(122, 51, 19);
        w.Chimney(168, 51, 23, Stack.Capped, 15);
        w.Lantern(188, 102, 10);
        w.Coupled(17, 58, 104, 150);
    }

    static void LadyMarigold(Workshop w)
    {
        w.Frame(10, 196, 103, w.Accent);
        w.Bunker(11, 42, 72, 102);
        w.Boiler(68, 184, 69, 18);
        w.Cab(42, 74, 35, 102);
        w.Whistle(88, 51);
        w.Dome(126, 51, 22);
        w.Chimney(173, 51, 14, Stack.Capped, 14);
        w.Wheels(12, 26, 56, 158, 184);
        w.Coupled(32, 108);
        // The cover over the wheel repeats the axle 108 and radius 32 of the line above, and the
        // frame height 103. The piston needs the same axle and radius.
        w.Splasher(108, 32, 103);
        w.Piston(171, 101, 108, 32);
    }

    static void CanyonMule(Workshop w)
    {
        w.Frame(10, 186, 99, Palette.Iron);
        w.Boiler(54, 176, 70, 21, smokebox: Palette.Steel.Darker(0.15f), smokeboxLength: 30);
        w.Cab(14, 60, 28, 98, 2);
        w.Nameplate(37, 79);
        w.Dome(80, 49, 17, w.Body);
        w.Dome(108, 49, 17, w.Body);
        w.Bell(131, 49);
        w.Chimney(158, 49, 6, Stack.Diamond);
        // A bracket that starts at the boiler's front end, x 176, and turns up to carry the
        // lantern at 184. The lantern is drawn next and hides its tip.
        w.Pipe("M176 62 Q184 62 184 54", Palette.Iron);
        w.Lantern(184, 55, 15, w.Body);
        w.Wheels(10, 164);
        // The axles are 40 apart and the wheels 38 across, which leaves a gap of 2. A radius above
        // 20 would make them overlap.
        w.Coupled(19, 38, 78, 118);
        w.Piston(160, 103, 118, 19);
        w.Piece("M176 130 V92 Q184 84 200 82 Q192 108 204 130Z", Palette.Red);
    }

    static void Dromedary(Workshop w)
    {
        w.Frame(10, 188, 101);
        w.Boiler(50, 180, 74, 20);
        w.Shell("M14 100 V66 Q16 54 30 54 H66 V100Z", () =>
        {
            w.Band(86, 14, w.Accent);
            w.Rivets(22, 62, 66);
            w.Rivets(22, 62, 78);
        }, halfWidth: 38);
        w.Dome(42, 54, 15);
        // The cab sits astride the boiler, which runs from 50 to 180, so it has to be drawn after
        // it. The star at 97 marks its middle.
        w.Cab(70, 124, 20, 90, 3, w.Accent);
        w.Star(97, 71, 8);
        w.Bell(143, 54);
        w.Chimney(168, 54, 20, Stack.Plain, 15);
        w.Lantern(186, 60, 12);
        w.Cowcatcher(184, 103, 20);
        w.Wheels(9.5f, 150, 172);
        w.Coupled(18, 40, 78, 116);
        w.Piston(162, 105, 116, 18);
    }

    static void OceanMail(Workshop w)
    {
        w.Frame(10, 198, 100, Palette.Red);
        w.Boiler(50, 187, 65, 23, smokeboxLength: 26);
        w.Cab(13, 54, 30, 99);
        w.Roundel(33.5f, 80);
        w.Dome(70, 42, 10);
        w.Dome(118, 42, 17, w.Body);
        w.Chimney(174, 42, 20, Stack.Capped, 16);
        w.Lantern(193, 99, 10, Palette.Cream);
        // Small wheels take two calls because one call has one radius: 12 behind the driving
        // wheels and 10.5 in front.
        w.Wheels(12, 27);
        w.Wheels(10.5f, 160, 186);
        w.Coupled(26, 69, 122);
        w.Splasher(69, 26, 100);
        w.Splasher(122, 26, 100);
        w.Piston(172, 104, 122, 26);
    }

    static void IronOx(Workshop w)
    {
        w.Frame(9, 198, 97);
        w.Boiler(46, 188, 62, 24);
        w.Cab(12, 52, 28, 96, 2);
        w.Nameplate(32, 78, 18);
        w.Dome(74, 38, 13, w.Body);
        w.Dome(100, 38, 17, w.Accent);
        w.Dome(126, 38, 13, w.Body);
        w.Chimney(170, 38, 19, Stack.Plain, 17);
        w.Pipe("M72 88 H128", w.Accent, 11);
        // The seams run from y 83 to 93, just inside the thick pipe above, which is 11 wide about
        // y 88 and so covers 82.5 to 93.5.
        w.Seams(80, 120, 83, 93, 20);
        w.Piece("M148 96 V44 Q148 40 153 40 H180 L192 62 V96Z", w.Body.Lighter(0.1f));
        // Follows the plate above about 6 units inside its edge; reshape the two together.
        w.Lining("M154 90 V47 H177 L186 64 V90Z", w.Accent, 2.4f);
        w.Lamp(198, 90);
        w.Wheels(9, 189);
        // Five axles 29 apart with a radius of 14.5 make the tyres just touch, so there is no room
        // for larger wheels.
        w.Coupled(14.5f, 24, 53, 82, 111, 140);
        w.Piston(172, 111, 111, 14.5f);
    }

    static void TunnelOwl(Workshop w)
    {
        w.Frame(9, 194, 100, Palette.Iron);
        // The steam engine is written as if it faced right and then turned round, so the chimney
        // at 178 ends up at the rear. The cab and lamp stay outside the callback and therefore
        // lead. Numbers inside cannot be compared directly with those outside.
        w.Reversed(() =>
        {
            w.Boiler(60, 190, 68, 24, Palette.Iron.Lighter(0.22f), w.Body);
            w.Chimney(178, 44, 23, Stack.Capped, 16);
            w.Dome(140, 44, 15, w.Accent);
            w.Dome(112, 44, 15, w.Accent);
            w.Bell(86, 44);
            w.Coupled(16, 78, 111, 144);
            w.Piston(183, 111, 144, 16, w.Accent);
        });
        w.Shell("M138 102 V36 Q138 28 148 28 H176 Q194 30 197 64 V102Z", () =>
        {
            // Starts at y 26, above the body's top at 28, so that the roof colour leaves no gap
            // along the rounded edge.
            w.Band(26, 10, w.Roof);
            w.Band(72, 9, w.Accent);
            w.Band(84, 3, w.Accent);
            w.Portholes(53, 9, 153, 178);
        });
        w.Horn(168, 28);
        w.Lamp(196, 76, 6);
        w.Wheels(10, 158, 178);
        w.Cowcatcher(188, 104, 16, w.Accent);
    }

    static void RoyalOak(Workshop w)
    {
        w.Frame(8, 199, 96, Palette.Red);
        w.Boiler(70, 189, 60, 24, smokeboxLength: 28);
        w.Tank(44, 80, 33, 95, 7);
        w.Cab(10, 48, 25, 95, 2);
        w.Roundel(29, 77);
        w.Whistle(62, 33);
        w.Dome(106, 36, 16);
        w.Chimney(167, 36, 17, Stack.Capped, 11);
        // The two chimneys are 14 apart and have a size of 11, narrow enough to share the
        // smokebox, which takes up the last 28 units of the boiler, from 161 to 189.
        w.Chimney(181, 36, 17, Stack.Capped, 11);
        w.Pipe("M172 66 Q180 76 176 96", Palette.Orange, 5);
        w.Wheels(10, 20, 168, 190);
        w.Coupled(21, 53, 95, 137);
        w.Nameplate(116, 73, 50);
        // Shares its centre with the nameplate and must follow it to be seen.
        w.Jewel(116, 73, 9, Palette.Red);
        w.Piston(179, 104, 95, 21);
        w.Lamp(198, 88);
    }

    static void SavannaKing(Workshop w)
    {
        w.Frame(8, 200, 104, Palette.Iron);
        w.Bunker(9, 42, 56, 103);
        w.Boiler(72, 146, 64, 24, smokeboxLength: 18);
        w.Cab(42, 78, 26, 103);
        w.Dome(98, 40, 17);
        w.Chimney(136, 40, 12, Stack.Crown, 15);
        w.Shell("M154 103 V58 H176 Q199 60 200 103Z", () =>
        {
            w.Band(90, 4, w.Accent);
            w.Band(97, 2, w.Accent);
            w.Star(174, 76, 10);
        }, halfWidth: 36);
        w.Lantern(176, 58, 14);
        w.Piece("M76 92 H148 L140 110 H84Z", w.Body);
        w.Nameplate(112, 100, 32);
        // One set of wheels and piston is described for the front and repeated in mirror image at
        // the rear. The frame from 8 to 200 centres on 104; keep it so, or the two ends will not
        // match.
        w.BothEnds(() =>
        {
            w.Coupled(12, 120, 144, 168);
            w.Piston(192, 117, 168, 12);
        });
    }

    static void MountainGiant(Workshop w)
    {
        w.Frame(8, 196, 95, w.Roof);
        w.Boiler(42, 188, 57, 28, smokebox: Palette.Steel, smokeboxLength: 28);
        w.Cab(9, 46, 19, 94, 2);
        w.Star(27.5f, 73, 9);
        w.Whistle(58, 29);
        w.Dome(80, 29, 14);
        w.Dome(108, 29, 16, w.Body);
        w.Bell(136, 29);
        w.Chimney(171, 29, 9, Stack.Capped, 24);
        w.Pipe("M52 76 H92 V88 M104 88 V72 H168 Q178 74 178 98", w.Trim, 3.4f);
        w.Nameplate(124, 44, 32);
        w.Lamp(197, 57, 7);
        w.Cowcatcher(186, 100, 18, w.Roof);
        // Two calls give two separate groups of wheels, and each piston below drives the middle
        // axle of its group, 45 and 146. A single call with six axles would make them one group.
        w.Coupled(13, 19, 45, 71);
        w.Coupled(13, 120, 146, 172);
        w.Piston(96, 107, 45, 13);
        w.Piston(186, 101, 146, 13);
    }
}
