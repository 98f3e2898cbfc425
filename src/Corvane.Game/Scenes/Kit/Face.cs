namespace Corvane.Game.Scenes.Kit;

/// <summary>The colours in which buttons come.</summary>
public enum Face
{
    Green,
    Blue,
    Orange,
    Gold,
    Red,
    Purple,
    Brown,
    Pink,
    Disabled,
    Locked,
}
