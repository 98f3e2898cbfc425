namespace Corvane.Game.Screens.Hud;

/// <summary>The heights between which a <see cref="SlidingPanel"/>'s sheet moves.</summary>
/// <param name="ClosedDrop">When closed it lies this far down, and lower still by <paramref name="ClosedScreens"/> screen heights.</param>
public sealed record SlideTrack(float OpenY, float ClosedDrop, float ClosedScreens)
{
    /// <summary>The shop and the upgrade lists.</summary>
    public static readonly SlideTrack Near = new(-128, 328, 1);

    /// <summary>The statistics, the leaderboard and the promotion.</summary>
    public static readonly SlideTrack Far = new(0, 0, 2);

    public float ClosedY(float screenHeight) => -ClosedDrop - ClosedScreens * screenHeight;
}
