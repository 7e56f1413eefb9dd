/*
 * Plays the newbie battle from the newbie state to its end, against a scripted room and against
 * the packaged one. EnterNewbie drives the state machine until the battle exists. The first test
 * then swaps in ScriptedNewbie, whose room answers a skill with a fixed set of messages. The
 * second walks the packaged level through dialogs, guides, spawners and the boss. The last checks
 * which room and hero record remain when the centre names another battle type.
 */
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Story;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.States;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

// The newbie battle plays as the newbie player id.
public sealed class NewbieBattleTests : LocalBattleRoad
{
    private const int MonsterId = 900, SkillId = 1001;
    private readonly List<KaDataEvent> _events = new();

    /// <summary>
    /// Listens from construction on, so events raised while the battle loads are collected too; a
    /// test that counts events clears the list first.
    /// </summary>
    public NewbieBattleTests() => Game.DataManager.AddListener<RuDataBattle>(_events.Add);

    /// <summary>Speaks for the virtual server: a wolf comes with the level, and the first skill kills it in that frame.</summary>
    private sealed class ScriptedNewbieRoom(RuXmlLevel? level) : VSRoomNewbie(1, level)
    {
        public readonly List<short> Requests = new();

        /// <summary>
        /// The base comes first so that the room is set up before the monster message is queued for
        /// the client.
        /// </summary>
        public override void Init()
        {
            base.Init();
            SendMsgToClient(RuBattleNewbie.NewbiePlayerGUID, new PK_BC_CreateMonster { EntityId = MonsterId, ConfigId = 20001, HpPercent = 100, MoveSpeed = 3 });
        }

        /// <summary>
        /// Records each request but answers only the skill, and does not call the base, so the
        /// room's normal fighting rules stay out of the way. The replies go out in the order of a
        /// real kill: skill start, damage, health to 0, then death.
        /// </summary>
        public override void ProcessMsg(KaNetPacket msg)
        {
            Requests.Add(msg.MsgType);
            if (msg is not PK_CB_PlayerUseSkill skill) return;
            int hero = GetLocalPlayer()!.EntityID;
            SendMsgToClient(RuBattleNewbie.NewbiePlayerGUID, new PK_BC_SkillStart { EntityId = hero, SkillId = skill.SkillId });
            SendMsgToClient(RuBattleNewbie.NewbiePlayerGUID, new PK_BC_CharHurt { EntityId = MonsterId, MurderId = hero, Damage = 500, ShowHurt = true });
            SendMsgToClient(RuBattleNewbie.NewbiePlayerGUID, new PK_BC_CharChangeHp { EntityId = MonsterId, HpPercent = 0 });
            SendMsgToClient(RuBattleNewbie.NewbiePlayerGUID, new PK_BC_CharDead { SourceEntityId = hero, DeadEntityId = MonsterId });
        }
    }

    private sealed class ScriptedNewbie : RuBattleNewbie
    {
        /// <summary>
        /// Null until the battle's Init asks for its room; the test reads it afterwards to see the
        /// requests.
        /// </summary>
        public ScriptedNewbieRoom? Scripted;

        protected override VSRoomLocal CreateNewbieRoom(RuXmlLevel? level) => Scripted = new ScriptedNewbieRoom(level);
    }

