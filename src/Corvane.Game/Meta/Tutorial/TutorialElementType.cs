namespace Corvane.Game.Meta.Tutorial;

/// <summary>The pointer that a position is meant for.</summary>
public enum TutorialElementType
{
    TUTORIAL_ELEMENT_HAND,
    TUTORIAL_ELEMENT_CIRCLE,
}
