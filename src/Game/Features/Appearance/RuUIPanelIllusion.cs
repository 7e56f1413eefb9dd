using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Appearance;

/// <summary>The content panel of the hero's ride and wing illusions under the magic group frame; its asset and content come with the appearance feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelIllusion, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelIllusion(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
