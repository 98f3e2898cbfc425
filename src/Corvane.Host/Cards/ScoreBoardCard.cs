/*
 * Builds a dialog whose Extra is a table with one panel per row. Rows are shown in the order
 * given, without sorting, so the caller must pass them best first; the rank is simply the index
 * plus one. The table's height grows with the row count, and nothing here scrolls or caps it.
 */
using System.Globalization;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Cards;

/// <summary>A score board, best first.</summary>
static class ScoreBoardCard
{
    const float RowPitch = 128;

    static readonly Colour[] Medals = [Gold, Steel, Colour.Rgb(0xCD8A54)];
    static readonly TextStyle NameStyle = new() { Size = 38, Horizontal = TextAlignment.Start };
    static readonly TextStyle ScoreStyle = NameStyle with { Typeface = Typeface.Body, Size = 34 };

    public static Dialog Of(IReadOnlyList<ScoreRow> rows) => new(CardKind.ScoreBoard, "Score board", "The richest railways in the land")
    {
        Extra = (rows.Count * RowPitch, (table, _) => AddRows(table, rows)),
        Decline = new Choice("Close", () => { }),
        SmallPrint = "A stand-in. Your rivals are made up.",
    };

    static void AddRows(SceneObject table, IReadOnlyList<ScoreRow> rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            // Spreads the rows evenly about the centre, first on top: three rows get y 128, 0 and
            // -128. Each panel is 16 less than the pitch, which is the gap between rows.
            var position = new Vector2(0, ((rows.Count - 1) / 2f - index) * RowPitch);
            var line = table.AddPanel("Row", position, new Vector2(Dialog.InnerWidth, RowPitch - 16), row.IsPlayer ? Navy : Paper, 26);
            // A radius of 39 makes the square of 78 a circle. Ranks past the last medal fall back
            // to Cream.
            var badge = line.AddPanel("Rank", new Vector2(-326, 0), new Vector2(78), index < Medals.Length ? Medals[index] : Cream, 39);
            badge.AddText($"{index + 1}", default, badge.Size, new TextStyle { Size = 44 }, Ink);
            // The invariant culture groups digits alike on any device: 1234567 becomes 1,234,567.
            string score = row.Score.ToString("N0", CultureInfo.InvariantCulture);
            line.AddText(row.Name, new Vector2(50, 22), new Vector2(630, 50), NameStyle, row.IsPlayer ? Gold : Ink);
            line.AddText(score, new Vector2(50, -24), new Vector2(630, 46), ScoreStyle, row.IsPlayer ? Cream : Iron);
        }
    }
}
