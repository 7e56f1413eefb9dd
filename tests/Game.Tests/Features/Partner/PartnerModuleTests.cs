/*
 * Drives the partner module with operations and made-up replies, then checks its partners, the
 * recorded events, the log and the packets sent. A test usually loads partners with List, asks
 * with Operate and answers with Receive; partners change on the answer, not on the request.
 * Replies such as a star-up name no partner, so the module pairs each with the oldest request
 * still waiting, and the order of the Receive calls decides whom they reach. The second class
 * loads the same module over tables that lack two rows.
 */
using Game.Features.Partner;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Partner.RuDataPartner;
using static Game.Ui.Player.RuPartnerEvents;
using static Game.Tests.Features.Partner.PartnerWorld;
using Game.Ui.Player;

namespace Game.Tests.Features.Partner;

public sealed class PartnerModuleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no partners or waiting requests leak
    /// between cases. Connect is needed because Sent reads from the gate it creates.
    /// </summary>
    private readonly PartnerWorld _w = new PartnerWorld().Connect();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_list_is_asked_for_once_a_run()
    {
        _w.Operate(new OpGetPartnerInfo());
        _w.Operate(new OpGetPartnerInfo());
        Assert.Equal(["1316"], _w.Sent());
        Assert.False(_w.Partner.IsFirstOpPartnerInfo);
    }

    [Fact]
    public void The_first_list_holds_every_partner_of_the_table_in_order_even_when_refused_and_a_later_one_keeps_them()
    {
        // The refused reply still builds the six partners from the table, but as unowned defaults
        // and without raising an event.
        _w.Receive<PK_SC_GetPartnerInfos>(10002, m => m.PartnerInfoList = [Owned(1002)]);
        Assert.Equal([1001, 1002, 1003, 1004, 1005, 1006], _w.Partner.PartnerInfoDic.Keys);
        var first = _w[1001];
        Assert.False(first.IsGet);
        Assert.Equal(1, first.Level);
        Assert.Equal(-1, first.BattleOrder);
        // Level 1 (50) and White floor 0 (80) of the packaged rows, star 0 adds nothing.
        Assert.Equal(130, first.FightPower);
        Assert.Equal([100111, 100121, 100131, 100141], first.SkillInfoList.Select(s => s.SkillTab!.Id));
        Assert.DoesNotContain(first.SkillInfoList, s => s.IsGot);
        Assert.Empty(_w.EventNames);

        // The unknown 9999 stands first on purpose: it must be logged and skipped without stopping
        // the record of 1002 behind it.
        _w.List(0, Owned(9999), Owned(1002, slot: 1, follow: true, level: 7, star: 2, realm: 1, floor: 1, exp: 30, power: 900));
        // A later list updates the existing objects in place, so a reference taken earlier stays
        // valid.
        Assert.Same(first, _w[1001]);
        var fox = _w[1002];
        Assert.Equal((true, true, true, 1, 7, 2, 1, 1, 30, 900),
            (fox.IsGet, fox.IsBattle, fox.IsFollow, fox.BattleOrder, fox.Level, fox.StarLevel, fox.Realm, fox.RealmLevel, fox.Exp, fox.FightPower));
        Assert.Contains("Erro PartnerId:9999", _w.F.Log.Errors);
        // The world records the partner and the hero module into one list, so this also fixes the
        // order between the two. The index used on the next line relies on it.
        Assert.Equal(["EventRedMask", "EventRefreshItem", "EventFightPowerChange"], _w.EventNames);
        Assert.Equal([fox], ((EventRefreshItem)_w.Events[1]).Infos);
    }

    [Fact]
    public void New_partners_queue_their_pop_up_by_id_after_those_still_waiting()
    {
        // Flag 0 marks an ordinary list, which opens no pop-up even for a partner not owned
        // before.
        _w.List(0, Owned(1004));
        Assert.Empty(_w.Town.GetDynamicPanels());

        _w.List(PK_SC_GetPartnerInfos.NewPartners, Owned(1003));
        _w.List(PK_SC_GetPartnerInfos.NewPartners, Owned(1002), Owned(1001));
        Assert.Equal([(int)RuUIPanelType.UIPanelGetPartner], _w.Town.GetDynamicPanels());
        // Both lists share one panel entry, and its partners are sorted by id across the two: 1003
        // was waiting first, yet 1001 and 1002 from the second list stand ahead of it.
        var shown = Assert.IsType<List<PartnerInfo>>(_w.Town.GetPanelParams((int)RuUIPanelType.UIPanelGetPartner));
        Assert.Equal([1001, 1002, 1003], shown.Select(p => p.Id));
    }

    /// <summary>Hero level, the slots taken before (the first taker follows), the slot 1001 gets, which taker left, what goes out after the reply.</summary>
    public static TheoryData<string, int, int[], int, int, string[]> Placings => new()
    {
        { "first of three open takes slot 0 and is made to follow", 30, [], 0, -1, ["1318 E903000002000000"] },
        { "lowest free number", 30, [0, 2], 1, -1, [] },
        { "every open slot taken: slot 0 makes way", 20, [0, 1], 0, 0, ["1318 E903000002000000"] },
        { "three numbers taken, two open: slot 0 makes way", 20, [0, 1, 2], 0, 0, ["1318 E903000002000000"] },
        { "none open: slot 0 still", 1, [], 0, -1, ["1318 E903000002000000"] },
    };

    /// <summary>
    /// The hero's level decides how many slots are open: three at 30, two at 20, none at 1. With
    /// slots 0 and 2 taken at level 30, 1001 gets slot 1 and nothing more is sent. With 0 and 1
    /// taken at level 20, nothing is free, so 1002 leaves slot 0, 1001 takes it, and a follow
    /// request for 1001 goes out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void Going_into_battle_takes_the_lowest_free_slot_or_replaces_slot_0(string @case, int heroLevel, int[] taken, int slot, int left,
        string[] sent)
    {
        _w.Player.Level = heroLevel;
        int[] others = [1002, 1003, 1004];
        // The first one taken follows already, so a change of the first slot is what moves the follower.
        _w.List(0, taken.Select((s, i) => Owned(others[i], (sbyte)s, follow: i == 0)).Append(Owned(1001)).ToArray());
        // Sent hands over what has gone out since its last call, so this empties it before the
        // step under test.
        _w.Sent();
        _w.Events.Clear();

        _w.Operate(new OperPartner { PartnerId = 1001, OperType = RuOpPartnerType.GoIntoBattle });
        // Bytes E9030000 are 1001 and the zero after them is GoIntoBattle. Only this request has
        // gone out so far; a follow request has to wait for the answer.
        Assert.Equal(["1318 E903000000000000"], _w.Sent());
        // The reply is given nothing but its code, so the slot checked below is the module's own
        // choice.
        _w.Receive<PK_SC_OperaPartner>(10001);

        Assert.True(_w[1001].IsBattle, @case);
        Assert.Equal(slot, _w[1001].BattleOrder);
        // The value of left is an index into others, with -1 meaning that nobody had to go.
        if (left >= 0) Assert.Equal((false, -1), (_w[others[left]].IsBattle, _w[others[left]].BattleOrder));
        Assert.Contains(_w.Events, e => e is RuDataPlayer.EventFightPowerChange);
        Assert.Contains(RuUITools.GetLanguage("UIPartner_GoIntoBattle"), _w.F.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(sent, _w.Sent());
    }

    [Fact]
    public void The_last_fighter_resting_calls_the_follower_back_and_the_replies_settle_it()
    {
        _w.List(0, Owned(1002, slot: 0, follow: true));
        _w.Operate(new OperPartner { PartnerId = 1002, OperType = RuOpPartnerType.HaveRest });
        _w.Receive<PK_SC_OperaPartner>(10001);
        Assert.Equal((false, -1), (_w[1002].IsBattle, _w[1002].BattleOrder));
        // Operation 1 is the rest and 3 the call back, which the module sends by itself because no
        // fighter remains. Its answer is still due, so 1002 goes on following for now.
        Assert.Equal(["1318 EA03000001000000", "1318 EA03000003000000"], _w.Sent());
        Assert.True(_w[1002].IsFollow);

        _w.Receive<PK_SC_OperaPartner>(10001);
        // An id of 0 means that no partner follows.
        Assert.Equal(0, _w.Partner.GetFollowPartnerID());
        Assert.Contains(_w.Events, e => e is EventOperPartner { PartnerId: 1002, OperType: RuOpPartnerType.CallBack });
    }

    [Fact]
    public void Follow_moves_the_follower_and_a_refused_change_changes_nothing()
    {
        _w.List(0, Owned(1002, slot: 0, follow: true), Owned(1003, slot: 1));
        // Both requests are waiting when the first answer comes. The refusal belongs to the rest,
        // so 1003 keeps fighting; the success that follows belongs to the follow request.
        _w.Operate(new OperPartner { PartnerId = 1003, OperType = RuOpPartnerType.HaveRest });
        _w.Operate(new OperPartner { PartnerId = 1003, OperType = RuOpPartnerType.Follow });
        _w.Receive<PK_SC_OperaPartner>(10002);
        Assert.True(_w[1003].IsBattle);
        _w.Receive<PK_SC_OperaPartner>(10001);
        Assert.Equal(1003, _w.Partner.GetFollowPartnerID());
        Assert.False(_w[1002].IsFollow);
    }

    [Fact]
    public void A_refused_level_up_keeps_the_partner_and_frees_the_view()
    {
        _w.List(0, Owned(1001, level: 4, exp: 20, power: 300));
        _w.Events.Clear();
        _w.Operate(new OperLevelUp { PartnerId = 1001, ItemId = 2007, ItemNum = 2, IsShowPW = true });
        // The refused reply carries tempting values, which must not reach the partner.
        _w.Receive<PK_SC_LevelUpPartner>(10002, m => (m.Level, m.Exp, m.FightPower) = (9, 0, 999));
        Assert.Equal((4, 20, 300), (_w[1001].Level, _w[1001].Exp, _w[1001].FightPower));
        Assert.Equal(1001, Assert.IsType<EventLevelUpFailed>(Assert.Single(_w.Events)).PartnerId);

        _w.Operate(new OperLevelUp { PartnerId = 1001, ItemId = 2007, ItemNum = 2, IsShowPW = true });
        _w.Receive<PK_SC_LevelUpPartner>(10001, m => (m.Level, m.Exp, m.FightPower) = (5, 10, 420));
        Assert.Equal((5, 10, 420), (_w[1001].Level, _w[1001].Exp, _w[1001].FightPower));
        // The events were not cleared between the two attempts, so the failure of the first one
        // leads the list. The power event is there because the request asked for it and the power
        // rose from 300 to 420.
        Assert.Equal(["EventLevelUpFailed", "EventParnterFPChange", "EventRedMask", "EventLevelUpSucc", "EventRefreshItem"], _w.EventNames);
        Assert.Contains("ui 503316", _w.F.Events);
    }

    [Fact]
    public void Two_star_ups_in_flight_land_each_on_its_own_partner_and_a_refusal_takes_its_entry_off()
    {
        _w.List(0, Owned(1001, power: 100), Owned(1002, power: 200), Owned(1003, power: 300));
        _w.Operate(new OperStarUp { PartnerId = 1001 });
        _w.Operate(new OperStarUp { PartnerId = 1002 });
        _w.Operate(new OperStarUp { PartnerId = 1003 });
        // The answers go to 1001, 1002 and 1003 in turn. Had the refusal left its entry waiting,
        // the third answer would have landed on 1002 and 1003 would still have no star.
        _w.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (1, 150));
        _w.Receive<PK_SC_StarUp>(10002, m => (m.StarLevel, m.FightPower) = (1, 250));
        _w.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (2, 350));
        Assert.Equal([(1, 150), (0, 200), (2, 350)], new[] { 1001, 1002, 1003 }.Select(id => (_w[id].StarLevel, _w[id].FightPower)));
        // LastFightPower is the power before the rise, so the successes report 100 and 300 and not
        // the new 150 and 350.
        Assert.Equal([100, 300], _w.Events.OfType<EventStarUpSucc>().Select(e => e.LastFightPower));
    }

    [Fact]
    public void Realm_and_skill_replies_in_flight_land_on_their_own_partners()
    {
        _w.List(0, Owned(1001, level: 9), Owned(1002, level: 9));
        _w.Operate(new OperRealmUp { PartnerId = 1001 });
        _w.Operate(new OperRealmUp { PartnerId = 1002 });
        // The operation is given a slot index and a skill row but no partner id, and its answer
        // must still find 1001.
        _w.Operate(new OperSkillLevelUp { Index = 0, SkillTab = _w[1001].SkillInfoList[0].SkillTab });
        _w.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (1, 0, 500));
        _w.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (0, 1, 250));
        _w.Receive<PK_SC_LevelUpPartnerSkill>(10001, m => (m.PartnerSkillLevelId, m.FightPower) = (100112, 700));

        // Power is 700 and not 500 because the skill answer came after the realm answer and each
        // sets the total outright.
        Assert.Equal((1, 0, 700), (_w[1001].Realm, _w[1001].RealmLevel, _w[1001].FightPower));
        Assert.Equal((0, 1, 250), (_w[1002].Realm, _w[1002].RealmLevel, _w[1002].FightPower));
        Assert.Equal((100112, true), (_w[1001].SkillInfoList[0].SkillTab!.Id, _w[1001].SkillInfoList[0].IsGot));
        var realms = _w.Events.OfType<EventRealmLevelUpSucc>().ToList();
        // Going from realm 0 to realm 1 counts as a new realm and reports the skill it opens; 1002
        // gained a floor within realm 0, so its flag is false.
        Assert.Equal((true, 1001, 100111), (realms[0].IsUpNewRealm, realms[0].PartnerId, realms[0].OpendSkillId));
        Assert.Equal((false, 0), (realms[1].IsUpNewRealm, realms[1].PartnerId));
    }

    [Fact]
    public void A_rebirth_keeps_the_stars_and_unlearns_the_realm_skills()
    {
        _w.List(0, Owned(1001, level: 9, star: 2, realm: 2, floor: 1, exp: 40, power: 2000));
        // The entries carry skill row ids and no partner. Each finds its partner and slot through
        // its row: 100112 replaces 100111 in the first slot, 100121 fills the second.
        _w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100112), new(100121)]);
        Assert.Equal([true, true, false, false], _w[1001].SkillInfoList.Select(s => s.IsGot));

        _w.Operate(new OperRebirthPartner { ParnterID = 1001, IsFree = true });
        Assert.Equal("1339 E903000001", _w.Sent().Last());
        // A rebirth answer has no fields beyond its code, so the module works out the reset values
        // and the new power itself.
        _w.Receive<PK_SC_RebirthPartner>(10001);
        var info = _w[1001];
        Assert.Equal((1, 0, 0, 0, 2), (info.Level, info.Exp, info.Realm, info.RealmLevel, info.StarLevel));
        Assert.Equal([100111, 100121, 100131, 100141], info.SkillInfoList.Select(s => s.SkillTab!.Id));
        Assert.DoesNotContain(info.SkillInfoList, s => s.IsGot);
        // Level 1 (50), White floor 0 (80) and stars 0 to 2 (0 + 120 + 240).
        Assert.Equal(490, info.FightPower);
    }

    /// <summary>
    /// The rows are delegates because they need the world of the running test. In the first one the
    /// valid 100112 comes before the missing row and still must not be learned, so a list counts as
    /// a whole or not at all.
    /// </summary>
    public static TheoryData<string, Action<PartnerWorld>> BadReplies => new()
    {
        { "skill list naming a missing row", w => w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100112), new(424242)]) },
        {
            "skill-up naming a missing row", w =>
            {
                w.Operate(new OperSkillLevelUp { Index = 0, SkillTab = w[1001].SkillInfoList[0].SkillTab });
                w.Receive<PK_SC_LevelUpPartnerSkill>(10001, m => (m.PartnerSkillLevelId, m.FightPower) = (424242, 9));
            }
        },
        {
            "star-up of a partner the module lacks", w =>
            {
                w.Operate(new OperStarUp { PartnerId = 424242 });
                w.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (3, 9));
            }
        },
        { "reply with nothing asked", w => w.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (3, 9)) },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_reply_naming_what_the_tables_lack_logs_and_changes_nothing(string @case, Action<PartnerWorld> act)
    {
        _w.List(0, Owned(1001, power: 100));
        _w.Events.Clear();
        act(_w);
        Assert.True(_w.Events.Count == 0, @case);
        Assert.Equal((0, 100), (_w[1001].StarLevel, _w[1001].FightPower));
        Assert.DoesNotContain(_w[1001].SkillInfoList, s => s.IsGot);
        // Three rows log the unknown id 424242; the reply that nobody asked for logs the missing
        // request instead.
        Assert.Contains(_w.F.Log.Lines, l => l.Text.Contains("424242") || l.Text.Contains("no request waiting"));
    }
}

