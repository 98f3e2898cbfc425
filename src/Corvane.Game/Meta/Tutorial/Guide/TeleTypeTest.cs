using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Tutorial.Guide;

/// <summary>Types a label's text out character by character, and can show an error in its place for a while.</summary>
public sealed class TeleTypeTest : Behaviour
{
    const float CharactersPerSecond = 100;

    string txt = "";
    string oldTxt = "";
    Routine? cr;
    Routine? errorCR;

    public required Label label { get; init; }

    public required Colour textColor { get; init; }

    public required Colour errorTextColor { get; init; }

    /// <summary>A new text has been handed over.</summary>
    public Signal Populated { get; } = new();

    bool errorCRRunning => errorCR is { IsDone: false };

    public void PopulateWithText(string text)
    {
        cr?.Stop();
        txt = text;
        Populated.Invoke();
        HideErrorImmediately();
        Show(text, textColor);
        cr = StartRoutine(Type());
    }

    public string GetCurretText() => txt;

    public void SetErrorTextImmediately(string text, float duration)
    {
        if (!Object.IsActiveInScene)
            return;
        if (!errorCRRunning)
            oldTxt = label.Text;
        cr?.Stop();
        HideErrorImmediately();
        Show(text, errorTextColor);
        errorCR = After(Wait.Seconds(duration), () => Show(oldTxt, textColor));
    }

    /// <summary>The error stays on screen until the next text.</summary>
    public void HideErrorImmediately() => errorCR?.Stop();

    void Show(string text, Colour colour) => (label.Text, label.Colour, label.VisibleCharacters) = (text, colour, int.MaxValue);

    /// <summary>Goes by the time that has passed, so that the frame rate does not slow it down.</summary>
    IEnumerator<Wait> Type()
    {
        for (float typed = 0; typed < label.CharacterCount; typed += Time.Delta * CharactersPerSecond)
        {
            label.VisibleCharacters = (int)typed;
            yield return Wait.NextFrame;
        }
        label.VisibleCharacters = int.MaxValue;
    }
}
