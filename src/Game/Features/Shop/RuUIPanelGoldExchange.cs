using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The gold exchange, opened where the hero lacks gold. Its screen comes with the charging feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGoldExchange, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGoldExchange(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
