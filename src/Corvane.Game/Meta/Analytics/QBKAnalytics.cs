using Corvane.Framework.Bridge;

namespace Corvane.Game.Meta.Analytics;

/// <summary>The sink for analytics events. It sends nothing; a real one would override <see cref="LogEvent"/>.</summary>
public class QBKAnalytics : Behaviour
{
    public virtual void LogEvent(string eventName, Dictionary<string, object?> eventData) { }

    public bool isPlayingInEditor() => GCore.get().getPlatform() == NComm.Platform.Other;

    public string? GetVersion() => GCore.get().getAppVersion();

    protected override void OnDestroy() => World.Analytics.Flush();
}
