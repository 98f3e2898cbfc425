namespace Corvane.Game.Meta.Promotion;

/// <summary>Hands a request to its hidden panel one frame later. Requests in between are dropped.</summary>
public abstract class PromptDisplay : Behaviour
{
    bool pending;

    protected void ShowNextFrame(Action show)
    {
        if (pending)
            return;
        pending = true;
        After(Wait.NextFrame, () =>
        {
            pending = false;
            show();
        });
    }
}
