/*
 * Swaps the counters for the combo board and back, and plays the board's text changes one at a
 * time. Texts arrive through UpdateComboText or UpdateComboTextOnCompletion and go on through
 * AnimateComboText, ShowComboText and FinishComboText, which takes up a text that came in
 * meanwhile. A reported last step waits in comboEndPending until no text is left;
 * HideComboDashboardDelayed then brings the counters back and announces the total. Swap and text
 * pulse both tween the board's scale, so dashboardChangingStarted keeps a pulse from starting
 * during a swap.
 */
using System.Globalization;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Screens.Dashboard;

// The combo board, which takes the place of the counters while a chain merge is in view or running.
public sealed partial class DashboardPanel
{
    /// <summary>The bonus text of a combo that has no target yet.</summary>
    const string Available = "Available";

    const float SwollenScale = 1.2f;
    const float SwapSeconds = 0.3f;
    const float SwapSwellSeconds = 0.25f;
    const float HoldSeconds = 0.2f;
    const float PulseUpSeconds = 0.05f;
    const float PulseDownSeconds = 0.1f;
    const float ResultSeconds = 1;

    /// <summary>
    /// Changes only when a swap finishes, so during a swap it still names the face that is going.
    /// </summary>
    bool standartDashboardEnabled = true;
    bool dashboardChangingStarted;

    /// <summary>The face that was asked for during the running swap.</summary>
    bool? dashboardStateCheck;

    bool animationComboTextStarted;
    (string Number, string Bonus)? comboTextPending;

    /// <summary>The combo's last step has been reported. It is kept apart from the texts, which newer ones may replace.</summary>
    bool comboEndPending;

    BigInteger cumulatedBonus;

    /// <summary>The face with the counters.</summary>
    public required SceneObject standartVersion { get; init; }

    public required Image comboInfoBoard { get; init; }

    public required Label comboNumberText { get; init; }

    public required Label comboBonusText { get; init; }

    public required GiftLightArea giftLightArea { get; init; }

    public void OnComboChange(bool isEnabled) => ToggleComboDashboard(isEnabled);

    public void OnComboUpdate(int count, string bonus) => UpdateComboText(count, bonus);

    public void ToggleComboDashboard(bool enabled)
    {
        if (dashboardChangingStarted)
        {
            // A later request overwrites an earlier one, so only the last face asked for counts
            // when the swap ends.
            dashboardStateCheck = enabled;
            return;
        }
        // The two flags have opposite senses: true while the counters show starts a swap, but true
        // while the combo board shows asks for what is already there.
        if (enabled != standartDashboardEnabled)
            return;
        dashboardChangingStarted = true;
        var (coming, going) = enabled ? (comboInfoBoard.Object, standartVersion) : (standartVersion, comboInfoBoard.Object);
        coming.SetScale(0);
        going.SetScale(1);
        coming.SetActive(true);
        // The coming face swells for 0.25 s and settles for 0.3 - 0.25 = 0.05 s, ending together
        // with the 0.3 s shrink of the other.
        Tween.Sequence(this)
            .Append(coming.TweenScale(SwollenScale, SwapSwellSeconds))
            .Append(coming.TweenScale(1, SwapSeconds - SwapSwellSeconds))
            .Insert(0, going.TweenScale(0, SwapSeconds))
            .OnComplete(() => FinishSwap(going, enabled));
    }

    public void UpdateComboText(int count, string bonus)
    {
        string countText = count.ToString(CultureInfo.InvariantCulture);
        if (bonus == Available && comboBonusText.Text == "")
            WriteComboText((countText, bonus));
        else
            AnimateComboText(countText, bonus, shouldToggleDashboard: false, shouldSkipDelay: false);
    }

