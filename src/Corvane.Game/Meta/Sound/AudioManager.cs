/*
 * Turns events of the game into sounds on the world's mixer. A method plays one fixed sound group,
 * alternates between two, or looks a group up by upgrade id in the dictionaries that OnStart
 * fills. OnWake mutes the game, and OnStart registers SetSound with the core as the callback that
 * changes the volume and the stored setting together.
 */
using Corvane.Engine.Audio;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Gifts;

namespace Corvane.Game.Meta.Sound;

/// <summary>One operation for each thing that makes a sound. Muting only turns the master volume down: everything plays on unheard.</summary>
public sealed partial class AudioManager : SingleBehaviour<AudioManager>
{
    /// <summary>
    /// Has to be even. Counting wraps from 9, which is odd, to 0, which is even, so the two sounds
    /// keep taking turns; an odd cycle would play the first one twice running.
    /// </summary>
    const int AlternationCycle = 10;

    /// <summary>The coins are heard as they land, not as they fly up.</summary>
    const float MoneyDelay = 1;

    /// <summary>
    /// From upgrade id to sound group. Empty until OnStart has run with an initialized core, and
    /// lookups before then play nothing.
    /// </summary>
    readonly Dictionary<string, string> upgradeSounds = [];
    readonly Dictionary<string, string> collectableSounds = [];
    int buttonClicks;
    int trainDrops;
    int mergedTrains;

    public required Storage storage { get; init; }

    public required SoundTable sounds { get; init; }

    protected override bool DestroysPredecessor => true;

    SoundMixer Mixer => World.Mixer;

    /// <summary>
    /// Only passes the request to the core; the volume and the stored setting are changed in
    /// SetSound.
    /// </summary>
    public void ToggleSound() => GCore.get().toggleSound();

    public void PlayButtonClickSound() => Alternate(sounds.buttonClickSound, sounds.otherButtonClick, ref buttonClicks);

    public void PlayBuyTrainSound() => Mixer.Play(sounds.buyTrainSound);

    public void PlayAfterAdTrainSound() => Mixer.Play(sounds.afterAdTrainSound);

    public void PlayChangeTileSound() => Mixer.Play(sounds.changeTile);

    public void PlayDeleteTrainSound() => Mixer.Play(sounds.deleteTrain);

    public void PlayDropTrainSound() => Alternate(sounds.dropTrain, sounds.otherDropTrain, ref trainDrops);

    public void PlayNoRoomOnTrackSound() => Mixer.Play(sounds.noRoomOnTrack);

    public void PlayMergeTrainSound() => Alternate(sounds.mergeTrain, sounds.otherMergeTrain, ref mergedTrains);

    public void PlayTrainUnlockSound() => Mixer.Play(sounds.trainUnlock);

    public void PlayChangeRouteSound() => Mixer.Play(sounds.changeRoute);

    public void PlayGiveAGiftSound() => Mixer.Play(sounds.giftSound);

    public void PlayTakeGiftSound(RailRoadGiftType giftType)
    {
        // A train has its own sound, played at once, and GIFT_NONE is silent. Any other type
        // counts as money and waits for MoneyDelay.
        if (giftType == RailRoadGiftType.GIFT_TRAIN)
            Mixer.Play(sounds.giftTrainSound);
        else if (giftType != RailRoadGiftType.GIFT_NONE)
            Mixer.Play(sounds.giftMoneySound, delay: MoneyDelay);
    }

    /// <summary>Silent: a sound on every lap would wear on the player.</summary>
    public void PlayPassingStartSound() { }

    /// <param name="delay">In seconds of game time.</param>
    public void Play10PercentBonusSound(float delay) => After(Wait.Seconds(delay), () => Mixer.Play(sounds.tenPercentSound));

    public void PlayUpgradeSound() => Mixer.Play(sounds.upgradeSound);

    public void PlayUpgradeUpgradeSound(MainUpgradeData upgradeData) => PlayFor(upgradeData, upgradeSounds);

    public void PlayCollectableReadySound(MainUpgradeData upgradeData) => PlayFor(upgradeData, collectableSounds);

    public void PlayGoldenTrainCompleteSound() => Mixer.Play(sounds.goldenTrainFullyBuildSound);

    public void PlayComboZapStartSound() => Mixer.Play(sounds.comboZapStartSound);

    public void PlayComboZapMidSound() => Mixer.Play(sounds.comboZapMidSound);

    public void PlayComboZapEndSound() => Mixer.Play(sounds.comboZapEndSound);

    public void PlayComboResultSound() => Mixer.Play(sounds.comboResultSound);

    public void PlayGareChangeSound() => Mixer.Play(sounds.gareChangeSound);

    /// <summary>
    /// Also stores the setting as off, so a settings strip drawn before the core calls SetSound
    /// shows the sound as off.
    /// </summary>
    protected override void OnWake() => SetSound(false);

    protected override void OnStart()
    {
        // Without the core no callback is registered, and nothing here raises the volume that
        // OnWake set to 0.
        if (!GCore.get().isCoreInitialized())
            return;
        GCore.get().setSoundCallback(SetSound);
        // Assigning through the indexer lets a later entry with the same id replace the earlier
        // one, where Add would throw.
        foreach (var entry in sounds.upgradeSoundsList)
            upgradeSounds[entry.upgradeData] = entry.sound;
        foreach (var entry in sounds.collectableSoundsList)
            collectableSounds[entry.upgradeData] = entry.sound;
    }

    // The mixer outlives the scene, and would go on looping.
    protected override void OnDestroy() => StopBackgroundSound();

    void SetSound(bool on)
    {
        Mixer.MasterVolume = on ? 1 : 0;
        storage.SoundEnabled = on;
    }

    void Alternate(string first, string other, ref int counter)
    {
        // Counts 0, 2, 4 play the first sound and 1, 3, 5 the other. Each caller passes its own
        // counter, so clicks do not disturb the turns of drops or merges.
        Mixer.Play(int.IsEvenInteger(counter) ? first : other);
        counter = (counter + 1) % AlternationCycle;
    }

    void PlayFor(MainUpgradeData upgrade, Dictionary<string, string> groups)
    {
        // An upgrade without an entry in the table is passed over in silence.
        if (groups.TryGetValue(upgrade.MainUpgradeID, out string? group))
            Mixer.Play(group);
    }
}
