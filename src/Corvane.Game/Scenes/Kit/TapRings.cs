using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The ring that answers a click.</summary>
public static class TapRings
{
    static readonly Template Ring = new("Tap Ring", ring =>
    {
        ring.AddPicture("fx/ring", default, new Vector2(220));
        ring.Add(new ClickCircleIndicator());
    });

    /// <summary>Call <see cref="SimpleTapDetector.OnTapDetected"/> from the object's click.</summary>
    public static SimpleTapDetector AddTapRing(this SceneObject target) => target.Add(new SimpleTapDetector { indicatorPrefab = Ring });
}
