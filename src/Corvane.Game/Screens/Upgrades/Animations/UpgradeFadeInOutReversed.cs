namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>A look that fades in as it rises into place.</summary>
public sealed class UpgradeFadeInOutReversed : UpgradeFadeInOut
{
    protected override Vector2 Approach => -base.Approach;
}
