/*
 * Covers the pools for components, plain objects, string keys and scene files, chiefly the rules
 * for giving a copy back. Copies come from the Mark template, which the host supplies together
 * with a Shelf that carries a pool component. Each test gets a fresh host, created before it and
 * disposed after it.
 */
using Quorvel.Foundation.Pools;
using Quorvel.Foundation.Pools.Legacy.Keyed;
using Quorvel.Foundation.Registries;

namespace Quorvel.Foundation.Tests.Pools;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost _game = TestHost.WithObjects(
        "Shelf: { components: { MarkerPool: { poolKey: m, poolParent: ., initializeCount: 1, pooledObject: Mark } } }",
        ("Templates/Mark", "components: { Marker: {} }"));

    private static Marker Original => Template.Load<Marker>("Mark");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_makes_only_what_it_lacks_and_takes_a_copy_back_once()
    {
        int made = 0;
        var shelf = _game.Find("Shelf");
        var pool = new ObjectPoolOld<Marker>();
        pool.Initialize(shelf, 3, Original, _ => made++);
        // Three copies were prepared, so the fourth Get has to make one and brings the count to 4.
        Marker[] lent = [pool.Get(), pool.Get(), pool.Get(), pool.Get()];
        // Detaching the copy lets the later check show that Return puts it back under the shelf.
        lent[1].Object.SetParent(null);

        pool.Return(lent[1]);
        pool.Return(lent[1]);
        pool.Return(_game.Add<Marker>());

        Assert.Equal((4, shelf, lent[1]), (made, lent[1].Object.Parent, pool.Get()));
        // Had the second return or the foreign marker been stored, this Get would have used it;
        // instead a fifth copy is made.
        Assert.NotSame(lent[1], pool.Get());
        Assert.Equal(5, made);
    }

    [Fact]
    public void Equal_records_are_pooled_apart_and_without_allocating()
    {
        var pool = new ObjectPool<Version>();
        pool.Initialize(2, () => new Version());

        Assert.Equal(0, Allocations.Of(() =>
        {
            // The two instances are equal by value yet distinct. A check for repeated returns that
            // used Equals would take the second for the first and turn it away. The pool is filled
            // beforehand, so its setup is not measured.
            Version first = pool.Get(), second = pool.Get();
            pool.Return(first);
            pool.Return(second);
        }));
    }

    [Fact]
    public void A_keyed_copy_finds_its_own_pool_and_bad_keys_are_refused()
    {
        PoolHandler.AddPool(Original, "a", 0, null);
        var copy = PoolHandler.Get<Marker>("a");

        // The copy alone is enough to find the pool it came from. Once it is back, returning it
        // again through the handler is refused, and the next Get under its key lends it out.
        PoolUtility.ReturnToThePool(copy);

        Assert.Throws<KeyNotFoundException>(() => PoolHandler.Return(copy));
        Assert.Same(copy, PoolHandler.Get<Marker>("a"));
        Assert.Throws<Exception>(() => PoolHandler.AddPool(Original, "a", 0, null));
        Assert.Equal("Pool key not found", Assert.Throws<Exception>(() => PoolHandler.Get<Marker>("b")).Message);
    }

    [Fact]
    public void A_beacon_sends_its_copy_back_and_leaves_the_storage_when_destroyed()
    {
        var pool = _game.Find<MarkerPool>();
        pool.Initialize();
        // The explicit Initialize leaves exactly one error, which is taken from the host here.
        Assert.Equal("Initialize", Assert.Single(_game.TakeErrors()).Message);
        var copy = pool.GetObject();

        PoolUtility.ReturnToPool_Beacon<Marker>(copy.Object);
        Assert.Same(copy, pool.GetObject());

        copy.Object.Destroy();
        _game.Step();
        // A destroyed copy must not leave its beacon behind in the static storage, where it could
        // still be looked up.
        Assert.Null(ComponentStorage.GetElement<PoolBeacon>(copy));
    }

    private sealed class MarkerPool : PoolInGame<Marker>;
}
