/*
 * Holds the settings of one monster kind as typed properties filled from a table row. ReadCell
 * gets one column title with its cell, converts the text by a helper from RuCellConvert or a
 * wrapper's own parser, and stores it; only the title under the name needs a step here,
 * ReadFunctionName, which yields two properties. The numbers are kept as read: nothing here
 * combines, scales or clamps them. A column that is not read leaves its property at the initial
 * value, such as 0, false, empty text, an empty list or null, depending on the type.
 */
using Game.Framework.Config;
using System.Numerics;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One kind of monster: identity and HUD texts, model and body, birth and death presentation, base attributes,
/// skills, secret-realm scaling and the parameters of its AI.
/// </summary>
public sealed class RuCfgMonsterTab : KaCfgTab
{
    /// <summary>Speech bubbles; none when the cell is empty.</summary>
    public IReadOnlyList<RuRandomTalkWrapper>? RandomTalkList;

    public string Name { get; private set; } = "";

    /// <summary>Title under the name; the HUD shows it in <see cref="FuncNameColor"/> (six hex digits) when not empty.</summary>
    public string FuncName { get; private set; } = "";

    /// <summary>Empty when the title cell has no '_' colour part.</summary>
    public string FuncNameColor { get; private set; } = "";

    public bool IsShowHUDName { get; private set; }
    public string Desc { get; private set; } = "";
    public int ModelResID { get; private set; }
    public int Level { get; private set; }
    public RuMonsterBelongFubenType BelongFubenType { get; private set; }
    public RuMonsterType Type { get; private set; }
    public bool EnableCollision { get; private set; }
    public RuCharJob Job { get; private set; }
    /// <summary>
    /// No initial value is set, so the scale is 0, not 1, until its column is read.
    /// </summary>
    public float ModelScaleRate { get; private set; }
    public float BuffScaleRate { get; private set; }
    public RuMaterialType BodyMaterial { get; private set; }
    public Vector3 BodyCollider { get; private set; }
    public float BodyHeight { get; private set; }
    public float BodyRadius { get; private set; }
    public float MoveSpeed { get; private set; }
    public float RotateSpeed { get; private set; }
    public float WeaponSpeed { get; private set; }
    public float AnimRunSpeed { get; private set; }
    /// <summary>
    /// Null until the column is read. RuCfgPartnerMainTab refuses a row without its born effects or
    /// death sound; this class makes no such check, so a reader of these three must allow for null.
    /// </summary>
    public RuSimpleEffectWrapper? PrivateBornEffect { get; private set; }
    public RuSimpleEffectWrapper? PublicBornEffect { get; private set; }
    public RuDeadSoundWrapper? DeadSound { get; private set; }
    public int DeadEffect { get; private set; }
    public bool IsHideOnDead { get; private set; }
    public bool IsDestroyEntity { get; private set; }
    public int BombEffect { get; private set; }
    /// <summary>
    /// Read from the column "mapType"; it is a plain number and unrelated to the RuDungeonType
    /// property MapType of RuCfgMapBaseTab.
    /// </summary>
    public int MiniMapResId { get; private set; }
    public int STR { get; private set; }
    public int DEX { get; private set; }
    public int INT { get; private set; }
    public int VIT { get; private set; }
    public int ARM { get; private set; }
    /// <summary>
    /// Kept as double where the neighbouring stats are float: a float has 24 significant bits, so
    /// 16777217 would be rounded to 16777216, while a double holds it exactly.
    /// </summary>
    public double MaxHP { get; private set; }
    public float MaxMP { get; private set; }
    public float Damage { get; private set; }
    public float CritHitChance { get; private set; }
    public float CritHitDamage { get; private set; }
    public float Hit { get; private set; }
    public float Miss { get; private set; }
    public float HitRate { get; private set; }
    public float MissRate { get; private set; }
    public float PhyiscResistance { get; private set; }
    public float ColdResistance { get; private set; }
    public float FireResistance { get; private set; }
    public float LightningResistance { get; private set; }
    public float PoisonResistance { get; private set; }
    public float FofaResistance { get; private set; }
    public float DaofaResistance { get; private set; }
    public float HundunResistance { get; private set; }
    public float HunpoResistance { get; private set; }
    public float BlockChance { get; private set; }
    public float BlockAmount { get; private set; }
    public float CritResist { get; private set; }
    public float CritDamageReduce { get; private set; }
    /// <summary>Skills given at creation; ids of 0 or less stand for none.</summary>
    public IReadOnlyList<int> Skills { get; private set; } = [];

    /// <summary>Added frozen and once-only; the AI's open-skill conditions unfreeze them.</summary>
    public IReadOnlyList<int> TriggerSkills { get; private set; } = [];

    public bool ImmuneAllBadStates { get; private set; }
    public bool IsCanWeakness { get; private set; }
    public RuDeadSkillType DeadSkillType { get; private set; }

    /// <summary>A trap id for <see cref="RuDeadSkillType.CreateTrap"/>; monster id and count joined by '_' for <see cref="RuDeadSkillType.CreateMonster"/>.</summary>
    public string DeadSkillParam { get; private set; } = "";