    private void EnterNewbie()
    {
        // The switch and the stored flag are set before the state change, so that entering the
        // newbie state starts the battle. Loading takes several frames, hence the wait at the end.
        Game.Behaviour.IsShowNewbie = true;
        KaPlayerSetting.SetBool(RuFsmStateNewbie.IsPlayNewbieKey, false);
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.Newbie);
        StepUntil(() => DataBattle.Battle is RuBattleNewbie);
    }

    [Fact]
    public void The_newbie_battle_fights_a_scripted_room_from_the_newbie_state_to_its_teardown()
    {
        EnterNewbie();
        Assert.True(Log.Has("Create battle Newbie"));
        // The packaged room plays no script yet: the scripted one takes its place for the same level.
        var packaged = DataBattle.Battle!;
        // The level is taken before the packaged battle is destroyed, so the scripted battle can
        // be initialised with it.
        var level = packaged.Level;
        packaged.Destroy();
        var battle = new ScriptedNewbie();
        DataBattle.Battle = battle;
        battle.Init(level);
        // Hero and monster are prepared over several frames, and the skill needs both to be ready.
        StepUntil(() => battle.GetMainPlayer() is { IsPrepare: true } && battle.GetEntity(MonsterId) is { IsPrepare: true });
        var hero = battle.GetMainPlayer()!;
        Assert.Equal(RuBattleNewbie.NewbiePlayerGUID, battle.GetUserData(RuBattleNewbie.NewbiePlayerGUID)!.PlayerGUID);
        Assert.IsType<RuEntityMonster>(battle.GetEntity(MonsterId));
        // Drops the events from loading, so that the single death found below can only come from
        // the skill.
        _events.Clear();

        Game.DataManager.Operate<RuDataBattle>(new OpOnBtnSkill { SkillId = SkillId });
        // One frame is enough for the request to reach the room and for the replies to come back
        // and raise their events.
        Host.Step();
        Assert.Contains((short)RuNetMsgType.CB_PlayerUseSkill, battle.Scripted!.Requests);
        var dead = Assert.Single(_events.OfType<EventEntityDead>());
        Assert.Equal((hero.EntityID, MonsterId, false), (dead.SourceEntityId, dead.DeadEntityId, dead.IsPlayer));
        Assert.Contains(_events, e => e is EventCharHurt);

        battle.OnDataReceive(new PK_BC_BattleOver { BattleResult = (byte)RuBattleResult.PlayerLost });
        // The result alone does not change the state inside the message handler. The next frame
        // does, and it also removes the battle and its room.
        Assert.Equal(KaFsmStateType.Newbie, Fsm.CurState);
        Host.Step();
        Assert.Null(DataBattle.Battle);
        Assert.Null(battle.Room);
        Assert.Equal(KaFsmStateType.Notice, Fsm.CurState);
    }

    [Fact]
    public void The_packaged_newbie_level_resumes_its_room_and_only_the_boss_death_ends_it_through_the_finish_sequence()
    {
        var hud = new List<bool>();
        // Registered before the battle starts, so the whole run is covered; the end of the test
        // expects exactly one change, to hidden.
        Game.DataManager.AddListener<RuDataPanel>(e => { if (e is RuDataPanel.EventShowHideHUD shown) hud.Add(shown.IsShow); });
        EnterNewbie();
        var battle = (RuBattleNewbie)DataBattle.Battle!;
        var room = Assert.IsType<VSRoomNewbie>(battle.Room);
        var engine = room.ActionEngine!;
        // The room waits while the level loads, and its action engine decides when the loading
        // panel may go.
        Assert.Equal(VSRoomBase.VSBattleState.Pause, room.BattleState);
        Assert.False(engine.IsCanHideLoadingPanel);
        StepUntil(() => engine.IsCanHideLoadingPanel);
        // The elder's two lines end as the dialog panel would end them.
        foreach (int dialog in (int[])[1, 2])
        {
            Game.DataManager.SendDataEvent<RuDataDrama>(new RuDataDrama.EventDialogEnd(dialog));
            Host.Step();
        }
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);
        // The first guides hold the fight until their button is tapped.
        foreach (var guide in (RuDataPanel.BattleGuideType[])[RuDataPanel.BattleGuideType.GeneralSkill, RuDataPanel.BattleGuideType.CastSkill, RuDataPanel.BattleGuideType.DodgeSkill])
        {
            // Each guide stops game time by setting the time scale to 0. Host steps go on
            // regardless, so the tap can still be handled and the next guide can appear.
            StepUntil(() => Engine.Time.TimeScale == 0f);
            Game.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpBattleGuideClicked { GuideType = guide });
            Host.Step();
        }
        Assert.Equal(1f, Engine.Time.TimeScale);

        // The spawners are switched on by hand instead of moving the hero through the level to
        // trigger them.
        room.SetActiveSpawner(1);
        room.SetActiveSpawner(4);
        StepUntil(() => room.GetMonster(1) is not null && room.GetMonster(VSRoomNewbie.BossSimulateId) is not null);
        var hero = (VSEntityCharacter)room.GetLocalPlayer()!;
        Strike(room.GetMonster(1)!, hero);
        // Thirty frames leave time for a wrong result to show up after the ordinary monster's
        // death.
        Host.Step(30);
        Assert.Equal(RuBattleResult.None, room.BattleResult);

        Strike(room.GetMonster(VSRoomNewbie.BossSimulateId)!, hero);
        StepUntil(() => room.BattleResult == RuBattleResult.PlayerWin);
        // The win is set first and the battle finishes later, because the finish sequence runs in
        // between.
        Assert.False(room.IsBattleFinish);
        StepUntil(() => Fsm.CurState != KaFsmStateType.Newbie);
        Assert.Equal([false], hud);
        Assert.Single(Log.Lines, l => l.Text.Contains("set Battle finish PlayerWin"));
        Assert.DoesNotContain(Log.Errors, e => e.Contains("Trigger action end node not from FinishLevel node!"));
    }

    /// <summary>
    /// Applies the damage straight to the monster's info manager, without a cast, range or
    /// cooldown. The amount of 1e7 is meant to kill with one hit.
    /// </summary>
    private static void Strike(VSEntityMonster monster, VSEntityCharacter hero) =>
        monster.InfoMgr.OnDamage(false, RuDamageType.Physic, 1e7, RuHurtReason.Skill, true, hero, SkillId, 0);

    [Fact]
    public void A_factory_room_left_by_the_local_set_up_goes_with_its_hero_record()
    {
        // With TuiTu as the centre's type, the common local set-up can get a room from the
        // factory. The newbie battle must still end up with its own room.
        Center.BattleServerBattleType = RuDungeonType.TuiTu;
        Center.BattleConfigID = RuBattleRun.LocalMapId;
        EnterNewbie();
        var battle = (RuBattleNewbie)DataBattle.Battle!;
        Assert.IsType<VSRoomNewbie>(battle.Room);
        // A single record shows that no hero from the other set-up was left behind. It is also the
        // very object the room holds as its real player.
        var record = Assert.Single(battle.GetAllUserData());
        Assert.Equal(RuBattleNewbie.NewbiePlayerGUID, record.PlayerGUID);
        Assert.Equal((RuCharJob.Monk, RuDataPlayer.NewbieLevel), (record.Job, record.Level));
        Assert.Same(record, Assert.Single(battle.Room!.RealPlayers));
    }
}
