using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The gold exchange the refine and top-bar screens send the player to; its content comes with the shops.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGoldExchange, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGoldExchange(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
