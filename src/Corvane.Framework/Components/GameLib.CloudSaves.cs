using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

public sealed partial class GameLib
{
    readonly Dictionary<string, Action<StorageData>> storageDataCB = [];
    readonly Dictionary<string, Action<List<object?>, string?>> storageConflictCB = [];

    public void isCloudStorageAvailable(Action<bool>? cb) => Ask(IS_STORAGE_AVAILABLE, cb);

    /// <summary>Cloud copies are routed by the save's name, since the host also sends them unasked.</summary>
    /// <param name="conflictCB">Gets the conflicting texts as the host sent them, and the user id.</param>
    public void setSavedGameCB(string name, Action<StorageData> cb, Action<List<object?>, string?> conflictCB)
    {
        storageDataCB[name] = cb;
        storageConflictCB[name] = conflictCB;
    }

    public void loadStorageData(string name, string? userId, bool useLegacyAPI, bool forceReload) =>
        Tell(GET_STORAGE_DATA, Flag(useLegacyAPI), Flag(forceReload), new() { ["n"] = name, ["i"] = userId });

    /// <param name="resolve">This write settles a conflict.</param>
    /// <param name="dataIndex">The index of the last copy received.</param>
    public void setStorageData(string name, string? sData, bool resolve, int dataIndex, string? userId, bool useLegacyAPI, Action<bool>? cb)
    {
        Payload data = new() { ["n"] = name, ["s"] = sData, ["u"] = userId };
        Ask(SET_STORAGE_DATA, cb, Flag(resolve), dataIndex, data.WithFlag("l", useLegacyAPI));
    }

    void HandleCloudReply(int command, int reqId, int a1, int a2, Payload? data)
    {
        switch (command)
        {
            case R_GET_STORAGE_DATA when storageDataCB.TryGetValue(data.Text("n"), out var onData):
                onData(new StorageData(data.OptionalText("s"), a1 == OK, data.TextOrNull("i"), a2));
                break;
            case R_RESOLVE_STORAGE_CONFLICT when storageConflictCB.TryGetValue(data.Text("n"), out var onConflict):
                onConflict([.. data.Items("l")], data.TextOrNull("i"));
                break;
            case R_SET_STORAGE_DATA or R_IS_STORAGE_AVAILABLE:
                Answer(reqId, a1 == OK);
                break;
        }
    }
}
