using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Corvane.FriendsService;

/// <summary>
/// Every player, by id, in a database file. Each change is one transaction, so a change counts only once it is on the disk, and
/// several services may share the file: a writer waits for the others. Reads have connections of their own and wait for no
/// writer. Any thread may use it.
/// </summary>
public sealed class Ledger : IDisposable
{
    /// <summary>
    /// Bounds what a flood of posts can leave on the disk. It also keeps the directory, an id of at most 200 characters and a line
    /// break for each player, within the mebibyte that the game reads of it.
    /// </summary>
    public const int MaxPlayers = 5000;

    /// <summary>As many as there are other players, so that a player in a full service can name them all.</summary>
    public const int MaxFriends = MaxPlayers;

    /// <summary>What a change waits, at most, for another service that is writing the same file.</summary>
    const int BusyMilliseconds = 10_000;

    const int Version = 1;

    /// <summary>Set in every database that the service makes, so that it knows its own: "CVFR".</summary>
    const int Mark = 0x43564652;

    /// <summary>The tables and index of the service's database; one made by an earlier version has no mark but has these.</summary>
    static readonly string[] OwnSchema = ["friends", "friends_naming", "players", "set_aside"];

    /// <summary>Reads run side by side, on up to this many connections.</summary>
    const int Readers = 4;

    /// <summary>The file of earlier versions, one JSON object of players by id, is moved here when it is taken over.</summary>
    public const string TakenOverSuffix = ".taken-over";

    static readonly byte[] DatabaseHeader = Encoding.ASCII.GetBytes("SQLite format 3\0");

    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>A player twice in the file leaves no way to tell which record is his: the file is not to be trusted or taken over.</summary>
    static readonly JsonDocumentOptions WholeFile = new() { AllowDuplicateProperties = false };

    /// <summary>Held by the one connection that writes, for each change.</summary>
    readonly Lock gate = new();
    readonly SqliteConnection database;
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    readonly SemaphoreSlim readers = new(Readers);
    readonly string path;
    readonly TimeProvider time;
    readonly TextWriter complaints;

