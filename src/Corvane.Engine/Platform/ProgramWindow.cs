using Corvane.Engine.Graphics;

namespace Corvane.Engine.Platform;

/// <summary>What a program can ask of the window that shows it. This base stands for no window at all.</summary>
public class ProgramWindow
{
    /// <summary>Keeps the display from sleeping.</summary>
    public virtual bool KeepsScreenAwake { get; set; }

    /// <summary>Keeps a device that can be turned from rotating to landscape.</summary>
    public virtual bool IsLockedToPortrait { get; set; }

    /// <summary>Pixels to the inch, as the desktop's scale setting implies.</summary>
    public virtual float Dpi => 96;

    /// <summary>Asks for the player's attention until the window is next focused.</summary>
    public virtual void Flash() { }

    public virtual void SetIcon(Sprite sprite) { }

    /// <summary>Shows an http or https address in the browser, and refuses anything else. Tells whether it was handed over.</summary>
    public bool OpenLink(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" && Browse(link);

    protected virtual bool Browse(Uri link) => false;
}
