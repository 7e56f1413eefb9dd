/*
 * Turns one row of the profession table into typed properties that the rest of the game reads. The
 * inherited Read drives ReadCell with a column title and its cell; the switch there picks the
 * property and the converter, and list or record cells go on to ParstList or to the Parase and
 * ParaseList methods of the wrapper types. No case looks at another property, so the columns can
 * stand in any order. A property whose column is absent keeps its initial value: 0, an empty text
 * or list, or null for the uniforms.
 */
using System.Numerics;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One profession: the hero's fixed skills and buffs, the newbie battle's set-up, battleground uniforms, model and
/// body, the base attributes every hero of it starts from, equipment-change effects and the hero-creation display.
/// </summary>
public sealed class RuCfgPlayerInfoTab : KaCfgTab
{
    /// <summary>
    /// The setters from here on are public, unlike the private ones of the skill table, so code
    /// outside can change a loaded row. Such a change is seen by everyone who holds the same row
    /// object.
    /// </summary>
    public string Name { get; set; } = "";
    public int Sex { get; set; }

    /// <summary>Skills every hero of the profession gets in the in-process battle, besides its skill page.</summary>
    public IReadOnlyList<int> ActSkills { get; set; } = [];

    /// <summary>
    /// These ids are kept as plain numbers and not looked up here. The code that uses one has to
    /// find the skill or buff itself, and 0 is what remains when the column is missing.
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
    /// Parsed in one go by the wrapper's ParaseList, so the format of the cell is decided there and
    /// not in this class.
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

    /// <summary>
    /// The look of the hero is held as resource ids only; nothing is loaded while the row is read.
    /// </summary>
    public int BodyResID { get; set; }
    public int BodyTexResID { get; set; }
    public float ModelScaleRate { get; set; }
    public int SanskritBodyId { get; set; }

    /// <summary>Size of the body box, centred at half its height above the feet.</summary>
    public Vector3 BodyCollider { get; set; }

    /// <summary>
    /// Height and radius have their own columns and are not worked out from BodyCollider, so
    /// changing the box leaves them as they were, and the reverse.
    /// </summary>
    public float BodyHeight { get; set; }
    public float BodyRadius { get; set; }
    public float TownAnimMoveSpeed { get; set; }
    public float BattleAnimMoveSpeed { get; set; }
    public int Arm { get; set; }
    public int MaxSp { get; set; }
    public int MaxHp { get; set; }
    public int MaxMp { get; set; }
    /// <summary>
    /// The three recovery rates are whole points per second, so a rate such as 0.5 cannot be held
    /// without changing the property type and its converter together.
    /// </summary>
    public int SpPerSecond { get; set; }
    public int HpPerSecond { get; set; }
    public int MpPerSecond { get; set; }
    public float CritHitChance { get; set; }
    public float CritHitDamage { get; set; }
    public float MoveSpeed { get; set; }
    public float HitRate { get; set; }
    public float MissRate { get; set; }
    /// <summary>
    /// The table only numbers these seven effects. Which number belongs to which part is fixed by
    /// the changeEffect1 to changeEffect7 cases in ReadCell, not by the order of the properties.
    /// </summary>
    public int ChangeClothEffect { get; set; }
    public int ChangeHandEffect { get; set; }
    public int ChangeHeadEffect { get; set; }
    public int ChangeOtherEffect { get; set; }
    public int ChangeShoesEffect { get; set; }
    public int ChangeWeaponEffect { get; set; }
    public int ChangeShoulderEffect { get; set; }
    public int CreatShowModels { get; set; }

    /// <summary>Skills whose icons the hero-creation panel shows, one per slot.</summary>
    public IReadOnlyList<int> ShowSkills { get; set; } = [];

    /// <summary>
    /// Read with IntList, whereas ShowSkills and JobVoices use ParstList, so the cells of these
    /// display lists do not all pass through the same converter.
    /// </summary>
    public IReadOnlyList<int> ShowEquips { get; set; } = [];
    public string Desc { get; set; } = "";

    /// <summary>One is played at random when the profession is picked.</summary>
    public IReadOnlyList<int> JobVoices { get; set; } = [];

    /// <summary>Sprite names split at ';', so a name may hold '_'.</summary>
    public IReadOnlyList<string> UniformShow { get; set; } = [];

    public IReadOnlyList<RuEquipsInfoWrapper> EquipsInfo { get; set; } = [];

    /// <summary>Integers at '_', empty pieces dropped.</summary>
    public static List<int> ParstList(string text)
    {
        // Order and repeats are kept: "301_302_301" gives 301, 302, 301. A voice listed twice in
        // jobVoices therefore stays in the list twice.
        var ids = new List<int>();
        // TextList has already dropped the empty pieces, so Int gets only pieces with text:
        // "301__302" gives two ids, not three.
        foreach (var piece in TextList(text, '_')) ids.Add(Int(piece));
        return ids;
    }

