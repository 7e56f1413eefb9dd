using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Features.Partner;
using Game.Tests.Ui.Tips;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Activities;

/// <summary>
/// One assistant row of every kind and row 12 of no kind, all behind the practice module, and a level row whose every norm is 100 for a
/// profession-1 hero at level 40 with no fight power and no other module marking anything.
/// </summary>
public sealed class AssisterKindTests : IDisposable
{
    private static readonly string Rows = "id\tgameModuleName\tgameModuleIcon\tdesc\tpanelID\tpanelParam\tgameModuleId\tnum\r\n"
        + string.Concat(Enumerable.Range(1, 12).Select(id => $"{id}\tK{id}\tmodule_k\tK.\t700030\t-1\t50\t1\r\n"));

    private const string Levels = "id\texp\tNormalEquipPower\tNormalSanskritPower\tNormalWingPower\tNormalFabaoPower\tNormalShizhuangPower"
        + "\tNormalQianghuaPower\tNormalChongwuPower\tNormalXiulianPower\tNormalRidePower\tNormalAtronachPower\tNormalWeaponPower\r\n"
        + "1040\t0\t100\t100\t100\t100\t100\t100\t100\t100\t100\t100\t100\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgGameModule.Id],
        [("Config/Assister.txt", Rows), ("Config/LevelUp.txt", Levels), ("Config/PeakLevelUp.txt", "id\texp\r\n")]);
    private readonly RuDataAssister _assister;

    public AssisterKindTests()
    {
        var player = _f.Add(new RuDataPlayer { Level = 40, Prof = (RuCharJob)1 });
        foreach (var module in new[] { RuGameModule.Stronger, RuGameModule.Practice })
            player.SetGameModuleState(module, State.Open);
        _assister = _f.Add(new RuDataAssister());
    }

    public void Dispose() => _f.Dispose();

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

    private sealed class GrowingPartners(RuPartnerFlag flag) : RuDataPartner
    {
        public override RuPartnerFlag RedFlagOf(PartnerInfo info) => flag;
    }

    private sealed class MarkedFashion : RuDataFashion
    {
        public override bool CheckRedVisible() => true;
    }
}
