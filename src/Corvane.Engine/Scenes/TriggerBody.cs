namespace Corvane.Engine.Scenes;

/// <summary>Makes its object's rectangle set off every <see cref="TriggerArea"/> that it touches.</summary>
public sealed class TriggerBody : Behaviour
{
    protected override void OnEnable() => World.Get<All>().Add(this);

    protected override void OnDisable() => World.Get<All>().Remove(this);

    internal sealed class All : List<TriggerBody>;
}
