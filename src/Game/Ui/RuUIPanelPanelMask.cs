using Engine;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>The mask that covers the screen while any panel is loading; resident and pre-created.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPanelMask, KaUIPanelLayer.Mask)]
public sealed class RuUIPanelPanelMask(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
