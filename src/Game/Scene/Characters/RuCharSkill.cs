/*
 * Runs one skill's show on its caster. Init binds the table row and the owner and must succeed
 * before anything else is called; Deploy then starts a cast by refilling the sound, particle and
 * shake lists and playing the clip. Update advances the timeline, and UpdateTrigger fires each
 * entry once when its delay has passed. Forbid ends the cast, either cutting everything off or
 * entering a recovery in which clip and timeline run on until the timer ends or the owner moves.
 * Effects hung on the body live in the skill's own effect manager and may outlast both phases.
 */
using System.Runtime.InteropServices;
using Engine.Animation;
using Game.Framework.Utils;
using Game.Scene.Camera;
using Game.Scene.Avatar;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// The presentation of one skill of a character: its clip on the skill layer, and the sounds and particles of each
/// cast on a timeline in skill time, then a recovery after a normal end in which the clip plays on.
/// </summary>
public sealed class RuCharSkill
{
    // Values, so a cast refills its timeline without a new object per entry; the trigger pass marks them in place.
    public struct SoundWrapper
    {
        /// <summary>
        /// True once the entry has fired in this cast, not while it is playing; Deploy builds new
        /// entries with it false.
        /// </summary>
        public bool IsActive;
        public int SoundResId;
        public float DelayTime;
        public bool IsLoop;
    }

    public struct ParticleWrapper
    {
        public bool IsActive;
        public int ParticleResId;
        public float DelayTime;
        public RuEffectPartsType EffectPartsType;
        /// <summary>
        /// In the local space of the hook, or of the owner's transform for a public particle.
        /// </summary>
        public Vector3 Offset;
        public bool IsPublicParticle;
        public float PublicParticleLifeTime;
    }

    public struct ShakeWrapper
    {
        public bool IsActive;
        public float DelayTime;
        public float Chance;
        public float Power;
        public float Time;
    }

    private const float LockJoySeconds = 0.35f;
    private const float SkillAnimChangeFade = 0.1f;

    private readonly RuCharEffectMgr _effectMgr = new();
    private readonly List<SoundWrapper> _soundList = [];
    private readonly List<ParticleWrapper> _particleList = [];
    private readonly List<ShakeWrapper> _shakeList = [];
    /// <summary>
    /// Time since Deploy, against which the entries' delays are measured; it runs on through the
    /// recovery.
    /// </summary>
    private float _lifeTimer;
    /// <summary>
    /// Position in the clip, advanced only for simulated skills. It is separate from _lifeTimer
    /// because PlaySkillAnim restarts the clip but not the timeline.
    /// </summary>
    private float _progress;
    private bool _isRecover;
    private KaOnceTimer _recoverTimer = new(0f);
    private readonly KaOnceTimer _lockJoyTimer = new(LockJoySeconds);
    private string _skillAnimName = "";
    private bool _isSavePower;

    public int SkillId { get; private set; }
    public int RuneId { get; private set; }
    public bool IsSimulateSkill { get; private set; }
    public RuEntityCharacter Owner { get; private set; } = null!;
    public RuCfgSkillNewTab Data { get; private set; } = null!;
    public bool IsLife { get; private set; }
    public bool IsRecover => _isRecover;
    public int AttackIndex { get; private set; }
    public string SkillAnimName => _skillAnimName;
    public int EffectCount => _effectMgr.Count;

    /// <summary>Neither playing nor recovering, holding no effect and no stick lock: its update would change nothing.</summary>
    public bool IsIdle => !IsLife && !_isRecover && _effectMgr.Count == 0 && _lockJoyTimer.IsOver();

    public IReadOnlyList<SoundWrapper> Sounds => _soundList;
    /// <summary>Whether the world's spares readied what the skill shows for this caster, to forget it when it goes.</summary>
    public bool ReadiedModels { get; set; }

