using Corvane.Engine.Bundles;
using Corvane.Engine.Platform;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Host.Services;

/// <summary>Packaged data and on-demand packs. Nothing is downloaded: every pack lies beside the program.</summary>
sealed class PackService : HostService
{
    /// <summary>A pack with such a tag is a folder that holds the bundle folder; any other is the bundle's file itself.</summary>
    const string FolderPackPrefix = "qbkass_";

    const int InProgress = 1;
    const int Complete = 100;

    public PackService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        On(Misc.MISC_LOAD_ASSET_DATA, LoadAssetData);
        On(Misc.MISC_LOAD_ON_DEMAND_ASSET, LoadPack);
    }

    void LoadAssetData(NativeMessage request)
    {
        Payload answer = [];
        try
        {
            string path = ContentPaths.Current.Resource(request.Data.Text("n"));
            answer["d"] = request.A1 == BaseComp.OK ? World.Files.ReadText(path) : Convert.ToBase64String(World.Files.ReadBytes(path));
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException or InvalidDataException)
        {
            answer["e"] = exception.Message;
        }
        Reply(request, Misc.R_MISC_LOAD_ASSET_DATA, request.A1, data: answer);
    }

    void LoadPack(NativeMessage request)
    {
        string tag = request.Data.Text("t");
        string? path = Find(tag);
        if (path != null)
            Reply(request, Misc.R_MISC_LOAD_ON_DEMAND_ASSET, InProgress, Complete);
        Payload outcome = path != null ? new() { ["p"] = path } : new() { ["e"] = $"There is no pack \"{tag}\"" };
        Reply(request, Misc.R_MISC_LOAD_ON_DEMAND_ASSET, Refusals.PackFinished, data: outcome);
    }

    /// <summary>The tag is only compared with the names that are there, so it cannot lead out of the folder.</summary>
    string? Find(string tag)
    {
        string root = ContentPaths.Current.StreamingAssets;
        return tag.StartsWith(FolderPackPrefix, StringComparison.Ordinal)
            ? root
            : World.Files.List(Path.Combine(root, "ab_data"))
                .Where(path => tag.StartsWith(Path.GetFileName(path) + "_", StringComparison.Ordinal))
                .MaxBy(path => path.Length);
    }
}
