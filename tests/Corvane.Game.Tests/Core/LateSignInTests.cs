/*
 * Plays a game on one device so that its save lies in a cloud folder, then signs in to that cloud
 * from a second device whose own game is already running. LaunchSignedOut prepares the second
 * device, SignIn connects it and waits, and AssertPlaysCloudGame checks that the running scene has
 * become the cloud's game. The tests vary what the second device is doing or holding at that
 * moment, whether the cloud has a save at all, and whether that save can be read. Both devices
 * keep their data on disk, so it survives the relaunches.
 */
using Corvane.Game.Core.Launch;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Tests.Railway.Board;
using Corvane.Host;

namespace Corvane.Game.Tests.Core;

/// <summary>A player with a game in the cloud signs in on a second device after its main scene has started.</summary>
public sealed class LateSignInTests : IDisposable
{
    readonly TestDevice firstDevice = new(onDisk: true);
    readonly TestDevice secondDevice = new(onDisk: true);
    readonly HostOptions phone;

    public LateSignInTests()
    {
        // The cloud folder lies within the first device's data, so that device has to outlive the
        // tests' use of the cloud and is disposed of only in Dispose.
        phone = new HostOptions { Platform = HostPlatform.Android, CloudFolder = firstDevice.DataPath("shared cloud") };
        var save = Save.AtLevel(12).WithGold(5_000_000).WithLevels(12, 9, 11).OnTrack(0, 2).WithPurchases("default", 3)
            .WithUpgrades("gare", 1, 2, 3);
        // The using declaration ends this game when the constructor returns, so the save is in the
        // cloud before a test launches the second device.
        using var first = new TestGame(save, firstDevice) { Host = phone }.Play();
        first.Wait(2);
    }

    public void Dispose()
    {
        firstDevice.Dispose();
        secondDevice.Dispose();
    }

    [Fact]
    public void InTheMiddleOfTheFirstTutorialTheSceneGoesOverToTheirGame()
    {
        using var game = LaunchSignedOut(Save.NewGame, phone);
        game.WaitUntil(() => game.Tutorial.phase == TutorialPhase.TUTORIAL_PHASE_BUY_INITIAL);
        SignIn(game);
        AssertPlaysCloudGame(game);
        // The tutorial does not start over or stay at the purchase: the phase now fits the cloud's
        // level 12 game, and the guide is shown for it.
        Assert.Equal((TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_TUNNEL, true), (game.Tutorial.phase, game.Guide.IsVisible));
    }

    [Fact]
    public void NeitherAHeldTrainNorTheOldIncomeTouchesTheirGame()
    {
        using var game = LaunchSignedOut(Save.AtLevel(5).WithLevels(2, 2, 5).OnTrack(2), phone);
        game.Wait(1);
        game.Press(game.Slot(0));
        // The train is held over the trash while the games change places and let go only
        // afterwards. Were the grip kept, the release could throw away a train of the cloud's
        // game.
        game.GlideTo(TestGame.CentreOf(game.Trash));
        SignIn(game);
        game.Release();
        game.Wait(1);
        AssertPlaysCloudGame(game);

        // Every return to the game merges the cloud's copy again, which is no news.
        int replaced = 0;
        GameController.OnSavedGameReplaced.AddListener(() => replaced++);
        game.Pause();
        game.Resume();
        game.Wait(5);
        Assert.Equal(0, replaced);
    }

    [Fact]
    public void WithAnEmptyCloudTheGameInHandBecomesTheirs()
    {
        var save = Save.AtLevel(5).WithGold(7000).WithLevels(2, 2, 5).OnTrack(2).WithPurchases("default", 1);
        // The empty folder replaces the shared one for this test alone, so signing in finds no
        // save and the second device's game has to stay as it is.
        using var game = LaunchSignedOut(save, phone with { CloudFolder = secondDevice.DataPath("empty cloud") });
        SignIn(game);
        BoardAssert.AtRest(game);
        Assert.Equal([Save.TrainAt(5)], game.Cars);
        Assert.Equal((107, 84, false), (game.Train("default").Price, game.Stats.PerSecPoints, game.Tutorial.IsTutorialRunning()));
        Assert.Equal([2, 2, 5], game.Relaunch().SlotLevels[..3]);
        Assert.True(game.Gold > 7000);
    }

    [Theory]
    [InlineData("in this run")]
    [InlineData("after a kill")]
    public void TheirSaveThatCannotBeReadIsSaidInTheGameAndGoneOnFromOnceItCanBe(string mended)
    {
        using var game = LaunchSignedOut(Save.AtLevel(5).WithLevels(2, 2, 5).OnTrack(2), phone);
        game.Wait(1);
        SignIn(game);
        // Signing out again brings back the device's own level 5 game, so the failed read that
        // follows starts from a game that is plainly not the cloud's.
        game.Core.gamesServicesLogout();
        game.Wait(5);
        Assert.Equal(5, game.Level);

        game.Files.Fail(FileOperations.Read, "st_");
        SignIn(game);
        game.Wait(12);
        string notice = Assert.Single(game.Texts, text => text.StartsWith("Your saved game cannot be read just now: "));
        Assert.Matches(
            @"^Your saved game cannot be read just now: Read failed on '[^']+'\. The game goes on from it as soon as it can be read, and nothing is written over it\.$",
            notice);
        // The purchase shows that play goes on under the notice. It belongs to the game in hand
        // and must leave no mark on the cloud's board, which is checked at the end.
        game.Click("SmartBuy");
        game.Wait(1.5);

        // The kill comes while reads still fail, and the relaunch only after they are mended.
        // Without a kill the running game has six seconds to try the read again by itself.
        if (mended == "after a kill")
            game.Kill();
        game.Files.Mend();
        if (mended == "after a kill")
            game.Relaunch();
        game.Wait(6);
        AssertPlaysCloudGame(game);
        Assert.False(game.Named("SavingNotice").IsActiveInScene);
    }

    static void SignIn(TestGame game)
    {
        game.Core.gamesServicesLogin();
        game.Wait(5);
    }

    static void AssertPlaysCloudGame(TestGame game)
    {
        Assert.Equal((12, true), (game.Level, game.Gold > 5_000_000));
        Assert.Equal([12, 9, 11], game.SlotLevels[..3]);
        BoardAssert.AtRest(game);
        Assert.Equal([Save.TrainAt(12), Save.TrainAt(11)], game.Cars);
        // The income is the sum of the two trains on the track, 17067 for level 12 and 7877 for
        // level 11; the level 9 train is parked and adds nothing.
        Assert.Equal((121, 17067 + 7877), (game.Train("default").Price, game.Stats.PerSecPoints));
        Assert.Equal(3, game.Assets.Upgrade("gare").GetTotalUnlockedUpgradesCount());
    }

    TestGame LaunchSignedOut(Save save, HostOptions host)
    {
        // This first run has no cloud folder, so its save is purely the second device's own. The
        // phone options are set only before the relaunch, once the unasked sign-in is spent;
        // otherwise the game would sign in before the test does.
        var game = new TestGame(save.WithPreference("host.signed_out", 1), secondDevice).Play();

        // Uses up the one sign-in that the game makes unasked.
        game.Core.checkInitialGamesServicesLogin();
        game.Host = host;
        return game.Relaunch();
    }
}
