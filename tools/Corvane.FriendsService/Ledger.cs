using System.Collections.Immutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Corvane.FriendsService;

/// <summary>
/// Every player, by id, in a database file. Each change is one transaction, so a change counts only once it is on the disk, and
/// several services may share the file: a writer waits for the others. Any thread may use it.
/// </summary>
public sealed class Ledger : IDisposable
{
    /// <summary>Bounds what a flood of posts can leave on the disk.</summary>
    const int MaxPlayers = 100_000;
    const int MaxFriends = 5000;

    /// <summary>What a change waits, at most, for another service that is writing the same file.</summary>
    const int BusyMilliseconds = 10_000;

    const int Version = 1;

    /// <summary>The file of earlier versions, one JSON object of players by id, is moved here when it is taken over.</summary>
    public const string TakenOverSuffix = ".taken-over";

    static readonly byte[] DatabaseHeader = Encoding.ASCII.GetBytes("SQLite format 3\0");

    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>A player twice in the file leaves no way to tell which record is his: the file is not to be trusted or taken over.</summary>
    static readonly JsonDocumentOptions WholeFile = new() { AllowDuplicateProperties = false };

    readonly Lock gate = new();
    readonly SqliteConnection database;
    readonly string path;
    readonly TimeProvider time;
    readonly TextWriter complaints;

