using System.Globalization;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Statistics;

/// <summary>One line of the statistics, which renews its value every second while it is shown.</summary>
public sealed class StatsRow : Behaviour
{
    const float RefreshSeconds = 1;

    Routine? refresh;

    public required Label statTitle { get; init; }

    public required Label statValue { get; init; }

    /// <summary>The stripe of every other row.</summary>
    public required SceneObject backgroundObj { get; init; }

    public string storedKey { get; private set; } = "";

    /// <summary>What the statistics have prepared for a row, without the padding that would spoil the column; empty until they have.</summary>
    public static string ValueText(string statKey) =>
        Convert.ToString(CVStats.InstanceOrNull?.keyToValueStats.GetValueOrDefault(statKey), CultureInfo.CurrentCulture)?.TrimEnd() ?? "";

    public void PopulateWithData(string statKey, string sTitle, string sValue)
    {
        storedKey = statKey;
        (statTitle.Text, statValue.Text) = statKey == CVStats.EMPTY_ROW ? ("", "") : (sTitle, sValue);
    }

    public IEnumerator<Wait> ManualUpdate()
    {
        // The statistics prepare their texts only while the panel is open, so fresh ones come a frame after it opens.
        yield return Wait.NextFrame;
        while (true)
        {
            statValue.Text = ValueText(storedKey);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    protected override void OnEnable() => refresh = StartRoutine(ManualUpdate());

    protected override void OnDisable() => refresh?.Stop();
}
