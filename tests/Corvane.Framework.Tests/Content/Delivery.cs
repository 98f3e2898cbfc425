/*
 * Builds a small asset package in the test world's files and runs an AssetBundleManager over it,
 * with the same object acting as the third-party host. Add writes a bundle together with the
 * manifest and metadata that list it. Request starts a load whose callbacks fill an Outcome, and
 * Await runs the world until that Outcome has a result. Packs delivered on demand go another way:
 * the manager's commands arrive in onHandleCommand, and TellOfPack answers them over the bridge
 * that connect stored.
 */
using System.Text;
using System.Text.Json.Nodes;
using Corvane.Engine.Bundles;
using Corvane.Engine.Platform;
using Corvane.Framework.Bridge;
using Corvane.Framework.Content;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Content;

/// <summary>A bundle manager over a package that the test makes up, and a desktop host that the test speaks for.</summary>
sealed class Delivery : TestWorld, IThirdPartyHost
{
    readonly RuntimeInfo runtime;
    readonly List<ManifestLine> lines = [];
    NCommInterface? bridge;

    public Delivery(RuntimePlatform platform = RuntimePlatform.LinuxPlayer, string? editorTarget = null)
    {
        // Boot hands this object to the world and reads its editor target, so it has to be
        // assigned before Start.
        runtime = new RuntimeInfo { Platform = platform, EditorBuildTarget = editorTarget };
        Device.ProgramFolder = Device.DataPath("program");
        Start();
    }

    public AssetBundleManager Manager { get; private set; } = null!;

    /// <summary>
    /// Changes made here reach the files only with the next Add, or when their text is passed to
    /// WriteMeta.
    /// </summary>
    public JsonObject Meta { get; } = [];

    public List<(int Command, int ReqId, string? Tag)> Commands { get; } = [];

    public ContentPaths Paths => new(Device.ProgramFolder);

    public string Packaged(string file) => $"{Paths.StreamingAssets}/ab_data/{file}";

    /// <summary>Adds a bundle whose asset "name" is its own file name, and returns the file.</summary>
    public byte[] Add(string file, string ltype = "i", string[]? needs = null, IEnumerable<BundleEntry>? entries = null)
    {
        byte[] bytes = BundleFormat.Write([new BundleEntry("name", Encoding.UTF8.GetBytes(file)), .. entries ?? []]);
        // Opened only to read the checksum, which goes into the metadata as "crc".
        using var bundle = new Bundle(new MemoryStream(bytes));
        lines.Add(new ManifestLine(file, Guid.NewGuid(), needs ?? []));
        Meta[file] = new JsonObject { ["ltype"] = ltype, ["tag"] = "v1", ["crc"] = bundle.Checksum };
        // Only type "i" is placed in the package. For another type the caller has to deliver the
        // returned bytes itself, as a web server does for "w".
        if (ltype == "i")
            Files.Replace(Packaged(file), bytes);
        // The manifest and metadata are rewritten whole from lines and Meta on each call, so
        // bundles added earlier stay listed.
        Files.Replace(Paths.Resource("ab_manifest"), BundleFormat.Write([BundleManifest.Pack(lines)]));
        WriteMeta(Meta.ToJsonString());
        return bytes;
    }

    public void WriteMeta(string json)
    {
        Files.ReplaceText(Paths.Resource("ab_manifest_meta"), json);
        Files.ReplaceText(Packaged("ab_manifest_meta.json"), json);
    }

    public Outcome Request(string name, string? variant = null, string? lang = null, string? country = null,
        string[]? ignore = null, string[]? extract = null)
    {
        var outcome = new Outcome();
        // The result is the error's message, or else the text of the asset "name", or else "no
        // content". It is therefore not null once the callback has run, which is what Await waits
        // for.
        Manager.load(name, ignore, extract, variant, lang, country, outcome.Progress.Add, (bundle, error) =>
            (outcome.Bundle, outcome.Result) = (bundle, error?.Message ?? bundle?.Load<TextAsset>("name")?.Text ?? "no content"));
        return outcome;
    }

    /// <summary>The file name of the bundle that arrives, or the error's text.</summary>
    public string Await(Outcome outcome)
    {
        WaitUntil(() => outcome.Result != null);
        return outcome.Result!;
    }

    public string Load(string name) => Await(Request(name));

    /// <summary>Answers the host's request for the pack with this tag.</summary>
    public void TellOfPack(string tag, int state, int percent = 0, Dictionary<string, object?>? data = null)
    {
        WaitUntil(() => Commands.Exists(command => command.Tag == tag));
        // The latest request with this tag is answered, so a pack that is asked for twice gets its
        // reply under the newer id.
        int reqId = Commands.FindLast(command => command.Tag == tag).ReqId;
        bridge!.onNativeMessage(NComm.COMP_MISC, Framework.Components.Misc.R_MISC_LOAD_ON_DEMAND_ASSET, reqId, state, percent, data);
    }

    void IThirdPartyHost.connect(NCommInterface bridge) => this.bridge = bridge;

    /// <summary>
    /// The tag is null when there is no data, no "t" in it, or a "t" that is not a string.
    /// </summary>
    void IThirdPartyHost.onHandleCommand(int component, int command, int reqId, int a1, int a2, Dictionary<string, object?>? data) =>
        Commands.Add((command, reqId, data?.GetValueOrDefault("t") as string));

    void IThirdPartyHost.onUpdate() { }

    void IThirdPartyHost.setActiveState(bool state) { }

    protected override void Boot()
    {
        World.Provide(runtime);
        World.Provide<IThirdPartyHost>(this);
        var core = new PlainCore();
        // Start-up is where the core learns which platform a development run stands in for.
        if (runtime.EditorBuildTarget != null)
            core.initCore(() => { });
        Manager = core.getAssetBundleManager();
    }

    public sealed class Outcome
    {
        public List<int> Progress { get; } = [];

        public Bundle? Bundle { get; set; }

        public string? Result { get; set; }
    }

    sealed class PlainCore() : BaseCore(isEditorContext: false);
}
