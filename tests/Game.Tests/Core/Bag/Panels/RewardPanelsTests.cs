/*
 * Covers three reward panels: the preview before a reward, the list of rewards received, and the
 * common drop list. Preview and Received put data into RuDataPanel or the bag first and then show
 * the panel, which reads it from there; the drop list gets its items as the show command. MapBag
 * stands in for the real bag so that a test can choose the next treasure map and see which maps
 * were used.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using static Game.Tests.Features.Chat.ChatWorld;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag.Panels;

public sealed class RewardPanelsTests : IDisposable
{
    private const int OfflineExp = 7, Blue = 300, Purple = 500;
    private readonly MapBag _bag = new();
    private readonly BagPanelFixture _f;
    private readonly RuDataPanel _panels = new();

    public RewardPanelsTests()
    {
        _f = new BagPanelFixture(_bag, [RuCfgConst.Id], [
            ("Config/Item.txt", Table("id itemSpecies bagType quality iconAtlas", "1 3 -1 0 800203", "2 3 -1 0 800203", $"{OfflineExp} 7 -1 3 800203",
                $"{Blue} 1 1 2 800203", $"{Purple} 1 1 3 800203", "40 1 1 1 800203", "41 1 1 1 800203", "42 1 1 1 800203", "43 1 1 1 800203", "44 1 1 1 800203",
                "45 1 1 1 800203", "46 1 1 1 800203", "47 1 1 1 800203", "48 1 1 1 800203", "49 1 1 1 800203", "50 1 1 1 800203", "51 1 1 1 800203")),
            ("Config/Const.txt", Table("id param", $"255 {OfflineExp}")),
        ], RuUIPanelType.UIPanelRewardPreview, RuUIPanelType.UIPanelRewardsGet, RuUIPanelType.UIPanelCommonDrop);
        // Preview sends its operation to RuDataPanel, so that data has to be registered before any
        // test runs.
        _f.F.Add(_panels);
        // Received awards refer to these slots by index. The item in slot 3, 999, has no row in
        // the item table, which gives the case of an unknown item.
        _bag.AddBagItem(RuItemBagType.Consume, new() { Bagindex = 1, Tableid = Blue, Num = 1 });
        _bag.AddBagItem(RuItemBagType.Consume, new() { Bagindex = 2, Tableid = Purple, Num = 1 });
        _bag.AddBagItem(RuItemBagType.Consume, new() { Bagindex = 3, Tableid = 999, Num = 1 });
    }

    public void Dispose() => _f.Dispose();

    /// <summary>A bag whose next usable treasure map the test chooses.</summary>
    private sealed class MapBag : RuDataBag
    {
        /// <summary>
        /// The default of 0 means that no map can be used.
        /// </summary>
        public int NextMap;

        public List<int> UsedMaps { get; } = new();

        public override int TryGetTreasureMapId() => NextMap;

        /// <summary>
        /// The use of a map is recorded and goes no further; other operations keep the base
        /// behaviour.
        /// </summary>
        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpUseTreasureMap use) UsedMaps.Add(use.TreasureMapId);
            else base.OnOperate(operate);
        }
    }

    private RuUIPanelRewardPreview Preview(RuDataPanel.RewardPanelType type, int items)
    {
        var data = new RuDataPanel.RewardPanelData(type, "Rewards", RuDataPanel.RewardOkBtnType.Enable) { Msg = "First clear" };
        // Ids run from 40 and the table ends at 51, so 12 items is the most that all have a row.
        for (int i = 0; i < items; i++) data.AddItem(new RuItemWrapper(40 + i, i + 1, 1, 1));
        _f.F.Game.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenRewardPreviewPanel { Data = data });
        return _f.Show<RuUIPanelRewardPreview>(RuUIPanelType.UIPanelRewardPreview)!;
    }

    /// <summary>
    /// Of 12 items the first ten, 40 to 49, are shown and two are dropped; with 3 items the other
    /// seven cells hold -1. A null messageX leaves the message position unchecked.
    /// </summary>
    [Theory]
    [InlineData(RuDataPanel.RewardPanelType.Task, 12, 10, -284f, 0f)]
    [InlineData(RuDataPanel.RewardPanelType.Dungeon, 3, 3, null, 180f)]
    public void The_preview_fills_at_most_ten_cells_and_lays_out_by_kind(RuDataPanel.RewardPanelType type, int items, int filled, float? messageX, float okX)
    {
        var panel = Preview(type, items);
        Assert.Equal([.. Enumerable.Range(40, filled), .. Enumerable.Repeat(-1, 10 - filled)], panel.Cells.Select(c => c.ItemId));
        if (messageX is { } x) Assert.Equal(x, panel.Message!.LocalPosition.X);
        Assert.Equal(okX, panel.OkButton!.LocalPosition.X);
    }

    /// <summary>
    /// The award message has to reach the bag before the show, since the panel fills its cells from
    /// the bag's reward list.
    /// </summary>
    private RuUIPanelRewardsGet Received(object? cmd, params (sbyte BagType, int Index, int Num)[] awards)
    {
        var msg = new PK_SC_ShowAwardList { ShowAwardItemList = [.. awards.Select(a => new Game.Framework.Net.Records.RuNetstAwardBagItemVo { BagType = a.BagType, BagIndex = a.Index, ItemNum = a.Num })] };
        _bag.OnDataReceive(Succeeded(msg));
        return _f.Show<RuUIPanelRewardsGet>(RuUIPanelType.UIPanelRewardsGet, cmd)!;
    }

    private static IEnumerable<(int, int)> Shown(RuUIPanelRewardsGet panel) => panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => (c.ItemId, c.ItemNum));

    [Fact]
    public void Received_rewards_merge_by_place_show_best_first_and_empty_the_bags_list()
    {
        // With bag type -1 the index is the item id itself; with 1 it is a slot, so index 2 means
        // Purple and its 5 and 7 merge to 12. Awards of type -1 come first, then bag items, each
        // by falling quality. Items 1 and 2 tie on quality and show 1 first although 2 arrived
        // earlier, and the unknown 999 ends the list.
        var panel = Received((RuAwardType.Common, 0), (1, 1, 1), (-1, 2, 20), (1, 3, 1), (-1, OfflineExp, 5), (1, 2, 5), (-1, 1, 10), (1, 2, 7));
        Assert.Equal([(OfflineExp, 5), (1, 10), (2, 20), (Purple, 12), (Blue, 1), (999, 1)], Shown(panel));
        Assert.Empty(_bag.CommonRewardList);
        Assert.Contains(_f.F.Events, e => e.Contains(RuUIPanelRewardsGet.SoundShow.ToString()));
        Assert.Equal("ui_lingquchenggong", panel.TitleSprite);
    }

    [Theory]
    [InlineData(-1, "ui_chongshnegchenggong")]
    [InlineData(5, "ui_lingquchenggong")]
    public void An_integer_command_chooses_the_title(int cmd, string title)
    {
        var panel = Received(cmd, (-1, 1, 1));
        Assert.Equal((title, title), (panel.TitleSprite, panel.BigTitleSprite));
    }

    /// <summary>
    /// Both conditions are needed: the award is of the TreasureMap kind and the bag names a map
    /// other than 0. The last two rows each break one of them.
    /// </summary>
    [Theory]
    [InlineData(RuAwardType.TreasureMap, 3201, true)]
    [InlineData(RuAwardType.TreasureMap, 0, false)]
    [InlineData(RuAwardType.Common, 3201, false)]
    public void Closing_a_treasure_map_award_offers_the_next_map_only_when_one_can_be_used(RuAwardType award, int nextMap, bool asked)
    {
        _bag.NextMap = nextMap;
        Received((award, 0), (-1, 1, 1));
        _f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelRewardsGet);
        // The question is looked for only after a few steps, since it follows from the hide.
        _f.F.Host.Step(2);
        Assert.Equal(asked, _f.F.Tips.IsAskShown);
        if (!asked) return;
        Assert.Contains(BagPanelFixture.Language("UIpreciousHunt_again"), KaUIPanel.FindWidget<KaUILabel>("AskInfo", _f.F.Tips.GetPanelRoot())!.Text);
        // Agreeing must send OpUseTreasureMap with the id the bag offered, which MapBag records.
        _f.F.Click("ButtonRight");
        Assert.Equal([nextMap], _bag.UsedMaps);
    }

    [Fact]
    public void The_drop_list_shows_its_cells_in_list_order_and_their_detail_has_no_buttons()
    {
        // The ids are deliberately out of order and share one quality, so sorting by id would
        // change the sequence.
        List<RuItemWrapper> drops = [.. new[] { 51, 40, 49, 41, 48, 42, 47 }.Select(id => new RuItemWrapper(id, 1, 1, 1))];
        var panel = _f.Show<RuUIPanelCommonDrop>(RuUIPanelType.UIPanelCommonDrop, drops)!;
        Assert.Equal([51, 40, 49, 41, 48, 42, 47], panel.Cells.Select(c => c.ItemId));
        BagPanelFixture.Click(panel.Cells[0].ItemBtn);
        // A click on a cell hands the item to the bag's ShowItemInfo, where the detail panel's
        // subject is kept, with the buttons turned off.
        Assert.Equal((51, false), (_bag.ShowItemInfo!.ItemId, _bag.ShowItemInfo.ShowBtns));
    }
}
