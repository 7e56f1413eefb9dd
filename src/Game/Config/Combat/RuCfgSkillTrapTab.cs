using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// A trap: model, life and activation, movement, timer and hit shape, damage and buffs, and the sounds, effects
/// and animations of its birth, activation and firing. Each firing hits every enemy of its owner in the shape.
/// </summary>
public sealed class RuCfgSkillTrapTab : KaCfgTab
{
    /// <summary>The firing animation that means none.</summary>
    public const string NoAnim = "null";

    public RuTrapScriptType ScriptType { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>Seconds the trap lives once active; 0 or less never ends.</summary>
    public float LifeTime { get; private set; }

    /// <summary>Above 0: the trap waits until an enemy of its owner comes that close.</summary>
    public float ActiveDist { get; private set; }

    public VSMoveLogicType MoveLogicType { get; private set; }

    /// <summary>Forward: speed. Wander: speed and range around the birth point. None and Follow: nothing.</summary>
    public string MoveLogicParam { get; private set; } = "";

    public int ResID { get; private set; }
    public int HitEffect { get; private set; }
    public IReadOnlyList<int> HitSound { get; private set; } = [];
    public int BornSound { get; private set; }
    public int BornEffect { get; private set; }
    public string BornAnim { get; private set; } = "";
    public int TriggerSound { get; private set; }
    public int TriggerEffect { get; private set; }

    /// <summary><see cref="NoAnim"/> for none.</summary>
    public string TriggerAnim { get; private set; } = "";

    public int ActiveSound { get; private set; }
    public RuTrapEffectWrapper? ActiveEffect { get; private set; }
    public string ActiveAnim { get; private set; } = "";
    public int DeadSound { get; private set; }
    public int DeadEffect { get; private set; }
    public string DeadAnim { get; private set; } = "";
    public RuTrapShakeWrapper? ShakeWrapper { get; private set; }
    public RuTimerType TimerType { get; private set; }

    /// <summary>Once and Forever: delay. Duration: delay and duration. Repeat: delay and interval.</summary>
    public string TimerParam { get; private set; } = "";

    public RuShapeType ShapeType { get; private set; }

    /// <summary>Circle and Sphere: radius. Rect: length, width and the centre-anchor flag. Sector: radius and angle.</summary>
    public string ShapeParam { get; private set; } = "";

    public RuDamageType DamageType { get; private set; }
    public RuDamageValueType DamageValueType { get; private set; }
    public int DamageValuePercent { get; private set; }
    public IReadOnlyList<int> Buffs { get; private set; } = [];

    /// <summary>The buffs are bound to this trap as their source object.</summary>
    public bool BuffIsLockTrap { get; private set; }

    public string CodeDesc { get; private set; } = "";

    public override void Read(string[] titles, string[] segments)
    {
        base.Read(titles, segments);
        RuKindParams.Require(MoveLogicParam, MoveLogicParamCount(MoveLogicType), "moveLogicParam", MoveLogicType);
        RuKindParams.Require(TimerParam, TimerParamCount(TimerType), "timerParam", TimerType);
        RuKindParams.Require(ShapeParam, ShapeParamCount(ShapeType), "shapeParam", ShapeType);
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "scriptType": ScriptType = EnumName<RuTrapScriptType>(cell); return true;
            case "name": Name = cell; return true;
            case "lifeTime": LifeTime = Float(cell); return true;
            case "activeDist": ActiveDist = Float(cell); return true;
            case "moveLogicType": MoveLogicType = Enum<VSMoveLogicType>(cell); return true;
            case "moveLogicParam": MoveLogicParam = cell; return true;
            case "resId": ResID = Int(cell); return true;
            case "hitEffect": HitEffect = Int(cell); return true;
            case "hitSound": HitSound = IntList(cell); return true;
            case "bornSound": BornSound = Int(cell); return true;
            case "bornEffect": BornEffect = Int(cell); return true;
            case "bornAnim": BornAnim = cell; return true;
            case "triggerSound": TriggerSound = Int(cell); return true;
            case "triggerEffect": TriggerEffect = Int(cell); return true;
            case "triggerAnim": TriggerAnim = cell; return true;
            case "activeSound": ActiveSound = Int(cell); return true;
            case "activeEffect": ActiveEffect = RuTrapEffectWrapper.Parase(cell); return true;
            case "activeAnim": ActiveAnim = cell; return true;
            case "deadSound": DeadSound = Int(cell); return true;
            case "deadEffect": DeadEffect = Int(cell); return true;
            case "deadAnim": DeadAnim = cell; return true;
            case "cameraShake": ShakeWrapper = RuTrapShakeWrapper.Parase(cell); return true;
            case "timerType": TimerType = Enum<RuTimerType>(cell); return true;
            case "timerParam": TimerParam = cell; return true;
            case "shapeType": ShapeType = Enum<RuShapeType>(cell); return true;
            case "shapeParam": ShapeParam = cell; return true;
            case "damageType": DamageType = Enum<RuDamageType>(cell); return true;
            case "damageValueType": DamageValueType = Enum<RuDamageValueType>(cell); return true;
            case "damageValuePercent": DamageValuePercent = Int(cell); return true;
            case "buffs": Buffs = IntList(cell); return true;
            case "isLockTrap": BuffIsLockTrap = Flag(cell); return true;
            case "codeDesc": CodeDesc = cell; return true;
            default: return false;
        }
    }

    private static int MoveLogicParamCount(VSMoveLogicType type) => type switch
    {
        VSMoveLogicType.Forward => 1,
        VSMoveLogicType.Wander => 2,
        _ => 0,
    };

    private static int TimerParamCount(RuTimerType type) => type switch
    {
        RuTimerType.Once or RuTimerType.Forever => 1,
        RuTimerType.Duration or RuTimerType.Repeat => 2,
        _ => 0,
    };

    private static int ShapeParamCount(RuShapeType type) => type switch
    {
        RuShapeType.Circle or RuShapeType.Sphere => 1,
        RuShapeType.Sector => 2,
        RuShapeType.Rect => 3,
        _ => 0,
    };
}
