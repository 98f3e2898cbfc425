/*
 * Builds the canvas for a game left idle: a hidden view with a dimmer and a card, and the two
 * components that work with it. InactivityContainer is given the view, and its
 * OnActivityButtonClick answers both the dimmer and the button on the card.
 * TutorialInactivityController stands beside it and works with the board.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial.Idle;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Tutorial;

/// <summary>The idle clock with its hints, and the view that covers the stopped game. A click anywhere on it plays on.</summary>
static class IdleViewBuilder
{
    public static void Build(SceneObject scene, GameAssets assets, MainSlotContainer board)
    {
        var canvas = scene.AddCanvas("Inactivity", Layers.IdleView, ahead: DrawnAhead.AtRest());
        var view = canvas.AddGroup("Idle View").Hidden();
        // Sits on the canvas and not on the view, because the view starts hidden and the clock has
        // to be there before it shows.
        var clock = canvas.Add(new InactivityContainer { storage = assets.Storage, trainStats = assets.TrainStats, inactivityView = view });
        canvas.Add(new TutorialInactivityController { storage = assets.Storage, trainStats = assets.TrainStats, mainSlotContainer = board });

        // Comes before the card, so that the card is drawn over it.
        view.AddDimmer(0.8f).Object.OnClick(clock.OnActivityButtonClick);
        var card = view.AddPicture("ui/card", default, new(860, 900)).Object.AsKeptSheet();
        card.AddRibbon(QBKLoc.LocString("idle_title"), new(0, 436), 700, "ui/ribbon_blue");
        card.AddPicture("popups/night_siding", new(0, 140));
        card.AddLabel(QBKLoc.LocString("idle_message"), LabelStyle.Body.Sized(42), new(0, -150), new(740, 170));
        card.AddButton("Resume", Face.Green, new(0, -315), new(620, 130), QBKLoc.LocString("idle_resume")).OnClick(clock.OnActivityButtonClick);
    }
}
