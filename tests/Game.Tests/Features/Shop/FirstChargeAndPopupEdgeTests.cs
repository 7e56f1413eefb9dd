/*
 * Drives the first-charge window and the charge success popup through a simulated shop world, at
 * the edges of their config and state. The first-charge tests set the charged total and the taken
 * gifts on the player, call CanGetGiftNum, then open or toggle the window and read its widgets.
 * The popup test feeds packets instead, and the Escape test taps the key. A test that needs
 * different config text builds its own world, because the text is handed over when the world is
 * constructed.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The first-charge window's toggles, counts, taken state and a gift longer than its cells (the large gift 301 holds
/// seven items here), and Escape on the small charge windows.
/// </summary>
public sealed class FirstChargeAndPopupEdgeTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFirstCharge;
    /// <summary>
    /// Column 6 of row 301 gets seven entries. Of an entry such as 4003_20000_0_0, the first number
    /// comes back as the item id and the second as the count.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgVip.Id],
        [("Config/GiftBag.txt", ShopWorld.PackagedWith("Config/GiftBag.txt",
            (301, 6, "1001_1_20_0;4003_20000_0_0;3001_2_0_0;3001_3_0_0;3001_4_0_0;3001_5_0_0;3001_6_0_0")))]);

    public FirstChargeAndPopupEdgeTests() => _w.F.Add(new RuDataAward());

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The total is set before CanGetGiftNum and the window opens last, so its first draw already
    /// meets the new total.
    /// </summary>
    private RuUIPanelFirstCharge Open(int charged)
    {
        _w.Player.ChargeCount = charged;
        _w.Player.CanGetGiftNum();
        return _w.Open<RuUIPanelFirstCharge>(Panel);
    }

    /// <summary>
    /// Looks the panel up again at each use, so it needs a window that has been opened; before that
    /// the lookup ends in an exception.
    /// </summary>
    private static Engine.Transform Root => KaGame.Instance.UIManager.GetPanel((int)Panel)!.GetPanelRoot()!;

    private static KaUIButton Button(string name) => KaUIFind.Widget<KaUIButton>(name, Root)!;

    private static void Choose(string toggle) => KaUIFind.Widget<KaUIToggle>(toggle, Root)!.IsCheck = true;

    [Fact]
    public void A_gift_longer_than_its_cells_fills_the_six_and_going_back_to_it_shows_it_again()
    {
        var panel = Open(0);
        // Seven entries meet six cells: the last one, 3001_6_0_0, is left out and the order is
        // kept.
        Assert.Equal([1001, 4003, 3001, 3001, 3001, 3001], panel.ShownItems);
        string Count(int cell) => KaUIFind.Widget<KaUILabel>("ItemNum", KaTools.FindChild("ItemTemplate" + cell, Root, false))!.Text;
        // A count of 1 leaves the label empty, while 20000 is written with its full digits.
        Assert.Equal(("", "20000"), (Count(0), Count(1)));
        Choose("ToggleOne");
        Choose("ToggleSix");
        Assert.Equal(1001, panel.ShownItems.First());
        Assert.True(KaUIFind.Node("SixRoot", Root)!.ActiveSelf);
    }

    [Fact]
    public void A_gift_still_to_earn_keeps_the_state_label_and_a_taken_gift_says_why_its_button_is_grey()
    {
        Open(0);
        var before = KaUIFind.Widget<KaUILabel>("LblState", Root)!.Text;
        Assert.NotEqual(RuUITools.GetLanguage("UICharge_Geted"), before);
        // A total of 1 reaches the small gift 302, and the taken list then marks it as taken.
        // CanGetGiftNum has to run before the toggle redraws the window.
        _w.Player.ChargeCount = 1;
        _w.Player.GetedGiftList.Add(302);
        _w.Player.CanGetGiftNum();
        Choose("ToggleOne");
        Assert.False(Button("BtnGetReward").IsEnabled);
        // The press goes through the host's pointer input, since a greyed button must still answer
        // with a toast.
        Game.Tests.Ui.PointerPress.On(_w.F.Host, Button("BtnGetReward").CachedTransform);
        Assert.Contains(RuUITools.Shown("You have taken this reward"), _w.Toasts);

        // A total of 6 earns the large gift, which is not in the taken list, so the same button
        // comes alive again.
        _w.Player.ChargeCount = 6;
        _w.Player.CanGetGiftNum();
        Choose("ToggleSix");
        Assert.True(Button("BtnGetReward").IsEnabled);
    }

    [Fact]
    public void A_missing_first_charge_row_is_logged()
    {
        // Drops the row by its leading id. The tab in the pattern keeps ids that merely begin with
        // 302.
        using var w = new ShopWorld([RuCfgGiftBag.Id, RuCfgGameModule.Id],
            [("Config/GiftBag.txt", string.Join("\r\n", ShopWorld.PackagedWith("Config/GiftBag.txt").Split("\r\n").Where(l => !l.StartsWith("302\t", StringComparison.Ordinal))))]);
        w.F.Add(new RuDataAward());
        w.Player.CanGetGiftNum();
        w.F.Game.UIManager.Show((int)Panel, null);
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)Panel));
        Assert.Contains(w.F.Log.Errors, e => e.Contains("First charge gifts", StringComparison.Ordinal));
    }

    [Fact]
    public void The_success_title_follows_each_credit_while_the_popup_stands()
    {
        _w.Player.OnDataReceive(Read<PK_SC_GetChargeReturn>(Body(b => { b.WriteShort(10001); b.WriteLong(60); })));
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
        // The return packet has already opened the popup, so this credit must change the title of
        // a standing window.
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(60); b.WriteInt(0); })));
        _w.F.Host.Step(2);
        var success = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!;
        Assert.Equal("UI_cz_chongzhichenggong", KaUIFind.Widget<KaUISprite>("TitleTexture", success.GetPanelRoot())!.GetSpriteName());
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelFirstCharge)]
    [InlineData(RuUIPanelType.UIPanelVipShow)]
    [InlineData(RuUIPanelType.UIPanelChargeReturn)]
    public void Escape_closes_the_window(RuUIPanelType type)
    {
        _w.F.Game.UIManager.Show((int)type, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)type));
        _w.Tap(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step(2);
        Assert.False(_w.F.Game.UIManager.IsShow((int)type));
    }
}
