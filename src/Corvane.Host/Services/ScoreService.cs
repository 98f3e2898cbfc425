/*
 * Keeps the player's best score for each board as text in the preferences, and builds a ranking
 * afresh for each request by setting that score among fixed rivals. Submitting writes the score;
 * the answers about it, the page of scores and the card all read it through the same standings, so
 * they agree on rank.
 */
using System.Globalization;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>Score boards, on which the player's best stands among a few made-up rivals.</summary>
sealed class ScoreService : HostService
{
    static readonly ScoreRow[] Rivals =
    [
        new("Baroness Boiler", 750_000_000_000_000_000),
        new("Signalman Sid", 42_000_000_000_000),
        new("Ida Ironwheel", 6_800_000_000),
        new("Stoker Stan", 9_500_000),
        new("Penny Platform", 120_000),
    ];

    public ScoreService(LocalHost host) : base(host, NComm.COMP_GAME_LIB)
    {
        On(GameLib.SET_SCORE, Submit);
        On(GameLib.SHOW_SCORES, request => Screen.Show(ScoreBoardCard.Of(Standings(request, friendsOnly: false))));
        On(GameLib.GET_FRIENDS_BEST_SCORE, request => Reply(request, GameLib.R_GET_FRIENDS_BEST_SCORE));
        On(GameLib.GET_SCORE, TellOwnScore);
        On(GameLib.GET_SCORES, TellPage);
    }

    static string KeyOf(NativeMessage request) => "host.best." + request.Data.OptionalText("l");

    static Payload Record(ScoreRow row, int index) =>
        new() { ["s"] = row.Score, ["r"] = index + 1, ["u"] = row.Name, ["i"] = row.IsPlayer ? SignInService.PlayerId : row.Name };

    /// <summary>
    /// Text that does not parse as a whole number counts as a best of 0.
    /// </summary>
    long Best(NativeMessage request) =>
        long.TryParse(World.Preferences.GetString(KeyOf(request)), CultureInfo.InvariantCulture, out long best) ? best : 0;

    List<ScoreRow> Standings(NativeMessage request, bool friendsOnly)
    {
        var player = new ScoreRow(SignInService.PlayerName, Best(request), IsPlayer: true);
        // The sort is stable and the player is put in first, so a tie goes to the player: a best
        // of 120,000 ranks fifth, just above the rival with the same score.
        return friendsOnly ? [player] : [.. Rivals.Prepend(player).OrderByDescending(row => row.Score)];
    }

    void Submit(NativeMessage request)
    {
        long score = Conv.toLong(request.Data.Required("s"));
        // Only a strictly higher score is written, so submissions may come in any order or repeat.
        if (score > Best(request))
            World.Preferences.SetString(KeyOf(request), score.ToString(CultureInfo.InvariantCulture));
    }

    void TellOwnScore(NativeMessage request)
    {
        var rows = Standings(request, friendsOnly: request.A1 == 1);
        // The player is in both forms of the standings, so the index is never -1.
        int own = rows.FindIndex(row => row.IsPlayer);
        Reply(request, GameLib.R_GET_SCORE, data: Record(rows[own], own));
    }

    void TellPage(NativeMessage request)
    {
        // Ranks are given before rows are skipped, so they count from the top of the board. Of six
        // rows, skipping 2 and taking 3 gives ranks 3 to 5, and the reply's second number is 1
        // because a row remains; a size of 0 gives all the rest.
        var rest = Standings(request, friendsOnly: request.Data.OptionalText("f") == "f").Select(Record).Skip(request.A1).ToList();
        var page = request.A2 > 0 ? rest.Take(request.A2).ToList() : rest;
        Reply(request, GameLib.R_GET_SCORES, a2: page.Count < rest.Count ? 1 : 0, data: new() { ["l"] = page });
    }
}
