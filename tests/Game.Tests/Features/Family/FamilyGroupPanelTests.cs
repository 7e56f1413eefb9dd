/*
 * Opens the family frame and checks which page it shows or hides for each tab, along with its
 * lock, red mark and currency bar. Commands to Show choose the first tab; later changes go through
 * Tab, which presses the toggle as a click would. The frame and its pages are separate panels, so
 * the tests compare the recorded Shows and Hides of the interface with what is visible. Those
 * recordings gather from the start of a test and are cleared before the step being examined.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family frame 700204: where it opens, its tabs and the pages they show, the boss marks and the currency bar.</summary>
public sealed class FamilyGroupPanelTests : IDisposable
{
    private const RuUIPanelType Frame = RuUIPanelType.UIPanelFamilyGroup;
    private const int Main = (int)RuUIPanelType.UIPanelFamilyMain, Shop = (int)RuUIPanelType.UIPanelFamilyShop, Boss = (int)RuUIPanelType.UIPanelFamilyBoss;
    private readonly FamilyPanelWorld _w = new();

    public FamilyGroupPanelTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A null command leads to the information tab. Stepping until the frame is shown and two
    /// frames beyond lets its first page settle before a test presses a tab.
    /// </summary>
    private RuUIPanelFamilyGroup Show(object? cmd = null)
    {
        _w.F.Game.UIManager.Show((int)Frame, cmd);
        _w.F.StepUntil(() => _w.IsShown(Frame));
        _w.F.Host.Step(2);
        return (RuUIPanelFamilyGroup)_w.F.Game.UIManager.GetPanel((int)Frame)!;
    }

    /// <summary>
    /// Calls the toggle's click handler directly and then steps two frames, so that the change of
    /// page has taken effect when the test looks.
    /// </summary>
    private void Tab(string name)
    {
        ((IUiEventHandler)NodeOf(name, RootOf(Frame)).GetComponent<UiToggle>()!).OnClick();
        _w.F.Host.Step(2);
    }

    private static bool Checked(string name) => KaUIFind.Widget<KaUIToggle>(name, RootOf(Frame))!.IsCheck;

    /// <summary>
    /// Keeps the order and the repeats of the recorded shows but drops panels other than the three
    /// pages, the frame itself among them.
    /// </summary>
    private List<int> ShownPages() => _w.Ui.Shows.Select(s => s.Panel).Where(p => p is Main or Shop or Boss).ToList();

    /// <summary>
    /// Has to run before Show in tests that need the activity tab, since the tab is locked without
    /// the boss module.
    /// </summary>
    private void OpenBoss() => _w.Player.SetGameModuleState(RuGameModule.FamilyBoss, RuDataPlayer.GameModuleOpenState.Open);

    [Theory]
    [InlineData(7, true)]
    [InlineData(0, false)]
    public void The_family_module_opens_the_frame_on_the_information_tab_or_the_list_without_a_family(int familyId, bool frame)
    {
        _w.Player.FamilyId = familyId;
        RuUITools.ShowGameModuleRelationPanel((int)RuGameModule.Family, null);
        _w.F.StepSeconds(1);
        Assert.Equal(frame, _w.IsShown(Frame));
        Assert.Equal(frame, _w.IsShown(RuUIPanelType.UIPanelFamilyMain));
        Assert.Equal(!frame, _w.IsShown(RuUIPanelType.UIPanelFamilyList));
        if (!frame) return;
        Assert.True(Checked("TableInfo"));
        var ui = _w.F.Game.UIManager;
        // The frame lies above its page by the overlay offset; with equal depths the tabs could
        // end up behind the page.
        Assert.Equal(ui.GetPanel(Main)!.PanelDepth + KaUIManager.OverlayDepthOffset, ui.GetPanel((int)Frame)!.PanelDepth);
    }

    [Fact]
    public void Shop_hides_the_page_and_shows_the_shop_then_skill_hides_the_shop_and_shows_nothing()
    {
        var frame = Show();
        _w.Ui.Shows.Clear();
        Tab("TableShop");
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelFamilyMain));
        // One press records the shop twice, so the list is compared with its repeats; a change in
        // how often the page is shown will break this line.
        Assert.Equal([Shop, Shop], ShownPages());
        Assert.Equal((RuFamilyType.Family_Shop, RuFamilyType.Family_Info), (frame.CurrentTab, frame.LastTab));

        _w.Ui.Shows.Clear();
        _w.Ui.Hides.Clear();
        Tab("TableSkill");
        // The skill tab has no page, so the shop is hidden and nothing replaces it, yet CurrentTab
        // and LastTab move on as with any other tab.
        Assert.Empty(ShownPages());
        Assert.Equal([Shop], _w.Ui.Hides);
        Assert.Equal((RuFamilyType.Family_Skill, RuFamilyType.Family_Shop), (frame.CurrentTab, frame.LastTab));
    }

    [Fact]
    public void A_locked_activity_tab_tips_its_hint_and_keeps_the_tab_before_it()
    {
        // Starts on the shop and not on the default tab, so that a return to the tab before is
        // told apart from a return to the first one.
        var frame = Show(RuFamilyType.Family_Shop);
        Assert.True(Active("ActivityLockSprite", RootOf(Frame)));
        _w.Ui.Shows.Clear();
        Tab("TableActivity");
        Assert.Contains("Family Boss opens at level 28.", _w.Toasts);
        Assert.True(Checked("TableShop"));
        Assert.False(Checked("TableActivity"));
        Assert.DoesNotContain(Boss, ShownPages());
        Assert.Equal(RuFamilyType.Family_Shop, frame.CurrentTab);
    }

    /// <summary>
    /// The command may be the enum value or its plain int, as the second row shows. The skill
    /// command leaves all four toggles unchecked.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyType.Family_Shop, "TableShop")]
    [InlineData((int)RuFamilyType.Family_Activity, "TableActivity")]
    [InlineData(RuFamilyType.Family_Skill, null)]
    public void A_command_checks_its_tab_and_one_without_a_page_checks_none(object cmd, string? tab)
    {
        OpenBoss();
        Show(cmd);
        Assert.Equal(tab is null ? [] : [tab], new[] { "TableInfo", "TableSkill", "TableShop", "TableActivity" }.Where(Checked));
    }

    [Fact]
    public void The_red_point_follows_the_module_and_the_lock_opens_with_the_boss_module()
    {
        OpenBoss();
        Show();
        Assert.False(Active("ActivityLockSprite", RootOf(Frame)));
        Assert.False(Active("BossRedTips", RootOf(Frame)));
        // Set while the frame is open and without a frame stepped, so the mark has to follow the
        // change at once.
        _w.Family.ShowBossRedTips = true;
        Assert.True(Active("BossRedTips", RootOf(Frame)));
    }

    /// <summary>
    /// Index 1 puts the family currency first; 2 and 0 both give the other one. The remaining three
    /// places stay the same in every case.
    /// </summary>
    [Theory]
    [InlineData(1, RuShowCurrencyType.FamilyGold)]
    [InlineData(2, RuShowCurrencyType.BrillianceGold)]
    [InlineData(0, RuShowCurrencyType.BrillianceGold)]
    public void The_top_bar_swaps_the_first_currency_by_shop(int index, RuShowCurrencyType first)
    {
        var frame = Show();
        Assert.Equal(RuUIPanelFamilyGroup.FamilyGoldList, frame.TopBarCurrencies);
        _w.Family.SendDataEvent(new RuDataFamily.EventFamilyTopBar(index));
        Assert.Equal([first, RuShowCurrencyType.Gold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond], frame.TopBarCurrencies);
    }

    [Fact]
    public void Hiding_the_frame_hides_its_three_pages()
    {
        Show();
        _w.Ui.Hides.Clear();
        _w.F.Game.UIManager.Hide((int)Frame);
        // The shop and boss pages are hidden too although they were not opened here, so the frame
        // does not track which page is up. The frame's own hide is recorded first, and Take(4)
        // ignores anything after the pages.
        Assert.Equal([(int)Frame, Main, Shop, Boss], _w.Ui.Hides.Take(4));
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelFamilyMain));
    }

    [Fact]
    public void Escape_over_the_shop_tab_closes_the_interface()
    {
        Show(RuFamilyType.Family_Shop);
        _w.Escape();
        Assert.False(_w.IsShown(Frame));
    }
}
