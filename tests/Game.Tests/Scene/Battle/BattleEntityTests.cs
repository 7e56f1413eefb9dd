/*
 * Checks how a battle owns its entities: adding and finding them, passing messages to them,
 * reusing finished bullets and releasing everything at its end. Entities load over several host
 * steps, so the tests step the fixture until IsPrepare is true and then call Update on the battle
 * by hand. Messages sent before that point wait for the load.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Pools;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Battle;

public sealed class BattleEntityTests : IDisposable
{
    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.DevilTest);

    /// <summary>
    /// Some tests have already destroyed the battle, so Destroy runs a second time here and has to
    /// tolerate that. The battle goes before the fixture that hosts it.
    /// </summary>
    public void Dispose()
    {
        _battle.Destroy();
        _game.Dispose();
    }

    [Fact]
    public void An_entity_that_ends_itself_in_its_update_leaves_the_battle_that_frame()
    {
        var staying = _game.Prepared(EntityFixture.Monster(7), _battle);
        var leaving = EntityFixture.Monster(8);
        leaving.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(leaving);
        // Sent while entity 8 is still loading, so it takes effect only in the Update below, in
        // the middle of the battle's pass over its entities. Entity 7 must survive that pass.
        _battle.SendMsgToEntity(8, new PK_BC_EntityDestroy());
        _game.StepUntil(() => leaving.IsPrepare);

        _battle.Update(0.1f);

        Assert.Null(_battle.GetEntity(8));
        Assert.Same(staying, _battle.GetEntity(7));
        Assert.Equal(1, _battle.EntityCount);
        Assert.Null(leaving.GameObj);
    }

    [Fact]
    public void A_finished_bullet_comes_back_as_the_next_bullet_of_its_kind_and_the_battle_end_destroys_it()
    {
        var first = Bullet(60, EntityFixture.LineBulletId);
        var other = Bullet(61, EntityFixture.Track1BulletId);
        Finish(60);
        Assert.Null(_battle.GetEntity(60));
        // The finished bullet has left the battle but keeps its game object, switched off, ready
        // for reuse.
        Assert.False(first.GameObj!.ActiveSelf);

        Assert.Same(first, Bullet(62, EntityFixture.LineBulletId));
        // Bullet 61 is still in flight, so a second bullet of its kind has to be a new object;
        // only finished ones may be handed out again.
        Assert.NotSame(other, Bullet(63, EntityFixture.Track1BulletId));
        Assert.Equal(62, first.EntityID);
        // Leaves one of the two bullets finished and the other, reused as 62, still live, so the
        // battle's end is checked for both states.
        Finish(61);

        _battle.Destroy();
        Assert.Null(first.GameObj);
        Assert.Null(other.GameObj);
    }

    /// <summary>
    /// Creates a bullet and waits for its load, since a destroy message sent earlier would only be
    /// queued.
    /// </summary>
    private RuEntityObject Bullet(int entityId, int bulletId)
    {
        _battle.CreateBullet(Vector3.Zero, Vector3.Zero, entityId, bulletId);
        var bullet = _battle.GetEntity(entityId)!;
        _game.StepUntil(() => bullet.IsPrepare);
        return bullet;
    }

    private void Finish(int entityId)
    {
        // The message alone is not enough: the bullet leaves the battle in the Update that
        // follows.
        _battle.SendMsgToEntity(entityId, new PK_BC_EntityDestroy());
        _battle.Update(0.1f);
    }

    [Fact]
    public void A_message_for_an_unknown_entity_is_logged_unless_it_destroys()
    {
        // A destroy for an entity that is already gone is harmless and stays quiet, while any
        // other message for an unknown id leaves a log line with the id and message type.
        _battle.SendMsgToEntity(42, new PK_BC_EntityDestroy());
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.StartsWith("Can not found entity"));
        _battle.SendMsgToEntity(42, new PK_BC_CharDead());
        Assert.True(_game.Log.Has("Can not found entity 42, msg is BC_CharDead"));
    }

    [Fact]
    public void Messages_for_an_entity_still_loading_are_applied_in_arrival_order_after_the_load()
    {
        var entity = new RecordingEntity(9);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(entity);
        _battle.SendMsgToEntity(9, new PK_BC_CharDead());
        _battle.SendMsgToEntity(9, new PK_BC_EntityDestroy());
        _game.StepUntil(() => entity.IsPrepare);

        _battle.Update(0.1f);
        _battle.Update(0.1f);

        // OnUpdate calls are filtered out because only the order of the two message handlers
        // matters: death first, then destroy, as they were sent.
        Assert.Equal(["OnCharDead", "OnEntityDestroy"],
            entity.Calls.Where(c => c != "OnUpdate"));
        Assert.Null(_battle.GetEntity(9));
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, false)]
    [InlineData(RuDungeonType.Simulate, true)]
    public void Destroying_a_battle_empties_the_model_pools_unless_it_is_the_skill_preview(RuDungeonType type, bool kept)
    {
        // The pool is made first, so a null from GetPool afterwards shows that Destroy emptied the
        // pools. Only the Simulate case expects it to remain.
        KaAssetPoolMgr.Instance.MakeModelPool(EntityFixture.BodyId, 0);
        new TestBattle(type).Destroy();
        Assert.Equal(kept, KaAssetPoolMgr.Instance.GetPool(EntityFixture.BodyId) is not null);
    }

    [Fact]
    public void Destroying_the_battle_releases_every_entity()
    {
        var monster = _game.Prepared(EntityFixture.Monster(7), _battle);
        _battle.Destroy();
        Assert.Null(_battle.GetEntity(7));
        Assert.Equal(0, _battle.EntityCount);
        Assert.Null(monster.GameObj);
    }
}