    /// <summary>The ten-floor section (single-player realm) or the floor (multi-player realm); 0 or less joins no pool.</summary>
    public int SecretFloorSection { get; private set; }

    public int KillPower { get; private set; }
    /// <summary>
    /// The three per-floor additions stay apart from Level, MaxHP and Damage, which keep the row's
    /// own values; code that scales a monster has to apply them itself.
    /// </summary>
    public RuLevelAddWrapper? OneFloorLevelAdd { get; private set; }
    public float OneFloorMaxHPAdd { get; private set; }
    public float OneFloorDamageAdd { get; private set; }
    public VSCharAIType AIType { get; private set; }
    public float GuardingArea { get; private set; }
    /// <summary>
    /// The AI parameter groups from here to PatrolParams are null until their columns are read, so
    /// AI code has to test a group before using it.
    /// </summary>
    public RuAIWeightParams? WeightParams { get; private set; }
    public RuAIStandParams? StandParams { get; private set; }
    public RuAIBesetParams? BesetParams { get; private set; }
    public RuAISneerParams? SneerParams { get; private set; }
    public RuAIRunParams? RunParams { get; private set; }
    public RuAIFleeParams? FleeParams { get; private set; }
    public RuAIWanderParams? WanderParams { get; private set; }
    public RuAIPatrolParams? PatrolParams { get; private set; }
    public float WorldRange { get; private set; }
    /// <summary>
    /// The three skill lists start empty rather than null, so a loop over them works for a row
    /// without the column.
    /// </summary>
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillByTime { get; private set; } = [];
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillBySelfHp { get; private set; } = [];
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillByTargetHp { get; private set; } = [];

    /// <summary>Dropped each time the monster is hit, when both numbers are above 0.</summary>
    public RuDropItemWrapper? BehitDropItem { get; private set; }

