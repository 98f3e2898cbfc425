/*
 * Checks how the saved game is read, written and merged with a copy from the cloud. Some tests
 * launch from a prepared save and look at the decrypted file through ReadFile; others hand
 * CloudCopy to a running game through Merge, as if it had just arrived. Relaunches then show
 * whether the result was kept and not merely held in memory. The remaining tests cover how a score
 * is fitted to a leaderboard and what happens when there is no board to send it to.
 */
using Corvane.Framework.Core;
using Corvane.Game.Core;

namespace Corvane.Game.Tests.Core;

public sealed class SavedGameTests
{
    /// <summary>
    /// Its 23-digit score does not fit 64 bits, and its slots, upgrades and train counts differ
    /// from those of the tests' own saves, so it shows which side a merged value came from.
    /// </summary>
    const string CloudCopy = """
        {"c":"5000","s":"12345678901234567890123","le":3,"sl":["cherven","zelen"],"sla":{"0":1},"oj_tunnel":[1,2],"oj_gare":[1,2,3],
         "tr":{"zelen":{"u":1,"p":7,"d":1},"cherven":{"u":1,"fp":2}}}
        """;

    /// <summary>
    /// A value beyond 64 bits survives unchanged, a JSON number becomes text, and text that is no
    /// number turns into zero instead of stopping the launch.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890123", "12345678901234567890123")]
    [InlineData(500, "500")]
    [InlineData("abc", "0")]
    public void GoldIsWrittenBackAsDecimalText(object stored, string written)
    {
        using var game = Launch(Save.AtLevel(1).With("c", stored));
        game.Pause();
        Assert.Equal(written, ReadFile(game)["c"]);
    }

    /// <summary>
    /// In play the game is written to the disk every ten seconds; behind an advert it is not. Either way the commit that sends gold on
    /// comes ten minutes after the first uncommitted gain.
    /// </summary>
    [Fact]
    public void EarningsAreWrittenWithinTenSecondsInPlayAndCommittedTenMinutesAfterTheFirstUncommittedGain()
    {
        var host = new ScriptedHost();
        using var game = Launch(Save.AtLevel(8).WithGold(0), host);
        game.Core.addCurrency(1);
        game.FastForward(10);
        Assert.Equal("1", ReadFile(game)["c"]);
        // From here the ten-second writes stop, and what reaches the file can come only from the
        // commit.
        game.Core.showRewardAd(_ => { });
        game.FastForward(90);
        game.Core.addCurrency(10);
        game.FastForward(300);
        game.Core.addCurrency(100);
        // This ends 10 + 90 + 300 + 198 = 598 seconds after the first gain, and four more cross
        // 600. The gains at 100 and 400 seconds do not put the commit off, and when it comes it
        // takes all 111 along.
        game.FastForward(198);
        Assert.Equal("1", ReadFile(game)["c"]);
        game.FastForward(4);
        Assert.Equal("111", ReadFile(game)["c"]);
    }

    [Theory]
    [InlineData("\"text\"")]
    [InlineData("[[1],\"x\"]")]
    [InlineData("{\"zelen\":5}")]
    [InlineData("1.5")]
    [InlineData("null")]
    public void ValuesOfTheWrongKindReadAsTheirDefaults(string json)
    {
        string[] keys = ["tr", "sl", "sla", "le", "tfn", "snd", "pa", "ntfp", "rozc", "ads", "lrt", "oj_gare", "oj_tunnel", "uc", "ra"];
        string[] preferences =
            ["main_bronze_train_special_train_recharge_key", "score_booster_running", "lastLevelTrainsCount", "tunnel_collectable"];
        // Aggregate passes one save through the whole list, so the keys are damaged together in a
        // single launch and not one at a time.
        var save = keys.Aggregate(Save.NewGame, (damaged, key) => damaged.With(key, Json.Parse(json)));
        using var game = Launch(preferences.Aggregate(save, (damaged, key) => damaged.WithPreference(key, json)));
        Assert.Equal((1, true, true, 0), (game.Level, game.Core.hasAds(), game.Core.getSoundState(), game.Storage.GetMovingTrainsCount()));
        // Reading defaults is not enough: the damaged entries must also take new values, and the
        // purchase has to be there after the relaunch.
        Assert.True(game.Storage.BuyTrain(game.Train("default")));
        Assert.Equal(1, game.Relaunch().Core.getTrainPurchases("default"));
    }

    [Fact]
    public void AnUnknownTrainIsAnEmptySlotAndAMarkOnAnEmptySlotIsIgnored()
    {
        using var game = Launch(Save.AtLevel(5).WithSlots("zelen", "ghost", "").OnTrack(0, 1, 2));
        Assert.Equal(9, game.Stats.PerSecPoints);
        Assert.Equal(1, game.Storage.GetMovingTrainsCount());
        // The unknown train's slot is the first one free, and it counts among the five empty ones
        // beside the single train.
        Assert.Equal((1, 5), (game.Storage.FindAvailableSlotIndex(), game.Storage.GetEmptyParkingSlotsCount()));
    }

