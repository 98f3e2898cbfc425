namespace Corvane.Game.Core.Offers;

/// <summary>The states of the 2x button.</summary>
public enum State
{
    Disabled,

    /// <summary>An advert would start the 2x time.</summary>
    Enabled,

    EnabledHasTime,

    /// <summary>Running, and an advert would add to the time.</summary>
    EnabledHasTimeCanExtend,

    /// <summary>Running, with too much time left to extend.</summary>
    EnabledExtended,
}
