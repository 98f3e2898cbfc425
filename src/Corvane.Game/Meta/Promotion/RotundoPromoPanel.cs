/*
 * Opens a sliding panel with one character from a list and moves on to the next at each opening.
 * The shared statsOpened flag is set on opening and cleared in the callback handed to
 * GiveScreenBack. A forced popup close takes the same path as the close button.
 */
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Presents our other game, Rotundo, with another of its characters each time.</summary>
public sealed class RotundoPromoPanel : SingleBehaviour<RotundoPromoPanel>
{
    int currentCharacterIndex;

    public required SlidingPanel container { get; init; }

    /// <summary>The characters.</summary>
    public required IReadOnlyList<SceneObject> objectsToEnable { get; init; }

    protected override bool DestroysPredecessor => true;

    public void OnOpenClick()
    {
        CVStats.Instance.statsOpened = true;
        container.TakeScreen();
        ShowNextCharacter();
    }

    public void OnCloseButtonClick() => container.GiveScreenBack(static () => CVStats.Instance.statsOpened = false);

    public void OpenRotundoApp() => GCore.get().openRotundoApp();

    protected override void OnStart() => Listen(ButtonsController.OnForceClosePopUp, OnCloseButtonClick);

    void ShowNextCharacter()
    {
        if (objectsToEnable.Count == 0)
        {
            World.Log.Write("No GameObjects found in the array.");
            return;
        }
        for (int i = 0; i < objectsToEnable.Count; i++)
            objectsToEnable[i].SetActive(i == currentCharacterIndex);
        // Advanced after showing, so the index names the character for the next opening: three
        // characters appear as 0, 1, 2, 0. The check for an empty list also keeps this remainder
        // from dividing by zero.
        currentCharacterIndex = (currentCharacterIndex + 1) % objectsToEnable.Count;
    }
}
