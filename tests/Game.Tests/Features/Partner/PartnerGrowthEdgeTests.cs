using Game.Features.Partner;
using Game.Config;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

/// <summary>
/// The growth checks at their edges, on the Wind Blade (1001): its White floor 0 needs level 1 and two 2008, its first
/// skill level 3 and 2000 gold, its first level 100 experience.
/// </summary>
public sealed class PartnerGrowthEdgeTests : IDisposable
{
    private const RuPartnerFlag Star = RuPartnerFlag.CanStarUp, Realm = RuPartnerFlag.CanRealmUp, Level = RuPartnerFlag.CanLevelUp,
        Skill = RuPartnerFlag.CanSkillUp;

    private readonly PartnerWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Partner level, experience, the hero's gold, a level item at hand → flags.</summary>
    public static TheoryData<string, int, int, long, bool, RuPartnerFlag> Flags => new()
    {
        { "at the level its floor needs", 1, 0, 0, true, Star | Realm | Level },
        { "at the level its skill needs, with the gold it costs", 3, 0, 2000, true, Star | Realm | Level | Skill },
        { "a gold piece short of the skill", 3, 0, 1999, true, Star | Realm | Level },
        { "below the level its skill needs", 2, 0, 2000, true, Star | Realm | Level },
        { "experience exactly filling its level, no item at hand", 1, 100, 0, false, Star | Realm | Level },
        { "experience short of its level, no item at hand", 1, 99, 0, false, Star | Realm },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void The_red_flags_hold_at_the_edge_of_each_need(string @case, int level, int exp, long gold, bool levelItem, RuPartnerFlag flags)
    {
        _w.Hold(2003, 5);
        _w.Hold(2008, 2);
        if (levelItem) _w.Hold(2007, 1);
        _w.Player.Gold = gold;
        _w.List(0, Owned(1001, slot: 0, level: level, exp: exp));
        _w.Receive<PK_SC_PartnerSkillInfos>(10001, m => m.SkillInfoList = [new(100111)]);
        Assert.True(_w[1001].RedState == flags, $"{@case}: {_w[1001].RedState}");
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    public void The_guide_and_the_chat_mark_take_a_floor_with_exactly_its_level_and_material(int level, int held, bool can)
    {
        _w.Hold(2008, held);
        _w.List(0, Owned(1001, slot: 0, level: level));
        Assert.Equal(can, _w.Partner.CanLeaderFloorUpPartner());
        // The chat mark names what the floor needs, held or not.
        Assert.Equal((2008, 2), _w.Partner.LessRealmUpBattleWrapper() is { } m ? (m.ItemId, m.Num) : default);
        var skip = Assert.Single(new RuPartnerGuideConditions().SkipChecks);
        Assert.Equal((RuGuideCompleteConditon.Pet, !can), (skip.Condition, skip.Skips("")));
    }
}
