/*
 * Tests how the player module adds up fight power and who hears of it. RecountFightPower asks each
 * registered growth module for its part, stores a total per equipment preset and sends
 * EventFightPowerChange for the main one; the getters return the stored totals until the next
 * recount. Fixed doubles replace modules whose parts come from elsewhere, while the others are
 * filled from packets and small tables. FightPowerTests checks the parts and their sum, and
 * FightPowerChangeTests checks when a change is told and with which old and new values.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Features.Activities;
using Game.Features.Fashion;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Features.Achievement;
using Game.Tests.Ui.Tips;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

/// <summary>Doubles of the modules whose components come from elsewhere, each answering a fixed value.</summary>
internal sealed class FixedBag(Func<int, int> power) : RuDataBag
{
    /// <summary>
    /// The power is a function of the preset, so one double can give presets different values or
    /// follow a field that the test changes later.
    /// </summary>
    public override int GetRoleEquipFightPower(int presetIndex) => power(presetIndex);
}

internal sealed class FixedMagic(int illusion) : RuDataMagic
{
    /// <summary>
    /// Only the illusions are fixed; treasure, mount, weapon and wing power remain ordinary
    /// properties for the test to set.
    /// </summary>
    public override int GetTotalIlluFightPower() => illusion;
}

internal sealed class FixedPractice(int power) : RuDataPractice
{
    /// <summary>
    /// The empty setter discards whatever the base class writes, so the value cannot drift from the
    /// one given.
    /// </summary>
    public override int CurrFightPower { get => power; protected set { } }
}

internal sealed class FixedAtronach(int each, int collections) : RuDataAtronach
{
    /// <summary>
    /// Every atronach answers the same value, so the part is the number of keys times each, plus
    /// the collections: 2 * 6 + 3 = 15.
    /// </summary>
    public override int GetAtronachFightPower(int atronachId) => each;
    public override int GetAtronachCollectionFightPower() => collections;
}

internal sealed class FixedEquipBook(int power) : RuDataEquipBook
{
    public override int GetFightPower() => power;
}

public sealed class FightPowerTests : IDisposable
{
    /// <summary>
    /// The smallest tables that give each part its own amount. Some rows exist to be left out:
    /// resonance row 3 with 1000 would be plain to see in a sum that goes one level too far.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgLevelUp.Id, [["id", "fightpower"], ["1030", "100"]]),
        (RuCfgSanskrit.Id, [["id", "fightPower"], ["2", "20"]]),
        (RuCfgPeakSanskrit.Id, [["id", "peakLevel", "fightPower"], ["1", "0", "7"]]),
        (RuCfgTitle.Id, [["id", "fightpower"], ["5", "30"]]),
        (RuCfgGemstone.Id, [["id", "powerUp"], ["8101", "40"]]),
        (RuCfgRefinePart.Id, [["id", "refinePart", "level", "fightPower"], ["1002", "0", "2", "50"]]),
        (RuCfgResonanceRefinePart.Id, [["id", "fightPower"], ["1", "80"], ["2", "90"], ["3", "1000"]]),
        (RuCfgFashion.Id, [["id", "fightPower"], ["101", "50;80;120"]]),
        (RuCfgRemedy.Id, [["id", "powerUp"], ["8401", "25"], ["8402", "9"]]),
        (RuCfgSanskritPotential.Id, [["id", "powerUp"], ["1", "5"]]));

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Player => _w.Player;

    /// <summary>
    /// The row is read with an id only. Its power is looked up in the title table by that id, so an
    /// id absent from the table, such as 77, makes an owned title without power.
    /// </summary>
    private static RuDataAchievement.TitleInfo OwnedTitle(int id)
    {
        var row = new RuCfgTitleTab();
        row.Read(["id"], [id.ToString()]);
        return new RuDataAchievement.TitleInfo(row) { TitleState = true };
    }

    /// <summary>
    /// Registers every growth with known values, so that a recount finds all its parts. Modules
    /// filled by packets go through OnDataReceive, as they would after a server answer. It does not
    /// recount; the test does that itself.
    /// </summary>
    private void Grow()
    {
        (Player.Prof, Player.Level, Player.LowerSpirit, Player.HigherSpirit) = (RuCharJob.Monk, 30, 2, 1);
        // Equipment counts in preset 0 only, which makes a total taken from the wrong preset 1000
        // too low.
        _w.Add(new FixedBag(preset => preset == 0 ? 1000 : 0));
        var magic = _w.Add(new FixedMagic(5));
        (magic.FightPowerTreasure, magic.FightPowerMount, magic.FightPowerWeapon, magic.FightPowerWing) = (1, 2, 3, 4);
        _w.Add(new RuDataAchievement()).TitleList.Add(OwnedTitle(5));
        _w.Add(new RuDataGemstone()).OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_GetGemstoneInfo>(Game.Tests.Net.NetBytes.Body(b =>
        {
            // One gem, 8101, in the head piece, with the other two places empty. It is worth 40.
            b.WriteShort(10001); b.WriteInt(1); b.WriteSbyte((sbyte)RuEquipPart.EquipPart_Head); b.WriteInt(8101); b.WriteInt(0); b.WriteInt(0);
        })));
        var refine = _w.Add(new RuDataRefinePart());
        refine.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_GetRefinePartInfos>(Game.Tests.Net.NetBytes.Body(b =>
        {
            // One refined part at row 1002, which is level 2 and worth 50. With no other part, 2
            // is also the lowest level, so resonance takes rows 1 and 2: 80 + 90 = 170.
            b.WriteShort(10001); b.WriteInt(1); b.WriteInt(1002); b.WriteInt(0);
        })));
        _w.Add(new RuDataFashion()).OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_GetFashionInfos>(Game.Tests.Net.NetBytes.Body(b =>
        {
            // Fashion 101 with 5 stars, though its power list has three entries. The part then
            // comes out as the first entry, 50.
            b.WriteShort(10001); b.WriteInt(1); b.WriteInt(101); b.WriteInt(5); b.WriteSbyte(0);
        })));
        var partner = _w.Add(new RuDataPartner());
        partner.PartnerInfoDic[1] = new RuDataPartner.PartnerInfo { Id = 1, FightPower = 11, IsBattle = true };
        partner.PartnerInfoDic[2] = new RuDataPartner.PartnerInfo { Id = 2, FightPower = 12, IsBattle = true, BattleOrder = 1 };
        // Not in battle, so its 99 must not count; the two fighting partners give 11 + 12 = 23.
        partner.PartnerInfoDic[3] = new RuDataPartner.PartnerInfo { Id = 3, FightPower = 99 };
        _w.Add(new FixedPractice(13));
        var atronach = _w.Add(new FixedAtronach(6, 3));
        atronach.AtronachKeys.AddRange([1, 2]);
        _w.Add(new FixedEquipBook(17));
        Player.RemedyInfos[8401] = new PK_SC_RemedyInfo.RemedyInfoList(8401, 1, 4);
        // Remedies count by their total, so 8401 gives 25 * 4 = 100 and 8402, with a count of 0,
        // gives nothing.
        Player.RemedyInfos[8402] = new PK_SC_RemedyInfo.RemedyInfoList(8402, 0, 0);
        Player.SankPotentList.Add(1);
    }

    [Fact]
    public void The_total_sums_every_component_and_logs_each_under_its_label()
    {
        Grow();

        // level 100, equipment 1000, Sanskrit 20 + 7, treasure 1, title 30, gem 40, refine 50, resonance 80 + 90,
        // fashion 50 (star 5 past its list), partners 23, practice 13, atronachs 15, remedies 100, mount 2, weapon 3,
        // wing 4, illusions 5, potentials 5, book 17
        Player.RecountFightPower();
        // FightPower is the total of the main preset, which is preset 0 here, so both reads agree.
        Assert.Equal((1655, 1655), (Player.GetRoleFightPower(0), Player.FightPower));
        // Every part under its label in the line's own order; the potentials count but are not logged.
        Assert.True(_w.Log.Has("等级 100 装备 1000 元神 27 法宝 1 称号 30 石头 40 强化 50 强化共鸣 170 时装 50 伙伴 23 修炼 13 请神 15 "
                               + "丹药 100 骑乘 2 神兵 3 翅膀 4 幻化 5 图鉴 17"));
        Assert.Equal(1000, Player.GetRoleEquipFightPower());
        // Each part alone, as the features that weigh one part read it.
        Assert.Equal([1, 2, 3, 4, 5, 30, 40, 50, 170, 50, 23, 13, 15, 17],
        [
            Player.GetMagicFightPower(), Player.GetRideFightPower(), Player.GetWeaponFightPower(), Player.GetWingFightPower(),
            Player.GetIllusionPower(), Player.GetTitleFightPower(), Player.GetStoneFightPower(), Player.GetRefineFightPower(),
            Player.GetResonanceFightPower(), Player.GetFashionFightPower(), Player.GetBattledPartnerFightPower(),
            Player.GetPracticeFightPower(), Player.GetAtronachFightPower(), Player.GetEquipBookFightPower(),
        ]);
    }

    [Fact]
    public void Rows_missing_from_their_tables_add_nothing_after_the_table_warning()
    {
        // With no profession set, the level row is looked up under 99 itself, as the warning
        // shows, whereas the monk of level 30 uses row 1030.
        Player.Level = 99;
        _w.Add(new RuDataAchievement()).TitleList.Add(OwnedTitle(77));
        Player.RecountFightPower();
        // A missing row is worth 0 and does not stop the sum; the warnings are the only trace of
        // it.
        Assert.Equal(0, Player.FightPower);
        Assert.True(_w.Log.Has("Faild to get tab. Key is 77"));
        Assert.True(_w.Log.Has("Faild to get tab. Key is 99"));
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(2, 0, 20)]
    [InlineData(2, 1, 27)]
    public void Sanskrit_counts_from_the_first_stage_and_adds_the_peak_row_it_has(int lower, int higher, int power)
    {
        (Player.LowerSpirit, Player.HigherSpirit) = (lower, higher);
        // Stage 0 has no Sanskrit power, and stage 3 has no row. In both cases the peak row is not
        // added either, although it exists for peak 1. Stage 2 gives 20, or 27 with the peak row's
        // 7.
        Assert.Equal(power, Player.GetSanskritFightPower());
    }

    [Fact]
    public void Without_refine_parts_there_is_no_resonance()
    {
        var refine = _w.Add(new RuDataRefinePart());
        // The lowest level is -1 when there are no parts at all, and the resonance sum has to
        // treat that as nothing to add.
        Assert.Equal(-1, refine.GetMinRefinePartLevel());
        Player.RecountFightPower();
        Assert.Equal(0, Player.GetResonanceFightPower());
    }

    [Fact]
    public void A_sum_past_the_int_range_is_held_at_its_top()
    {
        // The equipment alone reaches the top of the range, so the wing's 10 would turn an
        // unchecked int sum negative.
        _w.Add(new FixedBag(_ => int.MaxValue));
        _w.Add(new FixedMagic(0)).FightPowerWing = 10;
        Player.RecountFightPower();
        Assert.Equal(int.MaxValue, Player.FightPower);
    }

    [Fact]
    public void A_function_uses_the_total_of_its_preset()
    {
        var bag = _w.Add(new FixedBag(preset => 100 * (preset + 1)));
        // SinglePvp is pointed at preset 2, which gives 100 * 3 = 300. MainInterface has no entry
        // and falls to preset 0 with 100.
        bag.PresetIndexDic[RuPresetFunction.SinglePvp] = 2;
        Player.RecountFightPower();
        Assert.Equal(300, Player.GetRoleFightPower(RuPresetFunction.SinglePvp));
        Assert.Equal(100, Player.GetRoleFightPower(RuPresetFunction.MainInterface));
        Assert.Equal(100, Player.FightPower);
    }
}

/// <summary>
/// Watches the event rather than the parts, so most tests register just the player and one double.
/// Each test gets a new fixture and listens through the shared data manager.
/// </summary>
public sealed class FightPowerChangeTests : IDisposable
{
    private readonly TipsFixture _f = new();
    private int _power;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Each_sum_tells_the_main_total_before_and_now_and_the_first_has_none_before()
    {
        var player = _f.Add(new RuDataPlayer());
        // Reads _power at each call, so changing the field acts like new equipment. Preset 1 stays
        // at 900 throughout.
        _f.Add(new FixedBag(preset => preset == 0 ? _power : 900));
        var told = new List<(int, int)>();
        Game.Framework.KaGame.Instance.DataManager.Listen<RuDataPlayer.EventFightPowerChange>(change => told.Add((change.Old, change.New)));

        _power = 1200;
        player.RecountFightPower();
        player.RecountFightPower();
        _power = 1150;
        player.RecountFightPower();
        // The second recount changed nothing and is still told, with equal values, so a listener
        // that cares about real changes must compare the two itself.
        Assert.Equal([(0, 1200), (1200, 1200), (1200, 1150)], told);
        Assert.Equal((1150, 900), (player.FightPower, player.GetRoleFightPower(1)));
    }

    [Fact]
    public void A_sum_for_another_main_preset_than_the_last_tells_no_change()
    {
        var player = _f.Add(new RuDataPlayer());
        var bag = _f.Add(new FixedBag(preset => preset == 0 ? 1200 : 1150));
        var told = new List<(int, int)>();
        Game.Framework.KaGame.Instance.DataManager.Listen<RuDataPlayer.EventFightPowerChange>(change => told.Add((change.Old, change.New)));

        player.RecountFightPower();
        // Moves the main function to preset 1 between two recounts. The old total belongs to
        // preset 0 and is no fair comparison.
        bag.PresetIndexDic[RuPresetFunction.MainInterface] = 1;
        player.RecountFightPower();
        player.RecountFightPower();
        // After the switch the old value is 0, as on the first sum, so the drop from 1200 to 1150
        // is not reported as a loss. The next recount compares within preset 1 again.
        Assert.Equal([(0, 1200), (0, 1150), (1150, 1150)], told);
    }

    [Fact]
    public void Reading_the_total_logs_nothing_and_tells_nobody()
    {
        var player = _f.Add(new RuDataPlayer());
        _f.Add(new FixedBag(_ => 700));
        player.RecountFightPower();
        // The log and the listener start after the recount, so its own lines and event are not
        // counted against the reads.
        using var log = new LogCapture();
        var told = 0;
        Game.Framework.KaGame.Instance.DataManager.Listen<RuDataPlayer.EventFightPowerChange>(_ => told++);
        // The first two reads give the main preset's total and the last that of preset 2; one
        // recount has filled them all.
        Assert.Equal((700, 700, 700), (player.FightPower, player.GetRoleFightPower(RuPresetFunction.MainInterface), player.GetRoleFightPower(2)));
        Assert.Equal((0, 0), (log.Lines.Count, told));
    }

    [Fact]
    public void A_growths_change_sums_once_and_tells_every_label_the_new_total_once()
    {
        var player = _f.Add(new RuDataPlayer());
        var practice = _f.Add(new GrowingPractice { Power = 13 });
        player.RecountFightPower();
        var told = new List<int>();
        Game.Framework.KaGame.Instance.DataManager.Listen<RuDataPlayer.EventFightPowerChange>(change => told.Add(change.New));
        practice.Power = 20;
        // The module already answers 20, but the total is a stored value and keeps 13 until it is
        // summed again.
        Assert.Equal(13, player.FightPower);
        player.RecountFightPower();
        Assert.Equal([20], told);
        Assert.Equal((20, 20), (player.FightPower, player.GetPracticeFightPower()));
    }

    // At login each growth's records come after the hero's entry; the sum the labels show must take them in.
    public static TheoryData<Func<KaDataBase>, Func<KaNetPacket>> FirstRecords => new()
    {
        { () => new RuDataPractice(), Succeeded<PK_SC_PracticeAttrInfos>() },
        { () => new RuDataFashion(), Succeeded<PK_SC_GetFashionInfos>() },
        { () => new RuDataAtronach(), Succeeded<PK_SC_GetAtronachInfo>() },
        { () => new RuDataMagic(), Succeeded<PK_SC_GetMagicInfo>() },
        { () => new RuDataRefinePart(), Succeeded<PK_SC_GetRefinePartInfos>() },
        { () => new RuDataAchievement(), Succeeded<PK_SC_TitleInfo>() },
        { () => new RuDataPartner(), Succeeded<PK_SC_GetPartnerInfos>() },
    };

    // A success code, then zeros for whatever the records hold: every count and id 0.
    private static Func<KaNetPacket> Succeeded<T>() where T : KaNetPacket, new() => () => Read<T>(Body(b =>
    {
        b.WriteShort(10001);
        for (int i = 0; i < 64; i++) b.WriteInt(0);
    }));

    /// <summary>
    /// The cases hold factories, not objects, so each module and packet is made inside the test,
    /// when the fixture is already in place.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstRecords))]
    public void A_growths_first_records_sum_the_fight_power_once(Func<KaDataBase> growth, Func<KaNetPacket> records)
    {
        _f.Add(new RuDataPlayer());
        var module = _f.Add(growth());
        var told = 0;
        Game.Framework.KaGame.Instance.DataManager.Listen<RuDataPlayer.EventFightPowerChange>(_ => told++);
        // The test never recounts by itself, so the one event must come from the module handling
        // its records. Zero would leave the labels stale, and two would mean a needless second
        // sum.
        module.OnDataReceive(records());
        Assert.Equal(1, told);
    }

    private sealed class GrowingPractice : RuDataPractice
    {
        public int Power { get; set; }
        /// <summary>
        /// Reads the current Power at each call, unlike FixedPractice, so a test can let the growth
        /// rise between two sums.
        /// </summary>
        public override int CurrFightPower { get => Power; protected set { } }
    }
}
