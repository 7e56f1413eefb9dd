/*
 * Starts the version and channel checks on entry, waits in Execute until both are done, then
 * decides once. A version that can be updated goes on to CheckResource; otherwise the tip to
 * download again is raised and the state stays current.
 */
using Game.Framework.Resources;
using Game.Platform;

namespace Game.States;

/// <summary>Compares the local and the server version: a patchable difference goes on to the downloads.</summary>
[KaFsmStatePortal(KaFsmStateType.CheckVersion)]
public sealed class RuFsmStateCheckVersion() : KaFsmState(KaFsmStateType.CheckVersion)
{
    public bool IsCheckOver { get; private set; }

    public override void Enter()
    {
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.CheckVersion);
        KaVersionManager.Instance.CheckVersion();
        KaVersionManager.Instance.CheckChannel();
        PlatformSDK.Instance.SetRecord(RuRecordType.BeforeUpdateVersion);
    }

    public override void Execute()
    {
        var versions = KaVersionManager.Instance;
        if (IsCheckOver || !versions.IsCheckVersionOK || !versions.IsCheckChannelOK) return;
        // Set before the decision, so the repair and the tip are not repeated on every update.
        IsCheckOver = true;
        versions.RepairVersion();
        if (versions.IsCanUpdateVersion) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.CheckResource);
        else RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.NeedDownLoadAgain);
    }
}
