/*
 * Walks the resource download through flags that Execute tests on every update. Enter starts the
 * resource check if a refresh is needed, and Execute waits for it, compares the lists and raises
 * the update tip. It then holds until MsgStartUpdate arrives and the network is reachable. From
 * there it drives RefreshData until the refresh is done and the state changes to Prepare.
 */
using Engine.Application;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>Downloads the files whose server version is newer, once the player agrees, then goes on to Prepare.</summary>
[KaFsmStatePortal(KaFsmStateType.CheckResource)]
public sealed class RuFsmStateCheckResource : KaFsmState
{
    public RuFsmStateCheckResource() : base(KaFsmStateType.CheckResource) => On<MsgStartUpdate>(OnStartUpdate);

    public sealed record MsgStartUpdate() : KaFsmCommand("startUpdate");

    public static readonly MsgStartUpdate StartUpdateMessage = new();

    private bool _askedUpdate;
    private bool _startUpdate;
    private bool _sureUpdate;

    private static bool IsReachable => App.InternetReachability != NetworkReachability.NotReachable;

    public override void Enter()
    {
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.CheckResource);
        if (KaVersionManager.Instance.IsNeedRefresh) KaVersionManager.Instance.CheckResource();
        else KaDebug.Log("Not find new version. go to preapre fsm state.");
    }

    public override void Execute()
    {
        var versions = KaVersionManager.Instance;
        if (!versions.IsNeedRefresh)
        {
            KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Prepare);
            return;
        }
        if (!versions.IsCheckResourceOK) return;
        // The comparison and its tip run once, on the first update after the check is done; later
        // updates skip straight to the player's answer.
        if (!_askedUpdate)
        {
            _askedUpdate = true;
            versions.CompareData();
            RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.CheckUpdate);
        }
        // The answer counts only once the network is reachable, and from then on _sureUpdate stays
        // set, so reachability is not tested again during the download.
        if (_startUpdate && !_sureUpdate)
        {
            if (IsReachable) _sureUpdate = true;
            else RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        }
        if (!_sureUpdate) return;
        if (RuBhvUpdate.Instance() is { } screen)
        {
            screen.StartUpdate = true;
            screen.ShowNowState = RuBhvUpdate.NowState.UpdateResource;
        }
        versions.RefreshData();
        if (versions.UpdateFailed) RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        if (versions.IsRefreshOK) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Prepare);
    }

    private bool OnStartUpdate(MsgStartUpdate _)
    {
        // Only notes the wish; Execute acts on it after CompareData has run, even if the message
        // came earlier.
        _startUpdate = true;
        return false;
    }

    public override void Exit()
    {
        if (RuBhvUpdate.Instance() is { } screen) screen.StartUpdate = false;
    }
}
