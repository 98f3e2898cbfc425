using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Buttons that answer the pointer. Icons are given by their short names, such as "close".</summary>
public static class Buttons
{
    public const float RoundSize = 120;

    const float IconShare = 0.62f;
    const float CaptionShare = 0.4f;
    const float MaxCaptionSize = 52;

    static readonly Vector2 CaptionMargin = new(44, 38);

    /// <summary>A rounded rectangle, at least 90 each way, with a rich caption.</summary>
    public static ButtonView AddButton(this SceneObject parent, string name, Face face, Vector2 at, Vector2 size, string caption = "")
    {
        var view = new ButtonView(parent.AddChild(name, at, size), "button", face);
        var style = LabelStyle.Caption.Sized(Math.Min(size.Y * CaptionShare, MaxCaptionSize));
        view.Caption = view.Top.AddLabel(caption, style, ButtonView.Middle, size - CaptionMargin);
        return view;
    }

    public static ButtonView AddRoundButton(this SceneObject parent, string name, Face face, Vector2 at, string? icon = null, float size = RoundSize)
    {
        var view = new ButtonView(parent.AddChild(name, at, new Vector2(size)), "round", face);
        if (icon != null)
            view.Icon = view.Top.AddIcon(icon, ButtonView.Middle * size / RoundSize, size * IconShare);
        return view;
    }

    public static ButtonView AddCloseButton(this SceneObject parent, Vector2 at) => parent.AddRoundButton("Close", Face.Red, at, "close", 104);

    /// <summary>Makes any object's rectangle clickable, with no look of its own: a dimmer, a row, a picture.</summary>
    public static Button OnClick(this SceneObject target, Action action)
    {
        var button = target.Get<Button>() ?? target.Add(new Button());
        button.Clicked.AddListener(action);
        return button;
    }
}
