using Game.Core.Player;

namespace Game.States;

/// <summary>
/// Shows the login panel. The first visit of a run comes from the notice; every later one is a return, which
/// starts the game afresh and shows the panel once the login scene is in place. A sign-in whose scene or panels
/// cannot be read is where every road back ends: the damaged-files screen names them.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Login)]
public sealed class RuFsmStateLogin() : KaFsmState(KaFsmStateType.Login)
{
    private readonly RuLoginScene _loginScene = new();

    private static KaGame Game => KaGame.Instance;

    public override void Enter()
    {
        // A state machine run on its own, without a started game, only walks the transitions.
        if (!Game.IsInitialized) return;
        // The launch update screen is done with for the rest of the run.
        if (RuBhvUpdate.Instance() is { } screen) screen.HideUIRoot = true;
        if (Game.FsmManager.PreState == KaFsmStateType.Notice)
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelLogin, null);
            PlayLoginMusic();
            return;
        }
        // Outgoing frames must no longer be scrambled with the old player's id.
        KaGameServices.Data<RuDataPlayer>()?.PlayerGUID = 0;
        RuStaticData.ResetGame(true);
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        _loginScene.Load(OnSceneLoad);
    }

    private static void OnSceneLoad(string sceneName)
    {
        PlayLoginMusic();
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelLogin, null);
    }

    internal static void PlayLoginMusic() => Game.AudioManager.PlayMusic(RuDefine.ResLoginBackgroundMusic, true);

    public override void Exit() => _loginScene.Release();
}
