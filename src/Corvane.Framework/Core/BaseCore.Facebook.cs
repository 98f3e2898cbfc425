using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Storage;

namespace Corvane.Framework.Core;

// Facebook login, friends and invitations, and the window in which the game can have Facebook's events held back.
public abstract partial class BaseCore
{
    const float CompletedNoticeDelay = 1;

    Action<FBLoginData>? fbLoginCB;
    bool fbLoginCBAdded;
    Action? onFBAskLoginCB;
    FBRequestManager? fbReqManager;

    /// <summary>Goes on with an invitation that had to log in first.</summary>
    Action<bool>? fbInternalLoginCB;

    // While events are held back, the latest of each kind waits here.
    bool fbAskReqCallbackSuppressed;
    bool hasFBAskLogin;
    List<FBRequestData>? fbReqData;
    string? fbReqCompletedData;

    public bool isFBBackendAvailable() => InitialisedCapabilities().hasFacebook;

    public bool isFBBackendDiverted() => InitialisedCapabilities().facebookIsDiverted;

    public bool isFBRequestsAvailable() => isFBBackendAvailable() && platform switch
    {
        NComm.Platform.Android => !isPlatformTV() || isVariantAmazon(gamesVariant),
        _ => !IsAppleTV,
    };

    public bool isFBLoggedIn(bool checkFriendsPerm, bool checkPublishPerm) => getMisc().isFBLoggedIn(checkFriendsPerm, checkPublishPerm);

    public UserInfo? getFBUserProfile() => getMisc().getFBUserProfile();

    public void fbLogin(bool needsFriendsPerm, bool needsPublishPerm, string? nonce)
    {
        if (!isFBLoggedIn(needsFriendsPerm, needsPublishPerm))
            getMisc().fbLogin(needsFriendsPerm, needsPublishPerm, nonce);
    }

    public void fbLogout() => getMisc().fbLogout();

    public void fbGetFriends(Action<List<string>?> cb)
    {
        if (getMisc().getFBHasFriendsPermission())
            getMisc().fbGetFriends(cb);
        else
            cb(null);
    }

    public void fbShare(string? url, Action<bool> cb)
    {
        if (isFBLoggedIn(checkFriendsPerm: false, checkPublishPerm: false))
            getMisc().fbShare(url, null, null, null, cb);
        else
            cb(false);
    }

    public void fbShare(Achievement achievement, Action<bool> cb)
    {
        if (achievement.url != null)
            fbShare(achievement.url, cb);
        else
            cb(false);
    }

    /// <summary>Invites friends who do not play yet, logging in first when that is needed.</summary>
    /// <param name="cb">Hears whether anybody was invited, the error, the recipients, the app id, and the sender's id.</param>
    public virtual void fbInvite(string? title, string? message, Action<bool, string?, List<string>?, string?, string?> cb)
    {
        var misc = getMisc();
        if (misc.getFBHasFriendsPermission())
        {
            misc.fbRequest(title, Misc.FB_REQ_TYPE.NONE, message, null, Misc.FB_REQ_FILTER.APP_NON_USERS, null, null, OnSent);
            return;
        }
        fbInternalLoginCB = OnLogin;
        fbLogin(needsFriendsPerm: true, needsPublishPerm: false, null);

        void OnLogin(bool loggedIn)
        {
            if (loggedIn && misc.getFBHasFriendsPermission())
                fbInvite(title, message, cb);
            else
                cb(false, loggedIn ? "Please allow the Friends list permission in Facebook's login dialog" : null, null, null, null);
        }

        void OnSent(string? requestId, List<string>? recipients, string? error)
        {
            if (requestId != null && recipients is { Count: > 0 })
                cb(true, null, recipients, misc.getFBAppId(), getFBUserProfile()?.id);
            else
                cb(false, null, null, null, null);
        }
    }

    /// <summary>Replaces the game's callbacks. The first call on a platform that has Facebook also starts listening to the host.</summary>
    public void setFBLoginCB(Action<FBLoginData>? cb, Action? onFBAskLoginCB, bool suppressReqCallbacks)
    {
        fbLoginCB = cb;
        this.onFBAskLoginCB = onFBAskLoginCB;
        if (fbLoginCBAdded)
            return;
        if (!isFBBackendAvailable())
        {
            cb?.Invoke(new FBLoginData("Backend not available"));
            return;
        }
        fbLoginCBAdded = true;
        fbAskReqCallbackSuppressed |= suppressReqCallbacks && onFBAskLoginCB != null;
        getMisc().addFBLoginCB(OnFacebookLogin, () => OnFacebookAsksLogin(onFBAskLoginCB), OnFacebookRequests, OnFacebookRequestsCompleted);
    }

    public void suppressFBAskLoginAndRequestData(bool suppress)
    {
        fbAskReqCallbackSuppressed = suppress;
        if (suppress)
            return;
        checkOnFBAskLogin();
        checkOnFBRequestData();
        checkOnFBRequestsCompletedData();
    }

    public bool isFBAskLoginAndRequestDataSuppressed() => fbAskReqCallbackSuppressed;

    public void checkOnFBAskLogin()
    {
        if (!hasFBAskLogin)
            return;
        hasFBAskLogin = false;
        onFBAskLoginCB?.Invoke();
    }

    public void checkOnFBRequestData()
    {
        if (Drop(ref fbReqData) is { } requests)
            runFBRequestData(requests);
    }

    public void checkOnFBRequestsCompletedData()
    {
        if (Drop(ref fbReqCompletedData) is { } notice)
            onFBRequestsCompleted(notice);
    }

    /// <summary>Hands the requests to their manager, then has the host delete them.</summary>
    public void runFBRequestData(List<FBRequestData> reqData)
    {
        getFBRequestManager().handleRequestData(reqData);
        getMisc().fbDeleteRequests(reqData.ConvertAll(request => request.reqId));
    }

    public void onFBRequestsCompleted(string requestsCompleted) => getFBRequestManager().handleRequestsCompleted(requestsCompleted);

    public FBRequestManager getFBRequestManager() => fbReqManager ??= new FBRequestManager(this, getMisc());

    PlatformCapabilities InitialisedCapabilities() =>
        coreInited && pCap != null ? pCap : throw new InvalidOperationException("Core not initialized");

    void OnFacebookLogin(FBLoginData login)
    {
        fbLoginCB?.Invoke(login);
        if (!login.isLoginOK())
            (hasFBAskLogin, fbReqData) = (false, null);
        Drop(ref fbInternalLoginCB)?.Invoke(login.isLoginOK());
    }

    void OnFacebookAsksLogin(Action? askLogin)
    {
        hasFBAskLogin = fbAskReqCallbackSuppressed;
        if (!fbAskReqCallbackSuppressed)
            askLogin?.Invoke();
    }

    void OnFacebookRequests(List<FBRequestData> requests)
    {
        fbReqData = requests;
        if (!fbAskReqCallbackSuppressed)
            checkOnFBRequestData();
    }

    void OnFacebookRequestsCompleted(string notice)
    {
        fbReqCompletedData = fbAskReqCallbackSuppressed ? notice : null;
        if (fbAskReqCallbackSuppressed)
            return;
        CoreNativeBehaviour.waitForSeconds(CompletedNoticeDelay, () =>
        {
            if (fbAskReqCallbackSuppressed)
                fbReqCompletedData = notice;
            else
                onFBRequestsCompleted(notice);
        });
    }
}
