using Game.Platform;

namespace Game.States;

/// <summary>Applies the stored quality and sound settings and waits one second.</summary>
public sealed class RuFsmStateMovie() : KaFsmState(KaFsmStateType.Movie)
{
    private readonly KaOnceTimer _onceTimer = new(1f);

    public override void Enter()
    {
        RuStaticData.SetGameQuality(true);
        RuStaticData.SetGameSetting();
    }

    public override void Execute()
    {
        if (_onceTimer.Update(Engine.Time.DeltaTime)) KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Newbie);
    }

    public override void Exit() => PlatformSDK.Instance.SetRecord(RuRecordType.PlayCG);
}
