using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// One buff shown on a character: the effects of its row, a polymorph or shape rate while it lasts, and a public
/// effect where it ends. It times itself out a second after its configured life in case the end never comes.
/// </summary>
public sealed class RuCharBuff
{
    private const float EndGraceSeconds = 1f;
    private const float DeadPublicEffectLifeTime = 5f;

    private readonly RuCharEffectMgr _effectMgr = new();
    // Its life kept in the buff itself, not a timer object of its own: every shown buff ticks every frame.
    private float _life = float.MaxValue, _lived;
    private bool _outlived;

    public int BuffId { get; private set; }
    public RuEntityCharacter Owner { get; private set; } = null!;
    public RuCfgBuffTab? Data { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>Starts the buff; a buff object the manager reuses is started afresh here.</summary>
    public bool Init(int buffId, RuEntityCharacter owner)
    {
        BuffId = buffId;
        Owner = owner;
        IsDead = false;
        Data = KaGameServices.Table<RuCfgBuff>()?.GetTab(buffId);
        if (Data is null) return false;
        (_life, _lived, _outlived) = (Data.LifeTime > 0f ? Data.LifeTime + EndGraceSeconds : float.MaxValue, 0f, false);
        var effects = EffectsFor(owner);
        // A buff without an end of its own keeps its effects until it ends: a life of 0 would drop them at the next frame.
        float effectLife = Data.LifeTime > 0f ? Data.LifeTime : -1f;
        for (int i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            var hook = RuCharEffectMgr.GetHookTarget(effect.EffectPartsType, owner);
            RuCharacterSpares.Current.ReadyBodyModel(effect.EffectResId);
            _effectMgr.AddEffect(owner.EntityType, effect.EffectResId, hook?.Position ?? Vector3.Zero, hook?.EulerAngles ?? Vector3.Zero,
                effectLife, hook, Vector3.Zero, owner.BuffScaleRate, false);
        }
        // Its end leaves an effect where its owner stands, as long-lived as a blow's: a crowd's states end together.
        RuCharacterSpares.Current.ReadyBodyModel(Data.DeadPublicEffect);
        if (IsPolymorph())
        {
            if (ChangesModel()) ApplyPolymorph();
            else KaDebug.LogError("GoodPolymorph no have param. {0}", buffId);
        }
        if (Data.Feature?.Type == RuFeatureType.ShapeShifting)
        {
            if (Data.BuffParam3.Count >= 1) owner.SetShapeRate(Data.BuffParam3[0]);
            else KaDebug.LogError("ShapeShifting no have param. {0}", buffId);
        }
        return true;
    }

    public void Update(float deltaTime)
    {
        if (!_outlived && (_lived += deltaTime) > _life) (_outlived, IsDead) = (true, true);
        _effectMgr.Update(deltaTime);
    }

    /// <summary>Ends the buff; the owner's own model comes back unless the owner itself is going away.</summary>
    public void Destroy(bool ownerIsGone)
    {
        _effectMgr.DestroyAll();
        if (Data is null) return;
        if (IsPolymorph() && ChangesModel() && !ownerIsGone)
        {
            Owner.ChangeAvatar(Owner.InitResId, true, null);
            Owner.RevertRunAnimSpeed();
        }
        if (Data.DeadPublicEffect >= 1 && Owner.Trans is { } trans)
            RuSceneEffectMgr.AddPublicEffect(Data.DeadPublicEffect, trans.Position, trans.EulerAngles, DeadPublicEffectLifeTime);
    }

    public void OnOverlay()
    {
        IsDead = false;
        (_lived, _outlived) = (0f, false);
        _effectMgr.ResetAll();
    }

    public void SetDead() => IsDead = true;

    public void SetEffectVisible(bool visible) => _effectMgr.SetVisible(visible);

    private bool IsPolymorph() => Data!.Feature?.Type is RuFeatureType.GoodPolymorph or RuFeatureType.BadPolymorph;

    private bool ChangesModel() => Data!.BuffParam1.Count >= 2;

    private void ApplyPolymorph()
    {
        Owner.ChangeAvatar((int)Data!.BuffParam1[0], false, null);
        Owner.SetRunAnimSpeed(Data.BuffParam1[1]);
    }

    private IReadOnlyList<RuEffectWrapper> EffectsFor(RuEntityCharacter owner)
    {
        if (owner is not RuEntityUser) return Data!.Effects;
        switch (owner.CharJob)
        {
            case RuCharJob.Mage: return Data!.EffectsMage;
            case RuCharJob.Monk: return Data!.EffectsMonk;
            case RuCharJob.Soldier: return Data!.EffectsSoldier;
            case RuCharJob.Shooter: return Data!.EffectsShooter;
            default:
                KaDebug.LogError("Should never get here. {0}", owner.CharJob);
                return [];
        }
    }
}
