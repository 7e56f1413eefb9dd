using Game.Framework.Resources;
using Game.Level;
using Game.Platform;

namespace Game.States;

/// <summary>
/// Applies the stored quality and sound settings and waits one second. The notice panel, which a later run shows
/// in the frame the wait ends, is read meanwhile, so that frame only copies it. The wait ends once that read, the
/// resident panels and atlases and the skill documents the start prepared have answered: one of them unread, told as
/// it answered, ends the start on the damaged-files screen, whichever road follows, since every road meets them
/// sooner or later.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Movie)]
public sealed class RuFsmStateMovie() : KaFsmState(KaFsmStateType.Movie)
{
    private const int NoticePanel = (int)RuUIPanelType.UIPanelNotice;

    private readonly KaOnceTimer _onceTimer = new(1f);
    private KaAssetState? _noticeRead;

    public override void Enter()
    {
        RuStaticData.SetGameQuality(true);
        RuStaticData.SetGameSetting();
        _noticeRead = null;
        KaGame.Instance.ResManager.Load(NoticePanel, (_, state) =>
        {
            _noticeRead = state;
            if (state == KaAssetState.LoadFailed) RuDamagedFiles.Current.Tell(NoticePanel);
        });
    }

    public override void Execute()
    {
        _onceTimer.Update(Engine.Time.DeltaTime);
        if (!_onceTimer.IsOver() || _noticeRead is null || !RuStaticData.ResidentsAnswered() || RuStaticXmlLoader.UnreadOnceLoaded() is null) return;
        if (!RuDamagedFiles.Current.IsTold) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Newbie);
    }

    // The read stays with the resource manager until its next sweep: the panel's own load, in the same frame on a
    // later run, takes it from there; a first run's battle sweeps it away.
    public override void Exit()
    {
        PlatformSDK.Instance.SetRecord(RuRecordType.PlayCG);
        KaGame.Instance.ResManager.UnLoad(NoticePanel);
    }
}
