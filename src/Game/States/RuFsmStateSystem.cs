namespace Game.States;

/// <summary>The global state, reachable from everywhere: the one road back to login, left at its first step.</summary>
[KaFsmStatePortal(KaFsmStateType.System)]
public sealed class RuFsmStateSystem() : KaFsmState(KaFsmStateType.System)
{
    public override void Execute() => KaGame.Instance.FsmManager?.ChangeState(KaFsmStateType.Login);
}
