/*
 * Tests the friends board from both ends: the game that shows and syncs it, and the service that
 * keeps the players in a database file. The test framework makes a new instance for each test, so
 * each has its own folder, file and clock. StartService opens a ledger that lives until Dispose,
 * while PostAfterStart, Kept and AssertKept open a short-lived one on the same file and so see
 * what has really been stored. A form reaches the service directly through Post, or over a socket
 * through Serve with PostInTurn, Exchange or a bare connection. Game tests either script the
 * answers through game.Web or let the game reach a service.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Corvane.Engine.Graphics;
using Corvane.Framework.Core;
using Corvane.FriendsService;
using Corvane.Game.Core;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Texts;
using Corvane.Host;
using Microsoft.Data.Sqlite;

namespace Corvane.Game.Tests.Meta.Friends;

public sealed class FriendsTests : IDisposable
{
    const string Leaderboard = "/fb_services/fb_leaderboard.php";

    readonly DirectoryInfo serviceFolder = Directory.CreateTempSubdirectory("corvane-friends-");
    readonly List<Ledger> started = [];
    readonly TestClock serviceClock = new();

    string ServiceFile => Path.Combine(serviceFolder.FullName, "players.db");

    public void Dispose()
    {
        // The ledgers go first because they hold the database open, and some systems refuse to
        // delete a folder with open files in it.
        foreach (var ledger in started)
            ledger.Dispose();
        serviceFolder.Delete(recursive: true);
    }

    /// <summary>Each player names the service by another of the loopback names that the game takes.</summary>
    [Fact]
    public void TwoPlayersMeetThroughTheRealServiceAndOneOvertakes()
    {
        using var server = Serve(StartService());
        int port = new Uri(server.Address).Port;
        using var ada = LogIn("Ada", 5000, $"http://localhost:{port}");
        // The name looks like a text tag, yet it has to come back from the service and appear on
        // both boards unchanged.
        using var ben = LogIn("<sprite=0>", 100, $"http://[::1]:{port}");
        ben.WaitUntil(() => ben.FriendsShown is ["Ada", "<sprite=0>"]);
        ben.WaitUntil(() => ben.Named("Friends").GetAll<FacebookFriendRow>().First().avatar.Sprite != null);

        ben.Core.addCurrency(9000);
        ben.WaitUntil(() => ben.FriendsShown is ["<sprite=0>", "Ada"]);
        ben.Core.toggleSound();
        // Ben's 100 + 9000 = 9100 must be in the service before Ada looks. She then returns 61
        // seconds later, because within a minute her game would show the board it had kept, with
        // her still first.
        ben.WaitUntil(() => PostAfterStart($"a=x&u={FriendsOptions.IdOf("Ada")}&p=0").Contains("9100"));

        ada.Relaunch(TimeSpan.FromSeconds(61)).OpenFriends();
        ada.WaitUntil(() => ada.FriendsShown is ["<sprite=0>", "Ada"]);

        TestGame LogIn(string name, int score, string address)
        {
            var game = Launch(Save.AtLevel(4));
            game.Device.UsesRealNetwork = true;
            game.RelaunchAs(name, address).OpenFriends();
            game.Core.addCurrency(score);
            game.Core.toggleSound();
            // Waiting until the score is stored fixes the order of events: Ada's 5000 is there
            // before Ben logs in. The quotes make the whole number match, so that 100 is not found
            // inside 5100. The caller disposes of the returned game.
            game.WaitUntil(() => PostAfterStart($"a=x&u={FriendsOptions.IdOf(name)}&p=0").Contains($"\"{score}\""));
            return game;
        }
    }

    /// <summary>
    /// A service as full as it lets itself become, of players with the longest names: the newcomer's sync takes several posts,
    /// each answered with success, his board lists everybody, and nobody more can join.
    /// </summary>
    [Fact]
    public void AGameOnAFullServiceRegistersEveryPlayerAndGetsItsWholeBoard()
    {
        // One place is left for the newcomer. The last four digits keep the names distinct and are
        // then turned into characters from '一' on, so 0012 becomes 一一丁丂. Every character thus
        // takes three bytes in UTF-8, which makes the friend list as long as such names allow.
        var others = Enumerable.Range(0, Ledger.MaxPlayers - 1).Select(n => new string('鉄', FriendsOptions.LongestName - 4) + $"{n:D4}")
            .Select(name => name[..^4] + string.Concat(name[^4..].Select(digit => (char)('一' + digit - '0'))))
            .ToDictionary(FriendsOptions.IdOf, _ => new Player("1", serviceClock.GetUtcNow(), []));
        // Writing the players as JSON where the database goes makes the service take them over at
        // its start. Their friend lists are empty, so the friendships checked below can come only
        // from the newcomer's own sync.
        File.WriteAllText(ServiceFile, JsonSerializer.Serialize(others));
        using var server = Serve(StartService());
        string me = new('駅', FriendsOptions.LongestName);
        using var game = Launch(Save.AtLevel(4));
        game.Device.UsesRealNetwork = true;

        game.RelaunchAs(me, server.Address).OpenFriends();
        game.WaitUntil(() => game.FriendsShown.Length == Ledger.MaxPlayers, seconds: 120);

        using (var ledger = new Ledger(ServiceFile, serviceClock))
            Assert.Equal(others.Keys.Order(), ledger.Find(FriendsOptions.IdOf(me))!.Friends.Order());
        Assert.Equal("0", PostAfterStart("a=x&u=newcomer&s=1"));
        Assert.DoesNotContain("refused", game.Log);
    }

    /// <summary>A form that the service refuses for its size would be refused again: the game says so once and does not retry.</summary>
    [Fact]
    public void ARequestRefusedForItsSizeIsReportedOnceAndNotRetried()
    {
        using var game = OpenBoard();
        game.Web.Requests.Clear();
        game.Web.Answer("", "", HttpStatusCode.RequestEntityTooLarge);
        bool? completed = null;

        FacebookManager.Instance.OnFacebookInvite("x", "me", ["ben"], _ => completed = true);
        // Forty seconds leave room for a retry to show itself: a game that gets no answer at all
        // makes its five attempts within the same time.
        game.Wait(40);

        Assert.True(completed);
        Assert.Single(game.Web.Requests);
        Assert.Single(game.Log.Split('\n'), line => line.Contains("refused a request as too long"));
    }

    /// <summary>
    /// The second value counts the requests for period 1. Without any answer the game tries five
    /// times, but an answer that it cannot use ends the fetch after one. Two first values are not
    /// answers: null takes the network away, and "logged out" logs the player out while the request
    /// is under way.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("0", 1)]
    [InlineData("<html>", 1)]
    [InlineData("{\"f\":[null]}", 1)]
    [InlineData("{\"f\":[{\"u\":null,\"sd\":\"x\"}]}", 1)]
    [InlineData("logged out", 1)]
    public void AFailedFetchShowsItsErrorAndTheNextOneWorks(string? reply, int posts)
    {
        using var game = OpenBoard();
        var errors = game.Record(EventsController.OnErrorMessageDisplay);
        if (reply == null)
            game.Web.GoOffline();
        else if (reply != "logged out")
            game.Web.Answer("", reply);
        // The answer is held back until Release, so the logout below falls between the request and
        // its answer.
        game.Web.Hold();
        Choose(game, "Today");
        if (reply == "logged out")
            game.Core.fbLogout();
        game.Wait(1);
        game.Web.Release();

        game.WaitUntil(() => errors.Count > 0, seconds: 40);

        Assert.Equal([QBKLoc.LocString("error_network_connection")], errors);
        Assert.Equal(posts, game.Web.Requests.Count(request => request.Body.EndsWith("p=1")));
        Assert.Equal(0, FacebookContainer.Instance.loadingSpinner.loadingImage.Alpha);
        if (reply == "logged out")
            return;
        // The same game now gets a working service and asks for another period, which shows that
        // the failure left nothing behind that blocks a fetch.
        game.UseFriendsService(StartService());
        Choose(game, "ThisWeek");
        game.WaitUntil(() => game.FriendsShown is ["Ada"]);
    }

    [Fact]
    public void ABoardIsKeptForAMinuteEvenOverARestart()
    {
        using var game = OpenBoard();
        game.Web.Requests.Clear();
        game.Relaunch(TimeSpan.FromSeconds(30)).OpenFriends();
        Assert.Equal(["Ada"], game.FriendsShown);
        Assert.DoesNotContain(game.Web.Requests, request => request.Body.Contains("p="));

        // The two restarts add up to 30 + 40 = 70 seconds since the board was fetched, so the kept
        // copy is over a minute old and the game must ask again.
        game.Relaunch(TimeSpan.FromSeconds(40)).OpenFriends();
        Assert.Contains(game.Web.Requests, request => request.Body.EndsWith("p=0"));
    }

    [Fact]
    public void AFriendListThatNeverComesDoesNotBlockLaterSyncs()
    {
        using var game = OpenBoard();
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Web.Requests.Clear();
        game.Web.Hold();
        // No answer is ever released, so the first sync is still without its friend list when the
        // second begins. Both must post their friends all the same, which gives two equal bodies.
        for (int sync = 0; sync < 2; sync++)
        {
            FacebookManager.Instance.UpdateFacebookFriendsData("x", "me", ["extra"], forceContinue: false);
            game.Wait(6);
        }
        Assert.Equal(2, game.Web.Requests.Count(request => request.Body == "a=x&u=me&f=extra"));
    }

    [Theory]
    [InlineData("https://pictures.test/good", true)]
    [InlineData("https://pictures.test/garbled", false)]
    [InlineData("https://pictures.test/huge", false)]
    [InlineData("file:///etc/hostname", false)]
    public void OnlySoundPicturesFromTheWebBecomeAvatars(string address, bool accepted)
    {
        using var game = Launch();
        game.Web.Answer("good", game.World.Stage.DrawToPng());
        game.Web.Answer("garbled", game.World.Stage.DrawToPng()[..500]);
        // The window is resized first because the picture takes its size from it: this one is a
        // sound PNG, refused for its dimensions.
        game.Resize(1100, 200);
        game.Web.Answer("huge", game.World.Stage.DrawToPng());
        List<(Sprite? Avatar, bool Cached)> answers = [];

        // The hours add up, so the picture is asked for at 0, 23 and 25 hours. The second answer
        // comes from the cache, and the third is fetched anew because a picture is kept for a day.
        // A refused picture gives null each time and is not cached.
        foreach (int hours in (int[])[0, 23, 2])
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            ImageCache.Instance.LoadUserAvatarSprite("friend", address, (avatar, cached) => answers.Add((avatar, cached)));
            game.Wait(0.2);
        }

        Assert.Equal([(accepted, false), (accepted, accepted), (accepted, false)], answers.Select(answer => (answer.Avatar != null, answer.Cached)));
        Assert.DoesNotContain(game.Web.Requests, request => request.Url.StartsWith("file"));
        // The expected number is fixed, so the hash has to be the same in every run, which
        // string.GetHashCode does not promise.
        Assert.Equal(-173450430466873266, ImageCache.GetInt64HashCode("abc"));
    }

    /// <summary>
    /// Each form breaks one rule: no a field, an id with path characters, a score that is not plain
    /// digits, a score and a period together, a period past 2, an empty id in the friend list, and
    /// a form over the length limit, which the test pads out itself.
    /// </summary>
    [Theory]
    [InlineData("u=ada&s=5")]
    [InlineData("a=x&u=../ada&s=5")]
    [InlineData("a=x&u=ada&s=5e9")]
    [InlineData("a=x&u=ada&s=5&p=0")]
    [InlineData("a=x&u=ada&p=3")]
    [InlineData("a=x&u=ada&f=ben,,cy")]
    [InlineData("a=x&u=ada&s=5&padding=")]
    public void TheServiceRefusesBadInputAndChangesNothing(string form)
    {
        Assert.Equal("0", PostAfterStart(form.EndsWith('=') ? form + new string('x', FriendsApi.LongestForm) : form));
        Assert.Empty(Kept());
    }

    [Fact]
    public void APeriodListsTheFriendsWhoPlayedInIt()
    {
        // The days add up: "old" posts first, "monday" 5 days later and "today" another 2 days
        // later, so at the end they played 7, 2 and 0 days ago. Each names "me" as a friend, which
        // is enough to appear on the board of "me", who has named nobody; the stranger names no
        // one and stays off it.
        foreach (var (friend, days) in new[] { ("old", 0), ("monday", 5), ("today", 2) })
        {
            serviceClock.Advance(TimeSpan.FromDays(days));
            PostAfterStart($"a=x&u={friend}&f=me");
        }
        PostAfterStart("a=x&u=stranger&s=1");

        Assert.Equal(["me monday old today", "me today", "me monday today"], "012".Select(Listed));

        string Listed(char period) =>
            string.Join(' ', FacebookFriendsData.FromJson(PostAfterStart($"a=x&u=me&p={period}"))!.f.Select(entry => entry.u).Order());
    }

    /// <summary>Earlier versions kept the players in one JSON file, which may be given where the database now goes.</summary>
    [Fact]
    public void AFileOfEarlierVersionsIsTakenOverWithItsDamagedRecordsSetAside()
    {
        const string Sync = "\"LastSync\":\"2025-09-10T12:00:00+00:00\"";
        // Only ben and gus are sound; gus's score exceeds a 64-bit signed integer and must survive
        // as text. The others each have a defect: no friend list, a score that is not a number, a
        // null friend, missing fields, a control character in the id, 200,000 friends, or a number
        // instead of a record.
        string text = $$"""
            {"ada":{"Score":"5",{{Sync}},"Friends":null},"ben":{"Score":"7",{{Sync}},"Friends":["ada","gus"]},
            "cy":{"Score":"x",{{Sync}},"Friends":[]},"dan":{"Score":"1",{{Sync}},"Friends":[null]},"eve":{"Score":"2"},
            "gus":{"Score":"12345678901234567890",{{Sync}},"Friends":[]},"\u001b[2J":{"Score":"1",{{Sync}},"Friends":[]},
            "hal":{"Score":"1",{{Sync}},"Friends":[{{string.Join(',', Enumerable.Range(0, 200_000).Select(n => $"\"f{n}\""))}}]},"fay":3}
            """;
        File.WriteAllText(ServiceFile, text);
        var complaints = new StringWriter();
        var api = StartService(complaints);

        // The id is the eighth word of a complaint, so a change of its wording breaks this line.
        // Complaints come sorted by id, and the control character is written as an escape so that
        // it cannot act on a terminal.
        Assert.Equal(["\\u001b[2J", "ada", "cy", "dan", "eve", "fay", "hal"], Lines(complaints).Select(line => line.Split(' ')[7]));
        Assert.All(Lines(complaints), line => Assert.Contains($" from {ServiceFile}{Ledger.TakenOverSuffix}: ", line));
        Assert.DoesNotContain('\u001b', complaints.ToString());
        Assert.Equal(text, File.ReadAllText(ServiceFile + Ledger.TakenOverSuffix));
        // Ben's record names ada, but she was set aside and so is missing from his board. Once she
        // posts a score below she appears on it, which shows that the friendship itself was kept.
        Assert.Equal(["ben", "gus"], Post(api, "a=x&u=ben&p=0").Split('"').Where(text => text is "ada" or "ben" or "gus"));
        Assert.Equal(["1", "1"], new[] { "a=x&u=ben&f=cy", "a=x&u=ada&s=9" }.Select(form => Post(api, form)));

        complaints.GetStringBuilder().Clear();
        string board = Post(StartService(complaints), "a=x&u=ben&p=0");
        Assert.Contains("\"u\":\"ada\",\"s\":\"9\"", board);
        Assert.Contains($"\"u\":\"gus\",\"s\":\"12345678901234567890\",\"c\":\"\",\"sd\":{DateTimeOffset.Parse("2025-09-10T12:00:00Z").ToUnixTimeSeconds()}", board);
        // The second start complains again about the records still set aside. Ada has meanwhile
        // become a player by her own post, so seven complaints become six.
        Assert.Equal(6, Lines(complaints).Length);
        Assert.Equal(text, File.ReadAllText(ServiceFile + Ledger.TakenOverSuffix));
    }

    [Fact]
    public async Task TwoServicesStartedAtOnceOnAFileOfEarlierVersionsBothServeItsPlayers()
    {
        var players = Enumerable.Range(0, 5000).ToDictionary(n => $"p{n}", n => new Player($"{n}", serviceClock.GetUtcNow(), []));
        File.WriteAllText(ServiceFile, JsonSerializer.Serialize(players));

        var services = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Run(() => StartService(new StringWriter()))));

        // The posts go to p1, who is in the file already, so they add nobody and the count must
        // still be exactly 5000.
        Assert.All(services, api => Assert.Equal("1", Post(api, "a=x&u=p1&s=9")));
        Assert.Equal(players.Count, Kept().Length);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"ada":{"Score":"5","Friends":[]},"ada":{"Score":"6","Friends":[]}}""")]
    public void AFileThatCannotBeTrustedWholeStopsTheServiceAndIsKept(string text)
    {
        File.WriteAllText(ServiceFile, text);
        // A single bad record is set aside, but a file that is no object, or that holds one id
        // twice, gives no way to tell which data is right. The start then throws before it has
        // renamed or created anything.
        Assert.Throws<JsonException>(() => new Ledger(ServiceFile, serviceClock, new StringWriter()));
        Assert.Equal([ServiceFile], Directory.GetFiles(serviceFolder.FullName));
        Assert.Equal(text, File.ReadAllText(ServiceFile));
    }

    /// <summary>Each file is refused with the reason, and every file beside it is left byte for byte as it was.</summary>
    [Theory]
    [InlineData("garbled")]
    [InlineData("foreign")]
    [InlineData("emptied beside its log")]
    [InlineData("emptied beside a file taken over")]
    public void ADatabaseThatMayHaveLostPlayersOrIsNotTheServicesIsRefusedAndLeftAsItWas(string damage)
    {
        if (damage == "foreign")
        {
            // Without pooling, disposing of the connection really closes the file, so the service
            // meets it with no other handle open.
            using var other = new SqliteConnection($"Data Source={ServiceFile};Pooling=false");
            other.Open();
            using var create = other.CreateCommand();
            create.CommandText = "CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT); INSERT INTO notes (text) VALUES ('keep')";
            create.ExecuteNonQuery();
        }
        else
        {
            using (var ledger = new Ledger(ServiceFile, serviceClock))
            {
                for (int player = 0; player < 300; player++)
                    ledger.AddFriends($"player-{player}", [$"player-{player + 1}", $"friend-{player}"]);
                // SQLite removes its write-ahead log when the last connection closes, so the log
                // is copied while the ledger is still open and put back beside the emptied
                // database.
                if (damage == "emptied beside its log")
                    File.Copy(ServiceFile + "-wal", ServiceFile + ".log");
            }
            if (damage == "garbled")
            {
                using var file = File.OpenWrite(ServiceFile);
                // The integer divisions find the start of the middle page, 4096 bytes being
                // SQLite's default page size: a file of 40 pages gives 20 × 4096 = 81920. The
                // header at the front stays intact, so the file still opens as a database and the
                // damage lies deeper inside.
                file.Position = file.Length / 4096 / 2 * 4096;
                file.Write(Enumerable.Range(0, 4096).Select(n => (byte)(n * 7919 >> 3)).ToArray());
            }
            else
            {
                // SQLite takes an empty file for a new database, so only the log or the taken-over
                // file beside it tells that there were players to lose.
                File.WriteAllBytes(ServiceFile, []);
                if (damage == "emptied beside its log")
                    File.Move(ServiceFile + ".log", ServiceFile + "-wal");
                else
                    File.WriteAllText(ServiceFile + Ledger.TakenOverSuffix, """{"old":{"Score":"1","LastSync":"2025-09-10T12:00:00+00:00","Friends":[]}}""");
            }
        }
        var before = Directory.GetFiles(serviceFolder.FullName).Order().Select(file => (file, File.ReadAllBytes(file))).ToArray();

        Assert.Throws<InvalidDataException>(() => new Ledger(ServiceFile, serviceClock, new StringWriter()));

        var after = Directory.GetFiles(serviceFolder.FullName).Order().Select(file => (file, File.ReadAllBytes(file))).ToArray();
        Assert.Equal(before.Select(file => file.Item1), after.Select(file => file.Item1));
        Assert.All(before.Zip(after), pair => Assert.True(pair.First.Item2.AsSpan().SequenceEqual(pair.Second.Item2), pair.First.Item1));
    }

    /// <summary>Another program holds the database's write lock: reads go on, and a list past the cap is refused without waiting for it.</summary>
    [Fact]
    public async Task ReadsAndRefusalsDoNotWaitForAWriter()
    {
        var complaints = new StringWriter();
        var api = StartService(complaints);
        Post(api, "a=x&u=ben&f=ada");
        using var server = Serve(api);
        using var other = new SqliteConnection($"Data Source={ServiceFile};Pooling=false");
        other.Open();
        // A transaction that is not deferred takes the write lock at once, before any statement is
        // run. The post sent next therefore has to wait until the rollback.
        using var hold = other.BeginTransaction(deferred: false);

        var waiting = PostInTurn(server.Address, ["a=x&u=ada&s=5"]);
        var read = await PostInTurn(server.Address, ["a=x&u=ada&p=0"]);
        using var client = new HttpClient();
        string directory = await client.GetStringAsync(server.Address + "/stand_in/players");
        bool refused = !started[0].AddFriends("ada", Enumerable.Range(0, 200_000).Select(n => $"f{n}"));
        // This is read before the rollback, while the lock is still held. If the write had
        // finished by now, the read and the refusal would prove nothing about waiting.
        bool readFirst = !waiting.IsCompleted;
        hold.Rollback();

        Assert.Contains("\"u\":\"ben\"", read.Answers.Single());
        Assert.Equal("ben", directory);
        Assert.True(refused);
        Assert.True(readFirst);
        Assert.Equal(["1"], (await waiting).Answers);
        Assert.Empty(complaints.ToString());
    }

    /// <summary>The port is taken: the service says so, and leaves no database where there was none.</summary>
    [Fact]
    public void AStartThatCannotServeLeavesNothingBehind()
    {
        // Port 0 lets the system pick a free port, and the listener keeps it occupied for as long
        // as the test runs.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        string tool = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Corvane.FriendsService.exe" : "Corvane.FriendsService");
        var start = new ProcessStartInfo(tool, ["--port", $"{((IPEndPoint)taken.LocalEndpoint).Port}", "--data", ServiceFile])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var service = Process.Start(start)!;
        // Reading to the end comes before waiting for the exit, since a process whose error pipe
        // is full would block and never exit.
        string error = service.StandardError.ReadToEnd();
        service.WaitForExit();

        Assert.Equal(1, service.ExitCode);
        Assert.StartsWith($"Cannot serve {ServiceFile}", error);
        Assert.Empty(Directory.GetFileSystemEntries(serviceFolder.FullName));
    }

    [Fact]
    public async Task AnExchangeThatFailsAnswersZeroOverTheNetwork()
    {
        var complaints = new StringWriter();
        // The ledger opens without asking the time, so the failure comes with each exchange, one
        // that writes and one that reads. Each must give the client "0" and leave one complaint.
        using var ledger = new Ledger(ServiceFile, new BrokenClock(), complaints);
        using var server = Serve(new FriendsApi(ledger));
        using var client = new HttpClient();
        foreach (string form in (string[])["a=x&u=ada&s=5", "a=x&u=ada&p=1"])
        {
            using var reply = await client.PostAsync(server.Address + Leaderboard, new StringContent(form));
            Assert.Equal("0", await reply.Content.ReadAsStringAsync());
        }
        Assert.Equal(2, Lines(complaints).Length);
    }

    [Fact]
    public async Task KeptConnectionsAnswerEveryExchangeAndEveryAcknowledgedScoreIsKept()
    {
        using var server = Serve(StartService());
        // The server has to get past the whole refused body before it can answer the next request
        // on the same connection; otherwise the count of connections below would exceed one. The
        // id solo-0 appears in no other form, so storing it would make 401 players instead of 200
        // + 4 × 50 = 400.
        string tooLong = "a=x&u=solo-0&s=1&padding=" + new string('x', 2 * FriendsApi.LongestForm);

        var alone = await PostInTurn(server.Address, [tooLong, .. Scores("solo", 200)]);
        var together = await Task.WhenAll(Enumerable.Range(0, 4).Select(client => PostInTurn(server.Address, Scores($"c{client}", 50))));

        Assert.Equal(["413", .. Enumerable.Repeat("1", 200)], alone.Answers);
        Assert.All(together, run => Assert.Equal(Enumerable.Repeat("1", 50), run.Answers));
        Assert.All([alone, .. together], run => Assert.Equal(1, run.Connections));
        Assert.Equal(400, Kept().Length);
        AssertKept(Scores("solo", 200).Concat(Enumerable.Range(0, 4).SelectMany(client => Scores($"c{client}", 50))));

        static IEnumerable<string> Scores(string player, int count) => Enumerable.Range(1, count).Select(post => $"a=x&u={player}-{post}&s={post}");
    }

    [Fact]
    public async Task TwoServicesOnOneFileLoseNoAcknowledgedScore()
    {
        using var first = Serve(StartService());
        using var second = Serve(StartService());
        string[] forms = [.. Enumerable.Range(1, 200).Select(post => $"a=x&u=p{post}&s={post}")];

        var runs = await Task.WhenAll(Enumerable.Range(0, 4).Select(client =>
            PostInTurn((client % 2 == 0 ? first : second).Address, forms.Where((_, post) => post % 4 == client))));

        Assert.All(runs, run => Assert.All(run.Answers, answer => Assert.Equal("1", answer)));
        AssertKept(forms);
    }

    /// <summary>
    /// Clients that never send their request whole: one stops inside its headers and one inside its body, either of which would
    /// hold a connection for ever, and one ends its side of the connection before its body is whole.
    /// </summary>
    [Fact]
    public async Task ARequestNeverSentWholeIsRefusedAndItsConnectionClosed()
    {
        using var server = Serve(StartService());
        string head = $"POST {Leaderboard} HTTP/1.1\r\nHost: 127.0.0.1\r\n";
        // The body has 14 of the 19 bytes announced, and what has arrived is a valid form in
        // itself. A service that took it for whole would store a score of 12, which the check for
        // an empty ledger would reveal.
        string cutShort = head + "Content-Length: 19\r\n\r\na=x&u=ada&s=12";

        var replies = await Task.WhenAll(new[] { (head, false), (cutShort, false), (cutShort, true) }.Select(async client =>
        {
            using var connection = await Connect(server);
            var stream = connection.GetStream();
            await stream.WriteAsync(Encoding.ASCII.GetBytes(client.Item1));
            if (client.Item2)
                connection.Client.Shutdown(SocketShutdown.Send);
            return await UntilClosed(stream);
        }));

        Assert.All(replies, reply => Assert.DoesNotContain(" 200 ", reply));
        Assert.Empty(Kept());
    }

    [Fact]
    public async Task ALinePastTheLimitIsRefusedAndTheNextClientIsAnswered()
    {
        using var server = Serve(StartService());
        byte[] line = Encoding.ASCII.GetBytes("GET /" + new string('a', 64 << 10));
        long sent = 0;

        using (var client = await Connect(server))
        {
            try
            {
                // No line end is ever sent, so the request line just grows. When the service
                // closes the connection a write fails and the loop stops short of 64 MiB; a
                // service that read on would let the count reach it and fail the range below.
                for (; sent < 64 << 20; sent += line.Length)
                    await client.GetStream().WriteAsync(line).AsTask().WaitAsync(TimeSpan.FromMinutes(1));
            }
            catch (IOException)
            {
            }
        }

        Assert.InRange(sent, 0, (64 << 20) - 1);
        Assert.Equal(["1"], (await PostInTurn(server.Address, ["a=x&u=ada&s=5"])).Answers);
    }

    /// <summary>A flood of connections would use up the open files and bring the service down: those past the cap are closed unheard.</summary>
    [Fact]
    public async Task ConnectionsPastTheCapAreClosedAndTheOthersServeOn()
    {
        using var server = Serve(StartService());
        var held = await Task.WhenAll(Enumerable.Range(0, FriendsServer.MostConnections).Select(_ => Connect(server)));
        try
        {
            // An answer on each connection proves that the server has taken it in, so the places
            // are all occupied before the next twenty clients come.
            Assert.All(await Task.WhenAll(held.Select((client, n) => Exchange(client, $"a=x&u=held-{n}&s=1"))), answer => Assert.Equal("1", answer));

            var past = await Task.WhenAll(Enumerable.Range(0, 20).Select(async n =>
            {
                using var client = await Connect(server);
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(PostText($"a=x&u=past-{n}&s=1")));
                return await UntilClosed(client.GetStream());
            }));

            Assert.All(past, reply => Assert.Equal("", reply));
            Assert.All(await Task.WhenAll(held.Select((client, n) => Exchange(client, $"a=x&u=held-{n}&s=2"))), answer => Assert.Equal("1", answer));
        }
        finally
        {
            foreach (var client in held)
                client.Dispose();
        }
        Assert.DoesNotContain(Kept(), id => id.StartsWith("past", StringComparison.Ordinal));
    }

    /// <summary>
    /// Clients that pipeline requests and never read the answers: once the answers back up, the service stops reading their
    /// requests, and all that it holds for each of them is a connection's buffers.
    /// </summary>
    [Fact]
    public async Task ClientsThatPipelineRequestsAndNeverReadCostTheServiceLittle()
    {
        using var server = Serve(StartService());
        byte[] requests = Encoding.ASCII.GetBytes(string.Concat(
            Enumerable.Range(0, 1000).Select(n => $"GET /stand_in/avatars/p{n} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n")));
        long pinned = PinnedBytes();
        var clients = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Connect(server)));
        try
        {
            await Task.WhenAll(clients.Select(async client =>
            {
                try
                {
                    // A write that makes no progress for three seconds means that the buffers on
                    // the way are full and the service has stopped reading. Together the 20
                    // clients offer about 80 MiB, while the pinned memory may grow by no more than
                    // 8 MiB.
                    for (int sent = 0; sent < 4 << 20; sent += requests.Length)
                        await client.GetStream().WriteAsync(requests).AsTask().WaitAsync(TimeSpan.FromSeconds(3));
                }
                catch (TimeoutException)
                {
                    // The service has stopped reading.
                }
            }));

            Assert.InRange(PinnedBytes() - pinned, long.MinValue, 8 << 20);
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
        }

        // The server keeps its buffers pinned; little else in these tests is.
        static long PinnedBytes()
        {
            GC.Collect();
            // Index 4 is the pinned object heap, after generations 0 to 2 and the large object
            // heap. The figures describe the last collection, hence the collection just before.
            return GC.GetGCMemoryInfo().GenerationInfo[4].SizeAfterBytes;
        }
    }

    /// <summary>A page open in the player's browser may post to the service: the browser names the page, or the page's host.</summary>
    [Theory]
    [InlineData("Origin", "http://pages.test", 403)]
    [InlineData("Origin", "null", 403)]
    [InlineData("Host", "pages.test", 404)]
    public async Task ARequestThatAWebPageCouldSendIsRefused(string header, string value, int status)
    {
        using var server = Serve(StartService());
        using var client = new HttpClient();
        var request = new HttpRequestMessage(HttpMethod.Post, server.Address + Leaderboard) { Content = new StringContent("a=x&u=ada&s=5") };
        // The request still goes to the server's own address; a Host value changes only the name
        // that it claims to be for. "null" is what browsers send as the origin of a page that has
        // none to name.
        request.Headers.TryAddWithoutValidation(header, value);

        using var reply = await client.SendAsync(request);

        Assert.Equal(status, (int)reply.StatusCode);
        Assert.Empty(Kept());
    }

    /// <summary>
    /// The service answers exactly the plain HTTP addresses that the game takes: each loopback name, in any case, with the port or,
    /// as a client may send it, without. Other ways to reach this machine find no listener or are refused for their name.
    /// </summary>
    [Fact]
    public async Task TheServiceAnswersEveryAddressThatTheGameTakesAndNoOther()
    {
        using var server = Serve(StartService());
        int port = new Uri(server.Address).Port;
        using var client = new HttpClient { Timeout = TimeSpan.FromMinutes(1) };
        string[] hosts = ["127.0.0.1", "localhost", "LocalHost", "[::1]", "[0:0:0:0:0:0:0:1]", "127.0.0.2", "[::ffff:127.0.0.1]", "0.0.0.0", "localhost."];
        foreach (var (host, withPort) in hosts.SelectMany(host => new[] { (host, true), (host, false) }))
        {
            string address = $"http://{host}:{port}";
            var request = new HttpRequestMessage(HttpMethod.Post, address + Leaderboard) { Content = new StringContent("a=x&u=ada&s=5") };
            if (!withPort)
                request.Headers.Host = new Uri(address).Host;
            string answer;
            try
            {
                using var reply = await client.SendAsync(request);
                answer = $"{(int)reply.StatusCode} {await reply.Content.ReadAsStringAsync()}";
            }
            catch (HttpRequestException)
            {
                answer = "unreachable";
            }
            // The expected value comes from the game's own check of addresses, so the game and the
            // service cannot come to disagree unnoticed. A refusal and a missing listener both
            // count as not answered. The address and the port flag are in the tuples so that a
            // failure names its case.
            Assert.Equal((address, withPort, AppSettings.IsServiceAddress(address)), (address, withPort, answer == "200 1"));
        }
    }

    /// <summary>Posts the forms one after another through one client, which keeps its connection wherever the server lets it.</summary>
    static async Task<(string[] Answers, int Connections)> PostInTurn(string address, IEnumerable<string> forms)
    {
        int connections = 0;
        using var client = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                // The handler calls this for each new connection, so the count stays at 1 as long
                // as the server keeps the connection open. After success the stream owns the
                // socket; after a failed connect it must be disposed of here.
                Interlocked.Increment(ref connections);
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        });
        List<string> answers = [];
        foreach (string form in forms)
        {
            using var reply = await client.PostAsync(address + Leaderboard, new StringContent(form));
            // A refusal is recorded by its status, such as "413", so that it cannot be mistaken
            // for the body "0".
            answers.Add(reply.IsSuccessStatusCode ? await reply.Content.ReadAsStringAsync() : $"{(int)reply.StatusCode}");
        }
        return ([.. answers], connections);
    }

    static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// This calls the service without a network and so skips whatever the server checks by itself,
    /// such as the Host header.
    /// </summary>
    static string Post(FriendsApi api, string form) => Encoding.UTF8.GetString(api.Answer("POST", Leaderboard, form)!.Value.Body);

    static void Choose(TestGame game, string period)
    {
        game.Click("Periods/Period");
        game.Wait(0.5);
        game.Click($"Menu/{period}");
        game.Wait(0.5);
    }

    /// <summary>
    /// The system picks a free port, which callers read back from the server's Address.
    /// </summary>
    static FriendsServer Serve(FriendsApi api) => new(api, port: 0);

    static async Task<TcpClient> Connect(FriendsServer server)
    {
        var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, new Uri(server.Address).Port);
        return client;
    }

    /// <summary>
    /// The length is counted in characters, which equals the bytes sent only for ASCII forms.
    /// </summary>
    static string PostText(string form) => $"POST {Leaderboard} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: {form.Length}\r\n\r\n{form}";

    /// <summary>Posts the form over a connection that stays open, and reads the answer, whose length the server gives.</summary>
    static async Task<string> Exchange(TcpClient client, string form)
    {
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(PostText(form)));
        var reply = new List<byte>();
        byte[] piece = new byte[1];
        // Reading byte by byte stops exactly behind the blank line, so no part of the body is
        // swallowed with the headers. The body is then read by its stated length, and the
        // connection is ready for the next exchange.
        while (!Encoding.ASCII.GetString([.. reply]).EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            await stream.ReadExactlyAsync(piece).AsTask().WaitAsync(TimeSpan.FromMinutes(1));
            reply.Add(piece[0]);
        }
        string head = Encoding.ASCII.GetString([.. reply]);
        int length = int.Parse(head.Split("\r\n").Single(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))[15..]);
        byte[] body = new byte[length];
        await stream.ReadExactlyAsync(body).AsTask().WaitAsync(TimeSpan.FromMinutes(1));
        return Encoding.UTF8.GetString(body);
    }

    /// <summary>What the server sends before it closes the connection; a minute without its closing fails the test.</summary>
    static async Task<string> UntilClosed(NetworkStream stream)
    {
        try
        {
            return await new StreamReader(stream, Encoding.ASCII).ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        }
        catch (IOException)
        {
            // A reset connection counts as closed without an answer, and text that came before the
            // reset is dropped. A timeout is not caught here and so fails the test.
            return "";
        }
    }

    sealed class BrokenClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => throw new InvalidOperationException("The clock is broken");
    }

    /// <summary>Each start reads what the last one left on the disk.</summary>
    FriendsApi StartService(TextWriter? complaints = null)
    {
        var ledger = new Ledger(ServiceFile, serviceClock, complaints);
        // One test calls this from two tasks at once, and List is not made for concurrent
        // additions.
        lock (started)
            started.Add(ledger);
        return new(ledger);
    }

    /// <summary>Starts the service afresh for one exchange, and stops it.</summary>
    string PostAfterStart(string form)
    {
        // This ledger may be opened while another service has the same file open, so tests use it
        // to look at what a running service has stored.
        using var ledger = new Ledger(ServiceFile, serviceClock);
        return Post(new FriendsApi(ledger), form);
    }

    string[] Kept()
    {
        using var ledger = new Ledger(ServiceFile, serviceClock);
        return [.. ledger.Ids()];
    }

    void AssertKept(IEnumerable<string> scores)
    {
        using var ledger = new Ledger(ServiceFile, serviceClock);
        Assert.All(scores, form =>
        {
            var fields = System.Web.HttpUtility.ParseQueryString(form);
            // A missing player gives null here and fails the comparison just as a wrong score
            // does. Scores are compared as text.
            Assert.Equal(fields["s"], ledger.Find(fields["u"]!)?.Score);
        });
    }

    TestGame OpenBoard()
    {
        var game = Launch(Save.AtLevel(4));
        game.UseFriendsService(StartService());
        // The service is connected before the relaunch, so the login and its first sync already
        // find it. The board then lists Ada alone, and the caller disposes of the game.
        game.RelaunchAs("Ada").OpenFriends();
        game.Wait(3);
        return game;
    }
}
