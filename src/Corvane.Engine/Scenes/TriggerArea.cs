using Corvane.Engine.Events;

namespace Corvane.Engine.Scenes;

/// <summary>Reports, on the fixed step, each <see cref="TriggerBody"/> that has begun to touch its object's rectangle.</summary>
public sealed class TriggerArea : Behaviour
{
    readonly HashSet<TriggerBody> touching = [];

    public Signal<TriggerBody> Entered { get; } = new();

    protected override void OnFixedStep()
    {
        touching.RemoveWhere(static body => !body.IsLive);
        var bodies = World.Get<TriggerBody.All>();
        for (int i = 0; i < bodies.Count && IsLive; i++)
        {
            var body = bodies[i];
            if (!Reaches(body.Object, Object) || !Reaches(Object, body.Object))
                touching.Remove(body);
            else if (touching.Add(body))
                Entered.Invoke(body);
        }
    }

    protected override void OnDisable() => touching.Clear();

    /// <summary>Whether no edge of <paramref name="target"/> has the other rectangle wholly outside it.</summary>
    static bool Reaches(SceneObject other, SceneObject target)
    {
        if (!Matrix3x2.Invert(target.WorldMatrix, out var toTarget))
            return false;
        var bounds = other.Rect.Transformed(other.WorldMatrix * toTarget);
        return Vector2.LessThanOrEqualAll(bounds.Min, target.Rect.Max) && Vector2.LessThanOrEqualAll(target.Rect.Min, bounds.Max);
    }
}
