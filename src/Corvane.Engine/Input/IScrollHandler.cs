namespace Corvane.Engine.Input;

/// <summary>Takes the wheel, and presses that turn into drags, from its own object and from all under it.</summary>
interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);

    void OnGrab();

    /// <summary>The pointer moved between two world positions.</summary>
    void OnPull(Vector2 from, Vector2 to);

    void OnLetGo();
}
