/*
 * Checks how server replies change the battle-centre, dungeon and world data modules, depending on
 * the result code the packet carries. A test hands a packet to Receive, then reads the modules'
 * fields, the events gathered in one shared list, the panels asked for, or the error log. The main
 * theory draws its replies from Cases, which pairs a packet builder with a predicate telling
 * whether the reply took effect. xUnit creates a new instance for every test case, so the
 * constructor gives each one fresh modules and an empty event list.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Entities.Messages;
using Game.Tests.Ui.Tips;
using static Game.Tests.Features.Dungeon.DungeonModuleTests;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Dungeon;

/// <summary>The battle-centre, dungeon and world replies: success applies, any other code applies nothing.</summary>
public sealed class ReplyResultCodeTests : IDisposable
{
    /// <summary>
    /// Show records the panel type and leaves out the base call, so a reply that opens a panel can
    /// be checked without loading one.
    /// </summary>
    private sealed class RecordingShows : KaUIManager
    {
        public List<int> Shown { get; } = new();

        public override void Show(int panelType, object? cmd) => Shown.Add(panelType);
    }

    private readonly RecordingShows _ui = new();
    private readonly TipsFixture _f;
    private readonly RuDataBattleCenter _center;
    private readonly RuDataDungeon _dungeon;
    private readonly RuDataWorld _world;
    private readonly RuDataArena _arena;
    private readonly List<KaDataEvent> _events = new();

    public ReplyResultCodeTests()
    {
        // The UI manager is passed as a lambda over _ui, which its field initializer has already
        // set when the constructor body runs.
        _f = new TipsFixture(withTipsPanel: false, tables: [.. Tables, RuCfgWorldMap.Id], files: Files, ui: () => _ui);
        _center = _f.Add(new RuDataBattleCenter());
        _dungeon = _f.Add(new RuDataDungeon());
        _world = _f.Add(new RuDataWorld());
        // Starting at 4 makes a new best rank of 1 a visible change. Receive does not hand packets
        // to this module; an arena result reaches it by way of the modules that do get them.
        _arena = _f.Add(new RuDataArena { HistoryRank = 4 });
        _f.Add(new RuDataTown());
        // The three modules report into one list, so the tests filter it by event type instead of
        // relying on positions.
        _center.AddListener(_events.Add);
        _world.AddListener(_events.Add);
        _dungeon.AddListener(_events.Add);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Hands the message to the three modules; each acts only on what it subscribes to.</summary>
    private void Receive(KaNetPacket msg)
    {
        _center.OnDataReceive(msg);
        _dungeon.OnDataReceive(msg);
        _world.OnDataReceive(msg);
    }

    /// <summary>
    /// Applied has to be false before the packet is handled, or the failing codes would prove
    /// nothing: the arena row wants ranks (1, 1, 1) while HistoryRank starts at 4. The predicates
    /// take the test instance as a parameter because the table is static.
    /// </summary>
    private static readonly Dictionary<string, (Func<short, KaNetPacket> Reply, Func<ReplyResultCodeTests, bool> Applied)> Cases = new()
    {
        ["story sweep"] = (code => Reply(new PK_SC_BattleSweep { BattleType = 1, TotalSweepTimes = 3 }, code), t => t._dungeon.TuiTuSweepTimes == 3),
        ["trial sweep"] = (code => Reply(new PK_SC_BattleSweep { BattleType = 2, TotalSweepTimes = 3 }, code), t => t._center.LiLianSweepTime == 3),
        ["pvp result"] = (code => Reply(new PK_SC_PvpBattleResult(), code), t => t._ui.Shown.Contains((int)RuUIPanelType.UIPanelPvpResult)),
        ["arena result"] = (code => Reply(new PK_SC_ArenaBattleResult { RankCurrent = 1, IfHistory = 1, RankChanged = 3 }, code),
            t => (t._arena.PlayerRank, t._arena.HistoryRank, t._center.RankCurrent) == (1, 1, 1)),
        ["world counts"] = (code => Reply(new PK_SC_WorldBattleInfo { CurrentNum = 5, FamilyNum = 2 }, code), t => t._center.CurrentNum == 5),
        ["boss timer"] = (code => Reply(new PK_SC_WorldBattleBossUpdate { AppearTime = 90, RewardNum = 1 }, code), t => t._center.BossAppearTime == 90),
        ["realm players"] = (code => Reply(new PK_SC_SecretPlayerNum { PlayerNumList = [new(200001, 4)] }, code),
            t => t._events.OfType<RuDataBattleCenter.EventSecretPeopleNum>().Any()),
        ["world awards"] = (code => Reply(new PK_SC_WorldShowAwardList { ShowAwardItemList = [new(5101, 1, 1, 0, 0, 0)] }, code),
            t => t._events.OfType<RuDataBattleCenter.EventRewardInfo>().Any()),
        ["populations"] = (code => Reply(new PK_SC_WorldMapInfo { PeopleInfoList = [new(300001, 9)] }, code), t => t._world.MapInfoList.Count == 1),
        ["lines"] = (code => Reply(new PK_SC_WorldLineInfo { AverageLevel = 30, LineList = [new(1, 7, 0, 0, 50, 60, 3, 0)] }, code),
            t => t._world.LineInfoList.Count == 1 && t._world.CountDownList.Count == 1),
        ["family ranking"] = (code => Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [new("Jade", 3)] }, code),
            t => t._world.FamilyKillInfoList.Count == 1 && t._events.OfType<RuDataWorld.EventFamilyKill>().Count() == 1),
        ["dungeon list"] = (code => Reply(new PK_SC_DungeonInfo { SweepTimes = 2, DungeonInfoList = [new(1001, 1, 3, 0)] }, code),
            t => t._dungeon.ActiveMapInfoDic.Count == 1),
        ["pass box"] = (code => Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = 0 }, code),
            t => t._events.OfType<RuDataDungeon.EventGetPassBoxReward>().Any()),
    };

    /// <summary>
    /// Crosses the 13 cases with four codes, giving 52 rows. Rows carry the key, not the delegates,
    /// so each shows up under a readable name and the test looks the pair up again.
    /// </summary>
    public static TheoryData<string, short> CaseCodes()
    {
        var data = new TheoryData<string, short>();
        foreach (var name in Cases.Keys)
        foreach (short code in new short[] { 10001, 10000, 0, 10005 })
            data.Add(name, code);
        return data;
    }

    [Theory]
    [MemberData(nameof(CaseCodes))]
    public void Success_applies_and_any_other_code_applies_nothing(string name, short code)
    {
        // The pass box needs a known chapter.
        _dungeon.ActiveMapInfoDic[1] = new RuDataDungeon.MapInfo();
        // This case expects exactly one entry, which the chapter seeded above would already supply
        // under a failing code.
        if (name == "dungeon list") _dungeon.ActiveMapInfoDic.Clear();
        var (reply, applied) = Cases[name];
        Receive(reply(code));
        // Tests both directions at once: 10001 must take effect, and the other three codes must
        // leave the predicate false.
        Assert.Equal(code == 10001, applied(this));
    }

    /// <summary>
    /// Of the codes tried here, 10000 logs an error while 10005 and 10001 log nothing. The whole
    /// error list is compared, so an extra message fails too.
    /// </summary>
    [Theory]
    [InlineData("pvp result", (short)10000, "PVP battle result failed.")]
    [InlineData("arena result", (short)10000, "Arena battle result failed.")]
    [InlineData("pvp result", (short)10005, null)]
    [InlineData("arena result", (short)10001, null)]
    public void A_fight_result_the_server_could_not_decide_is_logged_as_failed(string name, short code, string? error)
    {
        Receive(Cases[name].Reply(code));
        Assert.Equal(error is null ? [] : [error], _f.Log.Errors);
    }

    [Theory]
    [InlineData((short)10001, 4)]
    [InlineData((short)10000, 1)]
    [InlineData((short)10005, 1)]
    public void An_entry_answer_is_told_for_every_code_but_moves_the_line_only_on_success(short code, int lineIndex)
    {
        // The packet is read from raw bytes in field order: two for the result code, then two for
        // the line index 4. The failing rows expect LineIndex 1, the value it has without a
        // successful entry.
        var entry = Read<PK_SC_WorldEnterBattle>([.. BitConverter.GetBytes(code), .. BitConverter.GetBytes((short)4)]);
        Receive(entry);
        Assert.Equal(code, Assert.Single(_events.OfType<RuDataBattleCenter.EventEnterInfo>()).ResultCode);
        Assert.Equal(lineIndex, _center.LineIndex);
    }

    [Theory]
    [InlineData((short)10001, true)]
    [InlineData((short)10006, false)]
    public void Matching_starts_with_the_request_and_a_failing_match_reply_ends_it(short code, bool matching)
    {
        // The hook records what is sent and returns null, so the matching flag seen after Operate
        // comes from the request itself and not from an answer.
        var sent = new List<KaNetPacket>();
        _f.Game.NetManager.OfflineReply = msg =>
        {
            sent.Add(msg);
            return null;
        };
        _f.Game.DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpPvpMatch { PvpType = RuDungeonType.PVP1V1 });
        Assert.True(_center.IsInPVPMatching);
        Assert.Equal(22, Assert.IsType<PK_CS_PvpMatch>(Assert.Single(sent)).BattleType);
        Receive(Reply(new PK_SC_PvpMatch(), code));
        // Success leaves matching on, since the reply confirms the request and not a found fight;
        // 10006 turns it off. The event is raised once in both cases and carries the code.
        Assert.Equal(matching, _center.IsInPVPMatching);
        Assert.Equal(code, Assert.Single(_events.OfType<RuDataBattleCenter.EventPvpMatchResult>()).ResCode);
    }

    [Fact]
    public void A_negative_boss_timer_counts_as_out_and_the_champion_popup_is_queued_once()
    {
        Receive(Reply(new PK_SC_WorldBattleBossUpdate { AppearTime = -5 }));
        Assert.Equal(0, _center.BossAppearTime);

        Receive(Reply(new PK_SC_ArenaBattleResult { RankCurrent = 1, RankChanged = 3, IfChallenge = 1 }));
        // Puts the best rank behind 1 again, so the second reply is an improvement like the first
        // and has the same grounds for queuing the popup.
        _arena.HistoryRank = 2;
        Receive(Reply(new PK_SC_ArenaBattleResult { RankCurrent = 1, RankChanged = 1, IfChallenge = 1 }));
        var town = _f.Game.DataManager.Get<RuDataTown>()!;
        Assert.Equal([(int)RuUIPanelType.UIPanelArenaChampion], town.GetDynamicPanels());
        // The stored 3 matches the first reply's RankChanged; the second carries 1, so the earlier
        // entry was kept and not overwritten. The two events below show that the second reply was
        // still handled.
        Assert.Equal((short)3, town.GetPanelParams((int)RuUIPanelType.UIPanelArenaChampion));
        Assert.Equal(2, _events.OfType<RuDataBattleCenter.EventChangePkNum>().Count());
    }
}
