/*
 * Checks what the framework offers on each host platform and how its services answer. Most tests
 * start a HostedApp, call the core or one of its components, and read the answer through Ask,
 * which demands exactly one. One test finds the requests by reflection and calls them in turn,
 * also against FailingHost, a plugin that replies with refusals. Others cover the quality setting,
 * asset packs, notifications and links.
 */
using System.Reflection;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Host.Tests;

public sealed class PlatformTests
{
    [Theory]
    [InlineData(HostPlatform.Desktop, NComm.Platform.ThirdParty, false)]
    [InlineData(HostPlatform.Android, NComm.Platform.Android, true)]
    public void StartUpCompletesAndOnlyAPhoneHasSignInConsentAndRating(HostPlatform platform, NComm.Platform backEnd, bool phone)
    {
        using var app = HostedApp.On(platform);
        Assert.Equal(backEnd, app.Core.getPlatform());
        bool[] offered = [app.Core.hasGameServices(), app.Core.isLoggedInGameServices(), app.Core.requiresConsent(), app.Save.hasCloudSync()];
        // One flag covers all four features: a phone has them all, a desktop has none of them.
        Assert.All(offered, isOffered => Assert.Equal(phone, isOffered));
        Assert.Equal(phone, app.Ask<bool>(app.Core.isRateAvailable));
    }

    [Fact]
    public void TheSimulatorStartsWithoutAHost()
    {
        using var app = HostedApp.On(HostPlatform.Simulator);
        Assert.Equal(NComm.Platform.Other, app.Core.getPlatform());
    }

    [Theory]
    [InlineData(DeviceQuality.Low, DeviceYear.Class.Y_2012)]
    [InlineData(DeviceQuality.Mid, DeviceYear.Class.Y_2014)]
    [InlineData(DeviceQuality.Base, DeviceYear.Class.Y_2016)]
    public void AChosenQualityOverridesTheMachine(DeviceQuality quality, DeviceYear.Class year)
    {
        using var app = new HostedApp { Host = new HostOptions { Quality = quality } }.StartUp();
        Assert.Equal(year, DeviceYear.get());
    }

    /// <summary>Finds the requests by their callbacks, so that a new one cannot be forgotten. None is a host whose every service fails.</summary>
    [Theory]
    [InlineData(HostPlatform.Desktop)]
    [InlineData(HostPlatform.Android)]
    [InlineData(null)]
    public void EveryRequestOfEveryComponentGetsOneAnswer(HostPlatform? platform)
    {
        using var app = platform is { } kind ? HostedApp.On(kind) : new HostedApp { Plugin = new FailingHost() }.StartUp();
        var core = app.Core;
        BaseComp[] components = [core.getGameLib(), core.getStore(), core.getMisc(), core.getAds(), core.getNetwork(), core.getAuth()];
        // These methods take callbacks too, but are left out together with the names ending in CB,
        // so that they are not held to one answer per call.
        string[] listeners = ["initLogin", "initListener", "requestConsent"];
        List<string> asked = [];
        List<string> answered = [];
        foreach (var component in components)
        {
            // DeclaredOnly leaves out inherited methods, so only what the component's own class
            // declares is called.
            foreach (var method in component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                var parameters = method.GetParameters();
                if (method.Name.EndsWith("CB") || listeners.Contains(method.Name) || !parameters.Any(Arguments.IsCallback))
                    continue;
                asked.Add(method.Name);
                // Every callback of a request records the same name, except one that reports
                // progress. A request with separate success and failure callbacks thus passes only
                // if one of them runs, once.
                method.Invoke(component, [.. parameters.Select(parameter => Arguments.For(parameter, () => answered.Add(method.Name)))]);
                // A request may have opened a card and be waiting for the user; the back key
                // closes it so that the answer can come.
                app.PressBack();
                app.Step(2);
            }
        }
        // Guards against a filter that matches too little, which would let the comparison below
        // pass with hardly anything asked.
        Assert.True(asked.Count > 50);
        // Compares order as well as content, so a missing or doubled answer fails, and so does one
        // that arrives after the next request's.
        Assert.Equal(asked, answered);
    }

