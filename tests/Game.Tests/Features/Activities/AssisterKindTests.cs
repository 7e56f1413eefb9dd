/*
 * Checks which assistant rows ShowAssisterItems returns for each kind, first for power below the
 * norm and then for a mark raised by the kind's own data. The constructor adds the player and the
 * assistant, and each test adds just the data modules whose mark it wants before asking for the
 * ids. Passing false leaves the power comparison out, so those cases answer for marks alone. xUnit
 * builds a new instance for each case, so modules added in one case do not reach the next.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Features.Magic;
using Game.Features.Partner;
using Game.Tests.Ui.Tips;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Activities;

/// <summary>
/// One assistant row of every kind and row 12 of no kind, all behind the practice module, and a level row whose every norm is 100 for a
/// profession-1 hero at level 40 with no fight power and no other module marking anything. The packaged magic and
/// practice tables let a stone in the bag mark a magic kind or practice.
/// </summary>
public sealed class AssisterKindTests : IDisposable
{
    /// <summary>
    /// The rows differ only in id and name, so a missing id in a result comes from how its kind is
    /// judged and not from its row.
    /// </summary>
    private static readonly string Rows = "id\tgameModuleName\tgameModuleIcon\tdesc\tpanelID\tpanelParam\tgameModuleId\tnum\r\n"
        + string.Concat(Enumerable.Range(1, 12).Select(id => $"{id}\tK{id}\tmodule_k\tK.\t700030\t-1\t50\t1\r\n"));

    /// <summary>
    /// Row 1040 stands for profession 1 at level 40. It has eleven norm columns, one for each kind,
    /// so a hero with no power falls short in all eleven.
    /// </summary>
    private const string Levels = "id\texp\tNormalEquipPower\tNormalSanskritPower\tNormalWingPower\tNormalFabaoPower\tNormalShizhuangPower"
        + "\tNormalQianghuaPower\tNormalChongwuPower\tNormalXiulianPower\tNormalRidePower\tNormalAtronachPower\tNormalWeaponPower\r\n"
        + "1040\t0\t100\t100\t100\t100\t100\t100\t100\t100\t100\t100\t100\r\n";

    /// <summary>
    /// The peak table has a header and no rows, so the norms can come only from the level row.
    /// </summary>
    private readonly TipsFixture _f = new(true,
        [RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgGameModule.Id, RuCfgConst.Id, RuCfgPracticeLevel.Id, RuCfgPracticeAdvanced.Id,
         RuCfgMountMain.Id, RuCfgMountStar.Id, RuCfgTreasureMain.Id, RuCfgTreasureStar.Id, RuCfgWingMain.Id, RuCfgWingStar.Id,
         RuCfgWeaponMain.Id, RuCfgWeaponStar.Id, RuCfgMagicPassive.Id, RuCfgMagicRemedy.Id, RuCfgIllusion.Id, RuCfgItem.Id],
        [("Config/Assister.txt", Rows), ("Config/LevelUp.txt", Levels), ("Config/PeakLevelUp.txt", "id\texp\r\n")]);
    private readonly RuDataPlayer _player;
    private readonly RuDataAssister _assister;

    public AssisterKindTests()
    {
        // Level and profession have to match row 1040, or no norm is found and the power case
        // returns nothing.
        _player = _f.Add(new RuDataPlayer { Level = 40, Prof = (RuCharJob)1 });
        // Stronger is the assistant's own module, and Practice stands behind all twelve rows, so
        // opening these two is enough to unlock the whole list.
        foreach (var module in new[] { RuGameModule.Stronger, RuGameModule.Practice })
            _player.SetGameModuleState(module, State.Open);
        _assister = _f.Add(new RuDataAssister());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// With the power check on, 0 is below 100 for kinds 1 to 11, while row 12 has no kind and
    /// drops out. With it off, no marking module has been added, so the list is empty.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(false, new int[0])]
    public void Every_kind_is_recommended_for_power_below_its_norm_and_none_without_a_mark(bool checkPower, int[] expected)
    {
        Assert.Equal(expected, _assister.ShowAssisterItems(checkPower));
    }

    [Fact]
    public void A_fashion_mark_alone_recommends_fashion()
    {
        _f.Add(new MarkedFashion());
        Assert.Equal([(int)RuAssisterType.Fashion], _assister.ShowAssisterItems(false));
    }

    /// <summary>Each magic kind at its first star, paid for by its own stone, and the lowest practice levels, paid for by theirs.</summary>
    [Theory]
    [InlineData(8301, RuAssisterType.Ride)]
    [InlineData(8302, RuAssisterType.MagicObject)]
    [InlineData(8303, RuAssisterType.Wing)]
    [InlineData(8304, RuAssisterType.Weapon)]
    [InlineData(2101, RuAssisterType.Practice)]
    public void A_magic_kind_s_or_practice_s_own_mark_alone_recommends_that_kind(int stone, RuAssisterType kind)
    {
        // The four magic modules are opened for every stone, so the empty result below also shows
        // that an open module is no mark by itself.
        foreach (var module in new[] { RuGameModule.Ride, RuGameModule.MagicObject, RuGameModule.Wing, RuGameModule.Weapon })
            _player.SetGameModuleState(module, State.Open);
        var bag = _f.Add(new RuDataBag());
        _f.Add(new RuDataMagic());
        RuMagicSamples.ApplyMagicInfo();
        _f.Add(new RuDataPractice()).StartPractice();
        // Baseline with an empty bag: magic and practice are set up but cannot be paid for, so
        // whatever appears later is due to the stone.
        Assert.Empty(_assister.ShowAssisterItems(false));

        // The stone arrives after the first query, so the second answer must follow the bag as it
        // stands now and not a result kept from before.
        bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Itemguid = 1, Tableid = stone, Num = 5 });
        Assert.Equal([(int)kind], _assister.ShowAssisterItems(false));
    }

    /// <summary>
    /// Both conditions are needed: a partner that can level up but is not in battle gives nothing,
    /// and neither does one in battle that is unable to.
    /// </summary>
    [Theory]
    [InlineData(true, RuPartnerFlag.CanLevelUp, true)]
    [InlineData(false, RuPartnerFlag.CanLevelUp, false)]
    [InlineData(true, RuPartnerFlag.UnAble, false)]
    public void Partners_are_recommended_for_a_partner_in_battle_that_can_grow(bool inBattle, RuPartnerFlag flag, bool recommended)
    {
        var partners = _f.Add(new GrowingPartners(flag));
        partners.PartnerInfoDic[7] = new RuDataPartner.PartnerInfo { Id = 7, IsBattle = inBattle };
        Assert.Equal(recommended ? [(int)RuAssisterType.Partener] : [], _assister.ShowAssisterItems(false));
    }

    /// <summary>
    /// Gives the same flag for whichever partner is asked about, battle or not. The empty result
    /// for a partner out of battle therefore has to come from the caller's own check of IsBattle.
    /// </summary>
    private sealed class GrowingPartners(RuPartnerFlag flag) : RuDataPartner
    {
        public override RuPartnerFlag RedFlagOf(PartnerInfo info) => flag;
    }

    private sealed class MarkedFashion : RuDataFashion
    {
        public override bool CheckRedVisible() => true;
    }
}
