/*
 * Checks how PoolManager hands out, takes back, grows and clears pooled instances, in a world that
 * each test launches for itself. The template puts a Tally on what it builds, and its string of
 * plus and minus signs shows which hooks ran and in what order. One test follows immediate
 * returns, the other delayed ones.
 */
using Corvane.Engine.Scenes;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Tests.Railway.Pooling;

public sealed class PoolTests
{
    static readonly Template Puff = new("Puff", puff => puff.Add(new Tally()));

    [Fact]
    public void AnInstanceIsReusedAndToldEachTimeWhileAStrangerIsDestroyed()
    {
        using var world = TestWorld.LaunchScene(_ => { });
        var first = PoolManager.Spawn<Tally>(Puff);
        PoolManager.Spawn(Puff);
        PoolManager.Despawn(first.Object);
        // The repeated return must do nothing: a second OnDespawn would make the history "+--+"
        // instead of "+-+".
        PoolManager.Despawn(first.Object);
        Assert.False(first.Object.IsActiveInScene);

        Assert.Same(first, PoolManager.Spawn<Tally>(Puff, new Vector2(2, 3)));
        Assert.Equal(("+-+", new Vector2(2, 3)), (first.History, first.Object.WorldPosition));

        // Two instances are out by now, so growing to 5 in all leaves 3 waiting.
        PoolManager.ExpandPoolToSize(Puff, 5);
        Assert.Equal((2, 3), (PoolManager.GetActivePoolSize("Puff"), PoolManager.GetInactivePoolSize("Puff")));

        var stranger = world.Scene.AddChild("Stranger");
        PoolManager.Despawn(stranger);
        PoolManager.ClearAll();
        Assert.True(stranger.IsDestroyed && first.IsDestroyed);
        Assert.Empty(PoolManager.PoolNames);
    }

    [Fact]
    public void TheFirstDelayWinsAndAnEarlierReturnCancelsIt()
    {
        using var world = TestWorld.LaunchScene(_ => { });
        var puff = PoolManager.Spawn(Puff);
        PoolManager.Despawn(puff, 1);
        // The delay of 1 stands. Had 5 replaced it, the puff would still be active at 1.2.
        PoolManager.Despawn(puff, 5);
        world.Wait(1.2);
        Assert.False(puff.IsActive);

        PoolManager.Despawn(PoolManager.Spawn(Puff), 1);
        PoolManager.DespawnAllActiveObjects();
        PoolManager.Spawn(Puff);
        // Long enough for either earlier delay to run out, so a leftover one would have returned
        // the reused puff by now.
        world.Wait(6);
        Assert.True(puff.IsActive);
    }

    sealed class Tally : Behaviour, ISpawnable
    {
        public string History { get; private set; } = "";

        public void OnSpawn() => History += "+";

        public void OnDespawn() => History += "-";
    }
}
