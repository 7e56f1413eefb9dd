using Engine.Application;
using Game.Framework.Resources;
using Game.Platform;

namespace Game.States;

/// <summary>
/// Waits for the channel's version answer and the local version files, then chooses the launch road; a packaged
/// version file that cannot be read ends the start on the damaged-files screen.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Start)]
public sealed class RuFsmStateStart() : KaFsmState(KaFsmStateType.Start)
{
    private bool _isPrepare;

    private static bool IsQA => KaGame.Instance.Behaviour.IsQA;

    // A QA run stays here and shows what its switches put on the screen.
    public override bool HoldsPicture => !IsQA;

    // The channel found no newer version, and no QA run holds the road here.
    private static bool IsVersionChecked =>
        !IsQA && PlatformSDK.Instance.GetCheckUpdateResult() == VersionUpdateState.NotFindNewVersion;

    public override void Enter()
    {
        RuUIFrameworkHooks.Install();
        RuDamagedFiles.Current.Watch();
        if (IsQA) return;
        PlatformSDK.Instance.CheckVersionUpdate();
    }

    public override void Execute()
    {
        if (!IsVersionChecked) return;
        var versions = KaVersionManager.Instance;
        if (!_isPrepare)
        {
            _isPrepare = true;
            // The packaged resource table is what the preparing step reads first: it loads beside the version files.
            if (!KaGame.Instance.Behaviour.IsEnableHotFix) KaGame.Instance.CfgManager.LoadAhead(KaCfgManager.ResourceConfigId);
            // The files arrive after this frame's update: the road goes on from their answer, not from the next frame.
            versions.Prepare(GoOn, OnUnread);
        }
        if (versions.IsPrepareOK) GoOn();
    }

    // Without its version the game cannot tell what it holds: the start goes no further.
    private static void OnUnread(string file) => RuDamagedFiles.Current.Tell(PackagedAssets.FileOf(file, KaResType.Config));

    private static void GoOn()
    {
        var fsm = KaGame.Instance.FsmManager;
        if (!IsVersionChecked || fsm.CurState != KaFsmStateType.Start) return;
        var starter = KaGame.Instance.Behaviour;
        if (App.IsEditor && starter.IsSimulateMode)
        {
            fsm.ChangeState(KaFsmStateType.Simulator);
            return;
        }
        PlatformSDK.Instance.SetRecord(RuRecordType.StartApp);
        RuBhvUpdate.Instance()?.ShowVersion(KaVersionManager.Instance.Revision().ToString(System.Globalization.CultureInfo.InvariantCulture));
        fsm.ChangeState(starter.IsEnableHotFix ? KaFsmStateType.CheckSandbox : KaFsmStateType.Prepare);
    }
}
