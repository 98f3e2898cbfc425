/*
 * Plays 500 seeded random games in which commits, clock steps and cloud replies arrive in mixed
 * order, some replies damaged or empty. Play then lets outstanding work drain, and checks that
 * ann's file holds the last committed count and that one further commit still reaches it.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Framework.Tests.Storage;

public sealed class CloudChaosTests
{
    [Fact]
    public void NoOrderOfCommitsUsersAndCloudRepliesLosesACommitOrStopsTheSaving()
    {
        for (int seed = 0; seed < 500; seed++)
            Play(seed);
    }

    static void Play(int seed)
    {
        // The seed fixes every random choice, so a seed named in a failed assertion replays the
        // same game.
        var random = new Random(seed);
        using var rig = new StorageRig { HasCloud = true, Pass = null }.Open("ann");
        int commits = 0;
        int answered = 0;
        string Copy() => random.Next(2) == 0 ? "damaged" : $$"""{"k{{random.Next(9)}}":1}""";
        void Reply(int reply, int status, string key, object? value) =>
            rig.HostSays(NComm.COMP_GAME_LIB, reply, 0, status, data: new() { ["n"] = "tra", ["i"] = "ann", [key] = value });
        void AnswerUpload()
        {
            // Uploads are answered oldest first and once each, with status 1 or 2, because the
            // upper bound of Next is exclusive.
            if (answered < rig.Uploads.Count)
                rig.HostSays(NComm.COMP_GAME_LIB, GameLib.R_SET_STORAGE_DATA, rig.Uploads[answered++].RequestId, random.Next(1, 3));
        }
        Action[] moves =
        [
            () => rig.Save.set("n", ++commits).commit(),
            () => rig.Save.set("n", ++commits).commit(),
            () => rig.FastForward(0.5),
            () => rig.FastForward(0.5),
            AnswerUpload,
            () => Reply(GameLib.R_GET_STORAGE_DATA, random.Next(1, 3), "s", random.Next(3) == 0 ? null : Copy()),
            () => Reply(GameLib.R_RESOLVE_STORAGE_CONFLICT, 1, "l", new List<object?> { Copy(), Copy(), 7L }),
        ];

        for (int move = 0; move < 25; move++)
            moves[random.Next(moves.Length)]();
        if (seed % 3 == 0)
        {
            rig.Save.setUser(null);
            rig.Save.setUser(StorageRig.User("ann"));
            // Starting at 2 leaves out both commit moves, so commits still names the value the
            // file must hold after the new sign-in.
            for (int move = 0; move < 8; move++)
                moves[random.Next(2, moves.Length)]();
            rig.Rest();
            Reply(GameLib.R_GET_STORAGE_DATA, 1, "s", Copy());
        }
        // Thirty steps of 0.5 seconds give pending saves and retries 15 seconds, with an answer
        // for one waiting upload per step.
        for (int round = 0; round < 30; round++)
        {
            AnswerUpload();
            rig.FastForward(0.5);
        }

        Assert.True(commits == 0 || rig.Device.ReadData("st_tra_uann").Contains($"\"n\":{commits}"), $"Seed {seed} lost a commit");
        rig.Commit("last", 1);
        Assert.True(rig.Device.ReadData("st_tra_uann").Contains("last"), $"Seed {seed} stopped saving");
    }
}
