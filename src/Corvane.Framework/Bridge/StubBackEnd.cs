/*
 * Forwards commands and frame updates to a stub that initListener creates, so initListener must
 * run before send or onUpdate.
 */
using System.Diagnostics.CodeAnalysis;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>A back-end that hands its messages to a <see cref="WSAStub"/> and pumps it every frame.</summary>
public abstract class StubBackEnd(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    /// <summary>
    /// Reading it before initListener throws rather than giving null. Subclasses may read it, but
    /// only this class can set it.
    /// </summary>
    [field: MaybeNull]
    protected WSAStub wsaComm { get => field ?? throw new InvalidOperationException("The bridge is not connected"); private set; }

    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        wsaComm.onHandleCommand(component, command, reqId, a1, a2, data);

    public override void onUpdate()
    {
        base.onUpdate();
        wsaComm.onUpdate();
    }

    protected override void initListener() => wsaComm = new WSAStub(this);
}
