/*
 * Plays the game with random input to bring out crashes and broken states. The constructor picks a
 * save, platform, quality and frame rate from the seed, starts the game and builds a weighted list
 * of moves. Play then draws one move after another, relaunches the game when a move has ended it,
 * and checks the gold each time and the board lock at intervals. Choices all come from one
 * generator, so an added or removed draw changes everything that follows for a given seed.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Game.Railway.Board;
using Corvane.Host;

namespace Corvane.Testing;

/// <summary>Does anything at any moment, and checks that the game stays sound. The same seed plays the same game.</summary>
public sealed class RandomPlayer : IDisposable
{
    const int InputsBetweenChecks = 200;
    const double LongestLockSeconds = 15;

    /// <summary>
    /// 0 means a new game and is listed twice, which gives it 2 chances in 13.
    /// </summary>
    static readonly int[] Stages = [0, 0, 3, 5, 6, 7, 9, 12, 16, 25, 36, 59, 60];
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920), (1280, 720), (180, 900), (2000, 180)];

    readonly Random dice;
    readonly TestGame game;
    readonly Action[] moves;

    public RandomPlayer(int seed)
    {
        dice = new Random(seed);
        int stage = Pick(Stages);
        game = new TestGame(stage == 0 ? Save.NewGame : Save.Staged(stage))
        {
            Host = new HostOptions
            {
                Platform = Pick([HostPlatform.Desktop, HostPlatform.Desktop, HostPlatform.Android, HostPlatform.Simulator]),
                Quality = Pick(Enum.GetValues<DeviceQuality>()),
            },
            FrameSeconds = 1.0 / Pick([20, 30, 60, 144]),
            FallsIdle = true,
        };
        // The device's own randomness needs the seed too, and before the game starts, or two runs
        // with one seed would drift apart.
        game.Device.Random = new Random(seed);
        game.Play();
        (int Weight, Action Move)[] table =
        [
            (380, () => game.Click(AnyTarget())),
            (60, () => game.Click(Anywhere())),
            (60, DoubleClick),
            (170, () => game.Drag(AnySlot(), dice.Next(4) == 0 ? AnyTarget() : AnySlot())),
            (40, () => game.Drag(Anywhere(), Anywhere())),
            (40, () => game.Press(AnySlot())),
            (40, () => game.MoveTo(AnySlot())),
            (40, game.Release),
            (20, () => game.World.Input.TurnWheel(dice.Next(-9, 10))),
            (4, game.PressBack),
            (100, () => game.Wait(dice.NextDouble())),
            (4, () => game.FastForward(dice.Next(60))),
            (8, () => game.SetFocus(!game.World.HasFocus)),
            (6, () => game.StayAway(TimeSpan.FromSeconds(Pick([0, 5, 70, 9000, 100_000])))),
            (6, () => Resize(Pick(Sizes))),
            (3, () => game.Clock.UtcNow += TimeSpan.FromHours(Pick([-9000, -30, -1, 1, 30, 9000]))),
            (1, () => game.Clock.SetZone(dice.Next(-12, 14))),
            (1, () => game.Relaunch(TimeSpan.FromMinutes(Pick([0, 3, 150])))),
            (1, game.Kill),
        ];
        // Each move appears as often as its weight, so an even pick respects the weights. They add
        // up to 984: a click on a target comes about 39 times in 100, a kill about once in 984
        // moves.
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>Throws at the first swallowed exception, negative gold or locked board.</summary>
    public void Play(int inputs)
    {
        for (int input = 1; input <= inputs; input++)
        {
            Pick(moves)();
            // A kill leaves no running game, and the gold check and the next move need one.
            if (!game.IsRunning)
                game.Relaunch();
            if (game.Gold < 0)
                throw new InvalidOperationException($"The gold is {game.Gold}");
            // The lock is looked at after inputs 200, 400 and so on; a run of fewer than 200 never
            // checks it.
            if (input % InputsBetweenChecks != 0)
                continue;
            // An earlier press may still be held, so the pointer is let go before the board is
            // given its time to unlock.
            game.Release();
            game.WaitUntil(() => !TrainMover.inputLocked, LongestLockSeconds, "the board to unlock");
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The list must not be empty: the index would be 0 and the lookup would throw.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    void Resize((int Width, int Height) size) => game.Resize(size.Width, size.Height);

    void DoubleClick()
    {
        // Chosen once, so the second click hits the same place even if the first has changed what
        // lies there.
        var place = AnyTarget();
        game.Click(place);
        game.Wait(dice.NextDouble() * 0.2);
        game.Click(place);
    }

    /// <summary>
    /// The ranges are in canvas units, and the division turns them into the world units that the
    /// pointer works in.
    /// </summary>
    Vector2 Anywhere() => new Vector2(dice.Next(-600, 600), dice.Next(-1000, 1000)) / Stage.CanvasUnitsPerWorldUnit;

    Vector2 AnySlot() => TestWorld.CentreOf(game.Slot(dice.Next(game.Storage.AvailableSlots)));

    /// <summary>Something that answers the pointer, by preference something that nothing covers.</summary>
    Vector2 AnyTarget()
    {
        List<SceneObject> targets = [];
        Collect(game.World.Scenes.Root);
        var target = Pick(targets);
        // Draws again up to eight times while something else would receive the click. After that
        // the last draw is used even if it is covered, so covered places are sometimes clicked as
        // well.
        for (int tries = 0; tries < 8 && game.World.Input.TargetAt(TestWorld.CentreOf(target)) != target; tries++)
            target = Pick(targets);
        return TestWorld.CentreOf(target);

        void Collect(SceneObject parent)
        {
            // An object whose handler is a PointerBlocker is no target itself, but its children
            // are still searched.
            if (parent.Get<IPointerHandler>() is not (null or PointerBlocker))
                targets.Add(parent);
            // An inactive child is skipped with everything below it.
            foreach (var child in parent.Children.Where(child => child.IsActive))
                Collect(child);
        }
    }
}
