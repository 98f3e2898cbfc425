/*
 * Builds four popups that stand on a dark stage without paper: the unlocked train, a train's card,
 * the last train and an upgrade's picture. The train popups put their pictures on a shared exhibit
 * of rays and track, and small helpers add the merge, the arrival, the info panel and the text
 * plate. Moves and cues collect in the view's Entrance, whose times must agree with one another,
 * and Finish turns them into the animator. Three of the popups close through CloseWith; the unlock
 * closes by its button alone.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Popups;

/// <summary>The popups that show something off on a dark stage: a new train, a train's card, the last train, an upgrade.</summary>
static class ShowcasePopups
{
    /// <summary>
    /// The lowest resting place of a button; popups with less below the exhibit add to it to bring
    /// theirs up.
    /// </summary>
    const float ButtonY = -700;
    /// <summary>
    /// The size at which exhibits come to rest. It also scales the offsets of what is placed inside
    /// them.
    /// </summary>
    const float ExhibitScale = 1.4f;

    /// <summary>When the two old trains meet, in seconds.</summary>
    const float Impact = 0.5f;

    /// <summary>
    /// The centre of the exhibit in the body, shared by rays, stars and confetti.
    /// </summary>
    static readonly Vector2 Spot = new(0, 300);

    public static TrainUnlockPopupController BuildUnlock(SceneObject canvas)
    {
        var view = PopupView.OnStage(canvas, "Unlock", "unlock_title", "ui/ribbon_gold");
        var exhibit = AddExhibit(view, Colours.Gold, raysAt: Impact);
        var (old, glow, fresh) = AddMerge(view.Entrance, exhibit);
        var level = view.Body.AddLabel(QBKLoc.LocString("unlock_level", "2"), LabelStyle.Number.Sized(76), new Vector2(0, -110), new Vector2(800, 100));
        var hints = view.Body.AddChild("Hints", new Vector2(0, -490));
        var info = AddInfoPanel(view.Body, top: -170);
        var next = view.AddButton("Continue", Face.Green, ButtonY - 30, "popup_continue");
        var confetti = view.Body.AddChild("Confetti", Spot).Add(new ParticleEffect { Settings = Sparkles.Confetti });
        // The confetti bursts as the trains meet, then level, info and hints follow one after
        // another. The last pop runs from 0.95 to 1.3 seconds, which sets the length of the whole
        // entrance.
        view.Entrance.Cue(Impact, confetti.Play).Pop(level.Object, 0.7f).Pop(info.Object, 0.8f).Pop(hints, 0.95f);
        // The outer hints fill -444 to -8 and 8 to 444, leaving a gap of 16. The central one spans
        // -218 to 218 and would overlap both, so it is meant to stand without them.
        var popup = new TrainUnlockPopupController(view.Frame(Spot))
        {
            leftParkingSlot = AddHint(hints, -226, "popups/new_slot", "unlock_parking_slot"),
            centralParkingSlot = AddHint(hints, 0, "popups/new_slot", "unlock_parking_slot"),
            railroadSlot = AddHint(hints, 226, "popups/new_car", "unlock_track_place"),
            prevTrainImage = old,
            mergeTrainImage = glow,
            nextTrainImage = fresh,
            levelText = level,
            infoContainer = info,
        };
        next.OnClick(popup.HidePopUp).AddCircleLooks();
        // The entrance waits for this popup's own trigger instead of the usual ShowPopUp.
        return view.Finish(popup, Impact, TrainUnlockPopupController.OnTrainUnlockTrigger);
    }

    public static TrainBigPopupController BuildTrainCard(SceneObject canvas)
    {
        var view = PopupView.OnStage(canvas, "TrainCard", "train_card_title", "ui/ribbon_blue");
        var train = AddArrivingTrain(view, Colours.Blue);
        var info = AddInfoPanel(view.Body, top: -110);
        var close = view.AddButton("Continue", Face.Green, ButtonY, "popup_close");
        var popup = view.Finish(new TrainBigPopupController(view.Frame(Spot)) { prevTrainImage = train, infoContainer = info }, 0.45f);
        // It may come after Finish because it only wires clicks and adds nothing to the entrance.
        CloseWith(view, close, popup.HidePopUp);
        return popup;
    }

    public static TrainMaxPopupController BuildLastTrain(SceneObject canvas, GameAssets assets)
    {
        var view = PopupView.OnStage(canvas, "LastTrain", "last_train_title", "ui/ribbon_gold");
        var train = AddArrivingTrain(view, Colours.Gold);
        AddPlate(view, QBKLoc.LocString("last_train_text"), height: 280);
        var close = view.AddButton("Continue", Face.Green, ButtonY + 130, "popup_continue");
        // Confetti takes the place of the usual stars. The big locomotive is taken from the end of
        // the list of trains, which must not be empty.
        var popup = new TrainMaxPopupController(view.Frame(Spot, Sparkles.Confetti))
        {
            prevTrainImage = train,
            trainLastParkedBig = assets.TrainStats.AvailableTrains[^1].UIBigLocomotive,
        };
        CloseWith(view, close, popup.HidePopUp);
        return view.Finish(popup, 0.45f);
    }

    /// <param name="shown">The level whose words it is built with, so that it is drawn ahead in some; each opening sets its own.</param>
    public static UpgradeBigPopupController BuildUpgradePicture(SceneObject canvas, UpgradeData shown)
    {
        var view = PopupView.OnStage(canvas, "UpgradePicture", "", "ui/ribbon");
        // The title comes from the upgrade's own data, so the ribbon is made with an empty key and
        // filled here.
        view.Title.Text = shown.MainUpgrade.Title.ToUpperInvariant();
        view.Entrance.Pop(view.Body.AddRays(Spot, 1040, Colours.Gold.WithAlpha(0.6f)), 0);
        var picture = view.Body.AddFrame("Picture", Spot - new Vector2(0, 50), default);
        // Pop would end at a scale of 1, so the move is written out to end at ExhibitScale.
        view.Entrance.Move(0, 0.4f, Ease.OutBack, t => picture.Object.SetScale(ExhibitScale * t));
        var description = AddPlate(view, shown.UpgradeDescription, height: 200);
        var close = view.AddButton("Continue", Face.Green, ButtonY + 210, "popup_close");
        var popup = new UpgradeBigPopupController(view.Frame(Spot))
        {
            upgradeImage = picture,
            titleText = view.Title,
            descriptionText = description,
        };
        CloseWith(view, close, popup.HidePopUp);
        return view.Finish(popup, 0.25f);
    }

    /// <summary>These popups ask nothing, so a click beside them closes them too.</summary>
    static void CloseWith(PopupView view, ButtonView button, Action close)
    {
        button.OnClick(close).AddCircleLooks();
        view.Dimmer.OnClick(() =>
        {
            // The dimmer lies outside the body, so it has to ask for itself whether the body takes
            // clicks at the moment.
            if (view.Body.Interactable)
                close();
        });
    }

    /// <summary>Rays and a piece of track. A big train stands on the rails when it is put in the middle of the result.</summary>
    static SceneObject AddExhibit(PopupView view, Colour light, float raysAt)
    {
        var rays = view.Body.AddRays(Spot, 1040, light.WithAlpha(0.6f));
        // The ribbon is already in the body by now, so the rays are moved to the front of the list
        // to be drawn behind it.
        rays.SetSiblingIndex(0);
        view.Entrance.Pop(rays, raysAt);
        var exhibit = view.Body.AddChild("Exhibit", Spot);
        exhibit.SetScale(ExhibitScale);
        exhibit.AddPicture("popups/plinth", new Vector2(0, -209));
        return exhibit;
    }

    static Image AddArrivingTrain(PopupView view, Colour light)
    {
        var train = AddExhibit(view, light, raysAt: 0.3f).AddFrame("Train", default, default);
        // The train slides in from the left and is fully opaque by half of the way: at t = 0.5 it
        // is at -210 with an alpha of 1. The exhibit's scale makes the full 420 into 588 on the
        // stage.
        view.Entrance.Move(0, 0.5f, Ease.OutCubic, t => (train.Object.X, train.Alpha) = (-420 * (1 - t), Math.Min(1, 2 * t)));
        return train;
    }

    /// <summary>Two of the old kind rush together, and the new one steps out of the flash.</summary>
    static (Image Old, Image Glow, Image Fresh) AddMerge(Entrance entrance, SceneObject exhibit)
    {
        // Smaller than the new train, which starts to grow from the same 0.65 when it takes their
        // place.
        var pair = exhibit.AddChild("Pair", new Vector2(0, -56));
        pair.SetScale(0.65f);
        var old = pair.AddFrame("Old", default, default);
        var twin = pair.AddFrame("Twin", default, default);
        // Mirrored, so that the two trains face each other as they meet.
        twin.Object.Scale = new Vector2(-1, 1);
        var reveal = exhibit.AddChild("Reveal");
        var fresh = reveal.AddFrame("New", default, default);
        var glow = reveal.AddFrame("Glow", default, default);
        entrance
            .Move(0, Impact, Ease.InCubic, t =>
            {
                (twin.Sprite, twin.Object.Size) = (old.Sprite, old.Object.Size);
                (old.Object.X, twin.Object.X) = (-310 * (1 - t), 310 * (1 - t));
                // Pair and reveal swap at the impact, and just one of them is active at any time.
                // The comparison with 1 is reliable because Entrance passes exactly 1 once the
                // move's end is reached. The waiting pose passes 0, so the new train is hidden
                // before the start. Sprite and size are copied at every pose because only the old
                // train is returned for the controller to fill, and its twin has to follow.
                pair.SetActive(t < 1);
                reveal.SetActive(t >= 1);
            })
            .Move(Impact, Impact + 0.6f, Ease.OutElastic, t => reveal.SetScale(float.Lerp(0.65f, 1, t)))
            .Move(Impact + 0.1f, Impact + 0.55f, Ease.InQuad, t => glow.Alpha = 1 - t);
        // The twin is left out, as it copies the old train by itself.
        return (old, glow, fresh);
    }

    static SceneObject AddHint(SceneObject hints, float x, string picture, string textKey)
    {
        var hint = hints.AddPicture("ui/panel", new Vector2(x, 0), new Vector2(436, 250)).Named("Hint").Object;
        hint.AddPicture(picture, new Vector2(0, 36));
        hint.AddLabel(QBKLoc.LocString(textKey), LabelStyle.Caption.Sized(36), new Vector2(0, -68), new Vector2(390, 56));
        return hint;
    }

    /// <summary>
    /// The top edge stays at -140 whatever the height: a plate of 280 is centred at -280 and ends
    /// at -420, one of 200 ends at -340. The buttons under both are placed to leave 80 units free,
    /// so a new height needs a new button offset.
    /// </summary>
    static Label AddPlate(PopupView view, string text, float height)
    {
        var plate = view.Body.AddPanel("Plate", new Vector2(0, -140 - height / 2), new Vector2(888, height), "ui/bubble").Object;
        return plate.AddLabel(text, LabelStyle.Body.Sized(44), default, plate.Size - new Vector2(80, 44));
    }

    /// <summary>It hangs from its top edge, and what does not fit while it is folded is cut off.</summary>
    static TrainInfoPanel AddInfoPanel(SceneObject body, float top)
    {
        var panel = body.AddPicture("ui/bubble", new Vector2(0, top), TrainInfoPanel.Collapsed).Named("Info").Object;
        // With the pivot on the top edge, a change of height moves only the bottom edge.
        panel.Pivot = new Vector2(0.5f, 1);
        var window = panel.AddChild("Window").Stretch(new Insets(12));
        window.Add(new Mask());
        // Anchored to the top of the window, so the text keeps its place while the panel unfolds
        // over it.
        var sheet = window.AddChild("Sheet", new Vector2(0, -220)).Anchor(0.5f, 1);
        var style = new LabelStyle(LabelStyle.Heading.Text with { Size = 38, LineHeight = 1.36f }, Colours.Text).Left().Top();
        // Differs from the figures only in typeface and colour. Size, line height, top and height
        // must stay the same in both labels, or the captions would no longer stand level with
        // their figures.
        var captions = style with { Text = style.Text with { Typeface = Typeface.Body }, Colour = Colours.Muted };
        sheet.AddLabel(QBKLoc.LocString("train_info_captions"), captions, new Vector2(-296, -8), new Vector2(220, 432));
        var figures = sheet.AddLabel("0", style, new Vector2(112, -8), new Vector2(580, 432));
        var toggle = sheet.AddRoundButton("More", Face.Purple, new Vector2(366, 155), "down", 92);
        var link = sheet.AddRoundButton("Link", Face.Blue, new Vector2(366, -158), "link", 92);
        var info = panel.Add(new TrainInfoPanel { infoText = figures, arrow = toggle.Icon!.Object });
        // A click on the panel does the same as the arrow button, which gives the player a larger
        // target.
        panel.OnClick(info.ToggleMoreInfo);
        toggle.OnClick(info.ToggleMoreInfo).AddCircleLooks();
        link.OnClick(info.OpenMoreInfo).AddCircleLooks();
        return info;
    }
}
