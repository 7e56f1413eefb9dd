using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Refine;

/// <summary>The refining panel: re-rolling a worn piece's attributes. Its content comes with the refining feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRefine, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelRefine(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
