/*
 * Holds one profession's row of settings as plain typed properties, with no game logic of its own.
 * ColumnReaders pairs each column title with a small function that converts the cell's text and
 * stores it in one property, and Columns hands that map to the base class. List and record cells
 * go through IntList, TextList or the wrapper types' own parsers. A property whose reader has not
 * run keeps its initial value: an empty string or list, zero, or null for the three uniforms.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One profession: the hero's fixed skills and buffs, the newbie battle's set-up, battleground uniforms, model and
/// body, the base attributes every hero of it starts from, equipment-change effects and the hero-creation display.
/// </summary>
public sealed class RuCfgPlayerInfoTab : KaCfgTab
{
    public string Name { get; set; } = "";
    /// <summary>
    /// Kept as the plain number from the cell; the row does not check it against a set of allowed
    /// values.
    /// </summary>
    public int Sex { get; set; }

    /// <summary>Skills every hero of the profession gets in the in-process battle, besides its skill page.</summary>
    public IReadOnlyList<int> ActSkills { get; set; } = [];

    /// <summary>
    /// The ids from here to RideBuff are single numbers, each from its own column, and stay 0 until
    /// that column is read.
    /// </summary>
    public int SpiritBuff { get; set; }
    public int MissSkill { get; set; }
    public int TransferSkill { get; set; }
    public int CollectSkill { get; set; }
    public int SnatchSkill { get; set; }
    public int RideSkill { get; set; }
    public int RideBuff { get; set; }

    /// <summary>The newbie hero's main skills, slot by slot (at most six).</summary>
    public IReadOnlyList<RuNewbieSkillWrapper> NewbieSkills { get; set; } = [];

    /// <summary>
    /// RuNewbieEquipWrapper.ParaseList turns the whole cell into records, so the cell's format is
    /// defined there and not in this row.
    /// </summary>
    public IReadOnlyList<RuNewbieEquipWrapper> NewbieEquips { get; set; } = [];
    public int NewbiePassiveId { get; set; }
    public int NewbieWingId { get; set; }
    public int NewbieMagicId { get; set; }

    /// <summary>Uniform for arena rankings below 11.</summary>
    public RuJunZhuangWrapper? JunZhuang1 { get; set; }

    /// <summary>Uniform for arena rankings 11 to 100.</summary>
    public RuJunZhuangWrapper? JunZhuang2 { get; set; }

    /// <summary>Uniform for every other ranking.</summary>
    public RuJunZhuangWrapper? JunZhuang3 { get; set; }

    public int BodyResID { get; set; }
    public int BodyTexResID { get; set; }
    /// <summary>
    /// Starts at 0, not 1, so a row created without reading modelScaleRate holds a scale of zero.
    /// </summary>
    public float ModelScaleRate { get; set; }
    /// <summary>
    /// Filled from the column titled sanskritModelId; the property and the title differ in name.
    /// </summary>
    public int SanskritBodyId { get; set; }

    /// <summary>Size of the body box, centred at half its height above the feet.</summary>
    public Vector3 BodyCollider { get; set; }

    /// <summary>
    /// Height and radius come from their own columns and are not derived from BodyCollider, so
    /// changing the body's size in the table may mean editing all three cells.
    /// </summary>
    public float BodyHeight { get; set; }
    public float BodyRadius { get; set; }
    public float TownAnimMoveSpeed { get; set; }
    public float BattleAnimMoveSpeed { get; set; }
    /// <summary>
    /// Read from the armor column through NonNegative, as are the three maximums below it; the
    /// recovery rates after them use plain Int and have no such check.
    /// </summary>
    public int Arm { get; set; }
    public int MaxSp { get; set; }
    public int MaxHp { get; set; }
    public int MaxMp { get; set; }
    public int SpPerSecond { get; set; }
    public int HpPerSecond { get; set; }
    public int MpPerSecond { get; set; }
    public float CritHitChance { get; set; }
    public float CritHitDamage { get; set; }
    public float MoveSpeed { get; set; }
    public float HitRate { get; set; }
    public float MissRate { get; set; }
    /// <summary>
    /// The seven effects come from the numbered columns changeEffect1 to changeEffect7, in the
    /// order these properties are declared: 1 is cloth, 4 is other, 7 is shoulder. The titles do
    /// not name the slot, so the map is the only link between number and meaning.
    /// </summary>
    public int ChangeClothEffect { get; set; }
    public int ChangeHandEffect { get; set; }
    public int ChangeHeadEffect { get; set; }
    public int ChangeOtherEffect { get; set; }
    public int ChangeShoesEffect { get; set; }
    public int ChangeWeaponEffect { get; set; }
    public int ChangeShoulderEffect { get; set; }
    /// <summary>
    /// One number, read with Int from showModels, although both names are plural.
    /// </summary>
    public int CreatShowModels { get; set; }

    /// <summary>Skills whose icons the hero-creation panel shows, one per slot.</summary>
    public IReadOnlyList<int> ShowSkills { get; set; } = [];

    /// <summary>
    /// Split at '_' like ShowSkills, so "101_102" gives 101 and 102.
    /// </summary>
    public IReadOnlyList<int> ShowEquips { get; set; } = [];
    public string Desc { get; set; } = "";

    /// <summary>One is played at random when the profession is picked.</summary>
    public IReadOnlyList<int> JobVoices { get; set; } = [];

    /// <summary>Sprite names split at ';', so a name may hold '_'.</summary>
    public IReadOnlyList<string> UniformShow { get; set; } = [];

    public IReadOnlyList<RuEquipsInfoWrapper> EquipsInfo { get; set; } = [];

    /// <summary>Integers at '_', empty pieces dropped.</summary>
    public static List<int> ParstList(ReadOnlySpan<char> text) => IntList(text);

    /// <summary>
    /// Returns the same static map for every row; this is safe to share because each reader
    /// receives the row to fill as its argument and captures nothing.
    /// </summary>
    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The strings are the table's column titles, so a property can be renamed freely but a title
    /// must change together with the table. Several titles differ from their property, such as
    /// armor for Arm or bodyTexId for BodyTexResID. Separators differ too: uniformShow splits at
    /// ';', so "a_b;c" gives "a_b" and "c", while the integer lists split at '_'.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgPlayerInfoTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "sex", (t, c) => t.Sex = Int(c) },
        { "actSkills", (t, c) => t.ActSkills = IntList(c) },
        { "spiritBuff", (t, c) => t.SpiritBuff = Int(c) },
        { "missSkill", (t, c) => t.MissSkill = Int(c) },
        { "transferSkill", (t, c) => t.TransferSkill = Int(c) },
        { "collectSkill", (t, c) => t.CollectSkill = Int(c) },
        { "snatchSkill", (t, c) => t.SnatchSkill = Int(c) },
        { "rideSkill", (t, c) => t.RideSkill = Int(c) },
        { "rideBuff", (t, c) => t.RideBuff = Int(c) },
        { "newbieSkills", (t, c) => t.NewbieSkills = RuNewbieSkillWrapper.ParaseList(c) },
        { "newbieEquips", (t, c) => t.NewbieEquips = RuNewbieEquipWrapper.ParaseList(c) },
        { "newbiePassiveId", (t, c) => t.NewbiePassiveId = Int(c) },
        { "newbieWingID", (t, c) => t.NewbieWingId = Int(c) },
        { "newbieMagicID", (t, c) => t.NewbieMagicId = Int(c) },
        { "junZhuang1", (t, c) => t.JunZhuang1 = RuJunZhuangWrapper.Parase(c) },
        { "junZhuang2", (t, c) => t.JunZhuang2 = RuJunZhuangWrapper.Parase(c) },
        { "junZhuang3", (t, c) => t.JunZhuang3 = RuJunZhuangWrapper.Parase(c) },
        { "bodyResID", (t, c) => t.BodyResID = Int(c) },
        { "bodyTexId", (t, c) => t.BodyTexResID = Int(c) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
        { "sanskritModelId", (t, c) => t.SanskritBodyId = Int(c) },
        { "bodyCollider", (t, c) => t.BodyCollider = Vector(c) },
        { "bodyHeight", (t, c) => t.BodyHeight = Float(c) },
        { "bodyRadius", (t, c) => t.BodyRadius = Float(c) },
        { "townAnimMoveSpeed", (t, c) => t.TownAnimMoveSpeed = Float(c) },
        { "battleAnimMoveSpeed", (t, c) => t.BattleAnimMoveSpeed = Float(c) },
        { "armor", (t, c) => t.Arm = NonNegative<int>(c) },
        { "maxsp", (t, c) => t.MaxSp = NonNegative<int>(c) },
        { "maxhp", (t, c) => t.MaxHp = NonNegative<int>(c) },
        { "maxmp", (t, c) => t.MaxMp = NonNegative<int>(c) },
        { "spRecover", (t, c) => t.SpPerSecond = Int(c) },
        { "hpRecover", (t, c) => t.HpPerSecond = Int(c) },
        { "mpRecover", (t, c) => t.MpPerSecond = Int(c) },
        { "critHitChance", (t, c) => t.CritHitChance = Float(c) },
        { "critHitDamage", (t, c) => t.CritHitDamage = Float(c) },
        { "moveSpeed", (t, c) => t.MoveSpeed = Float(c) },
        { "AAT_HitRate", (t, c) => t.HitRate = Float(c) },
        { "AAT_MissRate", (t, c) => t.MissRate = Float(c) },
        { "changeEffect1", (t, c) => t.ChangeClothEffect = Int(c) },
        { "changeEffect2", (t, c) => t.ChangeHandEffect = Int(c) },
        { "changeEffect3", (t, c) => t.ChangeHeadEffect = Int(c) },
        { "changeEffect4", (t, c) => t.ChangeOtherEffect = Int(c) },
        { "changeEffect5", (t, c) => t.ChangeShoesEffect = Int(c) },
        { "changeEffect6", (t, c) => t.ChangeWeaponEffect = Int(c) },
        { "changeEffect7", (t, c) => t.ChangeShoulderEffect = Int(c) },
        { "showModels", (t, c) => t.CreatShowModels = Int(c) },
        { "showSkills", (t, c) => t.ShowSkills = ParstList(c) },
        { "showEquips", (t, c) => t.ShowEquips = IntList(c) },
        { "description", (t, c) => t.Desc = c.ToString() },
        { "jobVoices", (t, c) => t.JobVoices = ParstList(c) },
        { "uniformShow", (t, c) => t.UniformShow = TextList(c, ';') },
        { "equipsInfo", (t, c) => t.EquipsInfo = RuEquipsInfoWrapper.ParaseList(c) },
    };
}
