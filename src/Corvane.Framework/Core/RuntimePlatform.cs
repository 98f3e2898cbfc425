namespace Corvane.Framework.Core;

/// <summary>The kinds of build. The core picks the bridge's back-end from this.</summary>
public enum RuntimePlatform
{
    /// <summary>A development run, served by the host simulator.</summary>
    Editor,
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    WebPlayer,
    Android,
    IPhone,
    TvOS,
    WindowsStore,
    Switch,
}