    /// <summary>
    /// Opens the database, or makes it. A JSON file of earlier versions at <paramref name="path"/>, or at <paramref name="former"/>
    /// when there is no database yet, is taken over: its players go into the new database in the transaction that makes it, and
    /// a file at <paramref name="path"/> is first moved aside to its name with <see cref="TakenOverSuffix"/>, where it stays.
    /// Its damaged records are set aside: nobody is served from them, but the database keeps them until their players come back.
    /// A JSON file that is not an object of players throws a <see cref="JsonException"/> and is left as it is.
    /// </summary>
    /// <param name="complaints">Hears of each record that is set aside, and of each failed write; standard error by default.</param>
    public Ledger(string path, TimeProvider time, TextWriter? complaints = null, string? former = null)
    {
        (this.path, this.time, this.complaints) = (path, time, TextWriter.Synchronized(complaints ?? Console.Error));
        string takenOver = path + TakenOverSuffix;
        if (HoldsText(path))
        {
            Read(path, File.ReadAllText(path));
            try
            {
                File.Move(path, takenOver);
            }
            catch (IOException) when (File.Exists(takenOver) && !HoldsText(path))
            {
                // Another service started on the same file moved it first, and both go on from the database that it makes.
            }
        }
        database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = BusyMilliseconds / 1000,
        }.ToString());
        try
        {
            database.Open();
            Run($"PRAGMA busy_timeout = {BusyMilliseconds}");
            // Readers do not wait for a writer, and a commit is on the disk before it is acknowledged.
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = FULL");
            Prepare(File.Exists(takenOver) ? takenOver : former);
            using var aside = Command("SELECT id, reason FROM set_aside ORDER BY id");
            using var rows = aside.ExecuteReader();
            while (rows.Read())
                Complain($"Set aside the damaged record of player {rows.GetString(0)} in {path}: {rows.GetString(1)}");
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public DateTimeOffset Now => time.GetUtcNow();

    public void Dispose() => database.Dispose();

    /// <summary>Writes one line where the service's troubles go.</summary>
    public void Complain(string trouble) => complaints.WriteLine(trouble.ReplaceLineEndings(" "));

    /// <summary>Every player's id, in order.</summary>
    public IReadOnlyList<string> Ids()
    {
        lock (gate)
        {
            using var select = Command("SELECT id FROM players ORDER BY id");
            using var rows = select.ExecuteReader();
            List<string> ids = [];
            while (rows.Read())
                ids.Add(rows.GetString(0));
            return ids;
        }
    }

    /// <summary>None when the player has never synced.</summary>
    public Player? Find(string id)
    {
        lock (gate)
        {
            using var select = Command("SELECT score, last_sync FROM players WHERE id = $id", ("$id", id));
            using var rows = select.ExecuteReader();
            if (!rows.Read())
                return null;
            var (score, lastSync) = (rows.GetString(0), rows.GetInt64(1));
            using var friends = Command("SELECT friend FROM friends WHERE player = $id", ("$id", id));
            using var names = friends.ExecuteReader();
            var builder = ImmutableHashSet.CreateBuilder<string>();
            while (names.Read())
                builder.Add(names.GetString(0));
            return new Player(score, new DateTimeOffset(lastSync, TimeSpan.Zero), builder.ToImmutable());
        }
    }

    /// <summary>The players other than this one who synced since the start, and whom he names as friends or who name him.</summary>
    public IReadOnlyList<(string Id, Player Player)> FriendsOf(string id, DateTime start)
    {
        lock (gate)
        {
            using var select = Command(
                """
                SELECT id, score, last_sync FROM players
                WHERE id <> $id AND last_sync >= $start
                  AND id IN (SELECT friend FROM friends WHERE player = $id UNION SELECT player FROM friends WHERE friend = $id)
                ORDER BY id
                """,
                ("$id", id), ("$start", start.Ticks));
            using var rows = select.ExecuteReader();
            List<(string, Player)> friends = [];
            while (rows.Read())
                friends.Add((rows.GetString(0), new Player(rows.GetString(1), new DateTimeOffset(rows.GetInt64(2), TimeSpan.Zero), [])));
            return friends;
        }
    }

    /// <summary>Sets a player's score, entering him if need be, and notes the sync. Tells whether it was done.</summary>
    public bool SetScore(string id, string score) => Change(id, () => Run("UPDATE players SET score = $score WHERE id = $id", ("$id", id), ("$score", score)));

    /// <summary>Adds to a player's friends, entering him if need be, and notes the sync. Tells whether it was done.</summary>
    public bool AddFriends(string id, IEnumerable<string> friends) => Change(id, () =>
    {
        foreach (string friend in friends)
            Run("INSERT OR IGNORE INTO friends (player, friend) VALUES ($id, $friend)", ("$id", id), ("$friend", friend));
    });

    bool Change(string id, Action change)
    {
        lock (gate)
        {
            try
            {
                using var transaction = database.BeginTransaction();
                bool entered = Run(
                    "INSERT INTO players (id, score, last_sync) VALUES ($id, '0', $now) ON CONFLICT (id) DO NOTHING",
                    ("$id", id), ("$now", Now.UtcTicks)) > 0;
                Run("UPDATE players SET last_sync = $now WHERE id = $id", ("$id", id), ("$now", Now.UtcTicks));
                change();
                if (entered && Count("SELECT count(*) FROM players") > MaxPlayers
                    || Count("SELECT count(*) FROM friends WHERE player = $id", ("$id", id)) > MaxFriends)
                {
                    return false;
                }
                Run("DELETE FROM set_aside WHERE id = $id", ("$id", id));
                transaction.Commit();
                return true;
            }
            catch (SqliteException failure)
            {
                Complain($"Could not write {path}: {failure.Message}");
                return false;
            }
        }
    }

    /// <summary>Makes the tables, in the transaction that fills them from a file of earlier versions, unless another did so first.</summary>
    void Prepare(string? source)
    {
        using var transaction = database.BeginTransaction();
        long version = Count("PRAGMA user_version");
        if (version > Version)
            throw new IOException($"{path} was made by a later version of the service");
        if (version == Version)
            return;
        Run("""
            CREATE TABLE players (id TEXT PRIMARY KEY, score TEXT NOT NULL, last_sync INTEGER NOT NULL) WITHOUT ROWID;
            CREATE TABLE friends (player TEXT NOT NULL, friend TEXT NOT NULL, PRIMARY KEY (player, friend)) WITHOUT ROWID;
            CREATE INDEX friends_naming ON friends (friend);
            CREATE TABLE set_aside (id TEXT PRIMARY KEY, record TEXT NOT NULL, reason TEXT NOT NULL) WITHOUT ROWID;
            """);
        if (source != null && File.Exists(source))
        {
            var (players, damaged) = Read(source, File.ReadAllText(source));
            foreach (var (id, player) in players)
            {
                Run("INSERT INTO players (id, score, last_sync) VALUES ($id, $score, $sync)",
                    ("$id", id), ("$score", player.Score), ("$sync", player.LastSync.UtcTicks));
                foreach (string friend in player.Friends)
                    Run("INSERT INTO friends (player, friend) VALUES ($id, $friend)", ("$id", id), ("$friend", friend));
            }
            foreach (var (id, record, reason) in damaged)
                Run("INSERT INTO set_aside (id, record, reason) VALUES ($id, $record, $reason)", ("$id", id), ("$record", record), ("$reason", reason));
        }
        Run($"PRAGMA user_version = {Version}");
        transaction.Commit();
    }

    /// <summary>Whether the file is there and is not a database: an empty file is taken for a database that was never written.</summary>
    static bool HoldsText(string path)
    {
        if (!File.Exists(path))
            return false;
        using var file = File.OpenRead(path);
        byte[] start = new byte[DatabaseHeader.Length];
        int length = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return length > 0 && !start.AsSpan(0, length).SequenceEqual(DatabaseHeader);
    }

    static (List<(string, Player)> Sound, List<(string Id, string Record, string Reason)> Damaged) Read(string path, string text)
    {
        List<(string, Player)> sound = [];
        List<(string, string, string)> damaged = [];
        var file = JsonNode.Parse(text, documentOptions: WholeFile) as JsonObject ?? throw new JsonException($"{path} does not hold an object");
        foreach (var (id, record) in file)
        {
            try
            {
                var player = record.Deserialize<Player>(Strict) ?? throw new JsonException("the record is null");
                sound.Add((id, FriendsApi.IsSound(id, player) ? player : throw new JsonException("an id or the score is not valid")));
            }
            catch (JsonException failure)
            {
                damaged.Add((id, record?.ToJsonString() ?? "null", failure.Message));
            }
        }
        return (sound, damaged);
    }

    SqliteCommand Command(string text, params (string Name, object Value)[] parameters)
    {
        var command = database.CreateCommand();
        command.CommandText = text;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    int Run(string text, params (string, object)[] parameters)
    {
        using var command = Command(text, parameters);
        return command.ExecuteNonQuery();
    }

    long Count(string text, params (string, object)[] parameters)
    {
        using var command = Command(text, parameters);
        return (long)command.ExecuteScalar()!;
    }
}
