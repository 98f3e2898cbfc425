/*
 * Keeps one canvas with three layers whose order is the order in which they are added: the banner
 * and the Cards holder in the constructor, a toast later on the canvas itself. Create builds the
 * canvas and attaches the screen to it. Dialogs open as children of Cards, and the last child is
 * the front card, which OnFrame dismisses on a back press. At most one toast stands at a time,
 * held by its label and a timer.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Engine.Ui;
using Corvane.Host.Drawings;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Cards;

/// <summary>The host's own canvas, in front of every scene: the banner, then the cards, then a toast.</summary>
public sealed class HostScreen : Behaviour
{
    const float BannerHeight = 124;
    const float ToastSeconds = 3;

    readonly SceneObject banner;
    Label? toast;
    Routine? toastTimer;

    HostScreen(SceneObject canvas)
    {
        banner = BuildBanner(canvas);
        banner.Add(DrawnAhead.AtRest());
        Cards = canvas.AddChild("Cards").Stretch();
        Cards.Add(DrawnAhead.Not("a card is made as it opens, and draws in the banner's ways, which are drawn ahead"));
    }

    /// <summary>The card that takes the player's clicks, if any is open.</summary>
    public Card? FrontCard => Cards.Children is [.., var front] ? front.Get<Card>() : null;

    public bool ShowsBanner
    {
        get => banner.IsActive;
        internal set => banner.SetActive(value);
    }

    public string? ToastText => toast?.Text;

    /// <summary>
    /// The order of the children matters: FrontCard takes the last one as the card in front, and
    /// expects it to carry a Card.
    /// </summary>
    internal SceneObject Cards { get; }

    internal static HostScreen Create(SceneObject parent)
    {
        var canvas = parent.AddChild("Local host");
        canvas.SortingLayer = Stage.TopLayer;
        canvas.Add(new CanvasScaler());
        canvas.Add(DrawnAhead.Not("its banner and its cards each say how"));
        return canvas.Add(new HostScreen(canvas));
    }

    internal void Show(Dialog dialog) => dialog.Open(Cards);

    internal void ShowToast(string text)
    {
        // The old toast and its timer go first; otherwise the old timer would run on and remove
        // the new toast too early.
        RemoveToast();
        var pill = Object.AddPanel("Toast", new Vector2(0, -560), default, Navy, 48);
        toast = pill.AddText(text, default, new Vector2(860, 220), Kit.Body with { Size = 38 }, Cream);
        // The pill can be sized only once the text is measured: text of 400 by 50 gives a pill of
        // 496 by 102.
        pill.Size = toast.TextSize + new Vector2(96, 52);
        toastTimer = After(Wait.RealSeconds(ToastSeconds), RemoveToast);
    }

    // This wakes before any scene does, so a card gets the back key before the game behind it can.
    protected override void OnFrame()
    {
        // The press is taken only when a card is open, because && stops at the first failure. With
        // no card it is left for the game.
        if (FrontCard is { } card && World.Input.TakeBackPress())
            card.Dismiss();
    }

    static SceneObject BuildBanner(SceneObject canvas)
    {
        var strip = canvas.AddChild("Banner", new Vector2(0, BannerHeight / 2)).Anchor(0.5f, 0);
        var plate = strip.AddPanel("Plate", default, new Vector2(1068, BannerHeight - Kit.OutlineWidth), Navy, 22);
        plate.Add(new PointerBlocker());
        // The rail spans x -515 to -135 and its top is at -43.5, just under the train's origin at
        // -43. With two coaches at scale 0.4 the train reaches from about -505 to -149, so a
        // longer train needs a longer rail.
        plate.Add(new Doodle(painter => painter.Patch(-325, -46, 380, 5, Steel, 2)));
        plate.AddTrain(new Vector2(-225, -43), 0.4f, new HouseTrain { Coaches = 2, Steams = false });
        plate.AddText("CORVANE RAILWAYS", new Vector2(195, 20), new Vector2(620, 64), new TextStyle { Size = 48 }, Gold);
        plate.AddText("A stand-in for a banner advert", new Vector2(195, -30), new Vector2(620, 42), Kit.SmallPrint, Cream);
        // Hidden until ShowsBanner is set.
        strip.SetActive(false);
        return strip;
    }

    void RemoveToast()
    {
        toastTimer?.Stop();
        // The label sits in a child object of the pill, so its parent is what must go to take the
        // whole toast away.
        toast?.Object.Parent?.Destroy();
        toast = null;
    }
}
