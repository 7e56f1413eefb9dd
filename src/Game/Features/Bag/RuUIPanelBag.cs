using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Bag;

/// <summary>The bag panel: the hero's bags and worn equipment.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBag, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBag(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>An equipment put on at a part, which the town passes on to the other players.</summary>
    public sealed class ChangeEquipInfo
    {
        public RuEquipPart EquipPart;
        public int TabelId;
    }
}
