namespace Corvane.Game.Meta.Tutorial;

/// <summary>The question that every gated action asks first.</summary>
public static class TutorialGate
{
    /// <summary>When the tutorial forbids the action, the player is told so.</summary>
    public static bool Refuses(InterfaceElementType action)
    {
        bool forbidden = TutorialController.Instance.IsActionForbidden(action);
        if (forbidden)
            TutorialController.Instance.OnTutorialError();
        return forbidden;
    }
}
