/*
 * Wraps a JSON value together with its file and its path, so that a problem can be reported where
 * it occurs. Reading a value as the wrong kind throws a ContentException and stops the reader,
 * while Require adds to the problem list and lets it go on. Child nodes extend the path and share
 * their parent's list, so problems found at any depth end up together.
 */
using System.Text.Json;

namespace Corvane.Packer.Checks;

/// <summary>A value in an authored file that knows its place. Reading it as what it is not ends the check with that problem.</summary>
public sealed class ContentNode(JsonElement json, string file, string place, ICollection<ContentProblem> problems)
{
    public JsonElement Json => json;

    public bool IsNull => json.ValueKind == JsonValueKind.Null;

    public bool IsText => json.ValueKind == JsonValueKind.String;

    public string Text => Expect(IsText, "a text").GetString()!;

    public double Number => Expect(json.ValueKind == JsonValueKind.Number, "a number").GetDouble();

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. Both 2.5 and
    /// 3000000000 are refused.
    /// </summary>
    public int Integer => Expect(json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out _), "a whole number").GetInt32();

    public bool Flag => Expect(json.ValueKind is JsonValueKind.True or JsonValueKind.False, "true or false").GetBoolean();

    /// <summary>
    /// Builds new nodes on each read, with the index added to the place, as in "$.cars[2]"; keep
    /// the list when using it repeatedly.
    /// </summary>
    public IReadOnlyList<ContentNode> Items =>
        [.. Expect(json.ValueKind == JsonValueKind.Array, "a list").EnumerateArray().Select((item, index) => Child(item, $"[{index}]"))];

    /// <summary>
    /// Matches a list of exactly two; a shorter or longer one throws.
    /// </summary>
    public (ContentNode First, ContentNode Second) Pair =>
        Items is [var first, var second] ? (first, second) : throw new ContentException(new ContentProblem(file, place, "expected a pair"));

    public IEnumerable<(string Key, ContentNode Value)> Members =>
        Expect(json.ValueKind == JsonValueKind.Object, "an object").EnumerateObject()
            .Select(member => (member.Name, Child(member.Value, $".{member.Name}")));

    /// <summary>This value and every one inside it.</summary>
    public IEnumerable<ContentNode> Everything => (json.ValueKind switch
    {
        JsonValueKind.Array => Items,
        JsonValueKind.Object => Members.Select(member => member.Value),
        _ => [],
    }).SelectMany(child => child.Everything).Prepend(this);

    /// <summary>
    /// Throws only when the key is absent. A key set to null gives a node whose IsNull is true.
    /// </summary>
    public ContentNode this[string key] => Optional(key) ?? throw new ContentException(new ContentProblem(file, place, $"\"{key}\" is missing"));

    /// <summary>Reports each value that has been met before.</summary>
    public static void RequireDistinct(IEnumerable<ContentNode> nodes)
    {
        HashSet<string> seen = [];
        // Compares raw JSON text, so 1 and 1.0 count as different. The first use passes and each
        // later one is reported at its own place.
        foreach (var node in nodes)
            node.Require(seen.Add(node.ToString()), $"{node} is used twice");
    }

    /// <summary>
    /// Null means the key is absent; a value that is not an object throws instead.
    /// </summary>
    public ContentNode? Optional(string key) =>
        Expect(json.ValueKind == JsonValueKind.Object, "an object").TryGetProperty(key, out var value) ? Child(value, $".{key}") : null;

    /// <summary>Reports the message at this place unless the rule holds, and tells whether it does.</summary>
    public bool Require(bool holds, string message)
    {
        if (!holds)
            problems.Add(new ContentProblem(file, place, message));
        return holds;
    }

    /// <summary>
    /// Text keeps its quotation marks here, unlike in Text.
    /// </summary>
    public override string ToString() => json.GetRawText();

    ContentNode Child(JsonElement value, string step) => new(value, file, place + step, problems);

    JsonElement Expect(bool holds, string what) =>
        holds ? json : throw new ContentException(new ContentProblem(file, place, $"expected {what}"));
}
