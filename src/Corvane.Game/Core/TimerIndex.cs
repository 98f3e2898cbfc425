using Corvane.Framework.Bridge;

namespace Corvane.Game.Core;

/// <summary>Tells the latest of a series of framework timers from the earlier ones, which then do nothing when they fire.</summary>
sealed class TimerIndex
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
