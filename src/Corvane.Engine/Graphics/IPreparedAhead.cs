namespace Corvane.Engine.Graphics;

/// <summary>
/// A component that makes its parts only when first shown, and can make them ahead instead: some while the scene is built, so that
/// they are drawn ahead with it, and the rest a little after loading, a part a frame.
/// </summary>
public interface IPreparedAhead
{
    /// <summary>Makes what is drawn ahead with the scene, before it is.</summary>
    void PrepareFirst();

    /// <summary>Makes one more part; false once none is left.</summary>
    bool PrepareNext();
}