    /// <summary>
    /// Opens the database, or makes it. A JSON file of earlier versions at <paramref name="path"/>, or at <paramref name="former"/>
    /// when there is no database yet, is taken over: its players go into the new database in the transaction that makes it, and
    /// a file at <paramref name="path"/> is first moved aside to its name with <see cref="TakenOverSuffix"/>, where it stays.
    /// Its damaged records are set aside: nobody is served from them, but the database keeps them until their players come back.
    /// A JSON file that is not an object of players throws a <see cref="JsonException"/> and is left as it is. A database that
    /// fails SQLite's quick check, that is not the service's own, or that may have lost its players (an empty file beside a log
    /// that holds changes, or beside a file taken over earlier) throws an <see cref="InvalidDataException"/> and is left as it is.
    /// </summary>
    /// <param name="complaints">Hears of each record that is set aside, and of each failed write; standard error by default.</param>
    public Ledger(string path, TimeProvider time, TextWriter? complaints = null, string? former = null)
    {
        (this.path, this.time, this.complaints) = (path, time, TextWriter.Synchronized(complaints ?? Console.Error));
        string takenOver = path + TakenOverSuffix;
        bool holdsText = HoldsText(path), prepared = holdsText;
        if (holdsText)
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
        else if (!IsEmpty(path))
        {
            // Checked on a connection that cannot write, so that a file which is refused is left as it was.
            string log = path + "-wal";
            bool logged = File.Exists(log);
            try
            {
                using var probe = Open(SqliteOpenMode.ReadOnly);
                prepared = Check(probe);
            }
            catch when (!logged && new FileInfo(log) is { Exists: true, Length: 0 })
            {
                // The check made the log and its index, empty: a file that is refused is left with neither, as it came.
                File.Delete(log);
                File.Delete(path + "-shm");
                throw;
            }
        }
        else if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 })
        {
            throw new InvalidDataException($"{path} is empty, but the log {path}-wal beside it holds changes: both are left as they were");
        }
        // A file left by an earlier take-over holds players who may have changed since: a new database does not start from it.
        if (!prepared && File.Exists(takenOver))
        {
            throw new InvalidDataException(
                $"{path} holds no players, but {takenOver} beside it holds those of an earlier version: move it back to {path} to take it over, or away to start empty");
        }
        database = Open(SqliteOpenMode.ReadWriteCreate);
        try
        {
            // Readers do not wait for a writer, and a commit is on the disk before it is acknowledged.
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = FULL");
            Prepare(holdsText ? takenOver : former);
            using var aside = Command(database, "SELECT id, reason, source FROM set_aside ORDER BY id");
            using var rows = aside.ExecuteReader();
            while (rows.Read())
            {
                string source = rows.GetString(2) is { Length: > 0 } file ? file : "a players file of an earlier version";
                Complain($"Set aside the damaged record of player {rows.GetString(0)} from {source}: {rows.GetString(1)}");
            }
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>The writer's connection closes last, and so folds the log into the database.</summary>
    public void Dispose()
    {
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        database.Dispose();
    }

    /// <summary>Writes one line where the service's troubles go.</summary>
    public void Complain(string trouble) => complaints.WriteLine(Printable(trouble));

    /// <summary>
    /// The text on one line, with its other control characters written as escapes: ids and paths come from files and clients, and
    /// a terminal would act on the codes in them.
    /// </summary>
    public static string Printable(string text)
    {
        var printable = new StringBuilder(text.Length);
        foreach (char next in text.ReplaceLineEndings(" "))
        {
            if (char.IsControl(next))
                printable.Append($"\\u{(int)next:x4}");
            else
                printable.Append(next);
        }
        return printable.ToString();
    }

    /// <summary>Every player's id, in order.</summary>
    public IReadOnlyList<string> Ids() => Reading(reader => Rows(reader, "SELECT id FROM players ORDER BY id"));

    /// <summary>None when the player has never synced.</summary>
    public Player? Find(string id) => Reading(reader =>
    {
        using var select = Command(reader, "SELECT score, last_sync FROM players WHERE id = $id", ("$id", id));
        using var rows = select.ExecuteReader();
        if (!rows.Read())
            return null;
        var (score, lastSync) = (rows.GetString(0), rows.GetInt64(1));
        using var friends = Command(reader, "SELECT friend FROM friends WHERE player = $id", ("$id", id));
        using var names = friends.ExecuteReader();
        var builder = ImmutableHashSet.CreateBuilder<string>();
        while (names.Read())
            builder.Add(names.GetString(0));
        return new Player(score, new DateTimeOffset(lastSync, TimeSpan.Zero), builder.ToImmutable());
    });

    /// <summary>The players other than this one who synced since the start, and whom he names as friends or who name him.</summary>
    public IReadOnlyList<(string Id, Player Player)> FriendsOf(string id, DateTime start) => Reading(reader =>
    {
        using var select = Command(
            reader,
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
    });

    /// <summary>Sets a player's score, entering him if need be, and notes the sync. Tells whether it was done.</summary>
    public bool SetScore(string id, string score) => Change(id, () => Run("UPDATE players SET score = $score WHERE id = $id", ("$id", id), ("$score", score)));

    /// <summary>
    /// Adds to a player's friends, entering him if need be, and notes the sync. Tells whether it was done. A list that names more
    /// friends than a player may have is refused before it waits for the database.
    /// </summary>
    public bool AddFriends(string id, IEnumerable<string> friends)
    {
        var named = friends.ToHashSet(StringComparer.Ordinal);
        return named.Count <= MaxFriends && Change(id, () =>
        {
            foreach (string friend in named)
                Run("INSERT OR IGNORE INTO friends (player, friend) VALUES ($id, $friend)", ("$id", id), ("$friend", friend));
        });
    }

    /// <summary>Runs a read on a connection of its own, which sees the last commit and waits for no writer.</summary>
    T Reading<T>(Func<SqliteConnection, T> read)
    {
        readers.Wait();
        SqliteConnection? reader = null;
        try
        {
            if (!idleReaders.TryTake(out reader))
                reader = Open(SqliteOpenMode.ReadOnly);
            return read(reader);
        }
        finally
        {
            if (reader != null)
                idleReaders.Add(reader);
            readers.Release();
        }
    }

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
        if (Identify(database))
        {
            if (Count(database, "PRAGMA application_id") != Mark)
            {
                // Made by an earlier version, which kept no record of where a set-aside record came from.
                Run("ALTER TABLE set_aside ADD COLUMN source TEXT NOT NULL DEFAULT ''");
                Run($"PRAGMA application_id = {Mark}");
                transaction.Commit();
            }
            return;
        }
        Run("""
            CREATE TABLE players (id TEXT PRIMARY KEY, score TEXT NOT NULL, last_sync INTEGER NOT NULL) WITHOUT ROWID;
            CREATE TABLE friends (player TEXT NOT NULL, friend TEXT NOT NULL, PRIMARY KEY (player, friend)) WITHOUT ROWID;
            CREATE INDEX friends_naming ON friends (friend);
            CREATE TABLE set_aside (id TEXT PRIMARY KEY, record TEXT NOT NULL, reason TEXT NOT NULL, source TEXT NOT NULL DEFAULT '') WITHOUT ROWID;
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
            {
                Run("INSERT INTO set_aside (id, record, reason, source) VALUES ($id, $record, $reason, $source)",
                    ("$id", id), ("$record", record), ("$reason", reason), ("$source", source));
            }
        }
        Run($"PRAGMA application_id = {Mark}");
        Run($"PRAGMA user_version = {Version}");
        transaction.Commit();
    }

    /// <summary>Refuses a database that SQLite finds damaged, or that is not the service's own. False when it holds no tables yet.</summary>
    bool Check(SqliteConnection probe)
    {
        string verdict;
        try
        {
            verdict = string.Join("; ", Rows(probe, "PRAGMA quick_check(5)"));
            if (verdict == "ok")
                return Identify(probe);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is 11 or 26)
        {
            verdict = failure.Message;
        }
        throw new InvalidDataException($"{path} is damaged ({verdict}): it is left as it was, for a copy to be put back");
    }

    /// <summary>Whether the database holds the service's tables; false when it holds nothing yet. Any other database is refused.</summary>
    bool Identify(SqliteConnection on)
    {
        long mark = Count(on, "PRAGMA application_id"), version = Count(on, "PRAGMA user_version");
        var schema = Rows(on, "SELECT name FROM sqlite_schema WHERE name NOT LIKE 'sqlite%' ORDER BY name");
        if (mark == 0 && version == 0 && schema.Count == 0)
            return false;
        if (mark == Mark && version > Version)
            throw new IOException($"{path} was made by a later version of the service");
        if ((mark == Mark || mark == 0) && version == Version && schema.SequenceEqual(OwnSchema))
            return true;
        throw new InvalidDataException($"{path} is not a database of this service: it is left as it was");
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
                if (!FriendsApi.IsSound(id, player))
                    throw new JsonException("an id or the score is not valid");
                if (player.Friends.Count > MaxFriends)
                    throw new JsonException($"it names more than {MaxFriends} friends");
                if (sound.Count == MaxPlayers)
                    throw new JsonException($"the service keeps at most {MaxPlayers} players");
                sound.Add((id, player));
            }
            catch (JsonException failure)
            {
                damaged.Add((id, record?.ToJsonString() ?? "null", failure.Message));
            }
        }
        return (sound, damaged);
    }

    /// <summary>A connection of the kind given; only the writer's creates the file, when it is not there.</summary>
    SqliteConnection Open(SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyMilliseconds / 1000,
        }.ToString());
        try
        {
            connection.Open();
            Run(connection, $"PRAGMA busy_timeout = {BusyMilliseconds}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static bool IsEmpty(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };

    static SqliteCommand Command(SqliteConnection on, string text, params (string Name, object Value)[] parameters)
    {
        var command = on.CreateCommand();
        command.CommandText = text;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    static int Run(SqliteConnection on, string text, params (string, object)[] parameters)
    {
        using var command = Command(on, text, parameters);
        return command.ExecuteNonQuery();
    }

    static long Count(SqliteConnection on, string text, params (string, object)[] parameters)
    {
        using var command = Command(on, text, parameters);
        return (long)command.ExecuteScalar()!;
    }

    static List<string> Rows(SqliteConnection on, string text)
    {
        using var command = Command(on, text);
        using var rows = command.ExecuteReader();
        List<string> texts = [];
        while (rows.Read())
            texts.Add(rows.GetString(0));
        return texts;
    }

    /// <summary>The writer's.</summary>
    int Run(string text, params (string, object)[] parameters) => Run(database, text, parameters);

    long Count(string text, params (string, object)[] parameters) => Count(database, text, parameters);
}
