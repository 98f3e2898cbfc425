namespace Corvane.Engine.Graphics;

/// <summary>A picture at its native size on an object that is measured in world units.</summary>
public sealed class WorldSprite : Graphic
{
    public Sprite? Sprite { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var size = Sprite.Size / Stage.CanvasUnitsPerWorldUnit;
        painter.DrawSprite(Sprite, new Rect(-Object.Pivot * size, size), Colour);
    }
}
