using Corvane.Engine.Bundles;

namespace Corvane.Packer.Checks;

/// <summary>In any table, a text that begins like the name of a picture or a sound must be one.</summary>
public sealed class ReferencesCheck : IContentCheck
{
    public void Check(ContentReview review)
    {
        var atlases = review.Pictures.Select(SpriteAtlas.TagOf).ToHashSet();
        foreach (var node in review.Tables.Values.SelectMany(table => table.Everything).Where(node => node.IsText && node.Text.Contains('/')))
        {
            if (node.Text.StartsWith("sounds/", StringComparison.Ordinal))
                review.RequireAsset(node);
            else if (atlases.Contains(SpriteAtlas.TagOf(node.Text)))
                review.RequirePicture(node);
        }
    }
}
