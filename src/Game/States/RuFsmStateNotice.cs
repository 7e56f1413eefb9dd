using Game.Config;
using Game.Framework;
using Game.Ui;

namespace Game.States;

/// <summary>Shows the notice, runs the loading bar out in one second, and waits for the player to continue to login.</summary>
public sealed class RuFsmStateNotice() : KaFsmState(KaFsmStateType.Notice)
{
    public const string ContinueMessage = "Continue";

    private readonly KaOnceTimer _timer = new(1f);
    private float _progress;

    public override void Enter()
    {
        var game = KaGame.Instance;
        game.UIManager.Show((int)RuUIPanelType.UIPanelNotice, null);
        if (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) == 0)
        {
            KaDebug.Log("Close guide on checking app.");
            game.Behaviour.IsShowGuide = false;
        }
        game.Behaviour.MakeOptimizeMode();
    }

    public override void Execute()
    {
        var deltaTime = Engine.Time.DeltaTime;
        _progress += deltaTime;
        if (_progress <= 1f) RuUIPanelLoading.Progress = _progress;
        if (_timer.Update(deltaTime)) KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
    }

    public override bool OnMessage(object msg)
    {
        if (msg as string == ContinueMessage) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Login);
        return false;
    }
}
