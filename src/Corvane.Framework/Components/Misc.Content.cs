using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

public sealed partial class Misc
{
    // What a1 says about a pack that is still on its way. Any other value ends the request.
    const int PackProgress = 1;
    const int PackWaitsForWiFi = 2;

    readonly Dictionary<int, Action<int, bool>> onDemandProgressCB = [];

    /// <param name="cb">Hears the content, as a string or as bytes, and the error.</param>
    public void loadAssetData(string name, bool isText, Action<object?, string?>? cb) =>
        Ask(MISC_LOAD_ASSET_DATA, cb, Flag(isText), data: new() { ["n"] = name });

    /// <param name="progress">Hears the progress, and whether the download waits for Wi-Fi.</param>
    /// <param name="onFinished">Hears the pack's path, and the error.</param>
    public void loadOnDemandAsset(string tag, bool isPatch, Action<int, bool>? progress, Action<string?, string?>? onFinished)
    {
        int reqId = addCallbacks([onFinished]);
        if (progress != null)
            onDemandProgressCB[reqId] = progress;
        send(MISC_LOAD_ON_DEMAND_ASSET, reqId, Flag(isPatch), 0, new() { ["t"] = tag });
    }

    public void unloadOnDemandAsset(string tag, bool isPatch) => Tell(MISC_UNLOAD_ON_DEMAND_ASSET, Flag(isPatch), data: new() { ["t"] = tag });

    /// <summary>Has the host confirm a download over mobile data.</summary>
    public void askConfirmOnDemand() => Tell(MISC_ON_DEMAND_ASK_CONFIRM);

    void OnAssetData(int reqId, bool isText, Payload? data)
    {
        var cb = Take<Action<object?, string?>>(reqId);
        object? content = data.Optional("d");
        cb?.Invoke(!isText && content is string base64 ? Convert.FromBase64String(base64) : content, data.OptionalText("e"));
    }

    void OnPackNews(int reqId, int state, int progress, Payload? data)
    {
        if (state is PackProgress or PackWaitsForWiFi)
        {
            onDemandProgressCB.GetValueOrDefault(reqId)?.Invoke(progress, state == PackWaitsForWiFi);
            return;
        }
        onDemandProgressCB.Remove(reqId);
        Take<Action<string?, string?>>(reqId)?.Invoke(data.OptionalText("p"), data.OptionalText("e"));
    }
}
