/*
 * Plays a local story dungeon end to end, with the room simulating the fight and the client battle
 * mirroring it. Tests set the player id before EnterBattle, step frames until the room or a panel
 * reaches the wanted state, then call LeaveBattle and put the id back to 0, because the game
 * instance is shared. Some kill the monsters with direct damage to reach the result quickly; one
 * lets the hero win by his own attacks. Those that go on to the result panels also install an
 * offline reply that answers in place of the logic server.
 */
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

/// <summary>The packaged story dungeon from the level's opening pause to its win, its waves struck down by the hero.</summary>
public sealed class StoryBattleRoadTests : LocalBattleRoad
{
    /// <summary>
    /// The skill id used both for pressing the attack button and as the source of damage dealt
    /// directly.
    /// </summary>
    private const int GeneralAttack = 10101;

    [Fact]
    public void The_levels_graph_resumes_the_room_spawns_each_wave_after_the_last_and_wins_when_all_are_down()
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var engine = room.ActionEngine!;
        var hero = (VSEntityCharacter)room.GetLocalPlayer()!;
        // The room starts paused and the loading panel must stay up; both change only once the
        // level's graph has run far enough to resume the fight.
        Assert.Equal(VSRoomBase.VSBattleState.Pause, room.BattleState);
        Assert.False(engine.IsCanHideLoadingPanel);
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);
        Assert.True(engine.IsCanHideLoadingPanel);

        // Holds the simulate ids already hit, so that each monster gets one blow however often the
        // condition below is evaluated.
        var struck = new HashSet<int>();
        // The condition does the killing as well as the checking: on each evaluation it strikes
        // monsters that have appeared since, so the graph can bring the next wave, and then asks
        // whether the room has finished.
        StepUntil(() =>
        {
            foreach (var monster in room.SimulateMonsters)
            {
                // The dead test comes first, so a monster that is already down is skipped without
                // being recorded as struck.
                if (monster.InfoMgr.IsDead || !struck.Add(monster.SimulateId)) continue;
                // The wave's monsters are on the client before they fall.
                Assert.NotNull(battle.GetEntity(monster.EntityID));
                // A million damage fells a monster in one blow, with the hero named as the
                // attacker.
                monster.InfoMgr.OnDamage(false, RuDamageType.Physic, 1e6, RuHurtReason.Skill, true, hero, 10101, 0);
            }
            return room.IsBattleFinish;
        });

        // Sorted before comparing, because the order in which monsters of a wave are struck is not
        // part of the test.
        Assert.Equal([1, 2, 3], struck.Order());
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        Assert.True(engine.IsFinishNodeTriggered);
        // The room decides the result first; one more host step lets it reach the client battle.
        Host.Step();
        Assert.Equal(RuBattleResult.PlayerWin, battle.BattleResult);
        Assert.DoesNotContain(Log.Errors, e => e.Contains("Should never get here") || e.Contains("Should not get here"));
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    [Fact]
    public void A_fresh_hero_fighting_by_his_own_blows_wins_the_forest_with_his_partner_at_his_side()
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        // Done before entering, so that the hero in the room is built with the outfit. The damage
        // check below confirms that it reached his total properties.
        OutfitFreshHero();
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var hero = (VSEntityPlayer)room.GetLocalPlayer()!;
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);
        Assert.True(hero.InfoMgr.TotalProperty.Damage > 0);

        // The monsters come to him; he answers with his general attack, as a player holding the button does.
        double start = room.BattleTime;
        // The partner's farthest distance and the hero's lowest health are gathered in each frame,
        // since the state after the win would not show what happened in between.
        float partnerFarthest = 0;
        int partnerId = 0;
        double lowestHp = hero.InfoMgr.CurHP;
        var attack = new HeldButton(battle, GeneralAttack);
        // Limited by a number of frames, so a fight that stalls ends in a failure instead of
        // running on.
        StepFramesUntil(() =>
        {
            attack.Hold();
            // Measured only while the partner is alive in the room and also present on the client
            // as a partner entity. If that never happens the id stays 0 and the check after the
            // fight fails.
            if (hero.CurFightPartner is { InfoMgr.IsDead: false } partner && battle.GetEntity(partner.EntityID) is RuEntityPartner)
            {
                partnerId = partner.EntityID;
                partnerFarthest = Math.Max(partnerFarthest, System.Numerics.Vector3.Distance(partner.Trans!.Position, hero.Trans!.Position));
            }
            lowestHp = Math.Min(lowestHp, hero.InfoMgr.CurHP);
            return room.IsBattleFinish;
        }, maxFrames: 6000);

        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        Assert.False(hero.InfoMgr.IsDead);
        // A fight of some length that hurts him, not a stroll.
        Assert.InRange(room.BattleTime - start, 10, 150);
        // Health may have been restored by the end, so the lowest value seen is compared, not the
        // final one.
        Assert.True(lowestHp < hero.InfoMgr.FinalData.MaxHP, "the monsters never told on him");
        // His partner stood beside him on the client and never strayed beyond the follow's reach.
        Assert.NotEqual(0, partnerId);
        Assert.InRange(partnerFarthest, 0f, 25f);
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    [Fact]
    public void The_offline_hero_wears_his_starting_outfit_and_his_presses_reach_his_character()
    {
        (Player.PlayerGUID, KaGame.Instance.NetManager.PlayerId) = (0, 0);
        // Builds the hero without a server. It must come before EnterBattle, since the equipment,
        // skills and partner read from the room below stem from it.
        RuOfflineHero.Make(Game, RuCharJob.Monk);
        Assert.Equal(Player.PlayerGUID, KaGame.Instance.NetManager.PlayerId);
        // The first charge window and the mount panel find their rows, as for a hero the logic server hands over.
        Assert.Equal((301, 302, global::Game.Core.Player.GetState.Doing), (Player.FirstSixGiftID, Player.FirstOneGiftID, Player.FirstChargeSixState));
        var magic = Game.DataManager.Get<global::Game.Features.Magic.RuDataMagic>()!;
        Assert.All(new[] { magic.MountInfo, magic.TreasureInfo, magic.WingInfo, magic.WeaponInfo }, line => Assert.Equal(1001, line.StarId));
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var hero = (VSEntityPlayer)room.GetLocalPlayer()!;
        Assert.Equal(5109, hero.PlayerData.EquipParts[(int)RuEquipPart.EquipPart_MainWeapon]!.TableId);
        // Slots without a skill are present with id 0, so the list shows two skills and three
        // empty slots.
        Assert.Equal([10101, 10201, 0, 0, 0], hero.PlayerData.SkillInfo.MainSkills.Take(5).Select(s => s!.SkillID));
        Assert.Equal(1002, hero.PlayerData.Partners[0]!.PartnerId);
        // The partners window shows the partner at his side as his own, among the others still to get, without asking a server.
        var partners = Game.DataManager.Get<global::Game.Features.Partner.RuDataPartner>()!;
        // Filters on both owned and following, so one matching id proves that no other partner is
        // marked as his companion; the count after it shows that the rest are listed too.
        Assert.Equal([1002], partners.PartnerInfoDic.Values.Where(p => p.IsGet && p.IsFollow).Select(p => p.Id));
        Assert.True(partners.PartnerInfoDic.Count > 1);
        Assert.False(partners.IsFirstOpPartnerInfo);
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);

        // The press enters as a client operation, while the wait looks at the hero in the room. A
        // living skill there proves that it crossed from one to the other.
        Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpOnBtnSkill { SkillId = GeneralAttack });
        StepUntil(() => hero.SkillMgr.IsAnySkillLife, seconds: 3);
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    [Fact]
    public void Offline_a_won_story_battle_is_settled_in_place_of_the_logic_server_its_boxes_give_and_it_goes_back_to_town()
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        // Installed before the battle so that the settlement request after the win finds an
        // answer. It is cleared at the end because the network manager outlives the test.
        Game.NetManager.OfflineReply = RuOfflineLogic.Reply;
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var hero = (VSEntityCharacter)room.GetLocalPlayer()!;
        // Strikes whatever is alive on each evaluation, so later waves fall as they appear, until
        // the room reports the finish.
        StepUntil(() =>
        {
            foreach (var monster in room.SimulateMonsters)
                if (!monster.InfoMgr.IsDead) monster.InfoMgr.OnDamage(false, RuDamageType.Physic, 1e6, RuHurtReason.Skill, true, hero, GeneralAttack, 0);
            return room.IsBattleFinish;
        });

        StepUntil(() => Game.UIManager.IsShow((int)global::Game.Framework.Ui.RuUIPanelType.UIPanelFightResultWin));
        Assert.Equal(RuBattleResult.PlayerWin, battle.BattleResult);
        // The box panel follows the win panel by itself, without a press, so the wait is given up
        // to 20 s.
        StepUntil(() => Game.UIManager.IsShow((int)global::Game.Framework.Ui.RuUIPanelType.UIPanelFightResultChooseBox), seconds: 20);
        var opened = new List<RuBattleBase.EventOpenBoxRes>();
        // Added while the boxes are still closed, so the reward event raised when the count-down
        // runs out is not missed.
        Game.DataManager.AddListener<RuDataBattle>(e => { if (e is RuBattleBase.EventOpenBoxRes res) opened.Add(res); });
        // Left alone, the count-down picks a box, its silver shows and the panel goes back to town.
        StepUntil(() => Fsm.CurState == KaFsmStateType.Town, seconds: 30);
        // Looks at the first box opened; with no event collected the index itself would fail the
        // test.
        Assert.Equal((RuItemBagType.None, (short)2001, 100), (opened[0].BagType, opened[0].BagIndex, opened[0].ItemNum));
        Game.NetManager.OfflineReply = null;
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    /// <summary>
    /// The flags follow the order of the conditions: leader down, time limit, all monsters down. A
    /// late win misses just the middle one, which also shows that a failed condition does not shift
    /// the stars after it.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true, true, true })]
    [InlineData(true, new[] { true, false, true })]
    public void A_won_forest_lights_each_result_medal_and_condition_star_by_the_condition_on_its_row(bool late, bool[] met)
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        Game.NetManager.OfflineReply = RuOfflineLogic.Reply;
        // The dungeon select names the stage whose conditions the panels show: here the pack leader down, 180
        // seconds, and every monster down, which the level's own graph ends the stage on.
        Game.DataManager.Get<global::Game.Features.Dungeon.RuDataDungeon>()!.CurDungeonId = RuBattleRun.LocalMapId;
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var hero = (VSEntityCharacter)room.GetLocalPlayer()!;
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);
        // One update of 181 s passes the 180 s limit by a second. It waits for the fighting state,
        // so the opening pause is already over when the time is added.
        if (late) room.Update(181f);
        StepUntil(() =>
        {
            foreach (var monster in room.SimulateMonsters)
                if (!monster.InfoMgr.IsDead) monster.InfoMgr.OnDamage(false, RuDamageType.Physic, 1e6, RuHurtReason.Skill, true, hero, GeneralAttack, 0);
            return room.IsBattleFinish;
        });
        StepUntil(() => Game.UIManager.IsShow((int)global::Game.Framework.Ui.RuUIPanelType.UIPanelFightResultWin));

        var panel = (global::Game.Features.Dungeon.Battle.Results.RuUIPanelFightResultWin)Game.UIManager.GetPanel((int)global::Game.Framework.Ui.RuUIPanelType.UIPanelFightResultWin)!;
        var conditions = global::Game.Ui.RuUITools.GetRateAndPassDic();
        // The computed conditions, the result medals and the condition stars are compared with the
        // same flags, so a panel that merely counted stars and lit them from the left would fail
        // the late case.
        Assert.Equal(met, conditions.Values);
        Assert.Equal(met, panel.StarsLit);
        Assert.Equal(met, panel.ConditionStarsLit);
        Game.NetManager.OfflineReply = null;
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }
}
