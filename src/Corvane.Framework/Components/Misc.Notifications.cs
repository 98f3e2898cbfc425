using System.Globalization;
using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

public sealed partial class Misc
{
    const int DefaultNotificationId = 1;

    /// <param name="param">Comes back from <see cref="getNotificationParam"/> when this notification opens the app.</param>
    /// <param name="repeatInSeconds">0 shows it once.</param>
    public void scheduleNotification(
        string title, string desc, string? param, int startAfterInSeconds, int repeatInSeconds, bool playSound, int notificationId, int appBadge)
    {
        string id = IdText(notificationId == 0 ? DefaultNotificationId : notificationId);
        var data = new Payload { ["t"] = title, ["d"] = desc }.With("p", param).With("i", id).With("b", appBadge).WithFlag("s", playSound);
        Tell(MISC_SCHEDULE_NOTIFICATION, startAfterInSeconds, repeatInSeconds, data);
    }

    public void stopNotification(IEnumerable<int>? ids) =>
        Tell(MISC_STOP_NOTIFICATION, data: ids == null ? null : new() { ["i"] = ids.Select(IdText).ToList() });

    public void setBadge(int badge) => Tell(MISC_SET_BADGE, badge);

    public void askNotificationPermission(bool willUseSound, bool willUseBadge, bool registerRemoteNotifications) =>
        Tell(MISC_ASK_NOTIFICATION_PERM, Flag(willUseSound), Flag(willUseBadge), new Payload().WithFlag("r", registerRemoteNotifications));

    public void askNotificationPermissionWithCB(Action<bool>? cb) => Ask(MISC_ASK_NOTIFICATION_PERM_CB, cb);

    /// <param name="cb">Hears whether the host could tell, and one of the NOTIFICATION_PERM values.</param>
    public void hasNotificationPermission(Action<bool, int>? cb) => Ask(MISC_HAS_NOTIFICATION_PERMISSION, cb);

    public void openNotificationSettings() => Tell(MISC_OPEN_NOTIFICATION_SETTINGS);

    public void getNotificationParam(Action<string?>? cb) => Ask(MISC_GET_NOTIFICATION_PARAM, cb);

    public void getAllNotificationParams(Action<Dictionary<string, string?>?>? cb) => Ask(MISC_GET_NOTIFICATION_PARAMS, cb);

    public void getPushToken(Action<bool, string?>? cb) => Ask(MISC_GET_PUSH_TOKEN, cb);

    static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);

    void HandleNotificationReply(int command, int reqId, bool ok, int a2, Payload? data)
    {
        switch (command)
        {
            case R_MISC_GET_NOTIFICATION_PARAM:
                Take<Action<string?>>(reqId)?.Invoke(data.OptionalText("d"));
                break;
            case R_MISC_GET_NOTIFICATION_PARAMS:
                Take<Action<Dictionary<string, string?>?>>(reqId)?.Invoke(data?.Keys.ToDictionary(key => key, data.TextOrNull));
                break;
            case R_MISC_GET_PUSH_TOKEN:
                Take<Action<bool, string?>>(reqId)?.Invoke(ok, data.OptionalText("t"));
                break;
            case R_MISC_HAS_NOTIFICATION_PERMISSION:
                Take<Action<bool, int>>(reqId)?.Invoke(ok, a2);
                break;
        }
    }
}
