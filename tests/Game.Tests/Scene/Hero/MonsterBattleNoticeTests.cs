/*
 * Runs one theory over a boss and a general monster: a forced position is sent first, then a death
 * message, and the recorded events and battle operations are read after each. The boss row expects
 * a leave hint and an obstacle added then removed, while the general row expects neither.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Hero;

/// <summary>What a monster tells the battle: its body as an obstacle while it stands, and a boss leaving the fight.</summary>
public sealed class MonsterBattleNoticeTests : HeroTestBase
{
    [Theory]
    [InlineData(EntityFixture.BossMonsterId, true)]
    [InlineData(EntityFixture.GeneralMonsterId, false)]
    public void A_colliding_monster_blocks_while_it_stands_and_a_boss_moved_away_says_it_leaves(int monsterId, bool isBoss)
    {
        var monster = _game.Prepared(EntityFixture.Monster(7, monsterId), _battle);
        Assert.Equal(isBoss, monster.IsNeedDynamicObstacle);
        monster.HandleMessage(new PK_BC_ForceSetPosition { Pos = new System.Numerics.Vector3(3, 0, 0) });
        Assert.Equal(isBoss ? ["BATTLE_TIPS_BossLeave"] : [], _ops.Events.OfType<RuSceneRequests.EventHint>().Select(h => h.Key));
        monster.HandleMessage(new PK_BC_CharDead());
        var ops = Ops<RuBattleBase.OpChangeDynamicObstacle>();
        Assert.Equal(isBoss ? [true, false] : [], ops.Select(o => o.IsAdd));
        // For the general monster the list is empty and passes; for the boss, the add and the
        // remove must carry the same transform and radius.
        Assert.All(ops, o => Assert.Equal((monster.Trans, monster.Data!.BodyRadius), (o.Trans, o.Radius)));
        if (isBoss) Assert.NotEqual(0f, monster.Data!.BodyRadius);
    }
}
