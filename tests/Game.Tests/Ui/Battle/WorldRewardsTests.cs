using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle;

namespace Game.Tests.Ui.Battle;

public sealed class WorldRewardsTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id]);
    private readonly Bag _bag;

    public WorldRewardsTests() => _bag = _f.Add(new Bag());

    public void Dispose() => _f.Dispose();

    private sealed class Bag : RuDataBag
    {
        public List<OpShowItemInfo> Shown { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpShowItemInfo info) Shown.Add(info);
        }
    }

    private RuUIPanelWorldRewardsGet Open(params (int Id, long Num)[] rewards)
    {
        var list = rewards.Select(r => new RuDataBattleCenter.RewardItem { ItemId = r.Id, ItemNum = r.Num }).ToList();
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorldRewardsGet, new List<object> { list, (sbyte)2, 0, 0L });
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        return (RuUIPanelWorldRewardsGet)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelWorldRewardsGet)!;
    }

    private static IEnumerable<int> ShownIds(RuUIPanelWorldRewardsGet panel) => panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId);

    [Theory]
    [InlineData(new[] { 2010, 1021, 2001 }, new[] { 1021, 2010, 2001 })]
    [InlineData(new[] { 1004, 1002 }, new[] { 1002, 1004 })]
    public void Rewards_show_best_quality_first_then_the_smaller_id(int[] ids, int[] shown)
    {
        var panel = Open([.. ids.Select(id => (id, 1L))]);
        Assert.Equal(shown, ShownIds(panel));
        Assert.Equal("ui_dsj_bg13", panel.TitleSprite);
        Assert.False(panel.Tips!.Visible);
    }

    [Fact]
    public void A_row_that_fits_stands_centred_in_the_frame_and_a_longer_one_starts_at_its_left()
    {
        var panel = Open((2001, 1), (2010, 1), (1021, 1), (1004, 1));
        var list = KaUIFind.Widget<KaUIScrollList>("RewardList", panel.GetPanelRoot()!)!;
        var cells = panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.Go!.Transform.Position.X).ToList();
        Assert.Equal(list.CachedTransform.Position.X, (cells.Min() + cells.Max()) / 2f, 1f);

        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelWorldRewardsGet);
        _f.StepUntil(() => !_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        panel = Open([.. Enumerable.Range(0, 8).Select(i => (2001 + i % 2, 1L))]);
        var first = panel.Cells.First(c => c.Go!.ActiveSelf).Go!.Transform.Position.X;
        Assert.True(first < list.CachedTransform.Position.X - 200f);
    }

    [Fact]
    public void A_tap_shows_the_item_outside_the_bag_and_a_count_beyond_32_bits_is_clamped()
    {
        var panel = Open((2001, 5_000_000_000L));
        Assert.Equal(int.MaxValue, panel.Cells[0].ItemNum);
        var button = panel.Cells[0].ItemBtn!;
        ((Engine.Ui.IUiEventHandler)button.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        var info = Assert.Single(_bag.Shown);
        Assert.Equal((2001, RuItemBagType.None, 2001), (info.ItemId, info.BagType, info.BagIndex));
    }

    [Fact]
    public void A_command_of_the_wrong_shape_leaves_the_panel_as_its_layout_has_it()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorldRewardsGet, "rewards");
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        var panel = (RuUIPanelWorldRewardsGet)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelWorldRewardsGet)!;
        Assert.Empty(panel.Cells);
        Assert.True(panel.Tips!.Visible);
    }
}
