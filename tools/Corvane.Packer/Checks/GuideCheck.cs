/*
 * Parses the guide table with the engine's own rig reader and looks up each tutorial animation in
 * the result. A table that the reader rejects with a JsonException becomes a failed requirement on
 * the whole table, carrying the parser's message.
 */
using System.Text;
using System.Text.Json;
using Corvane.Engine.Animation;

namespace Corvane.Packer.Checks;

/// <summary>The guide's rig holds together and has every animation that the tutorial waits for.</summary>
public sealed class GuideCheck : IContentCheck
{
    static readonly string[] Animations = ["idle", "in", "in_and_greet", "out", "success", "success_2", "not_happy"];

    public void Check(ContentReview review)
    {
        var table = review.Table("guide");
        try
        {
            var rig = Rig.Parse(Encoding.UTF8.GetBytes(table.ToString()));
            foreach (string name in Animations)
                table["animations"].Require(rig.Animations.ContainsKey(name), $"the tutorial plays \"{name}\"");
        }
        catch (JsonException fault)
        {
            table.Require(false, fault.Message);
        }
    }
}
