namespace Corvane.Packer.Art.Trains;

/// <summary>What a train looks like from above while it runs as a car.</summary>
enum CarKind
{
    Coal,
    Logs,
    Barrels,
    Coach,
    Dome,
    Tanker,
    Containers,
    Commuter,
    Express,
    Treasure,
}
