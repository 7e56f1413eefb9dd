/*
 * Checks the rules that decide whether a partner can grow, what its attributes come to, and what a
 * rebirth pays back. Tests fill the bag and set the hero, then feed in a partner list and, where
 * skills matter, a skill reply, and query the partner data without opening a panel. The second
 * class works with its own level-item table, so its refunds can be worked out by hand. Where a
 * theory compares a flag or a string, it puts the case name in the failure message.
 */
using Game.Features.Partner;
using static Game.Features.Partner.RuDataPartner;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

public sealed class PartnerGrowthTests : IDisposable
{
    /// <summary>
    /// Every growth flag a partner can earn here; the cases take one away with a mask, as in All
    /// &amp; ~CanStarUp.
    /// </summary>
    private const RuPartnerFlag All = RuPartnerFlag.CanStarUp | RuPartnerFlag.CanRealmUp | RuPartnerFlag.CanLevelUp | RuPartnerFlag.CanSkillUp;

    private readonly PartnerWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Fills the bag with every star, realm and level material partner 1001 needs, and the hero's purse.</summary>
    private void HoldEverything()
    {
        _w.Hold(2003, 50);
        _w.Hold(2008, 50);
        _w.Hold(2007, 5);
        _w.Player.Gold = 1_000_000;
    }

    /// <summary>
    /// Partner list and hero level lead to the flags of partner 1001, whichever partners are
    /// listed. The first case owns only 1002, so 1001 must stay at UnAble despite a full bag. The
    /// others change one limit at a time, and the last fails realm and skill together.
    /// </summary>
    public static TheoryData<string, PK_SC_GetPartnerInfos.PartnerInfo[], int, RuPartnerFlag> Flags => new()
    {
        { "not owned, whatever the bag holds", [Owned(1002)], 30, RuPartnerFlag.UnAble },
        { "owned with a learnt skill and everything at hand", [Owned(1001, level: 5)], 30, All },
        { "at the hero's level", [Owned(1001, level: 5)], 5, All & ~RuPartnerFlag.CanLevelUp },
        { "at its last star", [Owned(1001, level: 5, star: 3)], 30, All & ~RuPartnerFlag.CanStarUp },
        { "below the levels the realm floor and the skill need", [Owned(1001, level: 2, realm: 1)], 30, RuPartnerFlag.CanStarUp | RuPartnerFlag.CanLevelUp },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Red_flags_follow_what_the_partner_can_do_next(string @case, PK_SC_GetPartnerInfos.PartnerInfo[] list, int heroLevel,
        RuPartnerFlag flags)
    {
        HoldEverything();
        _w.Player.Level = heroLevel;
        _w.List(0, list);
        // The skill reply follows the list in each case, so a missing skill flag comes from
        // ownership or level and not from an unlearnt skill.
        _w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100111)]);
        Assert.True(_w[1001].RedState == flags, $"{@case}: {_w[1001].RedState}");
        Assert.Equal(RuPartnerFlag.UnAble, PartnerInfo.GetPartnerRedFlag(null));
    }

    /// <summary>
    /// The floors are added before the star rate: (800 + 20) x 1.35 = 1107 and (60 + 40) x 1.35 =
    /// 135, while 24 x 1.35 = 32.4 is cut to 32. The first result needs no owned partner, as no
    /// list has arrived yet.
    /// </summary>
    [Fact]
    public void Base_attributes_add_the_realm_floors_apply_the_star_rate_truncated_and_add_learnt_skills()
    {
        // Level 2: 800 hit points, 24 damage, 60 armour; White floors 0 and 1 add 20 hit points and 40 armour; star 3 rates 1.35.
        Assert.Equal((1107, 32, 135), Attr(_w.Partner.GetBaseAttr(2, 3, 1001, 0, 1)));
        // The learnt skill adds 10 damage after the rate, giving 32 + 10 = 42. Inside the rate the
        // same 10 would give 34 x 1.35, cut to 45.
        _w.List(0, Owned(1001));
        _w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100111)]);
        Assert.Equal((1107, 42, 135), Attr(_w.Partner.GetBaseAttr(2, 3, 1001, 0, 1)));
    }

    /// <summary>
    /// Reduces the attributes to hit points, damage and armour, in that order, so one tuple
    /// compares all three.
    /// </summary>
    private static (int, int, int) Attr(AttrInfo a) => (a.BaseHp, a.BaseFightPower, a.BaseARM);

    [Fact]
    public void The_highest_star_counts_the_rows_and_a_partner_the_tables_lack_logs()
    {
        Assert.Equal(3, _w.Partner.GetMaxStar(1001));
        Assert.Equal(0, _w.Partner.GetMaxStar(77));
        // The text must match the log letter for letter, spelling included.
        Assert.Contains("ParnterID doesn`t contains77", _w.F.Log.Errors);
    }

    /// <summary>Held item, hero level, the partner list → whether the guide may lead the leading partner to a level-up.</summary>
    public static TheoryData<string, int, int, PK_SC_GetPartnerInfos.PartnerInfo[], bool> LeaderLevels => new()
    {
        { "the second level item at hand and experience to gain", 2007, 30, [Owned(1002, level: 2), Owned(1001, level: 5)], true },
        { "only the first level item at hand", 2006, 30, [Owned(1001, level: 5)], false },
        { "no partner owned", 2007, 30, [], false },
        { "the leader at the hero's level", 2007, 5, [Owned(1001, level: 5)], false },
        { "the leader at his last level", 2007, 30, [Owned(1001, level: 10)], false },
        { "the leader's experience already fills the level", 2007, 30, [Owned(1001, level: 5, exp: 2500)], false },
    };

    [Theory]
    [MemberData(nameof(LeaderLevels))]
    public void The_guide_level_check_needs_the_leader_below_the_hero_with_room_and_the_second_item(string @case, int item, int heroLevel,
        PK_SC_GetPartnerInfos.PartnerInfo[] list, bool can)
    {
        // Hero level and table vary by case, so each builds its own world instead of using the
        // shared one. The order of the rows matters: 2006 comes first and 2007 second, and only
        // holding the second satisfies the check.
        using var w = new PartnerWorld(heroLevel, [("Config/PartnerLevelItem.txt", "id\tpillExp\n2006\t1000\n2007\t100\n")]);
        w.Hold(item, 1);
        w.List(0, list);
        Assert.True(w.Partner.CanLeaderPartner() == can, @case);
    }

    [Fact]
    public void The_guide_level_check_needs_two_level_items_in_the_table()
    {
        // Item 2007 is held, but it is the only row, so there is no second item to look for and
        // the answer is false.
        using var w = new PartnerWorld(files: [("Config/PartnerLevelItem.txt", "id\tpillExp\n2007\t100\n")]);
        w.Hold(2007, 1);
        w.List(0, Owned(1001, level: 5));
        Assert.False(w.Partner.CanLeaderPartner());
    }

    [Fact]
    public void The_guide_floor_check_fails_once_any_owned_partner_has_a_floor()
    {
        // Five 2008 cover the two that the first floor needs, and partner 1001 is at the level it
        // asks for. The second list raises that partner to floor 1 at the same level, and the
        // answer turns false.
        _w.Hold(2008, 5);
        _w.List(0, Owned(1002, level: 9), Owned(1001, level: 1));
        Assert.True(_w.Partner.CanLeaderFloorUpPartner());
        _w.List(0, Owned(1001, level: 1, floor: 1));
        Assert.False(_w.Partner.CanLeaderFloorUpPartner());
    }

    [Fact]
    public void The_chat_mark_names_the_first_fighter_able_to_rise()
    {
        // Neither fighter meets the level for its next floor, so there is nothing to name. Raising
        // 1001 to level 9 makes its floor reachable, and the mark then names six 2008 although the
        // bag holds none.
        _w.List(0, Owned(1001, slot: 1, level: 1, realm: 1), Owned(1002, slot: 0, level: 1, floor: 1));
        Assert.Null(_w.Partner.LessRealmUpBattleWrapper());
        _w.List(0, Owned(1001, slot: 1, level: 9, realm: 1));
        Assert.Equal((2008, 6), _w.Partner.LessRealmUpBattleWrapper() is { } m ? (m.ItemId, m.Num) : default);
    }
}

