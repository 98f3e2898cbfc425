namespace Corvane.Engine.Scenes;

/// <summary>A scene object or one of its components.</summary>
public interface ISceneElement
{
    bool IsDestroyed { get; }
}
