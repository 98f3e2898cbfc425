using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Screens.Shop;

/// <summary>The shop's list, with a row for every kind of train. It stands on the panel, which covers the window.</summary>
public sealed class StoreController : Behaviour, IPreparedAhead
{
    /// <summary>Below this level all that is on sale shows without scrolling.</summary>
    const int ScrollsFromLevel = 9;

    readonly List<StoreTrainRowController> rows = [];
    bool hasAd;

    /// <summary>How many rows lay below the strongest train on sale when the list last scrolled by itself.</summary>
    int lastScrolledLevel;

    public required ScrollView tableScrollRect { get; init; }

    /// <summary>Rows hang from the top of the content, and touch.</summary>
    public required Template storeRow { get; init; }

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required SmartBuyController smartBuyCtrl { get; init; }

    /// <summary>A sample row, for laying the panel out.</summary>
    public SceneObject? defaultStoreTrainRow { get; init; }

    public IReadOnlyList<StoreTrainRowController> Rows => rows;

    SceneObject tableContent => tableScrollRect.Content;

    float RowHeight => rows[0].Object.Rect.Height;

    /// <summary>0 when the text is not a number.</summary>
    public static BigInteger ParseStringToNumber(string text) => TrainPrices.ParseStringToNumber(text);

    public bool HasAd() => hasAd;

    public bool AdCooldown() => smartBuyCtrl.AdCooldown();

    public void Cleanup() => defaultStoreTrainRow?.Destroy();

    public void UpdateRows() => rows.ForEach(static row => row.UpdateButtons());

    /// <summary>The panel has slid in.</summary>
    public void OnStoreOpen()
    {
        OnStoreClose();
        TrainUpgradePopupController.OnTrainUpgradePopUpToggle.AddListener(OnTrainUpgradePopUpToggle);
        GCore.get().setStoreAdCB(OnAdAvailable);
    }

    /// <summary>The panel has slid out.</summary>
    public void OnStoreClose()
    {
        TrainUpgradePopupController.OnTrainUpgradePopUpToggle.RemoveListener(OnTrainUpgradePopUpToggle);
        GCore.get().setStoreAdCB(null);
    }

    /// <summary>The core keeps one such callback, and the better-train popup needs it while it is open.</summary>
    public void OnTrainUpgradePopUpToggle(bool popUpOpened) => GCore.get().setStoreAdCB(popUpOpened ? null : OnAdAvailable);

    /// <summary>Brings the strongest train on sale to the lower edge, once for each level.</summary>
    public void ScrollToLastUnlockedTrain()
    {
        int rowsBelow = rows.Count - 1 - storage.StrongestOnSaleIx;
        if (GCore.get().getLevel() < ScrollsFromLevel || rowsBelow == lastScrolledLevel)
            return;
        lastScrolledLevel = rowsBelow;
        float range = tableScrollRect.Range;
        tableScrollRect.NormalisedPosition = range > 0 ? Math.Min(1, RowHeight * rowsBelow / range) : 1;
    }

    /// <summary>A development aid, on no screen.</summary>
    public void AddCurrencyButton() => trainStats.AddCurrency(ParseStringToNumber("10000000000000000000000000000"));

    /// <summary>A development aid, on no screen.</summary>
    public void RemoveCurrencyButton() => trainStats.AddCurrency(ParseStringToNumber("1000") - trainStats.CurrentPoints);

    /// <summary>The first row, made while the game loads, so that it is drawn ahead with the card before the shop first opens.</summary>
    public void PrepareFirst()
    {
        if (rows.Count == 0)
            AddRow();
    }

    /// <summary>
    /// One more row, so that the shop's first opening need not make them all at once. The texts of those near where it would open
    /// now are rasterised too; those of all rows would cost some 15 MB.
    /// </summary>
    public bool PrepareNext()
    {
        if (rows.Count >= trainStats.AvailableTrains.Count)
            return false;
        AddRow();
        if (rows.Count == trainStats.AvailableTrains.Count)
            FitContent();
        if (IsNearWhereItOpens(rows.Count - 1))
        {
            foreach (var label in rows[^1].Object.GetAll<Label>())
                label.Prepare();
        }
        return rows.Count < trainStats.AvailableTrains.Count;
    }

    /// <summary>Whether the row stands in view, or within a view of it, where the shop would open now.</summary>
    bool IsNearWhereItOpens(int index)
    {
        int opensAt = GCore.get().getLevel() < ScrollsFromLevel ? 0 : storage.StrongestOnSaleIx;
        return Math.Abs(index - opensAt) <= MathF.Ceiling(tableScrollRect.Object.Rect.Height / RowHeight);
    }

    protected override void OnEnable()
    {
        if (rows.Count < trainStats.AvailableTrains.Count)
            BuildRows();
        ScrollToLastUnlockedTrain();
        ListenWhileEnabled(LevelPanelController.OnLevelChange, ScrollToLastUnlockedTrain);
    }

    protected override void OnDestroy() => OnStoreClose();

    void BuildRows()
    {
        while (rows.Count < trainStats.AvailableTrains.Count)
            AddRow();
        FitContent();
    }

    void FitContent() => tableContent.Size = tableContent.Size with { Y = RowHeight * rows.Count };

    void AddRow()
    {
        int ix = rows.Count;
        var row = storeRow.Instantiate(tableContent).Get<StoreTrainRowController>()!;
        rows.Add(row);
        row.Object.Y = -RowHeight * (ix + 0.5f);
        row.SetIndex(ix, this);
    }

    void OnAdAvailable(bool available)
    {
        hasAd = available;
        UpdateRows();
    }
}