    [Fact]
    public void ADeviceThatNeverHeldATrainTakesTheCloudsBoardAndUpgrades()
    {
        using var game = Launch(Save.NewGame.With("tfn", true));
        Merge(game, CloudCopy);
        // Slot 0 of the cloud's board is running and earns during the wait inside Merge, so that
        // income is taken off gold and score before they are compared.
        var earned = game.Stats.TotalPoints;
        Assert.Equal((5000, BigInteger.Parse("12345678901234567890123")), (game.Gold - earned, game.Core.getScore() - earned));
        Assert.Equal(["cherven", "zelen"], game.Relaunch().SavedSlots);
        Assert.Equal((3, true, false), (game.Level, game.Storage.IsMovingAtSlot(0), game.Storage.IsMovingAtSlot(1)));
        Assert.Equal([1, 2], game.Core.getObjectUpgradeLevels("tunnel"));
        Assert.Equal([1, 2, 3], game.Core.getObjectUpgradeLevels("gare"));
    }

    /// <summary>
    /// Even a lone empty slot marks the device as having played, so the cloud's trains do not fill
    /// it.
    /// </summary>
    [Theory]
    [InlineData("default")]
    [InlineData("")]
    public void ADeviceThatHasPlayedKeepsItsGoldAndBoardAndMergesItsTrains(string firstSlot)
    {
        using var game = Launch(Save.AtLevel(1).WithGold(10).WithSlots(firstSlot).WithPurchases("zelen", 9));
        Merge(game, CloudCopy);
        Assert.Equal([firstSlot], game.SavedSlots);
        Assert.Empty(game.Core.getSlotsActivityData());
        // Gold stays the device's own 10, while the level rises to the copy's 3.
        Assert.Equal((10, 3), (game.Gold, game.Level));
        Assert.False(game.Core.isTrainLocked("zelen"));
        // Purchases of the same train are not added up: 9 here against 7 in the copy stays 9. The
        // free purchases known only to the copy are taken over.
        Assert.Equal((9, 2), (game.Core.getTrainPurchases("zelen"), game.Core.getTrainFreePurchases("cherven")));
    }

    /// <summary>
    /// A score equal to the limit stays in league 0. One more moves it up and is divided by 10^15,
    /// leaving 1000; 10^34 moves up twice and 10^34 / 10^30 leaves 10000.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 0, GCore.MAX_LEADERBOARD_SCORE)]
    [InlineData(18, 1, 1, 1000)]
    [InlineData(34, 0, 2, 10000)]
    public void ScoresBeyondABoardsRangeMoveUpALeague(int zeros, int plus, int league, long reduced)
    {
        using var game = Launch();
        Assert.Equal((reduced, league), (game.Core.getLeaderboardScore(out int found, BigInteger.Pow(10, zeros) + plus), found));
    }

    [Fact]
    public void WithoutALeaderboardIdTheScoreIsNotSubmittedButTheGameIsSaved()
    {
        using var game = Launch(Save.AtLevel(2).WithLevels(2, 2), new ScriptedHost { HasGameServices = true });
        var unlocked = game.Record(EventsController.OnTrainUnlock);

        // Merging the two level 2 trains unlocks level 3, which is the moment when a score would
        // be submitted.
        game.MoveTrain(0, 1);
        game.Wait(1);

        Assert.Equal(Save.TrainAt(3), Assert.Single(unlocked).TrainID);
        // The missing id is logged once and raises nothing, so the save that follows is not held
        // up.
        Assert.Single(game.Log.Split('\n'), line => line.Contains("leaderboard"));
        Assert.Equal([0, 3], game.Relaunch().SlotLevels[..2]);
        Assert.Equal(3, game.Level);

        var errors = game.Record(EventsController.OnErrorMessageDisplay);
        game.OpenSettings();
        game.ClickSetting("Leaderboards");
        Assert.Equal(["This platform has no score board."], errors);
    }

    static Dictionary<string, object?> ReadFile(TestGame game) =>
        Json.ParseObject(game.Device.ReadKept("st_tra", text => Crypt.decrypt(text, AppSettings.Current.StoragePassword)));

    static void Merge(TestGame game, string json)
    {
        // The copy is encrypted with the same password as the local file because the receiving
        // side expects the stored form, not plain JSON.
        game.Core.getTransactionsLog().onStorageData(Crypt.encrypt(json, AppSettings.Current.StoragePassword), null);
        game.Wait(2);
    }
}
