using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>
    /// The fight stops or goes on: the UI switches to its story view while paused, with the manager told first so a
    /// dialog closing meanwhile keeps that view, and back to the ordinary one after it is told the pause is over.
    /// </summary>
    protected virtual void ProcessMsg(PK_BC_BattlePause msg)
    {
        IsBattlePause = msg.IsPause;
        var ui = KaGame.Instance.UIManager;
        ui.IsBattlePaused = msg.IsPause;
        ui.SetCullingMask(msg.IsPause ? KaUIManager.StoryMask : KaUIManager.NormalMask);
        RuDataBattle.SendEvent(new EventBattlePause(msg.IsPause));
        SendMsgToAllEntity(msg);
    }
}
