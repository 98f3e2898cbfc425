/*
 * Decides where the props of a theme stand, without drawing them: Populate fills the standing
 * list, which Paint then sorts and draws. Hand-placed props go through Row and Stand, which accept
 * any spot, and scattered ones through TryStand, which refuses ground that is closed or already
 * taken. Both record the space they use, so the hand-placed props must come first for the scatter
 * to avoid them. The random generator is shared with the painting steps, so a change in the number
 * or order of draws alters whatever is placed afterwards.
 */
using Corvane.Packer.Art.Map.Props;
using SkiaSharp;

namespace Corvane.Packer.Art.Map;

// Who stands where.
sealed partial class Landscape
{
    /// <summary>Around a prop's foot, the points that must be dry for it to stand clear of a lake.</summary>
    static readonly Vector2[] ShoreClearance = [new(-70, 0), new(70, 0), new(0, 50), new(0, -90)];

    readonly List<(Prop Prop, Vector2 At, float Scale, bool Mirrored)> standing = [];
    /// <summary>
    /// Discs of used ground that TryStand tests against; the river and lanes are entered as chains
    /// of them.
    /// </summary>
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
        Stand(theme.Sights.Left, -250, 634, 1);
        Stand(theme.Sights.Right, 250, 634, 1);
        Row(theme.Woods, 0.95f, -492, -425, 492, -478, -490, 325, 496, 535, -492, -700, 496, -712, -496, 625);
        Row(theme.Woods, 1, -372, 880, 378, 884, -500, 925, 505, 945, -440, 975);
        Row(theme.Small, 0.85f, -464, -345, 470, -402, -466, 398, 490, -66, 468, 628, -140, 850, 330, 960, -416, -742, -128, 945, 440, 850);
        Row(theme.Wildlife, 0.9f, -486, 486, 146, 850, -325, 958, 140, 950);
        Row(theme.Homes, 0.95f, -248, 900, 262, 912);
        Row(theme.Afloat, 0.9f, 0, 865, -10, 935, -50, 590, 60, 615);
        Row([theme.Shore], 0.9f, -68, 820, 62, 890, -78, 900, -118, 652, 132, 640);
    }

    void Villages()
    {
        Stand(theme.Sights.Left, -1500, -150, 1.7f);
        Stand(theme.Sights.Right, 1400, -40, 1.6f);
        Row(theme.Homes, 1.3f, -740, -150, -960, -175, -900, 110, -1120, 160, -1090, -420, -1330, 225, -1440, -520, -860, -400);
        Row(theme.Homes, 1.3f, 900, -370, 1130, -350, 780, -60, 1030, -60, 1420, -420, 720, 330, -860, 800, 1330, 860);
        Row(theme.Homes, 1.15f, -250, -1160, 330, -1180, -330, 1230, 30, -1170);
        foreach (var (at, across) in lanes.SelectMany(lane => lane.Steps(170)))
        {
            // Across is the direction of travel turned by a quarter, so a large Y means that the
            // lane runs within about 32 degrees of level. On steeper stretches a spot 84 below
            // could fall on the lane itself.
            if (MathF.Abs(across.Y) > 0.85f)
                TryStand(theme.Wayside, at + new Vector2(0, 84), 34, 1);
        }
    }

    void Farms()
    {
        foreach (var (index, field) in Fields.Index())
        {
            foreach (var (row, y) in Furrows(field).Index())
            {
                // Rows change crop in pairs, and each field starts one crop further on: field 0
                // has crop 0 in rows 0 and 1, then crop 1 in rows 2 and 3, wrapping at the end of
                // the list.
                var crop = theme.Crops[(index + row / 2) % theme.Crops.Length];
                for (float x = field.Left + 34; x < field.Right - 20; x += 39)
                    Stand(crop, x, y + 6, random.Between(1.05f, 1.2f));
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
            // 66 from the middle is just beyond the water's half width of 50, yet inside the discs
            // taken for the river. TryStand would refuse it, so the test here is IsOpen alone.
            var bank = at + across * (random.Next(2) == 0 ? -66 : 66);
            if (IsOpen(bank, 30))
                Stand(theme.Shore, bank.X, bank.Y, 1.1f);
        }
    }

    /// <summary>Woods where the land rises, and glades with animals between them.</summary>
    void Wilds()
    {
        foreach (var at in random.Scatter(Extent, 64))
        {
            // Remoteness grows from 0 at the centre to 1 at the edge and is added to a wave
            // between -1 and 1. Near the middle only the crests pass 0.95, while at the rim about
            // half the land does and becomes woodland.
            float remoteness = MathF.Max(MathF.Abs(at.X) / Extent.Right, MathF.Abs(at.Y) / Extent.Bottom);
            float height = MathF.Sin(at.X / 210 + 1) * MathF.Cos(at.Y / 190) + remoteness;
            float roll = random.NextSingle();
            if (height > 0.95f || roll < 0.04f)
                TryStand(random.Pick(theme.Woods), at, 33, random.Between(1, 1.35f));
            else if (roll < 0.25f)
                TryStand(random.Pick(theme.Small), at, 46, random.Between(0.95f, 1.15f));
            else if (roll < 0.35f)
                TryStand(random.Pick(theme.Wildlife), at, 52, 1.15f);
        }
    }

    /// <summary>Stands the props in turn at x, y pairs; animals face the middle of the map.</summary>
    void Row(Prop[] props, float scale, params float[] xy)
    {
        // Props repeat when there are more spots than props, so the array must not be empty. The
        // wildlife test compares references: a copy of that array would not be mirrored.
        foreach (var (index, spot) in xy.Chunk(2).Index())
            Stand(props[index % props.Length], spot[0], spot[1], scale, props == theme.Wildlife && spot[0] > 0);
    }

    void Stand(Prop prop, float x, float y, float scale, bool mirrored = false)
    {
        standing.Add((prop, new Vector2(x, y), scale, mirrored));
        // The disc sits above the foot, around the prop's body, and grows with the square of the
        // scale: at 1.7 it is raised by 42.5 and has a radius of about 150.
        taken.Add((new Vector2(x, y - 25 * scale), scale * scale * 52));
    }

    void TryStand(Prop prop, Vector2 at, float radius, float scale)
    {
        if (!IsOpen(at, radius) || taken.Any(other => Vector2.Distance(other.At, at - new Vector2(0, 12)) < other.Radius + radius))
            return;
        // The mirror draw happens only for a prop that is accepted, so one more or one fewer
        // shifts the later random choices.
        standing.Add((prop, at, scale, random.Next(2) == 0));
        taken.Add((at, radius));
    }

    /// <summary>
    /// The point tested against the rim is 110 above the foot, to leave room for height: at the top
    /// a foot needs y -1200 or more. That shift would let feet into the lower rim, hence the
    /// separate test on at.Y. Fields likewise bar a foot from 20 above their top to 120 below their
    /// bottom, where a prop would hide the crops.
    /// </summary>
    bool IsOpen(Vector2 at, float radius) =>
        !Stage.Contains(at.X, at.Y)
        && SKRect.Inflate(Extent, -RimWidth - radius, -RimWidth).Contains(at.X, at.Y - 110)
        && at.Y < Extent.Bottom - RimWidth
        && !Fields.Any(field => SKRect.Inflate(field, radius, 70).Contains(at.X, at.Y - 50))
        && !ShoreClearance.Any(side => pools.Outline.Contains(at.X + side.X, at.Y + side.Y));
}
