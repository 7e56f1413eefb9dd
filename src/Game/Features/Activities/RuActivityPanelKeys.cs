/*
 * Answers whether Escape closes a given panel by handing it, with a fixed list of seven panel
 * types, to RuPanelEscape.Closes, which takes the decision; no state is kept here.
 */
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Activities;

/// <summary>Escape closes the topmost of the activities and welfare panels.</summary>
public static class RuActivityPanelKeys
{
    private static readonly RuUIPanelType[] Family =
    [
        RuUIPanelType.UIPanelLiLianSelect, RuUIPanelType.UIPanelActivities, RuUIPanelType.UIPanelPractice, RuUIPanelType.UIPanelActivityAlert,
        RuUIPanelType.UIPanelLimitActivity, RuUIPanelType.UIPanelSnatch, RuUIPanelType.UIPanelExpBack,
    ];

    public static bool EscapeCloses(KaUIPanel panel) => RuPanelEscape.Closes(panel, Family);
}
