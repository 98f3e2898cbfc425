/*
 * Flattens a label's string into one list of characters and icons, each carrying the colour and
 * scale in force where it stands, so that layout works on that list with no tags left in it.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui.Text;

/// <summary>Reads <c>&lt;sprite=0&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=70%&gt;</c>. Anything else is text.</summary>
static partial class RichText
{
    /// <summary>
    /// \G ties the match to the index that Parse passes, so a '&lt;' that opens no tag stays text
    /// even if a tag follows later.
    /// </summary>
    [GeneratedRegex(@"\G<(?:sprite=(?<icon>[0-9]{1,2})|color=(?<colour>#[0-9a-fA-F]{6})|size=(?<size>[0-9]{1,3})%|/(?<end>color|size))>")]
    private static partial Regex Tag { get; }

    public static List<TextCharacter> Parse(string text, bool readTags)
    {
        var characters = new List<TextCharacter>(text.Length);
        var style = new TextCharacter(0);
        for (int at = 0; at < text.Length;)
        {
            if (readTags && text[at] == '<' && Tag.Match(text, at) is { Success: true } tag)
            {
                if (tag.Groups["icon"] is { Success: true } icon)
                    characters.Add(style with { Icon = int.Parse(icon.Value, CultureInfo.InvariantCulture) });
                else
                    style = Restyle(style, tag.Groups);
                at += tag.Length;
                continue;
            }
            // A surrogate pair becomes one character and moves on by two; a lone surrogate becomes
            // U+FFFD and moves on by one.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out int length);
            characters.Add(style with { CodePoint = rune.Value });
            at += length;
        }
        return characters;
    }

    static TextCharacter Restyle(TextCharacter style, GroupCollection tag)
    {
        if (tag["colour"] is { Success: true } colour)
            return style with { Colour = Colour.Parse(colour.Value) };
        if (tag["size"] is { Success: true } size)
            return style with { Scale = int.Parse(size.Value, CultureInfo.InvariantCulture) / 100f };
        // Tags don't nest: after "<size=50%><size=70%>", one "</size>" returns to 1, not 0.5.
        return tag["end"].Value == "size" ? style with { Scale = 1 } : style with { Colour = null };
    }
}
