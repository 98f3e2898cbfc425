using System.Globalization;

namespace Corvane.Game.Screens.Numbers;

/// <summary>Writes an amount of gold as four digits and a suffix: 12345 is "12.34  K". It truncates, never rounds.</summary>
public static class NumberParserController
{
    const int ShownDigits = 4;
    const int NumberSlots = 5;
    const string SingleSuffixes = " KMBT";
    const int Letters = 26;

    /// <summary>Eight slots: five for the right-aligned number, a blank, and two for the suffix. Unused leading slots are empty.</summary>
    public static string[] ParseNumberToArray(BigInteger num)
    {
        string text = ParseNumberToString(num);
        return [.. Enumerable.Repeat("", NumberSlots + 3 - text.Length), .. text.Select(char.ToString)];
    }

    public static string ParseNumberToString(BigInteger num)
    {
        string digits = num.ToString(CultureInfo.InvariantCulture);
        int groups = (digits.Length - 1) / 3;
        string number = groups == 0 ? digits : digits[..ShownDigits].Insert(digits.Length - 3 * groups, ".");
        return $"{number} {Suffix(groups)}";
    }

    static string Suffix(int groups) => (groups - SingleSuffixes.Length) switch
    {
        < 0 => $" {SingleSuffixes[groups]}",
        < Letters and int letter => $"a{(char)('a' + letter)}",
        _ => "a ",
    };
}
