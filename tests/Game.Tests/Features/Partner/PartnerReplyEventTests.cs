/*
 * Pins down what the panels learn from each answered request. The constructor loads two partners
 * and clears what that recorded; a row of Answers then sends an operation and its reply, and Told
 * turns the recorded sounds, hints and events into short strings to compare. Nearly all rows check
 * one answer in isolation, and the final test follows a rest, a new realm and an empty list
 * through one world.
 */
using Game.Features.Partner;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Player;
using static Game.Features.Partner.RuDataPartner;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

/// <summary>
/// What each answered request tells the panels, in order: the events with the fields they read, the sounds and the
/// hints, over the Wind Blade (1001, level 9, power 100) fighting in slot 0 and the Fox Archer (1002) resting.
/// </summary>
public sealed class PartnerReplyEventTests : IDisposable
{
    private readonly PartnerWorld _w = new PartnerWorld().Connect();

    public PartnerReplyEventTests()
    {
        _w.List(0, Owned(1001, slot: 0, level: 9, power: 100), Owned(1002, level: 9, power: 200));
        _w.Events.Clear();
        _w.F.Events.Clear();
        // Toasts are counted instead of cleared, and Told skips this many.
        _toastsBefore = _w.F.Tips.Toasts.Count;
    }

    private readonly int _toastsBefore;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Lists sounds first, then hints, then events, so order is checked within each kind but not
    /// between them. An event without a case falls through to its type name, which starts with
    /// "Event", and the last filter drops it; the hero's power change goes that way. To have a new
    /// event checked, give it a case here. The query is lazy and reads the recordings afresh each
    /// time it is enumerated.
    /// </summary>
    private IEnumerable<string> Told() =>
        _w.F.Events.Where(e => e.StartsWith("ui ", StringComparison.Ordinal)).Concat(_w.F.Tips.Toasts.Skip(_toastsBefore).Select(t => "hint " + t.Tips)).Concat(
            _w.Events.Select(e => e switch
            {
                EventRedMask => "red",
                EventRefreshItem r => $"items {string.Join(",", r.Infos.Select(i => i.Id))} {r.NeedRefresh}",
                EventParnterFPChange p => $"power {p.OldPower}>{p.NewPower} {p.IsInBattle}",
                RuPartnerEvents.EventStarUpSucc s => $"star {s.PartnerId} {s.LastFightPower}",
                RuPartnerEvents.EventOperPartner o => $"oper {o.PartnerId} {o.OperType}",
                EventLevelUpSucc l => $"level {l.PartnerId}",
                EventLevelUpFailed l => $"level refused {l.PartnerId}",
                EventRefreshSkillInfos => "skills",
                EventSkillUp s => $"skill-up {s.Index}",
                EventRealmLevelUpSucc r => $"realm {r.IsUpNewRealm} {r.PartnerId} {r.OpendSkillId}",
                EventRebirth => "rebirth",
                EventGetPartnerExp x => $"exp {x.PartnerId}",
                _ => e.GetType().Name,
            }).Where(e => e.StartsWith("Event", StringComparison.Ordinal) is false));

