/*
 * Turns pointer events into a button state and a click signal. Pointer changes, the frame update
 * and disabling all pass through Track, which stores the hover and hold flags, derives the state
 * from them and reports it only when it differs.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Events;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>Makes its object's rectangle clickable. An <see cref="Animator"/> beside it is sent each state's name as a trigger.</summary>
public sealed class Button : Behaviour, IPointerHandler
{
    bool hovered;
    bool held;

    public Signal Clicked { get; } = new();

    public Signal<ButtonState> StateChanged { get; } = new();

    public bool Interactable { get; set; } = true;

    public ButtonState State { get; private set; }

    bool Answers
    {
        // One object on the way up to the root with Interactable off is enough to disable the
        // button.
        get
        {
            for (var holder = Object; holder != null; holder = holder.Parent)
            {
                if (!holder.Interactable)
                    return false;
            }
            return Interactable;
        }
    }

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => Track(isHovered: true, held);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Track(isHovered: false, held);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Track(isHovered: true, isHeld: true);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Track(hovered, isHeld: false);

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        // Asked afresh, since State may date from before a change to Interactable.
        if (Answers)
            Clicked.Invoke();
    }

    /// <summary>
    /// Nothing announces a change to Interactable here or on an ancestor, so it is looked up each
    /// frame.
    /// </summary>
    protected override void OnFrame() => Track(hovered, held);

    protected override void OnDisable() => Track(isHovered: false, isHeld: false);

    void Track(bool isHovered, bool isHeld)
    {
        (hovered, held) = (isHovered && IsLive, isHeld);
        // Held with the pointer outside gives Normal; moving back in gives Pressed again.
        var state = !Answers ? ButtonState.Disabled : !hovered ? ButtonState.Normal : held ? ButtonState.Pressed : ButtonState.Highlighted;
        if (state == State)
            return;
        // Set before anyone is told, so a listener that leads back into Track does not report the
        // same state twice.
        State = state;
        Object.Get<Animator>()?.SetTrigger(state.ToString());
        StateChanged.Invoke(state);
    }
}
