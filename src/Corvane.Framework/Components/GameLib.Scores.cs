using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

public sealed partial class GameLib
{
    public void setScore(string leaderboardId, long score, bool isLegacy) =>
        Tell(SET_SCORE, data: Board(leaderboardId).With("s", score).With("e", isLegacy ? "" : null));

    public void showScores(string leaderboardId) => Tell(SHOW_SCORES, data: Board(leaderboardId));

    public void getScoreForLocalPlayer(string leaderboardId, bool friends, Action<Score?, bool>? onScore) =>
        Ask(GET_SCORE, onScore, Flag(friends), data: Board(leaderboardId));

    public void getFriendsBestScore(string leaderboardId, Action<Score?, bool>? cb) =>
        Ask(GET_FRIENDS_BEST_SCORE, cb, data: Board(leaderboardId));

    /// <param name="cb">Hears whether it worked, whether more entries follow, and the page.</param>
    public void getScores(string leaderboardId, bool friends, int skip, int limit, Action<bool, bool, List<Score>?>? cb) =>
        Ask(GET_SCORES, cb, skip, limit, Board(leaderboardId).With("f", friends ? "f" : ""));

    static Payload Board(string leaderboardId) => new() { ["l"] = leaderboardId };

    void HandleScoreReply(int command, int reqId, int a1, int a2, Payload? data)
    {
        bool ok = a1 == OK;
        switch (command)
        {
            case R_GET_SCORE:
                Take<Action<Score?, bool>>(reqId)?.Invoke(ok && data != null ? new Score(data) : null, ok);
                break;
            case R_GET_FRIENDS_BEST_SCORE:
                Take<Action<Score?, bool>>(reqId)?.Invoke(ok ? new Score(data) : null, ok);
                break;
            case R_GET_SCORES:
                Take<Action<bool, bool, List<Score>?>>(reqId)?.Invoke(ok, a2 == 1, ok ? data.Records("l", entry => new Score(entry)) : null);
                break;
        }
    }
}
