/*
 * Checks the lifetime of singletons and the order in which object pools lend and take back. The
 * host field is made before a test body runs and is disposed after it, so singletons and nodes
 * live under it meanwhile. The nested manager writes its own wake-up and end into a string, which
 * the tests compare.
 */
namespace Tessel.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_manager_is_made_once_and_a_copy_can_come_and_go()
    {
        var manager = Manager.Instance;
        var copy = Scene.Create("copy").Add<Manager>();
        copy.Node.Destroy();
        _host.Step();

        Assert.Same(manager, Manager.Instance);
        Assert.Same(manager.Node, Scene.Find(nameof(Manager)));
        Assert.Equal(("awake", ""), (manager.Life, copy.Life));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ended_manager_is_torn_down_once_and_its_successor_lives(bool byRelease)
    {
        var first = Manager.Instance;
        (byRelease ? first.Release : (Action)first.Node.Destroy)();
        // The successor is asked for before the host steps, so the first one's end must not take
        // the new one with it.
        var second = Manager.Instance;
        _host.Step();

        Assert.Equal(("awake term", "awake"), (first.Life, second.Life));
        Assert.Same(second, Manager.Instance);
    }

    [Fact]
    public void A_pool_hands_objects_out_again_in_the_order_they_came_back()
    {
        var pool = QVObjectPool<object>.Instance;
        object a = pool.Get(), b = pool.Get(), c = pool.Get();
        pool.Release(b);
        // The second return of the same object must add nothing. ReleaseAll then appends a and c,
        // still lent, giving b, a, c.
        pool.Release(b);
        pool.ReleaseAll();
        Assert.Equal([b, a, c], pool.available);

        pool.Remove(a);
        Assert.Equal([b, c], [pool.Get(), pool.Get()]);
        Assert.Equal([b, c], pool.use);
        Assert.Empty(pool.available);
    }

    [Fact]
    public void A_pool_of_nodes_skips_the_destroyed()
    {
        var pool = QVObjectPoolSceneNode<DisplayBehaviour>.Instance;
        DisplayBehaviour gone = pool.Get(), kept = pool.Get();
        pool.ReleaseAll();
        gone.Node.Destroy();

        // The destroyed node came back first and would be next in turn, so the pool has to pass
        // over it.
        Assert.Same(kept, pool.Get());
        Assert.Equal("template", pool.Get(new Node("template").Add<DisplayBehaviour>()).Node.Name);
    }

    sealed class Manager : QVSingletonForSceneNode<Manager>
    {
        public string Life { get; private set; } = "";

        /// <summary>
        /// Appending makes a repeated call visible: a second Term would leave "awake term term".
        /// </summary>
        protected override void QuarvAwake() => Life += "awake";

        protected override void Term() => Life += " term";
    }
}
