// STAND-IN
namespace Corvane.Game.Meta.Friends;

/// <summary>The friends leaderboard's panel.</summary>
public sealed class FacebookContainer : SingleBehaviour<FacebookContainer>
{
    public static readonly WorldEvent OnCloseFacebookButtonClick = new();

    public void OnOpenClick(bool startLoadingData) { }
}
