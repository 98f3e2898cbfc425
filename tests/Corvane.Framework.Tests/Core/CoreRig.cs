/*
 * Runs a BaseCore on a chosen platform, with one ScriptedHost provided under each of the four host
 * interfaces. The constructor scripts the replies that start-up waits for, and StartUp runs the
 * chain and empties both logs, so a test sees only what it causes itself. Callbacks and the core's
 * overrides all end in Note, which adds to one list; Heard therefore shows them in the order they
 * came. Commands sent to the host are read separately, from Plugin.Sent.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Core;

/// <summary>A bare core on a chosen platform, with a scripted host that answers start-up as a plain phone would.</summary>
sealed class CoreRig : TestWorld
{
    /// <summary>
    /// Default values are left out only inside objects. A bare false or null given to Note is still
    /// written.
    /// </summary>
    static readonly JsonSerializerOptions Dump = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly RuntimePlatform platform;
    readonly List<string> heard = [];
    NotingCore? core;

    public CoreRig(RuntimePlatform platform = RuntimePlatform.Android)
    {
        this.platform = platform;
        // Each entry maps a command to the reply that is given at once. A test can replace or
        // remove an entry before initCore to change that one step of start-up.
        Plugin.Script[(NComm.COMP_STORE, Store.STORE_API_AVAILABLE)] = (Store.R_STORE_API_AVAILABLE, 1, 0, null);
        Plugin.Script[(NComm.COMP_MISC, Misc.MISC_PLATFORM_HARDWARE)] = (Misc.R_MISC_PLATFORM_HARDWARE, 2, 2, "{'f':1}");
        Plugin.Script[(NComm.COMP_MISC, Misc.MISC_GET_PLATFORM_VARIANT)] = (Misc.R_MISC_GET_PLATFORM_VARIANT, 1, 1, null);
        Plugin.Script[(NComm.COMP_GAME_LIB, GameLib.IS_AVAILABLE)] = (GameLib.R_IS_AVAILABLE, 1, 0, null);
        Plugin.Script[(NComm.COMP_GAME_LIB, GameLib.IS_STORAGE_AVAILABLE)] = (GameLib.R_IS_STORAGE_AVAILABLE, 2, 0, null);
        Plugin.Script[(NComm.COMP_MISC, Misc.MISC_CONNECTED_DISPLAY_INFO)] = (Misc.R_MISC_CONNECTED_DISPLAY_INFO, 2, 0, null);
        Plugin.Script[(NComm.COMP_ADS, Ads.REQ_CONSENT)] = (Ads.R_REQ_CONSENT, 1, Ads.CONSENT_NON_PERSONALIZED, null);
        Start();
    }

    /// <summary>
    /// Made by an initializer, so it exists before Boot provides it. Boot makes a new core but
    /// hands out this same host with its script.
    /// </summary>
    public ScriptedHost Plugin { get; } = new();

    public BaseCore Core => core!;

    /// <summary>Runs start-up to its end, and forgets what was said on the way.</summary>
    public CoreRig StartUp()
    {
        bool started = false;
        Core.initCore(() => started = true);
        WaitUntil(() => started);
        // This call and the next are made only because reading a log empties it.
        Plugin.Sent();
        Heard();
        return this;
    }

    /// <summary>What callbacks were given since the last call: values joined by commas, calls by bars.</summary>
    public string Heard()
    {
        string text = string.Join("|", heard);
        heard.Clear();
        return text;
    }

    /// <summary>
    /// The overloads let "t.Hear" be passed as a callback with none to three values, since the
    /// compiler chooses by the delegate's type.
    /// </summary>
    public void Hear() => Note("called");

    public void Fail() => Note("failed");

    public void Hear<T>(T a) => Note(a);

    public void Hear<T1, T2>(T1 a, T2 b) => Note(a, b);

    public void Hear<T1, T2, T3>(T1 a, T2 b, T3 c) => Note(a, b, c);

    /// <summary>
    /// Components are dropped, strings go in as they are, and the rest is written as JSON without
    /// double quotes. Note(true, "x", null) adds "true,x,null".
    /// </summary>
    public void Note(params object?[] values) =>
        heard.Add(string.Join(",", values.Where(value => value is not BaseComp)
            .Select(value => value as string ?? JsonSerializer.Serialize(value, Dump).Replace("\"", ""))));

    protected override void Boot()
    {
        World.Provide(new RuntimeInfo { Platform = platform });
        World.Provide<IAndroidHost>(Plugin);
        World.Provide<IIosHost>(Plugin);
        World.Provide<IOsxHost>(Plugin);
        World.Provide<IThirdPartyHost>(Plugin);
        core = new NotingCore(this);
    }

    sealed class NotingCore(CoreRig rig) : BaseCore(isEditorContext: false)
    {
        public override void onResume() => rig.Note("resume");

        public override void onPause() => rig.Note("pause");

        public override void onConsentChanged(bool consentNPA) => rig.Note("consent", consentNPA);

        public override List<StoreProductRequestInfo> getConsumableInAppProducts() => [new(StoreProductRequestInfo.TYPE_CONSUMABLE, "coal")];

        public override void onInAppCallback(bool status, string? id, bool restored, StoreTransaction? transaction, Action finishTRCB)
        {
            // A missing transaction shows as a null quantity. The purchase is finished after the
            // note, so whatever finishing causes is heard later.
            rig.Note(status, id, restored, transaction?.quantity);
            finishTRCB();
        }

        public override void onInAppCallbackPending(string? id, StoreTransaction transaction) => rig.Note("pending", id);
    }
}
