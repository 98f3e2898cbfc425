/*
 * Plays the game from inside the process that KillSeries kills, and tells its parent about each
 * new state in a line of output. Loading triggers the first report and then the endless routine of
 * moves; after that, the end of each frame reports whatever has changed. KillSeries looks for the
 * first line of a launch among the lines of the launch before, so equal progress must give equal
 * text.
 */
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes;

namespace Corvane.DevTools.Safety;

/// <summary>Buys, merges and upgrades without end, and writes the player's progress to standard output whenever it changes.</summary>
sealed class Victim : Behaviour
{
    /// <summary>
    /// KillSeries drops lines that don't begin with this, so other output of the game is not taken
    /// for a state.
    /// </summary>
    public const string Prefix = "progress ";

    const int MovesPerUpgrade = 9;

    /// <summary>
    /// The last state written; null until the game has loaded, which keeps OnEndOfFrame silent
    /// until then.
    /// </summary>
    string? reported;

    static Storage Storage => GameAssets.Current.Storage;

    /// <summary>
    /// Compared only as a whole: two states are the same if the slots, the first train's price and
    /// the count of every upgrade all agree.
    /// </summary>
    static string Progress => string.Join(
        " | ",
        string.Join(',', GCore.get().getSlotsData()),
        GameAssets.Current.TrainStats.AvailableTrains[0].Price,
        string.Join(',', GameAssets.Current.Upgrades.Select(upgrade => upgrade.GetTotalUnlockedUpgradesCount())));

    /// <summary>Presses, carries and drops with the world's own pointer.</summary>
    public static IEnumerator<Wait> Drag(TrainSlot from, TrainSlot to)
    {
        var world = from.Object.World;
        world.Input.PressPointer(PixelOf(from));
        yield return Wait.Seconds(0.1);
        world.Input.MovePointer(PixelOf(to));
        yield return Wait.Seconds(0.1);
        world.Input.ReleasePointer(PixelOf(to));

        Vector2 PixelOf(TrainSlot slot) => world.Stage.WorldToScreen(slot.TrainImage.Object.WorldPosition);
    }

    protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ =>
    {
        // Comes before the first move, because the parent takes the first line for the state that
        // was loaded.
        Report();
        StartRoutine(Play());
    });

    protected override void OnEndOfFrame()
    {
        if (reported != null)
            Report();
    }

    void Report()
    {
        if (Progress != reported)
            Console.WriteLine(Prefix + (reported = Progress));
    }

    IEnumerator<Wait> Play()
    {
        var slots = World.Scenes.Find<MainSlotContainer>()!.slots;
        while (true)
        {
            yield return Wait.Seconds(0.1 + World.Random.NextDouble() * 0.2);
            // The first train that sits in two or more slots; empty slots are left out, or they
            // would pair up with each other.
            var pair = slots.Where(slot => slot.SavedTrain != null).GroupBy(slot => slot.SavedTrain).FirstOrDefault(equal => equal.Count() > 1);
            var upgrade = GameAssets.Current.Upgrades.SelectMany(each => each.AllUpgrades)
                .FirstOrDefault(level => !level.MainUpgrade.IsUpgradeUnlocked(level.UpgradeID));
            // With an upgrade left and a pair on the board, the odds are 1 in 9 for the upgrade,
            // then half of the rest each, 4 in 9, for a merge and for buying. Where either is
            // missing, its share falls to the choices after it.
            if (upgrade != null && World.Random.Next(MovesPerUpgrade) == 0)
                upgrade.MainUpgrade.PurchaseUpgrade(upgrade);
            else if (pair != null && World.Random.Next(2) == 0)
                yield return Wait.For(StartRoutine(Drag(pair.Last(), pair.First())));
            else
                Storage.BuyTrain(GameAssets.Current.TrainStats.AvailableTrains[0]);
        }
    }
}
