/*
 * Draws an animated train from plain shapes, with no state kept between draws: the wheels, the rod
 * and the steam all follow from one number of turns, worked out from the real time elapsed. Draw
 * paints from back to front, steam first, then coaches from the rear, boiler, cab and running
 * gear. Later shapes hide the unfinished edges of earlier ones, so the order of the calls matters.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Drawings;

/// <summary>A steam engine that runs on the spot, facing right. Its origin is on the rail, under the middle of the boiler.</summary>
sealed class HouseTrain : Component, IDrawable
{
    const float WheelTurnsPerSecond = 1.1f;
    const float CoachPitch = 270;
    const int Puffs = 7;

    public Colour Livery { get; init; } = Red;

    public int Coaches { get; init; }

    public bool Steams { get; init; } = true;

    public void Draw(Painter painter)
    {
        // The remainder is taken before the cast, so the number stays below 7 however long the
        // host runs. Wrapping after whole turns brings the large wheels, the rod and the steam
        // back to where they started, without a jump.
        float turns = (float)(Object.World.Time.RealElapsed * WheelTurnsPerSecond % Puffs);
        if (Steams)
            DrawSteam(painter, turns);
        // The rearmost coach comes first, so each coupling, which reaches 20 past the next coach's
        // back edge, is covered by that coach or by the cab.
        for (int coach = Coaches; coach > 0; coach--)
            DrawCoach(painter, -30 - coach * CoachPitch, turns);
        DrawBoiler(painter);
        DrawCab(painter);
        DrawRunningGear(painter, turns);
    }

    static void DrawSteam(Painter painter, float turns)
    {
        for (int puff = 0; puff < Puffs; puff++)
        {
            // % binds before +, so this is the puff's number plus a fraction that runs twice per
            // turn. When the fraction falls back to 0, each puff takes over the age its successor
            // had just reached, and the pattern flows on.
            float age = (puff + turns * 2 % 1) / Puffs;
            // A puff starts at (96, 228), on top of the chimney, with radius 16. By age 1 it has
            // drifted back to (-264, 348), grown to 60 and faded to nothing, so its disappearance
            // is not seen.
            painter.Spot(96 - 360 * age * age, 228 + 120 * MathF.Sqrt(age), 16 + 44 * age, Colour.White.WithAlpha(0.95f * (1 - age * age)));
        }
    }

    static void DrawWheel(Painter painter, float x, float radius, float turns)
    {
        // The hub is one radius up, so the rim rests on the rail at y 0 whatever the wheel's size.
        var hub = new Vector2(x, radius);
        painter.Disc(x, radius, radius, Steel);
        painter.Spot(x, radius, radius - 7, Red.Darker(0.45f));
        for (int spoke = 0; spoke < 4; spoke++)
        {
            // Each line runs through the hub to both sides, so four lines an eighth of a turn
            // apart make eight spokes.
            var reach = Brushes.Heading(turns + spoke / 8f) * (radius - 10);
            painter.DrawLine(hub - reach, hub + reach, Red.Lighter(0.15f), 5);
        }
        painter.Disc(x, radius, radius * 0.22f, Gold);
    }

    void DrawCoach(Painter painter, float x, float turns)
    {
        painter.Rod(new Vector2(x + 100, 56), new Vector2(x + 170, 56), Iron, 6);
        painter.Block(x, 112, 240, 128, Cream, 12);
        painter.Block(x, 74, 240, 52, Livery, 8);
        painter.Patch(x, 84, 232, 6, Gold);
        painter.Block(x, 180, 258, 24, Iron, 12);
        for (int window = -1; window <= 1; window++)
            painter.Block(x + window * 72, 134, 48, 42, Glass, 9);
        // Small wheels turn faster to match the rim speed of the large ones: 46 / 26 is about
        // 1.77, close to the 1.7 used.
        DrawWheel(painter, x - 70, 26, turns * 1.7f);
        DrawWheel(painter, x + 70, 26, turns * 1.7f);
    }

    void DrawBoiler(Painter painter)
    {
        painter.Block(96, 184, 36, 66, Iron);
        painter.Block(96, 216, 60, 22, Gold, 9);
        painter.Block(18, 166, 46, 56, Gold, 22);
        painter.Block(150, 142, 30, 30, Gold, 9);
        painter.Block(112, 118, 66, 86, Iron, 28);
        // The barrel covers y 75 to 161 and hides the feet of the chimney and domes, which must
        // therefore be drawn before it. The gold bands are 81 high, one outline less than the
        // barrel's 86.
        painter.Block(22, 118, 180, 86, Livery, 12);
        painter.Patch(22, 144, 164, 12, Livery.Lighter(0.35f), 6);
        painter.Patch(22, 88, 174, 16, Livery.Darker(0.2f), 6);
        painter.Patch(-16, 118, 9, 81, Gold);
        painter.Patch(56, 118, 9, 81, Gold);
    }

    void DrawCab(Painter painter)
    {
        painter.Block(-104, 138, 104, 130, Livery, 8);
        painter.Block(-104, 162, 62, 48, Glass, 10);
        painter.DrawLine(new Vector2(-118, 152), new Vector2(-102, 172), Colour.White, 6);
        painter.Patch(-104, 116, 98, 7, Gold);
        painter.Block(-106, 208, 134, 24, Iron, 12);
    }

    static void DrawRunningGear(Painter painter, float turns)
    {
        for (int bar = 0; bar < 3; bar++)
            painter.Rod(new Vector2(132 + bar * 10, 62), new Vector2(140 + bar * 20, 14), Red, 8);
        painter.Block(0, 70, 324, 18, Iron);
        DrawWheel(painter, -98, 46, turns);
        DrawWheel(painter, 2, 46, turns);
        DrawWheel(painter, 92, 26, turns * 1.7f);
        // The crank pin circles 22 from the hub. Both rod ends are this point moved to the wheels
        // at -98 and 2, so the rod stays level as it goes round.
        var crank = new Vector2(0, 46) + Brushes.Heading(turns) * 22;
        painter.Rod(crank with { X = crank.X - 98 }, crank with { X = crank.X + 2 }, Steel, 7);
    }
}
