/*
 * Each shot opens the board through OpenBoard, which seeds an in-memory ledger with scores, puts a
 * FriendsApi over it in place of the game's friends service, and relaunches the game as the player
 * "You" before opening the board. The shots then differ only in the clicks and web answers that
 * follow.
 */
using Corvane.FriendsService;
using Corvane.Game.Meta.Friends;
using Corvane.Host;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The friends leaderboard.</summary>
sealed class FriendsShots : IShotList
{
    static readonly string[] Friends = ["Ada", "Bartholomew Fitzwilliam", "Chiara", "Дима", "Eszter", "<sprite=0>", "Gus", "Hana"];

    public IEnumerable<Shot> Shots =>
    [
        new("friends/board", Save.AtLevel(12), game =>
        {
            OpenBoard(game);
            game.Click(game.Named("Friends").GetAll<FacebookFriendRow>().First());
        }),
        new("friends/periods", Save.AtLevel(12), game =>
        {
            OpenBoard(game);
            game.Click("Periods/Period");
        }),
        new("friends/offline", Save.AtLevel(12), game =>
        {
            OpenBoard(game);
            game.Web.Answer("", "0");
            game.Click("Periods/Period");
            game.Wait(0.5);
            game.Click("Menu/Today");
        }),
    ];

    static void OpenBoard(TestGame game)
    {
        // The database's own name for one that lives in memory.
        var ledger = new Ledger(":memory:", game.Clock);
        // Scores fall by a factor of 37 with each rank: Ada at rank 0 gets 37^7 = 94931877133, and
        // Hana at rank 7 gets 37^0 = 1. A ninth name would need the exponent -1, which
        // BigInteger.Pow refuses with an exception.
        foreach (var (rank, name) in Friends.Index())
            ledger.SetScore(FriendsOptions.IdOf(name), $"{BigInteger.Pow(37, 7 - rank)}");
        game.UseFriendsService(new FriendsApi(ledger));
        game.RelaunchAs("You").Core.addCurrency(5_000_000);
        game.OpenFriends();
        game.Wait(3);
    }
}
