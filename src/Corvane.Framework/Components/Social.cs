using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The platform's share sheet. It points at an anchor, placed once for portrait and once for landscape.</summary>
public sealed class Social(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    public const int SOCIAL_SHARE = 1;
    public const int SOCIAL_SHARE_DIRECT = 2;

    public void share(string title, MarketInfo info, int ox, int oy, int xLandscape, int yLandscape, int ow, int oh) =>
        Tell(SOCIAL_SHARE, data: info.export(Anchor(ox, oy, xLandscape, yLandscape, ow, oh).With("ti", title)));

    public void shareDirect(string title, string url, int ox, int oy, int xLandscape, int yLandscape, int ow, int oh) =>
        Tell(SOCIAL_SHARE_DIRECT, data: Anchor(ox, oy, xLandscape, yLandscape, ow, oh).With("t", title).With("u", url));

    static Payload Anchor(int x, int y, int xLandscape, int yLandscape, int width, int height) =>
        new() { ["ox"] = x, ["oy"] = y, ["oxl"] = xLandscape, ["oyl"] = yLandscape, ["ow"] = width, ["oh"] = height };
}
