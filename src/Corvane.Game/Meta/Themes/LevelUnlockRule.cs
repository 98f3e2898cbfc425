namespace Corvane.Game.Meta.Themes;

/// <summary>Unlocks a theme for good at a player level.</summary>
public sealed class LevelUnlockRule : UnlockRule
{
    public int requiredLevel { get; init; }

    public override bool SholdUnlockSkin() => GCore.get().getLevel() >= requiredLevel;
}
