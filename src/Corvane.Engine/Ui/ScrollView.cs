using Corvane.Engine.Input;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>Scrolls a child up and down by drag, with inertia, and by wheel. Give its object a <see cref="Mask"/> too.</summary>
public sealed class ScrollView : Behaviour, IScrollHandler
{
    /// <summary>The rate, a second, at which a coasting list loses speed.</summary>
    const float Friction = 3.5f;
    const float WheelRate = 18;
    const float RestSpeed = 5;

    float velocity;
    float wheelToGo;
    float draggedThisFrame;
    bool dragging;

    /// <summary>
    /// A child of this object. The view takes charge of its height on screen. Its children are the rows, which are neither drawn nor hit
    /// while they lie well outside the view: each keeps what it shows to within half its height of its rectangle.
    /// </summary>
    public required SceneObject Content
    {
        get;
        init
        {
            field = value;
            value.ScrolledBy = this;
        }
    }

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; init; } = 200;

    /// <summary>How far the content is scrolled from its top; always within the list.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            Content.LocalPosition = Content.LocalPosition with { Y = Object.Rect.Max.Y - Content.Rect.Max.Y + field };
        }
    }

    /// <summary>How much higher the content is than the view.</summary>
    public float Range => Math.Max(0, Content.Rect.Height - Object.Rect.Height);

    /// <summary>1 at the top of the list and 0 at its end. Setting it stops any motion.</summary>
    public float NormalisedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            (velocity, wheelToGo) = (0, 0);
            Offset = (1 - value) * Range;
        }
    }

    /// <summary>Whether any of the row, or what it shows, could lie inside the view.</summary>
    internal bool MayShow(SceneObject row)
    {
        var (view, place) = (Object.WorldRect, row.WorldRect);
        float margin = place.Height / 2;
        return place.Max.Y + margin > view.Min.Y && place.Min.Y - margin < view.Max.Y;
    }

    void IScrollHandler.OnWheel(float notches) => (velocity, wheelToGo) = (0, wheelToGo - notches * WheelStep);

    void IScrollHandler.OnGrab() => (velocity, wheelToGo, dragging) = (0, 0, true);

    void IScrollHandler.OnPull(Vector2 from, Vector2 to)
    {
        float distance = Object.ToLocal(to).Y - Object.ToLocal(from).Y;
        draggedThisFrame += distance;
        Offset += distance;
    }

    void IScrollHandler.OnLetGo() => dragging = false;

    protected override void OnDisable() => (velocity, wheelToGo, dragging) = (0, 0, false);

    protected override void OnEndOfFrame()
    {
        float seconds = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        float wheelStep = wheelToGo * (1 - MathF.Exp(-WheelRate * seconds));
        wheelToGo -= wheelStep;
        if (dragging)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
        else
            velocity = Math.Abs(velocity) > RestSpeed ? velocity * MathF.Exp(-Friction * seconds) : 0;
        draggedThisFrame = 0;
        Offset += wheelStep + (dragging ? 0 : velocity * seconds);
    }
}
