/*
 * Plays the tutorial up to a chosen phase, or lets the game fall idle until a hint appears. Reach
 * follows the tutorial's hand to a phase; Step adds a wait for the circle to show, and Hint waits
 * on the idle tutorial instead. The saves decide which phases can come up, so each save and phase
 * belong together.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Testing;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>Every tutorial step, the five hints, the cheer and the idle view.</summary>
sealed class TutorialShots : IShotList
{
    /// <summary>
    /// 04_first_lap and 05_call_back stop at the same phase. The first is taken a second after the
    /// phase begins, while the second goes through Step and so waits for the circle as well.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("tutorial/00_greeting", Save.NewGame) { SettleSeconds = 1.9 },
        Step("01_buy", Save.NewGame, TUTORIAL_PHASE_BUY_INITIAL),
        Step("02_merge", Save.NewGame, TUTORIAL_PHASE_MERGE_LEVEL_ONE),
        Step("03_drop", Save.NewGame, TUTORIAL_PHASE_DROP_LEVEL_TWO),
        new("tutorial/04_first_lap", Save.NewGame, game => Reach(game, TUTORIAL_PHASE_PARK_LEVEL_TWO)),
        Step("05_call_back", Save.NewGame, TUTORIAL_PHASE_PARK_LEVEL_TWO),
        new("tutorial/06_finished", Save.NewGame, game => Reach(game, TUTORIAL_PHASE_FINISHED)),
        Step("07_tunnel", Save.BeforeUpgradeTutorials(6), TUTORIAL_ADDITIONAL_PHASE_TUNNEL),
        Step("08_golden_train", Save.BeforeUpgradeTutorials(7), TUTORIAL_ADDITIONAL_PHASE_TRAIN),
        Step("09_free_part", Save.BeforeUpgradeTutorials(7), TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE),
        Step("10_booster", Save.BeforeUpgradeTutorials(7), TUTORIAL_ADDITIONAL_PHASE_SPEED_3X),
        Step("11_2x", Save.BeforeUpgradeTutorials(7), TUTORIAL_ADDITIONAL_PHASE_SPEED_6X),
        Step("12_bridge", PastGoldenTrain(8), TUTORIAL_ADDITIONAL_PHASE_BRIDGE),
        Step("13_coaling", PastGoldenTrain(9), TUTORIAL_ADDITIONAL_PHASE_BUILDING),
        Step("14_station", PastGoldenTrain(10), TUTORIAL_ADDITIONAL_PHASE_GARE),
        Step("15_collect", Save.BeforeUpgradeTutorials(6).WithUpgrades(MainUpgradeData.Tunnel, 1), TUTORIAL_ADDITIONAL_PHASE_COLLECTION),
        new("tutorial/16_cheer", Save.Staged(14), game => game.Tutorial.RunCheersTutorialIfNeeded()) { SettleSeconds = 2.6 },
        Hint("buy", Save.AtLevel(2).WithLevels(2).OnTrack(0).WithGold(5000)),
        Hint("merge", Save.AtLevel(12).WithLevels(5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5)),
        Hint("send", Save.AtLevel(4).WithLevels(2, 0, 0, 4)),
        Hint("call_back", Save.AtLevel(6).WithLevels(5, 5).OnTrack(0, 1)),
        Hint("combo", Save.AtLevel(6).WithLevels(5, 4, 3, 3)) with { SettleSeconds = 1.1 },
        new("idle/view", Save.Staged(8), game => game.FallsIdle = true) { SettleSeconds = 31 },
    ];

    /// <summary>
    /// Marks the golden train's tutorial as finished, so the later landmark phases can be reached
    /// from this save.
    /// </summary>
    static Save PastGoldenTrain(int level) => Save.BeforeUpgradeTutorials(level).WithPreference("tutorialTrainFinished", 1);

    /// <summary>
    /// The phase can change before its circle is visible, so the phase alone is not enough: the
    /// settling time of 1.5 seconds starts only once the circle is active.
    /// </summary>
    static Shot Step(string name, Save save, TutorialPhase step) => new($"tutorial/{name}", save, game =>
    {
        Reach(game, step);
        game.WaitUntil(() => game.Tutorial.circleImage.Object.IsActive);
    })
    {
        SettleSeconds = 1.5,
    };

    /// <summary>
    /// Idling has to be allowed before the wait, which ends when TutorialIsAlways returns true.
    /// Settling is short at 0.45 seconds to catch the hint in motion; the combo hint replaces it
    /// with 1.1.
    /// </summary>
    static Shot Hint(string name, Save save) => new($"idle/hint_{name}", save, game =>
    {
        game.FallsIdle = true;
        game.WaitUntil(() => game.Tutorial.TutorialIsAlways());
    })
    {
        SettleSeconds = 0.45,
    };

    /// <summary>
    /// The follower acts as the hand shows until the phase equals the one asked for. The comparison
    /// is exact, so a phase that the save skips would never end it.
    /// </summary>
    static void Reach(TestGame game, TutorialPhase step) => new HandFollower(game).FollowUntil(() => game.Tutorial.phase == step);
}
