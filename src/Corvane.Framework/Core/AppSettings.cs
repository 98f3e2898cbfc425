using System.Text.Json;
using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Framework.Core;

/// <summary>What differs from one deployment to the next. No default points at a real service.</summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";
    const string VariablePrefix = "CORVANE_";

    static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static AppSettings Current => World.Current.Get<AppSettings>();

    public string StoragePassword { get; init; } = "corvane-local-save!";

    /// <summary>Scheme and host of the friends leaderboard.</summary>
    public string FriendsServiceAddress { get; init => field = value.TrimEnd('/'); } = "https://services.corvane.invalid";

    /// <summary>Scheme and host of the Facebook storage and request services.</summary>
    public string FacebookServiceAddress { get; init => field = value.TrimEnd('/'); } = "https://services.corvane.invalid";

    public string PrivacyPolicyAddress { get; init; } = "https://corvane.invalid/privacy";

    public string CorvaneIosStoreId { get; init; } = "corvane";

    public string RotundoIosStoreId { get; init; } = "rotundo";

    public string SplintraIosStoreId { get; init; } = "splintra";

    public string SplintraChineseIosStoreId { get; init; } = "splintra-zh";

    public string PlayEarningsLeaderboardId { get; init; } = "play-earnings";

    public string PlaySecondLeaderboardId { get; init; } = "play-second-league";

    public string IosEarningsLeaderboardId { get; init; } = "ios-earnings";

    public string IosSecondLeaderboardId { get; init; } = "ios-second-league";

    /// <summary>
    /// Whether a service may be spoken to there: over HTTPS, or over plain HTTP within this machine, by one of the loopback names
    /// that a service on this machine answers to.
    /// </summary>
    public static bool IsServiceAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", Host: "127.0.0.1" or "localhost" or "[::1]" };

    /// <summary>Reads the file beside the program, then lets variables such as CORVANE_STORAGE_PASSWORD override it.</summary>
    /// <exception cref="InvalidDataException">The file is there but unusable. Going on could open the save with the wrong password.</exception>
    public static AppSettings Load(Machine machine, Func<string, string?> environment) =>
        Load(machine.Files, machine.ProgramFolder, environment);

    /// <inheritdoc cref="Load(Machine, Func{string, string?})"/>
    /// <remarks>Needs no world, so that it can run while one is still being made.</remarks>
    public static AppSettings Load(IFileSystem files, string programFolder, Func<string, string?> environment)
    {
        var settings = ReadFile(files, Path.Combine(programFolder, FileName));
        foreach (var setting in typeof(AppSettings).GetProperties().Where(property => property.CanWrite))
        {
            if (environment(VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name)) is { Length: > 0 } value)
                setting.SetValue(settings, value);
        }
        return settings;
    }

    /// <summary>A record would print every member, the password among them.</summary>
    public override string ToString() => nameof(AppSettings);

    static AppSettings ReadFile(IFileSystem files, string path)
    {
        try
        {
            return (files.Exists(path) ? JsonSerializer.Deserialize<AppSettings>(files.ReadText(path), FileFormat) : null) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            throw new InvalidDataException($"Cannot read {path}: {failure.Message}", failure);
        }
    }
}
