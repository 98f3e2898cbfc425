/*
 * Exercises the combo: holding a train previews a chain of its equal and the levels that follow,
 * and releasing over a link merges the chain up to there. The tests read the preview from the
 * MainSlotsComboAnimator events and the LightningLine objects, then compare slot levels and gold
 * after the drop. Expected payments are worked out from train prices through PriceOf.
 */
using Corvane.Engine.Effects;
using Corvane.Game.Railway.Combos;
using Corvane.Game.Screens.Numbers;
using Corvane.Game.Tests.Railway.Board;
using Corvane.Host;

namespace Corvane.Game.Tests.Railway.Combos;

public sealed class ComboTests
{
    /// <summary>
    /// Held from slot 0, the chain runs over slot 2 (level 3), slot 3 (4) and slot 1 (5). No level
    /// 6 exists, so the 7 stays out.
    /// </summary>
    static readonly Save Chain = Save.AtLevel(7).WithLevels(3, 5, 3, 4, 7, 4).WithGold(0);

    /// <summary>
    /// A chain needs an equal train and at least one more link, so 3, 3, 5 and 3, 4, 5 show
    /// nothing. In the last case 58 + 58 makes 59 and with the next 59 makes 60, which cannot merge
    /// further: two lines.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5, 3, 4, 7, 4 }, 3)]
    [InlineData(new[] { 3, 3, 5 }, 0)]
    [InlineData(new[] { 3, 4, 5 }, 0)]
    [InlineData(new[] { 58, 58, 59, 60 }, 2)]
    public void HoldingATrainPreviewsItsEqualAndEveryFollowingLevelUpToAGap(int[] levels, int lines)
    {
        using var game = Launch(Save.AtLevel(60).WithLevels(levels));
        var previews = game.Record(MainSlotsComboAnimator.OnComboChange);
        game.Press(game.Slot(0));
        game.Wait(0.8);
        // The preview starts between 0.8 and 1 second of holding.
        Assert.Empty(previews);

        game.Wait(0.2);
        Assert.Equal(lines, game.Scene.GetAll<LightningLine>().Count());

        game.Release();
        game.Wait(0.5);
        Assert.Equal(lines > 0 ? [true, false] : [], previews);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void ThePreviewStartsAtTheHeldTrainAndTellsWhatTheLinkUnderItWouldPay()
    {
        using var game = Launch(Chain);
        (int, string) shown = default;
        MainSlotsComboAnimator.OnComboUpdate.AddListener((count, bonus) => shown = (count, bonus));
        game.Press(game.Slot(0));
        game.GlideTo(Vector2.Zero);
        game.Wait(1.5);
        var first = game.Scene.GetAll<LightningLine>().First();
        Assert.Equal(game.Slot(0).TrainImage.Object.WorldPosition, first.StartPosition);
        Assert.Equal(game.Slot(2).TrainImage.Object.WorldPosition, first.EndPosition);
        Assert.Equal((3, "Available"), shown);

        game.GlideTo(TestWorld.CentreOf(game.Slot(1)));
        // The first link, the equal train, pays nothing; levels 4 and 5 pay two hundredths of
        // their price. The whole-number division comes before the doubling, so the order affects
        // rounding.
        Assert.Equal((3, "+" + NumberParserController.ParseNumberToString((PriceOf(game, 4) + PriceOf(game, 5)) / 100 * 2)), shown);
        game.GlideTo(TestWorld.CentreOf(game.Slot(2)));
        Assert.Equal((1, "+0"), shown);
    }

    [Theory]
    [InlineData(1, new[] { 0, 6, 0, 0, 7, 4 }, new[] { 4, 5 })]
    [InlineData(3, new[] { 0, 5, 0, 5, 7, 4 }, new[] { 4 })]
    [InlineData(2, new[] { 0, 5, 4, 4, 7, 4 }, new int[0])]
    public void AComboCollapsesTheChainUpToTheChosenLinkAndPaysForTheLinks(int target, int[] levels, int[] paying)
    {
        using var game = Launch(Chain);

        game.ApplyCombo(0, target);
        game.Wait(1);

        BoardAssert.AtRest(game);
        // With slot 1 as the target, 3 + 3 makes 4, then 5, then 6, which lands in slot 1 and
        // empties slots 0, 2 and 3.
        Assert.Equal(levels, game.SlotLevels[..6]);
        Assert.Equal(paying.Aggregate(BigInteger.Zero, (sum, level) => sum + PriceOf(game, level) / 100 * 2), game.Gold);
    }

    [Fact]
    public void LinksLeaveTheTrackAndANewKindIsUnlocked()
    {
        using var game = Launch(Save.AtLevel(5).WithLevels(3, 3, 4, 5).OnTrack(1, 3));

        game.ApplyCombo(0, 3);
        game.Wait(2);

        // The trains of slots 1 and 3 were on the track and are used up by the chain, so cars and
        // income drop to zero.
        Assert.Equal((6, 0, BigInteger.Zero), (game.Level, game.Stats.MoveObjsCount, game.Stats.PerSecPoints));
    }

    [Fact]
    public void TheLampsShowTheTrackPlaceThatAComboOpens()
    {
        using var game = Launch(Save.AtLevel(5).WithLevels(3, 3, 4, 5, 1).OnTrack(4));

        game.ApplyCombo(0, 3);
        game.Wait(2);

        // The combo makes a level 6 train, and that level has four track places where level 5 had
        // three; the train in slot 4 keeps running.
        Assert.Contains("1/4 CARS", game.Texts);
    }

    [Fact]
    public void ATrainLeftInASlotThatClosedIsNoLink()
    {
        // Signing in brings back the player's own smaller game, and the slots it does not have keep showing the larger one's trains.
        using var device = new TestDevice();
        var phone = new HostOptions { Platform = HostPlatform.Android };
        // This first run leaves the player's own level 5 game on the device, which the later
        // sign-in brings back.
        new TestGame(Save.AtLevel(5).WithLevels(3, 4), device) { Host = phone }.Play().Dispose();
        var anonymous = Save.AtLevel(15).WithLevels([1, 2, .. new int[10], 3]).WithPreference("host.signed_out", 1);
        using var game = new TestGame(anonymous, device).Play();
        game.Core.checkInitialGamesServicesLogin();
        game.Host = phone;
        game.Relaunch();
        game.Core.gamesServicesLogin();
        game.Wait(5);
        // Level 5 has slots 0 to 5, so slot 12 is closed yet still holds a level 3 train, the
        // equal of the one in slot 0.
        Assert.Equal((5, Save.TrainAt(3)), (game.Level, game.Slot(12).TrainData?.TrainID));

        var previews = game.Record(MainSlotsComboAnimator.OnComboChange);
        game.HoldForCombo(0);
        game.Release();
        game.Wait(0.5);

        // Had slot 12 counted, the chain 3, 3, 4 would have started a preview.
        Assert.Empty(previews);
        BoardAssert.AtRest(game);
    }

    static BigInteger PriceOf(TestGame game, int level) => game.Train(Save.TrainAt(level)).InitPrice;
}
