/*
 * Describes the conductor's head as a bare face and separate pictures for cap, moustache, brow,
 * eyes and mouth, so that an expression changes by swapping a picture. The five eye pictures share
 * one size and joint, as do the three mouths, so a swap does not shift them. Painters count from
 * the joint, with x 0 on the middle line, and BothSides mirrors what is symmetrical.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Interface;

namespace Corvane.Packer.Art.Guide;

/// <summary>The conductor's head, cap and changing features.</summary>
public sealed class GuideHeadArt : IArtFamily
{
    const float EyeX = 38;

    static readonly Colour Blush = Colour.Rgb(0xF58C7C);
    static readonly Colour Throat = Colour.Rgb(0x7A2438);

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        GuidePart.Around("head", 240, 196, 180, Head),
        GuidePart.Around("cap", 244, 124, 94, Cap),
        GuidePart.Around("moustache", 184, 80, 30, Moustache),
        GuidePart.Around("brow", 56, 28, 14, s => s.Flat(Shape.Path("M-23 6 Q-20 -12 2 -10 Q18 -9 24 8 Q2 0 -23 6Z"), GuidePart.Hair, 3.5f)),
        GuidePart.Around("eyes_open", 128, 56, 28, OpenEyes),
        GuidePart.Around("eyes_closed", 128, 56, 28, s => ShutEyes(s, "M-16 3 Q0 15 16 3")),
        GuidePart.Around("eyes_happy", 128, 56, 28, s => ShutEyes(s, "M-16 8 Q0 -16 16 8")),
        GuidePart.Around("eyes_wink", 128, 56, 28, Wink),
        GuidePart.Around("eyes_sad", 128, 56, 28, SadEyes),
        GuidePart.Around("mouth_smile", 76, 56, 12, s => Mouth(s, "M-25 0 H25 Q20 25 0 25 T-25 0Z")),
        GuidePart.Around("mouth_laugh", 76, 56, 12, s => Mouth(s, "M-31 -4 H31 Q30 38 0 38 T-31 -4Z")),
        GuidePart.Around("mouth_frown", 76, 56, 12, s => s.Stroke(Shape.Path("M-17 25 Q0 9 17 25"), Palette.Ink, 5.5f)),
    ];

    static void Head(Sketch s)
    {
        // The ears go first, so that the face covers their inner edges.
        s.BothSides(() =>
        {
            s.Flat(Shape.Ellipse(98, -74, 18, 22), GuidePart.Skin.Deep(0.05f), GuidePart.Line);
            s.Stroke(Shape.Path("M100 -83 Q109 -76 101 -65"), Blush, 4);
        });
        var face = Shape.Path("M0 -174 C60 -174 88 -146 90 -96 C110 -30 66 10 0 10 S-110 -30 -90 -96 C-88 -146 -60 -174 0 -174Z");
        s.Fill(face, Colour.Rgb(0xF0AE84));
        // The overlap of the face with a copy moved up and left leaves the darker fill showing as
        // a shadow, up to 8 units at the chin and 3 at the right cheek.
        s.Shade(face & face.Moved(-3, -8), GuidePart.Skin.Lighter(0.3f), GuidePart.Skin);
        s.Stroke(face, Palette.Ink, GuidePart.Line);
        s.BothSides(() =>
        {
            s.Fill(Shape.Ellipse(64, -60, 19, 14), Blush.WithAlpha(0.75f), 3);
            s.Flat(Shape.Circle(88, -132, 18) + Shape.Circle(97, -114, 15) + Shape.Circle(86, -99, 12), GuidePart.Hair, 4);
        });
    }

    static void Cap(Sketch s)
    {
        s.Solid(Shape.Path("M-86 -16 Q-126 -42 -112 -60 Q-70 -88 0 -89 T112 -60 Q126 -42 86 -16Z"), GuidePart.Uniform, GuidePart.Line);
        s.Stroke(Shape.Path("M-96 -58 Q-70 -74 -36 -77"), Trim.White(0.4f), 6);
        s.Solid(Shape.Path("M-91 -28 Q0 -46 91 -28 L89 4 Q0 -10 -89 4Z"), Palette.Red, GuidePart.Line);
        s.Solid(Shape.Path("M-92 4 Q0 -20 92 4 Q88 16 70 14 Q0 2 -70 14 Q-88 16 -92 4Z"), Trim.Night, GuidePart.Line);
        // The rivets at x 80 and -80 cover the ends of this cord, just as the round badge covers
        // the inner ends of the brass wings.
        s.Rod(Shape.Path("M-80 -5 Q0 -21 80 -5"), Palette.Gold, 4, 2);
        s.BothSides(() =>
        {
            s.Rivet(80, -6, 6);
            s.Brass(Shape.Path("M10 -60 L54 -64 Q50 -52 40 -51 Q36 -41 10 -40Z"), 3);
        });
        s.Brass(Shape.Circle(0, -50, 20));
        s.Fill(Shape.Circle(0, -50, 13), Trim.Navy);
        s.Stroke(Shape.Path("M-13 -50 H13 M-7 -61 L7 -39 M7 -61 L-7 -39"), Trim.Sunshine, 3);
    }

    static void Moustache(Sketch s)
    {
        s.BothSides(() =>
        {
            var wing = Shape.Path("M0 4 C18 -8 36 0 52 10 Q72 20 80 -2 C94 24 70 42 42 38 Q12 36 0 22Z");
            s.Shade(wing, Colour.White, GuidePart.Hair, Palette.Steel);
            s.Stroke(wing, Palette.Ink, 4);
            s.Stroke(Shape.Path("M18 16 Q36 28 58 27"), Palette.Steel.Deep(0.1f), 3);
        });
        // The nose is part of this picture. It covers the seam of the two halves down to y 14;
        // below that their outlines part the moustache as far as 22.
        s.Shade(Shape.Ellipse(0, -4, 21, 18), GuidePart.Skin, Blush);
        s.Stroke(Shape.Ellipse(0, -4, 21, 18), Palette.Ink, 4);
        s.Fill(Shape.Ellipse(-6, -11, 7, 4), Trim.White(0.8f));
    }

    static void OpenEyes(Sketch s)
    {
        // Both eyes are painted directly, not mirrored, because the iris sits 2 units to the right
        // in each; a mirror image would make them squint.
        Eye(s, -EyeX);
        Eye(s, EyeX);
    }

    static void Eye(Sketch s, float x)
    {
        s.Flat(Shape.Ellipse(x, 0, 18, 22), Colour.White, 3.5f);
        s.Fill(Shape.Ellipse(x + 2, 1, 13, 16), Colour.Rgb(0x3B74B8));
        s.Fill(Shape.Ellipse(x + 2, 1, 9, 12), Palette.Ink);
        s.Fill(Shape.Circle(x - 2, -6, 5.5f), Colour.White);
        s.Fill(Shape.Circle(x + 7, 8, 2.5f), Colour.White);
    }

    static void ShutEyes(Sketch s, string lid) => s.BothSides(() => s.Stroke(Shape.Path(lid).Moved(EyeX, 0), Palette.Ink, 6));

    static void Wink(Sketch s)
    {
        Eye(s, -EyeX);
        s.Stroke(Shape.Path("M15 -9 L-14 3 L16 9").Moved(EyeX, 0), Palette.Ink, 6);
    }

    static void SadEyes(Sketch s)
    {
        OpenEyes(s);
        // The lid is the part of the eye above a slanting edge, which runs from -14 near the nose
        // to 3 at the outside, so it droops outward. The ellipse must match the white in Eye.
        s.BothSides(() => s.Flat(Shape.Ellipse(EyeX, 0, 18, 22) & Shape.Polygon(10, -30, 66, -30, 66, 3, 10, -14), GuidePart.Skin.Deep(0.08f)));
    }

    static void Mouth(Sketch s, string outline)
    {
        var mouth = Shape.Path(outline);
        s.Fill(mouth, Throat);
        // Centred on the lowest point of the outline, 25 for the smile and 38 for the laugh, so
        // only the upper half of the tongue falls inside.
        s.Fill(mouth & Shape.Ellipse(0, mouth.Bounds.Bottom, 18, 11), Blush);
        s.Stroke(mouth, Palette.Ink, 4);
    }
}
