/*
 * Tests ResourceLoaderBase over a working bundle manager, with one packaged bundle, "things", that
 * holds an atlas, a text and two scene objects. PlainLoader looks for every asset in that bundle
 * and joins name and extension into its path. The loader's update is hooked to the end of each
 * frame, so pending loads move on only while Delivery runs the world.
 */
using Corvane.Engine.Bundles;
using Corvane.Engine.Scenes;
using Corvane.Framework.Content;
using Corvane.Framework.Content.Resources;

namespace Corvane.Framework.Tests.Content;

public sealed class ResourceLoaderTests : IDisposable
{
    readonly Delivery delivery = new();
    readonly PlainLoader loader;

    public ResourceLoaderTests()
    {
        // Both scene objects hold the text "Lamp", the name of the template registered below, so
        // each is built with a Lamp and without a Bell.
        delivery.Add("things", entries:
        [
            .. SpriteAtlas.Pack("ui.spriteatlasv2", [new PackedPicture("ui/coin", new Vector2(8, 9), default, [])]),
            new BundleEntry("note.txt", "Hello"u8.ToArray()),
            new BundleEntry("lamp.object", "Lamp"u8.ToArray(), AssetKind.SceneObject),
            new BundleEntry("post.object", "Lamp"u8.ToArray(), AssetKind.SceneObject),
        ]);
        BundleLibrary.Current.Register(new Template("Lamp", lamp => lamp.Add(new Lamp())));
        loader = new PlainLoader(delivery.Manager);
        delivery.World.FrameEnded.AddListener(loader.internalOnUpdate);
    }

    public void Dispose() => delivery.Dispose();

    [Fact]
    public void RequestsForAnAtlasShareOneLoadAndLaterOnesAreAnsweredAtOnce()
    {
        List<(int Order, SpriteAtlas? Atlas)> answers = [];
        void Ask(int order) => AtlasRequests.OnRequested.Invoke("ui", atlas => answers.Add((order, atlas)));

        // No frame runs between the first two requests, so both wait for the same load.
        Ask(1);
        Ask(2);
        delivery.WaitUntil(() => answers.Count > 0);
        // The atlas is in by now, so the answer is added within this call; the assertions follow
        // without another wait.
        Ask(3);

        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Order));
        Assert.Equal("ui/coin", Assert.Single(answers.Select(answer => answer.Atlas).Distinct())!.Sprites.Single().Name);
    }

    [Fact]
    public void ASynchronousLoadNeedsTheBundleAndThenFinishesWhatIsPending()
    {
        var pending = loader.LoadAsync<TextAsset>("note", "txt");
        // The bundle has not arrived, and a synchronous load throws instead of waiting for it.
        var early = Assert.Throws<AssetBundleException>(() => loader.Load<TextAsset>("note", "txt"));
        Assert.Equal("Asset bundle not yet loaded for asset: note", early.Message);
        delivery.Load("things");

        Assert.Equal("Hello", loader.Load<TextAsset>("note", "txt")!.Text);
        // The pending request is found by its name alone. Another extension still gives the same
        // object, and another asset type meets the TextAsset request and fails the cast.
        Assert.Same(pending, loader.LoadAsync<TextAsset>("note", "other"));
        Assert.Throws<InvalidCastException>(() => loader.LoadAsync<SpriteAtlas>("note", "txt"));
        Assert.NotNull(loader.Load<Lamp>("lamp", "object"));
        // The object exists but has no Bell, which gives null just as an absent asset does.
        Assert.Null(loader.Load<Bell>("post", "object"));
        Assert.Null(loader.Load<TextAsset>("absent", "txt"));
    }

    [Fact]
    public void AMissingAssetThrowsWhenReadAndOneUnloadedEarlyIsNeverLoaded()
    {
        var missing = loader.LoadAsync<TextAsset>("absent", "txt");
        var dropped = loader.LoadAsync<TextAsset>("note", "txt");
        // Dropped before a frame has run, so the request still finishes, but with a null asset.
        dropped.unload();

        delivery.WaitUntil(() => missing.IsDone && dropped.IsDone);

        // A missing asset does not disturb the update loop: the request counts as done, and the
        // error waits until the asset is read.
        Assert.Equal("ResourceLoader asset is null for name: absent.txt", Assert.Throws<AssetBundleException>(() => missing.asset).Message);
        Assert.Null(dropped.asset);
    }

    sealed class Lamp : Behaviour;

    sealed class Bell : Behaviour;

    sealed class PlainLoader(AssetBundleManager manager) : ResourceLoaderBase(false, manager, null)
    {
        public override string getAssetPath<T>(string assetName, string assetExt) => $"{assetName}.{assetExt}";

        public override string getAssetBundleNameForAsset<T>(string assetName, string assetExt) => "things";
    }
}
