using Corvane.Engine.Scenes;

namespace Corvane.DevTools.Bench;

/// <summary>Something that the main scene shows only when it is asked to, and the way that the bench asks and takes it away again.</summary>
/// <param name="Shows">What it draws in; the bench tells which of the scene's canvases no opening reached.</param>
/// <param name="IsGone">True once it has closed, after <paramref name="Close"/>.</param>
sealed record Opening(string Name, IReadOnlyList<SceneObject> Shows, Action Open, Action Close, Func<bool> IsGone)
{
    /// <summary>Counted from the frame in which <see cref="IsShown"/> first holds.</summary>
    public int Frames { get; init; } = 90;

    /// <summary>
    /// For what comes a while after it is asked for, such as the idle view: its frames are measured from the one before it first holds
    /// on, so that the frames of the wait, which are the scene's usual ones, are not taken for its own.
    /// </summary>
    public Func<bool> IsShown { get; init; } = () => true;

    public static bool Never() => false;

    public static void Nothing() { }
}

/// <summary>Finds in the scene every behaviour of one kind, and says how each of them is opened.</summary>
interface IOpener
{
    IEnumerable<Opening> Find(SceneObject scene);
}

/// <inheritdoc cref="IOpener"/>
sealed class Opener<T>(Func<T, IEnumerable<Opening>> open) : IOpener where T : Component
{
    public Opener(Func<T, Opening> open) : this(found => [open(found)]) { }

    public IEnumerable<Opening> Find(SceneObject scene) => scene.GetAll<T>().ToList().SelectMany(open);
}
