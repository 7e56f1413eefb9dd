using Game.Framework.Config;
using System.Numerics;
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

    public override void Read(string[] titles, string[] segments)
    {
        base.Read(titles, segments);
        RuKindParams.Require(MovementParam, MovementParamCount(MovementType), "move_param", MovementType);
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "res_id": ResID = Int(cell); return true;
            case "hit_effect_id": HitEffectID = Int(cell); return true;
            case "hit_sound_id": HitSoundID = IntList(cell); return true;
            case "hit_shake": ShakeWrapper = RuBulletShakeWrapper.Parase(cell); return true;
            case "life_time": LifeTime = Float(cell); return true;
            case "moveSpeed": MoveSpeed = Float(cell); return true;
            case "rotateSpeed": RotateSpeed = Float(cell); return true;
            case "pierce_chance": PierceChance = Float(cell); return true;
            case "colliderRadius": ColliderSize = Vector(cell); return true;
            case "move_type": MovementType = EnumName<RuMovementType>(cell); return true;
            case "move_param": MovementParam = cell; return true;
            case "targetBuff": TargetBuffWrapper = RuBuffWrapper.ParaseList(cell); return true;
            case "selfBuff": SelfBuffWrapper = RuBuffWrapper.Parase(cell); return true;
            case "damage": WeaponDamageWrapper = RuWeaponDamageWrapper.Parase(cell); return true;
            case "onPierceAOE": PierceAOEWrapper = RuBulletAOEWrapper.Parase(cell); return true;
            case "onPierceAOEeffect": PierceAOEEffect = Int(cell); return true;
            case "onPierceAOEsound": PierceAOESound = Int(cell); return true;
            case "onDestroyAOE": DestroyAOEWrapper = RuBulletAOEWrapper.Parase(cell); return true;
            case "onDestroyAOEeffect": DestroyAOEEffect = Int(cell); return true;
            case "onDestroyAOEsound": DestroyAOESound = Int(cell); return true;
            default: return false;
        }
    }

    private static int MovementParamCount(RuMovementType type) => type switch
    {
        RuMovementType.Track1 or RuMovementType.Parabola => 1,
        RuMovementType.Track2 or RuMovementType.Chain => 2,
        _ => 0,
    };
}
