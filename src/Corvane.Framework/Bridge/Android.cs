/*
 * Sends each command to the world's IAndroidHost with its data as JSON text, and gives that host
 * the mailbox through which replies come back.
 */
using Corvane.Engine;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The Android back-end: JSON text both ways, and silence when the plugin is missing.</summary>
public sealed class Android(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    IAndroidHost? aNative;

    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        aNative?.onMessage(component, command, reqId, a1, a2, ToText(data));

    protected override void initListener()
    {
        try
        {
            var host = World.Current.Find<IAndroidHost>();
            host?.connect(CoreNativeBehaviour.Mailbox());
            // Set only once connect has returned, so when that throws the field stays null and
            // send does nothing.
            aNative = host;
        }
        catch (Exception failure)
        {
            World.Current.Log.Discard(failure);
        }
    }
}
