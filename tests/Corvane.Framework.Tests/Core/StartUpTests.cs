/*
 * Tests the start-up chain of BaseCore: the order of its requests, what holds it up, and how it
 * ends in the game's callback and onResume. In the tests on a CoreRig the scripted host answers at
 * once, and a test changes or removes an answer before initCore to steer or stop the chain at that
 * step. The chain needs frames to finish, hence the waits. Heard puts callbacks and core events
 * into one string, so a single comparison checks both their number and their order.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(RuntimePlatform.Android, NComm.Platform.Android)]
    [InlineData(RuntimePlatform.TvOS, NComm.Platform.iOS)]
    [InlineData(RuntimePlatform.OSXPlayer, NComm.Platform.OSX)]
    [InlineData(RuntimePlatform.LinuxPlayer, NComm.Platform.ThirdParty)]
    public void TheChainAsksInOrderThenCallsBackAndResumesOnce(RuntimePlatform runtime, NComm.Platform platform)
    {
        using var t = new CoreRig(runtime);
        t.Core.initCloudStorage("one", "pass", useTransactionsLog: true, null, false);
        t.Core.initCloudStorage("two", null, useTransactionsLog: false, null, false);
        // Heard once although two storages are set up, and at a time when the core does not yet
        // count as initialised.
        BaseCore.OnReadingSavedGame.AddListener(() => t.Note("reading", t.Core.isCoreInitialized()));
        t.Core.initCore(t.Hear);
        // A second call is refused while the first is still under way.
        Assert.Throws<InvalidOperationException>(() => t.Core.initCore(t.Hear));
        t.Wait(6);
        // The script has already answered the consent request. This second answer must not call
        // the game back or resume it again.
        t.Plugin.Raise(NComm.COMP_ADS, Ads.R_REQ_CONSENT, 1, 2);
        t.Wait(1);
        // The four platforms use different back-ends but must send the same commands in the same
        // order.
        Assert.Equal(
            (platform, "2.8# 4.4# 4.3# 1.24# 1.29# 4.17# 5.8", "reading,false|called|resume"),
            (t.Core.getPlatform(), t.Plugin.Sent(), t.Heard()));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.IPhone)]
    [InlineData(RuntimePlatform.WindowsStore)]
    [InlineData(RuntimePlatform.LinuxPlayer)]
    public void WithoutAHostStartUpWaitsInSilence(RuntimePlatform runtime)
    {
        // No host is provided here. Start-up must neither throw nor finish, since nobody answers
        // its first request.
        using var t = TestWorld.Launch(world => world.Provide(new RuntimeInfo { Platform = runtime }));
        var core = new PlainCore();
        core.initCore(() => { });
        t.Wait(2);
        Assert.False(core.isCoreInitialized());
    }

    [Fact]
    public void AChangeOfUserBetweenTwoStoragesFirstDataDoesNotStallStartUp()
    {
        using var t = new CoreRig();
        t.Plugin.Script[(NComm.COMP_GAME_LIB, GameLib.IS_STORAGE_AVAILABLE)] = (GameLib.R_IS_STORAGE_AVAILABLE, 1, 0, null);
        t.Plugin.Script[(NComm.COMP_GAME_LIB, GameLib.INIT_LOGIN)] = (GameLib.R_LOGIN, 1, 0, "{'i':'ann'}");
        t.Core.initCloudStorage("one", null, useTransactionsLog: false, null, false);
        t.Core.initCloudStorage("two", null, useTransactionsLog: false, null, false);
        t.Core.setShouldInitGameServices(1, 2);
        t.Core.initCore(t.Hear);
        t.Wait(3);
        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_GET_STORAGE_DATA, 1, 0, "{'n':'one','i':'ann'}");
        // Ann is signed out while the data of "two" is still outstanding, so start-up must go on
        // waiting.
        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_LOGIN, GameLib.LOGIN_NO);
        Assert.Equal("", t.Heard());

        // The late answer still carries ann's id. It has to count as the missing one although she
        // is no longer the user, or the chain would never end.
        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_GET_STORAGE_DATA, 1, 0, "{'n':'two','i':'ann'}");
        t.Wait(3);
        Assert.Equal("called|resume", t.Heard());
    }

    [Fact]
    public void PausesAreReportedOnlyOnceTheCoreIsInitialised()
    {
        using var t = new CoreRig();
        // Without this answer the chain stops after asking for consent, until the Reply below.
        t.Plugin.Script.Remove((NComm.COMP_ADS, Ads.REQ_CONSENT));
        t.Core.initCore(t.Hear);
        // This first absence comes before the core is initialised and leaves no note. The second,
        // while consent is awaited, gives "pause|resume" although the game has not been called
        // back yet.
        t.StayAway(TimeSpan.Zero);
        t.WaitUntil(t.Core.hasRequestedConsent);
        t.StayAway(TimeSpan.Zero);
        t.Plugin.Reply(Ads.R_REQ_CONSENT);
        t.Quit();
        Assert.Equal("pause|resume|called|pause", t.Heard());
    }

    [Theory]
    [InlineData("scenes", "low|resume")]
    [InlineData("missing", "-1")]
    public void TheGameIsCalledBackOnlyOnceItsSceneBundleIsIn(string bundle, string heard)
    {
        using var t = new CoreRig(RuntimePlatform.LinuxPlayer);
        // The callback notes the variant of the loaded bundle, so "low" proves that the bundle was
        // in before the game was called. For "missing" the last note is the progress value -1, and
        // neither callback nor resume follows.
        t.Core.initCore(
            () => t.Hear(t.Core.getAssetBundleManager().getVariantForLoadedBundle(bundle)),
            () => new InitialSceneLoader(bundle, "low", [], []),
            (percent, _, _) => t.Hear(percent));
        t.Wait(5);
        Assert.EndsWith(heard, t.Heard());
    }

    [Fact]
    public void AWatchStaysAwakeOnlyWhileStarting()
    {
        using var t = new CoreRig();
        // This hardware answer, with its "w" entry, is what makes the device a watch.
        t.Plugin.Script[(NComm.COMP_MISC, Misc.MISC_PLATFORM_HARDWARE)] = (Misc.R_MISC_PLATFORM_HARDWARE, 0, 0, "{'w':0}");
        t.Core.initCore(t.Hear);
        // Checked before a frame has run, while start-up is still open.
        Assert.True(t.Window.KeepsScreenAwake);
        t.Wait(2);
        Assert.Equal((false, true), (t.Window.KeepsScreenAwake, t.Window.IsLockedToPortrait));
    }

    [Fact]
    public void TheSimulatorStartsWithoutABundleAndFailsEachFirstAttempt()
    {
        using var t = new CoreRig(RuntimePlatform.Editor);
        t.Core.setGenericAlertCB((title, _, _) => t.Note(title));
        t.Core.setShouldInitGameServices(1, 2);
        // The scene function throws when called, so reaching the callback shows that the simulator
        // never asks for a scene bundle.
        t.Core.initCore(t.Hear, () => throw new InvalidOperationException(), null);
        t.Wait(2);
        Assert.Equal("called|resume|Connection error!", t.Heard());
        // The attempt during start-up ended in "Connection error!". This second one succeeds
        // within the call, so the profile and achievements can be read at once.
        t.Core.gamesServicesLogin();
        Assert.Equal(("i12", 3), (t.Core.getGameServicesUserProfile()?.id, t.Core.getAchievements()?.Count));

        for (int attempt = 0; attempt < 2; attempt++)
            t.Core.getScores("board", true, 30, 10, (ok, hasMore, _, page) => t.Note(ok, hasMore, page?.Count));
        Assert.Equal("false,false,null|true,false,2", t.Heard());

        // Products fail twice, with a different error each time, and the third request brings the
        // price.
        for (int attempt = 0; attempt < 3; attempt++)
            t.Core.getProductsData([new(1, "x")], (products, _, error) => t.Note(error, products?["x"].price));
        t.Wait(3.1);
        Assert.Equal("InAppsDisabled,null|General,null|None,$13", t.Heard());

        t.Core.initInAppCallback();
        t.Core.restorePurchases();
        for (int attempt = 0; attempt < 2; attempt++)
            t.Core.buyProduct(new StoreProduct("x", null, 1, null), null, 1);
        t.Core.getAds().setRewardAdShowCB(t.Hear);
        t.Core.getAds().loadReward();
        t.Core.getAds().showReward();
        t.Wait(3.1);
        // The notes follow the simulator's timing and not the order of the calls: the restored
        // product was asked for first and is heard last. The first purchase of "x" fails without a
        // transaction, and the second succeeds with quantity 1. The advert's callback comes twice,
        // as "true,false" and then "false,true".
        Assert.Equal("true,false|false,x,false,null|true,x,false,1|false,true|true,test.product,true,1", t.Heard());
    }

    sealed class PlainCore() : BaseCore(isEditorContext: false);
}
