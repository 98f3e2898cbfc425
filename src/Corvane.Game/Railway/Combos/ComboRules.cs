namespace Corvane.Game.Railway.Combos;

/// <summary>What the preview and the completion of a combo agree on.</summary>
static class ComboRules
{
    /// <summary>A combo begins with the held train and its equal; only the links after those pay.</summary>
    public const int FirstPayingLink = 2;

    /// <summary>The time that a preview takes from one link to the next.</summary>
    public const float LinkSeconds = 0.1f;

    const int BonusPercent = 2;

    public static BigInteger BonusOn(BigInteger initialPrice) => initialPrice / 100 * BonusPercent;
}
