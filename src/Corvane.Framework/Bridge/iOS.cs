/*
 * Sends commands to the iOS plugin with their data turned to text, and receives its messages
 * through a CoreNativeBehaviour mailbox connected in initListener.
 */
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The iOS and tvOS back-end: JSON text both ways.</summary>
public sealed class iOS(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        iOSNativeComm.sendiOSCommand(component, command, reqId, a1, a2, ToText(data));

    protected override void initListener() => iOSNativeComm.connect(CoreNativeBehaviour.Mailbox());
}
