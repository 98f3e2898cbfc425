using Corvane.Engine.Ui;

namespace Corvane.Game.Railway.Board;

/// <summary>Holds the highlight of the station's drop zone.</summary>
public sealed class StationSlotVisual : SingleBehaviour<StationSlotVisual>
{
    public required Image stationImage { get; init; }

    protected override void OnStart() => SetActive(false);
}
