/*
 * Paints a scrolling landscape from a poster's colours, from the far sky to the near viaduct, so
 * that each layer covers the foot of the one behind. Clouds, mountains, hills and arches are
 * endless rows: a loop runs from RowStart to RowEnd in steps of one pitch. The offset comes from
 * the real time elapsed, so nothing is stored between draws. Speeds rise from 22 for the clouds to
 * 300 for the arches, which gives the depth.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Host.Drawings;

/// <summary>A poster's scenery, rolling past a viaduct. It overflows its rectangle, so it belongs under a mask.</summary>
sealed class PosterLandscape(Poster poster) : Component, IDrawable
{
    /// <summary>
    /// The top of the rail, in this object's own space; the sky ends here and the viaduct's wall
    /// begins.
    /// </summary>
    public const float RailHeight = -200;

    const int SkyBands = 10;
    const float RailSpeed = 300;
    const float ArchPitch = 220;
    static readonly Colour Stone = Colour.Rgb(0xD9B98C);

    public void Draw(Painter painter)
    {
        DrawSky(painter);
        DrawClouds(painter);
        DrawMountains(painter);
        DrawHills(painter);
        DrawViaduct(painter);
    }

    /// <summary>Where the first of an endless row of things stands; the slower a row moves, the further off it seems.</summary>
    float RowStart(float pitch, float speed) => -Object.Rect.Width / 2 - pitch / 2 - (float)(Object.World.Time.RealElapsed * speed % pitch);

    /// <summary>
    /// Rows overshoot the rectangle on both sides, so things enter and leave out of sight. With
    /// width 1000 and pitch 760 the first x lies between -880 and -1640, and the loop stops at
    /// 1260. When the offset wraps, the neighbour one pitch along takes the same place.
    /// </summary>
    float RowEnd(float pitch) => Object.Rect.Width / 2 + pitch;

    void DrawSky(Painter painter)
    {
        var rect = Object.Rect;
        // Ten flat bands make the gradient. Each is drawn 2 higher than its share, so neighbours
        // overlap and no seam shows. The blend reaches the full horizon colour at i = 7, before
        // the lowest band.
        float band = (rect.Max.Y - RailHeight) / SkyBands;
        for (int i = 0; i < SkyBands; i++)
            painter.Patch(0, rect.Max.Y - (i + 0.5f) * band, rect.Width, band + 2, Colour.Lerp(poster.Sky, poster.Horizon, i / (SkyBands - 3f)));
        // The two faint, wider spots form a halo and must lie under the solid sun.
        painter.Spot(250, 240, 130, poster.Sun.WithAlpha(0.18f));
        painter.Spot(250, 240, 100, poster.Sun.WithAlpha(0.3f));
        painter.Spot(250, 240, 72, poster.Sun);
    }

    void DrawClouds(Painter painter)
    {
        const float Pitch = 760;
        var colour = poster.Horizon.Lighter(0.55f);
        for (float x = RowStart(Pitch, 22); x < RowEnd(Pitch); x += Pitch)
        {
            painter.Patch(x, 250, 220, 52, colour, 26);
            painter.Spot(x - 26, 280, 44, colour);
            painter.Spot(x + 34, 272, 34, colour);
            painter.Patch(x + 390, 170, 150, 36, colour, 18);
            painter.Spot(x + 384, 190, 30, colour);
        }
    }

    void DrawMountains(Painter painter)
    {
        const float Pitch = 620;
        var rock = Colour.Lerp(poster.Sky, poster.Land, 0.3f).Darker(0.12f);
        for (float x = RowStart(Pitch, 36); x < RowEnd(Pitch); x += Pitch)
        {
            DrawPeak(painter, new Vector2(x + 300, 90), Colour.Lerp(rock, poster.Horizon, 0.35f));
            DrawPeak(painter, new Vector2(x, 190), rock);
        }
        // DrawPeak leaves the painter in its own turned space. Without this, the hills and the
        // viaduct would be drawn tilted at the last peak.
        painter.SetSpace(Object.WorldMatrix);
    }

    /// <summary>A square stood on its corner, with a smaller one for the snow.</summary>
    void DrawPeak(Painter painter, Vector2 summit, Colour rock)
    {
        var snow = poster.Horizon.Lighter(0.75f);
        // The matrices apply from left to right: turn by 45 degrees, move to the summit, then into
        // the world. The patches below have a corner at the origin, which becomes the peak, with
        // the rest of the square hanging under it.
        painter.SetSpace(Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(summit) * Object.WorldMatrix);
        painter.Patch(-260, -260, 520, 520, rock, 20);
        // Three patches share the summit corner but reach 124, 52 or 88 down each slope, which
        // gives the snow a ragged lower edge.
        painter.Patch(-62, -26, 124, 52, snow, 20);
        painter.Patch(-26, -62, 52, 124, snow, 20);
        painter.Patch(-44, -44, 88, 88, snow, 20);
    }

    void DrawHills(Painter painter)
    {
        const float Pitch = 520;
        var far = Colour.Lerp(poster.Land, poster.Horizon, 0.25f);
        for (float x = RowStart(Pitch, 90); x < RowEnd(Pitch); x += Pitch)
        {
            // A circle of radius 400 centred at -420 shows only its crown, which tops out at -20.
            // The trunks start at -30 and -38, a little inside the hill, so the trees do not
            // float.
            painter.Spot(x, -420, 400, far);
            DrawTree(painter, x - 40, 0);
            DrawTree(painter, x + 46, -8);
        }
    }

    void DrawTree(Painter painter, float x, float y)
    {
        painter.Patch(x, y - 8, 10, 44, poster.Land.Darker(0.55f));
        painter.Patch(x, y + 30, 50, 76, poster.Land.Darker(0.25f), 25);
        painter.Patch(x - 8, y + 42, 16, 30, poster.Land.Darker(0.1f), 8);
    }

    void DrawViaduct(Painter painter)
    {
        var rect = Object.Rect;
        var stone = Colour.Lerp(Stone, poster.Sky, 0.15f);
        // Fills from the rectangle's bottom up to the rail, so the rectangle must reach below
        // RailHeight. With a bottom of -800 the centre is -500 and the height 600.
        painter.Patch(0, (RailHeight + rect.Min.Y) / 2, rect.Width, RailHeight - rect.Min.Y, stone);
        for (float x = RowStart(ArchPitch, RailSpeed); x < RowEnd(ArchPitch); x += ArchPitch)
        {
            // A radius of half the width rounds the top into an arch. The opening is laid over a
            // darker surround 16 wider on each side, and the blue patch is 147 wide within 152 to
            // spare the ink edge.
            painter.Patch(x, RailHeight - 290, 184, 440, stone.Darker(0.14f), 92);
            painter.Block(x, RailHeight - 300, 152, 420, poster.Land.Darker(0.2f), 76);
            painter.Patch(x, RailHeight - 300, 147, 130, Colour.Lerp(HouseColours.Blue, poster.Sky, 0.5f));
            painter.Block(x, RailHeight - 80, 26, 32, stone.Lighter(0.3f), 4);
            // Half a pitch from the arch, so these marks fall on the pier between two openings.
            painter.Patch(x + 110, RailHeight - 76, 44, 14, stone.Darker(0.14f), 4);
            painter.Patch(x + 102, RailHeight - 102, 30, 14, stone.Darker(0.14f), 4);
        }
        // Deck and rail come last to cover the top of the wall. They are 20 wider than the
        // rectangle, which puts their outlined ends outside it. The rail is centred 7 down and 14
        // high, so its top is exactly RailHeight.
        painter.Block(0, RailHeight - 30, rect.Width + 20, 32, stone.Lighter(0.3f));
        painter.Block(0, RailHeight - 7, rect.Width + 20, 14, HouseColours.Steel);
    }
}
