namespace Corvane.Packer.Art.Trains;

/// <summary>The outline of a chimney.</summary>
enum Stack
{
    Plain,
    Capped,
    Crown,
    Balloon,
    Diamond,
    Raked,
}
