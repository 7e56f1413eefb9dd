using Game.Core.Login;

namespace Game.States;

/// <summary>
/// Shows the notice, runs the loading bar out in one second, and waits for the player to continue to login. A notice
/// panel that cannot be loaded leaves nothing to continue from: the damaged-files screen names it.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Notice)]
public sealed class RuFsmStateNotice : KaFsmState
{
    public RuFsmStateNotice() : base(KaFsmStateType.Notice) => On<RuUIPanelNotice.MsgContinue>(OnContinue);

    private readonly KaOnceTimer _timer = new(1f);
    private float _progress;
    private bool _noticeAsked;

    public override void Enter()
    {
        var game = KaGame.Instance;
        game.UIManager.Show((int)RuUIPanelType.UIPanelNotice, null);
        AskNoticeFileOnce(game);
        if (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) == 0)
        {
            KaDebug.Log("Close guide on checking app.");
            game.Behaviour.IsShowGuide = false;
        }
        game.Behaviour.MakeOptimizeMode();
    }

    // The station's notice list is asked for on the first entry of the run only; the packaged table stands until
    // a download replaces it.
    private void AskNoticeFileOnce(KaGame game)
    {
        if (_noticeAsked) return;
        _noticeAsked = true;
        if (KaGameServices.Data<RuDataLogin>() is not { } login)
        {
            KaDebug.LogError("No login module to refresh the notice list; the packaged notices stay.");
            return;
        }
        login.RefreshNoticeFile(OnNoticeFile);
    }

    public const string RefreshFailKey = "UINotice_RefreshFail";

    // The board keeps the packaged notices rather than going empty, and says they could not be refreshed.
    private static void OnNoticeFile(bool isSuccess)
    {
        if (isSuccess) return;
        KaDebug.LogWarning("The notice list did not download; the packaged notices stay.");
        RuUITools.ShowHintTipsByKey(RefreshFailKey);
    }

    public override void Execute()
    {
        var deltaTime = Engine.Time.DeltaTime;
        _progress += deltaTime;
        if (_progress <= 1f) KaLoadingProgress.Value = _progress;
        if (_timer.Update(deltaTime)) KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
    }

    private static bool OnContinue(RuUIPanelNotice.MsgContinue _)
    {
        KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Login);
        return false;
    }
}
