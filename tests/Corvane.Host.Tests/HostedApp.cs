using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Framework.Storage;

namespace Corvane.Host.Tests;

/// <summary>The framework on the local host, with a cloud save whose merge takes the keys that it lacks.</summary>
sealed class HostedApp(TestDevice? device = null) : TestWorld(device: device)
{
    bool hasStarted;

    public BaseCore Core { get; private set; } = null!;

    public CloudLogStorage2 Save { get; private set; } = null!;

    /// <summary>A plugin of the test's own, for a launch without the local host.</summary>
    public IThirdPartyHost? Plugin { get; init; }

    /// <summary>How many copies from the cloud have been merged.</summary>
    public int Merges { get; private set; }

    public static HostedApp On(HostPlatform platform) => new HostedApp { Host = new HostOptions { Platform = platform } }.StartUp();

    public HostedApp StartUp()
    {
        hasStarted = false;
        Relaunch();
        WaitUntil(() => hasStarted, seconds: 5);
        return this;
    }

    /// <summary>Makes a request, and gives back its answer.</summary>
    public T Ask<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        Step(5);
        return Assert.Single(answers);
    }

    protected override void Boot()
    {
        if (Plugin != null)
        {
            World.Provide(new RuntimeInfo { Platform = RuntimePlatform.LinuxPlayer });
            World.Provide(Plugin);
        }
        Core = new BareCore();
        Core.setShouldInitGameServices(GameLib.PHOTO_SIZE_SMALL, 2);
        Save = (CloudLogStorage2)Core.initCloudStorage("tra", "password", useTransactionsLog: true, null, isLegacyRW: false);
        Save.setOnDataUpdatedConflictCallback(null, (storage, other) =>
        {
            Merges++;
            foreach (var (key, value) in other)
                storage.mergeOther(key, value);
        });
        Core.initCore(() => hasStarted = true);
    }

    sealed class BareCore() : BaseCore(isEditorContext: false);
}
