/*
 * Keeps one index into the list: the start shows that look at once, and a click hides it, moves on
 * and shows the next.
 */
namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Steps through a list of looks, one for each click.</summary>
public sealed class UpgradeAnimationsContainer : Behaviour
{
    public required IReadOnlyList<UpgradeBaseAnimation> animObjs { get; init; }

    public int ix { get; private set; }

    public void OnButtonClick()
    {
        if (!Object.IsActiveInScene)
            return;
        animObjs[ix].HideWithAnimation();
        // Wraps round after the last: with 3 looks, 2 is followed by 0.
        ix = (ix + 1) % animObjs.Count;
        animObjs[ix].ShowWithAnimation();
    }

    protected override void OnStart() => animObjs[ix].ShowWithoutAnimation();
}
