using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>One message between the program and its host, and the JSON object in which a host sends it.</summary>
public sealed record NativeMessage(int Component, int Command, int RequestId = 0, int A1 = 0, int A2 = 0, Payload? Data = null)
{
    public static NativeMessage Parse(string text) => From(Json.ParseObject(text));

    /// <summary>All six keys must be present.</summary>
    public static NativeMessage From(Payload fields) =>
        new(fields.Int("co"), fields.Int("c"), fields.Int("r"), fields.Int("a1"), fields.Int("a2"), (Payload?)fields.Required("d"));

    public string ToJson() =>
        Json.Write(new Payload { ["co"] = Component, ["c"] = Command, ["r"] = RequestId, ["a1"] = A1, ["a2"] = A2, ["d"] = Data });

    public void DeliverTo(NCommInterface bridge) => bridge.onNativeMessage(Component, Command, RequestId, A1, A2, Data);
}
