/*
 * Runs one encrypted storage with the test playing the native host. Boot registers the rig as the
 * host and builds the core and the storage. Open starts the world and sets the user. Commands from
 * the framework collect in Sent and stay unanswered until the test replies through HostSays or a
 * helper built on it. A reply takes effect only once frames have run, so helpers either end with
 * Rest or leave that to the caller.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Framework.Storage;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Corvane.Framework.Tests.Storage;

/// <summary>One storage, "tra", over a host that says only what the test has it say. A merge keeps the larger of two numbers.</summary>
sealed class StorageRig : TestWorld, IThirdPartyHost
{
    public const string Password = "test-password";

    /// <summary>
    /// Set by connect, so HostSays throws until the framework has connected its host.
    /// </summary>
    NCommInterface? bridge;

    public bool HasCloud { get; init; }

    public bool SavesInPrefs { get; init; }

    /// <summary>
    /// Goes to the storage alone. Encipher and Decipher work from the Password constant whatever is
    /// set here.
    /// </summary>
    public string? Pass { get; init; } = Password;

    public BaseStorageProvider? Provider { get; init; }

    public BaseCore Core { get; private set; } = null!;

    public CloudLogStorage2 Save { get; private set; } = null!;

    public List<NativeMessage> Sent { get; } = [];

    /// <summary>The storage's events, in order.</summary>
    public List<string> Events { get; } = [];

    public List<Map> Merged { get; } = [];

    /// <summary>
    /// Filtered afresh on each read, so a list held by a test does not grow with later messages.
    /// </summary>
    public List<NativeMessage> Downloads => SentOf(NComm.COMP_GAME_LIB, GameLib.GET_STORAGE_DATA);

    public List<NativeMessage> Uploads => SentOf(NComm.COMP_GAME_LIB, GameLib.SET_STORAGE_DATA);

    public static UserInfo User(string id) => new(id, null, null, null);

    /// <summary>Ann's data is loaded, and the cloud has said that it has none.</summary>
    public static StorageRig SignedIn()
    {
        var rig = new StorageRig { HasCloud = true }.Open("ann");
        rig.CloudAnswers(null);
        // Drops the events of loading and signing in, so a test sees only those it causes itself.
        rig.Events.Clear();
        return rig;
    }

    public StorageRig Open(string? userId = null)
    {
        Start();
        Rest();
        SetUser(userId);
        return this;
    }

    /// <summary>Long enough for a few results to come back through the main-thread queue.</summary>
    public void Rest() => FastForward(2);

    public void SetUser(string? id)
    {
        // A null id reaches the storage as a null user, which is how Open works without anybody
        // signed in.
        Save.setUser(id == null ? null : User(id));
        Rest();
    }

    public void Commit(string key, object? value)
    {
        Save.set(key, value).commit();
        Rest();
    }

    public string Encipher(string json, string? userId = null) => Crypt.encrypt(json, PasswordOf(userId));

    public string Decipher(string text, string? userId = null) => Crypt.decrypt(text, PasswordOf(userId));

    /// <summary>The JSON of a copy of the save, without its number.</summary>
    public string Kept(string name, string? userId = null) => Device.ReadKept(name, text => Decipher(text, userId));

    /// <summary>
    /// Without a user the copy is "st_tra"; for "ann" it is "st_tra_uann", enciphered with her own
    /// password.
    /// </summary>
    public string OnDisk(string? userId = null) => Kept(userId == null ? "st_tra" : "st_tra_u" + userId, userId);

    public List<NativeMessage> SentOf(int component, int command) =>
        Sent.FindAll(sent => sent.Component == component && sent.Command == command);

    /// <summary>
    /// Calls the bridge directly and runs no frame, so what the reply causes may show only after
    /// Rest.
    /// </summary>
    public void HostSays(int component, int reply, int requestId = 0, int a1 = 1, int a2 = 0, Map? data = null) =>
        bridge!.onNativeMessage(component, reply, requestId, a1, a2, data);

    public void CloudAnswers(string? json, int status = BaseComp.OK, int index = 0, string userId = "ann")
    {
        CloudSends(json, status, index, userId);
        Rest();
    }

    /// <summary>Runs no frame.</summary>
    public void CloudSends(string? json, int status = BaseComp.OK, int index = 0, string userId = "ann")
    {
        // The save travels enciphered with the password of the user it names. A null json is not
        // enciphered, and stands for a cloud without data.
        var data = new Map { ["n"] = "tra", ["i"] = userId }.With("s", json == null ? null : Encipher(json, userId));
        HostSays(NComm.COMP_GAME_LIB, GameLib.R_GET_STORAGE_DATA, 0, status, index, data);
    }

    /// <summary>Runs no frame.</summary>
    public void CloudReportsConflict(params string[] jsons) => HostSays(NComm.COMP_GAME_LIB, GameLib.R_RESOLVE_STORAGE_CONFLICT, data: new()
    {
        ["n"] = "tra",
        ["i"] = "ann",
        ["l"] = jsons.Select(json => Encipher(json, "ann")).ToList(),
    });

    public void AcceptUpload()
    {
        // Answers the latest upload only, matched by its request id. It throws when nothing has
        // been uploaded.
        HostSays(NComm.COMP_GAME_LIB, GameLib.R_SET_STORAGE_DATA, Uploads[^1].RequestId);
        Rest();
    }

    /// <summary>
    /// Reports a login with the friends permission granted. Runs no frame, so the caller has to let
    /// time pass.
    /// </summary>
    public void FacebookLogsIn(string userId) => HostSays(NComm.COMP_MISC, Misc.R_MISC_FB_COMMAND, 0, Misc.FB_INIT_LOGIN, 1, new()
    {
        ["a"] = "app",
        ["u"] = userId,
        ["t"] = "token",
        ["p"] = new List<object?> { FBLoginData.PERM_FRIENDS },
    });

    void IThirdPartyHost.connect(NCommInterface bridge) => this.bridge = bridge;

    /// <summary>
    /// Only records. Nothing is answered here, so each request stays open until the test replies to
    /// it.
    /// </summary>
    void IThirdPartyHost.onHandleCommand(int component, int command, int reqId, int a1, int a2, Map? data) =>
        Sent.Add(new NativeMessage(component, command, reqId, a1, a2, data));

    void IThirdPartyHost.onUpdate()
    {
    }

    void IThirdPartyHost.setActiveState(bool state)
    {
    }

    /// <summary>
    /// The order matters: the platform and the host are provided before the core is built, the
    /// storage takes the core, and masterInit takes the finished storage.
    /// </summary>
    protected override void Boot()
    {
        World.Provide(new RuntimeInfo { Platform = RuntimePlatform.LinuxPlayer });
        World.Provide<IThirdPartyHost>(this);
        Core = new BareCore();
        Save = new CloudLogStorage2("tra", Pass, false, Core, _ => Events.Add("initial"), Provider == null ? null : [Provider]);
        // The first callback logs whether the user or only the data changed. The second keeps the
        // other copy for the test to inspect and then merges each of its keys into the storage.
        Save.setOnDataUpdatedConflictCallback(userChanged => Events.Add(userChanged ? "user" : "data"), (storage, other) =>
        {
            Merged.Add(other);
            foreach (var (key, value) in other)
                storage.mergeBiggerInt(key, value);
        });
        var config = new MasterConfig(SavesInPrefs, Device.DataFolder + "/");
        Storage2.masterInit(new Dictionary<string, Storage2> { ["tra"] = Save }, HasCloud, false, config, () => { });
    }

    /// <summary>
    /// Cuts the first three characters off the password and appends the last three of the id, so
    /// "fb123" adds "123". An id shorter than three characters throws.
    /// </summary>
    static string PasswordOf(string? userId) => userId == null ? Password : Password[3..] + userId[^3..];

    sealed class BareCore() : BaseCore(isEditorContext: false);
}
