using Engine;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Family;

/// <summary>
/// The frame of the family interface, drawn above its pages with the currency bar; hiding it closes the whole
/// interface. A hero without a family is sent to the family list.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyGroup, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFamilyGroup : KaUIPanel
{
    private static readonly RuUIPanelType[] Pages = [RuUIPanelType.UIPanelFamilyMain, RuUIPanelType.UIPanelFamilyShop, RuUIPanelType.UIPanelFamilyBoss];

    [KaData(RuDataType.Player)] private RuDataPlayer? _playerData;

    public RuUIPanelFamilyGroup(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        IsOverlay = true;
        foreach (var page in Pages) LinkedPanels.Add((int)page);
    }

    protected override void OnInitialize()
    {
        if (CachedTransform is { } rootTransform)
            RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelFamilyGroup, true, true, null, -1, -1);
    }

    protected override void OnShow()
    {
        if (_playerData?.IsHaveFamily() == true) return;
        var ui = KaGame.Instance.UIManager;
        ui.Hide(PanelType);
        ui.Show((int)RuUIPanelType.UIPanelFamilyList, null);
    }

    protected override void OnHide()
    {
        foreach (var page in Pages) KaGame.Instance.UIManager.Hide((int)page);
    }
}
