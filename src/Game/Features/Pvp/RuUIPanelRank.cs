using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Pvp;

/// <summary>The rankings window; its content comes with the rankings feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRank, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelRank(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
