using System.Text.RegularExpressions;

namespace Corvane.Engine.Localisation;

/// <summary>Reorders right-to-left text for labels, which lay every line out from the left.</summary>
public static partial class RightToLeft
{
    const string Brackets = "()[]{}<>«»";

    /// <summary>
    /// Reverses each line of a text that has right-to-left letters. Numbers, Latin phrases, placeholders and tags keep their
    /// reading order. Any other text is returned as it is.
    /// </summary>
    public static string Fix(string text) =>
        text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF') ? string.Join('\n', text.Split('\n').Select(FixLine)) : text;

    static string FixLine(string line) => string.Concat(Pieces().Matches(line).Select(piece => Mirror(piece.Value)).Reverse());

    static string Mirror(string piece) =>
        piece.Length == 1 && Brackets.IndexOf(piece[0]) is >= 0 and int index ? Brackets[index ^ 1].ToString() : piece;

    /// <summary>What moves as a whole: a tag, a Latin phrase, a number or placeholder, or one character with its marks.</summary>
    [GeneratedRegex(@"<[^<>]+>|[A-Za-z]+(?:[ .,:'/-]*[A-Za-z0-9]+)*|(?:\d+(?:[.,:/]\d+)*|\{\w+\})%?|[\uD800-\uDBFF].|.\p{M}*")]
    private static partial Regex Pieces();
}