    /// <summary>
    /// Answers true once a title is consumed and false for an unknown one, leaving that decision to
    /// the caller. Titles are compared exactly, case included: "Damage" and the "AAT_" columns
    /// start with capitals, so "damage" would fall through to false. A new column needs a property
    /// and a case here.
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "functionName": ReadFunctionName(cell); return true;
            case "isShowHUDName": IsShowHUDName = Flag(cell); return true;
            case "desc": Desc = cell; return true;
            case "modelResId": ModelResID = Int(cell); return true;
            case "level": Level = Int(cell); return true;
            case "belongFubenType": BelongFubenType = Enum<RuMonsterBelongFubenType>(cell); return true;
            case "type": Type = Enum<RuMonsterType>(cell); return true;
            case "enableCollision": EnableCollision = Flag(cell); return true;
            case "talk": RandomTalkList = RuRandomTalkWrapper.Parse(cell); return true;
            case "prof": Job = Enum<RuCharJob>(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "buffScaleRate": BuffScaleRate = Float(cell); return true;
            case "bodyMaterial": BodyMaterial = Enum<RuMaterialType>(cell); return true;
            case "bodyCollider": BodyCollider = Vector(cell); return true;
            case "bodyHeight": BodyHeight = Float(cell); return true;
            case "bodyRadius": BodyRadius = Float(cell); return true;
            case "moveSpeed": MoveSpeed = Float(cell); return true;
            case "rotateSpeed": RotateSpeed = Float(cell); return true;
            case "weaponSpeed": WeaponSpeed = Float(cell); return true;
            case "animRunSpeed": AnimRunSpeed = Float(cell); return true;
            // Both born effects use the same parser, so the two columns share one cell format;
            // they differ only in the property they fill.
            case "privateBornEffect": PrivateBornEffect = RuSimpleEffectWrapper.Parase(cell); return true;
            case "publicBornEffect": PublicBornEffect = RuSimpleEffectWrapper.Parase(cell); return true;
            case "deadSound": DeadSound = RuDeadSoundWrapper.Parase(cell); return true;
            case "deadEffect": DeadEffect = Int(cell); return true;
            case "isHideOnDead": IsHideOnDead = Flag(cell); return true;
            case "isDestroyEntity": IsDestroyEntity = Flag(cell); return true;
            case "bodyBombEffect": BombEffect = Int(cell); return true;
            case "mapType": MiniMapResId = Int(cell); return true;
            // The five base attributes have long column titles and short property names,
            // "strength" to STR and so on; a renamed column must be changed in the case label, not
            // the property.
            case "strength": STR = Int(cell); return true;
            case "dexterity": DEX = Int(cell); return true;
            case "intelligence": INT = Int(cell); return true;
            case "vitality": VIT = Int(cell); return true;
            case "armor": ARM = Int(cell); return true;
            case "maxHP": MaxHP = Double(cell); return true;
            case "maxMP": MaxMP = Float(cell); return true;
            case "Damage": Damage = Float(cell); return true;
            case "critHitChance": CritHitChance = Float(cell); return true;
            case "critHitDamage": CritHitDamage = Float(cell); return true;
            // Hit and HitRate come from separate columns, as do Miss and MissRate; neither is
            // computed from the other.
            case "AAT_Hit": Hit = Float(cell); return true;
            case "AAT_Miss": Miss = Float(cell); return true;
            case "AAT_HitRate": HitRate = Float(cell); return true;
            case "AAT_MissRate": MissRate = Float(cell); return true;
            case "phyiscResistance": PhyiscResistance = Float(cell); return true;
            case "coldResistance": ColdResistance = Float(cell); return true;
            case "fireResistance": FireResistance = Float(cell); return true;
            case "lightningResistance": LightningResistance = Float(cell); return true;
            case "poisonResistance": PoisonResistance = Float(cell); return true;
            case "fofaResistance": FofaResistance = Float(cell); return true;
            case "daofaResistance": DaofaResistance = Float(cell); return true;
            case "hundunResistance": HundunResistance = Float(cell); return true;
            case "hunpoResistance": HunpoResistance = Float(cell); return true;
            case "blockChance": BlockChance = Float(cell); return true;
            case "blockAmount": BlockAmount = Float(cell); return true;
            case "critResist": CritResist = Float(cell); return true;
            case "critDamageReduce": CritDamageReduce = Float(cell); return true;
            // Ids go in as IntList returns them; those of 0 or less are not dropped here, so the
            // code that gives the skills has to skip them.
            case "skills": Skills = IntList(cell); return true;
            case "triggerSkills": TriggerSkills = IntList(cell); return true;
            case "immuneStates": ImmuneAllBadStates = Flag(cell); return true;
            case "isCanWeakness": IsCanWeakness = Flag(cell); return true;
            case "deadSkillType": DeadSkillType = Enum<RuDeadSkillType>(cell); return true;
            // Kept as text because its meaning hangs on DeadSkillType: a trap id, or a pair such
            // as "2001_3" for three of monster 2001. Splitting it here would depend on which of
            // the two columns is read first.
            case "deadSkillParam": DeadSkillParam = cell; return true;
            case "miJingFloor": SecretFloorSection = Int(cell); return true;
            case "killPower": KillPower = Int(cell); return true;
            case "oneFloorLevelAdd": OneFloorLevelAdd = RuLevelAddWrapper.Parase(cell); return true;
            case "oneFloorMaxHPAdd": OneFloorMaxHPAdd = Float(cell); return true;
            case "oneFloorDamageAdd": OneFloorDamageAdd = Float(cell); return true;
            // Converted by EnumName, whereas the other enum columns of this row use Enum, so keep
            // the helper when moving or copying this case.
            case "aiType": AIType = EnumName<VSCharAIType>(cell); return true;
            case "aiGuardingArea": GuardingArea = Float(cell); return true;
            case "aiWeights": WeightParams = RuAIWeightParams.Parase(cell); return true;
            case "aiStandParams": StandParams = RuAIStandParams.Parase(cell); return true;
            case "aiBesetParams": BesetParams = RuAIBesetParams.Parase(cell); return true;
            case "aiSneerParams": SneerParams = RuAISneerParams.Parase(cell); return true;
            case "aiRunParams": RunParams = RuAIRunParams.Parase(cell); return true;
            case "aiFleeParams": FleeParams = RuAIFleeParams.Parase(cell); return true;
            case "aiWander": WanderParams = RuAIWanderParams.Parase(cell); return true;
            case "aiPatrol": PatrolParams = RuAIPatrolParams.Parase(cell); return true;
            case "aiWorldRange": WorldRange = Float(cell); return true;
            // The three columns share one parser; what opens a skill, time, own health or target
            // health, is told only by the list it lands in, so a swapped assignment would compile
            // and read without complaint.
            case "aiOpenSkillByTime": OpenSkillByTime = RuAIOpenSkillWrapper.ParaseList(cell); return true;
            case "aiOpenSkillBySelfBlood": OpenSkillBySelfHp = RuAIOpenSkillWrapper.ParaseList(cell); return true;
            case "aiOpenSkillByTargetBlood": OpenSkillByTargetHp = RuAIOpenSkillWrapper.ParaseList(cell); return true;
            // The two numbers are not tested here; a reader checks for null and that both are
            // above 0 before dropping.
            case "showDropItem": BehitDropItem = RuDropItemWrapper.Parase(cell); return true;
            default: return false;
        }
    }

    private void ReadFunctionName(string cell)
    {
        // An empty cell leaves both properties as they were, which on a fresh row is empty text.
        if (cell.Length == 0) return;
        // "Guard_ff8800" gives the name Guard and the colour ff8800. Pieces after the second are
        // ignored, so a title must not contain '_' itself: "Old_Guard_ff8800" would give the name
        // Old and the colour Guard.
        var parts = cell.Split('_');
        FuncName = parts[0];
        // Without '_' there is one piece, and reading parts[1] would throw; "Guard" therefore gets
        // an empty colour.
        FuncNameColor = parts.Length > 1 ? parts[1] : "";
    }
}
