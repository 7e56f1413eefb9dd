using Game.Framework.Pools;
using Game.Level;
using Game.Scene.Behaviours;
using Game.Scene.Effects;

namespace Game.Scene.Characters;

/// <summary>
/// The effects and buffs every character of the world shows (and the scene's free-standing effects: a death's, a
/// shot's blast), kept when they end to be started again. Shared, so a fight makes as many as it shows at its
/// busiest, not each character's own busiest moment added up; readied up front for the crowd a battle holds. The
/// models of body effects are readied the same way: each pool keeps one copy per character on the field, since each
/// shows about one of each at a time (a buff once; a blow's effect lives three seconds, about the time between the
/// crowd's blows on one character). The blows' models are known as the characters come: a blow on a body of one camp
/// by a profession of another; a buff's model, and a shot's or a trap's hit (it lives on the body it strikes as long
/// as a blow's), is readied at its first use, and so are a drop's model and trail. What a skill shows is readied as
/// its caster learns it, every strike's at once: a copy per caster, since a cast plays each once, of the effects it
/// plays on its caster, of its bullets' models, and of their hits where a bullet strikes one body; a bullet that
/// pierces, bursts or jumps on may strike the whole crowd, so its hit is readied for the crowd. A caster that leaves
/// takes its count with it. A readied copy carries what its first show would add (an effect's parts, a trail's flight
/// script). A pool past its copies still grows.
/// </summary>
public sealed class RuCharacterSpares
{
    // A buff's effects and the last few blows' on each character at the busiest.
    public const int EffectsPerCharacter = 4;
    // The buffs one character carries at once.
    public const int BuffsPerCharacter = 4;

    private static readonly KaWorldLocal<RuCharacterSpares> Instances = new(static () => new RuCharacterSpares());

    // The copies each body effect's model pool was last readied to, by resource id.
    private readonly Dictionary<int, int> _readiedModels = new();
    // What each readied model is, so its copies carry what their first show adds.
    private readonly Dictionary<int, ModelKind> _modelKinds = new();
    // The models readied for the crowd on the field; the others count their casters.
    private readonly HashSet<int> _crowdModels = new();
    // For the models only skills show: how many characters on the field know those skills.
    private readonly Dictionary<int, int> _casters = new();
    // Models to ready once their pools have loaded.
    private readonly List<int> _pending = new();
    private readonly List<(RuCampType Camp, RuMaterialType Material, RuCharJob Job)> _kinds = new();
    private int _crowd;
    // The crowd the models are readied for, a quarter above the crowd last met, so a field that fills one character
    // at a time readies its pools a few times, not at every arrival.
    private int _modelCrowd;

    public static RuCharacterSpares Current => Instances.Value;

    public KaSpares<RuEffect> Effects { get; } = new(static () => new RuEffect(false));

    public KaSpares<RuCharBuff> Buffs { get; } = new(static () => new RuCharBuff());

    /// <summary>
    /// Readies effects and buffs for a field of <paramref name="characters"/>; the body effects' models follow in
    /// the next frames, so a whole crowd arriving readies each pool once.
    /// </summary>
    public void ReadyFor(int characters)
    {
        if (characters <= _crowd) return;
        _crowd = characters;
        Effects.Reserve(EffectsPerCharacter * characters);
        Buffs.Reserve(BuffsPerCharacter * characters);
        if (characters <= _modelCrowd) return;
        _modelCrowd = characters + characters / 4;
        foreach (int resId in _readiedModels.Keys)
            if (!_pending.Contains(resId)) _pending.Add(resId);
    }

    /// <summary>
    /// A character of that camp, body and profession stands in the battle: the blows it can take from the other camps
    /// and deal to them have their models readied.
    /// </summary>
    public void Meet(RuCampType camp, RuMaterialType material, RuCharJob job)
    {
        var kind = (camp, material, job);
        if (_kinds.Contains(kind)) return;
        _kinds.Add(kind);
        if (KaGameServices.Table<RuCfgHurtEffectRule>() is not { } rules) return;
        foreach (var other in _kinds)
        {
            if (other.Camp == camp) continue;
            WantBlow(rules, material, other.Job);
            WantBlow(rules, other.Material, job);
        }
    }

