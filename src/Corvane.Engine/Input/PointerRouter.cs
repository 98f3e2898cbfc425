/*
 * Turns raw pointer positions and wheel turns into calls on the components of the objects under
 * the pointer. Move refreshes Pointer and the hovered object, and Press and Release go through it
 * first so that they act on the current target. A press lives in two fields that can end apart:
 * pressed gets the drags and the release, while list, the scroll handler around it, may take the
 * gesture over and then keeps it until LetGo. Messages to an IPointerHandler go through Tell.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Input;

/// <summary>Finds what is under the pointer and tells it.</summary>
sealed class PointerRouter(World world)
{
    /// <summary>World units that a press may wander before it scrolls the list that it is in.</summary>
    const float ScrollThreshold = 0.14f;

    readonly DrawList drawList = new(world);
    SceneObject? hovered;
    SceneObject? pressed;
    IScrollHandler? list;
    Vector2 pressedAt;
    bool scrolling;

    public PointerEvent Pointer { get; private set; }

    public bool IsDown { get; private set; }

    public SceneObject? TargetAt(Vector2 point)
    {
        var entries = drawList.Collect(forPointer: true);
        // Goes from the last entry, which is drawn in front, to the first, so that the nearest
        // catching object wins. An entry without a mask counts as revealed.
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (Catches(entry.Object) && entry.Object.Contains(point) && (entry.Mask?.Reveals(point) ?? true))
                return entry.Object;
        }
        return null;
    }

    public void Move(Vector2 pixel)
    {
        var before = Pointer;
        Pointer = new PointerEvent(pixel, world.Stage.ScreenToWorld(pixel));
        Hover(TargetAt(Pointer.WorldPosition));
        // Press calls this while IsDown is still false, and a release often comes at the last
        // position: neither sends a drag.
        if (!IsDown || pixel == before.ScreenPosition)
            return;
        if (scrolling)
        {
            list?.OnPull(before.WorldPosition, Pointer.WorldPosition);
        }
        else if (list != null && Vector2.Distance(pressedAt, Pointer.WorldPosition) > ScrollThreshold)
        {
            // At 64 pixels per world unit, 8 pixels make 0.125 and still drag, while 9 make 0.1406
            // and scroll. The pressed object gets its cancelled release first; the pull then
            // starts at pressedAt, so that the list makes up the distance already moved.
            scrolling = true;
            EndPress(cancelled: true);
            list.OnPull(pressedAt, Pointer.WorldPosition);
        }
        else
        {
            Tell(pressed, static (handler, pointer) => handler.OnPointerDrag(pointer));
        }
    }

    public void Press(Vector2 pixel)
    {
        if (IsDown)
            Cancel();
        Move(pixel);
        (IsDown, pressed, pressedAt) = (true, hovered, Pointer.WorldPosition);
        list = ListAround(pressed);
        list?.OnGrab();
        Tell(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, world.Stage.ScreenSize).Contains(pixel))
        {
            Cancel();
            return;
        }
        Move(pixel);
        // Taken before LetGo clears pressed. Whether it is active is asked only afterwards, since
        // the release handler may have hidden it.
        var clicked = pressed == hovered ? pressed : null;
        LetGo(cancelled: false);
        if (clicked is { IsActiveInScene: true })
            Tell(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    public void Cancel()
    {
        LetGo(cancelled: true);
        Hover(null);
    }

    public void Wheel(float notches) => ListAround(TargetAt(Pointer.WorldPosition))?.OnWheel(notches);

    static IScrollHandler? ListAround(SceneObject? target) =>
        target?.GetInParents<IScrollHandler>() is { } around and not Component { Enabled: false } ? around : null;

    static bool Catches(SceneObject candidate)
    {
        for (int i = 0; i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is IPointerHandler and Component { Enabled: true })
                return true;
        }
        return false;
    }

    void LetGo(bool cancelled)
    {
        list?.OnLetGo();
        (IsDown, scrolling, list) = (false, false, null);
        EndPress(cancelled);
    }

    void EndPress(bool cancelled)
    {
        var target = pressed;
        pressed = null;
        Pointer = Pointer with { Cancelled = cancelled };
        Tell(target, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Tell(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = target;
        Tell(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Tell(SceneObject? target, Action<IPointerHandler, PointerEvent> message)
    {
        // Target and count are tested again on each pass, since a handler may destroy the object
        // or change its components.
        for (int i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler handler and Component { Enabled: true })
                world.Log.Guard(static call => call.message(call.handler, call.Pointer), (message, handler, Pointer));
        }
    }
}
