/*
 * Checks what the dashboard board shows and does around play: combos, its layer over the shop, the
 * Christmas lights, vibration, tap rings and the loading covers. Most tests launch the shared
 * Chain save, act through the game's helpers and wait in game time for the animation to reach a
 * known point. AssertShowsCounters describes the board's resting state, to which a combo must
 * return it.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Loading;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Tests.Screens.Dashboard;

public sealed class DashboardPanelTests
{
    /// <summary>
    /// Slots 0 to 3 can merge in a chain: 3 and 3 make 4, with the next 4 that makes 5, and with
    /// the 5 it makes 6, so three merges. Gold starts at zero, so that the gold held after a combo
    /// is the combo's bonus.
    /// </summary>
    static readonly Save Chain = Save.AtLevel(7).WithLevels(3, 3, 4, 5).WithGold(0);

    [Fact]
    public void AComboIsCountedAndItsGoldIsAnnouncedOnceWithCoinsAndAShake()
    {
        using var game = Launch(Chain);
        var (board, announced) = (game.Dashboard, game.Record(EventsController.OnGiftOpen));
        game.ApplyCombo(0, 3);
        game.Wait(0.5);
        Assert.Equal(("3", NumberParserController.ParseNumberToString(game.Gold)), (board.comboNumberText.Text, board.comboBonusText.Text));
        Assert.False(board.standartVersion.IsActive);

        // The shake is caught on its way down, below -10, and must then settle back to 0; checking
        // only the end would pass without a shake.
        game.WaitUntil(() => board.boardRT.Y < -10, what: "the shake");
        game.Wait(2);
        // A list with one entry proves both the amount and that it was announced once.
        Assert.Equal([game.Gold], announced);
        Assert.Equal(0, board.boardRT.Y, 0.01f);
        AssertShowsCounters(board);
    }

    /// <summary>
    /// A press on a slot previews the combo. Letting go after 0.1 seconds comes soon after the info
    /// board appears, after 1 second much later; both must end with the counters back.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void AComboThatIsLetGoGivesTheCountersBack(double shownSeconds)
    {
        using var game = Launch(Chain);
        game.Press(game.Slot(0));
        game.WaitUntil(() => game.Dashboard.comboInfoBoard.Object.IsActive);
        game.Wait(shownSeconds);
        game.Release();
        game.Wait(1);
        AssertShowsCounters(game.Dashboard);
    }

    [Fact]
    public void TheBoardStaysInSightOverTheShop()
    {
        using var game = Launch(Chain);
        game.OpenShop();
        Assert.Equal(Layers.DashboardUp, game.Dashboard.Object.SortingLayer);
        game.PressBack();
        game.Wait(1);
        Assert.Equal(Layers.Dashboard, game.Dashboard.Object.SortingLayer);
    }

    [Fact]
    public void TheLightsBlinkInTurnAtChristmasOnly()
    {
        using var game = Launch(Chain);
        // The set drops repeats and sorts false before true, so six looks over 1.8 seconds come
        // down to the distinct states: one light or the other at Christmas, never both or neither.
        Assert.Equal([(false, true), (true, false)], LightsSeenIn(SkinData.Christmas));
        Assert.Equal([(false, false)], LightsSeenIn("skin_meadow"));

        SortedSet<(bool, bool)> LightsSeenIn(string theme)
        {
            SkinsController.OnSkinChange.Invoke(theme);
            SortedSet<(bool, bool)> seen = [];
            for (int look = 0; look < 6; look++)
            {
                game.Wait(0.3);
                seen.Add((game.Dashboard.christmasLights1.Object.IsActive, game.Dashboard.christmasLights2.Object.IsActive));
            }
            return seen;
        }
    }

    /// <summary>
    /// Three actions send two messages: 1 for the car put on the track and 4 for the merge of the
    /// two trains in slots 0 and 1. The car called back in between adds none.
    /// </summary>
    [Fact]
    public void TheDeviceVibratesForANewCarAndAMergeButNotForACarThatLeaves()
    {
        var host = new ScriptedHost();
        using var game = Launch(Chain, host);
        game.SendToTrack(3);
        game.Wait(2);
        game.CallBack(3);
        game.Wait(2);
        game.MoveTrain(0, 1);
        game.Wait(1);
        Assert.Equal([1, 4], host.Sent(NComm.COMP_MISC, Misc.MISC_VIBRATE).Select(message => Convert.ToInt32(message.Data!["t"])));
    }

    [Fact]
    public void ATapRingGrowsOnItsObjectAndGoesAway()
    {
        using var game = Launch(Chain);
        var target = game.Slot(0).Object.AddChild("Target");
        target.AddTapRing().OnTapDetected();
        game.Wait(0.3);
        var ring = Assert.Single(target.Children);
        Assert.Equal(target.WorldPosition, ring.WorldPosition);
        // At 0.3 seconds the ring must still be growing, short of full size; by 0.6 seconds it
        // must be gone.
        Assert.InRange(ring.Scale.X, 0.5f, 0.99f);
        game.Wait(0.3);
        Assert.False(ring.IsActiveInScene);
    }

    /// <summary>
    /// One game is started and quit four times, so the cover's index has to outlast a launch and
    /// wrap after the third: 0, 1, 2, 0.
    /// </summary>
    [Fact]
    public void EveryLaunchShowsTheNextCover()
    {
        using var game = new TestGame(Save.AtLevel(4));
        foreach (int cover in new[] { 0, 1, 2, 0 })
        {
            game.Start();
            game.Step(2);
            Assert.Equal($"loading/cover_{cover}", game.Find<LoadingCoverController>().coverImage.Sprite!.Name);
            game.WaitUntilLoaded().Quit();
        }
    }

    /// <summary>
    /// The counters count as back only when they are active at full scale and the combo board is
    /// off, so a half-finished transition fails.
    /// </summary>
    static void AssertShowsCounters(DashboardPanel board) => Assert.Equal(
        (true, Vector2.One, false), (board.standartVersion.IsActive, board.standartVersion.Scale, board.comboInfoBoard.Object.IsActive));
}
