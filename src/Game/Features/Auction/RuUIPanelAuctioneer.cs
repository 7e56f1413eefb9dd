using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Auction;

/// <summary>The auction house; its goods, consignment, record and black-market tabs come with their own work.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAuctioneer, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAuctioneer(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
