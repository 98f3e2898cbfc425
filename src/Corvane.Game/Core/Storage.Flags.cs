/*
 * Keeps what the screens share in three places. The panel flags and the waiting offer live in
 * memory, the single tutorial steps and the stored path in the device preferences, and the end of
 * the whole tutorial in GCore. IsPopUpOpened joins the panel flags, the tutorial and the
 * statistics screen into one answer. The current path is held both in memory and in the
 * preferences, and StoreCurrentPath writes the stored copy.
 */
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Screens.Statistics;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// The small things that screens tell each other, and those that are remembered on this device only.
public sealed partial class Storage
{
    const string PathIndexKey = "currentPathIndex";
    const string PathRevertedKey = "currentPathReverted";
    const int TutorialEndsAtLevel = 5;

    public bool SoundEnabled { get; set; }

    /// <summary>The loop that the train runs.</summary>
    public int CurrentPathIndex { get; set; } = Preferences.GetInt(PathIndexKey);

    /// <summary>
    /// Read from the preferences once, when the Storage is built, as the index is. Setting it
    /// changes memory only.
    /// </summary>
    public bool CurrentPathReverted { get; set; } = Preferences.GetFlag(PathRevertedKey);

    /// <summary>The period that the friends leaderboard shows.</summary>
    public TimePeriod TimePeriod { get; set; }

    /// <summary>
    /// This flag and the four below feed IsPopUpOpened, so whoever sets one must clear it on
    /// closing, or the player goes on counting as busy.
    /// </summary>
    public bool IsSettingsOpened { get; set; }

    public bool IsStoreOpened { get; set; }

    public bool IsPopupOpened { get; set; }

    public bool fbLeaderboardOpened { get; set; }

    public bool transparentPopupOpened { get; set; }

    /// <summary>An offline offer that waits for another popup to close.</summary>
    public BackgroundPointsMultiplier? StoredBPM { get; set; }

    /// <summary>Setting it finishes the tutorial, but below level 5 that does not stick.</summary>
    public bool TutorialFinished
    {
        get => Core.hasTutorialFinished();
        set
        {
            // Once GCore reports the tutorial as finished, setting it again neither logs nor
            // writes.
            if (TutorialFinished)
                return;
            CVAnalytics.Instance.LogTutorialComplete();
            if (Core.getLevel() >= TutorialEndsAtLevel)
                Core.setTutorialFinished();
        }
    }

    /// <summary>
    /// The string is the key on the device: with another key, a player who has done this step would
    /// no longer count as having done it. The same holds for the flags below.
    /// </summary>
    public bool TutorialTunnelFinished
    {
        get => Preferences.GetFlag("tutorialTunnelFinished");
        set => Preferences.SetFlag("tutorialTunnelFinished", value);
    }

    public bool TutorialTrainFinished
    {
        get => Preferences.GetFlag("tutorialTrainFinished");
        set => Preferences.SetFlag("tutorialTrainFinished", value);
    }

    public bool TutorialBridgeFinished
    {
        get => Preferences.GetFlag("tutorialBridgeFinished");
        set => Preferences.SetFlag("tutorialBridgeFinished", value);
    }

    public bool TutorialBuildingFinished
    {
        get => Preferences.GetFlag("tutorialBuildingFinished");
        set => Preferences.SetFlag("tutorialBuildingFinished", value);
    }

    public bool TutorialGareFinished
    {
        get => Preferences.GetFlag("tutorialGareFinished");
        set => Preferences.SetFlag("tutorialGareFinished", value);
    }

    /// <summary>
    /// Belongs to no upgrade, so HasTutorialBeenShownForUpgrade does not consult it.
    /// </summary>
    public bool TutorialIntroductionFinished
    {
        get => Preferences.GetFlag("tutorialIntroductionFinished");
        set => Preferences.SetFlag("tutorialIntroductionFinished", value);
    }

    public bool TutorialCollectedFinished
    {
        get => Preferences.GetFlag("tutorialCollectedFinished");
        set => Preferences.SetFlag("tutorialCollectedFinished", value);
    }

    public bool CheckTutorialFinished() => TutorialFinished;

    /// <summary>
    /// An id without its own arm gives false, the same answer as a tutorial not yet seen. An
    /// upgrade that gets a tutorial therefore needs both a flag and an arm here.
    /// </summary>
    public bool HasTutorialBeenShownForUpgrade(MainUpgradeData upgrade) => upgrade.MainUpgradeID switch
    {
        MainUpgradeData.Tunnel => TutorialTunnelFinished,
        MainUpgradeData.GoldenTrain => TutorialTrainFinished,
        MainUpgradeData.Bridge => TutorialBridgeFinished,
        MainUpgradeData.CoalingBuilding => TutorialBuildingFinished,
        MainUpgradeData.Station => TutorialGareFinished,
        _ => false,
    };

    /// <summary>Something has the player's attention: any panel or popup, or the tutorial.</summary>
    public bool IsPopUpOpened() =>
        IsSettingsOpened || IsStoreOpened || IsPopupOpened || fbLeaderboardOpened || transparentPopupOpened
        || !TutorialFinished || CVStats.Instance.statsOpened;

    /// <summary>
    /// Writes index and direction before a single Save, so that they are kept as a pair.
    /// CurrentPathIndex and CurrentPathReverted stay as they are and are set separately.
    /// </summary>
    public void StoreCurrentPath(int pathIndex, bool reverted)
    {
        Preferences.SetInt(PathIndexKey, pathIndex);
        Preferences.SetFlag(PathRevertedKey, reverted);
        Preferences.Save();
    }

    /// <summary>
    /// Reads the preference anew, so it differs from CurrentPathIndex while a change there has not
    /// been stored.
    /// </summary>
    public int GetStoredPathIndex() => Preferences.GetInt(PathIndexKey);

    public bool GetStoredPathReverted() => Preferences.GetFlag(PathRevertedKey);
}
