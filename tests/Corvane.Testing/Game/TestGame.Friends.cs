using Corvane.FriendsService;
using Corvane.Game.Meta.Friends;
using Corvane.Host;
using Corvane.Host.Cards;

namespace Corvane.Testing;

public sealed partial class TestGame
{
    /// <summary>The names on the friends leaderboard, from the top.</summary>
    public string[] FriendsShown => [.. Named("Friends").GetAll<FacebookFriendRow>().Select(row => row.usernameMultilanguageText.Text)];

    /// <summary>Lets the real service's code answer this device's requests, without a network.</summary>
    public void UseFriendsService(FriendsApi api) => Web.Answer("", request => new HttpResponseMessage
    {
        Content = new ByteArrayContent(api.Answer(request.Method.Method, new Uri(request.Url).AbsolutePath, request.Body)!.Value.Body),
    });

    /// <summary>Relaunches the game as <c>--friends-url</c> and <c>--player</c> would.</summary>
    public TestGame RelaunchAs(string player, string serviceAddress = "https://friends.test")
    {
        Host = Host! with { Friends = new FriendsOptions(serviceAddress, player) };
        return Relaunch();
    }

    /// <summary>Goes through the settings to the leaderboard, logging in on the way if need be.</summary>
    public void OpenFriends()
    {
        OpenSettings();
        Click("FriendsButton");
        if (!Core.isFBLoggedIn())
        {
            Wait(1.5);
            Click(Find<Corvane.Game.Meta.Popups.FacebookPopupController>().fbLoginButton);
            AnswerCard(CardKind.Facebook, "Log in");
        }
        WaitUntil(() => FacebookContainer.Instance.panel.IsOpen);
    }
}
