using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Panels, cards, bars and lists.</summary>
public static class Panels
{
    const float RibbonHeight = 140;

    /// <summary>A ribbon's band lies this far above its middle; the tails hang below.</summary>
    const float BandRise = 13;
    const float BarRim = 6;

    static readonly Insets CardMargin = new(52, 104, 52, 58);

    /// <summary>A card's frame and a panel are solid but for their round corners, which this keeps clear of.</summary>
    static readonly Insets CardCorners = new(20);

    /// <summary>A sliced picture that keeps the pointer from what is behind it.</summary>
    public static Image AddPanel(this SceneObject parent, string name, Vector2 at, Vector2 size, string picture = "ui/panel")
    {
        var panel = parent.AddPicture(picture, at, size).Named(name);
        panel.Object.Add(new PointerBlocker());
        return panel;
    }

    /// <summary>A sliced panel that keeps the pointer from what is behind it, which is not drawn where the panel hides it.</summary>
    public static Image AddSolidPanel(this SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var panel = parent.AddPanel(name, at, size);
        panel.Object.Add(new Cover { Insets = CardCorners });
        return panel;
    }

    /// <summary>A framed sheet of paper that keeps the pointer from what is behind it, which is not drawn where the sheet hides it.</summary>
    public static Image AddSheet(this SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var sheet = parent.AddPanel(name, at, size, "ui/card");
        sheet.Object.Add(new Cover { Insets = CardCorners });
        return sheet;
    }

    /// <summary>
    /// Lets a picture of a framed sheet, which does not keep the pointer, hide what is behind it, and be shown from a picture of it and
    /// what it holds.
    /// </summary>
    public static SceneObject AsKeptSheet(this SceneObject sheet) => sheet.Add(new Cover { Insets = CardCorners }).Object.Add(new RenderCache()).Object;

    /// <summary>
    /// A framed sheet with a ribbon across its top edge and a close button on its corner; they reach 60 above it.
    /// Its content is 104 narrower and 162 lower than the card.
    /// </summary>
    public static CardView AddCard(this SceneObject parent, string name, Vector2 at, Vector2 size, string title, string ribbon = "ui/ribbon")
    {
        var card = parent.AddSheet(name, at, size).Object;
        card.Add(new RenderCache());
        var content = card.AddChild("Content").Stretch(CardMargin);
        var heading = card.AddRibbon(title, new Vector2(0, size.Y / 2 - 14), size.X - 170, ribbon);
        return new CardView(card, heading.Object.Parent!, heading, content, card.AddCloseButton(size / 2 - new Vector2(26, 22)));
    }

    /// <summary>A title on a ribbon, which is the label's parent.</summary>
    public static Label AddRibbon(this SceneObject parent, string title, Vector2 at, float width, string picture = "ui/ribbon") => parent
        .AddPicture(picture, at, new Vector2(width, RibbonHeight)).Named("Header").Object
        .AddLabel(title, LabelStyle.Title.Sized(56), new Vector2(0, BandRise), new Vector2(width - 160, 80));

    /// <summary>An empty bar. Returns the fill, whose <see cref="Image.FillAmount"/> is the progress and whose parent is the track.</summary>
    public static Image AddProgressBar(this SceneObject parent, string name, Vector2 at, Vector2 size, string picture = "ui/bar_green")
    {
        var fill = parent.AddPicture("ui/bar_track", at, size).Named(name).Object.AddPicture(picture).Named("Fill");
        fill.Object.Stretch(new Insets(BarRim));
        (fill.Type, fill.FillAmount) = (ImageType.Filled, 0);
        return fill;
    }

    /// <summary>A list that scrolls by drag and wheel. Rows go under its <see cref="ScrollView.Content"/>, whose pivot is its top centre.</summary>
    /// <param name="spacing">Lines the rows up this far apart; none leaves their places and the content's height to the caller.</param>
    public static ScrollView AddScrollList(this SceneObject parent, string name, Vector2 at, Vector2 size, float? spacing = 12)
    {
        var view = parent.AddChild(name, at, size);
        view.Add(new Mask { CornerRadius = 20 });
        view.Add(new PointerBlocker());
        var content = view.AddChild("Rows", size: size with { Y = 0 }).Anchor(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        if (spacing is { } gap)
            content.Add(new RowLayout { Vertical = true, Spacing = gap, Padding = new Insets(0, gap), FitsChildren = true });
        var list = view.Add(new ScrollView { Content = content });
        view.Add(new ScrollThumb { List = list, Thumb = view.AddPicture("ui/rounded").Named("Thumb").Tinted(Colours.Text.WithAlpha(0.45f)).Object });
        return list;
    }

    /// <summary>A row's plate. Make it about 40 narrower than its list, to leave room for the thumb.</summary>
    public static Image AddRow(this SceneObject parent, string name, Vector2 size, string picture = "ui/row") =>
        parent.AddPicture(picture, default, size).Named(name);
}
