using Corvane.Framework.Bridge;

namespace Corvane.Game.Core;

/// <summary>A framework timer of which only the latest start counts.</summary>
sealed class RestartableTimer
{
    int index;

    public void Start(double seconds, Action action)
    {
        int started = ++index;
        CoreNativeBehaviour.waitForSeconds((float)seconds, () =>
        {
            if (index == started)
                action();
        });
    }

    public void Cancel() => index++;
}
