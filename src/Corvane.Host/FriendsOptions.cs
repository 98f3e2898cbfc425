using System.Text;

namespace Corvane.Host;

/// <summary>The stand-in for a Facebook login: a name, and the friends service whose other players are the friends.</summary>
public sealed record FriendsOptions(string ServiceAddress, string Player)
{
    public const int LongestName = 24;

    /// <summary>A player's id spells out the name, so that nobody needs to keep a list of names.</summary>
    public static string IdOf(string name) => Convert.ToHexStringLower(Encoding.UTF8.GetBytes(name));

    /// <summary>None when the text is not the id of a name.</summary>
    public static string? NameOf(string id) =>
        id.Length % 2 == 0 && id.All(char.IsAsciiHexDigitLower) && Encoding.UTF8.GetString(Convert.FromHexString(id)) is var name && IsName(name)
            ? name
            : null;

    public static bool IsName(string text) => !string.IsNullOrWhiteSpace(text) && text.Length <= LongestName && !text.Any(char.IsControl);
}
