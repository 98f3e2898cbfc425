using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The pieces of a built button.</summary>
public sealed class ButtonView
{
    /// <summary>A face's lip takes up its lower edge, so what stands on it is centred this much higher.</summary>
    public static readonly Vector2 Middle = new(0, 5);

    const float ShadowDrop = 7;

    readonly string shape;
    int faces;

    /// <param name="shape">"button" or "round", the first word of its pictures' names.</param>
    internal ButtonView(SceneObject holder, string shape, Face face)
    {
        this.shape = shape;
        holder.AddPicture($"ui/{shape}_shadow").Object.Stretch().AnchoredPosition = new Vector2(0, -ShadowDrop);
        Button = holder.Add(new Button());
        Feedback = holder.Add(new PressFeedback { Button = Button, Top = holder.AddGroup("Top") });
        Face = AddFace(face);
        Face.SetActive(true);
    }

    public Button Button { get; }

    public PressFeedback Feedback { get; }

    public Image Face { get; }

    public SceneObject Object => Button.Object;

    /// <summary>The parent of the faces and of whatever stands on them.</summary>
    public SceneObject Top => Feedback.Top;

    /// <summary>The one that it was built with, if any.</summary>
    public Label? Caption { get; internal set; }

    /// <summary>The one that it was built with, if any.</summary>
    public Image? Icon { get; internal set; }

    public ButtonView OnClick(Action action)
    {
        Button.Clicked.AddListener(action);
        return this;
    }

    /// <summary>A further face, hidden at first, in front of the earlier ones and behind the caption and the icon.</summary>
    public Image AddFace(Face face)
    {
        var image = Top.AddPicture($"ui/{shape}_{face.ToString().ToLowerInvariant()}").Hidden();
        image.Object.Stretch().SetSiblingIndex(faces++);
        return image;
    }

    /// <summary>The "-10%" badge on the top right corner, hidden at first.</summary>
    public Image AddDiscountBadge()
    {
        var badge = Top.AddPicture("ui/discount", new Vector2(-18, -12), new Vector2(92)).Hidden();
        badge.Object.Anchor(1, 1);
        return badge;
    }
}
