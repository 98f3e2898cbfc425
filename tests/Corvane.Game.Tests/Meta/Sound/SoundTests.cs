/*
 * Checks which sounds the two audio managers start, when, and how often. RecordSounds returns a
 * list that grows with each sound started, so a test compares names and order after letting game
 * time pass. Volume and the sounds still playing are read from the mixer instead, because muting
 * changes the first without ending the second. Both managers are reached through their Instance,
 * which needs a launched game.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Gifts;

namespace Corvane.Game.Tests.Meta.Sound;

public sealed class SoundTests
{
    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void ClicksAlternateAndEachObjectHasItsOwnSounds()
    {
        using var game = Launch();
        var heard = game.RecordSounds();

        // Twelve clicks make six pairs of the two sounds, beginning with button_click.
        for (int i = 0; i < 12; i++)
            Audio.PlayButtonClickSound();
        Assert.Equal(Enumerable.Repeat<string[]>(["button_click", "button_click_other"], 6).SelectMany(pair => pair), heard);

        heard.Clear();
        foreach (var upgrade in game.Assets.Upgrades)
            Audio.PlayUpgradeUpgradeSound(upgrade);
        Audio.PlayCollectableReadySound(game.Assets.Upgrade(MainUpgradeData.GoldenTrain));
        // One more sound was requested than there are upgrades, yet the number of different names
        // must equal the number of upgrades.
        Assert.Equal(game.Assets.Upgrades.Count, heard.Distinct().Count());
    }

    /// <summary>
    /// The checks fall at 0.9 s and 1.1 s. A train is heard at once, the special gift only at the
    /// second check, and no gift stays silent.
    /// </summary>
    [Theory]
    [InlineData(RailRoadGiftType.GIFT_NONE, "", "")]
    [InlineData(RailRoadGiftType.GIFT_TRAIN, "gift_train", "gift_train")]
    [InlineData(RailRoadGiftType.GIFT_SPECIAL, "", "gift_money")]
    public void MoneyIsHeardASecondLate(RailRoadGiftType gift, string early, string late)
    {
        using var game = Launch();
        var heard = game.RecordSounds();

        Audio.PlayTakeGiftSound(gift);
        game.Wait(0.9);
        Assert.Equal(early, string.Concat(heard));
        game.Wait(0.2);
        Assert.Equal(late, string.Concat(heard));
    }

    [Fact]
    public void TheBackgroundRunsOnceAndOnlyUntilItIsStopped()
    {
        using var game = Launch();
        var heard = game.RecordSounds();

        Audio.PlayBackgroundSound();
        // A second call while the background runs must not start another loop.
        Audio.PlayBackgroundSound();
        game.FastForward(29);
        Assert.Equal(["background_loop"], heard);
        game.WaitUntil(() => heard.Contains("ambience"), seconds: 32);

        Audio.StopBackgroundSound();
        Assert.Empty(game.World.Mixer.Playing);
        // After the stop, 61 seconds pass in silence. A timer left running would add another name
        // to the list before the next start.
        game.FastForward(61);
        Audio.PlayBackgroundSound();
        Assert.Equal(["background_loop", "ambience", "background_loop"], heard);
    }

    [Fact]
    public void MutingIsRememberedAndSilencesWithoutStopping()
    {
        using var game = Launch();
        Assert.Equal((1, true), (game.World.Mixer.MasterVolume, game.Storage.SoundEnabled));

        Audio.ToggleSound();
        game.Relaunch();
        // The background is started while muted. It must still be playing when the sound returns,
        // as muting only sets the master volume to 0.
        Audio.PlayBackgroundSound();
        Assert.Equal((0, false), (game.World.Mixer.MasterVolume, game.Storage.SoundEnabled));

        Audio.ToggleSound();
        Assert.Equal((1, true), (game.World.Mixer.MasterVolume, game.World.Mixer.IsPlaying("background_loop")));
    }

    /// <summary>
    /// Fifteen seconds are enough for all three plays. Stopping right after the start leaves the
    /// first on the list and cancels the other two, and without a running train nothing is played.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void TheGoldRushPlaysThriceWhileATrainRuns(bool trainRuns, bool stopped, int plays)
    {
        var save = Save.AtLevel(4).WithSlots(Save.TrainAt(1));
        using var game = Launch(trainRuns ? save.OnTrack(0) : save);
        game.FastForward(5);
        var heard = game.RecordSounds();

        Audio.PlayGoldRushSound();
        if (stopped)
            Audio.StopGoldRushSound();
        game.FastForward(15);

        Assert.Equal(plays, heard.Count(name => name == "gold_rush"));
    }

    [Fact]
    public void TheGuideSaysOneLineAtATimeAndADroppedGreetingKeepsItsTurn()
    {
        using var game = Launch();
        var heard = game.RecordSounds();

        // Each round makes three calls at once, of which only the first is spoken. If the dropped
        // greeting used up its turn, the second round would say guide_hello_3 instead of
        // guide_hello_2. The two seconds let the line finish.
        for (int i = 0; i < 4; i++)
        {
            CharacterAudioManager.Instance.PlayRandomHelloSound();
            CharacterAudioManager.Instance.PlayRandomHelloSound();
            CharacterAudioManager.Instance.PlayAllAboardSound();
            game.FastForward(2);
        }

        Assert.Equal(["guide_hello_1", "guide_hello_2", "guide_hello_3", "guide_hello_1"], heard);
    }
}
