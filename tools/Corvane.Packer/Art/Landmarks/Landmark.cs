using SkiaSharp;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>An upgradeable object of the map. It is drawn about the point where it stands, in two layers with the train between them.</summary>
abstract class Landmark
{
    public const int Levels = 8;

    public abstract string Id { get; }

    /// <summary>What its pictures on the map cover.</summary>
    public abstract SKRect Frame { get; }

    /// <summary>What its showcase picture covers, and how large that picture is.</summary>
    public abstract (SKRect View, float Scale) Showcase { get; }

    /// <summary>Where the builder's sign stands before the first level is bought.</summary>
    public abstract Vector2 SignPost { get; }

    /// <summary>The track that runs by, for the showcase.</summary>
    public abstract Shape Line { get; }

    public virtual bool HasBack => true;

    public virtual bool HasFront => true;

    /// <summary>What surrounds it in the showcase.</summary>
    public virtual void Setting(Sketch s)
    {
    }

    public virtual void Back(Sketch s, int level)
    {
    }

    public virtual void Front(Sketch s, int level)
    {
    }
}
