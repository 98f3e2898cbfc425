/*
 * Extension methods that build the panels, labels, trains and buttons of the host's cards as child
 * objects, with shared text styles. AddButton combines the others: a holder, a face panel inside
 * it, a caption on the face, and MakeButton last, which looks for the face.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using Corvane.Host.Drawings;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Cards;

/// <summary>The pieces that the host's cards are made of.</summary>
static class Kit
{
    public const float OutlineWidth = 6;

    /// <summary>
    /// Static fields are set in the order they are written, so Heading must stand above Caption and
    /// Body above SmallPrint, which copy them.
    /// </summary>
    public static readonly TextStyle Heading = new() { Size = 60, OutlineWidth = 5, OutlineColour = Ink, Drop = 4 };
    public static readonly TextStyle Caption = Heading with { Size = 44, OutlineWidth = 4, Drop = 2 };
    public static readonly TextStyle Body = new() { Typeface = Typeface.Body, Size = 42, Wraps = true };
    public static readonly TextStyle SmallPrint = Body with { Size = 30 };

    public static SceneObject AddPanel(this SceneObject parent, string name, Vector2 position, Vector2 size, Colour colour, float radius)
    {
        var panel = parent.AddChild(name, position, size);
        panel.Add(new Box { Colour = colour, CornerRadius = radius, OutlineWidth = OutlineWidth, OutlineColour = Ink });
        return panel;
    }

    /// <summary>
    /// The label gets a child object of its own, so a caller can resize or move the text through
    /// the label's Object without touching the parent.
    /// </summary>
    public static Label AddText(this SceneObject parent, string text, Vector2 position, Vector2 size, TextStyle style, Colour colour) =>
        parent.AddChild("Text", position, size).Add(new Label { Text = text, Style = style, Colour = colour, IsRich = false });

    public static void AddTrain(this SceneObject parent, Vector2 position, float scale, HouseTrain train)
    {
        var holder = parent.AddChild("Train", position);
        holder.SetScale(scale);
        holder.Add(train);
    }

    /// <summary>Makes the object a button that swells under the pointer and gives way when pressed.</summary>
    public static void MakeButton(this SceneObject holder, Action onClick)
    {
        var button = holder.Add(new Button());
        // The first child must exist before this call, or the index fails. Only that child is
        // scaled; the holder, which carries the Button, keeps its size and place.
        var face = holder.Children[0];
        button.Clicked.AddListener(onClick);
        button.StateChanged.AddListener(state => face.SetScale(state switch
        {
            ButtonState.Highlighted => 1.04f,
            ButtonState.Pressed => 0.95f,
            _ => 1,
        }));
    }

    /// <summary>A button whose object is named after its caption.</summary>
    public static void AddButton(this SceneObject parent, string caption, Vector2 position, Vector2 size, Colour colour, Action onClick)
    {
        const float Radius = 34;
        var holder = parent.AddChild(caption, position, size);
        var face = holder.AddPanel("Face", default, size, colour.Darker(0.3f), Radius);
        face.Add(new Doodle(painter =>
        {
            // The brighter slab is smaller than the darker face and sits 6 higher. On a button 124
            // high it spans -47 to 59 within -62 to 62, which leaves a dark lip of 15 below and 3
            // above. The second patch is a highlight near the top edge.
            painter.Patch(0, 6, size.X - OutlineWidth, size.Y - OutlineWidth - 12, colour, Radius - 3);
            painter.Patch(0, size.Y / 2 - 20, size.X - 56, 12, colour.Lighter(0.3f), 6);
        }));
        face.AddText(caption, new Vector2(0, 5), size - new Vector2(44, 24), Caption, Colour.White);
        holder.MakeButton(onClick);
    }
}
