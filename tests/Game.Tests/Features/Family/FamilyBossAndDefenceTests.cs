/*
 * Feeds hand-built reply packets to a family module that runs on packaged tables, then checks its
 * state, the events it raises, its toasts and the bytes its operations send. The constructor puts
 * a player and the family into a TipsFixture, subscribes _events to the family and opens a
 * LogicGate on the same NetManager. Incoming traffic goes through Receive, and outgoing traffic is
 * read back from the gate as text. Because _events keeps growing within a test, the checks filter
 * it by event type.
 */
using Game.Config;
using Game.Features.Chat;
using Game.Features.Family;
using Game.Features.Mail;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Features.Family.PK_SC_FamilyBossInfos;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>The family module's bosses, area defence, party reports, family mail and notices, on the packaged tables.</summary>
public sealed class FamilyBossAndDefenceTests : IDisposable
{
    /// <summary>
    /// Result codes that ReplyOf puts into a packet. The wave test at the end of the defence case
    /// shows the difference: a reply with Refused leaves the stored value alone.
    /// </summary>
    private const short Ok = 10001, Refused = 10000;
    private readonly TipsFixture _f = new(true, [RuCfgConst.Id, RuCfgFamily.Id, RuCfgFamilyBoss.Id, RuCfgMonster.Id, RuCfgGameModule.Id, RuCfgBadWorlds.Id]);
    private readonly LogicGate _gate;
    private readonly RuDataPlayer _player;
    private readonly RuDataFamily _family;
    private readonly List<KaDataEvent> _events = [];

