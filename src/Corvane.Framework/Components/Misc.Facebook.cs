using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

public sealed partial class Misc
{
    const int LogIn = 1;
    const int LogOut = 2;

    List<Action<FBLoginData>>? fbLoginCB;
    Action? askFBLoginCB;
    Action<List<FBRequestData>>? fbReqDataCB;
    Action<string>? fbReqCompletedCB;

    // The latest of each event that came before anybody listened for it.
    bool tmpAskLogin;
    List<FBRequestData>? tmpReqData;
    string? tmpReqCompleted;

    public enum FB_REQ_TYPE { NONE, ASKFOR, SEND, TURN }

    public enum FB_REQ_FILTER { NONE, APP_NON_USERS, APP_USERS }

    /// <summary>None until the host has reported.</summary>
    public FBLoginData? lastFBLoginData { get; private set; }

    FBLoginData? ActiveLogin => lastFBLoginData?.isLoginOK() == true ? lastFBLoginData : null;

    public bool isFBLoggedIn(bool checkFriendsPerm, bool checkPublishPerm) =>
        ActiveLogin is { } login && (!checkFriendsPerm || login.hasFriendsPerm()) && (!checkPublishPerm || login.hasPublishPerm());

    public UserInfo? getFBUserProfile() =>
        lastFBLoginData is { userId: { } id } login ? new UserInfo(id, login.userName, login.userPhoto, login.userPhotoCacheKey) : null;

    public string? getFBAppId() => ActiveLogin?.appId;

    public string? getFBToken() => ActiveLogin?.token;

    public bool getFBTokenIsLimited() => ActiveLogin?.isTokenLimited ?? false;

    public bool getFBHasFriendsPermission() => isFBLoggedIn(checkFriendsPerm: true, checkPublishPerm: false);

    /// <summary>Adds a login listener and sets whichever of the others are given. Only the first call asks the host for the state.</summary>
    public void addFBLoginCB(
        Action<FBLoginData>? cb, Action? askFBLoginCB, Action<List<FBRequestData>>? fbReqDataCB, Action<string>? fbReqCompletedCB)
    {
        this.askFBLoginCB = askFBLoginCB ?? this.askFBLoginCB;
        if (askFBLoginCB != null && tmpAskLogin)
            OnAskLogin();
        this.fbReqDataCB = fbReqDataCB ?? this.fbReqDataCB;
        if (fbReqDataCB != null && tmpReqData != null)
            OnRequestData(tmpReqData);
        this.fbReqCompletedCB = fbReqCompletedCB ?? this.fbReqCompletedCB;
        if (fbReqCompletedCB != null && tmpReqCompleted != null)
            internalReportFBRequestsCompleted(tmpReqCompleted);

        bool isFirst = fbLoginCB == null;
        fbLoginCB ??= [];
        if (cb != null)
        {
            fbLoginCB.Add(cb);
            if (lastFBLoginData != null)
                cb(lastFBLoginData);
        }
        if (isFirst)
            sendFB(0, FB_INIT_LOGIN, 0, null);
    }

    public void fbLogin(bool needsFriendsPerm, bool needsPublishPerm, string? nonce)
    {
        if (needsFriendsPerm && needsPublishPerm)
            throw new ArgumentException("Can't login with both needsFriendsPerm and needsPublishPerm");
        sendFB(0, FB_LOGIN, LogIn, new Payload().WithFlag("f", needsFriendsPerm).WithFlag("p", needsPublishPerm).With("n", nonce));
    }

    public void fbLogout()
    {
        if (ActiveLogin != null)
            sendFB(0, FB_LOGIN, LogOut, null);
    }

    /// <param name="cb">Hears the request's id, its recipients, and the error.</param>
    public void fbRequest(
        string? title, FB_REQ_TYPE type, string? message, string? objectId, FB_REQ_FILTER filter, List<string>? recipients, string? data,
        Action<string?, List<string>?, string?>? cb)
    {
        if (!getFBHasFriendsPermission())
        {
            cb?.Invoke(null, null, "Facebook requests are not available");
            return;
        }
        AskFacebook(FB_REQUEST, cb, new Payload()
            .With("t", title).With("m", message).With("o", objectId).With("d", data).With("l", recipients)
            .With("y", type == FB_REQ_TYPE.NONE ? null : (int)type)
            .With("f", filter == FB_REQ_FILTER.NONE ? null : (int)filter));
    }

