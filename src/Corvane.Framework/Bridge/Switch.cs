using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>The handheld console's back-end, reached only by overriding the core's choice of platform.</summary>
public sealed class Switch(BaseCore core, bool isEditorContext) : StubBackEnd(core, isEditorContext);
