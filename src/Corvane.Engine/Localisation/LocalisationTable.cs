namespace Corvane.Engine.Localisation;

/// <summary>The texts of every language, by key. A term that the current language lacks comes from the default language.</summary>
public sealed class LocalisationTable
{
    public const string DefaultLanguage = "en";

    readonly Dictionary<(string Language, string Key), string> terms = [];

    /// <summary>A language code such as "en" or "he-IL".</summary>
    public string Language { get; set; } = DefaultLanguage;

    /// <summary>Adds terms to a language, over those that it has under the same keys.</summary>
    public void Add(string language, IEnumerable<KeyValuePair<string, string>> texts)
    {
        foreach (var (key, text) in texts)
            terms[(language, key)] = text;
    }

    public bool HasTerm(string key) => Find(key) != null;

    /// <summary>The term's text, or an empty one when there is no such term.</summary>
    /// <param name="fixRightToLeft">Puts right-to-left text into the order in which labels draw it.</param>
    public string Translate(string key, bool fixRightToLeft = true) =>
        Find(key) is not { } text ? "" : fixRightToLeft ? RightToLeft.Fix(text) : text;

    string? Find(string key) =>
        terms.GetValueOrDefault((Language, key)) ?? FindWithoutRegion(key) ?? terms.GetValueOrDefault((DefaultLanguage, key));

    string? FindWithoutRegion(string key) => Language.IndexOf('-') is > 0 and int dash ? terms.GetValueOrDefault((Language[..dash], key)) : null;
}
