/*
 * Checks that preferences come through quits, kills, failing writes and unreadable files, using a
 * test device that keeps its data on disk. A test sets values, holds the workers or makes file
 * operations fail, lets time pass, then starts the world again and reads back. Relaunch and Quit
 * end a run in order, while AfterPowerCut kills it, so that only what had already been written
 * counts.
 */
using Corvane.Engine.Platform;

namespace Corvane.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    readonly TestWorld test = TestWorld.Launch(device: new TestDevice(onDisk: true));

    /// <summary>
    /// Looked up on each use, because a restart may put another world behind the test; a stored
    /// reference could belong to the run that ended.
    /// </summary>
    Preferences Preferences => test.World.Preferences;

    public void Dispose()
    {
        // The world goes first, as it may still use the files of the device.
        test.Dispose();
        test.Device.Dispose();
    }

    [Fact]
    public void ValuesOutliveAQuitAndOtherKindsReadAsTheDefault()
    {
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetString("text", "7 \"é\"");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        test.Relaunch();

        Assert.Equal((int.MinValue, 0.1f, "7 \"é\""), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // "text" holds a string and "float" holds 0.1, so asking either for a whole number gives
        // the 5 passed in, with no conversion.
        Assert.Equal((5, 5, 5f), (Preferences.GetInt("text", 5), Preferences.GetInt("float", 5), Preferences.GetFloat("text", 5)));
        Assert.Equal("none", Preferences.GetString("int", "none"));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void ChangesSaveThemselvesOffTheFrameAndOnlyOnce()
    {
        test.Workers.Hold();
        Preferences.SetInt("a", 1);
        // Frames run for 1.1 seconds while the workers are held, so a write made on the frame
        // itself would show up here.
        test.Wait(1.1);
        Assert.Empty(test.Files.Writes);

        test.Workers.Release();
        // Sets the value already held, which must not cause a second write in the three seconds
        // that follow.
        Preferences.SetInt("a", 1);
        test.Wait(3);
        Assert.Single(test.Files.Writes);
        Assert.Equal(1, AfterPowerCut("a"));
    }

    [Fact]
    public void APauseSavesWithoutAFrameAndASlowOlderSaveCannotUndoIt()
    {
        test.Workers.Hold();
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Preferences.SetInt("a", 2);
        test.Pause();
        // The pause's save of 2 runs before the older save of 1, which Release then lets through
        // last. The older one must not replace the newer.
        test.Workers.RunNewest();
        test.Workers.Release();

        Assert.Equal(2, AfterPowerCut("a"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsRetried()
    {
        Preferences.SetInt("a", 1);
        test.Relaunch();
        string before = test.Device.ReadData(Preferences.FileName);
        test.Files.Fail(FileOperations.Write);
        Preferences.SetInt("a", 2);
        // Five seconds leave time for several attempts, yet the log may hold just one line about
        // them.
        test.Wait(5);
        Assert.Equal(before, test.Device.ReadData(Preferences.FileName));
        Assert.Single(test.Log.Split('\n'), line => line.StartsWith("Cannot write"));

        test.Files.Mend();
        // No value is set after the mend, so the 2 can only reach the disk through a retry.
        test.Wait(1.1);
        Assert.Equal(2, AfterPowerCut("a"));
    }

    /// <summary>A write of 2 over 1 stops at a step that fails, and another program takes its temporary file away.</summary>
    [Theory]
    [InlineData(FileOperations.Move, ".previous", "retry", 2)]
    [InlineData(FileOperations.Move, ".tmp", "retry", 2)]
    [InlineData(FileOperations.FolderFlush, "", "retry", 2)]
    [InlineData(FileOperations.Move, ".previous", "kill", 1)]
    [InlineData(FileOperations.Move, ".tmp", "kill", 1)]
    [InlineData(FileOperations.FolderFlush, "", "kill", 2)]
    public void AWriteStoppedAtAnyStepIsFinishedByTheNextOrGoneOnFromAtTheNextStart(
        FileOperations failing, string pathPart, string then, int loaded)
    {
        Preferences.SetInt("a", 1);
        test.Relaunch();
        test.Files.Fail(failing, pathPart);
        Preferences.SetInt("a", 2);
        test.Wait(1.1);
        Assert.True(Preferences.LastSaveFailed);
        test.Files.Mend();
        string temporary = test.Device.DataPath(Preferences.FileName + ".tmp");
        // The next write must manage without the temporary file that the stopped one may have
        // left.
        if (test.Files.Exists(temporary))
            test.Files.Delete(temporary);

        if (then == "retry")
        {
            test.Wait(1.1);
            Assert.False(Preferences.LastSaveFailed);
            // The older copy must still hold 1 after the retry; losing it would leave nothing to
            // go back to.
            Assert.Contains("\"a\": 1", test.Device.ReadKept(Preferences.FileName + ".previous"));
        }
        Assert.Equal(loaded, AfterPowerCut("a"));
        // Only a kill after the temporary file failed to move makes the next start fall back on an
        // older copy. When the move to ".previous" fails, 1 is loaded without going back, and
        // after a failed folder flush 2 is already in place.
        Assert.Equal(failing == FileOperations.Move && pathPart == ".tmp" && then == "kill", Preferences.TakeWentBack());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    public void AFileThatMakesNoSenseIsKeptAside(string text)
    {
        test.Device.WriteData(Preferences.FileName, text);
        test.Relaunch();
        Assert.False(Preferences.HasKey("a"));
        Preferences.SetInt("b", 2);
        test.Relaunch();

        // A good save of "b" has happened since, and the senseless text must still be there
        // unchanged under its other name.
        Assert.Equal(text, test.Device.ReadData(Preferences.FileName + ".damaged"));
        Assert.Equal(2, Preferences.GetInt("b"));
    }

    [Theory]
    [InlineData("once")]
    [InlineData("for a whole run")]
    public void AFileThatCannotBeReadIsLeftAsItIsAndItsValuesComeBackUnderTheChangesMeanwhile(string refused)
    {
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 1);
        Preferences.SetInt("c", 1);
        test.Relaunch();
        string saved = test.Device.ReadData(Preferences.FileName);
        // The file is sound and only reading it fails, so it must be neither replaced nor set
        // aside as damaged.
        test.Files.Fail(FileOperations.Read, Preferences.FileName);
        test.Relaunch();
        Assert.False(Preferences.HasKey("a"));
        Assert.NotNull(Preferences.ReadFailure);
        Preferences.SetInt("b", 2);
        Preferences.Delete("c");
        test.Wait(3);
        if (refused != "once")
            test.Quit();
        test.Files.Mend();
        Assert.Equal(saved, test.Device.ReadData(Preferences.FileName));

        if (refused == "once")
            test.Wait(1.1);
        else
            test.Start();
        // Once reading works again within the run, the changes are laid over the file: "a" comes
        // back as 1, "b" stays 2 and "c" stays deleted. If the run ends first, its changes are
        // lost and the file's own values stand.
        Assert.Equal(refused == "once" ? (1, 2, false) : (1, 1, true), (Preferences.GetInt("a"), Preferences.GetInt("b"), Preferences.HasKey("c")));
        Assert.DoesNotContain(test.Files.List(test.Device.DataFolder), name => name.Contains(".damaged"));
        test.Relaunch();
        Assert.Equal(refused == "once" ? 2 : 1, Preferences.GetInt("b"));
    }

    [Fact]
    public void TheFileIsPlainJsonThatCarriesItsNumberAndReadsWithItsLineEndingsConverted()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetString("b", "x");
        test.Relaunch();
        Preferences.SetInt("a", 2);
        test.Quit();
        foreach (string copy in (string[])[Preferences.FileName, Preferences.FileName + ".previous"])
        {
            using var document = System.Text.Json.JsonDocument.Parse(test.Device.ReadData(copy));
            Assert.Equal([KeptFile.NumberName, "a", "b"], document.RootElement.EnumerateObject().Select(member => member.Name));
            // Rewrites both copies with other line endings, so a check over the exact characters
            // of the file would refuse them.
            test.Device.WriteData(copy, test.Device.ReadData(copy).ReplaceLineEndings("\r\n"));
        }

        test.Start();
        // The 2 together with no going back shows that the newest copy was accepted, not the
        // previous one.
        Assert.Equal((2, "x", false), (Preferences.GetInt("a"), Preferences.GetString("b"), Preferences.TakeWentBack()));
        Assert.False(Preferences.HasKey(KeptFile.NumberName));
    }

    int AfterPowerCut(string key)
    {
        // A kill skips the saving that a quit would do.
        test.Kill();
        test.Start();
        return Preferences.GetInt(key);
    }
}
