// STAND-IN
namespace Corvane.Game.Meta.Friends;

/// <summary>The client of the friends-leaderboard service.</summary>
public sealed class FacebookManager : SingleBehaviour<FacebookManager>
{
    public void UpdateFacebookFriendsData(string? appId, string? userId, List<string> fbRequestIds, bool forceContinue) { }

    public void UpdateFacebookScore(string? appId, string? userId, BigInteger score) { }

    public void OnFacebookInvite(string? appId, string? userId, List<string> userFriendIds, Action<List<string>> fbInviteComplete) { }
}
