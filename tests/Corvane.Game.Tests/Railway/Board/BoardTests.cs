/*
 * Covers what the board shows outside of drags: slot layout per level, hint positions, deliveries
 * from the shop, gift boxes and themes. Each test launches its own game from a Save, acts through
 * TestGame or by triggering events, and waits out the animations before it looks. AssertLayout
 * compares the live slots with a grid computed from TopRows and BottomRows, measured through
 * PlaceOf in canvas units.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Tests.Railway.Board;

public sealed class BoardTests
{
    /// <summary>
    /// Indexed by the number of rows in the block minus one, so a block with two rows uses 508 and
    /// 331.
    /// </summary>
    static readonly float[][] TopRows = [[427], [508, 331], [604, 427, 250]];
    static readonly float[][] BottomRows = [[-215], [-132, -297], [-50, -215, -380]];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 15)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ExactlyTheSlotsOfTheLevelShowAfterALaunchAndAfterALevelUp(int level)
    {
        // Two trains of the current level are on the board, so merging them below yields the next
        // kind and raises the level.
        using var game = Launch(Save.AtLevel(level).WithLevels(level, level).WithoutAdverts());
        AssertLayout(game, level + 1);

        game.MoveTrain(1, 0);
        game.Wait(1);
        game.ClosePopup();

        Assert.Equal(level + 1, game.Level);
        // Sixteen slots is the limit: level 14 grows from 15 to 16, while level 15 already has 16
        // and stays there.
        AssertLayout(game, Math.Min(level + 2, 16));
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void TheHintsFindEveryTrainFromItsSlotsPosition()
    {
        using var game = Launch(Save.AtLevel(15));
        game.Resize(1280, 720);
        game.Step();

        var handToCircle = new Vector2(47, -160) + new Vector2(-20.5f, 103);
        Assert.All(Enumerable.Range(0, 16), slot =>
            Assert.InRange(Vector2.Distance(game.Board.GetSlotUIPosition(slot) + handToCircle, PlaceOf(game.Slot(slot))), 0, 1));
    }

    [Fact]
    public void TrainsBoughtInTheShopAppearWhenItClosesAndTheFreeOneComesInACrate()
    {
        using var game = Launch(Save.AtLevel(8).WithGold(1_000_000).WithoutAdverts());
        game.OpenShop();
        game.Storage.BuyTrain(game.Stats.DefaultTrain);
        game.Storage.GetFreeTrain(game.Stats.DefaultTrain, isFree: true);
        // The purchase is already stored, but the slot must not show it while the shop is open.
        Assert.Null(game.Slot(0).TrainData);

        game.Hud.CloseStoreButton();
        game.WaitUntil(() => !game.Storage.IsStoreOpened);
        // At this moment the bought train in slot 0 has finished appearing, while the free one in
        // slot 1 is still in its crate animation at scale zero.
        game.Wait(0.45);
        Assert.False(game.Slot(0).createAnimation.IsLive);
        Assert.True(game.Slot(1).createAnimation.IsLive);
        Assert.Equal(Vector2.Zero, game.Slot(1).TrainImage.Object.Scale);

        game.Wait(0.5);
        Assert.False(game.Slot(1).createAnimation.IsLive);
        Assert.Equal([1, 1], game.SlotLevels[..2]);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void AClickOpensAGiftBox()
    {
        using var game = Launch(Save.AtLevel(2).WithSlots("", "gift"));

        game.Click(game.Slot(1));
        game.Wait(0.6);

        Assert.Equal([0, 1, 0], game.SlotLevels);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void EverySidingFollowsTheThemeEvenOneThatOpensLater()
    {
        using var game = Launch(Save.AtLevel(12));
        var before = game.Slot(0).shadowImage.Sprite;

        game.Stats.Skins.SetCurrentSkinChoice("skin_meadow");
        EventsController.TriggerOnManualSkinChange();
        game.Wait(1.2);
        // The skin has already changed when level 13 opens the fourteenth slot, so that slot has
        // to pick up the theme on opening.
        game.Core.unlockTrain(Save.TrainAt(13));
        EventsController.TriggerOnMidLevelUp(game.Level);

        var siding = game.Stats.Skins.GetCurrentSkin().SlotSprite;
        Assert.NotEqual(before, siding);
        Assert.All(game.Board.slots.Take(14), slot => Assert.Equal((siding, 1), (slot.shadowImage.Sprite, slot.shadowImage.Alpha)));
    }

    static Vector2 PlaceOf(TrainSlot slot) => slot.TrainImage.Object.WorldPosition * Stage.CanvasUnitsPerWorldUnit;

    static void AssertLayout(TestGame game, int count)
    {
        Assert.Equal(Enumerable.Range(0, count), game.Board.slots.Where(slot => slot.IsLive).Select(slot => slot.TrainSlotIndex));
        // Slots come in blocks of eight, cut into rows of three. Ten slots give rows of 3, 3 and 2
        // above and one row of 2 below.
        foreach (var (group, heights) in game.Board.slots.Take(count).Chunk(8).Zip([TopRows, BottomRows]))
        {
            var rows = group.Chunk(3).ToArray();
            foreach (var (row, y) in rows.Zip(heights[rows.Length - 1]))
            {
                // Rows are centred on x = 0 with 222 between neighbours: three slots lie at -222,
                // 0 and 222, two at -111 and 111.
                Assert.All(row.Index(), slot =>
                    Assert.InRange(Vector2.Distance(PlaceOf(slot.Item), new Vector2(222 * slot.Index - 111 * (row.Length - 1), y)), 0, 1));
            }
        }
    }
}
