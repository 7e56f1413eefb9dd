using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A bullet: model, flight, collision box, hit presentation, damage, buffs, piercing and area hits.</summary>
public sealed class RuCfgSkillBulletTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public int ResID { get; private set; }
    public int HitEffectID { get; private set; }

    /// <summary>One is played at random per hit, so the cell holds at least one id.</summary>
    public IReadOnlyList<int> HitSoundID { get; private set; } = [];

    public RuBulletShakeWrapper? ShakeWrapper { get; private set; }

    /// <summary>Seconds of flight; at the end the bullet dies as if it had hit.</summary>
    public float LifeTime { get; private set; }

    public float MoveSpeed { get; private set; }
    public float RotateSpeed { get; private set; }

    /// <summary>Chance from 0 to 1 that the bullet flies on after a hit.</summary>
    public float PierceChance { get; private set; }

    /// <summary>Size of the axis-aligned box centred on the bullet (three numbers, not a radius).</summary>
    public Vector3 ColliderSize { get; private set; }

    public RuMovementType MovementType { get; private set; }

    /// <summary>
    /// By path kind: Line none; Track1 tracking distance; Track2 tracking distance and angle; Parabola upward
    /// speed; Chain chain distance and most jumps.
    /// </summary>
    public string MovementParam { get; private set; } = "";

    public IReadOnlyList<RuBuffWrapper> TargetBuffWrapper { get; private set; } = [];
    public RuBuffWrapper? SelfBuffWrapper { get; private set; }
    public RuWeaponDamageWrapper? WeaponDamageWrapper { get; private set; }
    public RuBulletAOEWrapper? PierceAOEWrapper { get; private set; }
    public int PierceAOEEffect { get; private set; }
    public int PierceAOESound { get; private set; }
    public RuBulletAOEWrapper? DestroyAOEWrapper { get; private set; }
    public int DestroyAOEEffect { get; private set; }
    public int DestroyAOESound { get; private set; }

    /// <summary>The numbers of <see cref="MovementParam"/>, at least as many as the movement kind reads.</summary>
    public IReadOnlyList<float> MovementParams { get; private set; } = [];

    protected override void EndRecord(string[] titles, KaCfgRecord record) =>
        MovementParams = RuKindParams.Require(MovementParam, MovementParamCount(MovementType), "move_param", MovementType);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSkillBulletTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "res_id", (t, c) => t.ResID = Int(c) },
        { "hit_effect_id", (t, c) => t.HitEffectID = Int(c) },
        { "hit_sound_id", (t, c) => t.HitSoundID = IntList(c) },
        { "hit_shake", (t, c) => t.ShakeWrapper = RuBulletShakeWrapper.Parase(c) },
        { "life_time", (t, c) => t.LifeTime = Float(c) },
        { "moveSpeed", (t, c) => t.MoveSpeed = Float(c) },
        { "rotateSpeed", (t, c) => t.RotateSpeed = Float(c) },
        { "pierce_chance", (t, c) => t.PierceChance = Float(c) },
        { "colliderRadius", (t, c) => t.ColliderSize = Vector(c) },
        { "move_type", (t, c) => t.MovementType = EnumName<RuMovementType>(c) },
        { "move_param", (t, c) => t.MovementParam = c.ToString() },
        { "targetBuff", (t, c) => t.TargetBuffWrapper = RuBuffWrapper.ParaseList(c) },
        { "selfBuff", (t, c) => t.SelfBuffWrapper = RuBuffWrapper.Parase(c) },
        { "damage", (t, c) => t.WeaponDamageWrapper = RuWeaponDamageWrapper.Parase(c) },
        { "onPierceAOE", (t, c) => t.PierceAOEWrapper = RuBulletAOEWrapper.Parase(c) },
        { "onPierceAOEeffect", (t, c) => t.PierceAOEEffect = Int(c) },
        { "onPierceAOEsound", (t, c) => t.PierceAOESound = Int(c) },
        { "onDestroyAOE", (t, c) => t.DestroyAOEWrapper = RuBulletAOEWrapper.Parase(c) },
        { "onDestroyAOEeffect", (t, c) => t.DestroyAOEEffect = Int(c) },
        { "onDestroyAOEsound", (t, c) => t.DestroyAOESound = Int(c) },
    };

    private static int MovementParamCount(RuMovementType type) => type switch
    {
        RuMovementType.Track1 or RuMovementType.Parabola => 1,
        RuMovementType.Track2 or RuMovementType.Chain => 2,
        _ => 0,
    };
}
