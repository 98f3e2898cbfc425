/*
 * Counts flashes and records links in call order, without starting a browser.
 */
using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>Remembers what the program asked of its window.</summary>
public sealed class TestWindow : ProgramWindow
{
    public int Flashes { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public override void Flash() => Flashes++;

    protected override bool Browse(Uri link)
    {
        // The link must be absolute: AbsoluteUri throws on a relative one.
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }
}
