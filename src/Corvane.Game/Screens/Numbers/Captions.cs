using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Screens.Numbers;

/// <summary>Amounts and levels as the screens word them.</summary>
public static class Captions
{
    /// <summary>Rich text: the coin, then the amount.</summary>
    public static string Gold(BigInteger amount) => "<sprite=0> " + NumberParserController.ParseNumberToString(amount);

    /// <summary>Two lines, for a button.</summary>
    public static string Buy(BigInteger price) => $"{QBKLoc.LocString("buy")}\n{Gold(price)}";

    public static string Level(int level) => $"{level} {QBKLoc.LocString("level_short_all_caps")}";
}
