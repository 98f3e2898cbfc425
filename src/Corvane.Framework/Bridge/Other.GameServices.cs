/*
 * Answers the simulator's game-service commands with a fixed player, three achievements and a
 * score board of 32 entries. AnswerGameLib picks the reply by command and passes it to Now,
 * leaving achievements and score pages to methods of their own. Login, achievements with images
 * and some score pages fail once, counted in fields of this object, so a new instance fails again.
 * Reply carries the caller's request id back, while Event leaves it out.
 */
using Corvane.Framework.Components;
using static Corvane.Framework.Components.BaseComp;

namespace Corvane.Framework.Bridge;

public sealed partial class Other
{
    const string TestUserId = "i12";
    const string TestUserName = "Test Driver";
    const long TestScore = 1337;
    const double TestPercent = 12;
    const int TestRivals = 30;

    int testLogin;
    int testGetScores;
    int testGetAchievements;

    /// <summary>A 20 by 20 PNG, in Base64.</summary>
    public static string getTestAvatar() =>
        "iVBORw0KGgoAAAANSUhEUgAAABQAAAAUAQMAAAC3R49OAAAAA1BMVEU8gsgWAZFlAAAADElEQVR42mNgoC4AAABQAAHNzSSGAAAAAElFTkSuQmCC";

    public static Payload compileScore(long score, int rank, double per, string name, string id) =>
        new() { ["s"] = score, ["r"] = rank, ["p"] = per, ["u"] = name, ["i"] = id };

    static Payload TestUser() => new() { ["i"] = TestUserId, ["n"] = TestUserName, ["p"] = getTestAvatar() };

    static Payload OwnScore() => compileScore(TestScore, 2, TestPercent, TestUserName, TestUserId);

    static Payload TestAchievement(string id, int progress, string xp) =>
        new() { ["i"] = id, ["p"] = progress, ["x"] = xp, ["n"] = $"Achievement {id}", ["d"] = $"How to earn {id}" };

    void AnswerGameLib(NativeMessage request)
    {
        switch (request.Command)
        {
            case GameLib.INIT_LOGIN:
                Now(Event(request, GameLib.R_LOGIN, GameLib.LOGIN_NO));
                break;
            case GameLib.AUTH_USER:
                Now(IsFirst(ref testLogin)
                    ? Event(request, GameLib.R_LOGIN, ERROR, new() { ["z"] = "1" })
                    : Event(request, GameLib.R_LOGIN, OK, TestUser().With("z", "1")));
                break;
            // A1 equal to Yes gets OK with no data, so callers must accept a success without a
            // score.
            case GameLib.GET_SCORE:
                Now(Reply(request, GameLib.R_GET_SCORE, OK, data: request.A1 == Yes ? null : OwnScore()));
                break;
            case GameLib.LOAD_ACHIEVEMENTS:
                AnswerAchievements(request);
                break;
            case GameLib.IS_AVAILABLE:
                Now(Reply(request, GameLib.R_IS_AVAILABLE, Yes));
                break;
            case GameLib.GET_SCORES:
                Now(ScorePage(request));
                break;
            // The request's own payload comes back as the stored data, as SET_STORAGE_DATA keeps
            // nothing.
            case GameLib.GET_STORAGE_DATA:
                Now(Event(request, GameLib.R_GET_STORAGE_DATA, OK, request.Data));
                break;
            case GameLib.SET_STORAGE_DATA:
                Now(Reply(request, GameLib.R_SET_STORAGE_DATA, OK));
                break;
            case GameLib.IS_STORAGE_AVAILABLE:
                Now(Reply(request, GameLib.R_IS_STORAGE_AVAILABLE, No));
                break;
        }
    }

    void AnswerAchievements(NativeMessage request)
    {
        bool withImages = request.A1 == Yes;
        // && stops early, so a request without images neither fails nor uses up the one failure.
        if (withImages && IsFirst(ref testGetAchievements))
        {
            Now(Reply(request, GameLib.R_LOAD_ACHIEVEMENTS, ERROR));
            return;
        }
        // An Achievement built from "id3" is secret, because only the presence of "s" counts
        // there.
        List<object?> achievements =
            [TestAchievement("id1", 0, "50"), TestAchievement("id2", 100, "100"), TestAchievement("id3", 0, "--").With("s", 1)];
        Now(Reply(request, GameLib.R_LOAD_ACHIEVEMENTS, OK, data: new() { ["l"] = achievements }));
        // Sent after the list that contains "id2", with the caller's A2 handed back as A1.
        if (withImages)
            Now(Event(request, GameLib.R_GET_ACHIEVEMENTS_IMAGES, request.A2, new() { ["i"] = "id2", ["d"] = getTestAvatar() }));
    }

    NativeMessage ScorePage(NativeMessage request)
    {
        var (skip, limit) = (request.A1, request.A2);
        // Text throws when "f" is missing. A skip of 0 never fails, so the first page loads even
        // on the first call.
        if (request.Data.Text("f") != "" && skip > 0 && IsFirst(ref testGetScores))
            return Reply(request, GameLib.R_GET_SCORES, ERROR);
        List<object?> board =
        [
            compileScore(2495, 1, 3, "Test Champion", "i1"),
            OwnScore(),
            .. Enumerable.Range(0, TestRivals).Select(i => compileScore(TestScore - i, i + 3, TestPercent, $"test_{i}", $"rival{i}")),
        ];
        // A limit of 0 or less means the rest of the board. Skip 10 and limit 10 give 10 + 10 =
        // 20, below 32, so A1 is Yes for more to come; skip 30 gives the last 2 entries, and 32 is
        // not below 32, so A1 is 0.
        var page = board.Skip(skip).Take(limit > 0 ? limit : board.Count).ToList();
        return Reply(request, GameLib.R_GET_SCORES, OK, skip + page.Count < board.Count ? Yes : 0, new() { ["l"] = page });
    }
}