    /// <summary>
    /// True means the title belongs to this table and its cell has been stored; false means the
    /// title is unknown here. A title that came twice in a row would leave the value of the later
    /// cell.
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        // Titles are matched exactly, including case, and their spelling follows no single style:
        // "maxhp" is all lower case, "newbieWingID" ends in capitals. Renaming a property is
        // harmless to loading, but altering a title string cuts the property off from its column.
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "sex": Sex = Int(cell); return true;
            case "actSkills": ActSkills = IntList(cell); return true;
            case "spiritBuff": SpiritBuff = Int(cell); return true;
            case "missSkill": MissSkill = Int(cell); return true;
            case "transferSkill": TransferSkill = Int(cell); return true;
            case "collectSkill": CollectSkill = Int(cell); return true;
            case "snatchSkill": SnatchSkill = Int(cell); return true;
            case "rideSkill": RideSkill = Int(cell); return true;
            case "rideBuff": RideBuff = Int(cell); return true;
            case "newbieSkills": NewbieSkills = RuNewbieSkillWrapper.ParaseList(cell); return true;
            case "newbieEquips": NewbieEquips = RuNewbieEquipWrapper.ParaseList(cell); return true;
            case "newbiePassiveId": NewbiePassiveId = Int(cell); return true;
            case "newbieWingID": NewbieWingId = Int(cell); return true;
            case "newbieMagicID": NewbieMagicId = Int(cell); return true;
            case "junZhuang1": JunZhuang1 = RuJunZhuangWrapper.Parase(cell); return true;
            case "junZhuang2": JunZhuang2 = RuJunZhuangWrapper.Parase(cell); return true;
            case "junZhuang3": JunZhuang3 = RuJunZhuangWrapper.Parase(cell); return true;
            case "bodyResID": BodyResID = Int(cell); return true;
            // The title differs from the property here, as it does for sanskritModelId, armor, the
            // three Recover columns and showModels. Search by the title when tracing a table
            // column to its use.
            case "bodyTexId": BodyTexResID = Int(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "sanskritModelId": SanskritBodyId = Int(cell); return true;
            case "bodyCollider": BodyCollider = Vector(cell); return true;
            case "bodyHeight": BodyHeight = Float(cell); return true;
            case "bodyRadius": BodyRadius = Float(cell); return true;
            case "townAnimMoveSpeed": TownAnimMoveSpeed = Float(cell); return true;
            case "battleAnimMoveSpeed": BattleAnimMoveSpeed = Float(cell); return true;
            case "armor": Arm = Int(cell); return true;
            case "maxsp": MaxSp = Int(cell); return true;
            case "maxhp": MaxHp = Int(cell); return true;
            case "maxmp": MaxMp = Int(cell); return true;
            case "spRecover": SpPerSecond = Int(cell); return true;
            case "hpRecover": HpPerSecond = Int(cell); return true;
            case "mpRecover": MpPerSecond = Int(cell); return true;
            case "critHitChance": CritHitChance = Float(cell); return true;
            case "critHitDamage": CritHitDamage = Float(cell); return true;
            case "moveSpeed": MoveSpeed = Float(cell); return true;
            case "AAT_HitRate": HitRate = Float(cell); return true;
            case "AAT_MissRate": MissRate = Float(cell); return true;
            // The number in the title picks the part: 1 cloth, 2 hand, 3 head, 4 other, 5 shoes, 6
            // weapon, 7 shoulder. Swapping two cases would play the effect of one part for another
            // without any error while loading.
            case "changeEffect1": ChangeClothEffect = Int(cell); return true;
            case "changeEffect2": ChangeHandEffect = Int(cell); return true;
            case "changeEffect3": ChangeHeadEffect = Int(cell); return true;
            case "changeEffect4": ChangeOtherEffect = Int(cell); return true;
            case "changeEffect5": ChangeShoesEffect = Int(cell); return true;
            case "changeEffect6": ChangeWeaponEffect = Int(cell); return true;
            case "changeEffect7": ChangeShoulderEffect = Int(cell); return true;
            case "showModels": CreatShowModels = Int(cell); return true;
            case "showSkills": ShowSkills = ParstList(cell); return true;
            case "showEquips": ShowEquips = IntList(cell); return true;
            case "description": Desc = cell; return true;
            case "jobVoices": JobVoices = ParstList(cell); return true;
            // Split at ';' and kept as text, so "a_1;b_2" gives "a_1" and "b_2"; ParstList would
            // cut at '_' and try to read numbers.
            case "uniformShow": UniformShow = TextList(cell, ';'); return true;
            case "equipsInfo": EquipsInfo = RuEquipsInfoWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
