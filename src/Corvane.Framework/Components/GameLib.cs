using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The platform's game services: sign-in, players, scores, achievements, cloud saves and turn-based matches.</summary>
public sealed partial class GameLib(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    LoginStatusHandler? loginStatus;
    UserInfo? currentUser;

    /// <param name="forcedSign">The change came from outside the game, and the player should be told.</param>
    public delegate void LoginStatusHandler(int status, bool forcedSign, UserInfo? oldUser, bool userInitiated);

    public UserInfo? getUserInfo() => currentUser;

    /// <param name="cb">Hears whether the services, and their challenges, are available.</param>
    public void isAvailable(Action<bool, bool>? cb) => Ask(IS_AVAILABLE, cb);

    /// <summary>The callback hears the present status, and every later change.</summary>
    public void initLogin(LoginStatusHandler? loginStatus, int photoSize, int loginTimeoutInSecs)
    {
        this.loginStatus = loginStatus;
        Tell(INIT_LOGIN, photoSize, loginTimeoutInSecs);
    }

    public void authenticateUser() => Tell(AUTH_USER);

    public void logoutUser() => Tell(LOGOUT_USER);

    public void getServerAuth(bool forceGameCenterNewId, Action<List<string>?>? cb) => Ask(GET_SERVER_AUTH, cb, Flag(forceGameCenterNewId));

    public void loadFriends(Action<List<string>>? onSuccess, Action? onError) => Ask(LOAD_FRIENDS, onSuccess, onError);

    public void friendsRequest(List<string> ids, Action? onFinished) => Ask(FRIENDS_REQUEST, onFinished, data: new() { ["f"] = ids });

    public void loadFriendsWithPermission(bool permissionOnly, Action<int, List<Friend>?>? cb) =>
        Ask(LOAD_FRIENDS_WITH_PERMISSION, cb, Flag(permissionOnly));

    /// <param name="cb">Hears whether it worked, then the player's name, avatar address and avatar.</param>
    public void loadPlayerInfo(string? id, string? oldId, Action<bool, string?, string?, byte[]?>? cb) =>
        Ask(LOAD_PLAYER_INFO_2, cb, data: new() { ["i"] = id, ["o"] = oldId });

    public void showUserProfile(string id) => Tell(SHOW_USER_PROFILE, data: new() { ["u"] = id });

    public void comparePlayersView(string? myName, string? otherId, string? otherName) =>
        Tell(COMPARE_PLAYERS_VIEW, data: new() { ["m"] = myName, ["oi"] = otherId, ["o"] = otherName });

    public void showNativeGameServicesButton(bool show, int corner) => Tell(SHOW_NATIVE_GAME_SERVICES_BUTTON, OneOrTwo(show), corner);

    public void showChallengesScreen() => Tell(SHOW_CHALLENGES);

    public void sendEvent(string name, Payload? dimensions, Payload? measurements, int inc) =>
        Tell(SEND_EVENT, inc, data: new() { ["n"] = name, ["d"] = dimensions, ["m"] = measurements });

    public void setPresence(bool activeInTitle, string? pId, List<string>? tokens) =>
        Tell(SET_PRESENCE, Flag(activeInTitle), data: new() { ["p"] = pId, ["t"] = tokens });

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        // Each topic ignores the reply numbers of the others.
        HandlePlayerReply(command, reqId, a1, a2, data);
        HandleScoreReply(command, reqId, a1, a2, data);
        HandleAchievementReply(command, reqId, a1, data);
        HandleCloudReply(command, reqId, a1, a2, data);
        HandleMatchReply(command, reqId, a1, data);
    }

    static byte[]? Decode(string? base64) => base64 == null ? null : Convert.FromBase64String(base64);

    void HandlePlayerReply(int command, int reqId, int a1, int a2, Payload? data)
    {
        bool ok = a1 == OK;
        switch (command)
        {
            case R_LOGIN:
                OnLogin(a1, forced: a2 == 1, data);
                break;
            case R_IS_AVAILABLE:
                Take<Action<bool, bool>>(reqId)?.Invoke(ok, a2 == OK);
                break;
            case R_GET_SERVER_AUTH:
                Take<Action<List<string>?>>(reqId)?.Invoke(ok ? data.Texts("d") : null);
                break;
            case R_LOAD_FRIENDS:
                AnswerOrFail(reqId, ok, () => data.Required("f") == null ? [] : data.Texts("f"));
                break;
            case R_FRIENDS_REQUEST:
                Take<Action>(reqId)?.Invoke();
                break;
            case R_LOAD_FRIENDS_WITH_PERMISSION:
                Take<Action<int, List<Friend>?>>(reqId)?.Invoke(a1, data?.Records("f", friend => new Friend(friend)));
                break;
            case R_LOAD_PLAYER_INFO_2:
                var player = ok ? data : null;
                Take<Action<bool, string?, string?, byte[]?>>(reqId)
                    ?.Invoke(ok, player.OptionalText("n"), player.OptionalText("au"), Decode(player.OptionalText("a")));
                break;
        }
    }

    void OnLogin(int status, bool forced, Payload? data)
    {
        var oldUser = currentUser;
        currentUser = status == OK ? new UserInfo(data) : null;
        bool onlyRefreshed = currentUser != null && currentUser.id == oldUser?.id;
        if (!onlyRefreshed)
            loginStatus?.Invoke(status, forced, oldUser, userInitiated: data.Has("z"));
    }
}
