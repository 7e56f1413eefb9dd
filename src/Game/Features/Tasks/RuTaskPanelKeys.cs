using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Tasks;

/// <summary>Escape closes the topmost task panel as its close button does; Enter presses a confirm button. Neither acts while a text input has the focus.</summary>
public static class RuTaskPanelKeys
{
    private static readonly RuUIPanelType[] Family =
        [RuUIPanelType.UIPanelTask, RuUIPanelType.UIPanelTaskSubmitGoods, RuUIPanelType.UIPanelGetMissionReward];

    public static bool EscapeCloses(KaUIPanel panel) => RuPanelEscape.Closes(panel, Family);

    public static bool EnterConfirms() => Input.GetKeyUp(KeyCode.Return) && !KaStarter.TextInputHasFocus();
}
