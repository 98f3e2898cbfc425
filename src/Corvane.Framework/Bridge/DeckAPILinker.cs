using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>The callbacks that a handheld PC's launcher lends to the game. The latest one made is the world's.</summary>
public sealed class DeckAPILinker
{
    public DeckAPILinker(
        Func<bool> sdRunningOnDeck,
        Func<string, byte[]?> sdRead,
        Func<string, byte[], bool> sdWrite,
        Func<List<string>, Dictionary<string, bool>> loadAchievements,
        Action<string> unlockAchievement)
    {
        this.sdRunningOnDeck = sdRunningOnDeck;
        this.sdRead = sdRead;
        this.sdWrite = sdWrite;
        this.loadAchievements = loadAchievements;
        this.unlockAchievement = unlockAchievement;
        World.Current.Provide(this);
    }

    public Func<bool> sdRunningOnDeck { get; }

    public Func<string, byte[]?> sdRead { get; }

    public Func<string, byte[], bool> sdWrite { get; }

    /// <summary>Tells for each id whether it is unlocked.</summary>
    public Func<List<string>, Dictionary<string, bool>> loadAchievements { get; }

    public Action<string> unlockAchievement { get; }

    public static DeckAPILinker? getInstance() => World.Current.Find<DeckAPILinker>();
}
