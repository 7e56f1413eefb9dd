/*
 * Checks what the battle centre passes on when the server starts a battle, changes a line, sends
 * the hero to town or reports a result. The constructor builds a small game with a one-row
 * constants table, a UI manager that records panels and a state machine whose states note their
 * messages in a shared list; it then starts in the town. Tests give packets straight to
 * OnDataReceive and compare the current state with the noted messages, events and panels. The
 * order of the noted messages matters, since a re-entry is announced before its map load.
 */
using Engine;
using Game.Config;
using Game.Core.Town;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using static Game.Tests.Features.Dungeon.DungeonModuleTests;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// What the battle centre hands the game states as the server moves the hero: the real transitions over states that
/// only note the messages handed to them. A line change is cooled down for 30 s.
/// </summary>
public sealed class BattleCenterHandOverTests : IDisposable
{
    /// <summary>
    /// Overrides showing and hiding without calling the base, so no panel is opened and the calls
    /// can be compared as plain numbers.
    /// </summary>
    private sealed class RecordingShows : KaUIManager
    {
        public List<(int Panel, object? Cmd)> Shown { get; } = new();
        public List<int> Hidden { get; } = new();

        public override void Show(int panelType, object? cmd) => Shown.Add((panelType, cmd));

        public override void Hide(int panelType) => Hidden.Add(panelType);
    }

    /// <summary>
    /// Written into the constants table and used again in the expected range, so the test and the
    /// configuration cannot drift apart. It is in seconds, like the clock it is added to.
    /// </summary>
    private const float LineCoolDown = 30;

    /// <summary>
    /// Shared with the state machine, which appends to this same list; clear it rather than replace
    /// it.
    /// </summary>
    private readonly List<object> _handed = new();
    private readonly RecordingShows _ui = new();
    private readonly TipsFixture _f;
    private readonly RuDataBattleCenter _center;
    private readonly RuDataArena _arena;
    private readonly List<KaDataEvent> _events = new();

    public BattleCenterHandOverTests()
    {
        _f = new TipsFixture(withTipsPanel: false, tables: [RuCfgConst.Id],
            files: [("Config/Const.txt", Table("id param", $"{(int)RuConstsType.BottingGroundChangeLineCD} {LineCoolDown}"))],
            ui: () => _ui, fsm: () => new NotingFsm(_handed));
        _center = _f.Add(new RuDataBattleCenter());
        // The starting values are meant to be recognised later: best rank 4 differs from the ranks
        // in the results, and 6 is the number the challenge events report.
        _arena = _f.Add(new RuDataArena { HistoryRank = 4, LeftPkNum = 6 });
        _f.Add(new RuDataTown());
        _center.AddListener(_events.Add);
        ((NotingFsm)Fsm).StartInTown();
        // The tests rely on starting in the town, so a broken setup fails here and not in a
        // misleading later assertion.
        Assert.Equal(KaFsmStateType.Town, Fsm.CurState);
    }

    public void Dispose() => _f.Dispose();

    private KaFsmManager Fsm => _f.Game.FsmManager;

    /// <summary>
    /// Room 31 and config 400002 are the values expected in the centre's fields, and the IntParam
    /// of 2 is the map index expected in the load message.
    /// </summary>
    private static PK_SC_RemoteBattleStart RemoteStart(sbyte type, RuEnterRemoteBattleType way = RuEnterRemoteBattleType.Direct, short code = 10001) =>
        Reply(new PK_SC_RemoteBattleStart { EnterWay = (sbyte)way, BattleType = type, RoomId = 31, ConfigID = 400002, IntParam = 2 }, code);

    /// <summary>
    /// Kind and drop monster 77 are fixed; only the sub-map, the code and the drops vary. Pass the
    /// drops by name when the code is left at its default.
    /// </summary>
    private static PK_SC_BattleStart LocalStart(int subMap, short code = 10001, params (int Sid, int Item)[] drops) =>
        Reply(new PK_SC_BattleStart
        {
            BattleType = (sbyte)RuDungeonType.LiLian, SubMapID = subMap, DropMonsterID = 77,
            DropInfos = [.. drops.Select(d => new PK_SC_BattleStart.MonsterDropInfo { Sid = d.Sid, DropTID = d.Item, Num = 1 })],
        }, code);

    /// <summary>
    /// Reaches the remote state with a real packet, then empties both lists so that index 0 is the
    /// first thing the tested packet causes.
    /// </summary>
    private void EnterRemote()
    {
        _center.OnDataReceive(RemoteStart((sbyte)RuDungeonType.BattleGround));
        _handed.Clear();
        _events.Clear();
    }

