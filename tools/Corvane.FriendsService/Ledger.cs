using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Engine.Platform;

namespace Corvane.FriendsService;

/// <summary>Every player, by id. A change counts only once it is on the disk. Any thread may use it.</summary>
public sealed class Ledger
{
    const int MaxPlayers = 5000;

    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>A player twice in the file leaves no way to tell which record is his: the file is not to be trusted or written over.</summary>
    static readonly JsonDocumentOptions WholeFile = new() { AllowDuplicateProperties = false };

    readonly Lock gate = new();
    readonly IFileSystem files;
    readonly string path;
    readonly TimeProvider time;
    readonly TextWriter complaints;

    /// <summary>Records that could not be read. Nobody is served from them, but the file keeps them until their players come back.</summary>
    ImmutableDictionary<string, JsonNode?> setAside;

    /// <summary>A file that is not a JSON object at all throws a <see cref="JsonException"/>, so that it is never written over.</summary>
    /// <param name="complaints">Hears of each record that is set aside, and of each failed write; standard error by default.</param>
    public Ledger(IFileSystem files, string path, TimeProvider time, TextWriter? complaints = null)
    {
        (this.files, this.path, this.time, this.complaints) = (files, path, time, TextWriter.Synchronized(complaints ?? Console.Error));
        (Players, setAside) = files.Exists(path) ? Read(files.ReadText(path)) : ([], []);
    }

    public ImmutableDictionary<string, Player> Players { get; private set; }

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>Writes one line where the service's troubles go.</summary>
    public void Complain(string trouble) => complaints.WriteLine(trouble.ReplaceLineEndings(" "));

    /// <summary>Changes a player, who is entered if need be, and notes the sync. Tells whether it was done.</summary>
    public bool Update(string id, Func<Player, Player> change)
    {
        lock (gate)
        {
            var player = Players.GetValueOrDefault(id) ?? new Player("0", Now, []);
            var changed = Players.SetItem(id, change(player) with { LastSync = Now });
            if (changed.Count > MaxPlayers || changed[id].Friends.Count > MaxPlayers)
                return false;
            var stillAside = setAside.Remove(id);
            try
            {
                files.ReplaceText(path, Write(changed, stillAside));
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Complain($"Could not write {path}: {failure.Message}");
                return false;
            }
            (Players, setAside) = (changed, stillAside);
            return true;
        }
    }

    static string Write(ImmutableDictionary<string, Player> players, ImmutableDictionary<string, JsonNode?> aside)
    {
        var file = JsonSerializer.SerializeToNode(players)!.AsObject();
        foreach (var (id, record) in aside)
            file[id] = record?.DeepClone();
        return file.ToJsonString();
    }

    (ImmutableDictionary<string, Player>, ImmutableDictionary<string, JsonNode?>) Read(string text)
    {
        var sound = ImmutableDictionary.CreateBuilder<string, Player>();
        var damaged = ImmutableDictionary.CreateBuilder<string, JsonNode?>();
        var file = JsonNode.Parse(text, documentOptions: WholeFile) as JsonObject ?? throw new JsonException($"{path} does not hold an object");
        foreach (var (id, record) in file)
        {
            try
            {
                var player = record.Deserialize<Player>(Strict) ?? throw new JsonException("the record is null");
                sound[id] = FriendsApi.IsSound(id, player) ? player : throw new JsonException("an id or the score is not valid");
            }
            catch (JsonException failure)
            {
                damaged[id] = record?.DeepClone();
                Complain($"Set aside the damaged record of player {id} in {path}: {failure.Message}");
            }
        }
        return (sound.ToImmutable(), damaged.ToImmutable());
    }
}
