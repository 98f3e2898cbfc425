/*
 * Finds the in-process host once, when constructed, and forwards each call to it.
 */
using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>Passes everything to the world's <see cref="IThirdPartyHost"/>. Without one it never replies.</summary>
sealed class ThirdPartyComm
{
    /// <summary>
    /// Set before the constructor body runs, so connect can use it. A host added to the world later
    /// is not noticed.
    /// </summary>
    readonly IThirdPartyHost? host = World.Current.Find<IThirdPartyHost>();

    public ThirdPartyComm(NCommInterface commInt) => host?.connect(commInt);

    public void onUpdate() => host?.onUpdate();

    public void setActiveState(bool state) => host?.setActiveState(state);

    public void onHandleCommand(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        host?.onHandleCommand(component, command, reqId, a1, a2, data);

    /// <summary>
    /// False, meaning not handled, when there is no host.
    /// </summary>
    public bool handleExternalComponentCommand(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        host?.handleExternalComponentCommand(component, command, reqId, a1, a2, data) ?? false;
}
