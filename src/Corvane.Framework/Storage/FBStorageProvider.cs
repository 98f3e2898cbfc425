/*
 * Loads and saves one text through form posts to the service, keyed by app id, user id and storage
 * name. A change of the logged-in user clears the cached text and starts a load; its answer fills
 * `sData` and passes it on through `sendNewData`. `setNewData` replaces the cached text and posts
 * it with the last version the server gave. `dataLoadIndex` and `dataSaveIndex` mark the current
 * load and save, so late answers and waiting retries for an older one are dropped.
 */
using System.Globalization;
using System.Text;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>Keeps a storage's copy on our web service, under the player's Facebook id.</summary>
public sealed class FBStorageProvider : BaseStorageProvider
{
    /// <summary>Bad answers are only retried so often; a network failure is retried for ever.</summary>
    const int MAX_RESPONSE_ERROR_RETRIES = 5;

    const float LoadRetrySeconds = 60;
    const float SaveRetrySeconds = 10;

    BaseCore? core;
    UserInfo? fbUser;
    string? appId;
    bool initialDataLoaded;
    string? sData;
    int dataLoadIndex;
    int errorRetries;
    int lastDataVersion;
    int dataSaveIndex;
    int errorSaveRetries;

    static string STORAGE_URL => AppSettings.Current.FacebookServiceAddress + "/fb_services/fb_storage.php";

    public override void init(BaseCore core, Action<string?, UserInfo?> onDataUpdatedCB, string name)
    {
        base.init(core, onDataUpdatedCB, name);
        this.core = core;
        core.getMisc().addFBLoginCB(onFBLogin, null, null, null);
    }

    public override void setMainUser(UserInfo? mainUser, bool hasDataChange)
    {
        base.setMainUser(mainUser, hasDataChange);
        if (hasDataChange && initialDataLoaded)
            sendNewData(sData);
    }

    public override bool isAvailable() => fbUser != null && initialDataLoaded;

    public override UserInfo? getCryptUser() => fbUser;

    public override string? getData() => sData;

    public override void setNewData(UserInfo? uInfo, string data)
    {
        sData = data;
        // Raised before the post, so that an older save's answer or waiting retry no longer
        // matches. A retry reads `sData` when it runs, so the newest text is what goes out.
        dataSaveIndex++;
        if (fbUser != null)
            saveServerData(fbUser);
    }

