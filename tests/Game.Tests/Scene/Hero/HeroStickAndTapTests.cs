/*
 * Drives the hero through the static Raise methods of RuBhvJoystick, as a player's stick and taps
 * would, and reads the outcome from his MoveMgr, the operations recorded by the battle and the
 * public scene effects. The events name no hero, so he has to exist before one is raised. Blocked
 * builds a hero who is held back in one chosen way, and both the stick and the ground tap tests
 * use it. The later tests tap entities and check which of them become the target.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>What stops the hero's stick move, when a ground tap walks him, and which tapped entities he chooses.</summary>
public sealed class HeroStickAndTapTests : HeroTestBase
{
    /// <summary>
    /// None is the control case, in which the same input must get through.
    /// </summary>
    public enum Block { None, Paused, StickLocked, Stunned, Bound }

    private RuEntityPlayer Blocked(Block block, TestBattle battle)
    {
        var hero = Hero(battle);
        switch (block)
        {
            case Block.Paused: battle.SetPause(true); break;
            case Block.StickLocked:
                // The skill has to be deployed before its button can be clicked, and it is the
                // attack begun by that click that locks the stick.
                hero.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
                hero.OnClickSkillButton(EntityFixture.GeneralAttack);
                break;
            case Block.Stunned: hero.InfoMgr.SetInState(RuCharState.Stun); break;
            case Block.Bound: hero.InfoMgr.SetInState(RuCharState.Bound); break;
        }
        return hero;
    }

    // Only a hero who may turn but not move asks to turn; every block stops a stick move already going.
    [Theory]
    [InlineData(Block.None, true, 0)]
    [InlineData(Block.Paused, false, 0)]
    [InlineData(Block.StickLocked, false, 0)]
    [InlineData(Block.Stunned, false, 0)]
    [InlineData(Block.Bound, false, 1)]
    public void Holding_the_stick_moves_the_hero_unless_something_blocks_it(Block block, bool moving, int turns)
    {
        MainCamera();
        var hero = Blocked(block, new TestBattle(RuDungeonType.DevilTest));
        // A stick move is already going before the event, so a false IsJoyMoving below means the
        // block stopped it, not that nothing had started.
        hero.MoveMgr.SimulationJoyMove(Vector3.UnitZ);
        RuBhvJoystick.RaiseHolding(new Vector2(1, 0));
        Assert.Equal(moving, hero.MoveMgr.Simulator!.IsJoyMoving);
        Assert.Equal(turns, Ops<RuBattleBase.OpPlayerRotate>().Count);
    }

    [Fact]
    public void Letting_go_of_the_stick_stops_the_move_and_holding_it_ends_a_walk_to_an_npc()
    {
        MainCamera();
        var hero = Hero();
        // At distance 30 the NPC lies well beyond its body radius of 5, so the search stays open
        // and there is a walk for the stick to end.
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), _battle, new Vector3(30, 0, 0)), null);
        RuBhvJoystick.RaiseHolding(new Vector2(0, 1));
        Assert.Equal((0, true), (hero.GetFindNpcId(), hero.MoveMgr.Simulator!.IsJoyMoving));
        RuBhvJoystick.RaiseRelease();
        Assert.False(hero.MoveMgr.Simulator.IsJoyMoving);
    }

    [Theory]
    [InlineData(Block.Paused)]
    [InlineData(Block.StickLocked)]
    [InlineData(Block.Stunned)]
    [InlineData(Block.Bound)]
    public void A_ground_tap_is_ignored_while_the_hero_may_not_walk(Block block)
    {
        var hero = Blocked(block, new TestBattle(RuDungeonType.DevilTest));
        RuBhvJoystick.RaiseHitGround(new Vector3(6, 0, 0));
        Assert.False(hero.MoveMgr.IsInPathMove());
        // The ignored tap must leave no mark on the ground either, since a mark would promise a
        // walk that does not come.
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
    }

    [Fact]
    public void A_ground_tap_is_ignored_where_the_rules_allow_no_tap_walking()
    {
        // Nothing blocks this hero and the tap is the same as in the other tests; only the dungeon
        // type makes it fail.
        var hero = Hero(new TestBattle(RuDungeonType.ArenaOnline));
        RuBhvJoystick.RaiseHitGround(new Vector3(6, 0, 0));
        Assert.False(hero.MoveMgr.IsInPathMove());
    }

    [Fact]
    public void A_ground_tap_marks_the_spot_ends_a_walk_to_an_npc_and_the_next_walks_once_0_2_s_have_passed()
    {
        var hero = Hero();
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), _battle, new Vector3(30, 0, 0)), null);
        RuBhvJoystick.RaiseHitGround(new Vector3(6, 0, 0));
        Assert.Equal(0, hero.GetFindNpcId());
        Assert.Equal(RuEntityPlayer.TapEffect, Assert.Single(RuSceneEffectMgr.PublicEffects).ResId);
        // The move's number is read after the first tap, so a different number later proves that
        // the second tap began a new walk. The update of 0.25 s lies just past the 0.2 s limit
        // between taps.
        int first = hero.MoveMgr.GetCurrentMoveID();
        hero.Update(0.25f);
        RuBhvJoystick.RaiseHitGround(new Vector3(0, 0, 6));
        Assert.NotEqual(first, hero.MoveMgr.GetCurrentMoveID());
    }

    public enum Tapped { OtherPlayer, OwnRecord, LivePet, DeadPet, Partner, UnsimulatedMonster }

    // Outside the wilds and the battleground a monster the client never simulated cannot be chosen.
    [Theory]
    [InlineData(Tapped.OtherPlayer, true)]
    [InlineData(Tapped.OwnRecord, false)]
    [InlineData(Tapped.LivePet, true)]
    [InlineData(Tapped.DeadPet, false)]
    [InlineData(Tapped.Partner, true)]
    [InlineData(Tapped.UnsimulatedMonster, false)]
    public void A_tapped_entity_is_chosen_as_target_by_its_kind(Tapped tapped, bool chosen)
    {
        // The returned hero is not needed here, but he must be in the scene to turn the tap into
        // an operation.
        Hero();
        // Both people share type, camp and entity id 20 and differ only in PlayerGUID, 77 against
        // 78, so it is the GUID that marks a record as the hero's own.
        RuEntityObject entity = tapped switch
        {
            Tapped.OtherPlayer or Tapped.OwnRecord => new RuEntityPeople(20, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage,
                new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = tapped == Tapped.OwnRecord ? 77 : 78 }),
            Tapped.LivePet or Tapped.DeadPet => new RuEntityPet(20, RuEntityType.Pet, RuCampType.Dark, RuCharJob.None, EntityFixture.GeneralMonsterId, 5, 30, false),
            Tapped.Partner => EntityFixture.Partner(20),
            _ => EntityFixture.Monster(20),
        };
        _game.Prepared(entity, _battle, new Vector3(5, 0, 0));
        // Death is set only once the pet is prepared, so its body with the RuBhvEntityInfo to tap
        // exists as it does for the live pet.
        if (tapped == Tapped.DeadPet) entity.SetDirectDeadState();
        RuBhvJoystick.RaiseHitEntity(entity.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Equal(chosen ? [20] : [], Ops<RuBattleBase.OpChooseTarget>().Select(o => o.TargetEntityID));
    }

    [Fact]
    public void A_tapped_globe_fires_its_click_events()
    {
        var hero = Hero();
        var globe = _game.Prepared(new RuEntityMagicGlobe(60, RuEntityType.MagicGlobe, EntityFixture.BoxGlobe), _battle, new Vector3(10, 0, 0));
        RuBhvJoystick.RaiseHitEntity(globe.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        // The walk's command carries the globe's entity id, 60, as Param0. Without a path move the
        // chain yields null, which fails the comparison.
        Assert.Equal(globe.EntityID, hero.MoveMgr.Synchronizer?.PathMoveCMD?.Param0);
    }

    // The main camera looks along +z with +x to its right, so the stick's x turns the hero along x.
    [Fact]
    public void A_turn_asked_from_the_stick_follows_the_cameras_right_for_its_x_and_is_no_forced_turn()
    {
        MainCamera();
        // A bound hero may turn but not move, so the stick yields a turn operation whose direction
        // can be read: stick (1, 2) becomes (1, 0, 2), with the stick's y going to z.
        var hero = Blocked(Block.Bound, _battle);
        RuBhvJoystick.RaiseHolding(new Vector2(1, 2));
        var turn = Assert.Single(Ops<RuBattleBase.OpPlayerRotate>());
        Assert.Equal((new Vector3(1, 0, 2), false), (turn.JoyDir, turn.IsForce));
        Assert.False(hero.MoveMgr.Simulator!.IsJoyMoving);
    }

    [Fact]
    public void The_tap_limit_is_measured_from_where_the_hero_stands()
    {
        // The monster at x = 45 is 5 away from the hero at x = 40 but 45 away from the origin, so
        // a limit measured from the origin would show up as a missing target. The wilds are used
        // because a monster that was never simulated can be chosen there.
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        Hero(wilds, new Vector3(40, 0, 0));
        var monster = _game.Prepared(EntityFixture.Monster(20), wilds, new Vector3(45, 0, 0));
        RuBhvJoystick.RaiseHitEntity(monster.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Equal(20, Assert.Single(Ops<RuBattleBase.OpChooseTarget>()).TargetEntityID);
    }
}