    public FamilyBossAndDefenceTests()
    {
        _player = _f.Add(new RuDataPlayer { PlayerGUID = 1, Level = 60 });
        _player.SetGameModuleState(RuGameModule.FamilyBoss, RuDataPlayer.GameModuleOpenState.Open);
        _family = _f.Add(new RuDataFamily());
        _family.AddListener(_events.Add);
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's NetManager, so it goes first, in the reverse of the
        // order of creation.
        _gate.Dispose();
        _f.Dispose();
    }

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// Plays the part of the network dispatch: the packet processes itself before the module
    /// receives it. Keep that order, since the module is handed a packet that has already been
    /// processed.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _family.OnDataReceive(msg);
    }

    /// <summary>
    /// Sends a boss list with the entries left today and the ids whose first kill is already taken.
    /// Without firstKills the params array is empty, so an empty list is sent. The counts are
    /// narrowed to sbyte and must fit in it.
    /// </summary>
    private void Bosses(int dayLeft, BossInfo[] bosses, params int[] firstKills) => Receive(ReplyOf<PK_SC_FamilyBossInfos>(Ok, m =>
    {
        m.DayLeftTimer = (sbyte)dayLeft;
        m.BossInfoList = bosses;
        m.FirstKillBossIdList = [.. firstKills.Select(id => new FirstKillBossId(id))];
    }));

    /// <summary>
    /// Health of -1 marks a killed boss, while zero is not used here. The reward flag only says
    /// that a box exists; whether it can be taken also depends on the boss being dead.
    /// </summary>
    private static BossInfo Boss(int type, int id, int hp, bool reward = false) => new((sbyte)type, id, (sbyte)(reward ? 1 : 0), hp);

    private void ClearMark()
    {
        _family.ShowBossRedTips = false;
        _events.Clear();
    }

    /// <summary>
    /// Each row gives a description, the entries left, the bosses and the expected mark. The first
    /// number in a boss is the kind of update, and it changes the rule: with 0 entries a living
    /// type 1 or type 2 boss gives no mark, while the type 3 row marks with 0 entries. In the short
    /// list the single named boss is dead, yet 1 entry left still marks. An empty list carries no
    /// kind at all and marks nothing, even with 3 entries left.
    /// </summary>
    public static TheoryData<string, int, BossInfo[], bool> Marks => new()
    {
        { "a full list with entries left marks while a boss lives", 2, [Boss(1, 1, 1000), Boss(1, 2, -1), Boss(1, 3, -1)], true },
        { "a full list without entries marks only a waiting box", 0, [Boss(1, 1, 1000), Boss(1, 2, -1), Boss(1, 3, -1)], false },
        { "a full list without entries and a box", 0, [Boss(1, 1, -1, reward: true), Boss(1, 2, -1), Boss(1, 3, -1)], true },
        { "a short full list with entries left always marks", 1, [Boss(1, 1, -1)], true },
        { "type 2 marks by the entries left", 1, [Boss(2, 1, -1)], true },
        { "type 2 without entries", 0, [Boss(2, 1, 500)], false },
        { "type 3 counts the bosses", 0, [Boss(3, 2, -1, reward: true)], true },
        { "no entry marks nothing", 3, [], false },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void The_boss_mark_follows_the_kind_of_update_and_the_entries_left(string what, int dayLeft, BossInfo[] bosses, bool marked)
    {
        // Starting from an unset mark means that a true result can only come from the packet
        // below.
        ClearMark();
        Bosses(dayLeft, bosses);
        Assert.True(_family.ShowBossRedTips == marked, what);
        // A list holding only dead bosses may also raise the all-killed event, so that one is
        // filtered out before the last event is checked.
        Assert.IsType<RuDataFamily.EventRefreshFamilyBossList>(_events.Last(e => e is not RuDataFamily.EventFamilyBossAllBeKilled));
    }

    [Fact]
    public void A_box_waits_only_on_a_killed_boss_and_the_last_box_taken_clears_the_mark()
    {
        // Boss 1 carries the reward flag but still has 40 health, so its box cannot be taken;
        // bosses 2 and 3 are dead with boxes waiting. The first-kill ids are one known boss, a
        // zero and the unknown 99, which must end up in the error log.
        Bosses(0, [Boss(1, 1, 40, reward: true), Boss(1, 2, -1, reward: true), Boss(1, 3, -1, reward: true)], 2, 0, 99);
        var first = _family.GetTargetBossInfo(1)!;
        Assert.Equal((false, RuFamilyBossState.Killing, 40), (first.CanGotReward, first.BossState, first.HpValuePercent));
        Assert.Equal((true, RuFamilyBossState.Killd), (_family.GetTargetBossInfo(2)!.CanGotReward, _family.GetTargetBossInfo(2)!.BossState));
        // An id in the first-kill list means that the first kill is gone, so IsFirstKill turns
        // false for boss 2 and stays true for the others.
        Assert.Equal([true, false, true, true, true], _family.FamilyBossDicKeys.Select(id => _family.GetTargetBossInfo(id)!.IsFirstKill));
        Assert.Contains("Impossible!!! 99", _f.Log.Errors);
        Assert.True(_family.ShowBossRedTips);

        // Two boxes wait, on bosses 2 and 3. Taking the first leaves the mark on and taking the
        // second clears it, although boss 1 still carries its reward flag.
        Receive(ReplyOf<PK_SC_GetFamilyBossBox>(Ok, m => m.BossTableId = 2));
        Assert.True(_family.ShowBossRedTips);
        Receive(ReplyOf<PK_SC_GetFamilyBossBox>(Ok, m => m.BossTableId = 3));
        Assert.False(_family.ShowBossRedTips);
        Assert.Equal([2, 3], _events.OfType<RuDataFamily.EventGetFamilyBossBox>().Select(e => e.BossTableId));
    }

    [Fact]
    public void Every_boss_killed_is_told_and_an_unknown_boss_is_skipped()
    {
        // The unknown id 7 sits second on purpose: the bosses after it must still be applied. It
        // is logged, left out of TargetKeys and does not stop the all-killed event, which is
        // raised once for the whole list and not per boss.
        Bosses(0, [Boss(1, 1, -1), Boss(1, 7, -1), Boss(1, 2, -1), Boss(1, 3, -1), Boss(1, 4, -1), Boss(1, 5, -1)]);
        Assert.Equal([1, 2, 3, 4, 5], _events.OfType<RuDataFamily.EventRefreshFamilyBossList>().Single().TargetKeys);
        Assert.Contains("Not Contains Key,Impossible!!!", _f.Log.Errors);
        Assert.Single(_events.OfType<RuDataFamily.EventFamilyBossAllBeKilled>());
        Assert.True(_family.IsAllBeKilled());
    }

    [Fact]
    public void The_mark_stays_as_set_whether_the_family_boss_is_open_or_locked()
    {
        _family.ShowBossRedTips = true;
        // The constructor left the module Open. Moving it to PreOpen must not change what the
        // property returns.
        _player.SetGameModuleState(RuGameModule.FamilyBoss, RuDataPlayer.GameModuleOpenState.PreOpen);
        Assert.True(_family.ShowBossRedTips);
    }

    [Fact]
    public void The_ranking_keeps_places_up_to_five_in_the_order_received_and_is_told_once()
    {
        // Places 7 and 10 lie above five and are dropped, while 0 is kept. The remaining 3, 1, 0,
        // 5, 2 show that nothing is sorted.
        Receive(ReplyOf<PK_SC_FamilyBossKillRank>(Ok, m => m.KillRankList = [.. new[] { 3, 7, 1, 0, 10, 5, 2 }.Select(r => new PK_SC_FamilyBossKillRank.KillRank(r, r, r, "p" + r))]));
        Assert.Equal([3, 1, 0, 5, 2], _family.KillRankList.Select(r => r.Ranking));
        Assert.Single(_events.OfType<RuDataFamily.EventFamilyBossRank>());
    }

    [Fact]
    public void The_defence_counts_down_while_it_runs_and_its_win_is_told()
    {
        // State 1 starts the fight with 2 seconds. One second later about 1 is left, with a
        // tolerance for frame steps; two more seconds overshoot the end by one, and the time must
        // stop at exactly 0 and not go negative.
        Receive(ReplyOf<PK_SC_FamilyDefendState>(Ok, m => { m.State = 1; m.Lefttime = 2; }));
        Assert.True(_family.IsMonsterWaveFighting);
        _f.StepSeconds(1);
        Assert.InRange(_family.MonsterWaveLeftTime, 0.9f, 1.1f);
        _f.StepSeconds(2);
        Assert.Equal(0, _family.MonsterWaveLeftTime);

        // The fight is started again with 60 seconds so that state 3 has a running countdown to
        // cancel: both the flag and the time left must be reset, not only the toast shown.
        Receive(ReplyOf<PK_SC_FamilyDefendState>(Ok, m => { m.State = 1; m.Lefttime = 60; }));
        Receive(ReplyOf<PK_SC_FamilyDefendState>(Ok, m => m.State = 3));
        Assert.Contains(Game.Ui.RuUITools.Shown(RuDataFamily.DefenceWonTip), Toasts);
        Assert.Equal((false, 0f), (_family.IsMonsterWaveFighting, _family.MonsterWaveLeftTime));

        // State 4 differs from state 3: the fight still counts as running, and the number is
        // passed on unchanged in the event.
        Receive(ReplyOf<PK_SC_FamilyDefendState>(Ok, m => { m.State = 1; m.Lefttime = 60; }));
        Receive(ReplyOf<PK_SC_FamilyDefendState>(Ok, m => m.State = 4));
        Assert.Equal((true, 4), (_family.IsMonsterWaveFighting, _events.OfType<RuDataFamily.EventMonsterWaveState>().Last().State));
        Receive(ReplyOf<PK_SC_FamilyDefendWave>(Ok, m => m.WaveNum = 3));
        Receive(ReplyOf<PK_SC_FamilyDefendWave>(Refused, m => m.WaveNum = 9));
        Assert.Equal(3, _family.MonsterWaveNum);
    }

    [Fact]
    public void The_operations_send_their_requests()
    {
        foreach (var op in new KaDataOperate[]
                 {
                     new RuDataFamily.OpRefreshFamilyBossList(), new RuDataFamily.OpFamilyBossRank(), new RuDataFamily.OpGetFamilyBossBox { BossTableId = 2 },
                     new RuDataFamily.OpEnterFamilyBoss(), new RuDataFamily.OpReqFamilyFightPartyInfos(),
                 })
            _family.OnOperate(op);
        // The gate lists each packet as its number followed by its body in hex. Only the box
        // request has a body here: boss id 2 as a four-byte little-endian integer, 02000000.
        Assert.Equal(["1350", "1352", "1353 02000000", "1354", "1810"], _gate.Sent());
    }

    [Fact]
    public void A_family_mail_moves_the_next_send_on_and_a_mail_not_sent_here_changes_nothing()
    {
        var before = _family.FamilyInfor.NextSendMailTime;
        // No mail was sent from here yet, so a successful reply must neither move the next send
        // time nor raise an event.
        Receive(ReplyOf<PK_SC_SendMail>(Ok));
        Assert.Equal(before, _family.FamilyInfor.NextSendMailTime);
        Assert.Empty(_events);

        _family.OnOperate(new RuDataFamily.OpSendFamilyMail { Title = "Meet", Content = "Tonight" });
        Assert.StartsWith("1045 01FFFFFFFFFFFFFFFF", _gate.Sent().Single());
        Receive(ReplyOf<PK_SC_SendMail>(Ok));
        // The next send lies about 600 seconds after server time. The range leaves room for the
        // clock moving on between the reply and the check.
        Assert.InRange((_family.FamilyInfor.NextSendMailTime - KaTime.ServerTime).TotalSeconds, 598, 601);
        _family.OnOperate(new RuDataFamily.OpSendFamilyMail { Title = "Again", Content = "Soon" });
        Receive(ReplyOf<PK_SC_SendMail>(10048));
        Assert.Equal([true, false], _events.OfType<RuDataFamily.EventFamilySendMail>().Select(e => e.ResultCode));
    }

    [Fact]
    public void A_name_with_a_bad_word_founds_no_family()
    {
        // The word is picked from the table itself, so the test keeps working when the table
        // changes, provided that it still holds a word of plain letters.
        var bad = _f.Game.CfgManager.GetConfig<RuCfgBadWorlds>(RuCfgBadWorlds.Id)!.Words().First(w => w.All(char.IsAsciiLetter));
        _family.OnOperate(new RuDataFamily.OpCreateFamily { FamilyName = bad });
        _family.OnOperate(new RuDataFamily.OpCreateFamily { FamilyName = "Oak" });
        Assert.Single(_gate.Sent());
        Assert.Contains(Game.Ui.RuUITools.GetLanguage("UIFamilyCreateBadWord"), Toasts);
    }

    [Fact]
    public void A_new_family_name_and_the_end_of_a_disbanding_reach_the_family_record()
    {
        // Chat event 2 with type 2 ends the disbanding, so the record must start in that state for
        // the change to be visible.
        _family.FamilyInfor.currentFamilyState = RuFamilyMemberState.FamilyState_Disbanding;
        Receive(ReplyOf<PK_SC_ChatSystem>(Ok, m => { m.ChatEvent = 2; m.EventType = 2; }));
        Assert.Equal(RuFamilyMemberState.FamilyState_Normal, _family.FamilyInfor.currentFamilyState);

        // The player rename goes first to prove that it is ignored here: just one guild rename
        // event may exist after both packets.
        Receive(Rename(PK_SC_ChangeName.PlayerName, "Hero"));
        Receive(Rename(PK_SC_ChangeName.FamilyName, "Birch"));
        Assert.Equal("Birch", _family.FamilyInfor.Name);
        Assert.Single(_events.OfType<RuDataFamily.EventChangeGuildNameSuccess>());
    }

    /// <summary>
    /// Builds the packet from raw bytes, so its own reading code is exercised too. The order of
    /// writes must match that reader: result as a short, the type as a byte, then the name in a
    /// field of RoleNameBytes.
    /// </summary>
    private static PK_SC_ChangeName Rename(sbyte type, string name)
    {
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteByte((byte)type);
            b.WriteUTF(name, PK_SC_ChangeName.RoleNameBytes);
        });
        return Read<PK_SC_ChangeName>(body);
    }
}
