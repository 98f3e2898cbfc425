/*
 * Compares a board at rest with the saved game: input unlocked, overlays gone, no lightning line
 * left, and the pictures of the live slots in step with their saved trains. Tests call it after
 * waiting for animations to end, since a running one fails it. AssertShown does the part for a
 * single picture.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Scenes;
using Corvane.Game.Core.Launch;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Tests.Railway.Board;

static class BoardAssert
{
    /// <summary>The board is unlocked, shows exactly the saved game, and has nothing left over from an animation.</summary>
    public static void AtRest(TestGame game)
    {
        game.MakeCurrent();
        Assert.False(TrainMover.inputLocked);
        Assert.False(OverallCanvasController.Instance.IsLive);
        Assert.Empty(game.Storage.CurrentlyMergingSlots);
        Assert.Empty(game.Board.Object.GetAll<LightningLine>());
        Assert.Null(game.Board.CurrentCircleHighlightSlot);
        Assert.False(StationSlotVisual.Instance.IsLive);
        // Slots that are not live are left out, so a train still held by a closed slot does not
        // fail the check.
        Assert.All(game.Board.slots.Where(slot => slot.IsLive), slot =>
        {
            var train = slot.SavedTrain;
            Assert.Equal(train, slot.TrainData);
            AssertShown(slot.TrainImage.Object, train != null && !slot.IsOnTrack, slot);
            AssertShown(slot.SymbolImage.Object, slot.IsOnTrack, slot);
            Assert.DoesNotContain(
                [slot.GlowImage, slot.mergeOverlayImage, slot.mergeTrainImage, slot.EnergyBallImage], image => image.Object.IsActive);
            if (train == null)
                return;
            Assert.Equal(train.UILocomotive, slot.TrainImage.Sprite);
            Assert.All(slot.levelTexts, text => Assert.Equal($"{train.Power}", text.Text));
        });
    }

    static void AssertShown(SceneObject picture, bool shown, TrainSlot slot)
    {
        // A hidden picture must be back in its container and place too, because a drag hangs it
        // elsewhere.
        Assert.Equal((shown, slot.TrainMover.trainContainerRT), (picture.IsActive, picture.Parent));
        Assert.Equal(TrainSlot.UITrainInitPos, picture.AnchoredPosition);
        if (shown)
            Assert.Equal((1, Vector2.One), (picture.Opacity, picture.Scale));
    }
}
