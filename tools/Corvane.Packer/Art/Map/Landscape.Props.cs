using Corvane.Packer.Art.Map.Props;
using SkiaSharp;

namespace Corvane.Packer.Art.Map;

// Who stands where.
sealed partial class Landscape
{
    readonly List<(Prop Prop, Vector2 At, float Scale, bool Mirrored)> standing = [];
    readonly List<(Vector2 At, float Radius)> taken = [];

    void Populate()
    {
        taken.AddRange(river.Steps(40).Select(step => (step.At, RiverWidth * 0.75f)));
        taken.AddRange(lanes.SelectMany(lane => lane.Steps(30)).Select(step => (step.At, LaneWidth * 0.6f)));
        DressCanvas();
        Villages();
        Farms();
        Waterside();
        Wilds();
    }

    /// <summary>The gaps that the slots, the buttons and the buildings leave.</summary>
    void DressCanvas()
    {
        Stand(theme.Sights.Left, -250, 628, 0.98f);
        Stand(theme.Sights.Right, 250, 628, 0.98f);
        Row(theme.Woods, 0.95f, -486, -415, 488, -470, -484, 330, 488, 560, -492, -715, 492, -712, -490, 596, -365, 880, 372, 890, -500, 935, 505, 950);
        Row(theme.Small, 0.95f, -478, -345, 482, -408, -484, 392, 486, -70, 484, 626, -150, 822, 330, 955, -410, -742, -130, 935, -420, 965, 430, 835);
        Row(theme.Wildlife, 0.95f, -486, 470, 150, 838, -478, -290, 492, 452, 132, 935, -330, 950);
        Row(theme.Homes, 0.9f, -248, 890, 255, 890);
        Row(theme.Afloat, 0.9f, 2, 850, -22, 920);
        Row([theme.Shore], 0.9f, -68, 800, 66, 880, -84, 880, -118, 668, 122, 668);
    }

    void Villages()
    {
        Stand(theme.Sights.Left, -1500, -150, 1.7f);
        Stand(theme.Sights.Right, 1400, -40, 1.6f);
        Row(theme.Homes, 1.3f, -740, -150, -960, -175, -900, 110, -1120, 160, -1090, -420, -1330, 225, -1440, -520, -860, -400);
        Row(theme.Homes, 1.3f, 900, -370, 1130, -350, 780, -60, 1030, -60, 1420, -420, 720, 330, -860, 800, 1330, 860, -250, -1180, 330, -1200, -330, 1230);
        foreach (var (at, across) in lanes.SelectMany(lane => lane.Steps(230)))
        {
            if (MathF.Abs(across.Y) > 0.8f)
                TryStand(theme.Wayside, at + new Vector2(0, 74), 36, 1);
        }
    }

    void Farms()
    {
        int row = 0;
        foreach (var (index, field) in Fields.Index())
        {
            foreach (float y in Furrows(field))
            {
                var crop = theme.Crops[(index + row++ / 3) % theme.Crops.Length];
                for (float x = field.Left + 34; x < field.Right - 20; x += 39)
                    Stand(crop, x, y + 4, random.Between(0.9f, 1.05f));
            }
            for (float x = field.Left + 46; x < field.Right; x += 96)
                Stand(theme.Wayside, x, field.Bottom + 42, 1);
        }
    }

    void Waterside()
    {
        Row(theme.Afloat, 1.3f, 1010, 400, 1290, 540, 1150, 470, 1060, 560, 1090, 320, 1330, 450, 830, 860, 380, 1180);
        foreach (var (at, across) in river.Steps(120))
        {
            var bank = at + across * (random.Next(2) == 0 ? -66 : 66);
            if (IsOpen(bank, 30))
                Stand(theme.Shore, bank.X, bank.Y, 1.1f);
        }
    }

    /// <summary>Woods where the land rises, and glades with animals between them.</summary>
    void Wilds()
    {
        foreach (var at in random.Scatter(Extent, 76))
        {
            float height = MathF.Sin(at.X / 210 + 1) * MathF.Cos(at.Y / 190) + MathF.Max(MathF.Abs(at.X) / Extent.Right, MathF.Abs(at.Y) / Extent.Bottom);
            float roll = random.NextSingle();
            if (height > 0.95f || roll < 0.07f)
                TryStand(random.Pick(theme.Woods), at, 30, random.Between(1, 1.35f));
            else if (roll < 0.25f)
                TryStand(random.Pick(theme.Small), at, 40, random.Between(0.95f, 1.15f));
            else if (roll < 0.35f)
                TryStand(random.Pick(theme.Wildlife), at, 44, 1.15f);
        }
    }

    /// <summary>Stands the props in turn at x, y pairs, facing the middle of the map.</summary>
    void Row(Prop[] props, float scale, params float[] xy)
    {
        foreach (var (index, spot) in xy.Chunk(2).Index())
            Stand(props[index % props.Length], spot[0], spot[1], scale, props == theme.Wildlife && spot[0] > 0);
    }

    void Stand(Prop prop, float x, float y, float scale, bool mirrored = false)
    {
        standing.Add((prop, new Vector2(x, y), scale, mirrored));
        taken.Add((new Vector2(x, y), scale * scale * 50));
    }

    void TryStand(Prop prop, Vector2 at, float radius, float scale)
    {
        if (!IsOpen(at, radius) || taken.Any(other => Vector2.Distance(other.At, at - new Vector2(0, 12)) < other.Radius + radius))
            return;
        standing.Add((prop, at, scale, random.Next(2) == 0));
        taken.Add((at, radius));
    }

    bool IsOpen(Vector2 at, float radius) =>
        !Stage.Contains(at.X, at.Y)
        && SKRect.Inflate(Extent, -RimWidth - radius, -RimWidth).Contains(at.X, at.Y - 110)
        && at.Y < Extent.Bottom - RimWidth
        && !Fields.Any(field => SKRect.Inflate(field, radius, 70).Contains(at.X, at.Y - 50))
        && !new Vector2[] { new(-70, 0), new(70, 0), new(0, 50), new(0, -90) }.Any(side => pools.Outline.Contains(at.X + side.X, at.Y + side.Y));
}