    /// <summary>
    /// Also asserts that the load message is the last one handed over, so it must be read after the
    /// packet and fails when nothing was handed.
    /// </summary>
    private int LoadedMap => Assert.IsType<RuBattleStateMessages.MsgLoadMap>(_handed[^1]).MapIndex;

    /// <summary>
    /// Most kinds are stored as sent, but FamilyArea and Alliance are both stored as BottingGround.
    /// Coming from the town, the state receives just the load message, without the re-entry message
    /// seen inside a remote battle.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.SingleSecret, RuDungeonType.SingleSecret)]
    [InlineData(RuDungeonType.MultiSecret, RuDungeonType.MultiSecret)]
    [InlineData(RuDungeonType.PlaneSpace, RuDungeonType.PlaneSpace)]
    [InlineData(RuDungeonType.GuildBossBattle, RuDungeonType.GuildBossBattle)]
    [InlineData(RuDungeonType.ArenaOnline, RuDungeonType.ArenaOnline)]
    [InlineData(RuDungeonType.ArenaOutline, RuDungeonType.ArenaOutline)]
    [InlineData(RuDungeonType.PVP1V1, RuDungeonType.PVP1V1)]
    [InlineData(RuDungeonType.BattleGround, RuDungeonType.BattleGround)]
    [InlineData(RuDungeonType.BottingGround, RuDungeonType.BottingGround)]
    [InlineData(RuDungeonType.FamilyArea, RuDungeonType.BottingGround)]
    [InlineData(RuDungeonType.Alliance, RuDungeonType.BottingGround)]
    [InlineData(RuDungeonType.MiniGameTuiTui, RuDungeonType.MiniGameTuiTui)]
    public void A_remote_start_from_the_town_enters_the_remote_state_and_loads_the_sent_map(RuDungeonType sent, RuDungeonType stored)
    {
        // Cleared first, so a true value below can only come from the start itself.
        _center.PVPInfo.IsNeedSync = false;
        _center.OnDataReceive(RemoteStart((sbyte)sent));

        Assert.Equal(KaFsmStateType.BattleRemote, Fsm.CurState);
        Assert.Equal(2, Assert.IsType<RuBattleStateMessages.MsgLoadMap>(Assert.Single(_handed)).MapIndex);
        Assert.Equal((31, 400002, stored), (_center.BattleServerRoomID, _center.BattleConfigID, _center.BattleServerBattleType));
        // Only the single secret realm remembers its config id for the next time; the other kinds
        // leave the field at 0.
        Assert.Equal(sent == RuDungeonType.SingleSecret ? 400002 : 0, _center.LastTimeSingleSecretId);
        // ArenaOutline is left out on purpose of this check: it enters the remote state like the
        // other two, but asks for no sync and raises no matching event.
        bool pvp = sent is RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1;
        Assert.Equal(pvp, _center.PVPInfo.IsNeedSync);
        string[] told = sent switch
        {
            RuDungeonType.MultiSecret => [nameof(RuDataBattleCenter.EventOnReceiveBattleStart)],
            _ when pvp => [nameof(RuDataBattleCenter.EventPvpMatching)],
            _ => [],
        };
        Assert.Equal(told, _events.Select(e => e.GetType().Name));
        Assert.All(_events.OfType<RuDataBattleCenter.EventPvpMatching>(), e => Assert.Equal(10001, e.ResCode));
    }

    [Theory]
    // Just outside the accepted ranges, and the kinds the client runs itself.
    [InlineData(RuDungeonType.SanskritTower)]
    [InlineData(RuDungeonType.GuildBossBattle + 1)]
    [InlineData(RuDungeonType.ArenaOnline - 1)]
    [InlineData(RuDungeonType.MainCity)]
    [InlineData(RuDungeonType.MiniGameZhaZha)]
    public void A_remote_start_of_another_kind_is_logged_and_changes_nothing(RuDungeonType sent)
    {
        _center.OnDataReceive(RemoteStart((sbyte)sent));
        Assert.Equal(KaFsmStateType.Town, Fsm.CurState);
        Assert.Empty(_handed);
        // These are the values of a fresh centre, so the kind must be checked before anything is
        // stored.
        Assert.Equal((0, 0, RuDungeonType.None), (_center.BattleServerRoomID, _center.BattleConfigID, _center.BattleServerBattleType));
        Assert.Contains($"Remote Battle Start type {(int)sent} is error ", _f.Log.Errors);
    }

