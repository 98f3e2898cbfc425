namespace Corvane.Engine.Input;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    Other,
    Back,
}