/// <summary>A partner table missing the Stone Warden's White floor 0 and its level 1.</summary>
public sealed class PartnerTableFaultTests : IDisposable
{
    private static readonly string Content = Engine.Application.ContentLocator.FindContentFolder();
    /// <summary>
    /// No Connect here: replies are handed straight to the modules, and this test never reads what
    /// was sent.
    /// </summary>
    private readonly PartnerWorld _w = new(files: [Without("PartnerRealm.txt", "100100\t"), Without("PartnerLevel.txt", "100101\t")]);

    /// <summary>
    /// Returns the table's path and its text without the lines that begin with rowStart. Callers
    /// end the id with a tab, so that 100100 does not also match a longer id starting with the same
    /// digits.
    /// </summary>
    private static (string, string) Without(string table, string rowStart) =>
        ("Config/" + table, string.Join("\r\n", File.ReadAllText(Path.Combine(Content, "Config", table)).Split("\r\n").Where(l => !l.StartsWith(rowStart, StringComparison.Ordinal))));

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_partner_without_its_level_or_white_floor_row_logs_its_id_and_counts_them_as_0()
    {
        // An empty list is enough to build the partners from the tables.
        _w.List(0);
        // Only its stars from 0 count: star 0 adds nothing.
        Assert.Equal(0, _w[1001].FightPower);
        // The fault stays with its partner: 1002 still gets its full 50 + 80.
        Assert.Equal(130, _w[1002].FightPower);
        Assert.Contains("Partner 1001 has no row of level 1.", _w.F.Log.Errors);
        Assert.Contains("Partner 1001 has no row of White floor 0.", _w.F.Log.Errors);
    }
}
