using Corvane.Engine;
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>One turn-based match.</summary>
public sealed class TBGameInfo(Payload? data)
{
    public const int MATCH_STATUS_OK = 1;
    public const int MATCH_STATUS_OPEN = 2;
    public const int MATCH_STATUS_ENDED = 3;
    public const int MATCH_STATUS_UNKNOWN = 4;

    static readonly WorldLocal<int> MostSeats = new();
    static readonly WorldLocal<int> FewestSeats = new();

    DateTime? lastUpdate;

    /// <summary>Participants beyond this many are left out; 0 sets no bound.</summary>
    public static int maxPlayers { get => MostSeats.Value; set => MostSeats.Value = value; }

    /// <summary>Empty seats are added up to this many; 0 sets no bound.</summary>
    public static int minPlayers { get => FewestSeats.Value; set => FewestSeats.Value = value; }

    public string? gameId { get; } = data.TextOrNull("i");

    public TBParticipantInfo[] participants { get; } = Seat([.. data.Items("p")]);

    public bool hasMatchData { get; } = data.Int("hd") == 1;

    public DateTime creationDate { get; } = Conv.s2DateTime(data.Long("cd"));

    public TBParticipantInfo currentParticipant { get; } = new((Payload?)data.Required("cp"));

    public int status { get; } = data.Int("s");

    public bool isNudgeAvailable { get; } = data.Int("n") == 1;

    public int[] getParticipantsStatus() => [.. participants.Select(participant => participant.status)];

    public DateTime[] getLastMoveTimes() => [.. participants.Select(participant => participant.lastUpdate)];

    public DateTime getLastUpdate() => lastUpdate ??= getLastMoveTimes().Append(creationDate).Max();

    static TBParticipantInfo[] Seat(List<object?> entries)
    {
        int seats = Math.Max(maxPlayers > 0 ? Math.Min(entries.Count, maxPlayers) : entries.Count, minPlayers);
        return [.. Enumerable.Range(0, seats).Select(i => i < entries.Count ? new TBParticipantInfo((Payload?)entries[i]) : new())];
    }
}
