/*
 * Keeps scheduled notifications in memory by id and checks them whenever the world raises Dozed.
 * Those that are due flash the window, and the parameter of the latest is held until the game asks
 * for it. Repeating ones are put back with a new due time, the others removed.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Host.Services;

/// <summary>Notifications, of which a desktop keeps the gist: one that falls due flashes the minimised window.</summary>
sealed class NotificationService : HostService
{
    readonly Dictionary<string, Notification> scheduled = [];

    /// <summary>The parameter of the notification that called the player back.</summary>
    string? calledBackBy;

    public NotificationService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        On(Misc.MISC_SCHEDULE_NOTIFICATION, Schedule);
        On(Misc.MISC_STOP_NOTIFICATION, Stop);
        On(Misc.MISC_GET_NOTIFICATION_PARAM, TellParameter);
        On(Misc.MISC_ASK_NOTIFICATION_PERM_CB, request => Reply(request, Misc.R_MISC_ASK_NOTIFICATION_PERM_CB));
        On(Misc.MISC_HAS_NOTIFICATION_PERMISSION, request =>
            Reply(request, Misc.R_MISC_HAS_NOTIFICATION_PERMISSION, a2: Misc.NOTIFICATION_PERM_OK));
        World.Dozed.AddListener(FlashForDue);
    }

    /// <summary>
    /// Both arguments are in seconds: the delay and the period. An id that is already scheduled is
    /// replaced.
    /// </summary>
    void Schedule(NativeMessage request) => scheduled[request.Data.Text("i")] = new Notification(
        World.Clock.Steady + TimeSpan.FromSeconds(request.A1), TimeSpan.FromSeconds(request.A2), request.Data.OptionalText("p"));

    void Stop(NativeMessage request)
    {
        // A request without ids stops everything.
        if (request.Data.Has("i"))
            request.Data.Texts("i").ForEach(id => scheduled.Remove(id));
        else
            scheduled.Clear();
    }

    void TellParameter(NativeMessage request)
    {
        Reply(request, Misc.R_MISC_GET_NOTIFICATION_PARAM, data: new Payload().With("d", calledBackBy));
        // The parameter is handed over once, so a later request does not see the same call again.
        calledBackBy = null;
    }

    void FlashForDue()
    {
        var now = World.Clock.Steady;
        // Oldest first, so the latest due sets the parameter last and wins. The list is a
        // snapshot, which lets the loop change the dictionary.
        var due = scheduled.Where(entry => entry.Value.Due <= now).OrderBy(entry => entry.Value.Due).ToList();
        foreach (var (id, notification) in due)
        {
            calledBackBy = notification.Parameter;
            // The next time counts from now, so missed rounds merge into one: due at 100 with a
            // period of 60 and seen at 250, it is next due at 310, not 160.
            if (notification.Period > TimeSpan.Zero)
                scheduled[id] = notification with { Due = now + notification.Period };
            else
                scheduled.Remove(id);
        }
        if (due.Count > 0)
            World.Window.Flash();
    }

    /// <summary>
    /// Due is a reading of the steady clock, not a time of day; a period of zero or less means
    /// once.
    /// </summary>
    sealed record Notification(TimeSpan Due, TimeSpan Period, string? Parameter);
}
