/*
 * Runs the whole game against damaged files, a disk that refuses reads or writes, random input and
 * a folder from an earlier version. Most tests first play a game that leaves files behind and quit
 * it, then spoil the files or make the disk fail, relaunch, and compare the screen, the log and
 * the bytes on disk. Two files matter above all: the save, which is enciphered, and the
 * preferences, which are plain JSON. Beside them the game keeps a copy ending in .previous, to
 * fall back on, and one ending in .damaged, holding what could not be read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Engine.Platform;
using Corvane.Framework.Core;
using Corvane.FriendsService;
using Corvane.Game.Core;
using Corvane.Game.Core.Launch;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Tests;

/// <summary>The whole game under bad luck. The tool <c>fuzz</c> plays the first of these at length.</summary>
public sealed class SafetyTests
{
    const string SaveFile = "st_tra";
    const string PreferencesFile = "preferences.json";

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    public void RandomInputBreaksNothing(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(inputs: 1500);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void DamagedFilesAreReportedAndKept(string damage)
    {
        using var game = LeaveEveryKindOfFile();
        var dice = new Random(1);
        // Truncated files keep their first half; garbled ones have about one byte in four replaced
        // at random. The damaged bytes are remembered for the comparison at the end.
        var damaged = FilesOf(game).ToDictionary(path => path, path => game.Files.ReadBytes(path) is var bytes && damage == "truncated"
            ? bytes[..(bytes.Length / 2)]
            : [.. bytes.Select(original => dice.Next(4) == 0 ? (byte)dice.Next() : original)]);
        foreach (var (path, bytes) in damaged)
            game.Files.Write(path, bytes);

        game.Relaunch().Wait(3);
        game.Quit();

        // Cache files are damaged too, but for them it is enough that the game starts and runs.
        // These two must also be named in the log and kept byte for byte.
        Assert.All([SaveFile, PreferencesFile], name =>
        {
            Assert.Contains($"{name}.damaged", game.Log);
            Assert.Equal(damaged[game.Device.DataPath(name)], game.Files.ReadBytes(game.Device.DataPath($"{name}.damaged")));
        });
    }

    /// <summary>
    /// The values cover a text, a number too large for an int, a negative one, the greatest int,
    /// where adding one overflows, and a list of mixed kinds.
    /// </summary>
    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("-99999999999")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("[null, 1.5, {}]")]
    public void ValuesOfTheWrongKindInEveryFileDoNotStopTheGame(string value)
    {
        using var game = LeaveEveryKindOfFile();
        string password = new AppSettings().StoragePassword;
        // The plain JSON files are spoiled first and played with. The save follows on its own
        // below, because it has to be deciphered, spoiled and enciphered again; otherwise the game
        // would meet an unreadable file instead of wrong values.
        foreach (string path in FilesOf(game).Where(path => path.EndsWith(".dat") || path.EndsWith(PreferencesFile)))
            game.Files.ReplaceText(path, Spoil(game.Files.ReadText(path)));
        PlayALittle(game.Relaunch());

        game.Device.WriteData(SaveFile, Crypt.encrypt(Spoil(Crypt.decrypt(game.Device.ReadData(SaveFile), password)!), password)!);
        PlayALittle(game.Relaunch());

        // Keeps the name of each member and replaces its value. The value is parsed anew for each
        // one, because a JsonNode can have just one parent.
        string Spoil(string json) =>
            new JsonObject(JsonNode.Parse(json)!.AsObject().Select(member => KeyValuePair.Create(member.Key, JsonNode.Parse(value)))).ToJsonString();
    }

    [Fact]
    public void AFullDiskIsReportedAndLeavesEveryFileAsItWas()
    {
        using var game = LeaveEveryKindOfFile();
        // Paths with "cache" in them are left out, so the promise covers the game's lasting files.
        var before = FilesOf(game).Where(path => !path.Contains("cache")).ToDictionary(path => path, game.Files.ReadBytes);
        // Writing fails from before the relaunch until the end, so the purchase and the quit
        // inside PlayALittle both meet the full disk.
        game.Files.Fail(FileOperations.Write);

        PlayALittle(game.Relaunch());

        Assert.Contains(SaveFile, game.Log);
        Assert.Contains("could not be saved before the end", game.Log);
        Assert.All(before, file => Assert.Equal(file.Value, game.Files.ReadBytes(file.Key)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(PreferencesFile)]
    public void WhileTheDiskRefusesASaveTheWindowSaysSoAndTheFirstSaveThatGoesThroughHoldsAllOfIt(string refused)
    {
        using var game = TestGame.Launch(Save.AtLevel(3).WithGold(10_000));
        var notice = game.Named("SavingNotice");
        game.Files.Fail(FileOperations.Write, refused);
        for (int bought = 0; bought < 3; bought++)
        {
            game.Click("SmartBuy");
            game.Wait(1.5);
        }
        game.FastForward(30);
        Assert.True(notice.IsActiveInScene);
        Assert.Contains(QBKLoc.LocString("saving_refused"), game.Texts);
        // Noted while writing is still refused. What was refused can match after the relaunch only
        // if a later save held it.
        string[] slots = game.SavedSlots;
        int purchases = game.World.Preferences.GetInt(CVStats.TRAINS_PURCHASED_COUNT_KEY);

        game.Files.Mend();
        // Time for a new attempt to go through and for the notice to leave.
        game.Wait(6);
        Assert.False(notice.IsActiveInScene);
        // Killed and not quit, so the result rests on what was saved during play and not on a save
        // at the end.
        game.Kill();
        game.Relaunch();
        Assert.Equal(3, slots.Count(slot => slot != ""));
        Assert.Equal(slots, game.SavedSlots);
        Assert.Equal(purchases, game.World.Preferences.GetInt(CVStats.TRAINS_PURCHASED_COUNT_KEY));
    }

    [Theory]
    [InlineData(SaveFile)]
    [InlineData(PreferencesFile)]
    public void ADamagedFileGivesWayToTheOneThatItsLastSaveReplaced(string name)
    {
        using var game = BuyAndQuit(3);
        string password = new AppSettings().StoragePassword;
        // Read before anything is garbled or relaunched, since later saves may replace this copy.
        // The save needs deciphering and the preferences do not.
        var earlier = JsonNode.Parse(game.Device.ReadKept($"{name}.previous", name == SaveFile ? text => Crypt.decrypt(text, password) : null))!;
        byte[] garbled = Garble(game, name);

        game.Relaunch(TimeSpan.FromHours(1));
        AssertStartedFromEarlier();
        // Exactly one such line, so the game fell back once.
        Assert.Single(game.Log.Split('\n'), line => line.StartsWith($"Starting from {game.Device.DataPath(name)}.previous"));
        Assert.Equal(garbled, game.Files.ReadBytes(game.Device.DataPath($"{name}.damaged")));
        string words = QBKLoc.LocString(name == SaveFile ? "saving_restored" : "preferences_restored");
        Assert.Contains(words, game.Texts);

        game.Wait(10);
        Assert.False(game.Named("SavingNotice").IsActiveInScene);
        // A second start, with nothing newly damaged, must find the same earlier state and say
        // nothing about it, which shows that falling back left files that can be read.
        game.Kill();
        game.Relaunch();
        AssertStartedFromEarlier();
        Assert.DoesNotContain(words, game.Texts);

        // Some slot must be filled in both cases, so damaged preferences may not cost the player
        // the trains. After that each file is judged by something of its own: the slots for the
        // save, the since date for the preferences.
        void AssertStartedFromEarlier()
        {
            Assert.Contains(game.SavedSlots, slot => slot != "");
            if (name == SaveFile)
                Assert.Equal([.. earlier[GCore.PREF_SLOTS]!.AsArray().Select(slot => (string)slot!)], game.SavedSlots);
            else
                Assert.Equal((string)earlier[CVStats.SINCE_DATE_KEY]!, game.World.Preferences.GetString(CVStats.SINCE_DATE_KEY));
        }
    }

    [Theory]
    [InlineData(SaveFile)]
    [InlineData(PreferencesFile)]
    public void WhenNoCopyCanBeReadTheWindowSaysSoAndTheCopiesAreKept(string name)
    {
        using var game = BuyAndQuit(2);
        // Both the file and its previous copy are spoiled, so there is nothing to fall back on.
        var garbled = new[] { name, $"{name}.previous" }.ToDictionary(copy => copy, copy => Garble(game, copy));

        game.Relaunch();
        string words = QBKLoc.LocString(name == SaveFile ? "saving_unreadable" : "preferences_unreadable");
        Assert.Contains(words, game.Texts);
        // The file that is still whole must not be reported as lost.
        Assert.DoesNotContain(QBKLoc.LocString(name == SaveFile ? "preferences_unreadable" : "saving_unreadable"), game.Texts);
        // The words must still stand after 7 seconds and the notice be gone after 8.5, so a change
        // to how long it shows has to stay between the two.
        game.Wait(7);
        Assert.Contains(words, game.Texts);
        game.Wait(1.5);
        Assert.False(game.Named("SavingNotice").IsActiveInScene);
        game.Quit();
        // Two files are expected, such as st_tra.damaged and st_tra.previous.damaged, each with
        // the bytes that Garble returned.
        Assert.All(garbled, copy => Assert.Equal(copy.Value, game.Files.ReadBytes(game.Device.DataPath($"{copy.Key}.damaged"))));
    }

    [Theory]
    [InlineData("once")]
    [InlineData("for a whole run")]
    public void ASaveThatCannotBeReadWaitsOnTheCoverWithItsReasonAndIsPlayedOnOnceItCanBe(string refused)
    {
        using var game = BuyAndQuit(2);
        // Taken from an ordinary start, as the measure for what must come back after the refusal.
        string[] slots = game.Relaunch().SavedSlots;
        game.Quit();
        var before = FilesOf(game).Where(path => path.Contains(SaveFile)).ToDictionary(path => path, game.Files.ReadBytes);
        // The cast below picks TestWorld's own Relaunch. The game is held on its cover here, and
        // loading is waited for explicitly once the disk is mended.
        game.Files.Fail(FileOperations.Read, SaveFile);
        ((TestWorld)game).Relaunch();
        game.Wait(12);
        // The whole list of texts is compared, so the cover shows this message and nothing else.
        Assert.Equal([string.Format(LaunchFailureNotice.CannotReadSave, $"Read failed on '{game.Device.DataPath(SaveFile)}'.")], game.Texts);

        // Two ways on: the disk recovers while the game waits on its cover and it loads by itself,
        // or the player quits there and starts again later.
        if (refused == "for a whole run")
            game.Quit();
        game.Files.Mend();
        // Compared after mending, because the test reads through the same Files that refuses the
        // game. Neither the held start nor quitting from it may have changed the save or its
        // copies.
        Assert.All(before, file => Assert.Equal(file.Value, game.Files.ReadBytes(file.Key)));
        if (refused == "once")
            game.WaitUntilLoaded();
        else
            game.Relaunch();
        Assert.Equal(slots, game.SavedSlots);
        // A save that merely had to wait counts as neither restored nor lost, so no such notice
        // may appear.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Your saved game"));
    }

    [Fact]
    public void PreferencesThatCannotBeReadHoldTheStartOnTheCoverAndAreGoneOnFromOnceTheyCanBe()
    {
        using var game = BuyAndQuit(2);
        int purchases = game.Relaunch().World.Preferences.GetInt(CVStats.TRAINS_PURCHASED_COUNT_KEY);
        game.Quit();
        byte[] before = game.Files.ReadBytes(game.Device.DataPath(PreferencesFile));
        game.Files.Fail(FileOperations.Read, PreferencesFile);
        ((TestWorld)game).Relaunch();
        game.Wait(12);
        string failure = $"Read failed on '{game.Device.DataPath(PreferencesFile)}'.";
        Assert.Equal([string.Format(LaunchFailureNotice.CannotReadPreferences, failure)], game.Texts);

        game.Files.Mend();
        // The held start must not have written fresh preferences over the ones it could not read.
        Assert.Equal(before, game.Files.ReadBytes(game.Device.DataPath(PreferencesFile)));
        game.WaitUntilLoaded();
        Assert.Equal(purchases, game.World.Preferences.GetInt(CVStats.TRAINS_PURCHASED_COUNT_KEY));
        // Played on for a moment, killed and started again, so that a count that was right in
        // memory but wrong on disk would show.
        game.Wait(3);
        game.Kill();
        Assert.Equal(purchases, game.Relaunch().World.Preferences.GetInt(CVStats.TRAINS_PURCHASED_COUNT_KEY));
        // Guards the comparisons above, which would also hold if the count were 0 throughout.
        Assert.Equal(2, purchases);
    }

    /// <summary>
    /// A folder as the version before this one left it: a save that is one enciphered text, and preferences that are plain JSON,
    /// neither with a number. That version reads what this one writes as it reads its own.
    /// </summary>
    [Fact]
    public void AFolderOfTheVersionBeforeIsPlayedOnAndWhatIsWrittenStaysInTheFormThatItReads()
    {
        // A first run sets up the data folder, and the fixture's files then replace those of the
        // same name.
        using var game = TestGame.Launch();
        game.Quit();
        foreach (string file in Directory.GetFiles(Path.Combine(Repository.Root, "tests", "Corvane.Game.Tests", "Fixtures", "EarlierFolder")))
            game.Device.WriteData(Path.GetFileName(file), File.ReadAllText(file));
        game.Relaunch();
        Assert.Equal(3, game.Level);
        Assert.Equal(["cherven", "zelen", "default"], game.SavedSlots);
        Assert.Equal((3, "-8584029131514208054"), (game.World.Preferences.GetInt("startLevel"), game.World.Preferences.GetString(CVStats.SINCE_DATE_KEY)));
        game.Click("SmartBuy");
        game.Wait(1.5);
        game.Quit();

        // No damaged copy means that the earlier files were accepted as they are and not put
        // aside.
        Assert.DoesNotContain(game.Files.List(game.Device.DataFolder), name => name.Contains(".damaged"));
        string stored = game.Device.ReadData(SaveFile);
        // The save must still be one unbroken line of cipher text, with no mark or line break
        // added around it.
        Assert.DoesNotContain(stored, letter => letter is '#' or '\n' or '\r');
        var map = Json.ParseObject(Crypt.decrypt(stored, new AppSettings().StoragePassword));
        Assert.Equal((KeptFile.NumberName, 3L), (map.Keys.First(), map["le"]));
        using var preferences = JsonDocument.Parse(game.Device.ReadData(PreferencesFile));
        Assert.Equal(3, preferences.RootElement.GetProperty("startLevel").GetInt32());
    }

    [Fact]
    public void TheWordThatTheGameWentBackAWhileOutlastsTheOfferThatCoversIt()
    {
        using var game = TestGame.Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0).WithGold(10_000).WithoutAdverts());
        game.Click("SmartBuy");
        game.Wait(1.5);
        game.Quit();
        Garble(game, SaveFile);

        // The offer covers the notice for 20 seconds, far longer than the notice lasts in the
        // open, and the words must still be there. After Collect they stand for at least 7 seconds
        // more and are gone by 8.5, so the covered time did not count.
        game.Relaunch(TimeSpan.FromHours(1)).Wait(20);
        Assert.NotNull(game.OfflineOffers[0]);
        Assert.Contains(QBKLoc.LocString("saving_restored"), game.Texts);
        game.ClosePopup("Collect");
        game.Wait(7);
        Assert.Contains(QBKLoc.LocString("saving_restored"), game.Texts);
        game.Wait(1.5);
        Assert.DoesNotContain(QBKLoc.LocString("saving_restored"), game.Texts);
    }

    /// <summary>A game at level 3 that bought trains, each save replacing the one before, and then quit.</summary>
    static TestGame BuyAndQuit(int trains)
    {
        var game = TestGame.Launch(Save.AtLevel(3).WithGold(10_000));
        for (int bought = 0; bought < trains; bought++)
        {
            game.Click("SmartBuy");
            game.Wait(1.5);
        }
        game.Quit();
        return game;
    }

    /// <summary>Spoils every fifth byte of one of the game's files, and returns what the file then holds.</summary>
    static byte[] Garble(TestGame game, string name)
    {
        string path = game.Device.DataPath(name);
        // Bytes 0, 5, 10 and so on become '#', and the length stays the same. The first byte is
        // among them, so the preferences lose their opening brace and cannot be parsed.
        byte[] garbled = [.. game.Files.ReadBytes(path).Select((original, at) => at % 5 == 0 ? (byte)'#' : original)];
        game.Files.Write(path, garbled);
        return garbled;
    }

    /// <summary>
    /// Buys once, runs for 45 seconds and quits, so a caller has to relaunch before going on. The
    /// gold must not have fallen below zero, as spoiled values might make it.
    /// </summary>
    static void PlayALittle(TestGame game)
    {
        game.Click("SmartBuy");
        game.FastForward(45);
        Assert.True(game.Gold >= 0);
        game.Quit();
    }

    /// <summary>
    /// Lists the files anew at each call, so copies made since, such as the damaged ones, appear in
    /// later lists alone.
    /// </summary>
    static string[] FilesOf(TestGame game) =>
    [
        .. new[] { game.Device.DataFolder, game.Device.CacheFolder, Path.Combine(game.Device.CacheFolder, "img_cache") }.SelectMany(game.Files.List),
    ];

    /// <summary>
    /// Plays through the parts and the friends window so that more than the save and the
    /// preferences is left on disk. The game comes back already quit, and the caller disposes of
    /// it.
    /// </summary>
    static TestGame LeaveEveryKindOfFile()
    {
        var game = Launch(Save.Staged(16));
        // The database's own name for one that lives in memory.
        game.UseFriendsService(new FriendsApi(new Ledger(":memory:", game.Clock)));
        // The friends service is set before this relaunch, so the start as Ada already finds it.
        game.RelaunchAs("Ada").OpenParts();
        game.Click("Parts/Booster");
        game.FastForward(40);
        game.OpenFriends();
        game.Wait(3);
        game.Quit();
        return game;
    }
}
