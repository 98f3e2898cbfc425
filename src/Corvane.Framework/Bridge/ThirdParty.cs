/*
 * Forwards commands, updates and active state to a ThirdPartyComm, which exists only after
 * initListener.
 */
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The desktop and web back-end: messages pass as they are to a host in the same process.</summary>
public sealed class ThirdParty(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    /// <summary>
    /// While this is null, calls are dropped without an error and external commands count as not
    /// handled.
    /// </summary>
    ThirdPartyComm? comm;

    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        comm?.onHandleCommand(component, command, reqId, a1, a2, data);

    public override void onUpdate()
    {
        base.onUpdate();
        comm?.onUpdate();
    }

    /// <summary>
    /// Does not call the base method, unlike onUpdate.
    /// </summary>
    public override void setActiveState(bool state) => comm?.setActiveState(state);

    protected override void initListener() => comm = new ThirdPartyComm(this);

    protected override bool handleExternalComponentCommand(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        comm?.handleExternalComponentCommand(component, command, reqId, a1, a2, data) ?? false;
}
