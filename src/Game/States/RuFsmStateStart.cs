using Engine.Application;
using Game.Framework;
using Game.Framework.Resources;
using Game.Platform;
using Game.Ui;

namespace Game.States;

/// <summary>Waits for the channel's version answer and the local version files, then chooses the launch road.</summary>
public sealed class RuFsmStateStart() : KaFsmState(KaFsmStateType.Start)
{
    private bool _isPrepare;

    private static bool IsQA => KaGame.Instance.Behaviour.IsQA;

    public override void Enter()
    {
        RuUIFrameworkHooks.Install();
        if (IsQA) return;
        PlatformSDK.Instance.CheckVersionUpdate();
    }

    public override void Execute()
    {
        if (IsQA || PlatformSDK.Instance.GetCheckUpdateResult() != VersionUpdateState.NotFindNewVersion) return;
        var versions = KaVersionManager.Instance;
        if (!_isPrepare)
        {
            _isPrepare = true;
            versions.Prepare();
        }
        if (!versions.IsPrepareOK) return;

        var starter = KaGame.Instance.Behaviour;
        var fsm = KaGame.Instance.FsmManager;
        if (App.IsEditor && starter.IsSimulateMode)
        {
            fsm.ChangeState(KaFsmStateType.Simulator);
            return;
        }
        PlatformSDK.Instance.SetRecord(RuRecordType.StartApp);
        RuBhvUpdate.Instance()?.ShowVersion(versions.Revision().ToString(System.Globalization.CultureInfo.InvariantCulture));
        fsm.ChangeState(starter.IsEnableHotFix ? KaFsmStateType.CheckSandbox : KaFsmStateType.Prepare);
    }
}