    private void WantBlow(RuCfgHurtEffectRule rules, RuMaterialType material, RuCharJob job)
    {
        if (rules.GetTab((int)job) is null) return;
        foreach (bool isCrit in (ReadOnlySpan<bool>)[false, true])
        {
            int resId = rules.GetHurtWrapper(material, job, isCrit)?.ParticleId ?? 0;
            if (resId <= 0 || _readiedModels.ContainsKey(resId) || _pending.Contains(resId)) continue;
            WantForCrowd(resId);
        }
    }

    /// <summary>
    /// A character learns the skill: each effect the skill plays on its caster, its other strikes' too, and each of
    /// its bullets is readied a copy more, so a combo's later strikes and the first shot find theirs waiting.
    /// </summary>
    public void ReadySkillModels(RuCfgSkillNewTab skill) => CountSkillModels(skill, 1);

    /// <summary>A character that knew the skill leaves: the models are readied for one caster fewer.</summary>
    public void ForgetSkillModels(RuCfgSkillNewTab skill) => CountSkillModels(skill, -1);

    private void CountSkillModels(RuCfgSkillNewTab skill, int casters)
    {
        // Index walks: the rows hand out read-only lists, whose foreach would box an enumerator.
        var particles = skill.ParticleList;
        for (int i = 0; i < particles.Count; i++)
            if (!particles[i].IsPublicParticle) CountCaster(particles[i].ParticleResId, ModelKind.Effect, casters);
        var attacks = skill.AttackList;
        for (int i = 0; i < attacks.Count; i++) CountCaster(attacks[i].EffectResId, ModelKind.Effect, casters);
        if (RuStaticXmlLoader.FindElement(skill.XmlResId, skill.TriggerId) is not { } element
            || KaGameServices.Table<RuCfgSkillBullet>() is not { } bullets) return;
        CountBullets(element.AllGeneralTriggerWrappers, bullets, casters);
        CountBullets(element.AllCallbackTriggerWrappers, bullets, casters);
    }

    private void CountBullets(List<RuXmlSkill.BaseTriggerWrapper> triggers, RuCfgSkillBullet bullets, int casters)
    {
        foreach (var trigger in triggers)
        {
            if (trigger is not RuXmlSkill.CreateBulletTriggerWrapper shot || bullets.TryGetTab(shot.BulletId) is not { } row) continue;
            CountCaster(row.ResID, ModelKind.Bullet, casters);
            if (StrikesOneBody(row)) CountCaster(row.HitEffectID, ModelKind.Effect, casters);
            else if (casters > 0 && row.HitEffectID > 0 && !_crowdModels.Contains(row.HitEffectID)) WantForCrowd(row.HitEffectID);
        }
    }

    // A bullet that ends at its first hit and strikes no area shows its hit on one body a shot.
    private static bool StrikesOneBody(RuCfgSkillBulletTab row) => row.PierceChance <= 0f && row.MovementType != RuMovementType.Chain
        && row.DestroyAOEWrapper is not { Range: > 0f } && row.PierceAOEWrapper is not { Range: > 0f };

    private void CountCaster(int resId, ModelKind kind, int casters)
    {
        if (resId <= 0) return;
        int count = _casters.GetValueOrDefault(resId) + casters;
        if (count > 0) _casters[resId] = count;
        else _casters.Remove(resId);
        if (casters < 0) return;
        KeepKind(resId, kind);
        if (!ReadyModel(resId) && !_pending.Contains(resId)) Want(resId);
    }

