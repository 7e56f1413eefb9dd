using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>
    /// The fight stops or goes on: the movie-clip panel shows while paused and the UI switches to its story view, with
    /// the manager told first so a dialog closing meanwhile keeps that view, and back to the ordinary one after it is
    /// told the pause is over.
    /// </summary>
    protected virtual void ProcessMsg(PK_BC_BattlePause msg)
    {
        IsBattlePause = msg.IsPause;
        if (msg.IsPause) ShowPanel(RuUIPanelType.UIPanelMovieClip);
        else HidePanel(RuUIPanelType.UIPanelMovieClip);
        var ui = KaGame.Instance.UIManager;
        ui.IsBattlePaused = msg.IsPause;
        ui.SetCullingMask(msg.IsPause ? KaUIManager.StoryMask : KaUIManager.NormalMask);
        RuDataBattle.SendEvent(new EventBattlePause(msg.IsPause));
        SendMsgToAllEntity(msg);
    }
}
