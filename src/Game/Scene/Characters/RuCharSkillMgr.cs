using Engine.Mathematics;
using Game.Framework.Utils;
using Game.Scene.Camera;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// The skills a character has cast, each played at its attack or spell speed, with the body and hurt effects of
/// the character; it answers the controlled hero's movement, turning and joystick locks.
/// </summary>
public sealed class RuCharSkillMgr(RuEntityCharacter owner)
{
    private const float HurtEffectLifeTime = 3f;

    private readonly List<RuCharSkill> _skills = [];
    private readonly RuCharEffectMgr _bodyEffectMgr = new();
    private RuBhvHeroCamera? _heroCamera;
    // How many skills play: the run and idle switching asks every frame, and most characters play none.
    private int _liveSkills;

    public RuEntityCharacter Owner { get; } = owner;

    public int BodyEffectCount => _bodyEffectMgr.Count;

    /// <summary>Whether a skill is still playing: the run and idle switching waits for it.</summary>
    public bool IsAnyLife() => _liveSkills > 0;

    public bool IsLife(int skillId) => GetSkill(skillId) is { IsLife: true };

    public bool Contains(int skillId) => GetSkill(skillId) is not null;

    public RuCharSkill? GetSkill(int skillId)
    {
        foreach (var skill in _skills)
            if (skill.SkillId == skillId) return skill;
        return null;
    }

    public void AddSkill(int skillId, int runeId)
    {
        if (skillId < 1 || Contains(skillId)) return;
        var skill = new RuCharSkill();
        if (!skill.Init(skillId, runeId, Owner)) return;
        _skills.Add(skill);
        // Hidden casters ready nothing for their skills.
        skill.ReadiedModels = RuCharEffectMgr.Shows(Owner.EntityType);
        if (!skill.ReadiedModels) return;
        RuCharacterSpares.Current.ReadySkillModels(skill.Data);
        LoadSounds(skill.Data);
    }

    // As the skill is learnt, so that a first cast in the middle of a fight finds its sounds loaded.
    private static void LoadSounds(RuCfgSkillNewTab skill)
    {
        if (KaGame.Instance.AudioManager is not { } audio) return;
        var sounds = skill.SoundList;
        for (int i = 0; i < sounds.Count; i++) audio.PreloadAsset(sounds[i].SoundResId);
        var attacks = skill.AttackList;
        for (int i = 0; i < attacks.Count; i++) audio.PreloadAsset(attacks[i].SoundResId);
        // A hit draws one of them at random.
        var hits = skill.HitSounds;
        for (int i = 0; i < hits.Count; i++) audio.PreloadAsset(hits[i]);
    }

    /// <summary>
    /// The skills the character can cast, known as it stands, get their records now: its first cast of each then
    /// finds the record and what the skill shows waiting.
    /// </summary>
    public void AddSkills(IReadOnlyList<int> skillIds)
    {
        for (int i = 0; i < skillIds.Count; i++) AddSkill(skillIds[i], 0);
    }

    public void RemoveSkill(int skillId)
    {
        int index = _skills.FindLastIndex(s => s.SkillId == skillId);
        if (index < 0) return;
        if (_skills[index].IsLife) _liveSkills--;
        Drop(_skills[index]);
        _skills.RemoveAt(index);
    }

    private static void Drop(RuCharSkill skill)
    {
        skill.Destroy();
        if (skill.ReadiedModels) RuCharacterSpares.Current.ForgetSkillModels(skill.Data);
    }

    /// <summary>A start with another rune replaces the skill's record; the same rune reuses it.</summary>
    public void Deploy(int skillId, int runeId, int attackIndex)
    {
        if (GetSkill(skillId) is { } known && known.RuneId != runeId) RemoveSkill(skillId);
        if (!Contains(skillId)) AddSkill(skillId, runeId);
        if (GetSkill(skillId) is not { } skill) return;
        if (!skill.IsLife) _liveSkills++;
        skill.Deploy(attackIndex);
    }

    public void Forbid(int skillId, bool isInterrupt)
    {
        if (GetSkill(skillId) is not { } skill) return;
        if (skill.IsLife) _liveSkills--;
        skill.Forbid(isInterrupt);
    }

    public void ForbidAll()
    {
        foreach (var skill in _skills) skill.Forbid(true);
        _liveSkills = 0;
    }

    public void PlaySkillAnim(int skillId, string anim) => GetSkill(skillId)?.PlaySkillAnim(anim);

    public void Update(float deltaTime)
    {
        // Characters hold a record for every skill they can cast and play one or none.
        foreach (var skill in _skills)
            if (!skill.IsIdle) skill.Update(SpeedOf(skill) * deltaTime);
        _bodyEffectMgr.Update(Time.UnscaledDeltaTime);
    }

    public bool IsAnySkillLockMove()
    {
        if (_liveSkills == 0) return false;
        foreach (var skill in _skills)
            if (skill.IsLife && skill.Data.IsLockMove) return true;
        return false;
    }

    public bool IsAnySkillLockRotate()
    {
        if (_liveSkills == 0) return false;
        foreach (var skill in _skills)
            if (skill.IsLife && skill.Data.IsLockRotate) return true;
        return false;
    }

    public bool IsAnySkillLockJoy()
    {
        foreach (var skill in _skills)
            if (skill.IsLockJoy()) return true;
        return false;
    }

