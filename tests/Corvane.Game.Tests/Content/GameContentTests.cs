/*
 * Checks how the game gets its content at launch and what happens when a file of it is damaged.
 * The tests change files through game.Files, naming them by full path with InProgram, and then
 * launch. A good launch is judged by the bundle variants and a sprite, a bad one by the notice,
 * the log and the files written.
 */
using System.Text.Json.Nodes;
using Corvane.Engine.Platform;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Core.Launch;
using Corvane.Host;

namespace Corvane.Game.Tests.Content;

public sealed class GameContentTests
{
    const string Bundles = "Data/StreamingAssets/ab_data/";

    /// <summary>
    /// The variant follows the quality for both load types. On the simulator no variant is reported
    /// for either bundle, yet the sprite must still be found.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Desktop, DeviceQuality.Low, "i", "low")]
    [InlineData(HostPlatform.Desktop, DeviceQuality.Mid, "i", "mid")]
    [InlineData(HostPlatform.Desktop, DeviceQuality.Base, "i", "base")]
    [InlineData(HostPlatform.Android, DeviceQuality.Mid, "i", "mid")]
    [InlineData(HostPlatform.Desktop, DeviceQuality.Low, "d", "low")]
    [InlineData(HostPlatform.Android, DeviceQuality.Low, "d", "low")]
    [InlineData(HostPlatform.Simulator, DeviceQuality.Low, "i", null)]
    public void TheGameStartsFromThePackageOrFromPacks(HostPlatform platform, DeviceQuality quality, string loadType, string? variant)
    {
        using var game = new TestGame(Save.AtLevel(1)) { Host = new HostOptions { Platform = platform, Quality = quality } };
        var meta = JsonNode.Parse(game.Files.ReadText(InProgram("Data/Resources/ab_manifest_meta")))!.AsObject();
        // Gives each bundle the same load type and tag, so one case never mixes the two ways of
        // loading.
        foreach (var (_, bundle) in meta)
            (bundle!["ltype"], bundle["tag"]) = (loadType, "one");
        // Both copies of the manifest get the same change, because which one is read depends on
        // the platform: the bad-file cases below damage this one for the desktop and the JSON one
        // for Android.
        game.Files.ReplaceText(InProgram("Data/Resources/ab_manifest_meta"), meta.ToJsonString());
        game.Files.ReplaceText(InProgram(Bundles + "ab_manifest_meta.json"), meta.ToJsonString());

        game.Play();

        Assert.Equal(variant, game.Core.getAssetBundleManager().getVariantForLoadedBundle("scenes"));
        Assert.Equal(variant, game.Core.getAssetBundleManager().getVariantForLoadedBundle("assets"));
        Assert.Equal(new Vector2(1080, 1920), GameContent.Sprite("map/meadow/ground").Size);
        // A missing sprite must be named in the exception, or the log would not tell which one to
        // look for.
        Assert.Contains("ui/nothing", Assert.Throws<KeyNotFoundException>(() => GameContent.Sprite("ui/nothing")).Message);
    }

    [Theory]
    [InlineData(HostPlatform.Desktop, "Data/Resources/ab_manifest_meta", false)]
    [InlineData(HostPlatform.Desktop, "Data/Resources/ab_manifest", false)]
    [InlineData(HostPlatform.Desktop, "Data/Resources/ab_manifest", true)]
    [InlineData(HostPlatform.Desktop, "Data/Resources/pictures", false)]
    [InlineData(HostPlatform.Desktop, Bundles + "scenes.base", false)]
    [InlineData(HostPlatform.Desktop, Bundles + "assets.base", true)]
    [InlineData(HostPlatform.Android, Bundles + "ab_manifest_meta.json", false)]
    [InlineData(HostPlatform.Android, Bundles + "assets.base", false)]
    [InlineData(HostPlatform.Simulator, Bundles + "assets.base", false)]
    public void ABadFileIsNamedOnTheLoaderAndInTheLogAndCostsNoProgress(HostPlatform platform, string file, bool unreadable)
    {
        using var game = new TestGame(Save.AtLevel(4)) { Host = new HostOptions { Platform = platform, Quality = DeviceQuality.Base } };
        // A full first run on sound files leaves real progress behind, which the failed launch
        // could then spoil.
        game.Play().Quit();
        // Two kinds of damage: a file that cannot be read at all, and one that reads well but
        // lacks its last byte.
        if (unreadable)
            game.Files.Fail(FileOperations.Read, file);
        else
            game.Files.Replace(InProgram(file), game.Files.ReadBytes(InProgram(file)).AsSpan(..^1));
        // Forgets the writes of the first run, so the last check sees only those of the failed
        // launch.
        game.Files.Writes.Clear();

        game.Start();
        game.WaitUntil(() => GameContent.Failure != null);
        game.Wait(3);

        Label notice = game.Find<LaunchFailureNotice>().message;
        Assert.True(notice.Object.IsActiveInScene);
        // Separators are made equal first, so the check holds on systems that write paths with
        // backslashes.
        Assert.Contains(file, notice.Text.Replace('\\', '/'));
        Assert.Contains(file, game.Log.Replace('\\', '/'));
        // Quitting comes before the check, so a save made on the way out would be caught as well.
        game.Quit();
        Assert.DoesNotContain(game.Files.Writes, path => path.Contains("st_tra"));
    }

    [Fact]
    public void TheMainSceneCannotBeLoadedBeforeItsBundle()
    {
        using var game = new TestGame(Save.AtLevel(1)) { Host = new HostOptions() };
        // Only starts the game and does not wait for the loading, so the scene's bundle is not
        // there yet.
        game.Start();

        Assert.Throws<InvalidOperationException>(() => game.World.Scenes.Load(SceneNames.Main));
    }

    /// <summary>
    /// Resolves against the program's folder, not the current directory, which depends on how the
    /// tests are run.
    /// </summary>
    static string InProgram(string file) => Path.GetFullPath(file, AppContext.BaseDirectory);
}
