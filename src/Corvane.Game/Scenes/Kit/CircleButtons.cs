using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Buttons with a <see cref="CircleButtonController"/>, and the countdowns that go with them.</summary>
public static class CircleButtons
{
    static readonly AnimatorState[] States = [new("Normal"), new("Highlighted"), new("Pressed"), new("Disabled")];

    /// <summary>Gives a built button its click sound and its offer, free and disabled faces. Its caption and icon move with it.</summary>
    /// <param name="symbol">With <paramref name="symbol2"/>: the advert icon and the free icon, of which the second is hidden here.</param>
    /// <param name="lockedText">Makes it a shop button, whose locked look shows this and <paramref name="symbol2"/>.</param>
    /// <param name="extra">Anything else on its top that must sink with it.</param>
    public static CircleButtonController AddCircleLooks(
        this ButtonView view, Image? symbol = null, Image? symbol2 = null, Label? lockedText = null, SceneObject? extra = null,
        bool hasDiscount = false, bool hasSpecialSound = false)
    {
        view.Feedback.Depth = 0;
        var looks = view.Object.Add(new CircleButtonController
        {
            button = view.Button,
            mainImage = view.Face.Object,
            mainSpecialImage = view.AddFace(Face.Blue).Object,
            mainSpecialPinkImage = view.AddFace(Face.Pink).Object,
            mainDisabledImage = view.AddFace(Face.Disabled).Object,
            symbolImage = symbol?.Object,
            symbol2Image = symbol2?.Object.Hidden(),
            discountImage = hasDiscount ? view.AddDiscountBadge().Object : null,
            additionalMove1Image = view.Icon?.Object,
            additionalMove2Image = extra,
            titleText = view.Caption,
            titleDisabledText = lockedText?.Hidden(),
            isStoreButton = lockedText != null,
            hasSpecialSound = hasSpecialSound,
        });
        view.Object.Add(new Animator { States = States, Hook = new ButtonStateMachineBehaviour() });
        return looks;
    }

    /// <summary>A hidden dark plate for a time. Returns the text, whose parent is the plate.</summary>
    public static Label AddTimePlate(this SceneObject parent, Vector2 at, Vector2 size) => parent
        .AddPicture("ui/bar_track", at, size).Named("Time").Object.Hidden()
        .AddLabel("00:00", LabelStyle.Number.Sized(size.Y * 0.66f), default, size - new Vector2(20, 4));

    /// <summary>A time plate with its countdown.</summary>
    public static TimerController AddTimer(this SceneObject parent, Vector2 at, Vector2 size)
    {
        var holder = parent.AddChild("Timer", at, size);
        var text = holder.AddTimePlate(default, size);
        return holder.Add(new TimerController { timerPanel = text.Object.Parent!, timerText = text });
    }
}
