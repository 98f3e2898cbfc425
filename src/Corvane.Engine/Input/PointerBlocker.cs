using Corvane.Engine.Scenes;

namespace Corvane.Engine.Input;

/// <summary>Keeps the pointer from whatever lies behind its object's rectangle.</summary>
public sealed class PointerBlocker : Component, IPointerHandler;
