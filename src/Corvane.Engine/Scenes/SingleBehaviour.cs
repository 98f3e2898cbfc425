namespace Corvane.Engine.Scenes;

/// <summary>A behaviour that a scene has one of, reached through <see cref="Instance"/> from the moment it wakes.</summary>
public abstract class SingleBehaviour<TSelf> : Behaviour where TSelf : SingleBehaviour<TSelf>
{
    static readonly WorldLocal<TSelf?> Awake = new();

    public static TSelf Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}");

    /// <summary>None before it has woken and after it is destroyed.</summary>
    public static TSelf? InstanceOrNull => Awake.Value.OrMissing();

    /// <summary>Whether waking destroys the object of the one that was the instance until then.</summary>
    protected virtual bool DestroysPredecessor => false;

    private protected sealed override void Wake()
    {
        if (DestroysPredecessor)
            InstanceOrNull?.Object.Destroy();
        Awake.Value = (TSelf)this;
        base.Wake();
    }
}
