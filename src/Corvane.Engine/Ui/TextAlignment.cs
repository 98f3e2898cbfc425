namespace Corvane.Engine.Ui;

/// <summary>Where text sits along one axis of its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>Left, or top.</summary>
    Start,
    Centre,
    End,
}