    /// <summary>After each general-attack press the joystick is ignored for a moment of real time.</summary>
    public void OnClickSkillButton(int skillId)
    {
        if (GetSkill(skillId) is { Data.IsGeneralAttack: true } skill) skill.ResetLockJoyTimer();
    }

    public void AddBodyEffect(int particleResId, float lifeTime, RuEffectPartsType partsType)
    {
        if (particleResId <= 0) return;
        var hook = RuCharEffectMgr.GetHookTarget(partsType, Owner);
        _bodyEffectMgr.AddEffect(Owner.EntityType, particleResId, hook?.Position ?? Vector3.Zero, hook?.EulerAngles ?? Vector3.Zero,
            lifeTime, hook, Vector3.Zero, Owner.BuffScaleRate, false);
    }

    public void AddHurtEffect(int particleResId)
    {
        if (particleResId <= 0) return;
        var hook = Owner.CurAvatar?.GetAnchor(RuCharTransformPointType.ChestPoint);
        if (hook is null)
        {
            KaDebug.LogWarning("Not found hurt effect hook target. Entity {0}", Owner.EntityID);
            hook = Owner.Trans;
        }
        _bodyEffectMgr.AddEffect(Owner.EntityType, particleResId, hook?.Position ?? Vector3.Zero, hook?.EulerAngles ?? Vector3.Zero,
            HurtEffectLifeTime, hook, Vector3.Zero, Owner.BuffScaleRate, false);
    }

    /// <summary>The camera shakes only for the hero's camera, and only while the player allows it.</summary>
    public void ShakeCamera(float power, float time)
    {
        _heroCamera ??= RuBhvHeroCamera.GetHeroCameraScript();
        if (_heroCamera is null || !KaPlayerSetting.GetBool("EnableShakeCamera", true)) return;
        _heroCamera.DoAttackShake(power, time);
    }

    /// <summary>A hit of the controlled hero landed: the bullet's shake by its chance, or the skill's hit shake of its current step.</summary>
    public void OnPlayerAttackTarget(RuHurtReason hurtReason, int configId)
    {
        if (configId <= 0) return;
        switch (hurtReason)
        {
            case RuHurtReason.Bullet:
                if (KaGameServices.Table<RuCfgSkillBullet>()?.TryGetTab(configId)?.ShakeWrapper is { } shake
                    && KaRandom.Chance(shake.Chance))
                    ShakeCamera(shake.Power, shake.Time);
                break;
            case RuHurtReason.Skill:
                if (GetSkill(configId) is not { } skill) break;
                var hits = skill.Data.HitCameraShakeWrappers;
                for (int i = 0; i < hits.Count; i++)
                {
                    var hit = hits[i];
                    if (hit.AttackIndex != skill.AttackIndex) continue;
                    ShakeCamera(hit.Power, hit.Time);
                    break;
                }
                break;
        }
    }

    public void AddSkillHurtEffect(RuCharJob murderJob, bool isCrit, int skillId)
    {
        var rules = KaGameServices.Table<RuCfgHurtEffectRule>();
        if (rules?.GetHurtWrapper(Owner.BodyMaterial, murderJob, isCrit) is { } rule)
        {
            RuCharacterSpares.Current.ReadyBodyModel(rule.ParticleId);
            AddHurtEffect(rule.ParticleId);
        }
        if (IsSavingPowerForOthers()) return;
        var row = KaGameServices.Table<RuCfgSkillNew>()?.TryGetTab(skillId);
        if (row is { HitSounds: [> 0, ..] sounds }) RuHitSoundMgr.SkillHit(sounds[SharedRandom.Range(0, sounds.Count)]);
        else RuHitSoundMgr.DefaultHit(Owner.BodyMaterial, murderJob, isCrit);
    }

    public void AddBulletHurtEffect(int configId)
    {
        if (configId < 1 || IsSavingPowerForOthers()) return;
        if (KaGameServices.Table<RuCfgSkillBullet>()?.GetTab(configId) is not { } row) return;
        // Readied with the skills that fire it.
        ShowHit(row.HitEffectID, row.HitSoundID);
    }

    public void AddTrapHurtEffect(int configId)
    {
        if (configId < 1 || IsSavingPowerForOthers()) return;
        if (KaGameServices.Table<RuCfgSkillTrap>()?.GetTab(configId) is not { } row) return;
        // A trap's hit lives on the body it strikes as long as a blow's, so its model is readied as a blow's is.
        RuCharacterSpares.Current.ReadyBodyModel(row.HitEffect);
        ShowHit(row.HitEffect, row.HitSound);
    }

    public void DestroyAll()
    {
        foreach (var skill in _skills) Drop(skill);
        _skills.Clear();
        _liveSkills = 0;
        _bodyEffectMgr.DestroyAll();
    }

    // Read once: hits on others stay plain while the player saves power.
    private readonly bool _isSavePower = KaPlayerSetting.GetBool("EnableSavePower", false);

    private bool IsSavingPowerForOthers() => _isSavePower && Owner.EntityType != RuEntityType.Player;

    private void ShowHit(int effectId, IReadOnlyList<int> sounds)
    {
        AddHurtEffect(effectId);
        if (sounds.Count > 0) KaGame.Instance.AudioManager.PlaySound(sounds[Random.Shared.Next(sounds.Count)]);
    }

    private float SpeedOf(RuCharSkill skill)
    {
        var data = skill.Data;
        if (data.IsGeneralAttack && !data.IsSpiritSkill) return Owner.AttackSpeed;
        return data.IsCanSpellHaste ? Owner.SpellSpeed : data.SkillSpeed;
    }
}
