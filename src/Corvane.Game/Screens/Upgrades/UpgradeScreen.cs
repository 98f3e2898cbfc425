using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>
/// A sliding panel with a row for each level of one object. Its rows are made ahead, so that its first opening makes none: one with
/// the scene, which is drawn ahead with the card, and the others a little after loading.
/// </summary>
public abstract class UpgradeScreen<TSelf, TRow> : SingleBehaviour<TSelf>, IPreparedAhead
    where TSelf : UpgradeScreen<TSelf, TRow>
    where TRow : UpgradeLevelRow
{
    LevelRows<TRow>? levelRows;
    bool hasOpened;

    public required Storage storage { get; init; }

    public required SlidingPanel panel { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>Its instances carry a <typeparamref name="TRow"/>, and hang from the top of the list.</summary>
    public required Template rowComponent { get; init; }

    public required MainUpgradeData mainUpgradeData { get; set; }

    public IReadOnlyList<TRow> Rows => KeptRows;

    LevelRows<TRow> KeptRows => levelRows ??= new(
        () => rowComponent.Instantiate(scrollRect.Content).Get<TRow>()!, (row, level, above) => row.PopulateWithUpgradeData(level, above));

    /// <summary>While the level to buy next is among this many, the list opens at its top.</summary>
    protected abstract int TopRows { get; }

    /// <summary>The height over which the opening position is spread.</summary>
    protected abstract float ScrollSpan { get; }

    public void ToggleUpgradeScreen()
    {
        if (panel.IsShown)
            HidePopUp();
        else
            Open();
    }

    public void HidePopUp() => panel.Close(() =>
    {
        TutorialController.Instance.UpgradesScreenOnClose();
        UpgradeTrainScreen.OnUpgradesScreenToggle.Invoke(false);
        OnClosed();
        storage.transparentPopupOpened = false;
        AdsManager.Instance.ShowAds();
    });

    public abstract void OnCloseClick();

    public void PrepareFirst() => KeptRows.PrepareFirst();

    /// <summary>Makes and fills ahead the rows of the object that it would open at. Once it has opened, they are its own.</summary>
    public bool PrepareNext() => !hasOpened && KeptRows.PrepareNext(mainUpgradeData.AllUpgrades);

    public void PopulateRows()
    {
        KeptRows.Fill(mainUpgradeData.AllUpgrades);
        float height = KeptRows[0].Object.Rect.Height;
        for (int i = 0; i < KeptRows.Count; i++)
            KeptRows[i].Object.Y = -height * (i + 0.5f);
        scrollRect.Content.Size = scrollRect.Content.Size with { Y = height * KeptRows.Count };

        int target = KeptRows.FindIndex(row => !row.upgradeData!.IsUpgradeAvailable() || row.State != UpgradeRowState.Bought);
        if (target < 0 && mainUpgradeData.IsComplete)
            target = KeptRows.Count - 1;
        scrollRect.NormalisedPosition = target < TopRows || ScrollSpan <= 0 ? 1 : height * (KeptRows.Count - 1 - target) / ScrollSpan;
        if (target >= 0)
            SnapTo(KeptRows[target].Object);
    }

    /// <summary>Scrolls by one row towards a row that lies outside the view.</summary>
    public void SnapTo(SceneObject row)
    {
        float y = scrollRect.Object.ToLocal(row.WorldPosition).Y;
        if (Math.Abs(y) > scrollRect.Object.Rect.Height / 2 && scrollRect.Range > 0)
            scrollRect.NormalisedPosition += Math.Sign(y) * row.Rect.Height / scrollRect.Range;
    }

    /// <summary>Points out the level that has newly come within the player's means or level, which then counts as seen.</summary>
    public void StartImportantAnimation()
    {
        var affordable = mainUpgradeData.GetShouldNotifyImportanceMoneyObj();
        if ((affordable ?? mainUpgradeData.GetShouldNotifyImportanceObj()) is { } news)
            FindRow(news)?.StartImportantAnimation(isAboutMoney: affordable != null);
        mainUpgradeData.MarkUpgradeSeen();
        mainUpgradeData.MarkUpgradeSeenWithMoney();
    }

    public void OnShouldReloadUpgradeInterface()
    {
        if (panel.IsShown)
            Reload();
    }

    protected override void OnStart()
    {
        Listen(UpgradesController.OnShouldReloadUpgradeInterface, OnShouldReloadUpgradeInterface);
        Listen(ButtonsController.OnForceClosePopUp, OnForceClosePopUp);
    }

    /// <summary>Before anything else of an opening.</summary>
    protected abstract void TellTutorialOfOpening();

    /// <summary>The panel is shown, and about to slide in.</summary>
    protected virtual void Fill() => PopulateRows();

    protected virtual void OnOpened() => StartImportantAnimation();

    protected virtual void OnClosed()
    {
    }

    protected virtual void Reload()
    {
        foreach (var row in KeptRows)
            row.ReloadData();
    }

    /// <summary>The back key is refused whenever the close button is.</summary>
    void OnForceClosePopUp()
    {
        if (panel.IsShown)
            OnCloseClick();
    }

    void Open()
    {
        hasOpened = true;
        TellTutorialOfOpening();
        UpgradeTrainScreen.OnUpgradesScreenToggle.Invoke(true);
        storage.transparentPopupOpened = true;
        panel.Show();
        AdsManager.Instance.HideAds();
        Fill();
        CVStats.Instance.SaveData();
        panel.SlideIn(OnOpened);
    }

    TRow? FindRow(UpgradeData level)
    {
        foreach (var row in KeptRows)
        {
            if (row.upgradeData == null)
                World.Log.Write($"ROW UPGRADE DATA IS NULL {row}");
            else if (row.upgradeData.UpgradeID == level.UpgradeID)
                return row;
        }
        return null;
    }
}
