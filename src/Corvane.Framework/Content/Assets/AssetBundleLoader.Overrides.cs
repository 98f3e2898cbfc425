/*
 * Reads a settings document from the data folder and keeps its variant, language and country as
 * overrides in the loader. The keys end in the editor target platform, so one document can hold a
 * separate choice for each target.
 */
using System.Text.Json;
using Corvane.Engine;
using Corvane.Engine.Bundles;
using Corvane.Framework.Core;

namespace Corvane.Framework.Content.Assets;

public sealed partial class AssetBundleLoader
{
    const string OverridesFile = "asset_bundle_settings.json";

    string? overrideVariant;
    string? overrideLang;
    string? overrideCountry;

    /// <summary>Reads the developer's choice of variant, language and country, which replaces that of every request.</summary>
    public void loadOverrides() => BGTask.readStorage($"{ContentPaths.Current.Data}/{OverridesFile}", false, OverridesFile, text =>
    {
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            var settings = JsonElement.Parse(text);
            if (!isOverrideEnabled(settings))
                return;
            overrideVariant = getOverrideValue(settings, "ov_");
            overrideLang = getOverrideValue(settings, "ol_");
            overrideCountry = getOverrideValue(settings, "oc_");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            World.Current.Log.Write($"{OverridesFile} is not understood: {error.Message}");
        }
    });

    /// <summary>
    /// Comparing the text accepts both the number 1 and the string "1", but not true. For the
    /// target "iOS" the key is "over_iOS".
    /// </summary>
    public bool isOverrideEnabled(JsonElement d) =>
        d.TryGetProperty("over_" + core.getEditorTargetPlatform(), out var flag) && flag.ToString() == "1";

    /// <summary>
    /// A missing, null or empty value gives null. Another JSON type makes GetString throw
    /// InvalidOperationException, which loadOverrides catches and logs.
    /// </summary>
    public string? getOverrideValue(JsonElement d, string partialKey) =>
        d.TryGetProperty(partialKey + core.getEditorTargetPlatform(), out var value) && value.GetString() is { Length: > 0 } text
            ? text
            : null;
}