    /// <summary>
    /// The state is already remote, so no state change can carry the news. Two messages are handed
    /// over instead: first how the battle is entered, then the map to load.
    /// </summary>
    [Fact]
    public void A_remote_start_inside_a_remote_battle_re_enters_it_the_way_it_was_sent()
    {
        EnterRemote();
        _center.OnDataReceive(RemoteStart((sbyte)RuDungeonType.BattleGround, RuEnterRemoteBattleType.WorldToWorld));
        Assert.Equal(KaFsmStateType.BattleRemote, Fsm.CurState);
        Assert.Equal(2, _handed.Count);
        Assert.Equal(RuEnterRemoteBattleType.WorldToWorld, Assert.IsType<RuBattleStateMessages.MsgRemoteChangeRemote>(_handed[0]).EnterState);
        Assert.Equal(2, LoadedMap);
    }

    [Fact]
    public void A_line_change_that_succeeds_cools_the_ground_s_lines_down_and_enters_the_new_line()
    {
        EnterRemote();
        // An old entry, so the test shows that the end time is overwritten and not merely added
        // when missing.
        _center.ChangeSubLineCD[400002] = 1;
        float before = Time.RealtimeSinceStartup;
        _center.OnDataReceive(RemoteStart((sbyte)RuDungeonType.BottingGround, RuEnterRemoteBattleType.ChangeSubLine));
        float after = Time.RealtimeSinceStartup;

        // The table is keyed by config id and holds the moment the cool-down ends, not its length.
        // The clock moves during the call, so it is read on both sides: with 12.0 before and 12.1
        // after, the value must lie from 42.0 to 42.1.
        Assert.InRange(_center.ChangeSubLineCD[400002], before + LineCoolDown, after + LineCoolDown);
        var change = Assert.IsType<RuDataBattleCenter.EventChangeLine>(_events[0]);
        Assert.Equal((31, 10001), (change.LineId, change.ResCode));
        Assert.Equal(31, _center.BattleServerRoomID);
        Assert.Equal(RuEnterRemoteBattleType.ChangeSubLine, Assert.IsType<RuBattleStateMessages.MsgRemoteChangeRemote>(_handed[0]).EnterState);
        Assert.Equal(2, LoadedMap);
    }

    /// <summary>
    /// The first start comes from the town and is a plain state change, with nothing handed over.
    /// The second finds the local battle already running and is passed on as a message instead.
    /// </summary>
    [Fact]
    public void A_local_start_changes_to_the_local_battle_once_and_then_has_it_load_the_next()
    {
        _center.OnDataReceive(LocalStart(500001, drops: (4, 100)));
        Assert.Equal(KaFsmStateType.BattleLocal, Fsm.CurState);
        Assert.Empty(_handed);

        _center.OnDataReceive(LocalStart(500002, drops: (9, 200)));
        Assert.IsType<RuBattleStateMessages.MsgLocalChangeLocal>(Assert.Single(_handed));
        Assert.Equal(KaFsmStateType.BattleLocal, Fsm.CurState);
        // The drops of the earlier battle are gone.
        Assert.Equal([9], _center.MonsterDropInfos.Keys);
        Assert.Equal((500002, RuDungeonType.LiLian, 77), (_center.BattleConfigID, _center.BattleServerBattleType, _center.DropMonsterID));
    }

    /// <summary>
    /// Code 10005 must be checked before the drops are replaced; otherwise the running battle would
    /// lose the drops of spawn 4.
    /// </summary>
    [Fact]
    public void A_refused_local_start_keeps_the_battle_and_its_drops()
    {
        _center.OnDataReceive(LocalStart(500001, drops: (4, 100)));
        _center.OnDataReceive(LocalStart(500002, code: 10005, drops: (9, 200)));
        Assert.Empty(_handed);
        Assert.Equal([4], _center.MonsterDropInfos.Keys);
        Assert.Equal((500001, 77), (_center.BattleConfigID, _center.DropMonsterID));
    }

    [Fact]
    public void Entering_the_town_resets_the_scene_and_changes_state_or_hands_the_entry_to_the_town()
    {
        EnterRemote();
        _center.IsInPVPMatching = true;
        var entry = Reply(new PK_SC_EnterTown { EnterWay = 3 });
        _center.OnDataReceive(entry);
        Assert.Equal((false, -1, RuDungeonType.MainCity, RuDefine.MainCityConfigId),
            (_center.IsInPVPMatching, _center.BattleServerRoomID, _center.BattleServerBattleType, _center.BattleConfigID));
        Assert.Equal(KaFsmStateType.Town, Fsm.CurState);
        Assert.Empty(_handed);

        // The same packet again, now in the town: there is no state to change to, so the packet
        // object itself is handed to the running state.
        _center.OnDataReceive(entry);
        Assert.Same(entry, Assert.Single(_handed));
    }

