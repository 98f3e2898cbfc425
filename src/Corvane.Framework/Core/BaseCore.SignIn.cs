/*
 * Keeps the login status and spreads its changes. initGameServices registers OnLoginReported,
 * which updates lastLoginStatus, passes the user to the cloud storages and then goes to OnSignedIn
 * or OnSignedOut. A new user's login is announced twice through onGSLoginStatus, before and after
 * the achievements load, and the second time the parked screen opens. setShouldInitGameServices
 * and setInitialGamesServicesLogin must be called before the first login report to affect it.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Framework.Core;

// Signing in to the platform's game services, and making the cloud storages follow the user.
public abstract partial class BaseCore
{
    const string FirstLoginMadeKey = "__intglog";
    const string OkButton = "OK";

    LoginStatus lastLoginStatus = LoginStatus.NotSigned;
    bool hGameServices;
    bool hGameServicesChallengesAvailable;
    bool doInitGameServices;
    bool doInitialGamesServicesLogin = true;
    int gameServicesPhotoSize;
    int gameServicesLoginTimeoutInSecs;
    Action<bool>? gamesServicesLoginStatusCB;
    /// <summary>
    /// Also serves as the lock of gamesServicesToggleLogin: while it holds a callback, further
    /// toggles are ignored.
    /// </summary>
    Action? toggleLoginCB;

    public enum LoginStatus { Signed, NotSigned, Error }

    public enum GameService { None, Play, GameCenter, GameCircle, XBox, Facebook, Samsung }

    /// <summary>After an error on an Apple device the player can sign in only from the system's settings.</summary>
    bool CanAuthenticate => lastLoginStatus == LoginStatus.NotSigned || (hasGameServicesLoginError() && canTryLoginOnLoginError());

    /// <summary>Has start-up sign in.</summary>
    public void setShouldInitGameServices(int photoSize, int gameServicesLoginTimeoutInSecs)
    {
        doInitGameServices = true;
        // Apple platforms get no photo, whatever size the caller asked for.
        gameServicesPhotoSize = IsApple ? GameLib.PHOTO_SIZE_NONE : photoSize;
        this.gameServicesLoginTimeoutInSecs = gameServicesLoginTimeoutInSecs;
    }

    /// <summary>Allows or forbids the one sign-in that the player has not asked for.</summary>
    public void setInitialGamesServicesLogin(bool initialLogin) => doInitialGamesServicesLogin = initialLogin;

    public void setGamesServicesLoginStatusCB(Action<bool>? cb) => gamesServicesLoginStatusCB = cb;

    public virtual bool hasGameServices() => hGameServices && doInitGameServices;

    public bool hasGameServicesChallenges() => hGameServicesChallengesAvailable && doInitGameServices;

    public bool isLoggedInGameServices() => lastLoginStatus == LoginStatus.Signed;

    public bool hasGameServicesLoginError() => lastLoginStatus == LoginStatus.Error;

    public bool canTryLoginOnLoginError() => !IsApple;

    public UserInfo? getGameServicesUserProfile() => getGameLib().getUserInfo();

    /// <summary>
    /// The first arm gives None whenever services are absent or not requested. Android is told
    /// apart by its games variant, but ThirdParty by its store variant; a variant that is not
    /// listed gives None.
    /// </summary>
    public GameService getGamesServiceType() => platform switch
    {
        _ when !hasGameServices() => GameService.None,
        NComm.Platform.iOS or NComm.Platform.OSX => GameService.GameCenter,
        NComm.Platform.Android when gamesVariant == Misc.PLATFORM_VARIANT_PLAY => GameService.Play,
        NComm.Platform.Other => GameService.Play,
        NComm.Platform.WSA => GameService.XBox,
        NComm.Platform.ThirdParty when storeVariant == Misc.PLATFORM_VARIANT_FACEBOOK => GameService.Facebook,
        NComm.Platform.ThirdParty when storeVariant == Misc.PLATFORM_VARIANT_SAMSUNG => GameService.Samsung,
        _ => GameService.None,
    };

    public void initGameServices(int photoSize)
    {
        if (hGameServices)
            getGameLib().initLogin(OnLoginReported, photoSize, gameServicesLoginTimeoutInSecs);
        else
            onGSShowError();
    }

    public void gamesServicesLogin()
    {
        if (CanAuthenticate)
        {
            getGameLib().authenticateUser();
        }
        else if (hasGameServicesLoginError())
        {
            // No login is started on this path, so no status report would release the waiting
            // toggle; it is released here.
            Drop(ref toggleLoginCB)?.Invoke();
            onGSShowError();
        }
    }

    public void gamesServicesLogout()
    {
        if (isLoggedInGameServices())
            getGameLib().logoutUser();
    }

    /// <summary>Signs in or out, and calls back at the next status. Ignored while an earlier toggle waits.</summary>
    public void gamesServicesToggleLogin(Action? cb)
    {
        if (toggleLoginCB != null)
            return;
        // Stored before signing in or out, so that a status reported at once still finds it.
        toggleLoginCB = cb;
        if (isLoggedInGameServices())
            gamesServicesLogout();
        else
            gamesServicesLogin();
    }

    /// <summary>True once in the life of an installation: the first automatic sign-in is due now.</summary>
    public bool checkInitialGamesServicesLogin()
    {
        // Not a plain question: a true answer is stored at once, so the next call gives false.
        // While automatic sign-in is forbidden, nothing is stored and the chance is kept.
        var storage = getMiscStorage();
        if (!doInitialGamesServicesLogin || storage.get(FirstLoginMadeKey, false))
            return false;
        storage.set(FirstLoginMadeKey, true).commit();
        return true;
    }

    public void initGamesLogin2(bool checkLeaderboardsAndAchievements)
    {
        // The status goes out before the parked screen opens, so the game already knows that the
        // player is signed in.
        onGSLoginStatus(LoginStatus.Signed, willLoadAchievementsLater: !checkLeaderboardsAndAchievements);
        if (checkLeaderboardsAndAchievements)
            ShowPendingScreen();
    }

    public virtual void onGSUserForcedSignIn(UserInfo user) => getMisc().showAlert("Signed In", $"{user.name} signed in.", OkButton, null, null);

    public virtual void onGSUserForcedSignOut(UserInfo user) =>
        getMisc().showAlert("Signed Out", $"{user.name} signed out.", OkButton, null, null);

    /// <summary>
    /// Goes through showAlert, so a game that draws its own alerts shows this one too, unlike the
    /// forced sign-in and sign-out notices.
    /// </summary>
    public virtual void onGSShowError()
    {
        string message = platform switch
        {
            NComm.Platform.iOS => "Please open the Settings app, go to Game Center and login manually.",
            NComm.Platform.OSX => "Please open the Settings app, go to Internet Accounts -> Add Other Account -> GameCenter",
            _ => "Could not connect to game services. Check your internet connection.",
        };
        showAlert(IsApple ? "Game Center disabled" : "Connection error!", message, OkButton, null, null);
    }

    public virtual void onGSLoginStatus(LoginStatus status, bool willLoadAchievementsLater)
    {
        // The toggle's callback runs before the general status callback. An override should call
        // this base method, or a waiting toggle stays locked.
        Drop(ref toggleLoginCB)?.Invoke();
        callGamesServicesLoginStatusCB(status);
    }

    public virtual void callGamesServicesLoginStatusCB(LoginStatus status) => gamesServicesLoginStatusCB?.Invoke(status == LoginStatus.Signed);

    /// <summary>Empties the field and gives what it held.</summary>
    static T? Drop<T>(ref T? held) where T : class => Interlocked.Exchange(ref held, null);

    void OnLoginReported(int code, bool forcedSign, UserInfo? oldUser, bool userInitiated)
    {
        // An unknown code leaves the status as it was.
        lastLoginStatus = code switch
        {
            BaseComp.OK => LoginStatus.Signed,
            BaseComp.ERROR => LoginStatus.Error,
            GameLib.LOGIN_NO => LoginStatus.NotSigned,
            _ => lastLoginStatus,
        };
        // Being signed in uses the automatic sign-in up too, so that whoever signs out later stays out.
        bool isFirstLogin = code is BaseComp.OK or GameLib.LOGIN_NO && checkInitialGamesServicesLogin();
        if (isFirstLogin && code == GameLib.LOGIN_NO)
        {
            // The report is not passed on: cloud loading and status callbacks wait for the outcome
            // of this sign-in.
            gamesServicesLogin();
            return;
        }

        var user = getGameServicesUserProfile();
        // Before the core callback has run, the login report starts the first cloud load; later it
        // only switches the user. A signed-out player is passed on as well.
        if (coreInitCallbackCalled)
            setCloudStorageUserInfo(user);
        else
            startCloudStorageInitialLoad(user);

        if (!isLoggedInGameServices())
            OnSignedOut(forcedSign ? oldUser : null, userInitiated);
        else if (user != null)
            OnSignedIn(user, forcedSign);
    }

    void OnSignedIn(UserInfo user, bool forced)
    {
        if (forced)
            onGSUserForcedSignIn(user);
        // A repeated report for the same player reuses the loaded list, so the status is announced
        // once and the parked screen opens right away.
        if (achievements != null && achievementsUserId == user.id)
        {
            initGamesLogin2(true);
            return;
        }
        // The old player's cache is dropped before the first announcement, so callbacks cannot
        // read it as the new player's.
        ForgetAchievements();
        initGamesLogin2(false);
        // The user id is captured here, so that OnAchievementsLoaded can recognise a reply that
        // comes after a change of player.
        getGameLib().loadAchievements(list => OnAchievementsLoaded(user.id, list), loadImages: false, imgIndex: 0);
    }

    void OnSignedOut(UserInfo? forcedOut, bool userInitiated)
    {
        // Copied first, because the callbacks below may start a sign-in that changes
        // lastLoginStatus.
        var status = lastLoginStatus;
        ForgetAchievements();
        if (status == LoginStatus.NotSigned && forcedOut != null)
            onGSUserForcedSignOut(forcedOut);
        onGSLoginStatus(status, willLoadAchievementsLater: false);
        // An error alert appears only if the player asked to sign in; a failed automatic attempt
        // stays quiet.
        if (status == LoginStatus.Error && userInitiated)
            onGSShowError();
        showLeaderboardId = null;
        // Emptied before the callback hears false, so that it can ask for the screen again.
        Drop(ref tryShowAchievementsCB)?.Invoke(false);
    }
}
