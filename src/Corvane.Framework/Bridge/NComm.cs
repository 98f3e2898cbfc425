/*
 * Routes commands and replies between the service components and a platform back-end, which
 * initInstance picks. The constructor ties the bridge to the CoreNativeBehaviour, except in an
 * editor context, and then has the back-end connect through initListener. Commands leave through
 * send; replies come in through onNativeMessage, which offers each to an overridable hook first
 * and then to the component with that id, made on first use. Web requests pass to the behaviour,
 * which also calls onUpdate every frame on the bridge it holds.
 */
using Corvane.Engine;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The bridge to the host: it owns the service components, sends their messages and hands them the replies.</summary>
public abstract class NComm : NCommInterface
{
    public const int COMP_GAME_LIB = 1;
    public const int COMP_STORE = 2;
    public const int COMP_SOCIAL = 3;
    public const int COMP_MISC = 4;
    public const int COMP_ADS = 5;
    public const int COMP_CUST = 6;
    public const int COMP_NETWORK = 7;
    public const int COMP_AUTH = 8;

    readonly Dictionary<int, BaseComp> loadedComponents = [];
    /// <summary>
    /// Taken when the bridge is made, which needs an entered world, because a reply may come while
    /// no world, or another one, is current.
    /// </summary>
    readonly World world = World.Current;
    readonly BaseCore core;
    Action? onUpdateCB;

    protected NComm(BaseCore core, bool isEditorContext)
    {
        this.core = core;
        // This comes before initListener because replies sent through the mailbox reach the bridge
        // only by way of the behaviour, and are dropped while there is none. A behaviour that is
        // already known keeps the bridge it has.
        if (!isEditorContext)
            getBH();
        initListener();
    }

    public enum Platform { iOS, Android, OSX, WSA, ThirdParty, Tizen, Switch, Other }

    public static NComm initInstance(BaseCore core, Platform platform, bool isEditorContext) => platform switch
    {
        Platform.iOS => new iOS(core, isEditorContext),
        Platform.Android => new Android(core, isEditorContext),
        Platform.OSX => new OSX(core, isEditorContext),
        Platform.WSA => new WSA(core, isEditorContext),
        Platform.ThirdParty => new ThirdParty(core, isEditorContext),
        Platform.Switch => new Switch(core, isEditorContext),
        Platform.Other => new Other(core, isEditorContext),
        _ => throw new NotSupportedException("Unimplemented platform"),
    };

    public BaseCore getCore() => core;

    public CoreNativeBehaviour getBH() => CoreNativeBehaviour.getInstance(this);

    public void setOnUpdateCB(Action? callback) => onUpdateCB = callback;

    public BaseComp getComponent(int id)
    {
        // Stored only after CreateComponent succeeds, so an id that throws, such as 9, leaves no
        // entry and is tried afresh next time.
        if (!loadedComponents.TryGetValue(id, out var component))
            loadedComponents[id] = component = CreateComponent(id);
        return component;
    }

    /// <summary>
    /// Asks the core on each call; the result is kept only when getComponent comes here for
    /// COMP_CUST.
    /// </summary>
    public BaseComp getCustomComponent(int id) =>
        core.getCustComponent(id, this) ?? throw new InvalidOperationException("Custom component not defined");

    public void onWWWRequest(string? url, string? postData, IReadOnlyDictionary<string, string>? headers, Action<byte[]?, string?>? onResult)
    {
        // Only a call with neither URL nor callback is ignored: without a URL the callback still
        // gets an answer, and without a callback the request is still sent.
        if (url != null || onResult != null)
            getBH().onWWWRequest(url, postData, headers, onResult);
    }

    public void onWWWRequest(string? url, IEnumerable<KeyValuePair<string, string>>? form, Action<byte[]?, string?>? onResult)
    {
        if (url != null || onResult != null)
            getBH().onWWWRequest(url, form, onResult);
    }

    /// <summary>Hands a message to the host. The reply may arrive before this returns.</summary>
    public abstract void send(int component, int command, int reqId, int a1, int a2, Payload? data);

    /// <summary>Dispatches a reply. One that cannot be handled is lost, whatever the reason, and a line says why.</summary>
    public virtual void onNativeMessage(int component, int command, int reqId, int a1, int a2, Payload? data)
    {
        using var scope = world.Enter();
        // An exception must not escape into the host's call, which may itself be running inside
        // send and so inside the code that sent the command.
        try
        {
            if (!handleExternalComponentCommand(component, command, reqId, a1, a2, data))
                getComponent(component).handleCommand(command, reqId, a1, a2, data);
        }
        catch (Exception failure)
        {
            // Somebody may wait for ever for what the reply should have brought, start-up among them.
            world.Log.Write($"Dropped the reply {command} to component {component}: {failure.Message.ReplaceLineEndings(" ")}");
            world.Log.Discard(failure);
        }
    }

    public virtual void onUpdate() => onUpdateCB?.Invoke();

    public virtual void setActiveState(bool state) { }

    /// <summary>No data travels as no text, not as "null".</summary>
    protected static string? ToText(Payload? data) => data == null ? null : Json.Write(data);

    /// <summary>Connects to the host. This runs before the back-end's own constructor body.</summary>
    protected abstract void initListener();

    protected virtual bool handleExternalComponentCommand(int component, int command, int reqId, int a1, int a2, Payload? data) => false;

    BaseComp CreateComponent(int id) => id switch
    {
        COMP_GAME_LIB => new GameLib(id, this),
        COMP_STORE => new Store(id, this),
        COMP_SOCIAL => new Social(id, this),
        COMP_MISC => new Misc(id, this),
        COMP_ADS => new Ads(id, this),
        COMP_CUST => getCustomComponent(id),
        COMP_NETWORK => new Network(id, this),
        COMP_AUTH => new Auth(id, this),
        _ => throw new ArgumentException($"Unknown component: {id}"),
    };
}
