/*
 * Links a few buttons to the charge panel: two open its charge or VIP page and close this panel,
 * while the featured levels open the VIP page at their level and leave it open. All of them go
 * through OpenCharge, which packs the page and level into the command that the charge panel is
 * shown with.
 */
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>A small advert of the VIP levels: the VIP head and shortcuts into the charge panel's pages.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelVipShow, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelVipShow(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The position ties a level to its button: Item0 stands for 3 and Item4 for 12, so a new entry
    /// needs a matching node.
    /// </summary>
    private static readonly int[] _vipLevel = [3, 6, 8, 10, 12];

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnCharge")] private KaUIButton? _btnCharge;
    [KaWidget("BtnGoVip")] private KaUIButton? _btnGoVip;

    [KaWidget("GameModuleOpen")] private RuVipHead? _head;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _btnCharge?.AddListener(_ => OpenCharge(RuChargeOpenType.Charge, 0, true));
        _btnGoVip?.AddListener(_ => OpenCharge(RuChargeOpenType.Vip, 0, true));
        for (var i = 0; i < _vipLevel.Length; i++)
        {
            // A missing button is skipped without shifting the levels of the others.
            if (Find<KaUIButton>("Item" + i) is not { } button) continue;
            button.UserData = _vipLevel[i];
            button.AddListener(OnItemClick);
        }
        _head?.Draw(_dataPlayer);
    }

    // A featured level opens the charge panel over this one.
    private static void OnItemClick(object sender)
    {
        // The level travels in the button's user data; a sender without an int there is ignored.
        if (sender is KaUIButton { UserData: int level }) OpenCharge(RuChargeOpenType.Vip, level, false);
    }

    private static void OpenCharge(RuChargeOpenType page, int level, bool closeThis)
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, new RuChargeCmd { OpenChargeType = page, VipLevel = level });
        if (closeThis) Close();
    }

    protected override bool TakesEscape => true;

    private static void Close() => UIManager.Hide((int)RuUIPanelType.UIPanelVipShow);
}
