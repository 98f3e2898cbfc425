using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The game's custom component: it tells the host's rating logic how far the player has come.</summary>
public sealed class RaterComp(int compId, NComm nComm) : BaseComp(compId, nComm)
{
    public const int RATE = 1;
    public const int CONV_EVENT = 2;

    public void rate(MarketInfo mi) => Tell(RATE, data: mi.export([]));

    public void sendConvEvent(int level) => Tell(CONV_EVENT, level);
}
