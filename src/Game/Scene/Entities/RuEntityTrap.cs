using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Scene.Camera;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>
/// A trap placed by a skill or the level. It shows its birth, triggers and activation; while active it moves between
/// the server's updates (remote battles only) and may shake the hero camera once.
/// </summary>
public sealed class RuEntityTrap(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
    /// <summary>Seconds a born or trigger effect lives.</summary>
    public const float EffectLifeTime = 5f;

    private bool _isActive;
    private IReadOnlyList<float> _moveLogicParams = [];
    private RuTrapMoveLogicBase? _moveLogic;
    private KaOnceTimer? _shakeTimer;

    public RuCfgSkillTrapTab? Data { get; private set; }

    public void SetWanderPos(Vector3 position) => (_moveLogic as RuTrapMoveLogicWander)?.SetWanderPos(position);

    protected override bool OnPrepareData()
    {
        Data = KaGameServices.Table<RuCfgSkillTrap>()?.TryGetTab(ConfigId);
        if (Data is null) return false;
        _moveLogicParams = [.. Data.MoveLogicParam.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(KaStringConvert.ToFloat)];
        // In a local battle the in-process trap moves the transform.
        if (Battle is { IsLocalBattle: false }) _moveLogic = NewMoveLogic(Data.MoveLogicType);
        SetWanderPos(Trans!.Position);
        if (Data.ShakeWrapper is { Chance: > 0f } shake) _shakeTimer = new KaOnceTimer(shake.DelayTime);
        return true;
    }

    protected override void OnPrepareMainAvatar() => Show(Data!.BornSound, Data.BornEffect, EffectLifeTime, Data.BornAnim);

    protected override void OnTrapEvent(PK_BC_TrapEvent msg) => Show(Data!.TriggerSound, Data.TriggerEffect, EffectLifeTime, Data.TriggerAnim);

    protected override void OnTrapActive(PK_BC_TrapActive msg)
    {
        _isActive = true;
        Show(Data!.ActiveSound, Data.ActiveEffect?.EffectResID ?? 0, Data.ActiveEffect?.EffectLife ?? 0f, Data.ActiveAnim);
    }

    protected override void OnTrapData(PK_BC_SyncTrapState msg)
    {
        _isActive = msg.IsActive;
        SetWanderPos(msg.WanderPos);
    }

    protected override void OnTrapWander(PK_BC_TrapWander msg) => SetWanderPos(msg.WanderPos);

    protected override void OnUpdate(float deltaTime)
    {
        if (!_isActive) return;
        _moveLogic?.Update(deltaTime);
        if (_shakeTimer is null || !_shakeTimer.Update(deltaTime) || Data!.ShakeWrapper is not { } shake) return;
        if (KaRandom.Chance(shake.Chance)) RuBhvHeroCamera.GetHeroCameraScript()?.ShakeCamera(shake.Power, shake.Time);
    }

    /// <summary>A forward or wander row always holds its speed: the table refuses one without it.</summary>
    private RuTrapMoveLogicBase? NewMoveLogic(VSMoveLogicType type) => type switch
    {
        VSMoveLogicType.Forward => new RuTrapMoveLogicForward(this, _moveLogicParams[0]),
        VSMoveLogicType.Wander => new RuTrapMoveLogicWander(this, _moveLogicParams[0]),
        VSMoveLogicType.Follow => new RuTrapMoveFollow(this),
        _ => null,
    };

    private void Show(int soundId, int effectId, float effectLife, string anim)
    {
        KaGame.Instance.AudioManager?.PlaySound(soundId);
        if (Trans is { } trans) RuSceneEffectMgr.AddPublicEffect(effectId, trans.Position, trans.EulerAngles, effectLife);
        if (!string.IsNullOrEmpty(anim) && anim != RuCfgSkillTrapTab.NoAnim)
            CurAvatar?.GetAnimationComponent()?.Play(anim);
    }
}
