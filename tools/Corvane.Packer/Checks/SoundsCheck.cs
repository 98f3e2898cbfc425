using Corvane.Engine.Audio;

namespace Corvane.Packer.Checks;

/// <summary>Every sound group that the game names has a recipe, and the guide has as many lines as he takes turns with.</summary>
public sealed class SoundsCheck : IContentCheck
{
    static readonly (string List, int Lines)[] Turns = [("helloSounds", 3), ("positiveSounds", 2), ("negativeSounds", 2)];

    public void Check(ContentReview review)
    {
        var voice = review.Table("voice");
        var groups = review.Table("sounds").Members.SelectMany(member =>
            member.Value.IsText ? [member.Value] : member.Value.Items.Select(entry => entry["sound"]));
        foreach (var group in groups.Concat(voice.Everything.Where(node => node.IsText)))
            review.RequireAsset(group, SoundFile.AssetPrefix + group.Text);
        foreach (var (list, lines) in Turns)
            voice[list].Require(voice[list].Items.Count is var count && (count == 0 || count >= lines), $"needs {lines} lines, or none");
    }
}
