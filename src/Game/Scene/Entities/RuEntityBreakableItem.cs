/*
 * Shows an item breaking in two steps: the death message starts the animation, sound and effect at
 * once, and OnUpdate hides the avatar when the row's delay has run out. OnPrepareData loads the
 * row that supplies these values and fails without it.
 */
using Engine.Animation;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>A scene object that idles, breaks with animation, sound and effect, and vanishes after a delay.</summary>
public sealed class RuEntityBreakableItem(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
    private const float BrokenEffectLifeTime = 5f;

    private KaOnceTimer? _hideTimer;

    public RuCfgBreakableItemTab? Data { get; private set; }

    protected override bool OnPrepareData()
    {
        Data = KaGameServices.Table<RuCfgBreakableItem>()?.GetTab(ConfigId);
        if (Data is null) return false;
        _hideTimer = new KaOnceTimer(Data.HideDelayTime);
        return true;
    }

    protected override void OnPrepareMainAvatar() => CurAvatar?.PlayAnimation(Data?.IdleAnim ?? "", WrapMode.Loop);

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        if (Data is null) return;
        CurAvatar?.PlayAnimation(Data.BrokenAnim ?? "", WrapMode.Once);
        // A sound id of 0 or less means the item breaks silently.
        if (Data.BrokenSound > 0) KaGame.Instance.AudioManager.PlaySound(Data.BrokenSound);
        // The effect is placed in the scene with its own lifetime of 5 s, independent of the delay
        // that hides the avatar.
        if (Trans is { } trans) RuSceneEffectMgr.AddPublicEffect(Data.BrokenEffect, trans.Position, trans.EulerAngles, BrokenEffectLifeTime);
        CurAvatar?.SetSimpleShadowVisible(false);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // The delay counts only while the entity is dead, so the time it stood whole does not
        // shorten it.
        if (EntityState != RuEntityState.Dead || _hideTimer is null) return;
        if (_hideTimer.Update(deltaTime) && CurAvatar is not null) CurAvatar.Visible = false;
    }
}
