// STAND-IN
namespace Corvane.Game.Meta.Friends;

/// <summary>The friends leaderboard's panel.</summary>
public sealed class FacebookContainer : SingleBehaviour<FacebookContainer>
{
    public void OnOpenClick(bool startLoadingData) { }
}
