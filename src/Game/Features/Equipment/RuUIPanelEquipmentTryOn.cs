using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Equipment;

/// <summary>The equipment try-on panel: pieces of every set shown on the hero. Its content comes with the try-on feature.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipmentTryOn, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelEquipmentTryOn(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root);
