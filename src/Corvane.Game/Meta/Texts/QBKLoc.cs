namespace Corvane.Game.Meta.Texts;

/// <summary>The way to every text that the game shows by key.</summary>
public static class QBKLoc
{
    static readonly string[] Placeholders = ["{POINTS}", "{DAYS}", "{HOURS}", "{MINUTES}", "{MONTHS}", "{SECONDS}", "{WEEKS}", "{YEARS}"];

    /// <summary>The key's text, with <paramref name="param"/> in every placeholder unless it is blank. Empty for an unknown key.</summary>
    public static string LocString(string key, string? param = null)
    {
        string text = World.Current.Localisation.Translate(key);
        if (string.IsNullOrWhiteSpace(param))
            return text;
        foreach (string placeholder in Placeholders)
            text = text.Replace(placeholder, param);
        return text;
    }
}