/// <summary>Rebirth refunds over a level-item table of 100 and 1000 experience.</summary>
public sealed class PartnerRebirthRefundTests : IDisposable
{
    /// <summary>
    /// The large item stands first in the table, yet the refunds list the small one first, as the
    /// expected strings show.
    /// </summary>
    private readonly PartnerWorld _w = new(files: [("Config/PartnerLevelItem.txt", "id\tpillExp\n2006\t1000\n2007\t100\n")]);

    public void Dispose() => _w.Dispose();

    /// <summary>Level (level 3 pays back 500 experience), experience, realm, floor → items and counts.</summary>
    public static TheoryData<string, int, int, sbyte, int, string> Refunds => new()
    {
        { "2150 in items of 100 and 1000", 3, 1650, 0, 0, "2007x2 2006x2" },
        { "nothing spent", 1, 0, 0, 0, "" },
        { "exactly one large item", 1, 1000, 0, 0, "2006x1" },
        { "a remainder below the smallest item rounds up", 1, 30, 0, 0, "2007x1" },
        { "a realm floor adds its materials", 1, 0, 0, 1, "2008x2" },
    };

    /// <summary>
    /// For the first case 500 + 1650 = 2150: two items of 1000 leave 150, and the rest is rounded
    /// up to two of 100. Exactly 1000 leaves nothing, so no small item is listed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refunds))]
    public void A_rebirth_pays_experience_back_largest_first_then_realm_materials(string @case, int level, int exp, sbyte realm, int floor,
        string items)
    {
        _w.List(0, Owned(1001, level: level, exp: exp, realm: realm, floor: floor));
        // Joining in the returned order makes the order of the refund part of the check, not just
        // the counts.
        var refund = string.Join(" ", _w.Partner.GetRebirthMaterial(_w[1001]).Select(m => $"{m.ItemId}x{m.Num}"));
        Assert.True(refund == items, $"{@case}: {refund}");
    }

    [Fact]
    public void Learnt_skills_pay_their_gold_back_last()
    {
        _w.List(0, Owned(1001, realm: 1));
        _w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100112)]);
        // Gold is found by its place at the end of the list, so a new kind of refund appended
        // after it would break this test. The amount is only required to be positive.
        var last = _w.Partner.GetRebirthMaterial(_w[1001]).Last();
        Assert.Equal(GoldItemID, last.ItemId);
        Assert.True(last.Num > 0);
    }
}
