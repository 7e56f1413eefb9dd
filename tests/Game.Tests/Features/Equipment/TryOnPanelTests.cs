using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Equipment;
using Game.Features.Fashion;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The try-on panel headless on the packaged asset and catalogue, over a level-30 shooter wearing a cap and a bow.</summary>
public sealed class TryOnPanelTests : IDisposable
{
    private const int TryOn = (int)RuUIPanelType.UIPanelEquipmentTryOn, Group = (int)RuUIPanelType.UIPanelBagGroup;
    private const int Cap = 1014, Bow = 1004, NoviceHood = 5401, JadeRing = 1021, ShooterRing = 5406, T = 500;

    /// <summary>The bag module, its show requests recorded instead of opening the detail.</summary>
    private sealed class RecordingBag : RuDataBag
    {
        public List<OpShowItemUIBag> Shown { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpShowItemUIBag show) Shown.Add(show);
            else base.OnOperate(operate);
        }
    }

    private readonly RecordingBag _bag = new();
    private readonly EquipBookWorld _w;
    private readonly RuDataFashion _fashion;

    public TryOnPanelTests()
    {
        _w = new EquipBookWorld(bag: _bag);
        _fashion = _w.F.Add(new RuDataFashion());
        _bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(0, 4100, Cap, 1, 20, 2, 0, -1, 260));
        _bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, new RuNetstEquipsInfo(1, 4101, Bow, 1, 20, 2, 0, -1, 410));
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelEquipmentTryOn Show()
    {
        _w.F.Game.UIManager.Show(TryOn, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel(TryOn) is { IsSettled: true });
        return (RuUIPanelEquipmentTryOn)_w.F.Game.UIManager.GetPanel(TryOn)!;
    }

    [Fact]
    public void The_catalogue_groups_take_whole_lines_and_keep_each_cells_power_in_its_name()
    {
        var panel = Show();

        Assert.Equal(TryType(RuCfgEquippedMapTab.RuEquipTryType.Recommend), panel.CurPackage);
        Assert.Single(panel.Recommendations);
        Assert.Equal(3, panel.PartGroups.Count); // bow, cap and the jade ring every profession has
        var set = Assert.Single(panel.SetGroups);
        var grid = set.Transform.GetChild(1);
        Assert.Equal(8, grid.ChildCount);
        Assert.Equal([true, true, true, true, true, false, false, false], Enumerable.Range(0, 8).Select(i => KaUIFind.Node("ItemBtn", grid.GetChild(i))!.ActiveSelf));
        Assert.Equal(RuTryOnRules.GetEquipFightPower(NoviceHood, 30).ToString(), grid.GetChild(0).Name);
        Assert.Equal([0f, -146f, -292f], panel.PartGroups.Select(g => g.Transform.LocalPosition.Y));
    }

    private static RuCfgEquippedMapTab.RuEquipTryType TryType(RuCfgEquippedMapTab.RuEquipTryType type) => type;
}
