/*
 * Sends the hero server messages for death, relive and a changed mount, and checks his state,
 * animation, effects and requests. Riding is set up through the ride buff and the mount through
 * the magic data module. A message alone may not be enough to move a walk on: the last test needs
 * an Update after it before the step changes.
 */
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Hero;

/// <summary>The hero's death and relive, and a mount change while he rides outside the town.</summary>
public sealed class HeroLifeTests : HeroTestBase
{
    [Fact]
    public void Death_drops_a_waiting_transfer_and_lays_the_hero_down_and_relive_marks_his_spot()
    {
        var hero = Hero();
        // A skill must be under way, or the transfer would start at once and there would be
        // nothing waiting for death to drop. The assertion below checks that premise.
        hero.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        hero.TransferToTown(0, null);
        Assert.True(hero.IsWaitingSkillEndToTransfer);
        hero.HandleMessage(new PK_BC_CharDead { DeadEntityId = hero.EntityID });
        Assert.Equal((false, RuEntityPlayer.TransferType.None, RuEntityPlayer.TransferStep.None),
            (hero.IsWaitingSkillEndToTransfer, hero.CurTransferType, hero.CurTransferStep));
        Assert.Equal(RuEntityObject.RuEntityState.Dead, hero.EntityState);
        Assert.True(hero.CurAvatar!.AnimMgr!.IsPlaying("dead"));

        hero.HandleMessage(new PK_BC_CharRelive());
        // Single means the relive adds one effect, and that the death before it left none in the
        // list.
        Assert.Equal(RuEntityUser.ReliveEffect, Assert.Single(RuSceneEffectMgr.PublicEffects).ResId);
    }

    // Outside the town a rider on a changed mount gets off and casts the ride again; a walk to an NPC re-reads the mount.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, RuMagicType.Mount, true, 1)]
    [InlineData(RuDungeonType.BottingGround, RuMagicType.IllusionMount, true, 1)]
    [InlineData(RuDungeonType.BottingGround, RuMagicType.Wing, true, 0)]
    [InlineData(RuDungeonType.BottingGround, RuMagicType.Mount, false, 0)]
    [InlineData(RuDungeonType.MainCity, RuMagicType.Mount, true, 0)]
    public void A_mount_change_outside_the_town_remounts_a_riding_hero(RuDungeonType dungeon, RuMagicType type, bool riding, int remounts)
    {
        var hero = Hero(new TestBattle(dungeon));
        // The ride buff is what puts him on the mount. Requests made up to this point are cleared
        // next, so the counts below belong to the mount change.
        if (riding) hero.HandleMessage(new PK_BC_BuffStart { BuffId = hero.RideBuff, OverlayCount = 1 });
        _ops.Ops.Clear();
        hero.HandleMessage(new PK_SC_ShowMagicSync { MagicType = type });
        // A remount is a pair: one request to get off and one press of the ride skill. Zero for
        // both covers a wing, a hero on foot and the town.
        Assert.Equal(remounts, Ops<RuBattleBase.OpQuitRide>().Count);
        Assert.Equal(remounts, Ops<RuBattleBase.OpOnBtnSkill>().Count(o => o.SkillId == hero.RideSkill));
    }

    [Fact]
    public void A_mount_got_while_walking_to_a_far_npc_in_the_wilds_is_ridden_at_the_next_step()
    {
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        var hero = Hero(wilds);
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), wilds, new System.Numerics.Vector3(30, 0, 0)), null);
        hero.Update(0.02f);
        // With no mount equipped the walk goes on foot, even at 30 units, and the step stays None.
        Assert.Equal(RuEntityPlayer.FindStep.None, hero.CurFindStep);
        _game.Game.DataManager.Get<Game.Features.Magic.RuDataMagic>()!.EquipMountId = 1;
        // The module already holds the new mount; the message makes the hero look at it again, and
        // the following Update takes the ride step.
        hero.HandleMessage(new PK_SC_ShowMagicSync { MagicType = RuMagicType.Mount });
        hero.Update(0.02f);
        Assert.Equal(RuEntityPlayer.FindStep.Ridie, hero.CurFindStep);
    }
}
