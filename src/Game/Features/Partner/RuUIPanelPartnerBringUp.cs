using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Partner;

/// <summary>Grows one partner: level, skills, star, realm and rebirth, one tab at a time; the command is the tab to open.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPartnerBringUp, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPartnerBringUp(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum OpenToggle
    {
        Attr = 0,
        Skill = 1,
        Realm = 2,
    }
}
