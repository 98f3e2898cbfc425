/*
 * Builds two advert cards over the game: one that waits for its close button, and one that gives a
 * reward after RewardSeconds. Both get the poster from Open and then add their controls below it.
 * Card accepts only the first answer, so the countdown and the skip button cannot both report.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Engine.Ui;
using Corvane.Host.Drawings;
using static Corvane.Host.Drawings.HouseColours;

namespace Corvane.Host.Cards;

/// <summary>A full-screen house advert.</summary>
static class AdvertCard
{
    public const float RewardSeconds = 3;

    static readonly Vector2 PictureSize = new(900, 1040);
    static readonly Vector2 ButtonSize = new(620, 124);

    public static void OpenInterstitial(SceneObject parent, Poster poster, Action onClosed)
    {
        var card = Open(parent, CardKind.Interstitial, poster, onClosed);
        // Clear of the sheet, whose lower edge is at 130 - 700 = -570; the button's top is at -700
        // + 62 = -638.
        card.Face.AddButton("Close", new Vector2(0, -700), ButtonSize, Green, card.Dismiss);
    }

    /// <param name="onClosed">Told whether the advert ran to its end.</param>
    public static void OpenRewarded(SceneObject parent, Poster poster, Action<bool> onClosed)
    {
        // Dismissing means false here; the wait below answers true by calling Close itself.
        var card = Open(parent, CardKind.RewardedAdvert, poster, () => onClosed(false));
        var bar = card.Face.AddPanel("Progress", new Vector2(0, -645), new Vector2(PictureSize.X, 72), Iron, 36);
        bar.Add(new Doodle(painter => DrawProgress(painter, bar.Rect, card.Age / RewardSeconds)));
        bar.AddText("Your reward is on its way", default, bar.Size, Kit.Heading with { Size = 38, OutlineWidth = 4, Drop = 0 }, Colour.White);
        card.Face.AddButton("Skip (no reward)", new Vector2(0, -785), ButtonSize, Purple, card.Dismiss);
        // The card's age adds real time, but at most GameTime.MaxDelta a frame, so a long stall
        // does not use up the wait.
        card.After(Wait.Until(() => card.Age >= RewardSeconds), () => card.Close(() => onClosed(true)));
    }

    static Card Open(SceneObject parent, CardKind kind, Poster poster, Action onDismissed)
    {
        var card = Card.Open(parent, kind, shade: 0.94f, onDismissed);
        var sheet = card.Face.AddPanel("Poster", new Vector2(0, 130), new Vector2(970, 1400), Cream, 48);
        var picture = sheet.AddChild("Picture", new Vector2(0, 145), PictureSize);
        // Cuts the landscape, train and headline to the rounded corners.
        picture.Add(new Mask { CornerRadius = 24 });
        picture.AddChild("Landscape", default, PictureSize).Add(new PosterLandscape(poster));
        picture.AddTrain(new Vector2(170, PosterLandscape.RailHeight), 1.15f, new HouseTrain { Livery = poster.Livery, Coaches = 2 });
        picture.AddText(poster.Headline, new Vector2(0, 425), new Vector2(820, 120), Kit.Heading with { Size = 76, Drop = 6 }, Cream);
        // A child of the sheet and not of the picture, so that the mask does not cut the outline;
        // position and corner radius have to match the picture's.
        sheet.AddChild("Frame", picture.AnchoredPosition)
            .Add(new Doodle(painter => painter.StrokeRect(picture.Rect, Ink, Kit.OutlineWidth, 24)));
        sheet.AddText("CORVANE RAILWAYS", new Vector2(0, -450), new Vector2(860, 100), new TextStyle { Size = 72 }, Red);
        sheet.AddText(poster.Tip, new Vector2(0, -540), new Vector2(880, 64), Kit.Body with { Size = 38 }, Ink);
        sheet.AddChild("Rule", new Vector2(0, -598), new Vector2(820, 5)).Add(new Box { Colour = Paper.Darker(0.15f) });
        sheet.AddText("A stand-in for an advert. No network, no money.", new Vector2(0, -645), new Vector2(880, 50), Kit.SmallPrint, Purple);
        return card;
    }

    static void DrawProgress(Painter painter, Rect bar, float share)
    {
        const float Inset = 9;
        var room = bar.Size - new Vector2(2 * Inset);
        // The fill starts as wide as it is high, which leaves room for its round ends. A bar of
        // 900 by 72 has 882 by 54 inside, so the width goes from 54 through 468 at one half to
        // 882. The cap is needed as the age can pass RewardSeconds.
        var filled = room with { X = float.Lerp(room.Y, room.X, Math.Min(share, 1)) };
        painter.FillRect(new Rect(bar.Min + new Vector2(Inset), filled), Green, room.Y);
    }
}
