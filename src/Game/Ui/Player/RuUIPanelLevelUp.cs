using Game.Core.Player;

namespace Game.Ui.Player;

/// <summary>Opens the peak banner for a hero past the level cap, else the level banner, and closes itself.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLevelUp, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLevelUp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private RuDataPlayer? _dataPlayer;

    protected override void OnInitialize() => _dataPlayer = Data<RuDataPlayer>();

    protected override void OnShow()
    {
        var ui = KaGame.Instance.UIManager;
        ui.Show((int)((_dataPlayer?.PeakLevel ?? 0) > 0 ? RuUIPanelType.UIPanelLevelUpPeek : RuUIPanelType.UIPanelLevelUpLevel), null);
        ui.Hide(PanelType);
    }
}
