// STAND-IN
namespace Corvane.Game.Meta.Friends;

/// <summary>The cached friends leaderboards.</summary>
public static class FacebookFriends
{
    public static void ClearCache() { }
}
