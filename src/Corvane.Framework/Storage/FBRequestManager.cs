/*
 * Keeps a map in the game's storage from each request's data text to the ids of those who
 * answered, and reports to a web service which requests were sent and which are closed. Incoming
 * answers go through parseRequestData, which closes requests the game already calls completed and
 * records the others before passing them on. setOnRequestCB supplies the storage and the
 * callbacks, so it has to run before anything touches the map. News that arrives earlier waits in
 * two fields, which that call replays.
 */
using System.Globalization;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>
/// The book of Facebook requests that pay out once enough friends have answered: for each request's data text, who has.
/// Until a game installs its callbacks, the latest news is only parked.
/// </summary>
public sealed class FBRequestManager(BaseCore core, Misc misc)
{
    public const string PREF_REQ_STORAGE = "rst";

    Action<FBRequestData>? onFriendRequestCB;
    Action<List<string>>? onRequestTypeCompleted;
    /// <summary>
    /// Set only while there is no callback to take the news; a later batch replaces an earlier one.
    /// </summary>
    List<FBRequestData>? tmpReqData;
    string? tmpReqCompleted;
    Func<string, bool>? isReqCompletedCB;
    Storage2? st;
    Action<string>? onReqTargetReachedGiveLocalPrice;

    static string REQUESTS_URL => AppSettings.Current.FacebookServiceAddress + "/fb_services/fb_requests.php";

    Storage2 storage => st ?? throw new InvalidOperationException("setOnRequestCB has not been called");

    public void setOnRequestCB(
        Storage2 st, Action<FBRequestData>? onFriendRequestCB, Action<List<string>>? onRequestTypeCompleted,
        Func<string, bool>? isReqCompletedCB, Action<string>? onReqTargetReachedGiveLocalPrice)
    {
        this.st = st;
        this.onFriendRequestCB = onFriendRequestCB;
        this.onRequestTypeCompleted = onRequestTypeCompleted;
        this.isReqCompletedCB = isReqCompletedCB;
        this.onReqTargetReachedGiveLocalPrice = onReqTargetReachedGiveLocalPrice;
        // The replay needs the storage and the completion test, so it comes after all the
        // assignments.
        if (tmpReqData != null)
            handleRequestData(tmpReqData);
        if (tmpReqCompleted != null)
            handleRequestsCompleted(tmpReqCompleted);
    }

    public void handleRequestData(List<FBRequestData> reqData)
    {
        tmpReqData = onFriendRequestCB == null ? reqData : null;
        if (onFriendRequestCB != null)
            parseRequestData(reqData);
    }

    public void handleRequestsCompleted(string requestsCompleted)
    {
        tmpReqCompleted = onRequestTypeCompleted == null ? requestsCompleted : null;
        onRequestTypeCompleted?.Invoke(parseCompletedRequests(requestsCompleted));
    }

    /// <summary>Lets the player pick friends to ask, and tells the service how many answers it takes.</summary>
    public void requestFromFriends(string reqData, int requiredUsers, string requestSelfTitle, string reqText, Action<bool> cb)
    {
        // The callback gets false without a login or without a request id; otherwise the service's
        // answer decides.
        if (!misc.isFBLoggedIn(true, false))
        {
            cb(false);
            return;
        }
        misc.fbRequest(requestSelfTitle, Misc.FB_REQ_TYPE.NONE, reqText, null, Misc.FB_REQ_FILTER.NONE, null, reqData, (id, recipients, _) =>
        {
            string required = requiredUsers.ToString(CultureInfo.InvariantCulture);
            if (id == null)
                cb(false);
            else
                serverReq(new() { ["d"] = reqData, ["i"] = string.Join(',', recipients ?? []), ["c"] = required }, cb);
        });
    }

