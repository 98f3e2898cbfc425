using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Hud;

/// <summary>
/// A sheet that slides up over the darkened game. Its object covers the window and is active from the start of the opening to
/// the end of the closing. A slide that is cut short by the opposite one never calls back.
/// </summary>
public sealed class SlidingPanel : Component
{
    public const float AnimationDuration = 0.3f;

    const float DimmerAlpha = 0.75f;

    Tween? fade;
    Tween? slide;

    public required Graphic Dimmer { get; init; }

    public required SceneObject Sheet { get; init; }

    /// <summary>Answers the pointer only while the sheet rests, so the second half of a double click buys nothing.</summary>
    public required SceneObject Content { get; init; }

    public required SlideTrack Track { get; init; }

    /// <summary>The player clicked the close button, or beside the open sheet. Never raised while it closes.</summary>
    public Signal CloseRequested { get; } = new();

    public bool IsShown => Object.IsActive;

    public bool IsClosing { get; private set; }

    /// <summary>It has slid in and rests.</summary>
    public bool IsOpen { get; private set; }

    float ClosedY => Track.ClosedY(Object.Rect.Height);

    public void Open(Action? onOpened = null)
    {
        Show();
        SlideIn(onOpened);
    }

    /// <summary>The first half of <see cref="Open"/>: darkens the game, but leaves the sheet where it is.</summary>
    public void Show()
    {
        Halt(closing: false);
        if (!IsShown)
            (Sheet.Y, Dimmer.Alpha) = (ClosedY, 0);
        SetActive(true);
        fade = Dimmer.TweenAlpha(DimmerAlpha, AnimationDuration).SetEase(Ease.OutCubic);
    }

    /// <summary>The second half. Does nothing when the panel has been closed in between.</summary>
    public void SlideIn(Action? onOpened = null)
    {
        if (!IsShown || IsClosing)
            return;
        slide?.Kill();
        slide = Sheet.TweenY(Track.OpenY, AnimationDuration).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            IsOpen = Content.Interactable = true;
            onOpened?.Invoke();
        });
    }

    /// <summary>Slides it out, hides it and calls back. Ignored while it is hidden or already closing.</summary>
    public void Close(Action? onClosed = null)
    {
        if (!IsShown || IsClosing)
            return;
        Halt(closing: true);
        fade = Dimmer.TweenAlpha(0, AnimationDuration).SetEase(Ease.OutCubic);
        slide = Sheet.TweenY(ClosedY, AnimationDuration).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            Hide();
            onClosed?.Invoke();
        });
    }

    /// <summary>Closes it at once.</summary>
    public void Hide()
    {
        Halt(closing: false);
        (Sheet.Y, Dimmer.Alpha) = (ClosedY, 0);
        SetActive(false);
    }

    public void OnCloseClick()
    {
        if (!IsClosing)
            CloseRequested.Invoke();
    }

    public void OnDimmerClick()
    {
        if (IsOpen)
            CloseRequested.Invoke();
    }

    void Halt(bool closing)
    {
        fade?.Kill();
        slide?.Kill();
        IsClosing = closing;
        IsOpen = Content.Interactable = false;
    }
}