    public static TheoryData<string, Action<PartnerWorld>, string[]> Answers => new()
    {
        {
            "star", w =>
            {
                // The power event carries the old and the new total and whether the partner is
                // fighting; 1001 holds slot 0, hence True.
                w.Operate(new OperStarUp { PartnerId = 1001 });
                w.Receive<PK_SC_StarUp>(10001, m => (m.StarLevel, m.FightPower) = (1, 150));
            },
            ["power 100>150 True", "red", "items 1001 True", "star 1001 100"]
        },
        {
            "level shown", w =>
            {
                w.Operate(new OperLevelUp { PartnerId = 1001, ItemId = 2007, ItemNum = 1, IsShowPW = true });
                w.Receive<PK_SC_LevelUpPartner>(10001, m => (m.Level, m.Exp, m.FightPower) = (10, 0, 120));
            },
            ["ui " + SoundLevelUp, "power 100>120 True", "red", "level 1001", "items 1001 True"]
        },
        {
            "level not shown", w =>
            {
                // The power rises from 200 to 220 here too, but the request did not ask for it to
                // be shown, so no power entry is expected.
                w.Operate(new OperLevelUp { PartnerId = 1002, ItemId = 2007, ItemNum = 1 });
                w.Receive<PK_SC_LevelUpPartner>(10001, m => (m.Level, m.Exp, m.FightPower) = (10, 0, 220));
            },
            ["ui " + SoundLevelUp, "red", "level 1002", "items 1002 True"]
        },
        {
            "level without a gain", w =>
            {
                // The request asks for the power to be shown, but 100 stays 100, so there is
                // nothing to announce.
                w.Operate(new OperLevelUp { PartnerId = 1001, ItemId = 2007, ItemNum = 1, IsShowPW = true });
                w.Receive<PK_SC_LevelUpPartner>(10001, m => (m.Level, m.Exp, m.FightPower) = (9, 5, 100));
            },
            ["ui " + SoundLevelUp, "red", "level 1001", "items 1001 True"]
        },
        {
            "skill-up", w =>
            {
                // Unlike a star or level rise, a skill-up sends its items event with NeedRefresh
                // false and adds the skills event.
                w.Operate(new OperSkillLevelUp { Index = 0, SkillTab = w[1001].SkillInfoList[0].SkillTab });
                w.Receive<PK_SC_LevelUpPartnerSkill>(10001, m => (m.PartnerSkillLevelId, m.FightPower) = (100112, 700));
            },
            ["ui " + SoundSkillUp, "power 100>700 True", "red", "items 1001 False", "skills", "skill-up 0"]
        },
        {
            "skill-up refused", w =>
            {
                // A refusal yields a single hint, whose language key is the result code itself,
                // and the level and power in the reply are ignored.
                w.Operate(new OperSkillLevelUp { Index = 0, SkillTab = w[1001].SkillInfoList[0].SkillTab });
                w.Receive<PK_SC_LevelUpPartnerSkill>(10002, m => (m.PartnerSkillLevelId, m.FightPower) = (100112, 700));
            },
            ["hint 10002"]
        },
        { "skill list", w => w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100112)]), ["red", "items 1001 False", "skills"] },
        { "empty skill list", w => w.Receive<PK_SC_PartnerSkillInfos>(10001), ["items  False", "skills"] },
        {
            "realm", w =>
            {
                // Realm 1 opens the first skill, so the event names 100111 beside the flag for a
                // new realm.
                w.Operate(new OperRealmUp { PartnerId = 1001 });
                w.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (1, 0, 500));
            },
            ["power 100>500 True", "red", "items 1001 True", "realm True 1001 100111"]
        },
        {
            "rebirth", w =>
            {
                // The reply brings no numbers, so the panels are told to read the partner's
                // experience again, through the exp entry at the end.
                w.Operate(new OperRebirthPartner { ParnterID = 1002 });
                w.Receive<PK_SC_RebirthPartner>(10001);
            },
            ["red", "rebirth", "items 1002 True", "exp 1002"]
        },
        {
            "rebirth refused", w =>
            {
                w.Operate(new OperRebirthPartner { ParnterID = 1002 });
                w.Receive<PK_SC_RebirthPartner>(10002);
            },
            ["hint 10002"]
        },
        {
            "rest", w =>
            {
                // The hint is given by its key here and translated in the test method. A rest
                // raises no red-mark event, unlike the upgrades.
                w.Operate(new OperPartner { PartnerId = 1001, OperType = RuOpPartnerType.HaveRest });
                w.Receive<PK_SC_OperaPartner>(10001);
            },
            ["hint UIPartner_HaveARest", "items 1001 True", "oper 1001 HaveRest"]
        },
        {
            "follow", w =>
            {
                // Following changes no power and no slot, so neither an items event nor a hint is
                // expected.
                w.Operate(new OperPartner { PartnerId = 1002, OperType = RuOpPartnerType.Follow });
                w.Receive<PK_SC_OperaPartner>(10001);
            },
            ["oper 1002 Follow"]
        },
        { "list", w => w.List(0, Owned(1002, level: 3)), ["red", "items 1002 True"] },
        { "empty list of new partners", w => w.List(1), ["red", "items  True"] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_tells_the_panels_in_order(string @case, Action<PartnerWorld> act, string[] told)
    {
        act(_w);
        // A hint is written by its language key, read once the tables are loaded.
        told = [.. told.Select(t => t.StartsWith("hint ", StringComparison.Ordinal) ? "hint " + RuUITools.GetLanguage(t[5..]) : t)];
        // Both sequences must match in length and order; the message prints what was told, since a
        // bare false would not show which entry differs.
        Assert.True(told.SequenceEqual(Told()), $"{@case}: {string.Join(" | ", Told())}");
    }

    [Fact]
    public void A_rest_takes_the_partner_off_the_heros_power_and_a_new_realm_learns_the_skill_it_opens()
    {
        // Only fighting partners count towards the hero, so resting 1001 must change this total.
        long before = _w.Player.FightPower;
        _w.Operate(new OperPartner { PartnerId = 1001, OperType = RuOpPartnerType.HaveRest });
        _w.Receive<PK_SC_OperaPartner>(10001);
        Assert.NotEqual(before, _w.Player.FightPower);

        _w.Operate(new OperRealmUp { PartnerId = 1002 });
        _w.Receive<PK_SC_PartnerRealmInfos>(10001, m => (m.Realm, m.RealmLevel, m.FightPower) = (1, 0, 500));
        // The realm answer alone marks the first skill as learned; no skill reply is received in
        // between.
        Assert.Equal([true, false, false, false], _w[1002].SkillInfoList.Select(s => s.IsGot));
        _w.List(1);
        // A list flagged as new partners but holding none must not queue the pop-up, so the panel
        // has no parameters.
        Assert.Null(_w.Town.GetPanelParams((int)RuUIPanelType.UIPanelGetPartner));
    }
}
