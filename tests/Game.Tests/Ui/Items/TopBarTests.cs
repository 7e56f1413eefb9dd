/*
 * Exercises the currency bar that RuUITools.AddTopbar puts under a panel's root: its slots, screen
 * fit, depths, badge, clicks and town count. A test builds its bar with Add or AddTopbar on the
 * root of the fixture's panel, then looks up nodes by name through Node and Part. State that the
 * bar takes up while it is being built, such as the screen size or the panel's depth, has to be
 * set before that call. Results are read from the bar's nodes and from the fixture's log, tips,
 * sound events and UI manager. The test framework makes a new instance for each case, so no bar or
 * player value carries over.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Items;

/// <summary>The top bar copied under the item-cell demonstration panel, which owns it.</summary>
public sealed class TopBarTests : IDisposable
{
    /// <summary>
    /// AddTopbar takes its owner as a RuUIPanelType while the demonstration panel has a plain
    /// number for an id. The cast lets both name the same panel, so the back test can ask the UI
    /// manager for it by the number.
    /// </summary>
    private const RuUIPanelType Owner = (RuUIPanelType)RuUIPanelDemoItemCells.Id;
    private readonly CellFixture _c = new();

    public void Dispose() => _c.Dispose();

    /// <summary>
    /// Null types go through the overload without a currency list, which leaves the bar to its
    /// default currencies. The two trailing -1 leave both depths to be worked out from the panel;
    /// the depth test shows the results.
    /// </summary>
    private RuBhvBarHelper Add(List<RuShowCurrencyType>? types = null, bool isShowSubBg = true, RuBhvBarHelper.OnBtnBackClick? back = null)
    {
        var root = _c.Panel.GetPanelRoot()!;
        return types is null
            ? RuUITools.AddTopbar(root, Owner, true, isShowSubBg, back, -1, -1)!
            : RuUITools.AddTopbar(root, Owner, types, true, isShowSubBg, back, -1, -1)!;
    }

    /// <summary>
    /// A name that finds nothing gives null despite the exclamation mark, so a misspelt node fails
    /// at the caller's first use of it.
    /// </summary>
    private static Transform Node(RuBhvBarHelper bar, string name) => KaTools.FindChild(name, bar.Transform, false)!;

    private static T Part<T>(RuBhvBarHelper bar, string name) where T : Component => Node(bar, name).GameObject.GetComponent<T>()!;

    /// <summary>
    /// Slots are numbered from 1, so index 0 of the result is ValueBg01. ActiveSelf reads the
    /// slot's own switch and does not depend on whether its parents are active.
    /// </summary>
    private static bool[] SlotsShown(RuBhvBarHelper bar) =>
        [.. Enumerable.Range(1, RuBhvBarHelper.ValueMaxNum).Select(i => Node(bar, "ValueBg0" + i).GameObject.ActiveSelf)];

    [Fact]
    public void AHiddenSlotLetsTheGridCloseUpAndOnlyFourOfFiveShow()
    {
        // No change event is sent in this test, so the amount has to be in place before the bar
        // reads it.
        _c.Player.Diamond = 980;
        var bar = Add([RuShowCurrencyType.Gold, RuShowCurrencyType.None, RuShowCurrencyType.Diamond]);
        Assert.Equal([true, false, true, false], SlotsShown(bar));
        var cell = Part<UiGrid>(bar, "GridValue").CellWidth;
        // With slot 2 hidden, slot 3 lies one cell to the right of slot 1 and not two, so the grid
        // leaves no gap for a hidden slot.
        Assert.Equal(Node(bar, "ValueBg01").LocalPosition.X + cell, Node(bar, "ValueBg03").LocalPosition.X);
        Assert.Equal("980", KaUIWidgetContainer.FindWidget<KaUILabel>("LabelValue", Node(bar, "ValueBg03"))!.Text);
        // Five types for four slots. Slot 2, hidden by None until now, has to come back, and the
        // surplus type must not upset the others.
        bar.ChangeShowValueType([RuShowCurrencyType.Gold, RuShowCurrencyType.AuctionGold, RuShowCurrencyType.Diamond, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.WarGold]);
        Assert.Equal([true, true, true, true], SlotsShown(bar));
    }

    [Fact]
    public void TheDefaultCurrenciesAreGoldAuctionGoldBindDiamondAndDiamond() =>
        Assert.Equal([RuShowCurrencyType.Gold, RuShowCurrencyType.AuctionGold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond], Add().ShowTypes);

    [Theory]
    // Screen pixels at an active height of 720 give the width in UI units directly.
    [InlineData(1280, 720, false, -59, 0, 0, 0, 0)]
    [InlineData(1560, 720, true, -62, 0, 140, -140, 0)]
    [InlineData(1480, 720, true, -62, -40, 100, -100, 40)]
    public void TheBarFitsTheScreen(int width, int height, bool wide, int centreBottom, int leftFrameLeft, int leftFrameRight, int rightFrameLeft,
        int rightFrameRight)
    {
        // The size is set before Add so that the bar is laid out for it from the start.
        _c.F.Host.App.Screen.SetResolution(width, height, false);
        var bar = Add();
        Assert.Equal(wide, Node(bar, "LeftFrame").GameObject.ActiveSelf);
        Assert.Equal(wide, Node(bar, "RightFrame").GameObject.ActiveSelf);
        Assert.Equal(wide, Node(bar, "Bg2").GameObject.ActiveSelf);
        Assert.Equal(centreBottom, Part<UiWidget>(bar, "CenterContent").BottomAnchor.Absolute);
        // Both side anchors move one unit with each pixel of width. At 1280 the left one is 117 -
        // 1280 = -1163 and the right one 1280 - 272 = 1008.
        Assert.Equal(117 - width, Part<UiWidget>(bar, "LeftContent").LeftAnchor.Absolute);
        Assert.Equal(width - 272, Part<UiWidget>(bar, "RightContent").LeftAnchor.Absolute);
        Assert.Equal(width, Part<UiTexture>(bar, "CenterBg").Width);
        // The frames are inactive in the narrow case, and the zeros in its data row only fill the
        // parameters.
        if (!wide) return;
        var left = Part<UiWidget>(bar, "LeftFrame");
        var right = Part<UiWidget>(bar, "RightFrame");
        // A frame stays 140 units across: 0 to 140 at a width of 1560, -40 to 100 at 1480. The
        // inner edge is half of what the width has beyond 1280, so (1480 - 1280) / 2 = 100, and
        // the right frame mirrors the left.
        Assert.Equal((leftFrameLeft, leftFrameRight, rightFrameLeft, rightFrameRight),
            (left.LeftAnchor.Absolute, left.RightAnchor.Absolute, right.LeftAnchor.Absolute, right.RightAnchor.Absolute));
        // The wide background is ten units larger than the screen both ways, 1570 by 730 for 1560
        // by 720.
        Assert.Equal((width + 10, height + 10), (Part<UiSprite>(bar, "Bg2").Width, Part<UiSprite>(bar, "Bg2").Height));
    }

    [Fact]
    public void ABarWithoutItsSubBackgroundShowsNoBackgroundOnA169Screen()
    {
        var bar = Add(isShowSubBg: false);
        Assert.False(bar.IsShowBg);
        Assert.False(Node(bar, "PanelBg").GameObject.ActiveSelf);
        // The second bar is the control: the same nodes are there and active once the
        // sub-background is asked for. Node searches from the bar it is given, so two bars under
        // one root are not mixed up.
        var full = Add();
        Assert.True(Node(full, "PanelBg").GameObject.ActiveSelf);
        Assert.True(Node(full, "Bg").GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBarDrawsFourAboveItsPanelAndTheBackgroundFiveBelow()
    {
        _c.Panel.PanelDepth = 100;
        var bar = Add();
        // Both depths are derived from the panel's: 100 + 4 = 104 for the bar and 100 - 5 = 95 for
        // its background.
        Assert.Equal(104, bar.GameObject.GetComponent<UiPanel>()!.Depth);
        Assert.Equal(95, Part<UiPanel>(bar, "PanelBg").Depth);
        // Depths other than -1 are taken as given, so the same panel at 100 now has a bar at 30
        // and a background at 7.
        var given = RuUITools.AddTopbar(_c.Panel.GetPanelRoot()!, Owner, true, true, null, 30, 7)!;
        Assert.Equal((30, 7), (given.GameObject.GetComponent<UiPanel>()!.Depth, Part<UiPanel>(given, "PanelBg").Depth));
    }

    [Fact]
    public void ABarOfAPanelThatIsNotThereIsLoggedAndHidesThatPanel()
    {
        // The bar hangs from the demonstration panel's root but names the bag as its owner, and no
        // bag panel has been opened. A bar is returned all the same and keeps the owner it was
        // given. The panel whose root it borrowed must stay shown.
        var bar = RuUITools.AddTopbar(_c.Panel.GetPanelRoot()!, RuUIPanelType.UIPanelBag, true, true, null, -1, -1)!;
        Assert.Contains("Nevet Get Here!!", _c.F.Log.Errors);
        Assert.Equal(RuUIPanelType.UIPanelBag, bar.PanelType);
        Assert.True(_c.F.Game.UIManager.IsShow(RuUIPanelDemoItemCells.Id));
    }

    [Theory]
    [InlineData(0, 0, "zui_touxiang_VIP01", "", true)]
    [InlineData(0, 4, "zui_touxiang_VIP02", "4", true)]
    [InlineData(2, 4, "", "", false)]
    public void TheVipBadgeShowsOnlyWhileTheModuleIsOpen(int peak, int vip, string sprite, string label, bool shown)
    {
        _c.Player.PeakLevel = peak;
        _c.Player.VipLevel = vip;
        // The module is opened only in the rows that expect a badge, so the third row has none in
        // spite of its VIP level of 4. Level 0 gives the first sprite and an empty label, level 4
        // the second sprite and the number.
        if (shown) _c.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        var bar = Add();
        Assert.Equal(shown, Node(bar, "VipBg").GameObject.ActiveSelf);
        if (shown) Assert.Equal((sprite, label), (Part<UiSprite>(bar, "VipBg").SpriteName, Part<UiLabel>(bar, "LabelVip").Text));
        // The peak label goes by the peak level alone: in the third row it shows while the badge
        // is hidden.
        Assert.Equal(("LV.30", "Hero", peak > 0), (Part<UiLabel>(bar, "LabelLevel").Text, Part<UiLabel>(bar, "LabelName").Text,
            Node(bar, "LabelPeakLevel").GameObject.ActiveSelf));
    }

    [Fact]
    public void ACurrencyChangeRefreshesTheAmounts()
    {
        var bar = Add();
        _c.Player.Gold = 4321;
        // The bar listens for this event and rewrites its amounts on it. Slot 1 holds gold, the
        // first of the default currencies.
        _c.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        Assert.Equal("4321", KaUIWidgetContainer.FindWidget<KaUILabel>("LabelValue", Node(bar, "ValueBg01"))!.Text);
        // Destroying the bar has to take its listeners off the player. The event sent afterwards
        // would otherwise reach a bar that is gone, and the listener count would not be back at 0.
        EngineObject.DestroyImmediate(bar.GameObject);
        _c.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        Assert.Equal(0, _c.Player.GetListenerCount());
    }

    [Fact]
    public void BackHidesThePanelUnlessItHasItsOwnHandlerAndPlaysTheBackSound()
    {
        KaUIButton? pressed = null;
        // A bar with its own handler passes the pressed button to it and leaves the panel open, so
        // the second half of the test still has a panel to hide.
        var own = Add(back: button => pressed = button);
        var back = KaUIWidgetContainer.FindWidget<KaUIButton>("BtnBack", own.Transform)!;
        own.OnClickBtnBack(back);
        Assert.Same(back, pressed);
        Assert.True(_c.F.Game.UIManager.IsShow(RuUIPanelDemoItemCells.Id));
        var plain = Add();
        plain.OnClickBtnBack(KaUIWidgetContainer.FindWidget<KaUIButton>("BtnBack", plain.Transform)!);
        Assert.False(_c.F.Game.UIManager.IsShow(RuUIPanelDemoItemCells.Id));
        // One entry for each of the two clicks: the sound does not depend on whether a handler was
        // given.
        Assert.Equal(["ui 503196", "ui 503196"], _c.F.Events);
    }

    [Theory]
    [InlineData(RuShowCurrencyType.RareStone, "UISingleMJ_Tips3")]
    [InlineData(RuShowCurrencyType.EpicStone, "UISingleMJ_Tips4")]
    [InlineData(RuShowCurrencyType.LegendStone, "UISingleMJ_Tips5")]
    [InlineData(RuShowCurrencyType.AllDiamond, null)]
    [InlineData(RuShowCurrencyType.SnatchTicket, null)]
    public void AStoneSlotExplainsWhereItComesFromAndTheOthersDoNothing(RuShowCurrencyType type, string? explained)
    {
        var bar = Add([type]);
        // The click goes through the button's event interface, so it also proves that the slot's
        // button is wired to the bar. Calling the bar's handler directly would not show that.
        var slot = Node(bar, "ValueBg01");
        ((IUiEventHandler)KaTools.FindChild("BtnValue", slot, false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.Equal(explained is not null, _c.F.Tips.IsAskShown);
        if (explained is not null)
            Assert.Contains(RuUITools.GetLanguage(explained), KaTools.FindChild("AskInfo", _c.F.Tips.GetPanelRoot(), false)!.GameObject.GetComponent<UiLabel>()!.Text);
        // The handler also has to put up with a sender that is no button, without logging an
        // error.
        bar.OnClickBtnValue(new object());
        Assert.Empty(_c.F.Log.Errors);
    }

    /// <summary>
    /// Both gold rows open the same exchange panel and differ only in the command it gets, null for
    /// gold and 0 for auction gold.
    /// </summary>
    [Theory]
    [InlineData(RuShowCurrencyType.Gold, RuUIPanelType.UIPanelGoldExchange, null)]
    [InlineData(RuShowCurrencyType.AuctionGold, RuUIPanelType.UIPanelGoldExchange, 0)]
    [InlineData(RuShowCurrencyType.BattleTicket, RuUIPanelType.UIPanelItemGetWay, -1)]
    [InlineData(RuShowCurrencyType.FamilyGold, RuUIPanelType.UIPanelItemGetWay, -1)]
    [InlineData(RuShowCurrencyType.HeroSoulGold, RuUIPanelType.UIPanelItemGetWay, -1)]
    public void ACurrencySlotOpensTheWayToGetIt(RuShowCurrencyType type, RuUIPanelType opened, int? cmd)
    {
        var bar = Add([type]);
        ((IUiEventHandler)KaTools.FindChild("BtnValue", Node(bar, "ValueBg01"), false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        // Single fails on none as well as on two, so the click must open exactly one such panel,
        // which is then checked for its command.
        var panel = Assert.Single(_c.F.Game.UIManager.Panels, p => p.PanelType == (int)opened);
        // -1 stands for the item the currency is kept as.
        Assert.Equal(cmd == -1 ? RuUITools.GetCurrencyId(type) : cmd, panel.ShowCmd);
    }

    [Theory]
    [InlineData(RuShowCurrencyType.Diamond)]
    [InlineData(RuShowCurrencyType.BindDiamond)]
    public void DiamondSlotsTellTheChannelTheReasonAsItStands(RuShowCurrencyType type)
    {
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        // The recorder has to be installed before the click for the call to land in its list.
        Game.Platform.PlatformSDK.Create(side);
        var bar = Add([type]);
        ((IUiEventHandler)KaTools.FindChild("BtnValue", Node(bar, "ValueBg01"), false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        var call = Assert.Single(side.Calls, c => c.Method == "_OnPayPage");
        // The channel gets the Chinese text itself, which has to match character for character,
        // and no second argument.
        Assert.Equal(["货币栏"], call.Args);
    }

    [Fact]
    public void EnablingAndDisablingTheBarCountsThroughTheTown()
    {
        // The town is added before the bar, because the first enabling already counts: Add alone
        // brings the count to 1.
        var town = _c.F.Add(new RuDataTown());
        var bar = Add();
        Assert.Equal(1, town.TopbarCount);
        bar.GameObject.SetActive(false);
        Assert.Equal(0, town.TopbarCount);
        // The count follows the bar's active state, so enabling it again gives 1 and not 2.
        bar.GameObject.SetActive(true);
        Assert.Equal(1, town.TopbarCount);
    }
}