    private void WantForCrowd(int resId)
    {
        _crowdModels.Add(resId);
        KeepKind(resId, ModelKind.Effect);
        Want(resId);
    }

    // Readied once its pool has loaded.
    private void Want(int resId)
    {
        KaAssetPoolMgr.Instance.MakeModelPool(resId, 0);
        _pending.Add(resId);
    }

    /// <summary>Readies the models whose pools have loaded since; once a frame, cheap when none waits.</summary>
    public void ReadyPending()
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (!ReadyModel(_pending[i])) continue;
            _pending.RemoveAt(i);
        }
    }

    /// <summary>
    /// Tops the model pool of a body effect, or of the glow a landed drop shows, up to a copy per character, once its
    /// model has loaded.
    /// </summary>
    public void ReadyBodyModel(int resId)
    {
        ReadyModel(resId, ModelKind.Effect);
    }

    /// <summary>
    /// Tops the pool of a drop's model or trail up to a copy per character, once its model has loaded: at the most,
    /// every character of a crowd felled at once leaves a drop.
    /// </summary>
    public void ReadyDropModel(int resId)
    {
        ReadyModel(resId, ModelKind.Drop);
    }

    /// <summary>
    /// Readies a drop's trail as <see cref="ReadyDropModel"/> does, each copy with its flight script and the unscaled
    /// values its rescaling starts from.
    /// </summary>
    public void ReadyTrailModel(int resId)
    {
        ReadyModel(resId, ModelKind.Trail);
    }

    // A model readied as two kinds keeps the later of them here: a bullet's body gets nothing of an effect's, a trail
    // is a drop's model too, and neither is an effect.
    private enum ModelKind { Bullet, Effect, Drop, Trail }

    // A model first named before anyone shows it (a state's end) loads now and is readied once loaded.
    private void ReadyModel(int resId, ModelKind kind)
    {
        if (resId <= 0) return;
        _crowdModels.Add(resId);
        KeepKind(resId, kind);
        if (!ReadyModel(resId) && !_pending.Contains(resId)) Want(resId);
    }

    private void KeepKind(int resId, ModelKind kind)
    {
        if (!_modelKinds.TryGetValue(resId, out var known) || known < kind) _modelKinds[resId] = kind;
    }

    // A copy per character on the field for what the crowd shows, a copy per caster for what a skill shows.
    private int CopiesOf(int resId) => _crowdModels.Contains(resId) ? _modelCrowd : _casters.GetValueOrDefault(resId);

    // False while the pool is still loading.
    private bool ReadyModel(int resId)
    {
        int wanted = CopiesOf(resId);
        if (_readiedModels.GetValueOrDefault(resId) >= wanted) return true;
        var pools = KaAssetPoolMgr.Instance;
        if (pools.GetPool(resId) is not { IsPrepare: true }) return false;
        // Taken out and given back at once: the pool makes whatever it lacks and then keeps them all.
        var copies = new GameObject[wanted];
        int taken = 0;
        while (taken < copies.Length && pools.PickObject(resId, false) is { } copy) copies[taken++] = copy;
        for (int i = 0; i < taken; i++)
        {
            switch (_modelKinds.GetValueOrDefault(resId))
            {
                case ModelKind.Effect: RuEffect.Ready(copies[i]); break;
                case ModelKind.Trail:
                    copies[i].GetOrAddComponent<RuBhvTraceFly>();
                    copies[i].GetComponent<RuBhvParticleScale>()?.RecordSystems();
                    break;
            }
            pools.RestoreObject(resId, copies[i]);
        }
        _readiedModels[resId] = wanted;
        return true;
    }

    /// <summary>The battle's model pools went with it: the next battle readies its own.</summary>
    public void ForgetModels()
    {
        _readiedModels.Clear();
        _modelKinds.Clear();
        _crowdModels.Clear();
        _casters.Clear();
        _pending.Clear();
        _kinds.Clear();
        _crowd = _modelCrowd = 0;
    }
}
