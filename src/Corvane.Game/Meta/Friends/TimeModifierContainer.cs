/*
 * Runs the drop-down that picks the leaderboard's period. A click on the period button slides the
 * menu in or out under a mask, and a choice goes through Choose, which stores the period, has the
 * board reload and closes the menu. The period itself lives in the shared storage; menuHidden
 * tells only how the last finished slide ended.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Meta.Friends;

/// <summary>The leaderboard's drop-down of periods.</summary>
public sealed class TimeModifierContainer : SingleBehaviour<TimeModifierContainer>
{
    public const float MenuHeight = 416;
    public const float ClosedHeight = 3;

    const float SlideSeconds = 0.3f;

    bool menuHidden = true;

    public required Storage storage { get; init; }

    public required Button periodButton { get; init; }

    public required Label periodButtonTitle { get; init; }

    public required SceneObject maskRT { get; init; }

    public required SceneObject menuRT { get; init; }

    /// <summary>What marks each period's button as the chosen one.</summary>
    public required IReadOnlyList<(TimePeriod Period, SceneObject Mark)> selectionMarks { get; init; }

    public static string TitleOf(TimePeriod period) => QBKLoc.LocString(period switch
    {
        TimePeriod.CV_TODAY => "today",
        TimePeriod.CV_THIS_WEEK => "this_week",
        _ => "all_time",
    });

    public void ToggleMenuClick()
    {
        // The button rests until the slide completes, since menuHidden changes only then and a
        // second click would repeat the same slide.
        periodButton.Interactable = false;
        if (menuHidden)
            ShowMenu();
        else
            HideMenu();
    }

    public void ShowMenu() => Slide(hidden: false);

    public void HideMenu() => Slide(hidden: true);

    public void HideMenuIfNeeded()
    {
        // While a click's opening slide runs, menuHidden is still true, and only the resting
        // button shows that there is something to close.
        if (!menuHidden || !periodButton.Interactable)
            HideMenu();
    }

    public void TodayBtnClick() => Choose(TimePeriod.CV_TODAY);

    public void ThisWeekBtnClick() => Choose(TimePeriod.CV_THIS_WEEK);

    public void AllTimeButtonClick() => Choose(TimePeriod.CV_ALL_TIME);

    public void UpdatePeriodState()
    {
        for (int i = 0; i < selectionMarks.Count; i++)
            selectionMarks[i].Mark.SetActive(selectionMarks[i].Period == storage.TimePeriod);
    }

    protected override void OnStart() => periodButtonTitle.Text = TitleOf(storage.TimePeriod);

    /// <summary>
    /// Done on each frame, so that the marks also follow a period stored from elsewhere.
    /// </summary>
    protected override void OnFrame() => UpdatePeriodState();

    void Choose(TimePeriod period)
    {
        periodButtonTitle.Text = TitleOf(period);
        if (period != storage.TimePeriod)
        {
            // Stored before the refresh is raised, so that listeners who read the storage find the
            // new period.
            storage.TimePeriod = period;
            FacebookContainer.OnFacebookRefresh.Invoke();
            UpdatePeriodState();
        }
        HideMenu();
    }

    void Slide(bool hidden)
    {
        // A slide still under way would pull the same menu and mask the other way.
        this.KillTweens();
        // Both move together: on opening, the menu's Y goes from 416 to 0 while the mask grows
        // from 3 to 416 in height.
        Tween.Sequence(this)
            .Append(menuRT.TweenY(hidden ? MenuHeight : 0, SlideSeconds))
            .Join(maskRT.TweenSize(maskRT.Size with { Y = hidden ? ClosedHeight : MenuHeight }, SlideSeconds))
            .OnComplete(() => (menuHidden, periodButton.Interactable) = (hidden, true));
    }
}
