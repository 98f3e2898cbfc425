using System.Collections.Immutable;
using System.Text.Json;
using Corvane.Engine.Platform;

namespace Corvane.FriendsService;

/// <summary>Every player, by id. A change counts only once it is on the disk. Any thread may use it.</summary>
public sealed class Ledger(IFileSystem files, string path, TimeProvider time)
{
    const int MaxPlayers = 5000;

    readonly Lock gate = new();

    public ImmutableDictionary<string, Player> Players { get; private set; } =
        (files.Exists(path) ? JsonSerializer.Deserialize<ImmutableDictionary<string, Player>>(files.ReadText(path)) : null) ?? [];

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>Changes a player, who is entered if need be, and notes the sync. Tells whether it was done.</summary>
    public bool Update(string id, Func<Player, Player> change)
    {
        lock (gate)
        {
            var player = Players.GetValueOrDefault(id) ?? new Player("0", Now, []);
            var changed = Players.SetItem(id, change(player) with { LastSync = Now });
            if (changed.Count > MaxPlayers || changed[id].Friends.Count > MaxPlayers)
                return false;
            try
            {
                files.ReplaceText(path, JsonSerializer.Serialize(changed));
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Console.Error.WriteLine($"Could not write {path}: {failure.Message}");
                return false;
            }
            Players = changed;
            return true;
        }
    }
}
