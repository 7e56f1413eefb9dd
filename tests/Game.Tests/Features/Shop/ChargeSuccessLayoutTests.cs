/*
 * Sends two charge-success packets into a running shop world and compares where the popup puts its
 * diamond and bound-diamond lines. The first packet has no bound diamonds, so the second must both
 * switch that line on and place it lower.
 */
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>The charge success popup's lines laid out again when a second credit brings bound diamonds too.</summary>
public sealed class ChargeSuccessLayoutTests : IDisposable
{
    private readonly ShopWorld _w = ChargeEndPanelTests.InPhase(0);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Written in the order the packet is read back: the short 10001, the diamonds, then the bound
    /// diamonds.
    /// </summary>
    private void Credit(int diamonds, int bound) =>
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10001); b.WriteInt(diamonds); b.WriteInt(bound); })));

    [Fact]
    public void A_second_line_shown_while_open_stands_below_the_first()
    {
        Credit(60, 0);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChargeSuccess));
        // These frames let the popup settle, so the second credit reaches a window that already
        // stands.
        _w.F.Host.Step(2);
        Credit(300, 25);
        _w.F.Host.Step(2);
        var root = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!.GetPanelRoot();
        var (diamond, bound) = (KaTools.FindChild("DiamondRoot", root, false)!, KaTools.FindChild("BindDiamondRoot", root, false)!);
        Assert.True(bound.GameObject.ActiveSelf);
        // A smaller Y is lower on screen.
        Assert.True(bound.LocalPosition.Y < diamond.LocalPosition.Y);
        Assert.Equal(("300", "25"), (ChargeEndPanelTests.Label(_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!, "LblDiamond"),
            ChargeEndPanelTests.Label(_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChargeSuccess)!, "LblBindDiamond")));
    }
}