    /// <summary>
    /// Turns 12, 12L or "12" into 12; a null, a fraction or text that is no integer counts as
    /// version 0.
    /// </summary>
    static int versionOf(object? value) => value switch
    {
        int or long => Conv.toInt(value),
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out int version) => version,
        _ => 0,
    };

    /// <summary>
    /// Escaping keeps a value from splitting the form body: `field("d", "a&amp;b")` gives
    /// `d=a%26b`. A null is sent as an empty value.
    /// </summary>
    static string field(string key, string? value) => $"{key}={Uri.EscapeDataString(value ?? "")}";

    /// <summary>Empty for a body that is not a JSON object.</summary>
    static Payload parseAnswer(byte[] body) => StorageText.Read(Encoding.UTF8.GetString(body)) ?? [];

    bool isUserOK(UserInfo uInfo) => fbUser?.id == uInfo.id;

    void onFBLogin(FBLoginData login)
    {
        if (login.isDiverted)
            return;
        // The first app id from a successful login is kept; later logins don't replace it.
        appId ??= login.isLoginOK() ? login.appId : null;
        // A repeated login of the same user changes nothing, while a null id after a user counts
        // as a logout and clears the cache.
        if (login.userId != fbUser?.id)
            onFBUserChanged(login.userId);
    }

    void onFBUserChanged(string? uId)
    {
        fbUser = uId == null ? null : new UserInfo(uId, null, null, null);
        sData = null;
        initialDataLoaded = false;
        // Both indexes move on so that nothing still under way for the previous user can reach the
        // new one's state.
        dataLoadIndex++;
        dataSaveIndex++;
        errorRetries = errorSaveRetries = 0;
        if (fbUser != null)
            loadServerData(fbUser);
    }

    void loadServerData(UserInfo uInfo)
    {
        int index = dataLoadIndex;
        post(
            readBody(uInfo), () => index == dataLoadIndex && isUserOK(uInfo),
            () => retryLoad(uInfo), answer => storageManageServerData(answer, uInfo, fromSave: false));
    }

    void saveServerData(UserInfo uInfo)
    {
        int index = dataSaveIndex;
        post(
            FormattableString.Invariant($"{readBody(uInfo)}&{field("d", sData)}&v={lastDataVersion}"),
            () => index == dataSaveIndex && isUserOK(uInfo), () => retrySave(uInfo), answer => storageManageClientData(answer, uInfo));
    }

    void retryLoad(UserInfo uInfo)
    {
        int index = dataLoadIndex;
        CoreNativeBehaviour.waitForSeconds(LoadRetrySeconds, () =>
        {
            // The user may have changed during the wait, so the index and id are checked again
            // before posting.
            if (index == dataLoadIndex && isUserOK(uInfo))
                loadServerData(uInfo);
        });
    }

    void retrySave(UserInfo uInfo)
    {
        int index = dataSaveIndex;
        CoreNativeBehaviour.waitForSeconds(SaveRetrySeconds, () =>
        {
            if (index == dataSaveIndex && isUserOK(uInfo))
                saveServerData(uInfo);
        });
    }

    string readBody(UserInfo uInfo) => $"{field("a", appId)}&{field("u", uInfo.id)}&{field("n", getName())}";

    /// <summary>
    /// Sends the body and hands the parsed answer to `onAnswer`. `isWanted` is asked once when the
    /// response arrives and again after parsing on the worker, since a newer save or another user
    /// may have come in between. Network failures go to `onNetworkFailure` and leave the error
    /// counters alone.
    /// </summary>
    void post(string body, Func<bool> isWanted, Action onNetworkFailure, Action<Payload> onAnswer)
    {
        var headers = new Dictionary<string, string> { ["Content-type"] = "application/x-www-form-urlencoded" };
        core?.wwwRequest(STORAGE_URL, body, headers, (bytes, error) =>
        {
            if (!isWanted())
                return;
            if (error != null || bytes == null)
            {
                onNetworkFailure();
                return;
            }
            BGTask.Run(() =>
            {
                var answer = parseAnswer(bytes);
                CoreNativeBehaviour.run(() =>
                {
                    if (isWanted())
                        onAnswer(answer);
                });
            });
        });
    }

    void storageManageServerData(Payload data, UserInfo uInfo, bool fromSave)
    {
        // A version marks a usable answer, even when its text is missing. Without one, bad answers
        // one to five each schedule another load and the sixth does not; the counter returns to
        // zero only when the user changes.
        if (data.TryGetValue("v", out object? version))
        {
            onRequestsCompleted(data.GetValueOrDefault("r") as string);
            onServerDataLoaded(versionOf(version), data.GetValueOrDefault("d") as string);
        }
        else if (!fromSave && ++errorRetries <= MAX_RESPONSE_ERROR_RETRIES)
        {
            retryLoad(uInfo);
        }
    }

    void storageManageClientData(Payload data, UserInfo uInfo)
    {
        bool hasVersion = data.TryGetValue("v", out object? version);
        // Taken out of the answer here, so that `storageManageServerData` does not report the same
        // requests again for a "c" answer.
        if (hasVersion && data.Remove("r", out object? completed))
            onRequestsCompleted(completed as string);
        // With "o" only the version moves on and the cached text stays. With "c" the server's text
        // and version replace the cached ones, as after a load. Anything else counts as a bad
        // answer and is retried within the limit.
        if (hasVersion && data.ContainsKey("o"))
            lastDataVersion = versionOf(version);
        else if (hasVersion && data.ContainsKey("c"))
            storageManageServerData(data, uInfo, fromSave: true);
        else if (++errorSaveRetries <= MAX_RESPONSE_ERROR_RETRIES)
            retrySave(uInfo);
    }

    void onServerDataLoaded(int ver, string? data)
    {
        lastDataVersion = ver;
        sData = data;
        // Set before `sendNewData`, so the provider already counts as available to whatever that
        // call sets off.
        initialDataLoaded = true;
        sendNewData(data);
    }

    void onRequestsCompleted(string? requestsCompleted)
    {
        if (requestsCompleted != null)
            core?.getMisc().internalReportFBRequestsCompleted(requestsCompleted);
    }
}