    [Fact]
    public void A_fight_start_is_handed_to_the_state_as_it_came()
    {
        var start = new PK_SC_PlayerFightStart();
        _center.OnDataReceive(start);
        Assert.Same(start, Assert.Single(_handed));
    }

    /// <summary>
    /// Result, rank change and current rank are 1, 2 and 3, so two swapped fields would show in the
    /// assertions.
    /// </summary>
    private static PK_SC_ArenaBattleResult ArenaResult(sbyte ifChallenge, sbyte ifHistory = 1) => Reply(new PK_SC_ArenaBattleResult
        { BattleResult = 1, RankChanged = 2, IfHistory = ifHistory, RankCurrent = 3, IfChallenge = ifChallenge, HaveNewReward = 1, HaveNewPkRecord = 1 });

    /// <summary>
    /// The popup needs a current rank of 1 and a best rank, as held before the result, that is not
    /// 1. It is only queued with the town's panels, not shown at once.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    // Already the champion, or not first: no popup.
    [InlineData(1, 1, false)]
    [InlineData(3, 4, false)]
    public void Reaching_first_place_for_the_first_time_queues_the_champion_popup(int rank, int best, bool queued)
    {
        _arena.HistoryRank = best;
        _center.OnDataReceive(Reply(new PK_SC_ArenaBattleResult { RankCurrent = rank, RankChanged = 1 }));
        Assert.Equal(queued ? [(int)RuUIPanelType.UIPanelArenaChampion] : [], _f.Game.DataManager.Get<RuDataTown>()!.GetDynamicPanels());
    }

    [Fact]
    public void A_pvp_result_replaces_the_fight_panels_with_the_result_board()
    {
        var result = Reply(new PK_SC_PvpBattleResult());
        _center.OnDataReceive(result);
        Assert.Equal([((int)RuUIPanelType.UIPanelPvpResult, (object?)result)], _ui.Shown);
        Assert.NotEmpty(_ui.Hidden);
    }

    [Fact]
    public void An_arena_result_is_recorded_in_the_centre_and_the_arena()
    {
        _center.OnDataReceive(ArenaResult(ifChallenge: 0));
        Assert.Equal((1, 2, 3, 1), (_center.ArenaBattleRes, _center.RankChanged, _center.RankCurrent, _center.IfHistory));
        Assert.Equal((3, 2, 1, 1, 3), (_arena.PlayerRank, _arena.RankChanged, _arena.HaveNewRecord, _arena.HaveNewReward, _arena.HistoryRank));
        // Not a challenge: the challenges left are not told.
        Assert.Empty(_events);

        _center.OnDataReceive(ArenaResult(ifChallenge: 1, ifHistory: 0));
        Assert.Equal(3, _arena.HistoryRank);
        // The best rank already equals the current rank 3, so the check above cannot tell a
        // rewrite from no write. With 9, a result without the history flag must leave it at 9.
        _arena.HistoryRank = 9;
        _center.OnDataReceive(ArenaResult(ifChallenge: 1, ifHistory: 0));
        Assert.Equal(9, _arena.HistoryRank);
        // One event for each of the two challenge results, both with the 6 set in the constructor:
        // the result itself does not count a challenge down.
        Assert.Equal([6, 6], _events.OfType<RuDataBattleCenter.EventChangePkNum>().Select(e => e.PkNum));
    }

    /// <summary>
    /// Three conditions must hold together: a challenge, an arena kind and the remote state. PVP1V1
    /// fails on the kind, and the last case has the right kind but stays in the town because the
    /// field is set directly without a packet.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, true, true)]
    [InlineData(RuDungeonType.ArenaOutline, true, true)]
    [InlineData(RuDungeonType.PVP1V1, true, false)]
    [InlineData(RuDungeonType.ArenaOutline, false, false)]
    public void An_arena_challenge_fought_remotely_shows_its_result_over_the_fight_panels(RuDungeonType type, bool remote, bool shown)
    {
        if (remote) _center.OnDataReceive(RemoteStart((sbyte)type));
        else _center.BattleServerBattleType = type;
        _center.OnDataReceive(ArenaResult(ifChallenge: 1));
        Assert.Equal(shown ? [((int)RuUIPanelType.UIPanelFightArenaResult, null)] : [], _ui.Shown);
        Assert.Equal(shown, _ui.Hidden.Count > 0);
    }
}
