using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>
/// A flying bullet of a skill. The battle server decides its hits and its end; in a remote battle the client flies it
/// between the server's messages with the server's own motion, in a local battle the in-process bullet moves it.
/// </summary>
public abstract class RuEntityBullet(int entityId, RuEntityType entityType, int bulletId)
    : RuEntityConfigured(entityId, entityType, bulletId)
{
    /// <summary>Seconds a pierce or end effect lives.</summary>
    public const float AOEEffectLifeTime = 5f;

    public RuCfgSkillBulletTab? Data { get; private set; }

    /// <summary>A retired bullet of this kind flies again as another: a new id and row, its flight state as new.</summary>
    public void Reuse(int entityId, int bulletId)
    {
        Reborn(entityId, bulletId);
        Data = null;
        ResetFlight();
    }

    /// <summary>Forgets what the kind learnt in flight (timers, target).</summary>
    protected virtual void ResetFlight()
    {
    }

    protected override bool OnPrepareData()
    {
        Data = KaGameServices.Table<RuCfgSkillBullet>()?.TryGetTab(ConfigId);
        return Data is not null;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Battle is { IsLocalBattle: false }) UpdateBullet(deltaTime);
    }

    protected override void OnBulletPierceTarget(PK_BC_BulletPierceTarget msg) =>
        ShowAOE(Data?.PierceAOEEffect ?? 0, Data?.PierceAOESound ?? 0);

    protected override void OnDestroy() => ShowAOE(Data?.DestroyAOEEffect ?? 0, Data?.DestroyAOESound ?? 0);

    protected virtual void UpdateBullet(float deltaTime)
    {
    }

    private void ShowAOE(int effectId, int soundId)
    {
        if (Trans is null) return;
        RuSceneEffectMgr.AddPublicEffect(effectId, Trans.Position, Trans.EulerAngles, AOEEffectLifeTime);
        KaGame.Instance.AudioManager?.PlaySound(soundId);
    }
}
