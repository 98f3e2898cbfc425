using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Effects;

/// <summary>After the first frame, makes every unmasked image under its object a filled one.</summary>
public sealed class ImageSpriteChangerFix : Behaviour
{
    bool spriteFixed;

    protected override void OnEndOfFrame()
    {
        if (spriteFixed)
            return;
        spriteFixed = true;
        World.Log.Write($"IMAGES FIXED: {Fix(Object)}");
    }

    static int Fix(SceneObject target)
    {
        int changed = target.Children.Sum(Fix);
        if (target.Get<Image>() is not { } image || target.Get<Mask>() != null)
            return changed;
        image.Type = ImageType.Filled;
        return changed + 1;
    }
}
