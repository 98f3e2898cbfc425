/*
 * Checks that a save on disk survives failed writes, kills, power cuts and damaged files. A save
 * is written to st_tra.tmp and flushed, the old st_tra is renamed to st_tra.previous, the
 * temporary file is renamed to st_tra, and the folder is flushed. Each copy carries a number
 * inside its JSON object, by which the next start finds the newest usable one. The tests drive
 * this through StorageRig, which can refuse file operations, hold back worker jobs, move the
 * clock, kill the program and drop what was not flushed. A refused write is tried again within six
 * seconds once the disk works.
 */
using Corvane.Engine.Platform;
using Corvane.Framework.Core;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Corvane.Framework.Tests.Storage;

public sealed class SaveFileTests
{
    [Fact]
    public void TheTextHasOneFixedFormAndReadsBack()
    {
        const string Words = "é\"\\\t\n\u0001/<\u007f";
        using var rig = new StorageRig { Pass = null }.Open();
        // Timed values are stamped in whole seconds counted from the start of 1 October 2017, so
        // this moment gives 30 and the half second is dropped.
        rig.Clock.UtcNow = new DateTime(2017, 10, 1, 0, 0, 30, 500, DateTimeKind.Utc);
        rig.Save.set("i", -3).set("l", 1L << 40).set("d", 2.0).set("t", true, timed: true);
        rig.Commit("m", new Map { ["a\"b"] = new List<object?> { null, Words } });

        Assert.Equal(
            "{\"i\":-3,\"l\":1099511627776,\"d\":2.0,\"t\":true,\"t+t-t\":30,\"m\":{\"a\\\"b\":[null,\"\\u00E9\\\"\\\\\\t\\n\\u0001/<\u007f\"]}}",
            rig.Device.ReadKept("st_tra"));
        rig.Quit();
        rig.Open();
        Assert.Equal((-3, 1L << 40, true), (rig.Save.get("i", 0), rig.Save.get("l", 0L), rig.Save.get("t", false)));
        // Read without a type, a whole number comes back as a long, and 2.0 as a double because it
        // was written with its decimal point. The typed reads above convert to the type of their
        // default.
        Assert.Equal([-3L, 2.0], new[] { rig.Save.get("i", null), rig.Save.get("d", null) });
        Assert.Equal(Words, ((List<object?>)((Map)rig.Save.get("m", null)!)["a\"b"]!)[1]);
    }

    [Fact]
    public void NothingWorksBeforeTheFirstLoadExceptTheLoadHook()
    {
        using var rig = new StorageRig();
        rig.Device.WriteData("st_tra", rig.Encipher("""{"n":4}"""));
        // Start leaves the load unfinished, unlike Open, so the calls below meet a storage that
        // has no data yet.
        rig.Start();
        rig.Save.setOnDataLoadCommitCB(storage => storage.set("n", storage.get("n", 0) + 1), null);

        Assert.Equal("Storage not inited (tra)", Assert.Throws<InvalidOperationException>(rig.Save.commit).Message);
        Assert.Throws<InvalidOperationException>(() => rig.Save.get("n", 0));
        Assert.Throws<InvalidOperationException>(() => rig.Save.setCommitEnabled(false));
        rig.Rest();
        // The hook was set before the load ended, and it changed the loaded 4 to 5 before the game
        // could read it.
        Assert.Equal(5, rig.Save.get("n", 0));
    }

    [Fact]
    public void CommitsDuringASaveBecomeOneAndUnchangedContentIsNotWritten()
    {
        using var rig = new StorageRig().Open();
        var list = new List<object?>();
        rig.Save.set("list", list).commit();
        for (int n = 1; n <= 10; n++)
        {
            list.Add(n);
            rig.Save.commit();
        }
        // Ten commits have come in since the first, and the same list object has changed under it.
        // The first save still writes an empty list, so its text was fixed when it was committed.
        rig.Workers.RunNext();
        Assert.Equal("""{"list":[]}""", rig.OnDisk());

        rig.Rest();
        rig.Commit("list", list);
        Assert.Equal("""{"list":[1,2,3,4,5,6,7,8,9,10]}""", rig.OnDisk());
        // The first write holds the empty list and the second all ten later commits. The last
        // commit has the same content as the file and causes no third write.
        Assert.Equal(2, rig.Files.Writes.Count);
    }

