using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Makes a button swell under the pointer and sink while it is held.</summary>
public sealed class PressFeedback : Behaviour
{
    const float HoverScale = 1.04f;
    const float PressedScale = 0.97f;

    /// <summary>The rate, a second, at which the scale closes in on its goal.</summary>
    const float Briskness = 30;
    const float CloseEnough = 0.001f;

    public required Button Button { get; init; }

    /// <summary>What moves: a child, so that the button's own rectangle and scale stay free for its screen.</summary>
    public required SceneObject Top { get; init; }

    /// <summary>How far the top sinks; 0 where another behaviour moves the face.</summary>
    public float Depth { get; set; } = 5;

    protected override void OnFrame()
    {
        float goal = Button.State switch
        {
            ButtonState.Highlighted => HoverScale,
            ButtonState.Pressed => PressedScale,
            _ => 1,
        };
        float gap = (Top.Scale.X - goal) * MathF.Exp(-Briskness * Time.RealDelta);
        Show(Math.Abs(gap) < CloseEnough ? goal : goal + gap, Button.State == ButtonState.Pressed ? Depth : 0);
    }

    protected override void OnDisable() => Show(1, 0);

    void Show(float scale, float depth)
    {
        Top.SetScale(scale);
        Top.AnchoredPosition = new Vector2(0, -depth);
    }
}
