/*
 * Drives the world rewards panel through the UI manager and reads back its cells, title and tips
 * line. Open and OpenAward build the argument list, show the panel and step the game until it
 * counts as shown; the tests then inspect the returned panel, click its widgets or hand it a new
 * list. The fixture and the recording bag are shared by the helpers and made anew for each test,
 * because xUnit constructs the class once per test case.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle;
using Game.Scene.Battle;
using Game.VirtualServer;
using Game.Framework.Net.Records;

namespace Game.Tests.Ui.Battle;

public sealed class WorldRewardsTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id]);
    /// <summary>
    /// Keeps the same instance that is registered with the game, so a test can fill the bag or read
    /// the requests that reached it.
    /// </summary>
    private readonly Bag _bag;

    public WorldRewardsTests() => _bag = _f.Add(new Bag());

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Records the requests to show an item and drops other operations, so a tap can be checked
    /// without opening item tips. Storing bag items and equipment is left to the base class.
    /// </summary>
    private sealed class Bag : RuDataBag
    {
        public List<OpShowItemInfo> Shown { get; } = new();

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpShowItemInfo info) Shown.Add(info);
        }
    }

    /// <summary>
    /// Award type 2 hides the tips line and needs no killer, so tests about cells need no battle
    /// data.
    /// </summary>
    private RuUIPanelWorldRewardsGet Open(params (int Id, long Num)[] rewards) => OpenAward(2, 0, 0L, rewards);

    private RuUIPanelWorldRewardsGet OpenAward(sbyte awardType, int familyId, long guid, params (int Id, long Num)[] rewards)
    {
        var list = rewards.Select(r => new RuDataBattleCenter.RewardItem { ItemId = r.Id, ItemNum = r.Num }).ToList();
        // Position and boxed type both matter here: the values travel as objects, so an int passed
        // in place of the long guid would arrive as a different type.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorldRewardsGet, new List<object> { list, awardType, familyId, guid });
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        return (RuUIPanelWorldRewardsGet)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelWorldRewardsGet)!;
    }

    /// <summary>
    /// Surplus cells stay in the list but inactive, so the active ones alone tell what the player
    /// sees.
    /// </summary>
    private static IEnumerable<int> ShownIds(RuUIPanelWorldRewardsGet panel) => panel.Cells.Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId);

    /// <summary>
    /// In the first case 1021 leads and 2010 precedes 2001, so quality outranks the id; in the
    /// second the order is simply the ascending id.
    /// </summary>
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
        // The midpoint between the outermost cells must lie within one unit of the list's own
        // position.
        Assert.Equal(list.CachedTransform.Position.X, (cells.Min() + cells.Max()) / 2f, 1f);

        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelWorldRewardsGet);
        // Waiting for the hide keeps the next Open from taking the old display for the new one.
        _f.StepUntil(() => !_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        panel = Open([.. Enumerable.Range(0, 8).Select(i => (2001 + i % 2, 1L))]);
        var first = panel.Cells.First(c => c.Go!.ActiveSelf).Go!.Transform.Position.X;
        Assert.True(first < list.CachedTransform.Position.X - 200f);
    }

    // A reward whose item the table lacks compares equal to every other instead of failing the sort.
    [Fact]
    public void An_unknown_item_sorts_beside_the_others_and_counts_read_bare_with_good_items_glowing()
    {
        var panel = Open((2001, 5), (424242, 1), (1021, 1));
        // Sorting the shown ids first means the test demands that all three appear, but not where
        // the unknown one lands.
        Assert.Equal([1021, 2001, 424242], ShownIds(panel).Order());
        var byId = panel.Cells.Where(c => c.Go!.ActiveSelf).ToDictionary(c => c.ItemId);
        // A count of 5 is written as a plain "5", and a count of 1 is left blank.
        Assert.Equal(("5", ""), (byId[2001].NumText, byId[1021].NumText));
        Assert.True(byId[1021].EffectOrange?.ActiveSelf);
    }

    [Fact]
    public void A_tap_shows_the_item_outside_the_bag_and_a_count_beyond_32_bits_is_clamped()
    {
        var panel = Open((2001, 5_000_000_000L));
        // 5,000,000,000 is above int.MaxValue (2,147,483,647); a plain unchecked cast would wrap
        // it to 705,032,704.
        Assert.Equal(int.MaxValue, panel.Cells[0].ItemNum);
        var button = panel.Cells[0].ItemBtn!;
        ((Engine.Ui.IUiEventHandler)button.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        var info = Assert.Single(_bag.Shown);
        // Outside a bag there is no place to name, so the index carries the item id itself.
        Assert.Equal((2001, RuItemBagType.None, 2001), (info.ItemId, info.BagType, info.BagIndex));
    }

    [Fact]
    public void A_command_of_the_wrong_shape_leaves_the_panel_as_its_layout_has_it()
    {
        // A bare string replaces the expected list: the panel still opens, logs an error, makes no
        // cells and leaves the tips line visible.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorldRewardsGet, "rewards");
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
        var panel = (RuUIPanelWorldRewardsGet)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelWorldRewardsGet)!;
        Assert.Empty(panel.Cells);
        Assert.True(panel.Tips!.Visible);
        Assert.Contains(_f.Log.Errors, e => e.StartsWith("World rewards need"));
    }

    // The killer and his family stand in the battle's player records; another family's id names nobody. An award of
    // another type, and a boss kill with no killer, keep the layout's title and line.
    [Theory]
    [InlineData(3, 0, 0L, "ui_dsj_bg14", null)]
    [InlineData(2, 0, 0L, "ui_dsj_bg13", null)]
    [InlineData(1, 0, 9L, "ui_dsj_bg13", "Vel[[x] defeated the world boss")]
    [InlineData(1, 77, 9L, "ui_dsj_bg13", "The family of Oak defeated the world boss")]
    [InlineData(1, 78, 9L, "ui_dsj_bg13", "The family of  defeated the world boss")]
    [InlineData(1, 1, 8L, "ui_dsj_bg13", "The family of First defeated the world boss")]
    [InlineData(1, 77, 0L, "ui_dsj_bg13", "The family of  defeated the world boss")]
    [InlineData(1, 0, 0L, "ui_dsj_bg13", LayoutTips)]
    [InlineData(5, 0, 9L, "ui_dsj_bg13", LayoutTips)]
    public void The_award_type_chooses_the_title_and_a_boss_kill_names_its_killer(sbyte awardType, int familyId, long guid, string title,
        string? tips)
    {
        var battle = new RuBattleTuiTu();
        var killer = new VSPlayerData { PlayerGUID = 9, Name = "Vel[x]" };
        killer.SetFamily(77, "Oak");
        battle.AddUserData(killer);
        var founder = new VSPlayerData { PlayerGUID = 8, Name = "Rin" };
        founder.SetFamily(1, "First");
        battle.AddUserData(founder);
        // The battle is registered before the panel opens, since the names in the tips line come
        // from its player records. The name "Vel[x]" is expected with its opening bracket doubled.
        _f.Add(new RuDataBattle { Battle = battle });
        var panel = OpenAward(awardType, familyId, guid, (2001, 1));
        Assert.Equal([2001], ShownIds(panel));
        Assert.Equal(title, panel.TitleSprite);
        // A null expectation means the line is hidden, which differs from a visible line that kept
        // the layout's text.
        Assert.Equal(tips is not null, panel.Tips!.Visible);
        if (tips is not null) Assert.Equal(tips, panel.Tips.Text);
    }

    /// <summary>
    /// The text the packaged layout carries, expected wherever the panel shows the line without
    /// writing to it.
    /// </summary>
    private const string LayoutTips = "A world boss was defeated";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ok_and_the_mask_hide_the_panel(bool ok)
    {
        var panel = Open((2001, 1));
        var root = panel.GetPanelRoot()!;
        var target = root.Find(ok ? "ButtonOK" : "Mask")!.GameObject;
        // The button is clicked through its UiButton handler, the mask through the click delegate
        // of its event listener.
        if (ok) ((Engine.Ui.IUiEventHandler)target.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        else Engine.Ui.UiEventListener.Get(target).Click!.Invoke(target);
        // This wait is the whole check: the case passes once the manager reports the panel as no
        // longer shown.
        _f.StepUntil(() => !_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorldRewardsGet));
    }

    [Fact]
    public void Cells_grow_for_a_longer_list_and_the_surplus_hides_for_a_shorter_one()
    {
        var panel = Open((2001, 1), (2010, 1), (1021, 1));
        panel.SetRewardList([new RuDataBattleCenter.RewardItem { ItemId = 1004, ItemNum = 3 }]);
        Assert.Equal([1004], ShownIds(panel));
        // The three cells made for the first list are kept, and the first of them now carries the
        // new reward with its count of 3.
        Assert.True(panel.Cells.Count >= 3);
        Assert.Equal(3, panel.Cells[0].ItemNum);
    }

    /// <summary>
    /// With bag type None the index is itself the item id. Otherwise it is a place in that one bag:
    /// Consume 4 holds 1004, Consume 5 is empty and gives 0, and EquipBox 2 gives 0 although Equip
    /// 2 is filled.
    /// </summary>
    [Theory]
    [InlineData(RuItemBagType.None, 2001, 2001)]
    [InlineData(RuItemBagType.Consume, 4, 1004)]
    [InlineData(RuItemBagType.Consume, 5, 0)]
    [InlineData(RuItemBagType.Equip, 2, 5406)]
    [InlineData(RuItemBagType.EquipBox, 2, 0)]
    public void A_bag_place_names_its_item_and_an_empty_one_none(RuItemBagType bagType, int bagIndex, int itemId)
    {
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = 1004, Num = 1 });
        _bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 2, Tableid = 5406 });
        Assert.Equal(itemId, RuUIPanelWorldRewardsGet.GetItemId(bagType, bagIndex));
    }
}
