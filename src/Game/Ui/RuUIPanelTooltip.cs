namespace Game.Ui;

/// <summary>The tooltip panel: its id and layer, nothing else yet.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTooltip, KaUIPanelLayer.NetMessage)]
public sealed class RuUIPanelTooltip(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
