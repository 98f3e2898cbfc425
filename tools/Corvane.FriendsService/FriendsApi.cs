using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Web;

namespace Corvane.FriendsService;

/// <summary>The service's answers: the leaderboard's three form posts, and the directory and avatars behind the stand-in login.</summary>
public sealed partial class FriendsApi(Ledger ledger)
{
    public const int LongestForm = 64 << 10;

    const string AvatarPath = "/stand_in/avatars/";
    const string Done = "1";
    const string Failure = "0";

    [GeneratedRegex(@"\A[A-Za-z0-9_.-]{1,200}\z")]
    private static partial Regex Id { get; }

    [GeneratedRegex(@"\A[0-9]{1,90}\z")]
    private static partial Regex Score { get; }

    /// <summary>Whether a record could have come from the service's own answers.</summary>
    public static bool IsSound(string id, Player player) =>
        Id.IsMatch(id) && Score.IsMatch(player.Score) && player.Friends.All(friend => friend != null && Id.IsMatch(friend));

    /// <summary>None when there is no such page. An answer that fails is "0", which the game takes for a failure, as it should.</summary>
    public (string Type, byte[] Body)? Answer(string method, string path, string form)
    {
        try
        {
            return (method, path) switch
            {
                ("POST", "/fb_services/fb_leaderboard.php") => Text(form.Length > LongestForm ? Failure : Post(form)),
                ("GET", "/stand_in/players") => Text(string.Join('\n', ledger.Ids())),
                ("GET", _) when path.StartsWith(AvatarPath, StringComparison.Ordinal) => ("image/png", Avatar.Draw(path[AvatarPath.Length..])),
                _ => null,
            };
        }
        catch (Exception failure)
        {
            ledger.Complain($"Could not answer {method} {path}: {failure.Message}");
            return Text(Failure);
        }
    }

    static (string, byte[]) Text(string text) => ("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    static string Outcome(bool done) => done ? Done : Failure;

    string Post(string form)
    {
        var fields = HttpUtility.ParseQueryString(form);
        if (fields["a"] is not { } app || fields["u"] is not { } id || !Id.IsMatch(app) || !Id.IsMatch(id))
            return Failure;
        return (fields["s"], fields["p"], fields["f"]?.Split(',')) switch
        {
            ({ } score, null, null) => Outcome(Score.IsMatch(score) && ledger.SetScore(id, score)),
            (null, { } period, null) => StartOf(period) is { } start ? Board(id, start) : Failure,
            (null, null, var friends) => Outcome((friends ?? []).All(Id.IsMatch) && ledger.AddFriends(id, friends ?? [])),
            _ => Failure,
        };
    }

    /// <summary>All time, today, and this week from Monday, in universal time.</summary>
    DateTime? StartOf(string period)
    {
        var today = ledger.Now.UtcDateTime.Date;
        return period switch
        {
            "0" => DateTime.MinValue,
            "1" => today,
            "2" => today.AddDays(-((int)today.DayOfWeek + 6) % 7),
            _ => null,
        };
    }

    /// <summary>The player, and the friends who have played since the start. Either side's word makes a friendship.</summary>
    string Board(string id, DateTime start)
    {
        var own = ledger.Find(id) ?? new Player("0", ledger.Now, []);
        var entries = ledger.FriendsOf(id, start)
            .Prepend((Id: id, Player: own))
            .Select(entry => new { u = entry.Id, s = entry.Player.Score, c = "", sd = entry.Player.LastSync.ToUnixTimeSeconds() });
        return JsonSerializer.Serialize(new { f = entries });
    }
}
