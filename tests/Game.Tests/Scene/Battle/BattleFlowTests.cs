/*
 * Drives a battle with server messages and checks what the rest of the game sees: panels shown or
 * hidden, town panels queued, missions reported, events raised and counters changed. Tests usually
 * make their battle through the Battle helper, which puts it in the battle module and clears
 * earlier records, then pass it packets through OnDataReceive. Replies are read from byte bodies
 * written field by field in wire order, while battle-server messages are mostly built directly.
 * BattleFlowWorld holds the recorders and the loopback gateway that the assertions read.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Tests.Login;
using static Game.Scene.Battle.RuBattleBase;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Battle;

public sealed class BattleFlowTests : IDisposable
{
    /// <summary>
    /// Result codes that lead a reply body. With 10001 the handlers act on the rest of the body;
    /// with 10006 they must leave the battle's state alone.
    /// </summary>
    private const short Ok = 10001, Refused = 10006;
    private readonly BattleFlowWorld _world = new(RuCfgStoryMap.Id, RuCfgItem.Id);

    // A story map and a task dungeon.
    public BattleFlowTests() => _world.Game.CfgManager.GetConfig<RuCfgStoryMap>(RuCfgStoryMap.Id)!
        .ParseDataFromCustomData("id\tname\ttype\r\n1001\tStory\t1\r\n1004\tTask\t4");

    private RecordingUIManager _ui => _world.Ui;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Makes a battle current and empties the panel calls and sent messages that this caused, so
    /// later assertions see only the effect of the test's own packets. Events, sounds and log lines
    /// are not cleared here.
    /// </summary>
    private TestBattle Battle(RuDungeonType type)
    {
        var battle = new TestBattle(type);
        _world.Data.Battle = battle;
        _ui.Calls.Clear();
        // Called for its side effect: reading the sent types drains them from the gateway.
        _world.SentTypes();
        return battle;
    }

    [Fact]
    public void A_sound_the_battle_server_names_plays_by_its_id()
    {
        var battle = Battle(RuDungeonType.TuiTu);
        battle.OnDataReceive(new Game.Framework.Net.Messages.Battle.PK_BC_PlaySound { SoundId = 503150 });
        Assert.Equal(["sound 503150"], _world.Sounds);
    }

    /// <summary>
    /// Body of a story settlement. Only the code and the result vary between cases; the last two
    /// fields are fixed filler that the assertions do not look at.
    /// </summary>
    private static byte[] Settlement(short code, RuBattleResult result) => Body(b =>
    {
        b.WriteShort(code);
        b.WriteSbyte((sbyte)result);
        b.WriteSbyte(3);
        b.WriteInt(0);
    });

    private static byte[] SecretSettlement(RuBattleResult result) => Body(b =>
    {
        b.WriteShort(Ok);
        b.WriteSbyte((sbyte)result);
        // The body carries no fighter count, so exactly FighterCount records must be written, each
        // with a name field of fixed width. One record more or less would shift the int that
        // follows.
        for (int i = 0; i < PK_SC_SecretBattleSettlement.FighterCount; i++)
        {
            b.WriteUTF("", PK_SC_SecretBattleSettlement.RoleNameBytes);
            b.WriteSbyte(1);
            b.WriteInt(0);
        }
        b.WriteInt(0);
    });

    /// <summary>
    /// The last two ints, 4 and 6, are the ones the settlement test expects back as CurTrialsRound
    /// and MaxTrialsRound.
    /// </summary>
    private static byte[] TrialsSettlement(RuBattleResult result) => Body(b =>
    {
        b.WriteShort(Ok);
        b.WriteSbyte((sbyte)result);
        b.WriteInt(2);
        b.WriteInt(4);
        b.WriteInt(6);
    });

    /// <summary>
    /// Expected entries of the panel recorder, which notes a call as a verb and a panel id.
    /// </summary>
    private const string Win = "show 700034", Lose = "show 700035", Succ = "show 700147";

    /// <summary>The panels shown (fight-panel hides left out), the queued town panels, the result and whether the battle was left.</summary>
    private (string Shown, string Queued, RuBattleResult Result, bool Left) Outcome(RuBattleBase battle)
    {
        var shown = string.Join(" ", _ui.Calls.Where(c => c.StartsWith("show")));
        var queued = string.Join(" ", _world.Town.GetDynamicPanels());
        // Reading the sent types empties them, so this can tell whether the battle was left only
        // once per settlement.
        bool left = _world.SentTypes().Contains((short)RuNetMsgType.CS_BattleLeave);
        return (shown, queued, battle.BattleResult, left);
    }

    /// <summary>
    /// Story map 1004 has the task type in the parsed table, so a win there leaves at once without
    /// a panel, while 1001 shows the win panel and stays. Id 4242 has no row: the panel still
    /// shows, but no mission is reported. The trial rows keep the result at None, because that
    /// settlement does not set it. The "over" rows use the battle-over message, which shows the
    /// lost panel only in the story battle.
    /// </summary>
    public static TheoryData<string, RuDungeonType, int, string, string, RuBattleResult, bool, bool> Settlements => new()
    {
        // message, dungeon, story map, shown, queued, result, left, mission reported
        { "story win task", RuDungeonType.TuiTu, 1004, "", "", RuBattleResult.PlayerWin, true, true },
        { "story win", RuDungeonType.TuiTu, 1001, Win, "", RuBattleResult.PlayerWin, false, true },
        { "story lost", RuDungeonType.TuiTu, 1001, Lose, "700141", RuBattleResult.PlayerLost, false, true },
        { "story win no row", RuDungeonType.TuiTu, 4242, Win, "", RuBattleResult.PlayerWin, false, false },
        { "trial lost", RuDungeonType.LiLian, 0, "", "700216", RuBattleResult.None, false, false },
        { "trial win", RuDungeonType.LiLian, 0, Succ, "700216", RuBattleResult.None, false, false },
        { "secret boss", RuDungeonType.SingleSecret, 0, Win, "700141", RuBattleResult.TimeOutBossDie, false, false },
        { "secret lost", RuDungeonType.MultiSecret, 0, "", "", RuBattleResult.PlayerLost, false, false },
        { "over lost tower", RuDungeonType.SanskritTower, 0, "", "", RuBattleResult.PlayerLost, false, false },
        { "over lost story", RuDungeonType.TuiTu, 0, Lose, "", RuBattleResult.PlayerLost, false, false },
        { "over lost world", RuDungeonType.BottingGround, 0, "", "", RuBattleResult.PlayerLost, false, false },
    };

    /// <summary>
    /// Each row names a message and the full outcome expected from it, so a panel too many fails
    /// the test just as a missing one does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Settlements))]
    public void Settlements_show_queue_and_leave_by_kind_and_result(string message, RuDungeonType type, int storyMap,
        string shown, string queued, RuBattleResult result, bool left, bool reported)
    {
        var battle = Battle(type);
        // Set before the message arrives, because the settlement handler uses the current dungeon
        // id to find the story row and to report the mission.
        _world.Dungeon.CurDungeonId = storyMap;
        // Names not listed, the "over" rows, fall to the last arm and get a lost battle-over
        // message.
        KaNetPacket msg = message switch
        {
            "story win task" or "story win" or "story win no row" => Read<PK_SC_BattleSettlement>(Settlement(Ok, RuBattleResult.PlayerWin)),
            "story lost" => Read<PK_SC_BattleSettlement>(Settlement(Ok, RuBattleResult.PlayerLost)),
            "trial lost" => Read<PK_SC_TrialsMapSettlement>(TrialsSettlement(RuBattleResult.PlayerLost)),
            "trial win" => Read<PK_SC_TrialsMapSettlement>(TrialsSettlement(RuBattleResult.PlayerWin)),
            "secret boss" => Read<PK_SC_SecretBattleSettlement>(SecretSettlement(RuBattleResult.TimeOutBossDie)),
            "secret lost" => Read<PK_SC_SecretBattleSettlement>(SecretSettlement(RuBattleResult.PlayerLost)),
            _ => new PK_BC_BattleOver { BattleResult = (byte)RuBattleResult.PlayerLost },
        };
        battle.OnDataReceive(msg);
        Assert.Equal((shown, queued, result, left), Outcome(battle));
        var mission = _world.Side.Calls.Where(c => c.Method == "_OnGameMission").Select(c => $"{c.Args[0]} {c.Args[1]}").ToList();
        // A report holds the story map and 1 for a win or 0 for a loss: winning on 1001 gives
        // "1001 1", losing gives "1001 0". Cases without a report expect an empty list.
        Assert.Equal(reported ? [$"{storyMap} {(result == RuBattleResult.PlayerWin ? 1 : 0)}"] : [], mission);
        // Only the lost secret battle may log this error; comparing with the message name also
        // proves that the other rows do not.
        Assert.Equal(message == "secret lost", _world.Log.Errors.Contains("Should never get here."));
        if (message.StartsWith("trial")) Assert.Equal((4, 6), (battle.CurTrialsRound, battle.MaxTrialsRound));
    }

    /// <summary>
    /// An accepted reply moves the game to the town only from the Newbie battle. A refused one
    /// leaves the state as it was, and an accepted one in another battle type is logged and
    /// otherwise ignored.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.Newbie, Ok, KaFsmStateType.Town)]
    [InlineData(RuDungeonType.Newbie, Refused, KaFsmStateType.System)]
    [InlineData(RuDungeonType.TuiTu, Ok, KaFsmStateType.System)]
    public void The_novice_level_reply_leads_to_the_town_only_from_the_novice_battle(RuDungeonType type, short code, KaFsmStateType expected)
    {
        _world.Game.FsmManager.Start();
        // Puts the state machine in a known state other than Town, so that staying put can be told
        // from moving.
        _world.Game.FsmManager.ChangeState(KaFsmStateType.System);
        var battle = Battle(type);

        battle.OnDataReceive(Read<PK_SC_CompleteNoviceLevel>(Body(b => b.WriteShort(code))));

        Assert.Equal(expected, _world.Game.FsmManager.CurState);
        Assert.Equal(type != RuDungeonType.Newbie && code == Ok, _world.Log.Lines.Any(l => l.Text.StartsWith("Novice level completed outside")));
    }

    /// <summary>
    /// Sends refused replies whose bodies still carry plausible values, so a handler that skips the
    /// code check would change a counter, add a drop or raise an extra event.
    /// </summary>
    [Fact]
    public void Failed_replies_change_nothing_and_pass_their_code_only_where_listeners_want_it()
    {
        var battle = Battle(RuDungeonType.DevilTest);
        battle.OnDataReceive(Read<PK_SC_BattleSettlement>(Settlement(Refused, RuBattleResult.PlayerWin)));
        battle.OnDataReceive(Read<PK_SC_BattleState>(Body(b => { b.WriteShort(Refused); b.WriteSbyte(3); b.WriteSbyte(2); b.WriteSbyte(1); })));
        // Both box replies share the same body layout, so one loop can fill either through its
        // base type.
        foreach (var box in new KaNetPacket[] { new PK_SC_OpenBattleBox(), new PK_SC_OpenSecretBattleBox() })
        {
            box.ReadByte(BufferOf(Body(b => { b.WriteShort(Refused); b.WriteSbyte(1); b.WriteShort(4); b.WriteInt(9); })));
            battle.OnDataReceive(box);
        }
        battle.OnDataReceive(Read<PK_SC_ShowDropItemModel>(Body(b =>
        {
            b.WriteShort(Refused);
            b.WriteFloat(1); b.WriteFloat(2); b.WriteFloat(3);
            b.WriteInt(1); b.WriteInt(9104); b.WriteInt(1);
        })));
        battle.OnDataReceive(Read<PK_SC_RemotePlayerUsePotion>(Body(b => b.WriteShort(Refused))));
        battle.OnDataReceive(Read<PK_SC_ChangeSubLine>(Body(b => b.WriteShort(Refused))));
        // Runs one update before the checks, so a drop that was wrongly accepted and delayed would
        // have time to appear.
        battle.Update(1f);
        Assert.Equal((RuBattleResult.None, false, 0, 0), (battle.BattleResult, battle.IsBattleStateSynced, battle.UsedPotionTimes, battle.FreeReliveTimes));
        Assert.Empty(battle.DropInfos);
        // The whole event list is compared: the potion and line replies hand their code to
        // listeners, and the other refused replies raise nothing.
        Assert.Equal(["potion 10006", "line 10006"], _world.Events.Select(e => e switch
        {
            EventUsePotion p => $"potion {p.ResCode}",
            EventBattleChangeLine l => $"line {l.ResCode}",
            _ => e.GetType().Name,
        }));
    }

    /// <summary>
    /// The state reply sets the counters to 3, 2 and 1, and the accepted potion reply raises the
    /// first to 4. The relive reply uses mode 7, which is unknown, so the free and paid counts stay
    /// at 2 and 1 despite the 5 it carries.
    /// </summary>
    [Fact]
    public void Accepted_state_box_potion_and_relive_replies_update_the_counters()
    {
        var battle = Battle(RuDungeonType.TuiTu);
        battle.OnDataReceive(Read<PK_SC_BattleState>(Body(b => { b.WriteShort(Ok); b.WriteSbyte(3); b.WriteSbyte(2); b.WriteSbyte(1); })));
        battle.OnDataReceive(Read<PK_SC_OpenBattleBox>(Body(b => { b.WriteShort(Ok); b.WriteSbyte(2); b.WriteShort(4); b.WriteInt(9); })));
        battle.OnDataReceive(Read<PK_SC_RemotePlayerUsePotion>(Body(b => b.WriteShort(Ok))));
        battle.OnDataReceive(Read<PK_SC_BattleRelive>(Body(b => { b.WriteShort(Ok); b.WriteSbyte(7); b.WriteInt(5); })));
        Assert.Equal((true, 4, 2, 1), (battle.IsBattleStateSynced, battle.UsedPotionTimes, battle.FreeReliveTimes, battle.DiaReliveTimes));
        // Index 1, because exactly one event comes before the box event. Raising another one
        // earlier would break this lookup.
        var box = Assert.IsType<EventOpenBoxRes>(_world.Events[1]);
        Assert.Equal((RuItemBagType.Material, (short)4, 9), (box.BagType, box.BagIndex, box.ItemNum));
        // An unknown relive mode is logged, yet the relive panel still goes.
        Assert.Contains("Should never get here.", _world.Log.Errors);
        Assert.Contains("hide 700044", _ui.Calls);
    }

    [Fact]
    public void Pause_and_resume_show_the_bars_set_the_whole_mask_and_reach_every_entity()
    {
        var battle = Battle(RuDungeonType.TuiTu);
        battle.OnDataReceive(new PK_BC_BattlePause { IsPause = true });
        battle.OnDataReceive(new PK_BC_BattlePause { IsPause = false });
        // Value type 1 raises no event, so only the door's 70 appears in the expected list.
        battle.OnDataReceive(new PK_BC_CommonValue { VType = (PK_BC_CommonValue.ValueType)1, Value = 5 });
        battle.OnDataReceive(new PK_BC_CommonValue { VType = PK_BC_CommonValue.ValueType.LiLianDoorCurHp, Value = 70 });
        Assert.Equal(["show 700049", "hide 700049"], _ui.Calls);
        // The masks are compared as whole values, not as bits added to the one before: pausing
        // sets 262144 + 524288 = 786432 and resuming sets 256 + 524288 = 524544.
        Assert.Equal([(1 << 18) | (1 << 19), (1 << 8) | (1 << 19)], _ui.CullingMasks);
        // The pause's panel request is told by the panels' calls above.
        Assert.Equal(["pause True", "pause False", "door 70"], _world.Events.Where(e => e is not Game.Framework.Ui.RuPanelRequests.EventPanelRequest).Select(e => e switch
        {
            EventBattlePause p => $"pause {p.IsPause}",
            EventLilianDoorHp d => $"door {d.DoorCurHp}",
            _ => e.GetType().Name,
        }));
        Assert.False(battle.IsBattlePause);
    }

    /// <summary>
    /// The body announces four entries. Professions 0 and 4 are the ends of the valid range and are
    /// stored, while 5 and -1 are logged. The bad entries come in the middle, so storing profession
    /// 4 afterwards shows that they are skipped without ending the loop.
    /// </summary>
    [Fact]
    public void Profession_test_entries_outside_the_professions_are_logged_and_skipped()
    {
        var battle = Battle(RuDungeonType.ProfessionTest);
        battle.OnDataReceive(Read<PK_SC_ProfTestState>(Body(b =>
        {
            b.WriteShort(Ok);
            b.WriteInt(4);
            foreach (var (prof, state) in new (sbyte, sbyte)[] { (0, 2), (5, 3), (-1, 3), (4, 3) })
            {
                b.WriteSbyte(prof);
                b.WriteSbyte(state);
            }
        })));
        Assert.Equal([RuProfTestMonsterState.Active, 0, 0, 0, RuProfTestMonsterState.Dead], battle.ProfTestMonsterStates);
        Assert.Equal(["processmsg pk_sc_profTestState error, can't convert prof to job 5",
            "processmsg pk_sc_profTestState error, can't convert prof to job -1"], _world.Log.Errors);
    }

    /// <summary>
    /// A repeated condition type replaces its entry: the kill count goes from 3 to 8 and there is
    /// still a single row. Each message raises an event, even the second pass message, which
    /// changes nothing. Destroying the battle empties the rate conditions.
    /// </summary>
    [Fact]
    public void Story_conditions_add_overwrite_and_raise_their_events()
    {
        var battle = new RuBattleTuiTu();
        _world.Data.Battle = battle;
        battle.OnDataReceive(new PK_BC_BattleDataOfRate { CondType = 1, CondRes = 0, Value = 3 });
        battle.OnDataReceive(new PK_BC_BattleDataOfRate { CondType = 1, CondRes = 1, Value = 8 });
        battle.OnDataReceive(new PK_BC_BattleDataOfPass { CondType = 0, CondRes = 1 });
        battle.OnDataReceive(new PK_BC_BattleDataOfPass { CondType = 0, CondRes = 1 });
        var rate = Assert.Single(battle.RateCondType);
        Assert.Equal((RuBattleRateCondType.KillNum, RuBattleCondRes.Finish, 8), (rate.Key, rate.Value.condRes, rate.Value.value));
        Assert.Equal(RuBattleCondRes.Finish, battle.PassCondType[RuBattlePassCondType.BossDead]);
        Assert.Equal([typeof(EventBattleRateCondChange), typeof(EventBattleRateCondChange), typeof(EventBattlePassCondChange),
            typeof(EventBattlePassCondChange)], _world.Events.Select(e => e.GetType()));
        battle.Destroy();
        Assert.Empty(battle.RateCondType);
    }

    /// <summary>
    /// A cell is split at underscores into a flag and two positions. In "1__5_7" the empty piece
    /// between the double underscores is dropped, leaving 1, 5 and 7; were it kept, 5 would land in
    /// the wrong field. Negative positions are allowed.
    /// </summary>
    [Theory]
    [InlineData("1__5_7", true, 5f, 7f)]
    [InlineData("0_10_20", false, 10f, 20f)]
    [InlineData("1_-320_150", true, -320f, 150f)]
    public void A_rule_cell_drops_empty_pieces(string cell, bool enable, float x, float y)
    {
        var rule = RuBattleRuleWrapper.Parase(cell);
        Assert.Equal((enable, x, y), (rule.Enable, rule.UIPosX, rule.UIPosY));
    }
}
