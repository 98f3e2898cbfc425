/*
 * Checks how a save is shared between the local file, the cloud and several users. Most tests open
 * a StorageRig, play the cloud's side by answering downloads, reporting conflicts or accepting
 * uploads, and then compare the uploads, the events raised and the file on disk. Uploads are
 * recorded in order and stay in the list after they are accepted, so a test can count them or read
 * the last one. Enciphered content is compared after deciphering it with the user's id.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Storage;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Corvane.Framework.Tests.Storage;

public sealed class CloudStorageTests
{
    [Fact]
    public void EachUserHasAFileNameAndAPassword()
    {
        using var rig = new StorageRig { HasCloud = true }.Open();
        // Slash, backslash and colon each become an underscore and the semicolon is dropped, so
        // the id cannot break the file name.
        Assert.Equal("st_ua_b_c_de", rig.Save.getName(StorageRig.User(@"a/b\c:d;e"), "st", false));
        // The password stays six characters long: up to three from the end of the id, filled up in
        // front from the end of the pass. For "wxyz" that is "def" + "xyz", for "ab" it is "cdef"
        // + "ab".
        Assert.Equal(["defxyz", "cdefab"], new[] { "wxyz", "ab" }.Select(id => rig.Save.getPassword(StorageRig.User(id), "abcdef", false)));
    }

    [Fact]
    public void ACloudCopyIsMergedSavedAndSentBackBeforeTheGameStarts()
    {
        using var rig = new StorageRig { HasCloud = true };
        rig.Device.WriteData("st_tra_uann", rig.Encipher("""{"a":5,"b":1}""", "ann"));
        rig.Open("ann").CloudAnswers("""{"a":2,"b":7}""", index: 12);

        var upload = Assert.Single(rig.Uploads);
        // For each key the larger number wins: 5 over 2 for a, 7 over 1 for b. A2 returns the
        // index 12 that came with the cloud copy, and A1 is 0 because no conflict is being
        // resolved.
        Assert.Equal((0, 12, """{"a":5,"b":7}"""), (upload.A1, upload.A2, rig.Decipher(upload.Data.Text("s"), "ann")));
        Assert.Equal("""{"a":5,"b":7}""", rig.OnDisk("ann"));
        // The merged save is already on disk, but the game is held until the upload has been
        // accepted.
        Assert.Empty(rig.Events);
        rig.AcceptUpload();
        Assert.Equal(["initial"], rig.Events);
    }

    [Fact]
    public void ASilentCloudReleasesTheGameAndIsAskedAgainWhileSavesStayLocal()
    {
        using var rig = new StorageRig { HasCloud = true }.Open("ann");
        rig.FastForward(12);
        Assert.Empty(rig.Events);
        // By 29 seconds the game has been released without an answer, and the cloud has been asked
        // three times in all.
        rig.FastForward(17);
        Assert.Equal(["initial"], rig.Events);
        Assert.Equal(3, rig.Downloads.Count);

        rig.Commit("n", 1);
        Assert.Equal("""{"n":1}""", rig.OnDisk("ann"));
        // Without a first answer from the cloud an upload could replace a copy nobody has seen, so
        // the commit goes to disk alone.
        Assert.Empty(rig.Uploads);
    }

    [Fact]
    public void AFailingCloudIsAskedEverMoreRarely()
    {
        using var rig = new StorageRig { HasCloud = true }.Open("ann");
        // Each wait is 1.15 times the one before: 30, 34.5, 39.675. The clock is stopped 2.5
        // seconds short of it, when no request may have gone out, and then moved one second on, by
        // which time exactly one must have.
        foreach (double delay in (double[])[30, 34.5, 39.675])
        {
            int asked = rig.Downloads.Count;
            rig.CloudAnswers(null, BaseComp.ERROR);
            rig.FastForward(delay - 2.5);
            Assert.Equal(asked, rig.Downloads.Count);
            rig.FastForward(1);
            Assert.Equal(asked + 1, rig.Downloads.Count);
        }
        Assert.Equal(["initial"], rig.Events);
    }

    [Fact]
    public void ConflictsInARowEndInOneResolvingUploadThatHoldsTheCommitsMadeMeanwhile()
    {
        using var rig = StorageRig.SignedIn();
        // The damaged copy in the middle is passed over, and the readable ones on either side of
        // it are still merged.
        rig.CloudReportsConflict("""{"a":1}""", "damaged", """{"b":2}""");
        rig.CloudReportsConflict("""{"c":3}""");
        rig.Commit("own", 4);

        var upload = Assert.Single(rig.Uploads);
        // A1 is 1 in an upload that resolves a conflict. The commit of own has no upload of its
        // own but travels in this one.
        Assert.Equal((1, """{"own":4,"a":1,"b":2,"c":3}"""), (upload.A1, rig.Decipher(upload.Data.Text("s"), "ann")));
        rig.AcceptUpload();
        Assert.Equal(["data"], rig.Events);
        Assert.True(rig.Save.canLoadData());
    }

    [Theory]
    [InlineData("held back", """{"own":4}""")]
    [InlineData("after a merge", """{"a":1}""")]
    [InlineData("during an upload", """{"a":1,"own":4}""")]
    public void ASaveThatStoodBackForAnUnreadableConflictIsResumed(string when, string saved)
    {
        using var rig = StorageRig.SignedIn();
        // The three cases differ in what the unreadable conflict interrupts: nothing but a later
        // commit, a merge not yet saved, or an upload already sent.
        if (when != "held back")
            rig.CloudReportsConflict("""{"a":1}""");
        if (when == "during an upload")
            rig.Rest();
        rig.CloudReportsConflict("damaged");
        if (when != "after a merge")
            rig.Save.set("own", 4).commit();
        rig.Rest();
        // Accepting one upload may send the next, so the count is read again on every pass.
        for (int accepted = 0; accepted < rig.Uploads.Count; accepted++)
            rig.AcceptUpload();

        Assert.Equal(saved, rig.OnDisk("ann"));
        Assert.True(rig.Save.canLoadData());
    }

    [Theory]
    [InlineData("save", """{"a":1}""")]
    [InlineData("save", "damaged")]
    [InlineData("upload", """{"a":1}""")]
    public void AMergeIsUploadedAndAnnouncedAlthoughACopyWithoutNewsCutsIn(string during, string secondCopy)
    {
        using var rig = StorageRig.SignedIn();
        if (during == "save")
        {
            rig.Save.setOnDataLoadCommitCB(null, _ =>
            {
                // The hook removes itself before it sends the second copy, so that copy cuts in
                // once and its own merge does not run the hook again.
                rig.Save.setOnDataLoadCommitCB(null, null);
                rig.CloudSends(secondCopy);
            });
        }
        rig.CloudAnswers("""{"a":1}""");
        if (during == "upload")
            rig.CloudSends(secondCopy);
        rig.Rest();
        for (int accepted = 0; accepted < rig.Uploads.Count; accepted++)
            rig.AcceptUpload();

        // The second copy adds nothing, yet the first merge must still be announced, and announced
        // once.
        Assert.Equal(["data"], rig.Events);
        Assert.Equal("""{"a":1}""", rig.Decipher(rig.Uploads[^1].Data.Text("s"), "ann"));
        Assert.True(rig.Save.canLoadData());
    }

    [Theory]
    [InlineData("""{"a":1}""", """{"a":1,"b":2}""")]
    [InlineData("damaged", """{"b":2}""")]
    public void AReportedConflictIsSettledByTheCopyThatTakesItsPlace(string reported, string settled)
    {
        using var rig = StorageRig.SignedIn();
        rig.CloudReportsConflict(reported);
        rig.CloudSends("""{"b":2}""");
        rig.Rest();

        var upload = Assert.Single(rig.Uploads);
        // The copy arrives as an ordinary answer, but the upload still carries 1 in A1, so the
        // reported conflict is settled by it. A readable reported copy is merged in as well, a
        // damaged one adds nothing.
        Assert.Equal((1, settled), (upload.A1, rig.Decipher(upload.Data.Text("s"), "ann")));
    }

    [Fact]
    public void ALateUploadOfAnEarlierSignInIsNotTheFirstCloudDataOfTheNext()
    {
        using var rig = StorageRig.SignedIn();
        rig.Commit("n", 1);
        rig.SetUser(null);
        rig.SetUser("ann");
        // This answer belongs to the upload sent before the sign-out. If it counted as the cloud's
        // first answer for the new sign-in, the next commit would be uploaded before the download
        // was merged.
        rig.AcceptUpload();
        rig.Commit("n", 2);
        Assert.Single(rig.Uploads);

        rig.CloudAnswers("""{"m":3}""");
        Assert.Equal("""{"n":2,"m":3}""", rig.Decipher(rig.Uploads[^1].Data.Text("s"), "ann"));
    }

    [Fact]
    public void TheAnonymousGameGoesToTheFirstUserOnly()
    {
        using var rig = new StorageRig { HasCloud = true }.Open();
        rig.Commit("n", 7);
        rig.SetUser("ann");
        rig.CloudAnswers(null);
        Assert.Equal(["initial", "user", "data"], rig.Events);
        Assert.Contains("\"n\":7", rig.OnDisk("ann"));
        // The mark is written into the anonymous save itself, which is why bob later finds no n
        // and gets the default 0.
        Assert.Contains(CloudStorage2.PREF_MIGRATED, rig.OnDisk());

        rig.SetUser(null);
        rig.SetUser("bob");
        rig.CloudAnswers(null, userId: "bob");
        Assert.Equal(0, rig.Save.get("n", 0));
    }

    [Fact]
    public void TheAnonymousGameDoesNotReplaceAUsersOwn()
    {
        using var rig = new StorageRig { HasCloud = true };
        rig.Device.WriteData("st_tra_uann", rig.Encipher("""{"n":99}""", "ann"));
        rig.Open().Commit("n", 1);
        rig.SetUser("ann");
        rig.CloudAnswers(null);
        Assert.Equal(99, rig.Save.get("n", 0));
    }

    [Fact]
    public void NothingOfOneUserReachesAnother()
    {
        using var rig = StorageRig.SignedIn();
        rig.Commit("ann", 1);
        // The raw setUser is used here, with no rest after it, so the value is set and committed
        // while bob's data is still on its way. It must end up in nobody's file.
        rig.Save.setUser(StorageRig.User("bob"));
        rig.Save.set("lost", 1).forceCommit(false);
        rig.SetUser("cat");
        // An answer for bob that comes after cat has signed in is dropped, not merged into her
        // save.
        rig.CloudAnswers("""{"late":1}""", userId: "bob");
        rig.CloudAnswers(null, userId: "cat");
        rig.Commit("cat", 1);

        Assert.Equal("""{"cat":1}""", rig.OnDisk("cat"));
        Assert.False(rig.Files.Exists(rig.Device.DataPath("st_tra_ubob")));
    }

    [Fact]
    public void ComingBackRereadsTheCloudUnlessASaveIsUnderWay()
    {
        using var rig = StorageRig.SignedIn();
        rig.Save.onResume();
        rig.Commit("n", 1);
        // The one request is that of the sign-in: the commit got in first, so the resume did not
        // lead to another.
        Assert.Single(rig.Downloads);

        rig.AcceptUpload();
        rig.Save.onResume();
        rig.Rest();
        Assert.Equal([0, 1], rig.Downloads.Select(download => download.A2));
    }

    [Theory]
    [InlineData(100, 200, "theirs")]
    [InlineData(200, 200, "ours")]
    [InlineData(0, 0, "theirs")]
    [InlineData(5, 0, "ours")]
    public void TheLaterTimedValueWins(int ourStamp, long theirStamp, string winner)
    {
        using var rig = new StorageRig().Open();
        // The time of a value k is kept beside it under "t+k-t". Ours is an int and theirs a long,
        // as read from JSON, and both must compare. On a tie ours stays, except when both are 0,
        // where theirs is taken.
        rig.Save.set("k", "ours").set("t+k-t", ourStamp);
        rig.Save.mergeTimedValue("k", new Map { ["k"] = "theirs", ["t+k-t"] = theirStamp });
        Assert.Equal(winner, rig.Save.get("k", null));
    }
}
