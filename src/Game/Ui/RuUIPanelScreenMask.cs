namespace Game.Ui;

/// <summary>A plain full-screen blocker, created hidden with the resident panels.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelScreenMask, KaUIPanelLayer.Mask)]
public sealed class RuUIPanelScreenMask(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
