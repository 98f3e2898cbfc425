/*
 * Holds one seat read from a payload: "i" gives the player, "lu" the last update and "s" the
 * status. The status number is taken over as it arrives, with no check against the constants, and
 * a seat made without a payload gets STATUS_UNKNOWN.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>One seat of a turn-based match.</summary>
public sealed class TBParticipantInfo
{
    public const int STATUS_OK = 1;
    public const int STATUS_INVITED = 2;
    public const int STATUS_QUIT = 3;
    public const int STATUS_DECLINED = 4;
    public const int STATUS_MATCHING = 5;
    public const int STATUS_UNKNOWN = 6;

    /// <summary>A seat that nobody has taken.</summary>
    public TBParticipantInfo() => status = STATUS_UNKNOWN;

    public TBParticipantInfo(Payload? data)
    {
        playerId = data.TextOrNull("i");
        lastUpdate = Conv.s2DateTime(data.Long("lu"));
        status = data.Int("s");
    }

    public string? playerId { get; }

    public DateTime lastUpdate { get; }

    public int status { get; }
}
