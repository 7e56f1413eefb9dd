using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Appearance;

/// <summary>The content panel of the hero's wings under the magic group frame; its asset and content come with the appearance feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelWing, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelWing(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
