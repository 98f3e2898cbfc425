using Corvane.Framework.Components;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Core;

// The Facebook login, and the popup that suggests it.
public sealed partial class GCore
{
    const int FacebookPopupFromLevel = 10;
    static readonly TimeSpan FacebookPopupInterval = TimeSpan.FromHours(240);

    Action<FBWatcher>? onFBWatcherCB;
    Action? onFBLoginRequested;
    Action<string?, string?, BigInteger>? onFBScore;
    FBLoginResult? fbLoginCB;

    public delegate void FBLoginResult(bool success, string? error, string? appId, string? userId);

    public void setShowFBLoginCB(Action<FBWatcher>? cb) => onFBWatcherCB = cb;

    /// <param name="cb">The host asks for a login, as when an invitation opened the game.</param>
    /// <param name="onFBScore">Gets the app id, the user id and the score, whenever a commit finds the score changed.</param>
    public void onFBCallbacks(Action? cb, Action<string?, string?, BigInteger>? onFBScore) =>
        (onFBLoginRequested, this.onFBScore) = (cb, onFBScore);

    public bool canShowFB() =>
        getLevel() >= FacebookPopupFromLevel && isFBBackendAvailable() && !isFBLoggedIn()
        && (!getFBWatched(out var last) || since(last) >= FacebookPopupInterval);

    public bool getFBWatched(out DateTime time) => readDate(PREF_FBW_TIME, out time);

    public void setFBWatched() => stamp(PREF_FBW_TIME);

    public void initFBShow(Action cb) => onFBWatcherCB?.Invoke(new FBWatcher(setFBWatched + cb));

    public void onCloseStore()
    {
        if (canShowFB())
            initFBShow(onCloseStore2);
        else
            onCloseStore2();
    }

    public void initFBLogin() => setFBLoginCB(
        login => fbLoginCB?.Invoke(login.userId != null, login.error, login.appId, login.userId),
        () => onFBLoginRequested?.Invoke(),
        suppressReqCallbacks: false);

    /// <summary>The callback stays, and hears every later login result too.</summary>
    public void fbLogin(FBLoginResult cb)
    {
        fbLoginCB = cb;
        fbLogin(needsFriendsPerm: true, needsPublishPerm: false, nonce: null);
    }

    public bool isFBLoggedIn() => isFBLoggedIn(checkFriendsPerm: true, checkPublishPerm: false);

    public string? getFBAppId() => getMisc().getFBAppId();

    public void getFBUserData(List<string> ids, Action<Dictionary<string, FBUserData>?> cb) => getMisc().fbGetUserData(ids, cb);
}
