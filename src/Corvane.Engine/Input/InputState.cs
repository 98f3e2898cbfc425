using Corvane.Engine.Scenes;

namespace Corvane.Engine.Input;

/// <summary>The pointer and the keys. What the window reports is queued, and delivered in order in the next frame.</summary>
public sealed class InputState
{
    readonly Queue<(Report Kind, Vector2 Value)> reports = new();
    readonly PointerRouter router;

    internal InputState(World world) => router = new PointerRouter(world);

    enum Report { Move, Press, Release, Cancel, Wheel, OtherKey, BackKey }

    public PointerEvent Pointer => router.Pointer;

    public bool IsPointerDown => router.IsDown;

    /// <summary>In this frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>In this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The pointer is down, or it, a key or the wheel was used in this frame. Merely moving it does not count.</summary>
    public bool AnyInput { get; private set; }

    /// <param name="pixel">From the top left corner.</param>
    public void MovePointer(Vector2 pixel) => reports.Enqueue((Report.Move, pixel));

    public void PressPointer(Vector2 pixel) => reports.Enqueue((Report.Press, pixel));

    /// <summary>A release outside the screen cancels the press.</summary>
    public void ReleasePointer(Vector2 pixel) => reports.Enqueue((Report.Release, pixel));

    /// <summary>The pointer has left the window, or the window has lost it.</summary>
    public void CancelPointer() => reports.Enqueue((Report.Cancel, default));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => reports.Enqueue((Report.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => reports.Enqueue((key == Key.Back ? Report.BackKey : Report.OtherKey, default));

    /// <summary>Tells whether back was pressed in this frame, and hides the press from whoever asks later.</summary>
    public bool TakeBackPress()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>The object that a press at this world position would reach.</summary>
    public SceneObject? TargetAt(Vector2 world) => router.TargetAt(world);

    internal void Deliver()
    {
        (PointerWentDown, BackPressed, AnyInput) = (false, false, IsPointerDown);
        while (reports.TryDequeue(out var report))
        {
            PointerWentDown |= report.Kind == Report.Press;
            BackPressed |= report.Kind == Report.BackKey;
            AnyInput |= report.Kind is not (Report.Move or Report.Cancel);
            Route(report.Kind, report.Value);
        }
    }

    /// <summary>Ends a press at once, for when no frame may follow.</summary>
    internal void Interrupt()
    {
        reports.Clear();
        router.Cancel();
    }

    void Route(Report kind, Vector2 value)
    {
        switch (kind)
        {
            case Report.Move:
                router.Move(value);
                break;
            case Report.Press:
                router.Press(value);
                break;
            case Report.Release:
                router.Release(value);
                break;
            case Report.Cancel:
                router.Cancel();
                break;
            case Report.Wheel:
                router.Wheel(value.Y);
                break;
        }
    }
}
