using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>One state of the Facebook login. Somebody is logged in when there is a <see cref="userId"/>.</summary>
public sealed class FBLoginData
{
    public const string PERM_FRIENDS = "user_friends";
    const string PublishPermission = "publish_actions";

    readonly List<string> permissions = [];

    public FBLoginData(string? error) => this.error = error;

    public FBLoginData(bool ok, Payload? data)
    {
        if (!ok)
        {
            error = data.OptionalText("e");
            return;
        }
        appId = data.TextOrNull("a");
        userId = data.TextOrNull("u");
        userName = data.OptionalText("n");
        userPhoto = data.OptionalText("h");
        userPhotoCacheKey = data.OptionalText("pc");
        permissions = data.Required("p") == null ? [] : data.Texts("p");
        token = data.TextOrNull("t");
        isDiverted = data.Has("d");
        isTokenLimited = data.Has("l");
    }

    public string? appId { get; }

    public string? userId { get; }

    public string? userName { get; }

    /// <summary>The address of the user's picture.</summary>
    public string? userPhoto { get; }

    public string? userPhotoCacheKey { get; }

    public string? error { get; }

    public string? token { get; }

    public bool isDiverted { get; }

    public bool isTokenLimited { get; }

    public bool isLoginOK() => userId != null;

    /// <summary>Logged out or cancelled, rather than gone wrong.</summary>
    public bool isLoginFail() => userId == null && error == null;

    public bool hasLoginError() => userId == null && error != null;

    public bool hasFriendsPerm() => permissions.Contains(PERM_FRIENDS);

    public bool hasPublishPerm() => permissions.Contains(PublishPermission);

    public void removeFriendsPermission() => permissions.RemoveAll(permission => permission == PERM_FRIENDS);
}
