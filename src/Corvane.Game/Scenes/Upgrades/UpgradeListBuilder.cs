/*
 * Builds one sliding panel that serves several upgrades, with a list of their levels.
 * UpgradesBigStoreScreen holds the title label and the current upgrade data, and both start with
 * the first entry of assets.Upgrades, which must therefore not be empty. Its row template runs
 * BuildRow, and BuildRow calls AddPicture once for each upgrade.
 */
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Upgrades;

namespace Corvane.Game.Scenes.Upgrades;

/// <summary>The list that the tunnel, the bridge, the coaling tower and the station open.</summary>
static class UpgradeListBuilder
{
    const float RowPitch = 236;

    static readonly Vector2 PictureSize = new(244, 196);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        // Made once and passed down through the row template, so that the pictures of all rows
        // share one burst template.
        var burst = Bursts.Template("Upgrade Burst", Layers.Effects, UpgradeRows.Sparkles(22, 200, Colours.Gold, "fx/star", "fx/spark"));
        var view = scene.AddSlidingPanel("Upgrades", assets.Upgrades[0].Title, SlideTrack.Near, "ui/ribbon_blue");
        var screen = view.Canvas.Add(new UpgradesBigStoreScreen
        {
            storage = assets.Storage,
            panel = view.Panel,
            scrollRect = view.Card.Content.AddScrollList("Levels", default, SlidingPanels.ContentSize, spacing: null),
            rowComponent = new Template("Row", row => BuildRow(row, assets, burst)),
            mainUpgradeData = assets.Upgrades[0],
            titleText = view.Card.Title,
        });
        view.Panel.CloseRequested.AddListener(screen.OnCloseClick);
    }

    /// <summary>
    /// A row gets a hidden picture for every upgrade, stacked in one frame and paired with its
    /// upgrade, so the same row can serve any of them. With 5 upgrades that makes 5 pictures a row.
    /// The frame also takes the row's clicks, whichever picture shows.
    /// </summary>
    static void BuildRow(SceneObject row, GameAssets assets, Template burst)
    {
        row.ShapeAsRow(RowPitch, "ui/row_header");
        var frame = row.AddChild("Picture", new Vector2(-298, 3), PictureSize);
        row.Add(new UpgradesBigStoreRow
        {
            upgradeToImagesList = [.. assets.Upgrades.Select(upgrade => new UpgradeToStoreImage(upgrade, AddPicture(frame, burst)))],
            descText = row.AddLabel(
                assets.Upgrades[0].AllUpgrades[0].UpgradeDescription, LabelStyle.Caption.Sized(34).Left().Wrapped(), new Vector2(-4, 4), new Vector2(300, 180)),
            button = row.AddLevelButton(new Vector2(290, -22), new Vector2(290, 74), LabelStyle.Caption.Sized(30).In(Colours.Cream)),
        }).AnswerClicks(frame);
    }

    static UpgradesBigStoreRowImage AddPicture(SceneObject frame, Template burst)
    {
        // The holder is hidden as a whole, so showing it brings the blueprint, the built picture
        // and the bar together. The built picture has the same size and is added later, so it
        // covers the blueprint.
        var holder = frame.AddGroup("Look").Hidden();
        var symbol = holder.AddFrame("Blueprint", default, PictureSize);
        var built = holder.AddFrame("Built", default, PictureSize);
        var fill = holder.AddProgressBar("Progress", default, new Vector2(190, 40), "ui/bar_gold");
        // The canvas group is the fill's parent, so that it takes in the whole bar and not the
        // fill alone.
        return holder.Add(new UpgradesBigStoreRowImage
        {
            symbolImage = symbol,
            objImage = built,
            progressCanvasGroup = fill.Object.Parent!,
            progressFill = fill,
            burstParticleSystem = burst,
        });
    }
}
