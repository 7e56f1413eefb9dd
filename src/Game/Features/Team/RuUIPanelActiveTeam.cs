using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Team;

/// <summary>The team goals window; its content comes with the team goals feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelActiveTeam, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelActiveTeam(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
