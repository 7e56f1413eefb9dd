/*
 * Checks the two figures that sum up a hero, damage per second and toughness, and the packets and
 * data built around them. The formulas are called directly on a property set and a final set made
 * by hand, so each expected number can be worked out on paper. The level table has one row, which
 * leaves other levels without a resistance rate and leads to the zero divisor cases. The remaining
 * tests cover byte layout, remedies and the total set of an empty preset.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class DpsToughnessTests : IDisposable
{
    /// <summary>
    /// The row for a monk of level 1. A monk of level 2 finds no row here.
    /// </summary>
    private readonly PlayerWorld _w = new((RuCfgLevelUp.Id, [["id", "resistanceRate"], ["1001", "100"]]));

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A main attribute adds a thousandth per point: 100 damage with 500 dexterity gives 100 * 1.5
    /// = 150. The extra 900 in some rows belongs to an attribute the profession must ignore. The
    /// result for every factor is 1000 * 1.5 * 1.1 (critical hits, 0.5 * 0.2) * 1.2 * 1.1 * 1.2 =
    /// 2613.6, rounded to 2614, which fits two of the three bonuses of 10 being added together
    /// before they multiply.
    /// </summary>
    public static TheoryData<string, RuCharJob, Action<VSCharProperty>, long> Damages => new()
    {
        { "halves go to even, down", RuCharJob.Monk, p => p.Damage = 100.5, 100 },
        { "halves go to even, up", RuCharJob.Monk, p => p.Damage = 101.5, 102 },
        { "a monk hits with dexterity", RuCharJob.Monk, p => (p.Damage, p.DEX, p.STR) = (100, 500, 900), 150 },
        { "a shooter with dexterity", RuCharJob.Shooter, p => (p.Damage, p.DEX) = (100, 500), 150 },
        { "a soldier with strength", RuCharJob.Soldier, p => (p.Damage, p.STR, p.DEX) = (100, 500, 900), 150 },
        { "a mage with intelligence", RuCharJob.Mage, p => (p.Damage, p.INT) = (100, 1000), 200 },
        {
            "every factor", RuCharJob.Monk, p =>
            {
                (p.Damage, p.DEX, p.CritHitDamage, p.CritHitChance) = (1000, 500, 500, 200);
                (p.FireDamageBonus, p.PhyiscDamageBonus, p.IncreaseDamageForElite, p.AttackSpeedBonus) = (10, 10, 10, 20);
            },
            2614
        },
        { "no profession has no main attribute", RuCharJob.None, p => (p.Damage, p.DEX, p.STR, p.INT) = (100, 500, 500, 500), 100 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_per_second_multiplies_its_factors_and_rounds_half_to_even(string @case, RuCharJob job, Action<VSCharProperty> set, long dps)
    {
        var property = new VSCharProperty();
        set(property);
        Assert.True(dps == _w.Player.RoleDamagePerSecond(property, new VSCharProperty.FinalData(), job), @case);
        // The error must appear for the missing profession and for no other, though a number is
        // returned in both cases.
        Assert.Equal(job == RuCharJob.None, _w.Log.Errors.Contains("Never Get Here!!"));
    }

    /// <summary>
    /// Gives all nine resistances the same value, so the result does not depend on how they are
    /// weighed against each other.
    /// </summary>
    private static VSCharProperty.FinalData Final(double maxHp, double resistance) => new()
    {
        MaxHP = maxHp, Arm = 50,
        PhyiscResistance = resistance, ColdResistance = resistance, FireResistance = resistance, LightningResistance = resistance,
        PoisonResistance = resistance, FofaResistance = resistance, DaofaResistance = resistance, HundunResistance = resistance,
        HunpoResistance = resistance,
    };

    [Fact]
    public void Toughness_weighs_armour_and_health_against_the_level()
    {
        // Worked through, 120000 / 1030301 * 100 is about 11.65, and with 200 added that is
        // 211.65, which rounds to 212.
        var property = new VSCharProperty { BlockChance = 10, BlockAmount = 100 };
        // E = 50 + 10, H = 1000 / (1 - 100 / 200); T = 60 * 2000 / 101^3 * 100 + 200
        Assert.Equal(212, _w.Player.RoleToughness(property, Final(1000, 100), RuCharJob.Monk, 1));
        // Life regained and the reduction against elites are set high on purpose: the result stays
        // 212, so neither takes part in toughness.
        property.LifePerSecond = 1000;
        property.ReduceDamageFromElite = 100;
        Assert.Equal(212, _w.Player.RoleToughness(property, Final(1000, 100), RuCharJob.Monk, 1));
        Assert.DoesNotContain(_w.Log.Lines, l => l.Level != Engine.LogLevel.Info);
    }

    [Theory]
    [InlineData(1000, 100, 2)]
    [InlineData(0, 100, 1)]
    [InlineData(1000, 0, 2)]
    public void A_zero_divisor_gives_zero_and_a_log_line(double maxHp, double resistance, int level)
    {
        // At level 2 the rate is missing. With resistance 100 the reduction is then 100 / 100 = 1,
        // and health is divided by 1 - 1 = 0; with resistance 0 it is already 0 / 0. Both must end
        // as 0 and not as infinity or NaN.
        Assert.Equal(0, _w.Player.RoleToughness(new VSCharProperty(), Final(maxHp, resistance), RuCharJob.Monk, level));
        Assert.Contains(_w.Log.Lines, l => l.Text.StartsWith("The hero's toughness has no finite value"));
    }

    [Fact]
    public void The_report_holds_three_presets_in_24_bytes_with_out_of_range_figures_held_at_the_ends()
    {
        var sync = new PK_CS_DpsToughnessSync();
        sync.DpsToughnessList[0].Set(1, 2);
        // Both values lie outside the int range, so they are held at int.MaxValue and
        // int.MinValue. Low byte first, these read FFFFFF7F and 00000080.
        sync.DpsToughnessList[1].Set(5_000_000_000, -5_000_000_000);
        Assert.Equal(1325, sync.MsgType);
        // Three presets of two ints make 24 bytes; the third was never set and goes out as zeros.
        Assert.Equal("01000000" + "02000000" + "FFFFFF7F" + "00000080" + "00000000" + "00000000", ToHex(BodyOf(sync)));
    }

    [Fact]
    public void Requests_without_content_have_empty_bodies()
    {
        Assert.Empty(BodyOf(new PK_CS_SkillInfo()));
        Assert.Empty(BodyOf(new PK_CS_PracticeAttrInfos()));
        Assert.Empty(BodyOf(new PK_CS_OpenSanskrit()));
        Assert.Empty(BodyOf(new PK_CS_PlayerFightStart()));
        Assert.Equal(1089, new PK_CS_PlayerFightStart().MsgType);
    }

    [Fact]
    public void The_remedies_go_to_the_battle_with_their_total_counts_zero_included()
    {
        _w.Player.RemedyInfos[8401] = new PK_SC_RemedyInfo.RemedyInfoList(8401, 1, 4);
        // A remedy with a count of 0 keeps its entry, so the battle receives it instead of finding
        // it missing.
        _w.Player.RemedyInfos[8402] = new PK_SC_RemedyInfo.RemedyInfoList(8402, 0, 0);
        Assert.Equal([(8401, 4), (8402, 0)], _w.Player.GetRemedyInfos().Select(r => (r.DropTID, r.ItemNum)));
    }

    [Fact]
    public void The_total_set_of_an_empty_preset_is_the_base_set()
    {
        _w.Player.Prof = RuCharJob.Monk;
        _w.Player.Level = 1;
        // Nothing is worn in preset 2, so the total must equal the base set for the same
        // profession and level.
        _w.Player.RoleDpsToughness(2, out var total, out var final);
        var bare = VSPlayerData.GetBaseProperty(RuCharJob.Monk, 1, 0, 0, 0, null);
        Assert.Equal(bare.MaxHP, total.MaxHP);
        Assert.Equal(bare.Damage, total.Damage);
        Assert.NotNull(final);
    }
}
