/*
 * Checks the shop panel: selling, offers, scrolling, the making of its rows, and opening and
 * closing. Rows are counted from 0 and hold trains in order of power, so row 3 sells power 4.
 * Tests launch a save, usually Rich, open the shop through the game and read rows from the store
 * controller. Offers need about half a minute of game time first, which is why several tests
 * fast-forward 31 seconds.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Tests.Screens.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Gives gold enough that price seldom matters, and no adverts, so an offer is taken on the
    /// click itself.
    /// </summary>
    static Save Rich(int level) => Save.AtLevel(level).WithGold(1_000_000).WithoutAdverts();

    [Fact]
    public void ARowSellsItsTrainUnlessItIsLockedOrTooDear()
    {
        using var game = Launch(Rich(8).WithGold(10_000));
        var given = game.RecordTrainsGiven();
        var errors = game.Record(EventsController.OnErrorMessageDisplay);
        game.OpenShop();
        // Row 4 is locked and sells nothing, without an error; row 2 sells power 3 for 6,750; row
        // 3 costs more than the 3,250 left and gives the one error.
        foreach (int ix in new[] { 4, 2, 3 })
            game.Click(game.ShopRow(ix).buyMainBtnCtrl);

        Assert.Equal([3], given);
        Assert.Equal(10_000 - 6_750, game.Gold);
        Assert.Equal(["Not enough gold."], errors);
        // The sale raises the row's own price from 6,750 to 7.931 thousand.
        Assert.Contains("7.931", game.ShopRow(2).buyMainBtnCtrl.titleText!.Text);
        Assert.Contains("9 LVL", game.Texts);
    }

    /// <summary>
    /// At level 6 the train in row 6, of power 7, is still unknown, so clicking its picture asks
    /// for nothing; row 5 holds power 6, which is known.
    /// </summary>
    [Fact]
    public void OnlyAKnownTrainTellsAboutItself()
    {
        using var game = Launch(Rich(6));
        var asked = game.Record(StoreTrainRowController.OnTrainBig);
        game.OpenShop();
        game.Click(game.ShopRow(6).trainImage);
        game.Click(game.ShopRow(5).trainImage);
        Assert.Equal([6], asked.Select(train => train.Power));
    }

    /// <summary>
    /// The discount sits on the strongest train on sale, at row level - 5: row 3 at level 8. The
    /// free train is a weaker one further up.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1)]
    [InlineData(7, 0, 2)]
    [InlineData(8, 1, 3)]
    public void TwoRowsCarryOffersOnceTheCooldownIsOver(int level, int freeRow, int discountRow)
    {
        using var game = Launch(Rich(level));
        game.OpenShop();
        Assert.Empty(Offers(game));
        game.FastForward(31);
        Assert.Equal([(freeRow, "FREE"), (discountRow, "-10%")], Offers(game));
    }

    /// <summary>
    /// A free offer gives its train at once, while a discount gives none and only marks the
    /// ordinary buy button. Unchanged gold shows that the second click did not fall through to that
    /// button.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 }, false)]
    [InlineData(3, new int[0], true)]
    public void ADoubleClickOnAnOfferTakesItOnceAndBuysNothing(int row, int[] trains, bool discounted)
    {
        using var game = Launch(Rich(8));
        var given = game.RecordTrainsGiven();
        game.FastForward(31);
        game.OpenShop();
        game.DoubleClick(game.ShopRow(row).specialBtnCtrl);
        game.Wait(2);

        Assert.Equal(trains, given);
        Assert.Equal(1_000_000, game.Gold);
        Assert.Equal(discounted, game.ShopRow(row).buyMainBtnCtrl.discountImage!.IsActiveInScene);
        Assert.Empty(Offers(game));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(30)]
    [InlineData(60)]
    public void TheListOpensOnTheStrongestTrainOnSaleAndThenStaysWhereThePlayerLeftIt(int level)
    {
        using var game = Launch(Rich(level));
        game.OpenShop();
        var list = game.Hud.storeController.tableScrollRect;
        // The strongest train on sale is in row level - 5, so level 30 must open with row 25 in
        // view.
        Assert.True(list.Object.Contains(TestWorld.CentreOf(game.ShopRow(level - 5))));

        float opened = list.Offset;
        game.TurnWheel(list, -2);
        game.Wait(1);
        float wheeled = list.Offset;
        Assert.True(wheeled > opened);
        // A drag of a single unit must still scroll the list, and the unchanged gold below shows
        // that it was not taken for a click on a row.
        game.Drag(TestWorld.CentreOf(list) + new Vector2(2, 0), TestWorld.CentreOf(list) + new Vector2(2, 1));
        game.Wait(3);
        float dragged = list.Offset;
        Assert.True(dragged > wheeled);
        Assert.Equal(1_000_000, game.Gold);

        game.PressBack();
        game.Wait(0.5);
        game.OpenShop();
        // A second opening keeps the dragged offset instead of jumping back to the strongest
        // train.
        Assert.Equal(dragged, list.Offset, tolerance: 1f);
    }

    /// <summary>
    /// Rows are made over time after launch. At 0 and 3.1 seconds some are still missing and
    /// opening has to add them; by 10 seconds the list is complete.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3.1)]
    [InlineData(10)]
    public void ItsRowsAreMadeAheadInOrderAndAnOpeningMakesTheRest(double secondsBefore)
    {
        using var game = Launch(Rich(8));
        var store = game.Hud.storeController;
        // Read right after launch, so one row has to exist by then; the same object must still be
        // first after opening.
        var first = store.Rows[0];
        game.Wait(secondsBefore);
        int madeAhead = store.Rows.Count;
        game.OpenShop();
        Assert.Equal(secondsBefore < 10, madeAhead < store.Rows.Count);
        Assert.Same(first, store.Rows[0]);
        Assert.Equal(game.Assets.TrainStats.AvailableTrains, store.Rows.Select(row => row.trainData));
        // Rows hang below the top edge by their centres: with a height of 100 they lie at -50,
        // -150, -250.
        Assert.Equal(store.Rows.Select((_, ix) => -first.Object.Rect.Height * (ix + 0.5f)), store.Rows.Select(row => row.Object.Y));
        Assert.Equal(store.Rows.Count * first.Object.Rect.Height, store.tableScrollRect.Content.Size.Y, tolerance: 1f);
    }

    [Fact]
    public void AListThatFitsItsViewStaysAtTheTop()
    {
        using var game = Launch(Rich(60));
        var list = game.Hud.storeController.tableScrollRect;
        // Makes the view taller than its content. Level 60 would otherwise open far down the list,
        // but here there is nothing to scroll, so the offset must stay 0.
        list.Object.Size = list.Object.Size with { Y = 20_000 };
        game.OpenShop();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void DoubleClicksOpenItOnceAndCloseItOnce()
    {
        using var game = Launch(Rich(8));
        // Recording the toggles catches an extra opening or closing that the final state alone
        // would hide.
        var toggles = game.Record(ButtonsController.OnStoreToggle);
        game.DoubleClick(game.Named("ShopButton"));
        game.Wait(1);
        Assert.True(game.Storage.IsStoreOpened);
        game.DoubleClick(game.Named("Shop/Close"));
        game.Wait(1);
        Assert.Equal([true, false], toggles);
        Assert.False(game.Storage.IsStoreOpened);
    }

    [Fact]
    public void ItSlidesInOnlyAfterTheInterstitial()
    {
        var host = new ScriptedHost();
        // This save keeps its adverts, unlike Rich, so the click on the shop button brings an
        // interstitial first and the panel stays shut until the host ends it.
        using var game = Launch(Save.AtLevel(8), host);
        game.Wait(2);
        game.Click("ShopButton");
        game.Wait(1);
        Assert.False(game.Hud.storePanel.IsOpen);
        host.EndAdvert();
        game.Wait(1);
        Assert.True(game.Hud.storePanel.IsOpen);
    }

    [Fact]
    public void NoTextSpillsOverAtTheLastLevel()
    {
        using var game = Launch(Save.Staged(60).WithoutAdverts());
        // Brings the offers out, so that their captions are measured too, next to the long names
        // and prices of level 60.
        game.FastForward(31);
        game.OpenShop();
        // Compares the texts rather than a count, so a failure names the labels that do not fit.
        Assert.Empty(game.Hud.storePanel.Object.GetAll<Label>().Where(label => !label.Fits).Select(label => label.Text));
    }

    /// <summary>
    /// A row carries an offer while its special button is active; Index pairs it with its place in
    /// the list, which the tests compare.
    /// </summary>
    static IEnumerable<(int Row, string Caption)> Offers(TestGame game) => game.Hud.storeController.Rows.Index()
        .Where(row => row.Item.specialBtnCtrl.Object.IsActive)
        .Select(row => (row.Index, row.Item.specialBtnCtrl.titleText!.Text));
}
