using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Game.Core;

// A board holds 64 bits and scores outgrow that, so they are reduced to a league with a board of its own.
public sealed partial class GCore
{
    public const long MAX_LEADERBOARD_SCORE = 1_000_000_000_000_000_000;

    const long LeagueDivisor = 1_000_000_000_000_000;

    BigInteger lastFBScore;
    bool missingLeaderboardIdsTold;

    public long getLeaderboardScore(out int leaderboardNum, BigInteger score)
    {
        for (leaderboardNum = 0; score > MAX_LEADERBOARD_SCORE; leaderboardNum++)
            score /= LeagueDivisor;
        return long.CreateSaturating(score);
    }

    public long getLeaderboardScore(out int leaderboardNum) => getLeaderboardScore(out leaderboardNum, getScore());

    public int getCurrentLeague()
    {
        getLeaderboardScore(out int league);
        return league;
    }

    public string getMainLeaderboardId(int num) =>
        findMainLeaderboardId(num) ?? throw new InvalidOperationException("No leaderboard id defined");

    /// <summary>Puts the player on the board of their league and at the top of the one below.</summary>
    /// <returns>The league.</returns>
    public int submitScore()
    {
        long reduced = getLeaderboardScore(out int league);
        if (hasLeaderboardIds())
        {
            submitScore(getMainLeaderboardId(league), reduced, isLegacy: false);
            if (league > 0)
                submitScore(getMainLeaderboardId(league - 1), MAX_LEADERBOARD_SCORE, isLegacy: false);
        }
        var score = getScore();
        if (score != lastFBScore && isFBLoggedIn(checkFriendsPerm: false, checkPublishPerm: false))
        {
            lastFBScore = score;
            onFBScore?.Invoke(getFBAppId(), getFBUserProfile()?.id, score);
        }
        return league;
    }

    public void openLeague(int leagueIndex)
    {
        submitScore();
        if (findMainLeaderboardId(leagueIndex) is { } leaderboardId)
            showScores(leaderboardId);
        else
            reportMissingScoreBoard("");
    }

    /// <returns>None where the build has no ids for the platform's game services.</returns>
    string? findMainLeaderboardId(int num)
    {
        if (!hasGameServices() || IsSimulator)
            return "";
        var settings = AppSettings.Current;
        var (earnings, second) = getPlatform() switch
        {
            NComm.Platform.Android when getGamesServiceType() == GameService.Play =>
                (settings.PlayEarningsLeaderboardId, settings.PlaySecondLeaderboardId),
            NComm.Platform.iOS => (settings.IosEarningsLeaderboardId, settings.IosSecondLeaderboardId),
            _ => (null, null),
        };
        return num == 1 ? second : earnings;
    }

    /// <summary>Without ids a commit must still save the game, so the score is only not sent; this is said once a run.</summary>
    bool hasLeaderboardIds()
    {
        if (findMainLeaderboardId(0) != null)
            return true;
        if (!missingLeaderboardIdsTold)
        {
            missingLeaderboardIdsTold = true;
            World.Current.Log.Write($"No leaderboard ids for the game services of {getPlatform()}: scores are not submitted");
        }
        return false;
    }

    /// <summary>Where the platform has no screen for scores, as on the simulator, the game has none of its own to show.</summary>
    static void reportMissingScoreBoard(string leaderboardId) =>
        EventsController.TriggerOnErrorMessageDisplay(Meta.Texts.QBKLoc.LocString("no_score_board"));
}
