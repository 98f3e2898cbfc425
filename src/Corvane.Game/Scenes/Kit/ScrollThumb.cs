using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>A mark on a list's right edge that shows how much of it is in view, and where.</summary>
sealed class ScrollThumb : Behaviour
{
    const float Width = 10;
    const float MinLength = 60;
    const float EndMargin = 16;

    public required ScrollView List { get; init; }

    public required SceneObject Thumb { get; init; }

    protected override void OnEndOfFrame()
    {
        var view = Object.Rect;
        Thumb.SetActive(List.Range > 0);
        if (!Thumb.IsActive)
            return;
        float room = view.Height - 2 * EndMargin;
        float length = Math.Max(MinLength, room * view.Height / (view.Height + List.Range));
        Thumb.Size = new Vector2(Width, length);
        Thumb.AnchoredPosition = new Vector2(view.Width / 2 - Width, (room - length) * (List.NormalisedPosition - 0.5f));
    }
}