    public void fbShare(string? url, string? actionType, string? openGraphObjectKey, string? openGraphObjectId, Action<bool>? cb)
    {
        if (url != null)
            AskFacebook(FB_SHARE, cb, new() { ["u"] = url });
        else if (actionType != null && openGraphObjectKey != null && openGraphObjectId != null)
            AskFacebook(FB_SHARE, cb, new() { ["a"] = actionType, ["k"] = openGraphObjectKey, ["o"] = openGraphObjectId });
        else
            throw new ArgumentException("url or (actionType && openGraphObjectKey && openGraphObjectId) must be supplied");
    }

    public void fbDeleteRequests(List<string> requestIds) => sendFB(0, FB_REQUEST_DELETE, 0, new() { ["l"] = requestIds });

    public void fbReportAchievement(string? achievementId)
    {
        if (achievementId != null && isFBLoggedIn(checkFriendsPerm: false, checkPublishPerm: true))
            sendFB(0, FB_REPORT_ACHIEVEMENT, 0, new() { ["a"] = achievementId });
    }

    public void fbSetScore(long score) => throw new NotSupportedException("Deprecated by Facebook");

    public void fbGetUserData(List<string> ids, Action<Dictionary<string, FBUserData>?>? cb) =>
        AskFacebook(FB_GET_USER_DATA, cb, new() { ["l"] = ids });

    public void fbGetFriends(Action<List<string>?>? cb) => AskFacebook(FB_GET_FRIENDS, cb, null);

    public void fbDropPermission(Action<bool>? cb, bool friendsPerm)
    {
        if (friendsPerm && getFBHasFriendsPermission())
            AskFacebook(FB_DROP_PERMISSION, cb, new() { ["p"] = FBLoginData.PERM_FRIENDS });
        else
            cb?.Invoke(ActiveLogin != null);
    }

    public void fbFriendFinder() => sendFB(0, FB_FRIEND_FINDER, 0, null);

    public void internalReportFBRequestsCompleted(string requestsCompleted)
    {
        tmpReqCompleted = fbReqCompletedCB == null ? requestsCompleted : null;
        fbReqCompletedCB?.Invoke(requestsCompleted);
    }

    public void sendFB(int reqId, int command, int arg, Payload? data) => send(MISC_FB_COMMAND, reqId, command, arg, data);

    static Dictionary<string, FBUserData> ReadProfiles(Payload? data) => (data ?? []).ToDictionary(entry => entry.Key, entry =>
    {
        var profile = (Payload?)entry.Value;
        bool isSilhouette = profile.Has("isS") && Conv.toBool(profile["isS"]);
        return new FBUserData(entry.Key, profile.TextOrNull("n"), profile.OptionalText("p"), profile.OptionalText("pc"), isSilhouette);
    });

    void AskFacebook(int command, Delegate? cb, Payload? data) => sendFB(addCallbacks([cb]), command, 0, data);

    void HandleFacebookReply(int command, int reqId, bool ok, Payload? data)
    {
        switch (command)
        {
            case FB_INIT_LOGIN:
                var login = lastFBLoginData = new FBLoginData(ok, data);
                // A copy, because a listener may add another.
                foreach (var listener in fbLoginCB?.ToArray() ?? [])
                    listener(login);
                break;
            case FB_LOGIN_ASK:
                OnAskLogin();
                break;
            case FB_REQUEST_DATA:
                OnRequestData(data.Records("l", request => new FBRequestData(request)));
                break;
            case FB_REQUESTS_COMPLETED:
                internalReportFBRequestsCompleted(data.Text("r"));
                break;
            case FB_REQUEST:
                var onSent = Take<Action<string?, List<string>?, string?>>(reqId);
                if (ok)
                    onSent?.Invoke(data.TextOrNull("r"), data.Optional("l") == null ? null : data.Texts("l"), null);
                else
                    onSent?.Invoke(null, null, data.OptionalText("e"));
                break;
            case FB_SHARE:
                Answer(reqId, ok);
                break;
            case FB_GET_USER_DATA:
                Take<Action<Dictionary<string, FBUserData>?>>(reqId)?.Invoke(ok ? ReadProfiles(data) : null);
                break;
            case FB_GET_FRIENDS:
                Take<Action<List<string>?>>(reqId)?.Invoke(ok ? data.Texts("l") : null);
                break;
            case FB_DROP_PERMISSION:
                var onDropped = Take<Action<bool>>(reqId);
                if (ok)
                    lastFBLoginData?.removeFriendsPermission();
                onDropped?.Invoke(ok);
                break;
        }
    }

    void OnAskLogin()
    {
        tmpAskLogin = askFBLoginCB == null;
        askFBLoginCB?.Invoke();
    }

    void OnRequestData(List<FBRequestData> requests)
    {
        tmpReqData = fbReqDataCB == null ? requests : null;
        fbReqDataCB?.Invoke(requests);
    }
}
