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

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        RuKindParams.Require(MoveLogicParam, MoveLogicParamCount(MoveLogicType), "moveLogicParam", MoveLogicType);
        RuKindParams.Require(TimerParam, TimerParamCount(TimerType), "timerParam", TimerType);
        RuKindParams.Require(ShapeParam, ShapeParamCount(ShapeType), "shapeParam", ShapeType);
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSkillTrapTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "scriptType", (t, c) => t.ScriptType = EnumName<RuTrapScriptType>(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "lifeTime", (t, c) => t.LifeTime = Float(c) },
        { "activeDist", (t, c) => t.ActiveDist = Float(c) },
        { "moveLogicType", (t, c) => t.MoveLogicType = Enum<VSMoveLogicType>(c) },
        { "moveLogicParam", (t, c) => t.MoveLogicParam = c.ToString() },
        { "resId", (t, c) => t.ResID = Int(c) },
        { "hitEffect", (t, c) => t.HitEffect = Int(c) },
        { "hitSound", (t, c) => t.HitSound = IntList(c) },
        { "bornSound", (t, c) => t.BornSound = Int(c) },
        { "bornEffect", (t, c) => t.BornEffect = Int(c) },
        { "bornAnim", (t, c) => t.BornAnim = c.ToString() },
        { "triggerSound", (t, c) => t.TriggerSound = Int(c) },
        { "triggerEffect", (t, c) => t.TriggerEffect = Int(c) },
        { "triggerAnim", (t, c) => t.TriggerAnim = c.ToString() },
        { "activeSound", (t, c) => t.ActiveSound = Int(c) },
        { "activeEffect", (t, c) => t.ActiveEffect = RuTrapEffectWrapper.Parase(c.ToString()) },
        { "activeAnim", (t, c) => t.ActiveAnim = c.ToString() },
        { "deadSound", (t, c) => t.DeadSound = Int(c) },
        { "deadEffect", (t, c) => t.DeadEffect = Int(c) },
        { "deadAnim", (t, c) => t.DeadAnim = c.ToString() },
        { "cameraShake", (t, c) => t.ShakeWrapper = RuTrapShakeWrapper.Parase(c) },
        { "timerType", (t, c) => t.TimerType = Enum<RuTimerType>(c) },
        { "timerParam", (t, c) => t.TimerParam = c.ToString() },
        { "shapeType", (t, c) => t.ShapeType = Enum<RuShapeType>(c) },
        { "shapeParam", (t, c) => t.ShapeParam = c.ToString() },
        { "damageType", (t, c) => t.DamageType = Enum<RuDamageType>(c) },
        { "damageValueType", (t, c) => t.DamageValueType = Enum<RuDamageValueType>(c) },
        { "damageValuePercent", (t, c) => t.DamageValuePercent = Int(c) },
        { "buffs", (t, c) => t.Buffs = IntList(c) },
        { "isLockTrap", (t, c) => t.BuffIsLockTrap = Flag(c) },
        { "codeDesc", (t, c) => t.CodeDesc = c.ToString() },
    };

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
