namespace Corvane.Packer.Checks;

/// <summary>Everything that is about to ship, as the checks see it, and the problems they find.</summary>
public sealed class ContentReview
{
    readonly ContentFolder content;
    readonly List<ContentProblem> problems = [];
    readonly Dictionary<string, string> texts = [];
    readonly HashSet<string> assets = [];

    public ContentReview(ContentFolder content, IEnumerable<string> pictures, IEnumerable<string> generatedAssets)
    {
        this.content = content;
        Pictures = pictures.ToHashSet();
        Tables = content.Files("data", "*.json").ToDictionary(file => file["data/".Length..^".json".Length], Read);
        foreach (var (key, text) in content.Files("texts/en", "*.json").SelectMany(file => Read(file).Members))
            text.Require(texts.TryAdd(key, text.Text), "another file has a text of this key");
        foreach (string name in generatedAssets.Where(name => !assets.Add(name)))
            problems.Add(new ContentProblem("tools/Corvane.Packer", name, "two assets have this name"));
    }

    /// <summary>By name: "trains" is <c>data/trains.json</c>.</summary>
    public IReadOnlyDictionary<string, ContentNode> Tables { get; }

    public IReadOnlyDictionary<string, string> Texts => texts;

    public IReadOnlySet<string> Pictures { get; }

    /// <summary>The names of the generated assets in the bundles.</summary>
    public IReadOnlySet<string> Assets => assets;

    public ContentNode Table(string name) => Tables.GetValueOrDefault(name) ?? Read($"data/{name}.json");

    /// <summary>Any JSON file under <c>content/</c>.</summary>
    public ContentNode Read(string file) => new(content.ReadJson(file), $"content/{file}", "$", problems);

    /// <param name="name">By default, the text at that place.</param>
    public void RequirePicture(ContentNode at, string? name = null) => RequireAmong(Pictures.Contains, "picture", at, name);

    /// <inheritdoc cref="RequirePicture"/>
    public void RequireText(ContentNode at, string? name = null) => RequireAmong(texts.ContainsKey, "text", at, name);

    /// <inheritdoc cref="RequirePicture"/>
    public void RequireAsset(ContentNode at, string? name = null) => RequireAmong(assets.Contains, "asset", at, name);

    /// <summary>Runs every check, also after one has failed, and tells all that was found.</summary>
    public IReadOnlyList<ContentProblem> Run(IEnumerable<IContentCheck> checks)
    {
        foreach (var check in checks)
        {
            try
            {
                check.Check(this);
            }
            catch (ContentException failure)
            {
                problems.AddRange(failure.Problems);
            }
        }
        return [.. problems.Distinct()];
    }

    static void RequireAmong(Func<string, bool> exists, string what, ContentNode at, string? name) =>
        at.Require(exists(name ?? at.Text), $"there is no {what} \"{name ?? at.Text}\"");
}
