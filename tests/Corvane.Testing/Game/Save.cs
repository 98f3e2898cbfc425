using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;
using Corvane.Engine;
using Corvane.Framework.Core;
using Corvane.Game.Core;
using Corvane.Game.Meta.Staging;

namespace Corvane.Testing;

/// <summary>A saved game, with its preferences, for a test to start from. Every step gives a new one.</summary>
public sealed record Save
{
    static readonly string[] TutorialParts = ["Tunnel", "Train", "Bridge", "Building", "Gare", "Introduction", "Collected"];
    static readonly string[] TrainIds = ReadTrainIds();

    /// <summary>A first launch: no file at all, and the tutorial still to come.</summary>
    public static Save NewGame { get; } = new();

    internal StageRequest? Stage { get; private init; }

    ImmutableDictionary<string, object?> Values { get; init; } = [];

    ImmutableDictionary<(string Id, string Key), int> TrainCounts { get; init; } = [];

    ImmutableDictionary<string, object> Preferences { get; init; } = [];

    /// <summary>The id of the train kind of that level, from 1.</summary>
    public static string TrainAt(int level) => TrainIds[level - 1];

    /// <summary>The trains up to that level unlocked, an empty board, and every tutorial finished.</summary>
    public static Save AtLevel(int level)
    {
        var save = NewGame.With(GCore.PREF_LEVEL, level).WithTutorialsFinished(true);
        return TrainIds[1..level].Aggregate(save, (unlocking, id) => unlocking.WithTrainCount(id, GCore.PREF_TRAIN_UNLOCKED, 1));
    }

    /// <summary>Past the first-play tutorial only: rich, with a train of that level on the track.</summary>
    public static Save BeforeUpgradeTutorials(int level) => AtLevel(level).WithTutorials().With(GCore.PREF_TUTORIAL_FINISHED, true)
        .WithLevels(level).OnTrack(0).WithGold(100_000_000).WithPromotionSeen();

    /// <summary>What <c>--stage</c> makes of a first launch: gold, trains on the track, upgrades and prices to suit the level.</summary>
    public static Save Staged(int level) => new() { Stage = new StageRequest(level) };

    /// <summary>Any key of the saved game, with the value as the file holds it.</summary>
    public Save With(string key, object? value) => this with { Values = Values.SetItem(key, value) };

    /// <param name="value">An int, a float or a text.</param>
    public Save WithPreference(string key, object value) => this with { Preferences = Preferences.SetItem(key, value) };

    public Save WithGold(BigInteger gold) => With(GCore.PREF_CURRENCY, Text(gold));

    /// <param name="trainIds">The empty text is an empty slot.</param>
    public Save WithSlots(params string[] trainIds) => With(GCore.PREF_SLOTS, trainIds.ToList<object?>());

    /// <summary>The slots' trains by their levels; 0 is an empty slot.</summary>
    public Save WithLevels(params int[] levels) => WithSlots([.. levels.Select(level => level == 0 ? "" : TrainAt(level))]);

    public Save OnTrack(params int[] slots) => With(GCore.PREF_SLOTS_ACTIVITY, slots.ToDictionary(slot => Text(slot), _ => (object?)1));

    public Save WithPurchases(string trainId, int count) => WithTrainCount(trainId, GCore.PREF_TRAIN_PURCHASES, count);

    public Save WithUpgrades(string mainUpgradeID, params int[] levels) =>
        With(GCore.PREF_OBJECTS + mainUpgradeID, levels.Cast<object?>().ToList());

    public Save WithoutAdverts() => With(GCore.PREF_ADS, false);

    /// <summary>The promotion panel was seen on the day of the launch, so no gift on the rails opens it over a long play.</summary>
    public Save WithPromotionSeen() => WithPreference("RotundoScreenSeenDate", StoredDate.ToText(TestClock.Start.AddDays(7)));

    /// <summary>No tutorial has been shown yet.</summary>
    public Save WithTutorials() => WithTutorialsFinished(false);

    /// <summary>The player left that long before the launch, with this income per second.</summary>
    public Save LeftAgo(TimeSpan time, BigInteger income) => WithDateAgo(GCore.PREF_PAUSE, time).With(GCore.PREF_RATE, Text(income));

    public Save WithDateAgo(string key, TimeSpan time) => With(key, time);

    /// <param name="userId">The signed-in player, who has a file and a password of their own where there is a cloud.</param>
    internal void WriteTo(TestDevice device, World world, string? userId)
    {
        foreach (var (key, value) in Preferences)
        {
            if (value is int whole)
                world.Preferences.SetInt(key, whole);
            else if (value is float real)
                world.Preferences.SetFloat(key, real);
            else
                world.Preferences.SetString(key, (string)value);
        }
        var data = Values.ToDictionary(
            pair => pair.Key, pair => pair.Value is TimeSpan ago ? StoredDate.Pack(world.Clock.Now - ago) : pair.Value);
        if (!TrainCounts.IsEmpty)
        {
            data.TryAdd(GCore.PREF_TRAINS, TrainCounts.GroupBy(count => count.Key.Id).ToDictionary(
                train => train.Key, train => (object?)train.ToDictionary(count => count.Key.Key, count => (object?)count.Value)));
        }
        var (file, password) = ("st_" + GCore.STORAGE_NAME, AppSettings.Current.StoragePassword);
        if (userId != null)
            (file, password) = ($"{file}_u{userId}", password[3..] + userId[^3..]);
        if (data.Count > 0)
            device.WriteData(file, Crypt.encrypt(Json.Write(data), password)!);
    }

    static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);

    static string[] ReadTrainIds()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Content, "data", "trains.json")));
        return [.. table.RootElement.EnumerateArray().Select(train => train.GetProperty("trainId").GetString()!)];
    }

    Save WithTrainCount(string trainId, string key, int count) => this with { TrainCounts = TrainCounts.SetItem((trainId, key), count) };

    Save WithTutorialsFinished(bool finished) => TutorialParts.Aggregate(
        With(GCore.PREF_TUTORIAL_FINISHED, finished), (save, part) => save.WithPreference($"tutorial{part}Finished", finished ? 1 : 0));
}