    /// <summary>Counts one completed step of a combo. The gold itself is paid by the combo.</summary>
    public void UpdateComboTextOnCompletion(int num, BigInteger bonus, bool shouldRestart, bool isLastStep)
    {
        // Steps of 10, 20 and 30, the first with shouldRestart, show 10, 30 and 60.
        cumulatedBonus = shouldRestart ? bonus : cumulatedBonus + bonus;
        string sum = NumberParserController.ParseNumberToString(cumulatedBonus);
        AnimateComboText(num.ToString(CultureInfo.InvariantCulture), sum, isLastStep, shouldSkipDelay: true);
    }

    public void AnimateComboText(string countText, string bonusText, bool shouldToggleDashboard, bool shouldSkipDelay)
    {
        // Or-ed in, so that a later text without the flag cannot cancel an end already reported.
        comboEndPending |= shouldToggleDashboard;
        // An empty number marks a board just reset, so its first text appears at once, without
        // hold or pulse.
        if (comboNumberText.Text == "")
        {
            WriteComboText((countText, bonusText));
            EndComboIfDone();
            return;
        }
        // Only the newest text is kept while one is being played; those between are skipped.
        comboTextPending = animationComboTextStarted ? (countText, bonusText) : null;
        if (animationComboTextStarted)
            return;
        if (comboNumberText.Text == countText && comboBonusText.Text == bonusText)
        {
            EndComboIfDone();
            return;
        }
        animationComboTextStarted = true;
        Tween.Sequence(this).AppendInterval(shouldSkipDelay ? 0 : HoldSeconds).OnComplete(() => ShowComboText((countText, bonusText)));
    }

    public IEnumerator<Wait> HideComboDashboardDelayed()
    {
        // Copied before the wait, because a new combo may restart the total during that second.
        var sum = cumulatedBonus;
        yield return Wait.Seconds(ResultSeconds);
        ToggleComboDashboard(false);
        AudioManager.Instance.PlayTakeGiftSound(RailRoadGiftType.GIFT_CURRENCY);
        EventsController.TriggerOnGiftOpen(sum);
    }

    void FinishSwap(SceneObject gone, bool showsCombo)
    {
        gone.SetActive(false);
        (dashboardChangingStarted, standartDashboardEnabled) = (false, !showsCombo);
        (bool? queued, dashboardStateCheck) = (dashboardStateCheck, null);

        // A board that comes straight back already holds the next combo's texts.
        if (!showsCombo && queued != true)
            WriteComboText(("", Available));
        // Comes after the flags are reset, or the request would only be queued again. If it names
        // the face now shown, nothing happens.
        if (queued is { } enabled)
            ToggleComboDashboard(enabled);
    }

    void ShowComboText((string Number, string Bonus) texts)
    {
        // A text that arrived during the hold replaces the one the hold began with.
        WriteComboText(comboTextPending ?? texts);
        comboTextPending = null;

        // During a swap the board's scale belongs to the swap.
        if (comboBonusText.Text == Available || dashboardChangingStarted)
        {
            FinishComboText();
            return;
        }
        Tween.Sequence(this)
            .Append(comboInfoBoard.Object.TweenScale(SwollenScale, PulseUpSeconds))
            .Append(comboInfoBoard.Object.TweenScale(1, PulseDownSeconds))
            .OnComplete(FinishComboText);
    }

    void FinishComboText()
    {
        // Must be cleared before the pending text is played, or AnimateComboText would put it back
        // in the queue and return.
        animationComboTextStarted = false;
        if (comboTextPending is var (number, bonus))
            AnimateComboText(number, bonus, shouldToggleDashboard: false, shouldSkipDelay: false);
        else
            EndComboIfDone();
    }

    void EndComboIfDone()
    {
        if (!comboEndPending)
            return;
        // Cleared first, so one reported end starts the hiding routine once.
        comboEndPending = false;
        if (cumulatedBonus > 0 && comboBonusText.Text != Available)
            giftLightArea.PlayOnGiveGiftWithAnimation();
        StartRoutine(HideComboDashboardDelayed());
    }

    void WriteComboText((string Number, string Bonus) texts) => (comboNumberText.Text, comboBonusText.Text) = texts;
}
