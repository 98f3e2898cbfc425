/*
 * Builds the golden train's panel: the workshop picture, the booster strip and the list of parts.
 * Build computes the layout from canvas positions, then gives all the pieces to one
 * UpgradeTrainScreen, which also answers the booster button and the panel's close request.
 * AddBuildUp makes the picture that shows the train's progress, AddNote the two texts of the
 * strip, and BuildRow is the template of a part's row. The train's upgrade must have at least one
 * part, as the first one supplies texts.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Scenes.Landmarks;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Upgrades;
using static Corvane.Game.Meta.Texts.QBKLoc;

namespace Corvane.Game.Scenes.Upgrades;

/// <summary>The golden train's screen: its picture, the booster strip and the list of parts.</summary>
static class PartsScreenBuilder
{
    /// <summary>
    /// The height of a row. Half of it also sets the top of the list, so that the first row's
    /// middle falls on FirstBuyButton.
    /// </summary>
    const float RowPitch = 176;

    /// <summary>The middle of the card's paper on the canvas, while the panel is open.</summary>
    static readonly Vector2 PaperCentre = new(0, -151);

    // On the canvas: the tutorial's hand points at these two.
    static readonly Vector2 FirstBuyButton = new(145, -452);
    static readonly Vector2 BoosterButton = new(380, -197);

    /// <summary>
    /// Shared by the blueprint and both stage frames, so that the pictures cover each other
    /// exactly.
    /// </summary>
    static readonly Vector2 TrainSize = new(780, 525);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        var train = assets.Upgrade(MainUpgradeData.GoldenTrain);
        var view = scene.AddSlidingPanel("Parts", train.Title, SlideTrack.Near, "ui/ribbon_gold");
        // Shifts the page back by the paper's centre, so that positions on it equal canvas
        // positions while the panel is open: -151 + 151 = 0. Without this the tutorial's hand
        // would miss the buttons.
        var page = view.Card.Content.AddChild("Page", -PaperCentre);
        var picture = AddBuildUp(page, new Vector2(0, 240), train.AllUpgrades.Count);

        page.AddRow("Booster Strip", new Vector2(916, 240), "ui/row_highlight").Object.Y = -232;
        var first = train.AllUpgrades[0];
        var boosterNote = AddNote(page, "booster", "icons/booster", BoosterText.For(first.UsableMultiplier, first.UsableSeconds));
        var summonNote = AddNote(
            page, "summon", "trains/special1/slot", BoosterText.For(assets.SpecialTrain.ScoreMultiplier, assets.SpecialTrain.LifetimeSeconds));
        page.AddBoosterInfo(new Vector2(-20, -304), assets);
        var booster = page.AddRoundButton("Booster", Face.Green, BoosterButton, size: 124);
        booster.Top.AddLabel(LocString("booster_go"), LabelStyle.Caption.Sized(46), ButtonView.Middle, new Vector2(104, 64));

        // The top is -452 + 88 = -364, which is 12 below the strip's lower edge (-232 - 120 =
        // -352).
        float listTop = FirstBuyButton.Y + RowPitch / 2;
        // Reaches from the top down to the lower edge of the paper, which comes to half of
        // ContentSize.Y less 213. A lower FirstBuyButton or a larger pitch therefore changes the
        // list's height too.
        float listHeight = listTop - (PaperCentre.Y - SlidingPanels.ContentSize.Y / 2);
        var listSize = SlidingPanels.ContentSize with { Y = listHeight };
        var screen = view.Canvas.Add(new UpgradeTrainScreen
        {
            storage = assets.Storage,
            panel = view.Panel,
            scrollRect = page.AddScrollList("List", new Vector2(0, listTop - listHeight / 2), listSize, spacing: null),
            rowComponent = new Template("Row", row => BuildRow(row, assets)),
            mainUpgradeData = train,
            bigTrainContainer = picture,
            scoreBooster = assets.ScoreBooster,
            boosterBtn = booster.AddCircleLooks(),
            timer = page.AddTimer(new Vector2(372, -304), new Vector2(140, 56)),
            boosterNote = boosterNote,
            summonNote = summonNote,
        });
        // Wired here because the handler belongs to the screen, and the screen in turn needs the
        // button's looks.
        booster.OnClick(screen.OnBoosterButtonClick);
        view.Panel.CloseRequested.AddListener(screen.OnCloseClick);
    }

    static UpgradeTrainPartAnimationContainer AddBuildUp(SceneObject page, Vector2 at, int parts)
    {
        // The children are added from back to front: glow, ground line, blueprint, the two stages,
        // then the bar.
        var workshop = page.AddPicture("ui/well_dark", at, new Vector2(916, 684)).Named("Workshop").Object;
        var trainAt = new Vector2(0, 24);
        workshop.AddPicture("fx/glow", trainAt, new Vector2(880, 630)).Tinted(Colours.Blue.WithAlpha(0.3f));
        workshop.AddPicture("ui/rounded", new Vector2(0, trainAt.Y - 256), new Vector2(830, 20)).Tinted(Colour.Rgb(0x8A84A0));
        workshop.AddPicture("golden/blueprint", trainAt, TrainSize);
        var first = workshop.AddFrame("Stage", trainAt, TrainSize);
        var second = workshop.AddFrame("Next Stage", trainAt, TrainSize);
        var fill = workshop.AddProgressBar("Completion", new Vector2(0, -294), new Vector2(700, 40), "ui/bar_gold");
        // The bar is the fill's parent. The component and its canvas group go there, so that they
        // act on the whole bar and not just on the fill.
        var bar = fill.Object.Parent!;
        // There is one stage more than there are parts, as stage 0 is the train with none: 4 parts
        // need stage_0 to stage_4 but overlay_0 to overlay_3. Content must hold a picture for each
        // of these names.
        return workshop.Add(new UpgradeTrainPartAnimationContainer
        {
            sprites = [.. Enumerable.Range(0, parts + 1).Select(stage => GameContent.Sprite($"golden/stage_{stage}"))],
            overlaySprites = [.. Enumerable.Range(0, parts).Select(stage => GameContent.Sprite($"golden/overlay_{stage}"))],
            firstImage = first,
            secondImage = second,
            silverPS = AddBurst("Silver", UpgradeRows.Sparkles(30, 240, Colours.Blue, "fx/spark", "fx/star_white")),
            goldPS = AddBurst("Gold", UpgradeRows.Sparkles(70, 420, Colours.Gold, "fx/star", "fx/coin", "fx/spark")),
            simpleProgressBar = bar.Add(new SimpleProgressBar { canvasGroup = bar, progressImage = fill }),
        });

        // Both bursts start at the train's centre, with an area taken from the train's size: 390
        // by 262.5.
        ParticleEffect AddBurst(string name, ParticleSettings settings) =>
            workshop.AddChild(name, trainAt).Add(new ParticleEffect { Settings = settings with { Area = TrainSize / 2 } });
    }

    /// <summary>A picture and the texts "kind_title" and "kind_note", to the left of the booster button.</summary>
    static SceneObject AddNote(SceneObject page, string kind, string picture, string gives)
    {
        // Both notes get this same spot, level with the booster button. Their texts end at 28 +
        // 275 = 303, and the button starts at 380 - 62 = 318, so wider texts would run under it.
        var note = page.AddChild(kind, new Vector2(0, -197));
        note.AddFrame("Picture", new Vector2(-346, -28), new Vector2(164)).Sprite = GameContent.Sprite(picture);
        note.AddLabel($"{LocString($"{kind}_title")} {gives}", LabelStyle.Heading.Sized(36).Left(), new Vector2(28, 42), new Vector2(550, 50));
        note.AddLabel(LocString($"{kind}_note"), LabelStyle.Body.Sized(30).Left(), new Vector2(28, -28), new Vector2(550, 84));
        return note;
    }

    static void BuildRow(SceneObject row, GameAssets assets)
    {
        // A new row carries the texts of the first part until its component sets others.
        var first = assets.Upgrade(MainUpgradeData.GoldenTrain).AllUpgrades[0];
        row.ShapeAsRow(RowPitch, "ui/row");
        var picture = row.AddFrame("Picture", new Vector2(-348, 2), new Vector2(148));
        // The button's x is turned from a canvas position into one within the row by taking off
        // UpgradeRows.X. With its y of 0, the first row's button then lands on FirstBuyButton,
        // where the tutorial points.
        row.Add(new UpgradeTrainRow
        {
            storage = assets.Storage,
            rowImage = picture,
            nameText = row.AddLabel(first.UpgradeDescription, LabelStyle.Heading.Sized(33).Left(), new Vector2(-130, 28), new Vector2(268, 50)),
            boosterText = row.AddLabel(
                BoosterText.For(first.UsableMultiplier, first.UsableSeconds), LabelStyle.Heading.Sized(28).In(Colours.Good).Left(), new Vector2(-130, -24), new Vector2(268, 40)),
            button = row.AddLevelButton(
                new Vector2(FirstBuyButton.X - UpgradeRows.X, 0), new Vector2(358, 2), LabelStyle.Heading.Sized(32).In(Colours.Muted)),
        }).AnswerClicks(picture.Object);
    }
}
