using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Appearance;

/// <summary>The content panel of the hero's mounts under the magic group frame; its asset and content come with the appearance feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMount, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMount(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
