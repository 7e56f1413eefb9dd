using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Partner;

/// <summary>Announces the partners just obtained; the command is their list of <see cref="RuDataPartner.PartnerInfo"/>.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGetPartner, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGetPartner(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
