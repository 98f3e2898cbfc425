/*
 * Turns a press on the station panel into a route index, sends it through OnChangePath and marks
 * the pressed button. The named handlers differ only in the index they pass to ButtonsAction,
 * which does the work. TriggerOnChangePathEvent is static, so a press can also be sent without
 * this panel, and then its selection does not change.
 */
using Corvane.Game.Railway.Network;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Railway.Signals;

/// <summary>The station's route panel, and the event that carries every route button's press to the train.</summary>
public sealed class StationController : Behaviour
{
    /// <summary>With one of the indices of <see cref="RouteButton"/>.</summary>
    public static readonly WorldEvent<int> OnChangePath = new();

    /// <summary>
    /// Falls back to the shared controller on first read if none was set, and keeps it.
    /// </summary>
    public ButtonsController buttonContainer { get => field ??= ButtonsController.Instance; init; }

    public required Storage storage { get; init; }

    public required InnerButtonController ellipseBtn { get; init; }

    public required InnerButtonController eightBtn { get; init; }

    public required InnerButtonController upCircleBtn { get; init; }

    public required InnerButtonController downCircleBtn { get; init; }

    public required InnerButtonController changeDirectionBtn { get; init; }

    public required InnerButtonController randomBtn { get; init; }

    /// <summary>
    /// The position in this array is the route index, so the order has to follow the numbering of
    /// RouteButton. Built on first use, after the buttons have been set.
    /// </summary>
    InnerButtonController[] ButtonsByIndex => field ??= [ellipseBtn, eightBtn, downCircleBtn, upCircleBtn, changeDirectionBtn, randomBtn];

    public static void TriggerOnChangePathEvent(int btnIndex) => OnChangePath.Invoke(btnIndex);

    public void EllipseButton() => ButtonsAction(RouteButton.Oval);

    public void EightButton() => ButtonsAction(RouteButton.Eight);

    /// <summary>Despite its name this is the bottom loop, and <see cref="DownCircleButton"/> the top one.</summary>
    public void UpCircleButton() => ButtonsAction(RouteButton.Bottom);

    public void DownCircleButton() => ButtonsAction(RouteButton.Top);

    public void ChangeDirectionButton() => ButtonsAction(RouteButton.ChangeDirection);

    public void RandomButton() => ButtonsAction(RouteButton.Random);

    public void ButtonsAction(int ix)
    {
        TriggerOnChangePathEvent(ix);
        // Clearing all first leaves at most one button selected.
        DeselectAllButtons();
        SetButtonAtIndexSelected(ix, true);
        buttonContainer.StationButton();
    }

    public void DeselectAllButtons() => Array.ForEach(ButtonsByIndex, button => button.SelectButton(false));

    /// <summary>
    /// An index outside the array, negative ones included, selects nothing and does not throw.
    /// </summary>
    public void SetButtonAtIndexSelected(int ix, bool selected) => ButtonsByIndex.ElementAtOrDefault(ix)?.SelectButton(selected);

    protected override void OnStart() => storage.Initialize();
}
