/*
 * Holds one active-skill row, filled cell by cell through ColumnReaders, where a column title
 * leads to a lambda that converts the text and sets one property. Rows are linked only by numbers:
 * RuCfgSkillNew.GetSkillTab starts from the main row, checks that its MainSkillId equals the id
 * asked for, takes the entry of RuneSkillIds at the rune index and looks up that row. The class
 * adds no calculation and no check across columns, so code using a row has to respect the links
 * and limits noted on the properties.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One active skill: a main skill (its <see cref="MainSkillId"/> is its own id) or one of its rune variants.
/// What plays the skill comes from the variant's row; what belongs to the skill as a whole from the main row.
/// </summary>
public sealed class RuCfgSkillNewTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    /// <summary>
    /// Read with EnumName from the column titled "scripType", spelled without the second t; the
    /// other enums of this row use Enum. The kind also decides whether CodeDesc matters.
    /// </summary>
    public RuSkillScriptType SkillType { get; private set; }
    /// <summary>
    /// The test for a main skill is that this equals the row's own id, both in IsMainSkill and in
    /// the two lookups of RuCfgSkillNew. If skill 100 has 100 here it is a main skill; a row 101
    /// with 100 here is a variant, and passing 101 to GetSkillTab logs an error and returns null.
    /// </summary>
    public int MainSkillId { get; private set; }
    /// <summary>
    /// The order matters, because GetSkillTab uses the rune index as a position in this list. With
    /// the ids 101, 102 and 103, index 2 resolves to row 103, while index 3 or -1 logs a warning
    /// and gives null. Reordering the cell therefore changes which variant an already stored index
    /// refers to. The list is taken from the main row; a variant's own list is not consulted by
    /// that lookup.
    /// </summary>
    public IReadOnlyList<int> RuneSkillIds { get; private set; } = [];
    /// <summary>
    /// Stored as a bare number, like TriggerId and PassiveId below: the reader sees only the cell's
    /// text, so it does not look up whether the id leads anywhere.
    /// </summary>
    public int XmlResId { get; private set; }
    public int TriggerId { get; private set; }

    /// <summary>Numbers in braces read by the special skill kinds; <see cref="RuSkillScriptType.SkillBase"/> ignores it.</summary>
    public string CodeDesc { get; private set; } = "";

    public int PassiveId { get; private set; }
    public string SkillDesc { get; private set; } = "";
    public int IconAltasResID { get; private set; }
    public string IconName { get; private set; } = "";
    public string AnimName { get; private set; } = "";
    public RuWrapMode AnimMode { get; private set; }
    public float AnimFadeTime { get; private set; }

    /// <summary>At least one number; a first id of 0 or less plays the default hit sound of the target's material.</summary>
    public IReadOnlyList<int> HitSounds { get; private set; } = [];

    /// <summary>
    /// A single optional object, null until its column is read, whereas the camera shakes,
    /// particles and sounds below are lists that start empty and can be looped over without a null
    /// check.
    /// </summary>
    public RuCameraSlowWrapper? CameraSlowWrapper { get; private set; }
    public IReadOnlyList<RuCameraShakeWrapper> CameraShakeWrappers { get; private set; } = [];
    public IReadOnlyList<RuHitCameraShakeWrapper> HitCameraShakeWrappers { get; private set; } = [];
    public IReadOnlyList<RuParticleWrapper> ParticleList { get; private set; } = [];
    public IReadOnlyList<RuSoundWrapper> SoundList { get; private set; } = [];

    /// <summary>Stages of a general attack, played in turn on each use.</summary>
    public IReadOnlyList<RuAttackWrapper> AttackList { get; private set; } = [];

    public int NeedLevel { get; private set; }
    public int VipLevel { get; private set; }
    public bool IsCanForceCast { get; private set; }
    public bool IsCanSpellHaste { get; private set; }
    /// <summary>
    /// Read from its own column and not derived from AttackList, so the flag and the stages have to
    /// be kept in step in the table.
    /// </summary>
    public bool IsGeneralAttack { get; private set; }
    /// <summary>
    /// Filled from the column "is_miss_skill".
    /// </summary>
    public bool IsDodgeSkill { get; private set; }
    public bool IsCollectSkill { get; private set; }
    /// <summary>
    /// Filled from the column "is_ultra_skill"; the number in UltraValue is a separate column and
    /// does not set this flag.
    /// </summary>
    public bool IsTurnSkill { get; private set; }
    public bool IsSpiritSkill { get; private set; }
    public bool IsRideSkill { get; private set; }
    public bool IsQuestSkill { get; private set; }
    public int UltraValue { get; private set; }
    public float SaveSkillTime { get; private set; }

    /// <summary>Seconds the skill runs; the battle server refuses a skill whose life time is 0 or less.</summary>
    public float LifeTime { get; private set; }

    public float RecoverTime { get; private set; }
    public float CD { get; private set; }
    /// <summary>
    /// Says what ConsumeValue is counted in, so the two columns must be changed together; each is
    /// read alone and neither reader looks at the other.
    /// </summary>
    public RuConsumeType ConsumeType { get; private set; }
    public int ConsumeValue { get; private set; }
    public bool IsLockMove { get; private set; }
    public bool IsLockRotate { get; private set; }
    public bool IsLockCast { get; private set; }
    public bool IsForbidOnMove { get; private set; }
    public bool IsForbidOnHurt { get; private set; }
    public float SkillSpeed { get; private set; }

    /// <summary>Weight of the skill in the AI's random choice among its usable skills.</summary>
    public int Priority { get; private set; }

    public float ComboChance { get; private set; }
    /// <summary>
    /// Skill ids as plain numbers, kept apart from ComboChance; an empty list is possible whatever
    /// the chance says, so check the count before picking an entry.
    /// </summary>
    public IReadOnlyList<int> ComboAttackList { get; private set; } = [];
    /// <summary>
    /// Null until its column "ai_attack_dist" is read, so code choosing a skill by distance has to
    /// handle a row without a range.
    /// </summary>
    public RuRangeWrapper? AIAttackRange { get; private set; }
    public float AssistRange { get; private set; }
    public RuAssistAttackType AssistCastingType { get; private set; }
    /// <summary>
    /// This and the rune properties below describe the row as a variant, so for a hero's chosen
    /// rune they are read from the row that GetSkillTab returns, not from the main row.
    /// </summary>
    public string RuneName { get; private set; } = "";
    public string RuneDesc { get; private set; } = "";
    public int RuneIconAtlasResId { get; private set; }
    public string RuneIconName { get; private set; } = "";

    /// <summary>Tower floor that opens the variant; above 998 the panels show it as coming soon.</summary>
    public int RuneOpenTowerLevel { get; private set; }

    public int RuneOpenVipLevel { get; private set; }
    public string CreatHeroDesc { get; private set; } = "";

    /// <summary>
    /// Called on a row object but returns the static table, so reading many rows builds the readers
    /// only once.
    /// </summary>
    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// Built without a fallback lookup, unlike the monster and passive tables, so a column is read
    /// only if its title is listed here. Titles mix several spellings, such as "consum_value",
    /// "CreatHeroDesc" and "skillspeed", and have to match the table's header; correcting one here
    /// alone would cut the property off from its data. Text cells are copied with ToString because
    /// the span passed in cannot be kept in an object.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgSkillNewTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "mainSkillId", (t, c) => t.MainSkillId = Int(c) },
        { "runeSkillIds", (t, c) => t.RuneSkillIds = IntList(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "desc", (t, c) => t.SkillDesc = c.ToString() },
        { "scripType", (t, c) => t.SkillType = EnumName<RuSkillScriptType>(c) },
        { "xmlResId", (t, c) => t.XmlResId = Int(c) },
        { "triggerId", (t, c) => t.TriggerId = Int(c) },
        { "codeDesc", (t, c) => t.CodeDesc = c.ToString() },
        { "passiveId", (t, c) => t.PassiveId = Int(c) },
        { "icon_atlas_res_id", (t, c) => t.IconAltasResID = Int(c) },
        { "icon_name", (t, c) => t.IconName = c.ToString() },
        { "anim_name", (t, c) => t.AnimName = c.ToString() },
        { "anim_mode", (t, c) => t.AnimMode = Enum<RuWrapMode>(c) },
        { "animFadeTime", (t, c) => t.AnimFadeTime = Float(c) },
        { "hit_sound", (t, c) => t.HitSounds = IntList(c) },
        { "camera_slow_param", (t, c) => t.CameraSlowWrapper = RuCameraSlowWrapper.Parase(c) },
        { "camera_shake_param", (t, c) => t.CameraShakeWrappers = RuCameraShakeWrapper.ParaseList(c) },
        { "hit_camera_shake_param", (t, c) => t.HitCameraShakeWrappers = RuHitCameraShakeWrapper.ParaseList(c) },
        { "particleList", (t, c) => t.ParticleList = RuParticleWrapper.ParaseList(c) },
        { "soundList", (t, c) => t.SoundList = RuSoundWrapper.ParaseList(c) },
        { "general_attack_list", (t, c) => t.AttackList = RuAttackWrapper.ParaseList(c) },
        { "needLevel", (t, c) => t.NeedLevel = Int(c) },
        { "vipLevel", (t, c) => t.VipLevel = Int(c) },
        { "is_can_force_cast", (t, c) => t.IsCanForceCast = Flag(c) },
        { "is_can_spell_haste", (t, c) => t.IsCanSpellHaste = Flag(c) },
        { "is_general_attack", (t, c) => t.IsGeneralAttack = Flag(c) },
        { "is_miss_skill", (t, c) => t.IsDodgeSkill = Flag(c) },
        { "is_collect_skill", (t, c) => t.IsCollectSkill = Flag(c) },
        { "is_ultra_skill", (t, c) => t.IsTurnSkill = Flag(c) },
        { "is_spirit_skill", (t, c) => t.IsSpiritSkill = Flag(c) },
        { "is_ride_skill", (t, c) => t.IsRideSkill = Flag(c) },
        { "is_quest_skill", (t, c) => t.IsQuestSkill = Flag(c) },
        { "ultraValue", (t, c) => t.UltraValue = Int(c) },
        { "save_skill_time", (t, c) => t.SaveSkillTime = Float(c) },
        { "life_time", (t, c) => t.LifeTime = Float(c) },
        { "recover_time", (t, c) => t.RecoverTime = Float(c) },
        { "cd", (t, c) => t.CD = Float(c) },
        { "consume_type", (t, c) => t.ConsumeType = Enum<RuConsumeType>(c) },
        { "consum_value", (t, c) => t.ConsumeValue = Int(c) },
        { "is_lock_move", (t, c) => t.IsLockMove = Flag(c) },
        { "is_lock_rotate", (t, c) => t.IsLockRotate = Flag(c) },
        { "is_lock_cast", (t, c) => t.IsLockCast = Flag(c) },
        { "is_forbid_onMove", (t, c) => t.IsForbidOnMove = Flag(c) },
        { "is_forbid_onHurt", (t, c) => t.IsForbidOnHurt = Flag(c) },
        { "skillspeed", (t, c) => t.SkillSpeed = Float(c) },
        { "priority", (t, c) => t.Priority = Int(c) },
        { "combo_chance", (t, c) => t.ComboChance = Float(c) },
        { "combo_attack_list", (t, c) => t.ComboAttackList = IntList(c) },
        { "ai_attack_dist", (t, c) => t.AIAttackRange = RuRangeWrapper.Parase(c) },
        { "assist_range", (t, c) => t.AssistRange = Float(c) },
        { "assist_casting_type", (t, c) => t.AssistCastingType = Enum<RuAssistAttackType>(c) },
        { "runeName", (t, c) => t.RuneName = c.ToString() },
        { "runeDesc", (t, c) => t.RuneDesc = c.ToString() },
        { "runeIconAtlasResId", (t, c) => t.RuneIconAtlasResId = Int(c) },
        { "runeIconName", (t, c) => t.RuneIconName = c.ToString() },
        { "needTowerFloor", (t, c) => t.RuneOpenTowerLevel = Int(c) },
        { "runeOpenVipLevel", (t, c) => t.RuneOpenVipLevel = Int(c) },
        { "CreatHeroDesc", (t, c) => t.CreatHeroDesc = c.ToString() },
    };
}
