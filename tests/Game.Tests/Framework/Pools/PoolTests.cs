/*
 * Exercises three pool singletons: model pools filled from configured resources, pools that copy a
 * given template, and a pool of entity carriers. Every test runs on its own game fixture, whose
 * constructor writes a small content folder, loads the resource table from it and steps frames
 * until that load succeeds. Loading and gradual growth advance only when a test steps the host, so
 * tests request work, step, and then read the pool's counts. The managers are reached through
 * static instances, while the fixture and its content are disposed after each test.
 */
using Engine;
using Game.Framework.Config;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Tests.Resources;
using Game.VirtualServer;

namespace Game.Tests.Framework.Pools;

public sealed class PoolTests : IDisposable
{
    private const int Model = 1;
    private const int MissingModel = 2;
    private readonly TempContent _content = new();
    private readonly GameFixture _game;

    public PoolTests()
    {
        // Both ids are listed in the table, but only Models/Box.json is written below. Id 2
        // therefore resolves to a resource whose content does not exist, which is how the
        // missing-model case arises.
        _content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size", "1 Models/Box 3 2 0 0", "2 Models/Gone 3 2 0 0"));
        _content.Write("Models/Box.json", """{ "name": "Box", "components": [], "children": [ { "name": "Part", "components": [] } ] }""");
        _game = new GameFixture(_content.Options);
        _game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        // Load does not finish at once. Without this wait a test could ask for a model before the
        // table can resolve its id.
        _game.StepUntil(() => _game.Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
    }

    public void Dispose()
    {
        // The game goes down before the content folder it was built on.
        _game.Dispose();
        _content.Dispose();
    }

    private static KaAssetPoolMgr Assets => KaAssetPoolMgr.Instance;

    /// <summary>
    /// Both rows follow the same path. The existing model yields a copy with a child named Part,
    /// while the missing one still yields a usable object, only without children, hence the null.
    /// </summary>
    [Theory]
    [InlineData(Model, "Part")]
    [InlineData(MissingModel, null)]
    public void An_unknown_id_makes_an_empty_pool_then_hands_out_fresh_copies_once_prepared(int id, string? child)
    {
        Assert.True(Assets.IsAllPrepare());
        Assert.Null(Assets.PickObject(id, true));
        var pool = Assets.GetPool(id)!;
        // The failed pick has already created a pool of capacity 0. The later request for 7 keeps
        // that same pool object and its capacity, so nothing is free even after preparation ends.
        Assert.Equal(0, pool.InitialCapacity);
        Assets.MakeModelPool(id, 7);
        Assert.Same(pool, Assets.GetPool(id));
        _game.StepUntil(Assets.IsAllPrepare);
        Assert.Equal(0, pool.FreeCount);

        var first = Assets.PickObject(id, true)!;
        var second = Assets.PickObject(id, true)!;
        Assert.NotSame(first, second);
        Assert.True(first.ActiveSelf);
        Assert.Null(first.Transform.Parent);
        Assert.Equal(child, first.Transform.Children.FirstOrDefault()?.GameObject.Name);

        Assets.RestoreObject(id, first);
        Assert.False(first.ActiveSelf);
        // A returned copy is reused before a new one is made, so the same instance comes back.
        Assert.Same(first, Assets.PickObject(id, false));
    }

    [Fact]
    public void A_template_held_by_a_pool_survives_a_resource_sweep()
    {
        Assets.MakeModelPool(Model, 2);
        _game.StepUntil(Assets.IsAllPrepare);
        // The sweep runs while the pool holds the template but no copy has been handed out. Three
        // picks then follow, one more than the requested capacity of 2.
        _game.Game.ResManager.Release();
        _game.Host.Step(2);
        var copy = Assets.PickObject(Model, false);
        var fresh = Assets.PickObject(Model, false);
        Assets.PickObject(Model, false);
        Assert.True(copy.IsAlive());
        Assert.True(fresh.IsAlive());
    }

    [Fact]
    public void Giving_back_to_a_missing_pool_warns_and_leaves_the_object_and_destroy_all_forgets_the_pools()
    {
        var stray = new GameObject("Stray");
        // No pool was made for id 42, so the object is not taken over: it stays active and only
        // the log records the call.
        Assets.RestoreObject(42, stray);
        Assert.True(_game.Log.Has("Should never get here. ResId is 42"));
        Assert.True(stray.ActiveSelf);
        Assets.MakeModelPool(Model, 1);
        _game.StepUntil(Assets.IsAllPrepare);
        Assets.DestroyAll();
        Assert.Null(Assets.GetPool(Model));
    }

    [Fact]
    public void Idle_copies_of_different_models_wait_apart_and_destroy_all_leaves_nothing_under_the_manager()
    {
        Assets.MakeModelPool(Model, 3);
        Assets.MakeModelPool(MissingModel, 2);
        _game.StepUntil(Assets.IsAllPrepare);
        var box = Assets.PickObject(Model, false)!;
        var gone = Assets.PickObject(MissingModel, false)!;
        Assets.RestoreObject(Model, box);
        Assets.RestoreObject(MissingModel, gone);
        // Parents are compared while both copies are idle, because picking them again takes them
        // out of their pools.
        Assert.NotSame(box.Transform.Parent, gone.Transform.Parent);
        Assert.Same(box, Assets.PickObject(Model, false));
        Assert.Same(gone, Assets.PickObject(MissingModel, false));

        Assets.DestroyAll();
        // A frame runs before the children are counted, so that destruction finishing with the
        // frame is included.
        _game.Host.Step();
        var manager = GameObject.Find("Asset Pool Manager", includeInactive: true)!;
        Assert.Empty(manager.Transform.Children);
    }

    [Fact]
    public void A_template_pool_calls_create_on_an_empty_stack_and_reset_otherwise_and_grows_one_copy_a_frame()
    {
        var calls = new List<string>();
        var template = new GameObject("Label");
        // The reset callback comes before the create callback in the argument list. Each only
        // records its name, so the list shows which path a pick took: "create" for the first pick
        // on an empty stack, "reset" for the reused copy.
        KaPrefabPoolMgr.Instance.MakeModelPool(1, 4, template, obj => calls.Add("reset"), obj => calls.Add("create"));
        var pool = KaPrefabPoolMgr.Instance.GetPool(1)!;
        var picked = KaPrefabPoolMgr.Instance.PickObject(1)!;
        Assert.Equal(["create"], calls);
        // This pool hands its copy out inactive, so activating it is left to the caller.
        Assert.False(picked.ActiveSelf);
        KaPrefabPoolMgr.Instance.RestoreObject(1, picked);
        Assert.Same(picked, KaPrefabPoolMgr.Instance.PickObject(1));
        Assert.Equal(["create", "reset"], calls);

        pool.Init(2);
        // Init adds to what exists: the one copy already handed out plus 2 new ones make 3.
        // TotalCount therefore includes copies in use.
        Assert.Equal(3, pool.TotalCount);
        KaPrefabPoolMgr.Instance.LazyInit(1, 5);
        _game.Host.Step();
        // Growth from 3 towards 5 is one copy a frame. The range also accepts a copy made by the
        // call itself, and the later steps must stop at exactly 5.
        Assert.InRange(pool.TotalCount, 4, 5);
        _game.Host.Step(5);
        Assert.Equal(5, pool.TotalCount);
        // The number passed is a target total and not an increment, so repeating it at 5 adds
        // nothing.
        KaPrefabPoolMgr.Instance.LazyInit(1, 5);
        _game.Host.Step(3);
        Assert.Equal(5, pool.TotalCount);
    }

    [Fact]
    public void A_template_pool_can_grow_one_copy_per_stretch_of_real_time_and_a_widget_pool_lives_apart_hidden()
    {
        var template = new GameObject("Line");
        KaPrefabPoolMgr.Instance.MakeModelPoolUI(7, 2, template, null, null);
        // A second request for id 7 is ignored; the pick below still returns a copy of "Line".
        KaPrefabPoolMgr.Instance.MakeModelPoolUI(7, 2, new GameObject("Other"), null, null);
        var pool = KaPrefabPoolMgr.Instance.GetPool(7)!;
        var holder = GameObject.Find("CharPoolRoot7", includeInactive: true)!;
        Assert.False(holder.ActiveSelf);
        Assert.Equal("Line", KaPrefabPoolMgr.Instance.PickObject(7)!.Name.Replace("(Clone)", ""));
        KaPrefabPoolMgr.Instance.RestoreObject(7, null);

        // One copy exists after the pick. The first frame adds a second, five more frames add none
        // because no real time has passed, and moving the clock by 0.6, beyond the 0.5 interval,
        // allows the third. Two are free because one is still out and the null given back was not
        // stored.
        KaPrefabPoolMgr.Instance.LazyInit(7, 3, 0.5f);
        _game.Host.Step();
        Assert.Equal(2, pool.TotalCount);
        _game.Host.Step(5);
        Assert.Equal(2, pool.TotalCount);
        _game.Host.AdvanceRealTime(0.6);
        _game.Host.Step();
        Assert.Equal(3, pool.TotalCount);
        Assert.Equal(2, pool.FreeCount);
    }

    [Fact]
    public void A_missing_template_pool_is_logged_and_gives_none()
    {
        Assert.Null(KaPrefabPoolMgr.Instance.PickObject(9));
        Assert.True(_game.Log.Has("Can not found prefab pool 9"));
        KaPrefabPoolMgr.Instance.RestoreObject(9, new GameObject("X"));
        Assert.True(_game.Log.Has("Should never get here. Type is 9"));
    }

    [Fact]
    public void The_object_pool_builds_its_carriers_once_while_any_are_idle()
    {
        var pool = KaObjectPool.Instance;
        pool.InitCapacity(3);
        Assert.Equal(3, pool.FreeCount);
        // Refused because three carriers are idle. Once all three are picked the stack is empty,
        // so the later call with 2 is accepted, and one returned carrier brings the free count to
        // 3.
        pool.InitCapacity(5);
        Assert.True(_game.Log.Has("Only once init pool capacity."));
        Assert.Equal(3, pool.FreeCount);

        var carriers = Enumerable.Range(0, 3).Select(_ => pool.PickObject()).ToList();
        Assert.All(carriers, c => Assert.NotNull(c.GetComponent<VSBhvEntityInfo>()));
        Assert.All(carriers, c => Assert.True(c.ActiveSelf));
        pool.InitCapacity(2);
        Assert.Equal(2, pool.FreeCount);
        pool.RestoreObject(carriers[0]);
        Assert.Equal(3, pool.FreeCount);
        pool.ClearPool();
        Assert.Equal(0, pool.FreeCount);
    }
}
