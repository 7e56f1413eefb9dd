/*
 * Checks what the hero does by itself when sent to an NPC or asked to change maps. FindNpc acts at
 * once on an NPC that is near and remembers a far one, which Update acts on when the hero arrives.
 * A transfer that needs a cast raises a skill operation, and the skill start and end messages,
 * sent by hand here, carry it on to the leave operation or the enter request. Results are read
 * from the recorded operations and events, or from the packets caught by SentRequests.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Hero;

public sealed class HeroActTests : HeroTestBase
{
    /// <summary>
    /// The skill the hero casts for a transfer. The start and end messages must carry the same id
    /// to count as that cast.
    /// </summary>
    private const int MageTransferSkill = 30403;

    /// <summary>
    /// Two units from the origin, well under the near limit of 10, so FindNpc acts without a walk.
    /// It belongs to _battle, so cases with a battle of their own place their NPC themselves.
    /// </summary>
    private RuEntityNpc NpcBeside(int npcId) => _game.Prepared(EntityFixture.Npc(30, npcId: npcId), _battle, new Vector3(2, 0, 0));

    [Fact]
    public void A_collection_npc_is_collected_from()
    {
        var hero = Hero();
        hero.FindNpc(NpcBeside(EntityFixture.CollectionNpc), null);
        var op = Assert.Single(Ops<RuBattleBase.OpDoSpecialSkill>());
        Assert.Equal((RuBattleBase.PlayerSpecialOperateType.Collect, EntityFixture.CollectionNpc), (op.SkillOperateType, op.SkillOperateParam));
        // The NPC was reached within the call, so no walk is left to remember.
        Assert.Equal(0, hero.GetFindNpcId());
    }

    [Fact]
    public void A_slaying_npc_chooses_a_target_and_fights_by_itself()
    {
        // One call gives two operations, the choice of a target and the switch to automatic
        // fighting.
        Hero().FindNpc(NpcBeside(EntityFixture.SlayingNpc), null);
        var target = Assert.Single(Ops<RuBattleBase.OpChooseTarget>());
        Assert.Equal((0, RuEntityType.People), (target.TargetEntityID, target.EntityType));
        Assert.True(Assert.Single(Ops<RuBattleBase.OpAutoFight>()).AutoFight);
    }

    [Fact]
    public void A_treasure_npc_raises_the_event_button_with_the_command()
    {
        var npc = NpcBeside(EntityFixture.TreasureNpc);
        // The 5 is the command handed to FindNpc and has to come out unchanged as Param of the
        // event.
        Hero().FindNpc(npc, 5);
        var shown = Assert.Single(_ops.Events.OfType<RuBattleBase.EventShowEventBtn>());
        // The event names the NPC by its entity id, which is 30 here, and not by its table id.
        Assert.Equal((RuBattleBase.BattleGameEventType.OpenTreasureMap, 5, npc.EntityID), (shown.EventType, shown.Param, shown.CloseNPCEntityId));
    }

    [Fact]
    public void A_far_npc_is_walked_to_and_acted_on_at_arrival()
    {
        var hero = Hero();
        // At 20 units the NPC is beyond the near limit, so the hero must set out and do nothing
        // else yet.
        var npc = _game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.CollectionNpc), _battle, new Vector3(20, 0, 0));
        hero.FindNpc(npc, null);
        Assert.Equal(EntityFixture.CollectionNpc, hero.GetFindNpcId());
        Assert.Empty(Ops<RuBattleBase.OpDoSpecialSkill>());
        // Puts the hero 3 units from the NPC in place of a real walk. Arrival is noticed only in
        // Update, so the call below is needed.
        hero.Trans!.Position = new Vector3(17, 0, 0);
        hero.Update(0.02f);
        Assert.Single(Ops<RuBattleBase.OpDoSpecialSkill>());
    }

    [Fact]
    public void The_battle_module_reports_the_hero_s_walk_to_an_npc_and_can_stop_it()
    {
        var hero = Hero();
        // The module is given nothing but the battle and finds the hero through it.
        var battleData = new RuDataBattle { Battle = _battle };
        Assert.Equal(0, battleData.GetCurFindNpcId());
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.CollectionNpc), _battle, new Vector3(20, 0, 0)), null);
        Assert.Equal(EntityFixture.CollectionNpc, battleData.GetCurFindNpcId());
        battleData.ResetCurFindNpcId();
        Assert.Equal(0, battleData.GetCurFindNpcId());
        // The line names the NPC whose walk was stopped, so the id has to be read before it is
        // cleared.
        Assert.True(_game.Log.Has($"Reset find npc {EntityFixture.CollectionNpc}"));
    }

    [Fact]
    public void Reaching_a_function_npc_opens_the_panel_of_the_module_related_to_that_npc()
    {
        // Opens the module for the player first; the panel checked below belongs to this module.
        _player.SetGameModuleState((RuGameModule)EntityFixture.NpcModule, RuDataPlayer.GameModuleOpenState.Open);
        Hero().FindNpc(NpcBeside(EntityFixture.NormalNpc), null);
        Assert.True(_game.Game.UIManager.CheckPanelExist(EntityFixture.NpcModulePanel));
    }

    /// <summary>
    /// Catches requests by taking the place of the offline reply, which returns null and so gives
    /// no answer. Call it before the action; the returned list fills up as requests are sent.
    /// </summary>
    private List<Game.Framework.Net.KaNetPacket> SentRequests()
    {
        var sent = new List<Game.Framework.Net.KaNetPacket>();
        _game.Game.NetManager.OfflineReply = m => { sent.Add(m); return null; };
        return sent;
    }

    [Fact]
    public void A_transfer_npc_in_town_sends_the_entry_to_its_world_map_through_that_npc()
    {
        // Hero and NPC are both placed in this town battle, since the result depends on where the
        // hero is.
        var town = new TestBattle(RuDungeonType.MainCity);
        var hero = Hero(town);
        var sent = SentRequests();
        hero.FindNpc(_game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.TransferNpc), town, new Vector3(2, 0, 0)), null);
        var entry = Assert.Single(sent.OfType<Game.Scene.Entities.Messages.PK_CS_WorldEnterBattle>());
        // For an entry through an NPC, LineId carries the NPC's id; a direct entry carries 0
        // there.
        Assert.Equal((RuEnterRemoteBattleType.FollowNPC, EntityFixture.TransferNpc), (entry.EnterWay, entry.LineId));
    }

    [Fact]
    public void Leaving_the_wilds_for_another_world_map_enters_it_directly_once_the_transfer_skill_ends()
    {
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        var sent = SentRequests();
        Assert.True(hero.TransferScene(EntityFixture.AllianceMapId, 0));
        // True means that the transfer was accepted, not that it was sent: the request waits for
        // the end of the cast.
        Assert.Empty(sent);
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
        // Counts the whole list, so the request must be the only packet sent.
        var entry = Assert.IsType<Game.Scene.Entities.Messages.PK_CS_WorldEnterBattle>(Assert.Single(sent));
        Assert.Equal((EntityFixture.AllianceMapId, RuEnterRemoteBattleType.Direct, 0), (entry.MapId, entry.EnterWay, entry.LineId));
    }

    [Fact]
    public void Leaving_the_wilds_for_the_map_the_hero_stands_on_is_refused()
    {
        // Makes the wilds map the current one, which is what the asked map is compared with.
        _game.Game.DataManager.Get<Game.Features.Dungeon.RuDataBattleCenter>()!.BattleConfigID = EntityFixture.WildsMapId;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        Assert.False(hero.TransferScene(EntityFixture.WildsMapId, 0));
        // The refusal must come before the cast, so no skill operation may be raised.
        Assert.Empty(Ops<RuBattleBase.OpOnBtnSkill>());
    }

    // Near is under 10 units, flat.
    [Theory]
    [InlineData(1, 30f, true)]
    [InlineData(0, 30f, false)]
    [InlineData(1, 10f, true)]
    [InlineData(1, 9.5f, false)]
    public void In_the_wilds_a_hero_with_a_mount_rides_before_walking_to_a_far_npc(int mountId, float distance, bool rides)
    {
        // Mount id 0 stands for no mount, so that hero walks even at 30 units. With mount 1 the
        // limit decides: 10 is far and rides, 9.5 is near and does not.
        _game.Game.DataManager.Get<Game.Features.Magic.RuDataMagic>()!.EquipMountId = mountId;
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        var hero = Hero(wilds);
        var npc = _game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), wilds, new Vector3(distance, 0, 0));
        hero.FindNpc(npc, null);
        Assert.Equal(rides, Ops<RuBattleBase.OpOnBtnSkill>().Any(o => o.SkillId == hero.RideSkill));
        Assert.Equal(rides ? RuEntityPlayer.FindStep.Ridie : RuEntityPlayer.FindStep.None, hero.CurFindStep);
    }

    [Fact]
    public void A_transfer_asked_during_a_skill_casts_at_the_first_tick_after_it_ends_and_leaves_when_the_cast_ends()
    {
        var hero = Hero();
        hero.InitCharacter(100, 4, 1, 1);
        // Keeps a skill running, so the transfer below can only be noted and not cast.
        hero.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        hero.TransferToTown(0, null);
        Assert.True(hero.IsWaitingSkillEndToTransfer);
        hero.SkillMgr.Forbid(EntityFixture.PlainSkill, false);
        // The wait is checked on a timer and not in each update: 0.2 seconds after the skill ended
        // nothing is cast yet, and the next 0.1 brings the cast.
        hero.Update(0.2f);
        Assert.Empty(Ops<RuBattleBase.OpOnBtnSkill>());
        hero.Update(0.1f);
        Assert.Equal(MageTransferSkill, Assert.Single(Ops<RuBattleBase.OpOnBtnSkill>()).SkillId);
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        Assert.True(hero.IsTransfering);
        // A second request during the cast is ignored, so the count of skill operations stays at
        // one.
        hero.TransferToTown(0, null);
        Assert.Single(Ops<RuBattleBase.OpOnBtnSkill>());
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
        Assert.Single(Ops<RuBattleBase.OpBattleLeave>());
        Assert.Equal(RuEntityPlayer.TransferStep.None, hero.CurTransferStep);
    }

    [Fact]
    public void An_interrupted_transfer_skill_sends_nothing()
    {
        var hero = Hero();
        hero.TransferToTown(0, null);
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        // IsInterrupt is what tells this end from a finished cast. It drops the transfer but still
        // clears the transferring state.
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill, IsInterrupt = true });
        Assert.Empty(Ops<RuBattleBase.OpBattleLeave>());
        Assert.False(hero.IsTransfering);
    }

    /// <summary>
    /// Level 5 is too low for the wilds and 30 is enough. The family map also asks for a family: at
    /// level 30 it refuses family id 0 and accepts 9.
    /// </summary>
    [Theory]
    [InlineData(EntityFixture.WildsMapId, 5, 0, false)]
    [InlineData(EntityFixture.FamilyMapId, 30, 0, false)]
    [InlineData(EntityFixture.FamilyMapId, 30, 9, true)]
    [InlineData(EntityFixture.WildsMapId, 30, 0, true)]
    public void Leaving_the_town_for_a_world_map_checks_level_and_family(int mapId, int level, int familyId, bool accepted)
    {
        _player.Level = level;
        _player.FamilyId = familyId;
        var hero = Hero(new TestBattle(RuDungeonType.MainCity));
        // From the town the request goes out within the call, with no cast before it, so result
        // and log can be checked at once.
        Assert.Equal(accepted, hero.TransferScene(mapId, 0));
        // Without a connection a request that is sent is refused by the network layer, which shows it was sent.
        Assert.Equal(accepted, _game.Log.Has("Network is not connected."));
    }
}
