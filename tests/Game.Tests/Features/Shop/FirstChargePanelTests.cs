/*
 * Plays the first-charge window against simulated server replies. A test opens the window with a
 * charged total and a profession, presses its buttons, compares the raw messages sent, then feeds
 * a reply and checks which state the window is left in. The order matters: the total and
 * profession come before CanGetGiftNum, and that call before the window opens. A second class
 * checks the charge-return note, with a world per case because the phase comes from config text.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Core.Bag;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>The first-charge window over the packaged gifts: the large gift 301 (a charged total above 5) and the small 302 (any charge).</summary>
public sealed partial class FirstChargePanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFirstCharge;
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id], []);

    public FirstChargePanelTests() => _w.F.Add(new RuDataAward());

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Sets both values before CanGetGiftNum, so the states and the window's first draw agree with
    /// them. Tests that don't care about the profession get the monk.
    /// </summary>
    private RuUIPanelFirstCharge Open(int charged, RuCharJob prof = RuCharJob.Monk)
    {
        (_w.Player.ChargeCount, _w.Player.Prof) = (charged, prof);
        _w.Player.CanGetGiftNum();
        return _w.Open<RuUIPanelFirstCharge>(Panel);
    }

    private static Engine.Transform Root => KaGame.Instance.UIManager.GetPanel((int)Panel)!.GetPanelRoot()!;

    private static KaUIButton Button(string name) => KaUIFind.Widget<KaUIButton>(name, Root)!;

    private static void Click(string name) => Click(Button(name));

    private static void Click(KaUIButton button) => ShopWorld.Click(button);

    private static void Choose(string toggle) => KaUIFind.Widget<KaUIToggle>(toggle, Root)!.IsCheck = true;

    /// <summary>
    /// Plays the server's accepting reply: the short 10001, then the gift id as an int. The same
    /// packet with 10002 stands for a refusal.
    /// </summary>
    private void Taken(int giftId) => _w.Player.OnDataReceive(Read<PK_SC_GetGiftBag>(Body(b => { b.WriteShort(10001); b.WriteInt(giftId); })));

    [Fact]
    public void After_a_charge_of_3_the_small_gift_is_taken_and_greyed_while_the_large_one_waits()
    {
        Open(3);
        // The large gift needs a total above 5, so at 3 the window offers charging in place of
        // taking.
        Assert.Equal((false, true), (Button("BtnGetReward").Visible, Button("BtnGoCharge").Visible));
        Choose("ToggleOne");
        Assert.True(Button("BtnGetReward").Visible);
        Click("BtnGetReward");
        // The body is the gift id as four bytes, lowest first: 302 is 0x12E, hence 2E 01 00 00.
        Assert.Equal(["1095 2E010000"], _w.Gate.Sent());
        Taken(302);
        Assert.False(Button("BtnGetReward").IsEnabled);
        Assert.Equal(RuUITools.GetLanguage("UICharge_Geted"), KaUIFind.Widget<KaUILabel>("LblState", Root)!.Text);
        Assert.True(_w.F.Game.UIManager.IsShow((int)Panel));
    }

    [Fact]
    public void Taking_the_large_gift_closes_the_window()
    {
        Open(6);
        Click("BtnGetReward");
        // Gift 301 is 0x12D, sent as 2D 01 00 00.
        Assert.Equal(["1095 2D010000"], _w.Gate.Sent());
        Taken(301);
        // No frame is stepped after the reply, so the window must close while the packet is being
        // handled.
        Assert.False(_w.F.Game.UIManager.IsShow((int)Panel));
    }

    [Fact]
    public void Each_toggle_shows_its_own_gift_and_a_refused_take_keeps_the_window_and_the_state()
    {
        Open(6);
        bool Active(string node) => KaUIFind.Node(node, Root)!.ActiveSelf;
        Assert.Equal((true, false), (Active("SixRoot"), Active("OneRoot")));
        Choose("ToggleOne");
        Assert.Equal((false, true), (Active("SixRoot"), Active("OneRoot")));

        Choose("ToggleSix");
        Click("BtnGetReward");
        // A refusal for the same gift: the state stays CanGet and the button stays enabled, so the
        // player can try again.
        _w.Player.OnDataReceive(Read<PK_SC_GetGiftBag>(Body(b => { b.WriteShort(10002); b.WriteInt(301); })));
        Assert.Equal(GetState.CanGet, _w.Player.FirstChargeSixState);
        Assert.True(_w.F.Game.UIManager.IsShow((int)Panel));
        Assert.True(Button("BtnGetReward").IsEnabled);
    }

    [Fact]
    public void A_gift_still_to_earn_goes_to_the_charge_panel()
    {
        // The Pay module is opened first, so that the button has a charge panel to lead to.
        _w.Player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        Open(0);
        Click("BtnGoCharge");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        // Besides showing the panel, the press must call _OnPayPage with exactly this one
        // argument.
        Assert.Contains(_w.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["首充"]));
    }

    [Theory]
    [InlineData(RuCharJob.Monk, 1001, 245109)]
    [InlineData(RuCharJob.Mage, 1003, 245309)]
    [InlineData(RuCharJob.Shooter, 1001, 0)]
    public void Each_profession_sees_its_items_and_showpiece_and_a_shooter_the_monk_s_items_without_one(RuCharJob prof, int firstItem, int model)
    {
        var panel = Open(0, prof);
        Assert.Equal(firstItem, panel.ShownItems.First());
        // Without a showpiece, either a missing view or a view without a loaded asset will do.
        Assert.Equal(model != 0, panel.ModelView?.ModelAsset is not null);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_instead_of_taking()
    {
        // The total of 6 has earned the gift, so the full bag is what holds the request back.
        _w.Bag.FillToLastSlot();
        Open(6);
        Click("BtnGetReward");
        Assert.Empty(_w.Gate.Sent());
        // The right button of the question that appears leads to the bag.
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
    }
}

/// <summary>The first-charge window's note on the charge return, which stands only while a return can still be charged for.</summary>
public sealed class FirstChargeReturnNoteTests
{
    /// <summary>
    /// The note needs both conditions: the rebate module open and phase 0. The second and third
    /// cases each break one of them.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_return_note_shows_only_with_the_rebate_open_in_its_charging_phase(bool rebateOpen, int phase, bool shown)
    {
        // Writes the phase into column 1 of Const row 220 before the world is built; the invariant
        // culture keeps the digits plain.
        using var w = new ShopWorld([RuCfgGiftBag.Id, RuCfgGameModule.Id],
            [("Config/Const.txt", ShopWorld.PackagedWith("Config/Const.txt", (220, 1, phase.ToString(System.Globalization.CultureInfo.InvariantCulture))))]);
        w.F.Add(new RuDataAward());
        // A closed rebate is simply the world's starting state; nothing is set for it.
        if (rebateOpen) w.Player.SetGameModuleState(RuGameModule.PayRebate, RuDataPlayer.GameModuleOpenState.Open);
        w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelFirstCharge, null);
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFirstCharge));
        var root = w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFirstCharge)!.GetPanelRoot();
        // The node is looked up even while hidden, so its own active flag can be compared in the
        // false cases too.
        Assert.Equal(shown, KaTools.FindChild("TextChargeReturn", root, false)!.GameObject.ActiveSelf);
    }
}
