/*
 * Shows one board entry in a pooled row, with its rank and the score of the row above. Each frame
 * UpdateIfCurrent brings the player's own row up to the live score; once that passes the score
 * above, it raises OnFacebookRefresh, and an open FacebookContainer reloads and sorts again. A tap
 * fades the time since the last sync in and out. The avatar comes later, through a callback from
 * ImageCache.
 */
using System.Globalization;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Meta.Friends;

/// <summary>One friend on the board. The player's own row shows the live score, and asks for a new order when it overtakes.</summary>
public sealed class FacebookFriendRow : Behaviour
{
    /// <summary>Stands for the score above the first row.</summary>
    public const int NobodyAbove = -1;

    const string JustNow = "time_just_now";
    const float LoadingAlpha = 0.1f;
    const float AvatarFadeSeconds = 0.2f;
    const float SyncFadeSeconds = 0.4f;
    const float SyncHoldSeconds = 1;

    /// <summary>
    /// Must run from the largest unit to the smallest, because GetSyncString takes the first one
    /// that fits at least once.
    /// </summary>
    static readonly (TimeSpan Unit, string One, string Several)[] Ages =
    [
        (TimeSpan.FromDays(365), "time_last_year", "time_years_ago"),
        (TimeSpan.FromDays(30), "time_last_month", "time_months_ago"),
        (TimeSpan.FromDays(7), "time_last_week", "time_weeks_ago"),
        (TimeSpan.FromDays(1), "time_yesterday", "time_days_ago"),
        (TimeSpan.FromHours(1), "time_hour_ago", "time_hours_ago"),
        (TimeSpan.FromMinutes(1), "time_minute_ago", "time_minutes_ago"),
        (TimeSpan.FromSeconds(1), JustNow, "time_seconds_ago"),
    ];

    /// <summary>
    /// The entry now shown; LoadAvatar compares it to tell whether a late picture still belongs
    /// here.
    /// </summary>
    FacebookFriendData? friendData;
    BigInteger prevScore;
    /// <summary>
    /// The amount now in the label, kept so that the text is formatted again only when the score
    /// changes.
    /// </summary>
    BigInteger shownScore;
    DateTime sd;
    bool syncDateFadeStarted;

    public required Image avatar { get; init; }

    /// <summary>Plain text: a name comes from outside.</summary>
    public required Label usernameMultilanguageText { get; init; }

    public required Label score { get; init; }

    public required Label syncDate { get; init; }

    public required Label position { get; init; }

    public required SceneObject ownPersonHighlight { get; init; }

    /// <summary>
    /// The highlight is set from the entry, but the login is checked on every read, so a row stops
    /// being the player's own after a logout.
    /// </summary>
    bool IsOwn => ownPersonHighlight.IsActive && GCore.get().isFBLoggedIn();

    public void PopulateWithData(FacebookFriendData data, int pos, BigInteger prevScore)
    {
        (friendData, this.prevScore, sd) = (data, prevScore, data.GetSyncDate());
        position.Text = pos.ToString(CultureInfo.InvariantCulture);
        usernameMultilanguageText.Text = data.name ?? "";
        syncDate.Text = "";
        ShowScore(data.GetScore());
        // Has to come before UpdateIfCurrent, which reads the highlight through IsOwn.
        ownPersonHighlight.SetActive(data.IsOwn);
        LoadAvatar(data);
        UpdateIfCurrent();
    }

    public void UpdateIfCurrent()
    {
        if (!IsOwn)
            return;
        var live = GCore.get().getScore();
        if (live != shownScore)
            ShowScore(live);
        // With 70 above, a live score of 70 keeps the order and 71 asks for a new one. The first
        // row must be left out, since any score from 0 up is greater than -1 and would ask again
        // on every frame.
        if (prevScore != NobodyAbove && live > prevScore)
            FacebookContainer.OnFacebookRefresh.Invoke();
    }

    /// <summary>Shows for a moment how long ago the friend last played.</summary>
    public void FriendRowTapped()
    {
        TimeModifierContainer.Instance.HideMenuIfNeeded();
        // A tap during a running fade is ignored, so two sequences never work on the same label.
        if (syncDateFadeStarted)
            return;
        syncDateFadeStarted = true;
        (syncDate.Alpha, syncDate.Text) = (0, GetSyncString(World.Clock.UtcNow - World.Clock.ToUtc(sd)));
        // Takes 0.4 seconds in, 1 of hold and 0.4 out. The flag falls in OnKill, so a row disabled
        // halfway, whose tweens OnDisable kills, can be tapped again when it is reused.
        Tween.Sequence(this)
            .Append(syncDate.TweenAlpha(1, SyncFadeSeconds).SetEase(Ease.OutCubic))
            .Append(syncDate.TweenAlpha(0, SyncFadeSeconds).SetEase(Ease.InCubic).SetDelay(SyncHoldSeconds))
            .OnKill(() => syncDateFadeStarted = false);
    }

    public string GetSyncString(TimeSpan span)
    {
        if (IsOwn)
            return QBKLoc.LocString(JustNow);
        foreach (var (unit, one, several) in Ages)
        {
            // Whole units only: 45 days hold no year but one month, giving "time_last_month",
            // while 3 hours give "time_hours_ago" with 3.
            long count = span.Ticks / unit.Ticks;
            if (count >= 1)
                return count == 1 ? QBKLoc.LocString(one) : QBKLoc.LocString(several, count.ToString(CultureInfo.InvariantCulture));
        }
        // Reached when the span is under one second or negative.
        return "";
    }

    protected override void OnFrame() => UpdateIfCurrent();

    protected override void OnDisable() => this.KillTweens();

    void ShowScore(BigInteger amount) => (shownScore, score.Text) = (amount, NumberParserController.ParseNumberToString(amount));

    void LoadAvatar(FacebookFriendData data)
    {
        // A fade left from the row's previous friend would otherwise go on changing the alpha set
        // next.
        avatar.KillTweens();
        (avatar.Sprite, avatar.Alpha) = (null, LoadingAlpha);
        // Without a picture address the avatar stays empty and faint.
        if (string.IsNullOrEmpty(data.pic))
            return;
        ImageCache.Instance.LoadUserAvatarSprite(data.u, data.pic, (sprite, cached) =>
        {
            // The row may have gone back to the pool, and on to another friend.
            if (friendData != data)
                return;
            avatar.Sprite = sprite;
            // A cached picture appears at once; any other fades in from the faint loading state.
            if (cached)
                avatar.Alpha = 1;
            else
                avatar.TweenAlpha(1, AvatarFadeSeconds);
        });
    }
}
