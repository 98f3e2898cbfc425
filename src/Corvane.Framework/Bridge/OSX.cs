using Corvane.Engine;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The macOS back-end. Its plugin replies from any thread, so replies go through the main-thread queue.</summary>
public sealed class OSX(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        OSXNativeComm.sendOSXCommand(component, command, reqId, a1, a2, ToText(data));

    protected override void initListener()
    {
        var world = World.Current;
        OSXNativeComm.initOSXListener(fields =>
        {
            using var scope = world.Enter();
            CoreNativeBehaviour.run(() => NativeMessage.From(fields).DeliverTo(this));
        });
    }
}
