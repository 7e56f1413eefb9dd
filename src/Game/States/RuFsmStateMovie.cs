using Game.Platform;

namespace Game.States;

/// <summary>
/// Applies the stored quality and sound settings and waits one second. The notice panel, which a later run shows
/// in the frame the wait ends, is read meanwhile, so that frame only copies it.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Movie)]
public sealed class RuFsmStateMovie() : KaFsmState(KaFsmStateType.Movie)
{
    private const int NoticePanel = (int)RuUIPanelType.UIPanelNotice;

    private readonly KaOnceTimer _onceTimer = new(1f);

    public override void Enter()
    {
        RuStaticData.SetGameQuality(true);
        RuStaticData.SetGameSetting();
        KaGame.Instance.ResManager.Load(NoticePanel, null);
    }

    public override void Execute()
    {
        if (_onceTimer.Update(Engine.Time.DeltaTime)) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Newbie);
    }

    // The read stays with the resource manager until its next sweep: the panel's own load, in the same frame on a
    // later run, takes it from there; a first run's battle sweeps it away.
    public override void Exit()
    {
        PlatformSDK.Instance.SetRecord(RuRecordType.PlayCG);
        KaGame.Instance.ResManager.UnLoad(NoticePanel);
    }
}
