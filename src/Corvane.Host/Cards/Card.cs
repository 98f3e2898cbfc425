using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Engine.Ui;
using Corvane.Host.Drawings;

namespace Corvane.Host.Cards;

/// <summary>Something that the host shows over the whole game until it is answered. It keeps real time, as the game's may stand still.</summary>
public sealed class Card : Behaviour
{
    const float ArrivalSeconds = 0.18f;
    const float ArrivalScale = 0.9f;

    bool isAnswered;

    Card(CardKind kind, SceneObject face, Action onDismissed) => (Kind, Face, OnDismissed) = (kind, face, onDismissed);

    public CardKind Kind { get; }

    /// <summary>The parent of everything on the card; its origin is the middle of the screen.</summary>
    internal SceneObject Face { get; }

    internal float Age { get; private set; }

    Action OnDismissed { get; }

    internal static Card Open(SceneObject parent, CardKind kind, float shade, Action onDismissed)
    {
        var holder = parent.AddChild(kind.ToString()).Stretch();
        holder.Opacity = 0;
        holder.Add(new Box { Colour = HouseColours.Ink.WithAlpha(shade) });
        holder.Add(new PointerBlocker());
        return holder.Add(new Card(kind, holder.AddChild("Face"), onDismissed));
    }

    /// <summary>Takes the card away and gives its one answer.</summary>
    internal void Close(Action answer)
    {
        if (isAnswered)
            return;
        isAnswered = true;
        Object.Destroy();
        answer();
    }

    internal void Dismiss() => Close(OnDismissed);

    protected override void OnFrame()
    {
        Age += Math.Min(Time.RealDelta, GameTime.MaxDelta);
        Object.Opacity = Math.Min(Age / ArrivalSeconds, 1);
        Face.SetScale(float.Lerp(ArrivalScale, 1, MathF.Sqrt(Object.Opacity)));
    }
}
