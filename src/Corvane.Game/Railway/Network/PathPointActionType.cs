namespace Corvane.Game.Railway.Network;

/// <summary>What a place on the track is for.</summary>
public enum PathPointActionType
{
    BONUS,
    GIFT,
    UPGRADE_POINT,
}
