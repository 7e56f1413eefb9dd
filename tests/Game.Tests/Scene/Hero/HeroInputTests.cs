/*
 * Plays the joystick's part by raising its static events and checks how the hero answers: with
 * operations in the recording module, with a path move, or not at all. A hero must be prepared
 * first, because he is the one who listens. The last tests leave input aside and feed him frames
 * until the loading check is done, by scene and by time waited.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Hero;

public sealed class HeroInputTests : HeroTestBase
{
    [Fact]
    public void Holding_the_stick_while_only_turning_is_allowed_sends_a_turn_at_most_every_0_15_s_of_real_time()
    {
        double now = 100;
        // The clock reads the local variable, so adding to now moves real time by hand and the
        // test does not have to wait.
        World.Current.Clock.RealSeconds = () => now;
        MainCamera();
        var hero = Hero();
        // Bound is the state in which he may turn but not walk, so the stick yields turns and no
        // moves.
        hero.InfoMgr.SetInState(RuCharState.Bound);
        RuBhvJoystick.RaiseHolding(new Vector2(0, 1));
        now += 0.1;
        RuBhvJoystick.RaiseHolding(new Vector2(0, 1));
        Assert.Single(Ops<RuBattleBase.OpPlayerRotate>());
        now += 0.1;
        // The turns come at 100, 100.1 and 100.2. The second is 0.1 s after the one sent and is
        // dropped; the third is 0.2 s after it and goes out, which shows that the wait runs from
        // the last turn sent and not from the last one tried.
        RuBhvJoystick.RaiseHolding(new Vector2(0, 1));
        Assert.Equal(2, Ops<RuBattleBase.OpPlayerRotate>().Count);
        Assert.Equal(Vector3.UnitZ, Ops<RuBattleBase.OpPlayerRotate>()[0].JoyDir);
    }

    [Fact]
    public void Two_taps_0_1_s_apart_start_one_path_move_and_a_tap_close_by_is_ignored()
    {
        var hero = Hero();
        // 1.2 is short of the least distance, which is the square root of 2, about 1.41.
        RuBhvJoystick.RaiseHitGround(new Vector3(1.2f, 0, 0));
        Assert.False(hero.MoveMgr.IsInPathMove());
        RuBhvJoystick.RaiseHitGround(new Vector3(6, 0, 0));
        int first = hero.MoveMgr.GetCurrentMoveID();
        hero.Update(0.1f);
        // The second tap comes 0.1 s after the first, too soon to count, so the move id stays the
        // same.
        RuBhvJoystick.RaiseHitGround(new Vector3(0, 0, 6));
        Assert.Equal(first, hero.MoveMgr.GetCurrentMoveID());
        // Without this the test would also pass if neither tap had started a move and the id had
        // stayed at its empty value.
        Assert.True(first >= 1);
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, 19f)]
    [InlineData(RuDungeonType.ArenaOnline, 50f)]
    public void The_battle_rules_guard_area_less_one_limits_taps_on_entities(RuDungeonType dungeon, float limit) =>
        Assert.Equal(limit, Hero(new TestBattle(dungeon)).ClickEntityMaxDist);

    [Fact]
    public void A_monster_tapped_beyond_the_limit_is_ignored_and_one_within_it_is_chosen()
    {
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        Hero(wilds);
        var near = _game.Prepared(EntityFixture.Monster(7), wilds, new Vector3(49, 0, 0));
        var far = _game.Prepared(EntityFixture.Monster(8), wilds, new Vector3(60, 0, 0));
        // The far monster is tapped first, so the empty list proves that it was ignored before the
        // near one adds its own request.
        RuBhvJoystick.RaiseHitEntity(far.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Empty(Ops<RuBattleBase.OpChooseTarget>());
        RuBhvJoystick.RaiseHitEntity(near.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Equal(near.EntityID, Assert.Single(Ops<RuBattleBase.OpChooseTarget>()).TargetEntityID);
    }

    // Both limits are inclusive: a tap at exactly the least distance walks, an entity at exactly the limit is chosen.
    [Fact]
    public void A_ground_tap_at_exactly_the_least_distance_walks()
    {
        var hero = Hero();
        // The point (1, 0, 1) lies exactly the square root of 2 from the hero at the origin.
        RuBhvJoystick.RaiseHitGround(new Vector3(1, 0, 1));
        Assert.True(hero.MoveMgr.IsInPathMove());
    }

    [Fact]
    public void An_entity_tapped_at_exactly_the_limit_is_chosen()
    {
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        var hero = Hero(wilds);
        // The distance is taken from the hero himself, so the test stays on the edge if the
        // scene's guard area changes.
        var edge = _game.Prepared(EntityFixture.Monster(7), wilds, new Vector3(hero.ClickEntityMaxDist, 0, 0));
        RuBhvJoystick.RaiseHitEntity(edge.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Equal(edge.EntityID, Assert.Single(Ops<RuBattleBase.OpChooseTarget>()).TargetEntityID);
    }

    [Fact]
    public void Tapping_an_npc_asks_to_find_it()
    {
        Hero();
        var npc = _game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.NormalNpc), _battle, new Vector3(3, 0, 0));
        RuBhvJoystick.RaiseHitEntity(npc.GameObj!.GetComponent<RuBhvEntityInfo>()!, Vector2.Zero);
        Assert.Equal(EntityFixture.NormalNpc, Assert.Single(Ops<RuBattleBase.OpFindNpc>()).NpcId);
    }

    [Fact]
    public void Exactly_one_hero_holds_the_joystick_and_a_destroyed_one_hears_nothing()
    {
        var hero = Hero();
        Assert.Equal(1, RuBhvJoystick.HoldingListenerCount);
        hero.Destroy();
        Assert.Equal(0, RuBhvJoystick.HoldingListenerCount);
        // Nothing is asserted after this; the tap must simply pass without throwing once the hero
        // is gone.
        RuBhvJoystick.RaiseHitGround(new Vector3(6, 0, 0));
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, 3.1f, true)]
    [InlineData(RuDungeonType.TuiTu, 2.5f, false)]
    [InlineData(RuDungeonType.Simulate, 10f, false)]
    [InlineData(RuDungeonType.DevilTest, 0.1f, true)]
    public void The_hero_closes_the_loading_panel_in_a_local_battle_after_3_s_and_never_in_the_skill_preview(RuDungeonType dungeon, float waited, bool closed)
    {
        var hero = Hero(new TestBattle(dungeon));
        // Frames of 0.1 s are fed until the waited time is covered, so the 0.1 case gets a single
        // update.
        for (float t = 0; t < waited; t += 0.1f) hero.Update(0.1f);
        Assert.Equal(closed, hero.IsCheckHideLoadingOK);
    }

    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(true, 1f, false)]
    [InlineData(true, 3.2f, true)]
    public void In_town_an_unseen_city_starts_its_view_once_the_looks_are_in_place_and_a_seen_one_waits_out_3_s(bool seen, float waited, bool done)
    {
        // The guide flag makes the city count as unseen, which lets the check finish within 1 s; a
        // seen city is still waiting then and is done by 3.2 s.
        _game.Starter.IsShowGuide = !seen;
        var hero = Hero(new TestBattle(RuDungeonType.MainCity));
        for (float t = 0; t < waited; t += 0.1f) hero.Update(0.1f);
        // Switched off before the assertion, so a failure there does not leave the guide on.
        _game.Starter.IsShowGuide = false;
        Assert.Equal(done, hero.IsCheckHideLoadingOK);
    }
}
