using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Headless;

/// <summary>
/// What a disabled control says when pressed, as a player reads it: the reason its panel gave when it disabled it,
/// standing among the passing tips. A tip already standing is not stacked again, so a reason said by a press before
/// still counts while it stands.
/// </summary>
public static class DisabledAnswer
{
    /// <summary>The reason the disabled button or toggle gives now; none where whoever disabled it gave none.</summary>
    public static string? ReasonOf(GameObject control) =>
        control.GetComponent<UiButton>() is { } button ? RuDisabledPress.ReasonOf(button)
        : control.GetComponent<UiToggle>() is { } toggle ? RuDisabledPress.ReasonOf(toggle) : null;

    /// <summary>Whether the control's reason stands among the passing tips.</summary>
    public static bool IsStanding(GameObject control) =>
        ReasonOf(control) is { } reason && KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) is RuUIPanelTips tips
        && tips.Toasts.Any(toast => toast.Tips == RuUITools.Shown(reason));
}