    /// <summary>Closes every request that the game calls completed. Those that the service did not take stay for next time.</summary>
    public void checkCompletedRequests()
    {
        if (isReqCompletedCB == null)
            return;
        // A copy of the keys, because the answers below remove entries from the map.
        var due = getReqStorage().Keys.Where(isReqCompletedCB).ToList();
        var completed = new List<string>();
        int answers = 0;
        foreach (string reqData in due)
        {
            completeRequestForUsers(reqData, string.Join(',', getReqUserIds(reqData)), success =>
            {
                // Remove is false if an overlapping check has already closed the request, so it is
                // not paid out twice. The map is fetched again because the answer may come much
                // later.
                if (success && getReqStorage().Remove(reqData))
                    completed.Add(reqData);
                // Failures count as answers too. With three due and one failing, the third answer
                // pays out two requests and commits once.
                if (++answers < due.Count || completed.Count == 0)
                    return;
                // Paying out before the commit lets it also save whatever the callback changes in
                // this storage.
                completed.ForEach(data => onReqTargetReachedGiveLocalPrice?.Invoke(data));
                storage.commit();
            });
        }
    }

    /// <summary>Adds the answers in another device's book.</summary>
    public void mergeData(Payload newData)
    {
        // Requests completed here are left out, or the other copy would bring them back. Known ids
        // are not added twice, and the caller has to commit.
        foreach (var (reqData, ids) in newData.Where(entry => !isCompleted(entry.Key)))
        {
            foreach (string id in (ids as List<object?> ?? []).OfType<string>())
                saveReqData(reqData, id);
        }
    }

    /// <summary>
    /// A text without a comma gives a list of one, even when it is empty.
    /// </summary>
    static List<string> parseCompletedRequests(string requestsCompleted) => [.. requestsCompleted.Split(',')];

    bool isCompleted(string reqData) => isReqCompletedCB?.Invoke(reqData) ?? false;

    void parseRequestData(List<FBRequestData> reqData)
    {
        // Requests without data belong to no entry in the map, so they go straight to the game.
        foreach (var plain in reqData.Where(request => request.data == null))
            onFriendRequestCB?.Invoke(plain);
        // Grouping asks the game once per data text and needs one service call for each completed
        // one: answers from a, b and c are sent as "a,b,c".
        var groups = reqData.Where(request => request.data != null).GroupBy(request => request.data!).ToLookup(group => isCompleted(group.Key));
        foreach (var group in groups[true])
            completeRequestForUsers(group.Key, string.Join(',', group.Select(request => request.fromId)), _ => { });
        var open = groups[false].SelectMany(group => group).ToList();
        bool hasNews = false;
        // The |= operator does not short-circuit, so every answer is saved even after the first
        // new one.
        foreach (var request in open)
            hasNews |= saveReqData(request.data!, request.fromId);
        if (hasNews)
            storage.commit();
        // The game hears of the answers only once they are recorded. Repeated answers are passed
        // on as well, though they cause no commit.
        open.ForEach(request => onFriendRequestCB?.Invoke(request));
    }

    /// <summary>
    /// Puts in an empty map if there is none or the value has another type. Callers change the
    /// result in place and commit afterwards.
    /// </summary>
    Payload getReqStorage()
    {
        if (storage.get(PREF_REQ_STORAGE, null) is not Payload book)
            storage.set(PREF_REQ_STORAGE, book = []);
        return book;
    }

    /// <summary>
    /// Even a mere lookup creates the entry when it is missing or is not a list.
    /// </summary>
    List<object?> getReqUserIds(string reqData)
    {
        var book = getReqStorage();
        if (book.GetValueOrDefault(reqData) is not List<object?> ids)
            book[reqData] = ids = [];
        return ids;
    }

    /// <summary>Tells whether this answer is new.</summary>
    bool saveReqData(string reqData, string? fromId)
    {
        var ids = getReqUserIds(reqData);
        if (ids.Contains(fromId))
            return false;
        ids.Add(fromId);
        return true;
    }

    /// <summary>
    /// Sends the users under a key of their own, without the recipients and count that a new
    /// request carries.
    /// </summary>
    void completeRequestForUsers(string reqData, string users, Action<bool> cb) => serverReq(new() { ["d"] = reqData, ["p"] = users }, cb);

    void serverReq(Dictionary<string, string> form, Action<bool> cb)
    {
        form["a"] = misc.getFBAppId() ?? "";
        form["u"] = misc.getFBUserProfile()?.id ?? "";
        // Success means no error and a body that is not empty; what the body says is not examined.
        core.wwwRequest(REQUESTS_URL, form, (body, error) => cb(error == null && body?.Length > 0));
    }
}
