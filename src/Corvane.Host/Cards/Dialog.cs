/*
 * Turns a record of texts and choices into an open card. Open stacks header, message, Extra,
 * choices, Decline and small print down one column. Each row asks Next for its place, which adds
 * to the shared depth, so the order of the calls is the order on screen. The total is known only
 * after the last row, so the panel gets its size at the end.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Host.Drawings;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Cards;

/// <summary>A card with a title, a message and buttons.</summary>
sealed record Dialog(CardKind Kind, string Title, string Message)
{
    public const float InnerWidth = Width - 120;

    const float Width = 900;
    const float HeaderHeight = 140;
    const float ButtonHeight = 124;
    const float Gap = 30;
    const float SmallPrintHeight = 44;
    const float LongestMessage = 560;

    /// <summary>Top to bottom; the first is the inviting one.</summary>
    public IReadOnlyList<Choice> Choices { get; init; } = [];

    /// <summary>The way out, which the back key takes too.</summary>
    public required Choice Decline { get; init; }

    public string SmallPrint { get; init; } = "Shown by the local stand-in for platform services.";

    /// <summary>Fills a space between the message and the buttons.</summary>
    public (float Height, Action<SceneObject, Card> Build)? Extra { get; init; }

    public void Open(SceneObject parent)
    {
        var card = Card.Open(parent, Kind, shade: 0.7f, Decline.OnChosen);
        var panel = card.Face.AddPanel("Panel", default, default, Cream, 48);
        var column = card.Face.AddChild("Column");
        float depth = 0;

        AddHeader(column, Next(HeaderHeight));
        // The text is measured in a box of the greatest height, then the box shrinks to the text
        // plus one Gap, capped at 560. This comes before Next, which needs the row's final height.
        var message = column.AddText(Message, default, new Vector2(InnerWidth, LongestMessage), Kit.Body, Ink);
        message.Object.Size = new Vector2(InnerWidth, Math.Min(message.TextSize.Y + Gap, LongestMessage));
        message.Object.AnchoredPosition = Next(message.Object.Size.Y);
        if (Extra is var (height, build))
            build(column.AddChild("Extra", Next(height), new Vector2(InnerWidth, height)), card);
        for (int index = 0; index < Choices.Count; index++)
            AddChoice(Choices[index], index == 0 ? Green : Blue);
        // Decline takes the inviting green only when it is the sole thing to press: no choices and
        // no Extra.
        AddChoice(Decline, Choices.Count == 0 && Extra == null ? Green : Purple);
        column.AddText(SmallPrint, Next(SmallPrintHeight), new Vector2(Width - 60, SmallPrintHeight), Kit.SmallPrint, Purple);
        panel.Size = new Vector2(Width, depth);
        // The panel is centred on the face, so raising the column by half the depth puts the
        // column's zero on the panel's top edge.
        column.Y = depth / 2;

        // Rows hang down from 0. The header makes depth 170 and gets centre 30 + 70 - 170 = -70,
        // so it spans 0 to -140 and the next row starts at -170. The Gap after the last row is the
        // bottom margin.
        Vector2 Next(float rowHeight)
        {
            depth += rowHeight + Gap;
            return new Vector2(0, Gap + rowHeight / 2 - depth);
        }

        void AddChoice(Choice choice, Colour colour) =>
            column.AddButton(choice.Caption, Next(ButtonHeight), new Vector2(620, ButtonHeight), colour, () => card.Close(choice.OnChosen));
    }

    void AddHeader(SceneObject column, Vector2 position)
    {
        column.AddTrain(new Vector2(170, 2), 0.6f, new HouseTrain { Coaches = 2 });
        var header = column.AddPanel("Header", position, new Vector2(Width + 40, HeaderHeight), Navy, 36);
        header.Add(new Doodle(painter =>
        {
            var frame = header.Rect;
            painter.StrokeRect(new Rect(frame.Min + new Vector2(16), frame.Size - new Vector2(32)), Gold, 4, 22);
        }));
        header.AddText(Title, default, new Vector2(InnerWidth, HeaderHeight - 44), Kit.Heading, Colour.White);
    }
}