    [Theory]
    [InlineData(FileOperations.Write)]
    [InlineData(FileOperations.Move)]
    public void AFailedSaveLeavesTheOldOneAndTheNextCommitMakesUpForIt(FileOperations failing)
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        rig.Files.Fail(failing);
        rig.Commit("n", 2);
        Assert.Equal("""{"n":1}""", rig.OnDisk());
        Assert.Contains("st_tra", rig.Log);

        rig.Files.Mend();
        // The value is the same as in the refused commit. It must still be written, so content
        // counts as unchanged only against what really reached the disk.
        rig.Commit("n", 2);
        Assert.Equal("""{"n":2}""", rig.OnDisk());
    }

    [Fact]
    public void AValueThatCannotBeStoredSpoilsOnlyItsOwnSave()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        // A plain object has no JSON form, so this save is given up before it touches the file,
        // and the commit after it works as usual.
        rig.Commit("n", new object());
        Assert.Equal("""{"n":1}""", rig.OnDisk());
        rig.Commit("n", 2);
        Assert.Equal("""{"n":2}""", rig.OnDisk());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("[1]", true)]
    [InlineData("{\"n\":", true)]
    public void ADamagedSaveIsKeptAsideAndReported(string damaged, bool enciphered)
    {
        using var rig = new StorageRig();
        // The two enciphered cases decipher well but are no complete JSON object: one is an array,
        // the other is cut off after the colon.
        string text = enciphered ? rig.Encipher(damaged) : damaged;
        rig.Device.WriteData("st_tra", text);
        // The first name for damaged saves is already taken. The new one must go to
        // st_tra.damaged2, or the earlier evidence would be lost.
        rig.Device.WriteData("st_tra.damaged", "an earlier one");
        rig.Open().Commit("m", 1);

        Assert.Equal("""{"m":1}""", rig.OnDisk());
        Assert.Equal(["an earlier one", text], new[] { rig.Device.ReadData("st_tra.damaged"), rig.Device.ReadData("st_tra.damaged2") });
        Assert.Contains("st_tra.damaged2", rig.Log);
    }

    [Theory]
    [InlineData("once")]
    [InlineData("for a whole run")]
    public void ASaveThatCannotBeReadIsLeftAsItIsAndGoneOnFromOnceItCanBe(string refused)
    {
        using var rig = new StorageRig();
        string saved = rig.Encipher("""{"n":99}""");
        rig.Device.WriteData("st_tra", saved);
        // An older usable copy lies ready. Falling back to it would cost the player the newer
        // save, which is merely unreadable for now.
        rig.Device.WriteData("st_tra.previous", rig.Encipher("""{"n":98}"""));
        rig.Files.Fail(FileOperations.Read, "st_tra");
        rig.Start();
        rig.FastForward(20);
        // After 20 seconds of refused reads the storage is still not loaded. Starting empty would
        // let the next commit replace the 99.
        Assert.Throws<InvalidOperationException>(() => rig.Save.get("n", 0));
        // The read is tried repeatedly, but the log reports it a single time.
        Assert.Single(rig.Log.Split('\n'), line => line.Contains("cannot be read now"));

        rig.Files.Mend();
        if (refused == "once")
            rig.FastForward(6);
        else
            rig.Kill();
        Assert.Equal(99, (refused == "once" ? rig : rig.Open()).Save.get("n", 0));
        Assert.Equal(saved, rig.Device.ReadData("st_tra"));
        Assert.DoesNotContain(rig.Files.List(rig.Device.DataFolder), name => name.Contains(".damaged"));
        // A refused read is no damage and no step back, so neither flag may be raised for the
        // player.
        Assert.False(rig.Save.takeFoundOnlyDamaged() || rig.Save.takeWentBack());

        rig.Commit("n", 100);
        Assert.Equal(("""{"n":100}""", """{"n":99}"""), (rig.OnDisk(), rig.Kept("st_tra.previous")));
    }

    [Fact]
    public void WhatIsWrittenIsOneEncipheredJsonObjectThatEarlierVersionsReadAndWriteBack()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        string stored = rig.Device.ReadData("st_tra");
        // The text has no header line and no line breaks, so a reader that expects nothing but
        // Base64 can take it.
        Assert.DoesNotContain(stored, letter => letter is '#' or '\n' or '\r');
        var map = Json.ParseObject(rig.Decipher(stored));
        Assert.Equal([KeptFile.NumberName, "n"], map.Keys);

        // An earlier version takes the number for one of its values, and writes it back as it found it.
        map["n"] = 2L;
        // This copy has the same number as st_tra. On a tie the temporary file wins, so 2 is
        // loaded and not 1.
        rig.Device.WriteData("st_tra.tmp", rig.Encipher(Json.Write(map)));
        rig.Kill();
        Assert.Equal(2, rig.Open().Save.get("n", 0));
        // The number belongs to the file and is taken out on loading, so the game does not see it
        // as one of its values.
        Assert.False(rig.Save.containsKey(KeptFile.NumberName));
        rig.Commit("n", 3);
        Assert.Equal(("""{"n":3}""", """{"n":2}"""), (rig.OnDisk(), rig.Kept("st_tra.previous")));
    }

    /// <summary>A number as high as a number can be, in each form, is not carried past what a reader takes.</summary>
    [Theory]
    [InlineData("#generation 9223372036854775807\n{0}")]
    [InlineData("#generation 99999999999999999999999\r\n{0}")]
    [InlineData("{{\"#generation\":9223372036854775807,\"n\":1}}")]
    [InlineData("{{\"#generation\":9007199254740991,\"n\":1}}")]
    public void TheHighestNumberDoesNotSpoilTheWritesAfterIt(string form)
    {
        using var rig = new StorageRig();
        string text = rig.Encipher("""{"n":1}""");
        // Forms that start with a brace are whole JSON objects and are enciphered; Format turns
        // their doubled braces into single ones. The others are a plain line in front of the
        // enciphered text.
        rig.Device.WriteData("st_tra", form.StartsWith('{') ? rig.Encipher(string.Format(form, "")) : string.Format(form, text));
        rig.Open();
        // Three commits make sure that both st_tra and st_tra.previous were written after the
        // extreme number was read.
        for (int n = 2; n <= 4; n++)
            rig.Commit("n", n);
        rig.Kill();

        Assert.Equal(4, rig.Open().Save.get("n", 0));
        foreach (string copy in (string[])["st_tra", "st_tra.previous"])
        {
            long number = (long)Json.ParseObject(rig.Decipher(rig.Device.ReadData(copy)))[KeptFile.NumberName]!;
            // At the limit the number stops growing, so both copies carry the same one, where
            // adding one more would overflow or become unreadable.
            Assert.Equal(KeptFile.HighestNumber, number);
            // A reader that keeps numbers as doubles must get the same number back, which holds
            // for whole numbers only up to a certain size.
            Assert.Equal(number, (long)(double)number);
        }
    }

    [Fact]
    public void EachSaveKeepsTheOneItReplacesAndAKillBetweenItsRenamesLosesNothing()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        rig.Commit("n", 2);
        Assert.Equal("""{"n":1}""", rig.Kept("st_tra.previous"));

        rig.Device.WriteData("st_tra.tmp", rig.Encipher("""{"n":3}"""));
        // This is the state between the two renames: the 2 has become the previous save, no st_tra
        // exists, and the 3 waits in the temporary file.
        rig.Files.Move(rig.Device.DataPath("st_tra"), rig.Device.DataPath("st_tra.previous"));
        rig.Kill();
        rig.Open();
        Assert.Equal(3, rig.Save.get("n", 0));
        Assert.Equal("""{"n":2}""", rig.Kept("st_tra.previous"));
        // The temporary file is the newest save, so using it is the normal end of the interrupted
        // save and is not logged as a step back.
        Assert.DoesNotContain("Starting from", rig.Log);
    }

    [Fact]
    public void ASaveCutOffBeforeItsLastRenameIsLoadedAndNeverWrittenOver()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        // Only the rename of the temporary file is refused. The old save has already moved to
        // st_tra.previous by then, so the 2 exists nowhere but in st_tra.tmp.
        rig.Files.Fail(FileOperations.Move, "st_tra.tmp");
        rig.Commit("n", 2);
        // Writing a new temporary file would begin by destroying the 2, and with writes refused
        // nothing would take its place.
        rig.Files.Fail(FileOperations.Write);
        rig.Commit("n", 3);
        rig.FastForward(6);
        rig.Kill();
        Assert.Equal("""{"n":2}""", rig.Kept("st_tra.tmp"));

        rig.Open();
        Assert.Equal(2, rig.Save.get("n", 0));
        rig.Commit("n", 4);
        Assert.True(rig.Save.hasFailedWrite());
        // Neither the retries before the kill nor the commit after the restart may touch the
        // temporary file while it holds the save that was loaded.
        Assert.Equal("""{"n":2}""", rig.Kept("st_tra.tmp"));

        rig.Files.Mend();
        rig.FastForward(6);
        // Once the disk works, the 2 is moved into place first and so ends as the previous save
        // when the 4 replaces it.
        Assert.Equal(("""{"n":4}""", """{"n":2}"""), (rig.OnDisk(), rig.Kept("st_tra.previous")));
    }

    /// <summary>
    /// Each copy is a number, absent, or half written (-1); numbered copies carry that number, as a member of their JSON object, as
    /// written today, or on a line before the text, as one version wrote it, perhaps with its line ending converted. The others are
    /// as the versions before those wrote them. A half-written temporary file is no save, and neither is one older than the file; both
    /// are written over. What the start moves lasts through a power cut. A start that could not use the file says that it went back.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, "", 3, 2, false, false)]
    [InlineData(3, null, 1, "", 3, 1, false, false)]
    [InlineData(3, -1, 1, "", 3, 1, true, true)]
    [InlineData(-1, 2, 1, "", 2, 1, false, false)]
    [InlineData(-1, null, 1, "", 1, null, false, true)]
    [InlineData(null, null, 1, "", 1, null, false, true)]
    [InlineData(null, null, 1, "line", 1, null, false, true)]
    [InlineData(null, -1, 1, "line", 1, null, true, true)]
    [InlineData(3, 2, 1, "line", 3, 2, false, false)]
    [InlineData(2, 5, 1, "line", 5, 1, false, false)]
    [InlineData(2, null, 5, "line", 5, null, false, true)]
    [InlineData(2, -1, 5, "line", 5, null, true, true)]
    [InlineData(2, -1, 1, "line", 2, 1, true, true)]
    [InlineData(null, -1, null, "line", 0, null, true, false)]
    [InlineData(2, 5, 1, "line crlf", 5, 1, false, false)]
    [InlineData(3, 2, 1, "line crlf", 3, 2, false, false)]
    [InlineData(null, null, 1, "member", 1, null, false, true)]
    [InlineData(null, -1, 1, "member", 1, null, true, true)]
    [InlineData(3, 2, 1, "member", 3, 2, false, false)]
    [InlineData(2, 5, 1, "member", 5, 1, false, false)]
    [InlineData(2, null, 5, "member", 5, null, false, true)]
    [InlineData(2, -1, 5, "member", 5, null, true, true)]
    [InlineData(2, -1, 1, "member", 2, 1, true, true)]
    public void AStartTakesTheNewestCopyThatCanBeUsed(
        int? temporary, int? current, int? previous, string numbers, int loaded, int? previousAfter, bool keepsCurrentAside, bool wentBack)
    {
        // With numbers 2, 5 and 1 the file wins, because the temporary one is older. With 2, none
        // and 5 the previous save wins, and the start says it went back. Without numbers a whole
        // temporary file wins, as in 3, 2, 1, and the file it replaces becomes the previous save.
        // A half-written st_tra goes aside as damaged and does not take the place of the previous
        // save.
        using var rig = new StorageRig();
        // The temporary file last, since writing the others goes through it.
        foreach (var (name, n) in new[] { ("st_tra.previous", previous), ("st_tra", current), ("st_tra.tmp", temporary) })
        {
            // A null stands for an absent copy, so no file is made for it.
            if (n is not { } number)
                continue;
            int value = Math.Abs(number);
            string text = rig.Encipher(numbers == "member" ? $$"""{"#generation":{{value}},"n":{{value}}}""" : $$"""{"n":{{value}}}""");
            string stored = numbers switch
            {
                "line" => $"#generation {value}\n{text}",
                "line crlf" => $"#generation {value}\r\n{text}",
                _ => text,
            };
            // A negative number keeps just the first 20 characters, which is how a half-written
            // copy is made.
            rig.Device.WriteData(name, stored[..(number < 0 ? 20 : ^0)]);
        }
        rig.Open();
        rig.Kill();
        // Anything the start renamed without flushing is undone here, and the checks below then
        // fail.
        rig.Files.CutPower();

        Assert.Equal(loaded, rig.Save.get("n", 0));
        Assert.Equal(wentBack, rig.Save.takeWentBack());
        // In {"n":1} the digit is the character at index 5, which works as long as the values have
        // one digit.
        Assert.Equal(previousAfter, rig.Device.Files.Exists(rig.Device.DataPath("st_tra.previous"))
            ? rig.Kept("st_tra.previous")[5] - '0'
            : null);
        Assert.Equal(keepsCurrentAside ? ["st_tra.damaged"] : [], rig.Files.List(rig.Device.DataFolder).Select(Path.GetFileName).Where(
            name => name!.Contains(".damaged")));
        // No commit was made, so the start itself must have put the chosen copy in place as
        // st_tra.
        if (loaded > 0)
            Assert.Equal($$"""{"n":{{loaded}}}""", rig.OnDisk());
        // A second start must choose the same copy again from what the first one left behind.
        Assert.Equal(loaded, rig.Open().Save.get("n", 0));
    }

    [Fact]
    public void AnOlderSaveLeftAsTheTemporaryFileIsNotTaken()
    {
        using var rig = new StorageRig().Open();
        for (int n = 1; n <= 3; n++)
            rig.Commit("n", n);
        // The copied save has a lower number than st_tra, which marks it as a leftover and not as
        // a save waiting for its last rename.
        rig.Files.Write(rig.Device.DataPath("st_tra.tmp"), rig.Files.ReadBytes(rig.Device.DataPath("st_tra.previous")));
        rig.Kill();

        Assert.Equal(3, rig.Open().Save.get("n", 0));
        rig.Commit("n", 4);
        Assert.Equal(("""{"n":4}""", """{"n":3}"""), (rig.OnDisk(), rig.Kept("st_tra.previous")));
    }

    /// <summary>
    /// A save of 2 over 1 that stops at one of its steps, as the step fails. Then the disk mends and the save is tried again, or
    /// the program is killed, and perhaps the power cut; meanwhile another program may take the temporary file away, or put an older
    /// copy in its place.
    /// </summary>
    [Theory]
    [InlineData("write", "retry", 2)]
    [InlineData("write", "kill", 1)]
    [InlineData("write", "power cut", 1)]
    [InlineData("flush", "retry", 2)]
    [InlineData("flush", "kill", 1)]
    [InlineData("flush", "power cut", 2)]
    [InlineData("first rename", "retry", 2)]
    [InlineData("first rename", "retry without the temporary file", 2)]
    [InlineData("first rename", "retry with another temporary file", 2)]
    [InlineData("first rename", "kill", 2)]
    [InlineData("first rename", "kill without the temporary file", 1)]
    [InlineData("first rename", "power cut", 2)]
    [InlineData("second rename", "retry", 2)]
    [InlineData("second rename", "retry without the temporary file", 2)]
    [InlineData("second rename", "retry with another temporary file", 2)]
    [InlineData("second rename", "kill", 2)]
    [InlineData("second rename", "kill without the temporary file", 1)]
    [InlineData("second rename", "power cut", 2)]
    [InlineData("folder flush", "retry", 2)]
    [InlineData("folder flush", "kill", 2)]
    [InlineData("folder flush", "power cut", 2)]
    public void ASaveStoppedAtAnyStepIsFinishedByTheNextTryOrGoneOnFromAtTheNextStart(string failing, string then, int loaded)
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        // The refusals are told apart by path: the first rename has .previous as its target, the
        // second has .tmp as its source.
        var (operation, pathPart) = failing switch
        {
            "write" => (FileOperations.Write, ".tmp"),
            "flush" => (FileOperations.WriteFlush, ".tmp"),
            "first rename" => (FileOperations.Move, ".previous"),
            "second rename" => (FileOperations.Move, ".tmp"),
            _ => (FileOperations.FolderFlush, ""),
        };
        rig.Files.Fail(operation, pathPart);
        rig.Commit("n", 2);
        Assert.True(rig.Save.hasFailedWrite());
        rig.Files.Mend();
        if (then.EndsWith("without the temporary file"))
            rig.Files.Delete(rig.Device.DataPath("st_tra.tmp"));
        if (then.EndsWith("with another temporary file"))
        {
            // When the first rename was refused, the 1 is still in st_tra; when the second was, it
            // has already moved to st_tra.previous.
            string older = rig.Device.DataPath(failing == "first rename" ? "st_tra" : "st_tra.previous");
            rig.Files.Write(rig.Device.DataPath("st_tra.tmp"), rig.Files.ReadBytes(older));
        }

        if (then.StartsWith("retry"))
        {
            // The retry must not rely on the temporary file it left, which may be gone or hold the
            // 1 by now. In all of these cases it has to end with the 2 in place and the 1 behind
            // it.
            rig.FastForward(6);
            Assert.False(rig.Save.hasFailedWrite());
            Assert.Equal(("""{"n":2}""", """{"n":1}"""), (rig.OnDisk(), rig.Kept("st_tra.previous")));
            Assert.False(rig.Files.Exists(rig.Device.DataPath("st_tra.tmp")));
            // A save finished by a retry must be as lasting as any other, so these cases go on
            // through a power cut as well.
            then = "power cut";
        }
        rig.Kill();
        if (then == "power cut")
            rig.Files.CutPower();
        rig.Open();
        Assert.Equal(loaded, rig.Save.get("n", 0));
        // Only here is st_tra already moved away and the temporary file lost, so the previous save
        // is all that is left. After a refused first rename st_tra still holds the 1, and loading
        // it is no step back.
        Assert.Equal(then == "kill without the temporary file" && failing == "second rename", rig.Save.takeWentBack());

        rig.Commit("n", 3);
        Assert.Equal("""{"n":3}""", rig.OnDisk());
        Assert.False(rig.Save.hasFailedWrite());
    }

    [Fact]
    public void ARefusedSaveStaysWithItsUserAfterASignInAndIsTriedAgain()
    {
        using var rig = StorageRig.SignedIn();
        // The path part limits the refusal to ann's file, so bob's saves go through.
        rig.Files.Fail(FileOperations.Write, "_uann");
        rig.Commit("n", 1);
        rig.SetUser("bob");
        rig.CloudAnswers(null, userId: "bob");
        rig.Commit("n", 5);
        Assert.Equal("""{"n":5}""", rig.OnDisk("bob"));
        // Bob's successful write does not clear the flag, because ann's save is still waiting.
        Assert.True(rig.Save.hasFailedWrite());

        rig.Files.Mend();
        rig.FastForward(6);
        Assert.False(rig.Save.hasFailedWrite());
        // The retry writes ann's content to her own file although bob is signed in.
        Assert.Equal("""{"n":1}""", rig.OnDisk("ann"));
    }

    [Fact]
    public void ASaveThatIsDoneSurvivesAPowerCut()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        rig.Commit("n", 2);
        rig.Kill();
        // What was written but not flushed is lost here, so a finished commit must have flushed
        // both its text and its renames.
        rig.Files.CutPower();
        Assert.Equal(2, rig.Open().Save.get("n", 0));
    }

    [Fact]
    public void ASlowSaveNeverLandsOnANewerOne()
    {
        using var rig = new StorageRig().Open();
        rig.Commit("n", 1);
        rig.Workers.Hold();
        rig.Save.set("n", 2).commit();
        // The newer content equals what is on disk while a save of 2 is still pending. The newer
        // job runs first, and the older one, released afterwards, must find itself outdated and
        // leave the file alone.
        rig.Save.set("n", 1).forceCommit(false);
        rig.Workers.RunNewest();
        rig.Workers.Release();
        Assert.Equal("""{"n":1}""", rig.OnDisk());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    [InlineData("sign out")]
    public void ACommitThatWaitsForTheCloudStillReachesTheDisk(string ending)
    {
        using var rig = StorageRig.SignedIn();
        rig.Commit("n", 1);
        rig.Commit("n", 2);
        // The upload of the first commit has not been answered, so the second commit is held in
        // memory and the file still shows 1.
        Assert.Equal("""{"n":1}""", rig.OnDisk("ann"));

        Action end = ending switch { "quit" => rig.Quit, "minimise" => rig.Pause, _ => () => rig.SetUser(null) };
        end();
        Assert.Equal("""{"n":2}""", rig.OnDisk("ann"));
    }

    [Theory]
    [InlineData("a value that cannot be stored")]
    [InlineData("a pause during a load")]
    public void OnlyAWriteThatGoesThroughEndsARefusal(string between)
    {
        // Only with a cloud does a user change load a file; without one, a commit does not wait for the upload.
        using var rig = between == "a pause during a load" ? StorageRig.SignedIn() : new StorageRig().Open();
        rig.Files.Fail(FileOperations.Write);
        rig.Commit("n", 1);
        Assert.True(rig.Save.hasFailedWrite());

        if (between == "a pause during a load")
        {
            // The workers are held so that bob's load is still unfinished when the pause comes.
            // The pause then has nothing of his to write and must not pass for a successful write.
            rig.Workers.Hold();
            rig.Save.setUser(StorageRig.User("bob"));
            rig.Pause();
            rig.Workers.Release();
        }
        else
        {
            rig.Commit("n", new object());
        }
        // In both cases nothing has reached the disk since the refusal, so the flag has to stay.
        Assert.True(rig.Save.hasFailedWrite());

        // A value that can be stored takes the place of the object. There is no commit, so it is
        // the retry that must write and clear the flag.
        rig.Save.set("n", 2);
        rig.Files.Mend();
        rig.FastForward(6);
        Assert.False(rig.Save.hasFailedWrite());
    }

    [Fact]
    public void QuittingRetriesAFailedWrite()
    {
        using var rig = new StorageRig().Open();
        rig.Files.Fail(FileOperations.Write);
        rig.Commit("n", 1);
        // The clock is not moved after this, so no timed retry can run and the quit itself has to
        // write.
        rig.Files.Mend();
        rig.Quit();
        Assert.Equal("""{"n":1}""", rig.OnDisk());
    }

    [Fact]
    public void ASaveInThePreferencesSurvivesAQuitAndIsKeptWhenDamaged()
    {
        using var rig = new StorageRig { SavesInPrefs = true }.Open();
        rig.Save.set("n", 1).commit();
        rig.Quit();
        Assert.Equal(1, rig.Open().Save.get("n", 0));
        Assert.DoesNotContain(rig.Files.Writes, path => path.Contains("st_tra"));

        // The stored text is changed behind the running game. Quitting has nothing new to save and
        // leaves it, so the next start meets the garbled text and keeps it under a second key.
        rig.World.Preferences.SetString("st_tra", "garbled");
        rig.Quit();
        Assert.Equal("garbled", rig.Open().World.Preferences.GetString("st_tra.damaged"));
    }
}