    public bool Init(int skillId, int runeId, RuEntityCharacter owner)
    {
        // An unknown skill and rune pair returns false before any field is touched.
        if (RuCfgSkillNew.GetSkillTab(skillId, runeId) is not { } row) return false;
        SkillId = skillId;
        RuneId = runeId;
        Owner = owner;
        Data = row;
        // One of the three is enough. Such a skill samples its clip from _progress in Update, and
        // its effects are created as simulated too.
        IsSimulateSkill = row.IsGeneralAttack || row.IsCanSpellHaste || row.SkillSpeed > 1f;
        _recoverTimer = new KaOnceTimer(row.RecoverTime);
        // A new skill starts with the stick free; only ResetLockJoyTimer locks it.
        _lockJoyTimer.SetOver();
        // Room for every entry a cast lists, and a general attack's strike, so the first cast grows no list.
        _soundList.Capacity = row.SoundList.Count + 1;
        _particleList.Capacity = row.ParticleList.Count + 1;
        _shakeList.Capacity = row.CameraShakeWrappers.Count;
        return true;
    }

    /// <summary>
    /// A new cast also cancels a recovery still running from the last one. An attackIndex of 0
    /// means no entry of the attack list is used.
    /// </summary>
    public void Deploy(int attackIndex)
    {
        IsLife = true;
        AttackIndex = attackIndex;
        _lifeTimer = 0f;
        _progress = 0f;
        _isRecover = false;
        _recoverTimer.Reset();
        // BuildSounds clears the list, so it must come before the strike's own sound is added
        // further down.
        BuildSounds();
        _particleList.Clear();
        // Index walks: the rows hand out read-only lists, whose foreach would box an enumerator on every cast.
        var particles = Data.ParticleList;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            _particleList.Add(new ParticleWrapper
            {
                ParticleResId = p.ParticleResId, DelayTime = p.DelayTime, EffectPartsType = p.EffectPartsType, Offset = p.Offset,
                IsPublicParticle = p.IsPublicParticle, PublicParticleLifeTime = p.PublicParticleLifeTime,
            });
        }
        _shakeList.Clear();
        var shakes = Data.CameraShakeWrappers;
        for (int i = 0; i < shakes.Count; i++)
        {
            var shake = shakes[i];
            if (shake.AttackIndex == attackIndex)
                _shakeList.Add(new ShakeWrapper { DelayTime = shake.DelayTime, Chance = shake.Chance, Power = shake.Power, Time = shake.Time });
        }
        _skillAnimName = Data.AnimName;
        // An index outside the attack list keeps the row's own clip rather than failing the cast.
        if (attackIndex > 0 && Data.IsGeneralAttack && attackIndex <= Data.AttackList.Count)
        {
            // The index counts from 1: with three attacks, 1 to 3 read entries 0 to 2, while 0 or
            // 4 never gets here.
            var attack = Data.AttackList[attackIndex - 1];
            _skillAnimName = attack.AnimName;
            if (attack.EffectResId > 0)
                _particleList.Add(new ParticleWrapper { ParticleResId = attack.EffectResId, DelayTime = attack.EffectDelayTime, EffectPartsType = attack.EffectPartsType });
            if (attack.SoundResId > 0) _soundList.Add(new SoundWrapper { SoundResId = attack.SoundResId, DelayTime = attack.SoundDelayTime });
        }
        // Must follow the choice of _skillAnimName above, which PlayClip reads.
        PlayClip(Data.AnimFadeTime);
        PlaySlowMotion();
        // Read once per cast, so a change of the setting takes effect at the next Deploy.
        _isSavePower = KaPlayerSetting.GetBool("EnableSavePower", false);
    }

    /// <summary>
    /// An interrupt stops clip, effects and sounds at once; a normal end leaves them and starts the
    /// recovery time from zero.
    /// </summary>
    public void Forbid(bool isInterrupt)
    {
        IsLife = false;
        if (isInterrupt)
        {
            StopSkill(true);
        }
        else
        {
            _isRecover = true;
            _recoverTimer.Reset();
        }
        if (Owner.EntityType == RuEntityType.Player) RuBhvPlayerMovieCamera.Instance?.ForceStopMovie(true, true);
    }

    /// <summary>Ends the clip; with <paramref name="stopSoundAndEffect"/> also the cast's effects and the caster's sounds.</summary>
    public void StopSkill(bool stopSoundAndEffect)
    {
        _isRecover = false;
        if (stopSoundAndEffect)
        {
            _effectMgr.DestroyAll();
            Owner.CurAvatar?.SoundMgr?.Stop();
        }
        if (_skillAnimName.Length > 0) AnimMgr?.StopAnim(_skillAnimName);
    }

    public void Update(float deltaTime)
    {
        // Unscaled time keeps the stick lock at 0.35 real seconds even while the game runs in slow
        // motion.
        _lockJoyTimer.Update(Time.UnscaledDeltaTime);
        if (_isRecover)
        {
            // Moving cuts the recovery short. StopSkill(false) clears _isRecover, so the block
            // below is skipped in this same frame, while effects already started live on.
            if (Owner.MoveMgr.IsMoving) StopSkill(false);
            else if (_recoverTimer.Update(deltaTime)) StopSkill(false);
        }
        if (IsLife || _isRecover)
        {
            if (IsSimulateSkill)
            {
                _progress += deltaTime;
                AnimMgr?.SampleAnim(_skillAnimName, _progress);
            }
            // Also runs during recovery, so an entry whose delay lies past the end of the cast can
            // still fire.
            UpdateTrigger(deltaTime);
        }
        // Outside the check above because effects can outlive the cast, which is also why IsIdle
        // asks for their count.
        _effectMgr.Update(deltaTime);
    }

    public void UpdateTrigger(float deltaTime)
    {
        _lifeTimer += deltaTime;
        // The span gives references into the list's own storage, so IsActive sticks. Nothing may
        // add to or remove from the list during the walk.
        foreach (ref var sound in CollectionsMarshal.AsSpan(_soundList))
        {
            // An entry fires only once the timer is past its delay: with 0.25 s frames, a delay of
            // 0.5 waits at 0.5 and fires at 0.75.
            if (sound.IsActive || sound.DelayTime >= _lifeTimer) continue;
            // Marked before the power-saving test, so a sound skipped there is dropped for this
            // cast rather than tried again each frame.
            sound.IsActive = true;
            if (_isSavePower && Owner.EntityType != RuEntityType.Player) continue;
            Owner.CurAvatar?.SoundMgr?.PlayShot(sound.SoundResId, false);
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particleList))
        {
            if (particle.IsActive || particle.DelayTime >= _lifeTimer) continue;
            particle.IsActive = true;
            FireParticle(particle);
        }
        // Shakes come last, so this return takes only them away from other entity types.
        if (Owner.EntityType is not (RuEntityType.Player or RuEntityType.Monster or RuEntityType.Pet or RuEntityType.Partner)) return;
        foreach (ref var shake in CollectionsMarshal.AsSpan(_shakeList))
        {
            if (shake.IsActive || shake.DelayTime >= _lifeTimer) continue;
            shake.IsActive = true;
            if (KaRandom.Chance(shake.Chance)) Owner.SkillMgr.ShakeCamera(shake.Power, shake.Time);
        }
    }

    /// <summary>
    /// Swaps the clip in mid-cast. Entries already fired stay fired, and StopSkill will later stop
    /// the new clip, as it goes by the stored name.
    /// </summary>
    public void PlaySkillAnim(string anim)
    {
        if (!IsLife) return;
        _progress = 0f;
        _skillAnimName = anim;
        PlayClip(SkillAnimChangeFade);
    }

    public void ResetLockJoyTimer() => _lockJoyTimer.Reset();

    public bool IsLockJoy() => !_lockJoyTimer.IsOver();

    /// <summary>
    /// Ends only the body effects; clip, sounds and life flags stay as they are.
    /// </summary>
    public void Destroy() => _effectMgr.DestroyAll();

    private RuCharAnimMgr? AnimMgr => Owner.CurAvatar?.AnimMgr;

    private void PlayClip(float fadeTime)
    {
        if (AnimMgr is not { } anim || _skillAnimName.Length == 0) return;
        // Layer and wrap mode are set up before the clip is played, since PlayAnim is not given
        // them.
        anim.InitAnimState(_skillAnimName, RuCharAnimMgr.SkillLayer, (WrapMode)Data.AnimMode);
        anim.PlayAnim(_skillAnimName, fadeTime, PlayMode.StopSameLayer);
    }

    private void PlaySlowMotion()
    {
        if (Owner.EntityType != RuEntityType.Player || Owner.Battle is not { IsLocalBattle: true }) return;
        if (Data.CameraSlowWrapper is not { } slow || RuBhvPlayerMovieCamera.Instance is not { } movie) return;
        if (KaRandom.Chance(slow.Chance)) movie.Do(slow.SlowMotionIds);
    }

    /// <summary>One sound of each group, drawn at random, in the order the groups first appear.</summary>
    private void BuildSounds()
    {
        _soundList.Clear();
        var sounds = Data.SoundList;
        for (int first = 0; first < sounds.Count; first++)
        {
            int group = sounds[first].SoundGroupId;
            // Each group is handled where it first appears. For groups 1, 2, 1 the walk draws one
            // of two sounds at index 0, takes the single one at index 1 and skips index 2, giving
            // two sounds.
            if (AppearsBefore(sounds, group, first)) continue;
            int members = 0;
            for (int i = first; i < sounds.Count; i++)
                if (sounds[i].SoundGroupId == group) members++;
            // Next(members) yields 0 to members − 1, so the pick exists; members is at least 1, as
            // the sound at first counts itself.
            var chosen = NthOfGroup(sounds, group, first, Random.Shared.Next(members));
            _soundList.Add(new SoundWrapper { SoundResId = chosen.SoundResId, DelayTime = chosen.DelayTime, IsLoop = chosen.IsLoop });
        }
    }

    private static bool AppearsBefore(IReadOnlyList<RuSoundWrapper> sounds, int group, int index)
    {
        for (int i = 0; i < index; i++)
            if (sounds[i].SoundGroupId == group) return true;
        return false;
    }

    private static RuSoundWrapper NthOfGroup(IReadOnlyList<RuSoundWrapper> sounds, int group, int first, int n)
    {
        // The loop has no end test: it relies on n being smaller than the group's size from first
        // on. n goes down only on a match, because && skips it otherwise.
        for (int i = first; ; i++)
            if (sounds[i].SoundGroupId == group && n-- == 0) return sounds[i];
    }

    private void FireParticle(in ParticleWrapper particle)
    {
        if (Owner.Trans is not { } trans) return;
        if (particle.IsPublicParticle)
        {
            // Handed to the scene with its own lifetime and not kept in _effectMgr, so StopSkill
            // and Destroy do not end it.
            RuSceneEffectMgr.AddPublicEffect(particle.ParticleResId, trans.TransformPoint(particle.Offset), trans.EulerAngles, particle.PublicParticleLifeTime);
            return;
        }
        var hook = RuCharEffectMgr.GetHookTarget(particle.EffectPartsType, Owner) ?? trans;
        // The offset is passed twice: turned into the world position of birth, and raw for
        // following the hook.
        _effectMgr.AddEffect(Owner.EntityType, particle.ParticleResId, hook.TransformPoint(particle.Offset), hook.EulerAngles,
            Data.LifeTime, hook, particle.Offset, Owner.BuffScaleRate, IsSimulateSkill);
    }
}
