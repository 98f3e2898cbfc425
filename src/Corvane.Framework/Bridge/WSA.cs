/*
 * Adds device facts to the stub back-end: initListener asks the stub once and stores the answers,
 * which the static methods then read.
 */
using Corvane.Engine;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The Windows-store back-end, which also says what kind of device it runs on.</summary>
public sealed class WSA(BaseCore core, bool isEditorContext) : StubBackEnd(core, isEditorContext)
{
    static readonly WorldLocal<bool> isPhone = new();
    static readonly WorldLocal<bool> isTouch = new();
    static readonly WorldLocal<bool> isPlatformConsole = new();

    public static bool isRunningOnPhone() => isPhone.Value;

    public static bool isTouchCapable() => isTouch.Value;

    public static bool isConsole() => isPlatformConsole.Value;

    protected override void initListener()
    {
        // Must come first, as it creates wsaComm, whose getter throws until then.
        base.initListener();
        isPhone.Value = wsaComm.isRunningOnPhone();
        isTouch.Value = wsaComm.isTouchCapable();
        isPlatformConsole.Value = wsaComm.isConsole();
    }
}
