/*
 * Turns one monster row of a config table into a typed object by means of a shared table that
 * pairs column titles with small readers. The base class asks for that table through Columns; a
 * reader then gets the row object and the characters of one cell, converts them and sets a
 * property, while BodyReaderOf supplies readers for the inherited body columns. The setters are
 * private and this class uses them only while cells are read, so afterwards a row is just queried.
 * FloorLevelAdd is the one calculation, made afresh on each call from SecretFloorSection and
 * OneFloorLevelAdd, so both columns must have been read before it is used.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One kind of monster: identity and HUD texts, model and body, birth and death presentation, base attributes,
/// skills, secret-realm scaling and the parameters of its AI.
/// </summary>
public sealed class RuCfgMonsterTab : RuCfgCharBodyTab
{
    /// <summary>Title under the name; the HUD shows it in <see cref="FuncNameColor"/> (six hex digits) when not empty.</summary>
    public string FuncName { get; private set; } = "";

    /// <summary>Empty when the title cell has no '_' colour part.</summary>
    public string FuncNameColor { get; private set; } = "";

    public bool IsShowHUDName { get; private set; }
    public string Desc { get; private set; } = "";
    public int ModelResID { get; private set; }
    public int Level { get; private set; }
    /// <summary>
    /// Read with Enum, as are Type and DeadSkillType, whereas AIType goes through EnumName; keep
    /// the converter that matches how the column is written when moving or adding an enum.
    /// </summary>
    public RuMonsterBelongFubenType BelongFubenType { get; private set; }
    public RuMonsterType Type { get; private set; }
    public bool EnableCollision { get; private set; }
    public bool IsHideOnDead { get; private set; }
    public bool IsDestroyEntity { get; private set; }
    /// <summary>
    /// Filled from the column "bodyBombEffect"; search for the column title, not the property name,
    /// when tracing a value back to the table.
    /// </summary>
    public int BombEffect { get; private set; }
    /// <summary>
    /// Filled from the column "mapType", although the value is kept as a plain resource number and
    /// not as an enum.
    /// </summary>
    public int MiniMapResId { get; private set; }
    /// <summary>
    /// This and the attributes down to MaxMP are read through NonNegative, which marks them as
    /// values that must not drop below 0. Damage and the numbers after it use plain Float, so a
    /// negative figure there is not ruled out by the choice of reader.
    /// </summary>
    public int STR { get; private set; }
    public int DEX { get; private set; }
    public int INT { get; private set; }
    public int VIT { get; private set; }
    public int ARM { get; private set; }
    /// <summary>
    /// A double, unlike the other attributes: it holds whole numbers exactly up to 2^53, while a
    /// float such as MaxMP begins to skip whole numbers above 16,777,216. Casting it to float in a
    /// caller loses that precision for very large health values.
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

    /// <summary>
    /// One flag for the whole row, although its column is titled "immuneStates"; the column of the
    /// same title on passive skills holds a list of state numbers instead.
    /// </summary>
    public bool ImmuneAllBadStates { get; private set; }
    public bool IsCanWeakness { get; private set; }
    /// <summary>
    /// Decides how DeadSkillParam has to be understood. The two cells are stored independently and
    /// the parameter stays raw text, so their column order does not matter, and whoever uses the
    /// pair must split and convert the text according to this type.
    /// </summary>
    public RuDeadSkillType DeadSkillType { get; private set; }

    /// <summary>A trap id for <see cref="RuDeadSkillType.CreateTrap"/>; monster id and count joined by '_' for <see cref="RuDeadSkillType.CreateMonster"/>.</summary>
    public string DeadSkillParam { get; private set; } = "";

    /// <summary>The ten-floor section (single-player realm) or the floor (multi-player realm); 0 or less joins no pool.</summary>
    public int SecretFloorSection { get; private set; }

    public int KillPower { get; private set; }
    /// <summary>
    /// Feeds FloorLevelAdd, which gives 0 when this is null or its EveryLevel is below 1; that test
    /// also keeps the division from failing on 0. With section 2, EveryLevel 3 and AddLevel 2,
    /// floor 18 gives 18 - 20 + 9 = 7, then 7 / 3 = 2 whole steps, then 4 levels. The division must
    /// come before the multiplication, since 7 * 2 / 3 would also be 4 but floor 13 would give 1
    /// instead of 0. The first floor of the section, 11, counts as 0.
    /// </summary>
    public RuLevelAddWrapper? OneFloorLevelAdd { get; private set; }

    /// <summary>The levels a secret-realm floor adds: the row's step of levels for every so many floors into its section.</summary>
    public int FloorLevelAdd(int floor) =>
        OneFloorLevelAdd is { EveryLevel: >= 1 } add ? (floor - SecretFloorSection * 10 + 9) / add.EveryLevel * add.AddLevel : 0;
    public float OneFloorMaxHPAdd { get; private set; }
    public float OneFloorDamageAdd { get; private set; }
    public VSCharAIType AIType { get; private set; }
    /// <summary>
    /// Null until its column is read, as are the other AI parameter objects down to PatrolParams,
    /// so code that uses one must allow for a monster that has none.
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
    /// This and the two lists below start empty rather than null, so they can be looped over
    /// without a check. The health-based ones come from the columns "aiOpenSkillBySelfBlood" and
    /// "aiOpenSkillByTargetBlood".
    /// </summary>
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillByTime { get; private set; } = [];
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillBySelfHp { get; private set; } = [];
    public IReadOnlyList<RuAIOpenSkillWrapper> OpenSkillByTargetHp { get; private set; } = [];

    /// <summary>Dropped each time the monster is hit, when both numbers are above 0.</summary>
    public RuDropItemWrapper? BehitDropItem { get; private set; }

    /// <summary>
    /// Hands the base class the one static table; the rows share it because each reader receives
    /// the row to fill as its argument and keeps no state.
    /// </summary>
    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// A new column needs a property and an entry here; a property whose reader is not run keeps
    /// its initial value. The cell parameter is a span, which cannot be stored in an object, so
    /// text columns copy it with ToString. BodyReaderOf is passed in to find a reader by title for
    /// the body columns, which therefore have no entries of their own below.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgMonsterTab> ColumnReaders = new(BodyReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "functionName", (t, c) => t.ReadFunctionName(c) },
        { "isShowHUDName", (t, c) => t.IsShowHUDName = Flag(c) },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "modelResId", (t, c) => t.ModelResID = Int(c) },
        { "level", (t, c) => t.Level = Int(c) },
        { "belongFubenType", (t, c) => t.BelongFubenType = Enum<RuMonsterBelongFubenType>(c) },
        { "type", (t, c) => t.Type = Enum<RuMonsterType>(c) },
        { "enableCollision", (t, c) => t.EnableCollision = Flag(c) },
        { "isHideOnDead", (t, c) => t.IsHideOnDead = Flag(c) },
        { "isDestroyEntity", (t, c) => t.IsDestroyEntity = Flag(c) },
        { "bodyBombEffect", (t, c) => t.BombEffect = Int(c) },
        { "mapType", (t, c) => t.MiniMapResId = Int(c) },
        { "strength", (t, c) => t.STR = NonNegative<int>(c) },
        { "dexterity", (t, c) => t.DEX = NonNegative<int>(c) },
        { "intelligence", (t, c) => t.INT = NonNegative<int>(c) },
        { "vitality", (t, c) => t.VIT = NonNegative<int>(c) },
        { "armor", (t, c) => t.ARM = NonNegative<int>(c) },
        { "maxHP", (t, c) => t.MaxHP = NonNegative<double>(c) },
        { "maxMP", (t, c) => t.MaxMP = NonNegative<float>(c) },
        { "Damage", (t, c) => t.Damage = Float(c) },
        { "critHitChance", (t, c) => t.CritHitChance = Float(c) },
        { "critHitDamage", (t, c) => t.CritHitDamage = Float(c) },
        { "AAT_Hit", (t, c) => t.Hit = Float(c) },
        { "AAT_Miss", (t, c) => t.Miss = Float(c) },
        { "AAT_HitRate", (t, c) => t.HitRate = Float(c) },
        { "AAT_MissRate", (t, c) => t.MissRate = Float(c) },
        { "phyiscResistance", (t, c) => t.PhyiscResistance = Float(c) },
        { "coldResistance", (t, c) => t.ColdResistance = Float(c) },
        { "fireResistance", (t, c) => t.FireResistance = Float(c) },
        { "lightningResistance", (t, c) => t.LightningResistance = Float(c) },
        { "poisonResistance", (t, c) => t.PoisonResistance = Float(c) },
        { "fofaResistance", (t, c) => t.FofaResistance = Float(c) },
        { "daofaResistance", (t, c) => t.DaofaResistance = Float(c) },
        { "hundunResistance", (t, c) => t.HundunResistance = Float(c) },
        { "hunpoResistance", (t, c) => t.HunpoResistance = Float(c) },
        { "blockChance", (t, c) => t.BlockChance = Float(c) },
        { "blockAmount", (t, c) => t.BlockAmount = Float(c) },
        { "critResist", (t, c) => t.CritResist = Float(c) },
        { "critDamageReduce", (t, c) => t.CritDamageReduce = Float(c) },
        { "skills", (t, c) => t.Skills = IntList(c) },
        { "triggerSkills", (t, c) => t.TriggerSkills = IntList(c) },
        { "immuneStates", (t, c) => t.ImmuneAllBadStates = Flag(c) },
        { "isCanWeakness", (t, c) => t.IsCanWeakness = Flag(c) },
        { "deadSkillType", (t, c) => t.DeadSkillType = Enum<RuDeadSkillType>(c) },
        { "deadSkillParam", (t, c) => t.DeadSkillParam = c.ToString() },
        { "miJingFloor", (t, c) => t.SecretFloorSection = Int(c) },
        { "killPower", (t, c) => t.KillPower = Int(c) },
        { "oneFloorLevelAdd", (t, c) => t.OneFloorLevelAdd = RuLevelAddWrapper.Parase(c) },
        { "oneFloorMaxHPAdd", (t, c) => t.OneFloorMaxHPAdd = Float(c) },
        { "oneFloorDamageAdd", (t, c) => t.OneFloorDamageAdd = Float(c) },
        { "aiType", (t, c) => t.AIType = EnumName<VSCharAIType>(c) },
        { "aiWeights", (t, c) => t.WeightParams = RuAIWeightParams.Parase(c) },
        { "aiStandParams", (t, c) => t.StandParams = RuAIStandParams.Parase(c) },
        { "aiBesetParams", (t, c) => t.BesetParams = RuAIBesetParams.Parase(c) },
        { "aiSneerParams", (t, c) => t.SneerParams = RuAISneerParams.Parase(c) },
        { "aiRunParams", (t, c) => t.RunParams = RuAIRunParams.Parase(c) },
        { "aiFleeParams", (t, c) => t.FleeParams = RuAIFleeParams.Parase(c) },
        { "aiWander", (t, c) => t.WanderParams = RuAIWanderParams.Parase(c) },
        { "aiPatrol", (t, c) => t.PatrolParams = RuAIPatrolParams.Parase(c) },
        { "aiWorldRange", (t, c) => t.WorldRange = Float(c) },
        { "aiOpenSkillByTime", (t, c) => t.OpenSkillByTime = RuAIOpenSkillWrapper.ParaseList(c) },
        { "aiOpenSkillBySelfBlood", (t, c) => t.OpenSkillBySelfHp = RuAIOpenSkillWrapper.ParaseList(c) },
        { "aiOpenSkillByTargetBlood", (t, c) => t.OpenSkillByTargetHp = RuAIOpenSkillWrapper.ParaseList(c) },
        { "showDropItem", (t, c) => t.BehitDropItem = RuDropItemWrapper.Parase(c) },
    };

    /// <summary>
    /// Splits the title cell into text and colour at the first two underscores and drops whatever
    /// follows the second. "Guard_FF0000_x" gives "Guard" and "FF0000", "Guard" gives no colour,
    /// and "_FF0000" gives an empty title with a colour. The title text itself can therefore not
    /// contain an underscore, and the colour is not checked for being hex digits.
    /// </summary>
    private void ReadFunctionName(ReadOnlySpan<char> cell)
    {
        // An empty cell leaves both properties as they are, which on a fresh row means empty
        // strings.
        if (cell.Length == 0) return;
        int first = cell.IndexOf('_');
        FuncName = (first < 0 ? cell : cell[..first]).ToString();
        if (first < 0)
        {
            // Set explicitly so that the colour matches the title just stored, whatever the
            // property held before.
            FuncNameColor = "";
            return;
        }
        // An underscore at the very end is fine: the slice then starts at the cell's length and is
        // empty, so "Guard_" yields an empty colour rather than an exception.
        var rest = cell[(first + 1)..];
        int second = rest.IndexOf('_');
        FuncNameColor = (second < 0 ? rest : rest[..second]).ToString();
    }
}
