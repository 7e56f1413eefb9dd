/*
 * Covers what the hero asks of the battle on arrival and how his walk to an NPC goes on, ends or
 * opens a panel. Requests are read from the recording module of HeroTestBase, which notes them
 * without carrying them out, so the tests see what was asked and not its effect. Delayed requests
 * need RunInvokes, which drives the game's invoke queue without stepping the entities. The NPC
 * tests place the target either far off, to keep the walk going, or 2 units away, to arrive within
 * the FindNpc call.
 */
using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Hero;

public sealed class HeroEntryAndNpcTests : HeroTestBase
{
    private void RunInvokes(float seconds)
    {
        // Time is counted in unscaled frame deltas, so the number of updates follows from the
        // delta, which must be above zero for the loop to end.
        for (float t = 0; t < seconds; t += Engine.Time.UnscaledDeltaTime) _game.Game.Invoke.Update();
    }

    // Story instances start fighting after half a second, secret realms after one; other scenes never do.
    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.LiLian, true)]
    [InlineData(RuDungeonType.SanskritTower, true)]
    [InlineData(RuDungeonType.SingleSecret, false)]
    [InlineData(RuDungeonType.PlaneSpace, false)]
    [InlineData(RuDungeonType.DevilTest, null)]
    [InlineData(RuDungeonType.MainCity, null)]
    public void Some_instances_fight_by_themselves_a_moment_after_the_hero_appears(RuDungeonType dungeon, bool? byHalfASecond)
    {
        Hero(new TestBattle(dungeon));
        Assert.Empty(Ops<RuBattleBase.OpAutoFight>());
        // 0.75 s lies between the two delays, so a half-second scene has asked by now and a
        // one-second scene has not. The next run brings the total to 1.25 s, past both.
        RunInvokes(0.75f);
        // A null case compares as false here, so scenes that never fight must be empty at this
        // point too.
        Assert.Equal(byHalfASecond == true, Ops<RuBattleBase.OpAutoFight>().Any());
        RunInvokes(0.5f);
        var fights = Ops<RuBattleBase.OpAutoFight>();
        // Single also shows that a scene which asked at half a second did not ask again by 1.25 s.
        if (byHalfASecond is null) Assert.Empty(fights);
        else Assert.True(Assert.Single(fights).AutoFight);
    }

    [Fact]
    public void Cancelling_the_automatic_fight_asks_for_it_off()
    {
        Hero().CancelAutoFight();
        Assert.False(Assert.Single(Ops<RuBattleBase.OpAutoFight>()).AutoFight);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_hero_s_model_being_ready_sends_the_stored_assist_fight_preference(bool? stored, bool sent)
    {
        // With null nothing is written, so that case checks the default of an unset preference,
        // which is true.
        if (stored is { } value) KaPlayerSetting.SetBool("EnableAssistFight", value);
        try
        {
            Hero();
            Assert.Equal(sent, Assert.Single(Ops<RuBattleBase.OpPlayerPrefsInfo>()).EnableAssistFight);
        }
        finally
        {
            // The setting is static and outlives the test, so it is put back to the value an unset
            // preference gives, even when the assertion fails.
            KaPlayerSetting.SetBool("EnableAssistFight", true);
        }
    }

    [Fact]
    public void The_ride_skill_keeps_the_walk_to_an_npc_and_moves_it_on_while_any_other_skill_ends_it()
    {
        // The mount must be equipped before FindNpc, since the walk takes the ride step when there
        // is a mount to ride.
        _game.Game.DataManager.Get<Game.Features.Magic.RuDataMagic>()!.EquipMountId = 1;
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        var hero = Hero(wilds);
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), wilds, new Vector3(30, 0, 0)), null);
        Assert.Equal(RuEntityPlayer.FindStep.Ridie, hero.CurFindStep);

        // The end of a skill other than the ride leaves the step as it was; the ride skill's start
        // and end are what move it to RideOn, with the NPC id kept.
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = EntityFixture.PlainSkill });
        Assert.Equal(RuEntityPlayer.FindStep.Ridie, hero.CurFindStep);
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = hero.RideSkill });
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = hero.RideSkill });
        Assert.Equal((EntityFixture.SafeNpc, RuEntityPlayer.FindStep.RideOn), (hero.GetFindNpcId(), hero.CurFindStep));

        // Starting another skill drops the walk, seen as a find id of 0.
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = EntityFixture.PlainSkill });
        Assert.Equal(0, hero.GetFindNpcId());
    }

    // The related module opens first, then the NPC's own; an NPC with neither says offline that it needs the server.
    [Theory]
    [InlineData(EntityFixture.NormalNpc, EntityFixture.NpcModule, false)]
    [InlineData(EntityFixture.FacingModuleNpc, EntityFixture.NpcModule, false)]
    [InlineData(EntityFixture.MuteNpc, 0, true)]
    public void Reaching_a_normal_npc_opens_its_module_or_says_it_needs_the_server(int npcId, int module, bool needsServer)
    {
        var hero = Hero();
        // At 2 units the NPC is already in reach, so the panel or the hint is raised inside this
        // call and no update is needed. The 6 travels along as the command and must come out in
        // the panel event.
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: npcId), _battle, new Vector3(2, 0, 0)), 6);
        var panels = _ops.Events.OfType<Game.Scene.Battle.RuSceneRequests.EventModulePanel>().Select(e => (e.Module, e.Cmd)).ToList();
        Assert.Equal(module > 0 ? [(module, (object?)6)] : [], panels);
        Assert.Equal(needsServer, _ops.Events.OfType<Game.Scene.Battle.RuSceneRequests.EventHint>().Any(e => e.Key == "UI_NeedsServer"));
        Assert.Equal(0, hero.GetFindNpcId());
    }

    [Theory]
    [InlineData(EntityFixture.FacingModuleNpc, -1f)]
    [InlineData(EntityFixture.MuteNpc, 0f)]
    public void A_face_to_face_npc_turns_flat_to_the_hero_it_is_reached_by(int npcId, float forwardX)
    {
        // The hero stands 3 higher than the NPC, so the direction to him is (-2, 3, 0). Flattened
        // it becomes (-1, 0, 0); without flattening X would be about -0.55 and Y about 0.83.
        var hero = Hero(at: new Vector3(0, 3, 0));
        var npc = _game.Prepared(EntityFixture.Npc(30, npcId: npcId), _battle, new Vector3(2, 0, 0));
        var before = npc.Trans!.Forward;
        hero.FindNpc(npc, null);
        var forward = npc.Trans.Forward;
        // Here 0 marks an NPC that must not turn; it is not an expected X value.
        if (forwardX == 0f) Assert.Equal(before, forward);
        else
        {
            Assert.Equal(forwardX, forward.X, 3);
            Assert.Equal(0f, forward.Y, 3);
        }
    }
}
