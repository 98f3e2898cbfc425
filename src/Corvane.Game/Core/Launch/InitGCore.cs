using Corvane.Framework.Core;
using Corvane.Game.Content;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Core.Launch;

/// <summary>Starts the core from the loader scene, and opens the main scene when everything is ready.</summary>
public sealed class InitGCore : Behaviour
{
    /// <summary>
    /// Makes what the main scene takes from the content alone. It runs while a worker works out the prices, whose answer waits
    /// for the main thread's queue, so that the main thread does then what it would otherwise do after it.
    /// </summary>
    public Action? prepareMainScene { get; init; }

    /// <summary>Runs while the saved game is read, when only the built-in content is there.</summary>
    public Action? whileReadingSavedGame { get; init; }

    /// <summary>How often the preferences are tried again while they cannot be read, in real seconds.</summary>
    const float RetrySeconds = 5;

    float secondsSinceTry;
    bool isStarted;

    protected override void OnStart()
    {
        if (whileReadingSavedGame != null)
            Listen(BaseCore.OnReadingSavedGame, whileReadingSavedGame);
        TryStart();
    }

    protected override void OnFrame()
    {
        if (!isStarted && (secondsSinceTry += Time.RealDelta) >= RetrySeconds)
            TryStart();
    }

    /// <summary>Starts once the preferences are read, which hold the tutorials seen and the boosters that a game would play over.</summary>
    void TryStart()
    {
        secondsSinceTry = 0;
        if (!World.Preferences.HasRead())
            return;
        isStarted = true;
        GCore.get().initCore(initCB, initialSceneLoaderCB, initialSceneLoaderProgress);
    }

    void initCB() => GameContent.Load(
        GCore.get().getAssetBundleManager(),
        GCore.get().getResourceLoader(),
        () =>
        {
            InitTrainPrices.InitPrices(() => World.Scenes.Load(SceneNames.Main));
            prepareMainScene?.Invoke();
        });

    InitialSceneLoader initialSceneLoaderCB()
    {
        string variant = GCore.get().getAssetsVariantFromQuality();
        World.Log.Write("====== Calculated Quality: " + variant);
        return new InitialSceneLoader("scenes", variant, [], []);
    }

    void initialSceneLoaderProgress(int progress, Action? askCellPermission, Exception? ex)
    {
        if (askCellPermission != null)
        {
            askCellPermission();
        }
        else if (ex != null)
        {
            World.Log.Write("ERROR loading asset bundle: " + ex.Message);
            GameContent.ReportFailure(ex);
        }
    }
}
