/*
 * Starts the main server check once, from Execute, and lets the callbacks choose the way on.
 * Outline from the main server leads to the fallback check, and Outline from the fallback raises
 * the tip. Normal from either changes to CheckVersion. MsgRecheckServer runs the same chain again.
 */
using Engine.Application;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>Finds a resource server that answers: the main one first, then the fallback; a retry tip when neither does.</summary>
[KaFsmStatePortal(KaFsmStateType.CheckServer)]
public sealed class RuFsmStateCheckServer : KaFsmState
{
    public RuFsmStateCheckServer() : base(KaFsmStateType.CheckServer) => On<MsgRecheckServer>(OnRecheckServer);

    public const float ReachableWaitSeconds = 5f;
    public sealed record MsgRecheckServer() : KaFsmCommand("RecheckServer");

    public static readonly MsgRecheckServer RecheckServerMessage = new();

    private readonly KaOnceTimer _onceTimer = new(ReachableWaitSeconds);
    private bool _firstSwitch;
    private int _step;

    public override void Enter() => RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.CheckServer);

    public override void Execute()
    {
        if (_onceTimer.Update(Engine.Time.DeltaTime))
        {
            KaDebug.Log("Waiting network reachable over.");
            _step++;
        }
        // With a reachable network the check starts on the first update; without one it starts
        // when the five-second timer ends and raises _step above zero. _firstSwitch keeps it from
        // starting again on later updates.
        if ((_step > 0 || App.InternetReachability != NetworkReachability.NotReachable) && !_firstSwitch)
        {
            _firstSwitch = true;
            KaVersionManager.Instance.CheckMainServer(OnMainServerCheckDone);
        }
    }

    private bool OnRecheckServer(MsgRecheckServer _)
    {
        // The earlier result is reset before asking again; this path does not pass through
        // _firstSwitch or the timer.
        KaVersionManager.Instance.ResetCheckServer();
        KaVersionManager.Instance.CheckMainServer(OnMainServerCheckDone);
        return false;
    }

    private void OnMainServerCheckDone(ServerState state)
    {
        if (state == ServerState.Outline) KaVersionManager.Instance.CheckFallbackServer(OnFallbackServerCheckDone);
        else if (state == ServerState.Normal) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.CheckVersion);
    }

    private void OnFallbackServerCheckDone(ServerState state)
    {
        if (state == ServerState.Outline) RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.CantFindResourceServer);
        else if (state == ServerState.Normal) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.CheckVersion);
    }
}
