using Corvane.Engine.Platform;
using Corvane.Engine.Timing;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cloud;

namespace Corvane.Host.Services;

/// <summary>Cloud saves, kept in a folder.</summary>
sealed class CloudService : HostService
{
    /// <summary>The game's next local save waits for the answer to an upload, so a slow folder may not hold that back for long.</summary>
    const float UploadPatienceSeconds = 1;

    readonly CloudFolder cloud;
    readonly SerialWorker worker = new();

    /// <summary>For each save, the last single copy that the game was given, and the data index that went with it.</summary>
    readonly Dictionary<string, (int Index, List<CloudCopy> Copies)> delivered = [];

    /// <summary>For each save, the copies of the last conflict that the game was asked to settle.</summary>
    readonly Dictionary<string, List<CloudCopy>> disputed = [];

    int lastIndex;

    public CloudService(LocalHost host) : base(host, NComm.COMP_GAME_LIB)
    {
        cloud = new CloudFolder(World, Path.GetFullPath(host.Options.CloudFolder ?? Path.Combine(World.Machine.DataFolder, "cloud")));
        On(GameLib.IS_STORAGE_AVAILABLE, request => Reply(request, GameLib.R_IS_STORAGE_AVAILABLE));
        On(GameLib.GET_STORAGE_DATA, Download);
        On(GameLib.SET_STORAGE_DATA, Upload);
    }

    void Download(NativeMessage request)
    {
        string save = CloudFolder.SaveOf(request.Data.Text("n"), request.Data.Text("i"));
        List<CloudCopy> copies = [];
        InBackground(() => copies = cloud.Newest(save), succeeded =>
        {
            if (succeeded)
                Deliver(request, save, copies);
            else
                Refuse(request);
        });
    }

    void Deliver(NativeMessage request, string save, List<CloudCopy> copies)
    {
        Payload data = new() { ["n"] = request.Data.Text("n"), ["i"] = request.Data.Text("i") };
        if (copies.Count > 1)
        {
            disputed[save] = copies;
            Raise(GameLib.R_RESOLVE_STORAGE_CONFLICT, data: data.With("l", copies.ConvertAll(copy => copy.Text)));
            return;
        }
        delivered[save] = (++lastIndex, copies);
        Raise(GameLib.R_GET_STORAGE_DATA, a2: lastIndex, data: data.With("s", copies.FirstOrDefault()?.Text));
    }

    void Upload(NativeMessage request)
    {
        string save = CloudFolder.SaveOf(request.Data.Text("n"), request.Data.Text("u"));
        string text = request.Data.Text("s");
        List<CloudCopy> merged = [];
        if (delivered.TryGetValue(save, out var delivery) && delivery.Index == request.A2)
            merged.AddRange(delivery.Copies);
        if (request.A1 == 1 && disputed.Remove(save, out var settled))
            merged.AddRange(settled);

        bool isAnswered = false;
        InBackground(() => cloud.Upload(save, text, merged), Answer);
        if (World.HasQuit)
            worker.WaitUntilIdle(TimeSpan.FromSeconds(UploadPatienceSeconds));
        else
            Screen.After(Wait.RealSeconds(UploadPatienceSeconds), () => Answer(false));

        void Answer(bool succeeded)
        {
            if (!isAnswered)
                Reply(request, GameLib.R_SET_STORAGE_DATA, Status(succeeded));
            isAnswered = true;
        }
    }

    /// <param name="done">Runs on the main thread, and hears whether the job succeeded.</param>
    void InBackground(Action job, Action<bool> done) => worker.Run(() =>
    {
        bool succeeded = false;
        try
        {
            job();
            succeeded = true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            World.Log.Write($"Cannot use the cloud folder: {exception.Message}");
        }
        finally
        {
            World.Post(() => done(succeeded));
        }
    });
}
