/*
 * Turns each entry of data/trains.json into nine drawings: seven from the side at three scales and
 * two from above. Draw chooses a painter for the entry, either the gift box, the golden design or
 * a design looked up by level, and Pictures wraps that painter in the variants. SideView and
 * FromAbove set the canvas and the scale, while Flash, Locked and OutOnTrack change how the
 * finished train looks. These three take the train as an action, and Flash passes it on twice, so
 * painting must be repeatable.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Every picture of every kind in the table of trains, as "trains/id/kind".</summary>
public sealed class TrainArt : IArtFamily
{
    const float StoreScale = 1.25f;
    const float BigScale = 2.5f;
    const float BigPen = 0.78f;
    const int AboveWidth = 120;
    const int AboveHeight = 56;
    const float AboveScale = 0.56f;

    /// <summary>
    /// The order is the order of levels: power 1 picks the first pioneer, and each array continues
    /// where the one before it ends.
    /// </summary>
    static readonly Design[] Chain =
    [
        .. Pioneers.Designs, .. MainLiners.Designs, .. Streamliners.Designs, .. Diesels.Designs, .. Electrics.Designs, .. HighSpeeds.Designs,
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content) => content.ReadJson("data/trains.json").EnumerateArray().SelectMany(kind =>
    {
        string folder = $"trains/{kind.GetProperty("trainId").GetString()}";
        // Gifts return before power and isSpecial are read, so their entries can do without both.
        // A special train still needs a power, although its value does not affect the choice of
        // design.
        if (kind.GetProperty("isGift").GetBoolean())
            return Pictures(folder, (sketch, _) => GiftBox.Side(sketch), GiftBox.Above, GiftBox.Above);

        int level = kind.GetProperty("power").GetInt32();
        // The throw belongs to the level lookup alone. ElementAtOrDefault gives null for a power
        // below 1 or beyond the end of the chain, and the error then names the level.
        var design = kind.GetProperty("isSpecial").GetBoolean()
            ? GoldenTrain.Design
            : Chain.ElementAtOrDefault(level - 1) ?? throw new InvalidDataException($"data/trains.json: no design for level {level}");
        return Pictures(
            folder,
            (sketch, pen) => Workshop.DrawSide(sketch, design.Livery, design.Build, pen),
            sketch => Workshop.DrawAbove(sketch, design.Livery, design.Build),
            sketch => Workshop.DrawAbove(sketch, design.Livery, w => w.Car(design.Car)));
    });

    /// <summary>A picture painted in the workshop's units and enlarged.</summary>
    internal static Drawing SideView(string name, float scale, Action<Sketch> paint) =>
        new(name, (int)(Workshop.Width * scale), (int)(Workshop.Height * scale), sketch =>
        {
            using (sketch.At(0, 0, scale))
                paint(sketch);
        });

    static Drawing[] Pictures(string folder, Action<Sketch, float> side, Action<Sketch> locomotive, Action<Sketch> car) =>
    [
        SideView($"{folder}/slot", 1, sketch => side(sketch, 1)),
        SideView($"{folder}/symbol", 1, sketch => OutOnTrack(sketch, () => side(sketch, 1))),
        SideView($"{folder}/merge", 1, sketch => Flash(sketch, () => side(sketch, 1))) with { Density = 0.5f },
        SideView($"{folder}/store", StoreScale, sketch => side(sketch, 1)),
        SideView($"{folder}/locked", StoreScale, sketch => Locked(sketch, () => side(sketch, 1))) with { Density = 0.6f },
        SideView($"{folder}/big", BigScale, sketch => side(sketch, BigPen)),
        SideView($"{folder}/big_merge", BigScale, sketch => Flash(sketch, () => side(sketch, BigPen))) with { Density = 0.4f },
        FromAbove($"{folder}/locomotive", locomotive),
        FromAbove($"{folder}/car", car),
    ];

    static Drawing FromAbove(string name, Action<Sketch> paint) => new(name, AboveWidth, AboveHeight, sketch =>
    {
        // Moves the origin to the middle of the canvas height and centres the workshop's width. At
        // a scale of 0.56 the 56 units of height show y from -50 to 50, which holds the shadow's
        // 42 on either side.
        using (sketch.At((AboveWidth - Workshop.Width * AboveScale) / 2, AboveHeight / 2f, AboveScale))
        {
            sketch.Fill(Shape.Rect(6, -42, 186, 84, 22), Palette.Ink.WithAlpha(0.35f), blur: 3);
            // The coupling bar is painted before the vehicle, so just the short piece behind the
            // body stays visible.
            sketch.Flat(Shape.Rect(0, -7, 40, 14, 4), Palette.Iron);
            paint(sketch);
        }
    });

    static void Flash(Sketch sketch, Action train)
    {
        Effects.Halo(sketch, Palette.Gold.Lighter(0.45f), 1.5f, 1, train);
        Effects.Washed(sketch, Colour.White.WithAlpha(0.97f), 1, train);
    }

    static void Locked(Sketch sketch, Action train) => Effects.Washed(sketch, Colour.Rgb(0x3D3552).WithAlpha(0.95f), 1, train);

    /// <summary>A ghost of the train under a badge whose arrow turns back home.</summary>
    static void OutOnTrack(Sketch sketch, Action train)
    {
        Effects.Washed(sketch, Colour.White.WithAlpha(0.45f), 0.62f, train);
        using (sketch.At(Workshop.Middle, 82))
        {
            sketch.Fill(Shape.Circle(0, 4, 32), Palette.Shadow);
            sketch.Flat(Shape.Circle(0, 0, 31), Palette.Cream);
            sketch.Solid(Shape.Circle(0, 0, 25.5f), Palette.Blue, 0);
            // The arc's radius of 10 spans the 20 units between the arrow's two arms, at y = -7
            // and 13. The head is centred on the upper arm and points left.
            sketch.Stroke(Shape.Path("M-6 -7 H4 A10 10 0 0 1 4 13 H-7"), Colour.White, 6.5f);
            sketch.Fill(Shape.Polygon(-18, -7, -4, -18, -4, 4), Colour.White);
        }
    }
}
