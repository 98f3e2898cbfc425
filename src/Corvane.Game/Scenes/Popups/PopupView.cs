using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Popups;

/// <summary>A popup under construction: a dimmer and a body, with a ribbon and an entrance that its builder adds to.</summary>
sealed class PopupView
{
    static readonly Vector2 ButtonSize = new(520, 140);
    static readonly Colour StageShade = Colour.Rgb(0x2A1850).WithAlpha(0.94f);

    readonly SceneObject root;
    readonly Storage storage = GameAssets.Current.Storage;

    PopupView(SceneObject canvas, string name, Colour shade)
    {
        root = canvas.AddGroup(name).Hidden();
        Dimmer = root.AddDimmer().Tinted(shade).Object;
        Body = root.AddChild("Body");
    }

    public SceneObject Dimmer { get; }

    public SceneObject Body { get; }

    public Label Title { get; private set; } = null!;

    public Entrance Entrance { get; } = new();

    /// <summary>A sheet of paper, with its origin in the middle of the screen.</summary>
    public static PopupView OnCard(SceneObject canvas, string name, string titleKey, Vector2 size, string ribbon)
    {
        var view = new PopupView(canvas, name, Colours.Dusk.WithAlpha(0.75f));
        view.Body.AddSheet("Card", default, size);
        view.Title = view.Body.AddRibbon(QBKLoc.LocString(titleKey), new Vector2(0, size.Y / 2 - 14), size.X - 170, ribbon);
        view.Entrance.Move(0, 0.3f, Ease.OutBack, t => view.Body.SetScale(float.Lerp(0.8f, 1, t)));
        return view;
    }

    /// <summary>No paper: what it shows stands in the dark, as on a stage.</summary>
    public static PopupView OnStage(SceneObject canvas, string name, string titleKey, string ribbon)
    {
        var view = new PopupView(canvas, name, StageShade);
        view.Title = view.Body.AddRibbon(QBKLoc.LocString(titleKey), new Vector2(0, 700), 820, ribbon);
        return view;
    }

    public ButtonView AddButton(string name, Face face, float y, string captionKey) =>
        Body.AddButton(name, face, new Vector2(0, y), ButtonSize, QBKLoc.LocString(captionKey));

    /// <summary>Call it last: the stars fly in front of everything else.</summary>
    public PopupFrame Frame(Vector2 starsAt, ParticleSettings? stars = null, bool slidesTitle = true) => new(
        storage,
        Body,
        slidesTitle ? Title.Object.Parent : null,
        Body.AddChild("Stars", starsAt).Add(new ParticleEffect { Settings = stars ?? Sparkles.Stars }));

    /// <param name="starsAfter">Seconds into the entrance.</param>
    public T Finish<T>(T popup, float starsAfter, string trigger = CardPopup.ShowPopUp) where T : CardPopup
    {
        root.Add(popup);
        root.Add(Entrance.Cue(starsAfter, popup.StartStarsParticleSystem).PlayedOn(trigger));
        return popup;
    }
}
