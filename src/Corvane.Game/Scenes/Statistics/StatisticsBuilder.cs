/*
 * Adds the lifetime statistics to the scene and builds the sliding panel that lists them. CVStats
 * gets its own object, apart from the panel. StatsPanel receives the list's content and two
 * templates, made by BuildRow and BuildHeader, which both take their size and anchor from Shape.
 */
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Scenes.Statistics;

/// <summary>The lifetime statistics and the panel that lists them.</summary>
static class StatisticsBuilder
{
    /// <summary>
    /// The height is also the rowHeight that the panel is given, so the plates below are cut
    /// smaller (84 - 8 = 76 for a row) to leave gaps.
    /// </summary>
    static readonly Vector2 RowSize = new(856, 84);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        scene.AddChild("Lifetime").Add(new CVStats { storage = assets.Storage, trainStats = assets.TrainStats });

        var view = scene.AddSlidingPanel("Statistics", QBKLoc.LocString("stats_title"), SlideTrack.Far, "ui/ribbon_blue");
        view.Canvas.Add(new StatsPanel
        {
            container = view.Panel,
            statsContainer = view.Card.Content.AddScrollList("List", default, SlidingPanels.ContentSize, spacing: null).Content,
            rowComponent = new Template("Statistics Row", BuildRow),
            statsHeaderComponent = new Template("Statistics Header", BuildHeader),
            rowHeight = RowSize.Y,
        });
    }

    static void BuildRow(SceneObject row)
    {
        Shape(row, pivotY: 1);
        row.Add(new StatsRow
        {
            backgroundObj = row.AddPicture("ui/rounded", default, RowSize - new Vector2(0, 8)).Tinted(Colours.Text.WithAlpha(0.1f)).Object,
            statTitle = row.AddLabel("", LabelStyle.Body.Sized(36).Left(), new(-130, 0), new(540, 60)),
            statValue = row.AddLabel("", LabelStyle.Heading.Sized(38).Right(), new(210, 0), new(380, 60)),
        });
    }

    static void BuildHeader(SceneObject header)
    {
        Shape(header, pivotY: 0);
        var plate = header.AddPicture("ui/row_header", new(0, -2), RowSize - new Vector2(0, 12)).Object;
        header.Add(new StatsHeader { titleText = plate.AddLabel("", LabelStyle.Caption, default, new(780, 56)) });
    }

    /// <summary>
    /// Anchor returns the entry, so one assignment sets all three. The pivot decides the side:
    /// placed at the same y, a row (pivot 1) hangs below it and a header (pivot 0) stands above it.
    /// </summary>
    static void Shape(SceneObject entry, float pivotY) => (entry.Anchor(0.5f, 1).Size, entry.Pivot) = (RowSize, new Vector2(0.5f, pivotY));
}
