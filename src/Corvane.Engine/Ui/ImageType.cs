namespace Corvane.Engine.Ui;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched as a whole.</summary>
    Plain,

    /// <summary>The sprite's borders, if it has any, keep their size.</summary>
    Sliced,

    /// <summary>Like <see cref="Sliced"/>, but only up to <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
