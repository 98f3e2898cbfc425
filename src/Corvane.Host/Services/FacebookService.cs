/*
 * Plays the part of Facebook for one configured player, using a friends service for the directory
 * and avatars. All sub-commands arrive under one command, and Serve sorts them by their first
 * argument. Login changes end in SetLoggedIn, which stores the state and raises it as an event,
 * while the other sub-commands reply to their own request. Questions to the player go through Ask,
 * which allows one open dialog at a time.
 */
using System.Text;
using Corvane.Engine.Timing;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>
/// Facebook: unavailable, or a stand-in login when the host has <see cref="FriendsOptions"/>.
/// A sub-command travels in the first argument, its outcome in the second.
/// </summary>
sealed class FacebookService : HostService
{
    const string AppId = "corvane";
    const string LoggedInKey = "host.facebookPlayer";
    const string SmallPrint = "A stand-in for Facebook. No real account is used.";
    const int LogOut = 2;

    /// <summary>Room for the directory of a full service: an id of at most 200 characters and a line break for each player.</summary>
    const int LongestDirectory = 1 << 20;

    readonly FriendsOptions? friends;
    bool isAsking;

    public FacebookService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        friends = host.Options.Friends;
        // Serve is registered only when there are friends options, which is what lets the members
        // below use friends without a null check.
        On(Misc.MISC_FB_COMMAND, friends == null ? Decline : Serve);
    }

    string Player => friends!.Player;

    /// <summary>
    /// The preference holds the player's name, not a flag, so a login stored for Ann does not count
    /// once the host runs as Bob.
    /// </summary>
    bool IsLoggedIn => World.Preferences.GetString(LoggedInKey) == Player;

    void Decline(NativeMessage request) => Refuse(request, "Facebook is not available on this computer");

    void Serve(NativeMessage request)
    {
        switch (request.A1)
        {
            case Misc.FB_INIT_LOGIN:
                // Nothing is asked here: the stored state is sent again, and a login left by
                // another player is cleared on the way.
                SetLoggedIn(IsLoggedIn);
                break;
            case Misc.FB_LOGIN when request.A2 == LogOut:
                SetLoggedIn(false);
                break;
            case Misc.FB_LOGIN:
                Ask("Log in", $"Log in as {Player}? Everybody else who plays on this service will be your friend.", "Log in", SetLoggedIn);
                break;
            case Misc.FB_GET_FRIENDS:
                // An unreachable service gives null, which Answer turns into an error status; an
                // empty list is a success without friends.
                FindFriends(ids => Answer(request, ids == null ? null : new() { ["l"] = ids }));
                break;
            case Misc.FB_GET_USER_DATA:
                Answer(request, Profiles(request.Data?.GetValueOrDefault("l")));
                break;
            case Misc.FB_REQUEST:
                Invite(request);
                break;
            default:
                Decline(request);
                break;
        }
    }

    /// <param name="data">None reports a failure.</param>
    void Answer(NativeMessage request, Payload? data) => Reply(request, Misc.R_MISC_FB_COMMAND, request.A1, Status(data != null), data);

    void SetLoggedIn(bool loggedIn)
    {
        World.Preferences.SetString(LoggedInKey, loggedIn ? Player : "");
        string id = FriendsOptions.IdOf(Player);
        // This goes out under FB_INIT_LOGIN with request id 0 after a login, a logout or a start
        // alike. Only a logged-in state carries data.
        Raise(Misc.R_MISC_FB_COMMAND, Misc.FB_INIT_LOGIN, Status(loggedIn), !loggedIn ? null : new()
        {
            ["a"] = AppId,
            ["u"] = id,
            ["n"] = Player,
            ["h"] = AvatarOf(id),
            ["p"] = new List<object?> { FBLoginData.PERM_FRIENDS },
            ["t"] = "",
        });
    }

    /// <summary>
    /// Agreeing only fetches the directory and names all the other players as invited; no message
    /// goes to them. Cancelling and a failed fetch both give an error reply.
    /// </summary>
    void Invite(NativeMessage request) => Ask("Invite friends", $"{request.Data?.GetValueOrDefault("m")}", "Invite everybody", agreed =>
    {
        if (agreed)
            FindFriends(ids => Answer(request, ids == null ? null : new() { ["r"] = "invitation", ["l"] = ids }));
        else
            Answer(request, null);
    });

    /// <summary>A question that comes while another is open, as from a double click, is turned down.</summary>
    void Ask(string title, string message, string agreement, Action<bool> answered)
    {
        if (isAsking)
        {
            // The caller hears no at once, and the dialog already open keeps its own callback.
            answered(false);
            return;
        }
        isAsking = true;
        Screen.Show(new Dialog(CardKind.Facebook, title, message)
        {
            Choices = [new Choice(agreement, () => Close(true))],
            Decline = new Choice("Cancel", () => Close(false)),
            SmallPrint = SmallPrint,
        });

        void Close(bool agreed)
        {
            // The flag falls before the callback runs, so that the callback may itself ask another
            // question.
            isAsking = false;
            answered(agreed);
        }
    }

    /// <param name="found">Gets the ids of the service's other players, or none when it cannot be reached.</param>
    void FindFriends(Action<List<object?>?> found)
    {
        var request = World.Web.Get($"{friends!.ServiceAddress}/stand_in/players", LongestDirectory);
        // The directory has one id to a line. Lines that yield no name are dropped, and so is the
        // player: with Ann playing, a list of Ann and Bob leaves only Bob's id.
        Screen.After(Wait.For(request), () => found(request.Body is not { } body ? null
            : [.. Encoding.UTF8.GetString(body).Split('\n').Where(id => FriendsOptions.NameOf(id) is { } name && name != Player)]));
    }

    Payload Profiles(object? ids)
    {
        Payload profiles = [];
        // A missing or unsuitable list counts as empty and entries that are not strings are
        // skipped, so the result is never null and the reply reports success.
        foreach (string id in (ids as IEnumerable<object?> ?? []).OfType<string>())
        {
            // An id without a name is left out of the reply rather than failing the whole request.
            if (FriendsOptions.NameOf(id) is { } name)
                profiles[id] = new Payload { ["n"] = name, ["p"] = AvatarOf(id) };
        }
        return profiles;
    }

    string AvatarOf(string id) => $"{friends!.ServiceAddress}/stand_in/avatars/{id}";
}
