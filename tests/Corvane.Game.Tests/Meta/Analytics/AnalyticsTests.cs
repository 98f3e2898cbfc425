/*
 * Replaces the sending of analytics events with a list and checks which calls get through. The
 * recorder joins the persistent scene before the game starts, so it also hears the purchase event
 * that the game raises by itself.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;
using Corvane.Host;

namespace Corvane.Game.Tests.Meta.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsCarryTheirParametersAndKeepToTheirLimits()
    {
        var analytics = new Recorder();
        using var game = new TestGame(Save.AtLevel(13).WithGold(1_000_000_000))
        {
            Host = new() { Platform = HostPlatform.Simulator },
            Prepare = world => world.Scenes.Persistent.AddChild("Recorder").Add(analytics),
        }.Play();
        var bridge = game.Assets.Upgrade(MainUpgradeData.Bridge);
        bridge.PurchaseUpgrade(bridge.AllUpgrades[1]);
        // Opening the store is logged once per visit, and the absence at the end of the loop
        // begins a new one. The friends event comes once over both visits, and the refused offer
        // adds no event here.
        for (int visit = 0; visit < 2; visit++)
        {
            analytics.LogStoreOpened();
            analytics.LogStoreOpened();
            analytics.LogMoreFriendsEvent();
            analytics.LogOfferRefused();
            game.StayAway(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(["purchase_bridge[at_level, 13][upgrade_level, 2]", "store_opened", "fb_25_friends", "store_opened"], analytics.Events);
    }

    sealed class Recorder : CVAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Concat writes each pair as [key, value], which gives the bracketed form in the expected
        /// list.
        /// </summary>
        public override void LogEvent(string eventName, Dictionary<string, object?> eventData) =>
            Events.Add(eventName + string.Concat(eventData));
    }
}
