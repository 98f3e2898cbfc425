/*
 * Plans the notifications for a pause and clears them again. prepareNotifications first schedules
 * the two whose time depends on the game's state; each helper returns its start in seconds, or 0
 * when it scheduled nothing. Those two numbers decide whether the one at MAX_TIME_OFFLINE_SECONDS
 * would come too close to them, while the repeating reminder is scheduled regardless. The recharge
 * time and the next upgrade must have been handed in through their setters by then, because only
 * the stored values are read.
 */
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// The notifications that call the player back. They are set at every pause and cancelled on return.
public sealed partial class GCore
{
    public const int NOTIF_GOLDEN = 1;
    public const int NOTIF_NEXT_UPGRADE = 2;
    public const int NOTIF_PUT_TRAINS = 3;
    public const int NOTIF_REMAIND = 4;

    const int EarliestGoldenSeconds = 20;
    const int FirstReminderSeconds = 82800;
    const int ReminderIntervalSeconds = 86400;
    const int NotificationGapSeconds = 600;
    const int PileOfGoldFromLevel = 6;

    Action? notifScheduledCB;
    Action<string?>? notifReactionCB;
    DateTime vuveziZevavazRechargeTime;
    bool vuveziZevavazRechargeTimeSet;
    string? nextUpgradeName;
    BigInteger nextUpgradeCost;

    public void setNotificationsCB(Action? scheduled, Action<string?>? reaction) => (notifScheduledCB, notifReactionCB) = (scheduled, reaction);

    public void askNotificationPermission()
    {
        // Records that the question was put, not how it was answered. checkTiming cancels
        // notifications only once this is set.
        write(PREF_NOTIF_PERM, true);
        getMisc().askNotificationPermission(willUseSound: true, willUseBadge: true, registerRemoteNotifications: false);
    }

    public bool askedNotifPermission() => readFlag(PREF_NOTIF_PERM);

    public void setVuveziZevavazRechargeTime(DateTime time) => (vuveziZevavazRechargeTime, vuveziZevavazRechargeTimeSet) = (time, true);

    public void setNextUpgradeCost(string? upgradeName, BigInteger cost) => (nextUpgradeName, nextUpgradeCost) = (upgradeName, cost);

    public void checkNotificationParam() => getMisc().getNotificationParam(param => notifReactionCB?.Invoke(param));

    public void prepareNotifications()
    {
        bool isMr70 = isMr70Percent();
        int golden = scheduleGoldenTrainRecharged();
        int upgrade = scheduleUpgradeAffordable(isMr70);
        // An upgrade due at 6600 seconds is exactly 600 from 7200 and suppresses this message; one
        // due at 6500 does not. At the 70 percent limit reportTimeAway offers no earnings, so
        // there would be nothing to collect.
        if (!isMr70 && isTimeMoreThan10MinApart(golden, MAX_TIME_OFFLINE_SECONDS) && isTimeMoreThan10MinApart(upgrade, MAX_TIME_OFFLINE_SECONDS))
        {
            var (title, text, param) = pickOfflineEarningsFullMessage();
            notifSchedule(title, text, param, MAX_TIME_OFFLINE_SECONDS, 0, NOTIF_PUT_TRAINS);
        }
        notifSchedule("Cha-ching", "Don't forget to collect your gold!", "remind", FirstReminderSeconds, ReminderIntervalSeconds, NOTIF_REMAIND);
        notifScheduledCB?.Invoke();
    }

    /// <param name="repeatAfterInSeconds">0 for once.</param>
    public void notifSchedule(string title, string desc, string param, int startAfterInSeconds, int repeatAfterInSeconds, int id) =>
        getMisc().scheduleNotification(title, desc, param, startAfterInSeconds, repeatAfterInSeconds, playSound: true, id, appBadge: 1);

    public void stopNotifications()
    {
        getMisc().setBadge(0);
        // The reminder repeats until it is cancelled, so an id missing from this list would keep
        // calling a player who is back.
        getMisc().stopNotification([NOTIF_GOLDEN, NOTIF_NEXT_UPGRADE, NOTIF_PUT_TRAINS, NOTIF_REMAIND]);
    }

    /// <summary>0 stands for a notification that is not scheduled.</summary>
    public static bool isTimeMoreThan10MinApart(int t1, int t2) => t1 == 0 || t2 == 0 || Math.Abs(t1 - t2) > NotificationGapSeconds;

    int scheduleGoldenTrainRecharged()
    {
        if (!vuveziZevavazRechargeTimeSet || vuveziZevavazRechargeTime <= Now)
            return 0;
        // A recharge due in 5 seconds is announced after 20, and the gap check gets the raised
        // value too.
        int start = Math.Max((vuveziZevavazRechargeTime - Now).WholeSeconds(), EarliestGoldenSeconds);
        notifSchedule("Vuvezi Zevavaz recharged!", "Start the engine and generate a huge gold pile!", "golden", start, 0, NOTIF_GOLDEN);
        return start;
    }

    int scheduleUpgradeAffordable(bool isMr70)
    {
        // Also 0 when the gold already suffices, nothing is being earned or the wait exceeds 7200
        // seconds; any other wait is raised to at least 70.
        int start = nextUpgradeName != null && nextUpgradeCost > 0 ? calculateTimeToBGCashInSeconds(isMr70, nextUpgradeCost) : 0;
        if (start > 0)
        {
            notifSchedule(
                "Upgrade the " + nextUpgradeName, "Now you have enough gold for the next upgrade!", "next_up_" + nextUpgradeName,
                start, 0, NOTIF_NEXT_UPGRADE);
        }
        return start;
    }

    (string Title, string Text, string Param) pickOfflineEarningsFullMessage()
    {
        if (!hasMovingTrains())
            return ("Choo-choo", "Put more trains on the track. Get more gold!", "put_trains");
        // The draw runs from 0 to 99, so 51 to 99 pass: 49 in 100 from level 6 on.
        if (rand.Next(0, 100) > 50 && getLevel() >= PileOfGoldFromLevel)
            return ("Collect Your Gold", "A pile of gold awaits at your property!", "pile_cash");
        return ("Timely Offer!", "Collect 3x idle gold bonus!", "x3");
    }
}
