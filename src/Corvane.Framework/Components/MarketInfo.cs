using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>Names an app's page in one store.</summary>
public sealed record MarketInfo(
    int marketType, string? packageName, string? marketId = null, string? marketWebId = null, string? marketOtherId = null)
{
    public const int STORE_APPLE = 1;
    public const int STORE_PLAY = 2;
    public const int STORE_AMAZON = 3;
    public const int STORE_APPWORLD = 4;
    public const int STORE_WSA = 5;
    public const int STORE_FB = 6;
    public const int STORE_SAMSUNG = 7;
    public const int STORE_SAMSUNG_TV = 8;
    public const int STORE_TIZEN = 9;
    public const int STORE_WEB = 10;

    public MarketInfo(Payload? d) : this(d.Int("mt"), d.OptionalText("mp"), d.OptionalText("mi"), d.OptionalText("mw"), d.OptionalText("mo")) { }

    /// <summary>Adds this page's keys to the dictionary, and returns it.</summary>
    public Payload export(Payload d) =>
        d.With("mt", marketType).With("mp", packageName).With("mi", marketId).With("mw", marketWebId).With("mo", marketOtherId);
}