    [Fact]
    public void AFailingServiceAnswersWithAnError()
    {
        // The address is not a valid URI, so building one from it throws UriFormatException, which
        // the host must turn into an answer.
        using var app = new HostedApp { Host = new HostOptions { Friends = new FriendsOptions("http://[", "Ada") } }.StartUp();
        // Starts as a list, so that null can only have come from the answer.
        List<string>? friends = [];
        app.ExpectSwallowed<UriFormatException>(() => friends = app.Ask<List<string>?>(app.Core.getMisc().fbGetFriends));
        Assert.Null(friends);
    }

    [Fact]
    public void APackIsFoundBesideTheProgramAndNowhereElse()
    {
        using var app = HostedApp.On(HostPlatform.Desktop);
        string? PathOf(string tag) => app.Ask<string?>(done => app.Core.getMisc().loadOnDemandAsset(tag, false, null, (path, _) => done(path)));
        // The tag's ending _1 is not part of the file name: assets.mid_1 leads to assets.mid in
        // ab_data.
        Assert.EndsWith(Path.Combine("ab_data", "assets.mid"), PathOf("assets.mid_1"));
        Assert.Null(PathOf("../../settings.json_1"));
    }

    [Fact]
    public void ANotificationFlashesTheMinimisedWindowUnlessItWasCancelled()
    {
        using var app = HostedApp.On(HostPlatform.Desktop);
        var misc = app.Core.getMisc();
        misc.scheduleNotification("Title", "Text", "cancelled", 10, 0, true, 1, 1);
        misc.scheduleNotification("Title", "Text", "due", 100, 0, true, 2, 1);
        misc.stopNotification([1]);
        // 50 seconds is past the cancelled notification's 10 but short of the other's 100, so a
        // flash here would mean that the cancelling failed.
        app.StayAway(TimeSpan.FromSeconds(50));
        Assert.Equal(0, app.Window.Flashes);

        // This brings the total to 110 seconds, past the 100. The longer absence after it must not
        // flash again.
        app.StayAway(TimeSpan.FromSeconds(60));
        app.StayAway(TimeSpan.FromSeconds(200));
        Assert.Equal(1, app.Window.Flashes);
        Assert.Equal("due", app.Ask<string?>(misc.getNotificationParam));
        // Reading the parameter uses it up, so the second request finds none.
        Assert.Null(app.Ask<string?>(misc.getNotificationParam));
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        using var app = HostedApp.On(HostPlatform.Desktop);
        // Of the three requests only one may open a link: the file address is refused, and the
        // store page without a name ends in a message on the screen.
        app.Core.openUrl("file:///etc/passwd");
        app.Core.openUrl("https://example.org/");
        app.Core.openStorePage(false, false, new MarketInfo(MarketInfo.STORE_WEB, ""));
        Assert.Single(app.Window.OpenedLinks);
        Assert.Contains("no store page", app.HostScreen.ToastText);
    }

    /// <summary>Gives every request the local host's error reply, a frame later, as the local host does when a handler fails.</summary>
    sealed class FailingHost : IThirdPartyHost
    {
        /// <summary>
        /// Set by connect, which has to come before the first command, because replies are
        /// delivered through it.
        /// </summary>
        NCommInterface? bridge;

        public void connect(NCommInterface bridge) => this.bridge = bridge;

        public void onHandleCommand(int component, int command, int reqId, int a1, int a2, Dictionary<string, object?>? data)
        {
            // A message for which there is no refusal gets no reply at all.
            if (Refusals.To(new NativeMessage(component, command, reqId, a1, a2, data)) is { } refusal)
                Engine.World.Current.Post(() => refusal.DeliverTo(bridge!));
        }

        public void onUpdate()
        {
        }

        public void setActiveState(bool state)
        {
        }
    }
}
