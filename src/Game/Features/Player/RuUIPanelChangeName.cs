using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Player;

/// <summary>The rename panel, for the hero or the family; the show command names which.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChangeName, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChangeName(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum ChangeNameType
    {
        Role = 0,
        Guild = 1,
    }
}
