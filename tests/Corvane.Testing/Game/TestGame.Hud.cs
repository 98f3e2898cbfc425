using Corvane.Engine.Scenes;
using Corvane.Game.Core;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Testing;

// The head-up display and the shop.
public sealed partial class TestGame
{
    public SmartBuyController SmartBuy => InWorld(() => SmartBuyController.Instance);

    public ButtonsController Hud => InWorld(() => ButtonsController.Instance);

    /// <summary>The row of the train at that index. The shop must have been opened once.</summary>
    public StoreTrainRowController ShopRow(int ix) => Hud.storeController.Rows[ix];

    /// <summary>A list that grows by the level of every train that is bought or given for free from now on.</summary>
    public List<int> RecordTrainsGiven()
    {
        MakeCurrent();
        List<int> levels = [];
        EventsController.OnTrainPurchase.AddListener((train, _, _) => levels.Add(train.Power));
        return levels;
    }

    /// <summary>Clicks the shop button, sits through an interstitial if one comes, and waits for the panel to rest.</summary>
    public void OpenShop()
    {
        Click("ShopButton");
        Wait(0.5);
        if (!Hud.storePanel.IsOpen)
            FinishAdvert();
        WaitUntil(() => Hud.storePanel.IsOpen);
    }

    public void OpenSettings()
    {
        Click("SettingsButton");
        WaitUntil(() => Hud.settingsBtn.Interactable);
    }

    /// <summary>Plays on until the smart-buy button's next offer.</summary>
    public void WaitForOffer()
    {
        for (int second = 0; second < 200 && !SmartBuy.IsInSpecialMode() && !SmartBuy.IsInDiscountMode(); second++)
            FastForward(1);
    }

    /// <summary>Two clicks on one spot, as fast as a hand makes them.</summary>
    public void DoubleClick(ISceneElement target)
    {
        var spot = CentreOf(target);
        Click(spot);
        Wait(0.12);
        Click(spot);
    }
}
