using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Activities;

/// <summary>The limited-activity panel, opened on one limit and group.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLimitActivity, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLimitActivity(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>The show command: the limit and the group to open on.</summary>
    public sealed class ShowParams
    {
        public int LimitId;
        public int GroupId;
    }

    public ShowParams? Params => ShowCmd as ShowParams;
}
