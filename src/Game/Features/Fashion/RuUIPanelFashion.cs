using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Fashion;

/// <summary>The fashion panel: the hero's clothes and weapon looks. Its content comes with the fashion feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFashion, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFashion(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
