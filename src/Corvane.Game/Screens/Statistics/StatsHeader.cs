using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Statistics;

/// <summary>The title of a section of the statistics.</summary>
public sealed class StatsHeader : Component
{
    public required Label titleText { get; init; }

    public void UpdateTitleText(string text) => titleText.Text = text;
}
