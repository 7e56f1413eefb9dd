/*
 * Covers the stock of reusable objects that spares battles from creating effects and models
 * midway. A plain KaSpares shows the counting; the other tests use the shared RuCharacterSpares
 * and the asset pools, where the crowd size decides how many copies are readied. A model's pool
 * has to finish loading before copies can be made, so the tests step the game until it is
 * prepared.
 */
using System.Numerics;
using Engine;
using Game.Framework.Pools;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Effects;

namespace Game.Tests.Scene;

public sealed class CharacterSparesTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test, so each starts with
    /// its own fixture and disposes it at the end.
    /// </summary>
    private readonly EntityFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Reserving_makes_only_what_is_missing_and_taking_a_reserved_one_makes_none()
    {
        var spares = new KaSpares<object>(static () => new object());
        spares.Reserve(3);
        // Reserve counts what is already free, so asking for 2 with 3 in stock makes nothing.
        spares.Reserve(2);
        var taken = spares.Take();
        Assert.Equal((3, 2), (spares.Made, spares.FreeCount));
        spares.Give(taken);
        // The returned object brings the free count back to 3, so the fourth take has to make one:
        // 4 made, 0 free.
        for (int i = 0; i < 4; i++) spares.Take();
        Assert.Equal((4, 0), (spares.Made, spares.FreeCount));
    }

    [Fact]
    public void An_effect_ended_on_one_character_is_started_again_on_another()
    {
        var first = new RuCharEffectMgr();
        var second = new RuCharEffectMgr();
        var effects = RuCharacterSpares.Current.Effects;
        first.AddEffect(RuEntityType.Player, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.1f, null, Vector3.Zero, 1f, false);
        _game.StepUntil(() => { first.Update(0.05f); return first.Count == 0; });
        // Read after the first effect has ended and gone back, so an unchanged count means that
        // the second character took over an existing object.
        int made = effects.Made;
        second.AddEffect(RuEntityType.Player, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 1f, null, Vector3.Zero, 1f, false);
        Assert.Equal((made, 1), (effects.Made, second.Count));
        second.DestroyAll();
    }

    [Fact]
    public void A_body_effect_pool_keeps_a_copy_per_character_once_loaded_and_again_for_a_much_larger_crowd()
    {
        var spares = RuCharacterSpares.Current;
        var pools = KaAssetPoolMgr.Instance;
        spares.ReadyFor(3);
        pools.MakeModelPool(EntityFixture.EffectId, 0);
        // The pool is still loading, so this makes no copies, and loading alone adds none either.
        // Asking again once it is prepared gives one for each of the 3 characters.
        spares.ReadyBodyModel(EntityFixture.EffectId);
        var pool = pools.GetPool(EntityFixture.EffectId)!;
        _game.StepUntil(() => pool.IsPrepare);
        Assert.Equal(0, pool.FreeCount);
        spares.ReadyBodyModel(EntityFixture.EffectId);
        Assert.Equal(3, pool.FreeCount);
        // A larger crowd readies a quarter more, so one that fills a character at a time does not ready at each.
        spares.ReadyFor(8);
        Assert.Equal(8, spares.Effects.Made / RuCharacterSpares.EffectsPerCharacter);
        spares.ReadyPending();
        // Growing from 3 to 8 readies 8 + 8 / 4 = 10 copies. A crowd of 9 still fits into those,
        // so the next pass adds none.
        Assert.Equal(10, pool.FreeCount);
        spares.ReadyFor(9);
        spares.ReadyPending();
        Assert.Equal(10, pool.FreeCount);
    }

    [Fact]
    public void The_next_battle_readies_its_own_pools()
    {
        var spares = RuCharacterSpares.Current;
        LoadedEffectPool(crowd: 2);
        spares.ReadyBodyModel(EntityFixture.EffectId);
        KaAssetPoolMgr.Instance.DestroyAll();
        // The destroyed pool took its copies with it. Forgetting the models lets the same id be
        // readied again for the new pool.
        spares.ForgetModels();
        var pool = LoadedEffectPool(crowd: 2);
        spares.ReadyBodyModel(EntityFixture.EffectId);
        Assert.Equal(2, pool.FreeCount);
    }

    [Fact]
    public void A_trails_readied_copies_carry_their_flight_script_and_still_fly_to_the_target()
    {
        var spares = RuCharacterSpares.Current;
        var pools = KaAssetPoolMgr.Instance;
        var pool = LoadedEffectPool(crowd: 2);
        spares.ReadyTrailModel(EntityFixture.EffectId);
        // The crowd of 2 readied two copies, so both picks come from that stock. They go back
        // below for the trail to use.
        var copies = new[] { pool.PickObject()!, pool.PickObject()! };
        Assert.All(copies, copy => Assert.NotNull(copy.GetComponent<RuBhvTraceFly>()));
        Assert.All(copies, copy => Assert.Null(copy.GetComponent<RuBhvParticleController>()));
        foreach (var copy in copies) pools.RestoreObject(EntityFixture.EffectId, copy);

        var target = new GameObject("Hero");
        target.Transform.Position = new Vector3(3, 0, 0);
        var trail = RuSceneParticleMgr.AddTraceParticle(target.Transform, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero);
        _game.Host.Step(3);
        // Still alive after three steps: the trail has to travel the 3 units rather than end at
        // once.
        Assert.False(trail.IsDead);
        _game.StepUntil(() => trail.IsDead);
        RuSceneParticleMgr.DestroyAllParticle();
    }

    // The effect model's pool, loaded, for a battle readied for a crowd of the given size.
    private KaAssetPool LoadedEffectPool(int crowd)
    {
        RuCharacterSpares.Current.ReadyFor(crowd);
        var pools = KaAssetPoolMgr.Instance;
        pools.MakeModelPool(EntityFixture.EffectId, 0);
        var pool = pools.GetPool(EntityFixture.EffectId)!;
        _game.StepUntil(() => pool.IsPrepare);
        return pool;
    }
}
