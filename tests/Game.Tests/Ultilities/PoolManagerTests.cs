/*
 * Follows pooled objects through take, release, reuse and reset. AddPools sets up a pool of
 * pebbles and needs a HeadlessHost to exist first.
 */
namespace Game.Tests;

public sealed class PoolManagerTests
{
    [Fact]
    public void A_reused_object_begins_a_new_life_and_is_released_only_once()
    {
        using var host = new HeadlessHost();
        var pools = AddPools();
        var pebble = pools.Take<Pebble>();
        var firstLife = pebble.Lease;

        pebble.ReleaseToPool();
        // A second release must throw, or the same object could be handed to two takers.
        Assert.Throws<InvalidOperationException>(pebble.ReleaseToPool);

        Assert.Same(pebble, pools.Take<Pebble>());
        Assert.NotSame(pebble, pools.Take<Pebble>());
        // A lease kept from before the release goes stale on reuse, even though the object is the
        // same.
        Assert.False(firstLife.IsCurrent);
        Assert.True(pebble.Lease.IsCurrent);
        Assert.Null(pools.Get<Pebble>(null, "Boulder"));
    }

    [Fact]
    public void Whatever_was_out_during_a_reset_is_destroyed_when_it_comes_back()
    {
        using var host = new HeadlessHost();
        var pools = AddPools();
        // The reset meets three cases: a pebble idle in the pool, one taken before it and one
        // taken while it is under way.
        Pebble idle = pools.Take<Pebble>(), outBefore = pools.Take<Pebble>();
        idle.ReleaseToPool();

        var reset = pools.ResetPool().AsTask();
        var outDuring = pools.Take<Pebble>();
        host.Await(reset);
        outBefore.ReleaseToPool();
        outDuring.ReleaseToPool();
        // A frame passes before the pebbles are checked for destruction.
        host.Step();

        Assert.All([idle, outBefore, outDuring], pebble => Assert.True(pebble.IsDestroyed));
        Assert.False(pools.Take<Pebble>().IsDestroyed);
    }

    private static PoolManager AddPools()
    {
        Scene.Add(new SceneObject("Pools")).Add(new PoolManager
        {
            ListChildPrefab = [PoolTemplate.Of(obj => obj.Add(new Pebble()))],
        }).Initialize();
        return PoolManager.Instance;
    }

    private sealed class Pebble : PoolObject;
}
