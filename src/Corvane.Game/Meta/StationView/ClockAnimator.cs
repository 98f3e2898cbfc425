namespace Corvane.Game.Meta.StationView;

/// <summary>Turns a clock's hands to the local time.</summary>
public sealed class ClockAnimator : Behaviour
{
    const double hoursToDegrees = 30;
    const double minutesToDegrees = 6;
    const double secondsToDegrees = 6;

    public required SceneObject hours { get; init; }

    public required SceneObject minutes { get; init; }

    public required SceneObject seconds { get; init; }

    /// <summary>The hands sweep in place of jumping.</summary>
    public bool analog { get; init; }

    protected override void OnFrame()
    {
        var time = World.Clock.Now.TimeOfDay;
        Turn(hours, (analog ? time.TotalHours : time.Hours) * hoursToDegrees);
        Turn(minutes, (analog ? time.TotalMinutes : time.Minutes) * minutesToDegrees);
        Turn(seconds, (analog ? time.TotalSeconds : time.Seconds) * secondsToDegrees);
    }

    // Whole turns go first: a day's worth of them leaves a float no room for the fraction.
    static void Turn(SceneObject hand, double degreesClockwise) => hand.Rotation = -(float)(degreesClockwise % 360);
}
