/*
 * Follows a transfer from the request to the packets in _sent and the operations and events in
 * _ops. From the town the entry packet goes out at once. From the wilds the hero first asks for
 * the transfer skill, and only the server's skill messages, played by CastTransfer, carry him
 * further. The remaining tests cover refusals by level or state, and a cast that is dropped
 * halfway.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Scene.Entities.Messages;

namespace Game.Tests.Scene.Hero;

/// <summary>The hero's transfer: what each way out of a scene asks of the servers, and what stops or cancels it.</summary>
public sealed class HeroTransferTests : HeroTestBase
{
    private const int MageTransferSkill = 30403;
    private readonly List<KaNetPacket> _sent = [];

    public HeroTransferTests() => _game.Game.NetManager.OfflineReply = m => { _sent.Add(m); return null; };

    /// <summary>
    /// Covers only hints given by key; a hint given as ready text is another event, EventHintText,
    /// and is read separately.
    /// </summary>
    private IEnumerable<string> Hints => _ops.Events.OfType<RuSceneRequests.EventHint>().Select(h => h.Key);

    /// <summary>
    /// Plays the server's side of the cast. The end message is what completes a waiting transfer,
    /// so a test can check beforehand that nothing has been sent.
    /// </summary>
    private static void CastTransfer(RuEntityPlayer hero)
    {
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
    }

    // A transfer NPC numbered 1 already counts as one; 0 means the map was chosen on the world panel.
    [Theory]
    [InlineData(1, RuEnterRemoteBattleType.FollowNPC, 1)]
    [InlineData(814, RuEnterRemoteBattleType.FollowNPC, 814)]
    [InlineData(0, RuEnterRemoteBattleType.Direct, 0)]
    public void Leaving_the_town_enters_the_world_map_at_once_through_the_npc_when_one_is_given(int npcId, RuEnterRemoteBattleType way, int line)
    {
        var hero = Hero(new TestBattle(RuDungeonType.MainCity));
        Assert.True(hero.TransferScene(EntityFixture.WildsMapId, npcId));
        var entry = Assert.IsType<PK_CS_WorldEnterBattle>(Assert.Single(_sent));
        Assert.Equal((EntityFixture.WildsMapId, way, line), (entry.MapId, entry.EnterWay, entry.LineId));
        Assert.Empty(Ops<RuBattleBase.OpOnBtnSkill>());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(0, false)]
    public void Leaving_the_wilds_for_the_family_area_asks_to_enter_only_with_a_family_once_the_cast_ends(int familyId, bool enters)
    {
        _player.FamilyId = familyId;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        Assert.True(hero.TransferScene(EntityFixture.FamilyMapId, 0));
        Assert.Equal(RuEntityPlayer.TransferType.ToWorld, hero.CurTransferType);
        // Unlike following a mate, leaving for a map stops automatic fighting before the cast.
        Assert.False(Assert.Single(Ops<RuBattleBase.OpAutoFight>()).AutoFight);
        Assert.Empty(_sent);
        CastTransfer(hero);
        Assert.Equal(enters, _sent.OfType<PK_CS_EnterFamilyArea>().Any());
        Assert.Equal(!enters, Hints.Contains("UIFamilyNoFamilyCanotIntoArea"));
        // The family area has its own request, so the ordinary world entry must not be sent, with
        // or without a family. The transfer type returns to None even when entry was refused.
        Assert.Empty(_sent.OfType<PK_CS_WorldEnterBattle>());
        Assert.Equal(RuEntityPlayer.TransferType.None, hero.CurTransferType);
    }

    [Fact]
    public void A_hero_below_the_map_level_is_told_so_and_nothing_is_cast_or_sent()
    {
        _player.Level = 9;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        Assert.False(hero.TransferScene(EntityFixture.WildsMapId, 0));
        Assert.Contains("UIBottingLevelLimit", Hints);
        Assert.Empty(Ops<RuBattleBase.OpOnBtnSkill>());
        Assert.Empty(_sent);

        // Exactly the needed level goes.
        _player.Level = 10;
        // This second hero stands in the town, where no cast is needed, so the result depends on
        // the level alone: 9 was refused, 10 passes.
        Assert.True(Hero(new TestBattle(RuDungeonType.MainCity)).TransferScene(EntityFixture.WildsMapId, 0));
    }

    [Fact]
    public void A_hero_in_an_abnormal_state_is_told_he_cannot_transfer_and_a_later_transfer_starts_anew()
    {
        var hero = Hero();
        hero.HandleMessage(new PK_BC_CharStateChange { charState = (sbyte)RuCharState.Stun, isActive = 1 });
        hero.TransferToTown(0, null);
        Assert.Contains(RuEntityPlayer.AbnormalTransferTip, _ops.Events.OfType<RuSceneRequests.EventHintText>().Select(h => h.Text));
        Assert.Empty(Ops<RuBattleBase.OpOnBtnSkill>());
        // Automatic fighting is stopped even though the transfer is then refused. Type and step
        // must both be back at None, or the later request would meet a transfer that seems to be
        // under way.
        Assert.False(Assert.Single(Ops<RuBattleBase.OpAutoFight>()).AutoFight);
        Assert.Equal((RuEntityPlayer.TransferType.None, RuEntityPlayer.TransferStep.None), (hero.CurTransferType, hero.CurTransferStep));

        hero.HandleMessage(new PK_BC_CharStateChange { charState = (sbyte)RuCharState.Stun, isActive = 0 });
        hero.TransferToTown(0, null);
        // Single counts over both requests, so it also confirms that the refused one cast nothing.
        Assert.Equal(MageTransferSkill, Assert.Single(Ops<RuBattleBase.OpOnBtnSkill>()).SkillId);
    }

    [Fact]
    public void Walking_to_an_npc_of_this_map_during_the_cast_forbids_the_transfer_skill_and_drops_the_transfer()
    {
        // The hero's current map must be the one SafeNpc belongs to; otherwise the request below
        // would not be a search on this map.
        _game.Game.DataManager.Get<Game.Features.Dungeon.RuDataBattleCenter>()!.BattleConfigID = EntityFixture.WildsMapId;
        var wilds = new TestBattle(RuDungeonType.BottingGround);
        var hero = Hero(wilds);
        _game.Prepared(EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc), wilds, new Vector3(2, 0, 0));
        hero.TransferToTown(0, null);
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        // Drops what the first transfer recorded, its own stop of automatic fighting included, so
        // the checks below see only what the second request does.
        _ops.Ops.Clear();

        // The null second argument selects the overload that takes an NPC and a command; a number
        // there would make the first argument a map.
        hero.TransferScene(EntityFixture.SafeNpc, null);
        Assert.Contains(Ops<RuBattleBase.OpAutoFight>(), o => !o.AutoFight);
        Assert.Equal(MageTransferSkill, Assert.Single(Ops<RuBattleBase.OpPlayerForbidSkill>()).SkillId);
        Assert.False(hero.IsTransfering);
        // The cast's end still arrives after the transfer was dropped, and must no longer take the
        // hero out of the battle.
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
        Assert.Empty(Ops<RuBattleBase.OpBattleLeave>());
    }
}
