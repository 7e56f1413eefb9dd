using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Activities;

/// <summary>The activities window; its content comes with the activities feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelActivities, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelActivities(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
