/*
 * Checks three upgrade-screen widgets by running each in a small scene. Every test attaches the
 * widget to the scene's root or to a child, starts it through its public method, lets test time
 * pass and then reads the scene objects that it changed. The elapsed times matter, since the
 * expected scales and sizes belong to those moments.
 */
using Corvane.Game.Screens.Upgrades.Animations;
using Corvane.Game.Screens.Upgrades.Widgets;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class WidgetTests
{
    [Fact]
    public void TheCyclerWrapsFromItsLastLookToItsFirst()
    {
        using var t = TestWorld.LaunchScene(root =>
        {
            UpgradeBaseAnimation Look(string name)
            {
                var look = root.AddChild(name, new Vector2(5, 7));
                look.SetActive(false);
                return look.Add(new UpgradeFadeInOut { container = look, canvasGroup = look });
            }

            root.Add(new UpgradeAnimationsContainer { animObjs = [Look("First"), Look("Second")] });
        });
        // With two looks, the second click has to wrap round to First.
        t.Find<UpgradeAnimationsContainer>().OnButtonClick();
        t.Find<UpgradeAnimationsContainer>().OnButtonClick();
        t.Wait(0.5);

        var shown = Assert.Single(t.Scene.Children, look => look.IsActive);
        Assert.Equal(("First", new Vector2(5, 7), 1), (shown.Name, shown.AnchoredPosition, shown.Opacity));
    }

    [Fact]
    public void ABounceSwingsUntilItIsStopped()
    {
        using var t = TestWorld.LaunchScene(root => root.Add(new BounceAnimation { rectTransform = root }));
        t.Find<BounceAnimation>().StartBounceAnimation();
        t.Wait(1.4);
        Assert.Equal(1.1f, t.Scene.Scale.X);
        t.Find<BounceAnimation>().StopBounceAnimation();
        t.Wait(1);
        Assert.Equal(1, t.Scene.Scale.X);
    }

    [Fact]
    public void TheBarTimerShrinksThenCallsBackOnce()
    {
        using var t = TestWorld.LaunchScene(root =>
            root.Add(new UpgradeFancyTimer { timerRT = root.AddChild("Bar", size: new Vector2(200, 20)) }));
        int calls = 0;
        t.Find<UpgradeFancyTimer>().StartTimerWithSeconds(4, () => calls++);
        t.Wait(1);
        // One of the four seconds has gone, so three quarters of the 200 are left: 150.
        Assert.Equal(150, t.Named("Bar").Size.X);
        t.Wait(4);
        // Five seconds have passed by now, one more than the timer runs; the bar is back at its
        // full 200.
        Assert.Equal((1, 200), (calls, t.Named("Bar").Size.X));
    }
}
