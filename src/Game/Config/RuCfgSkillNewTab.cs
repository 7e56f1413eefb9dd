/*
 * Loads one row of the active skill table, which holds main skills and their rune variants side by
 * side. The inherited Read drives ReadCell, whose switch converts a cell and stores it in the
 * property for its title; structured cells are handed to the wrapper types. The properties have
 * private setters, so a loaded row is read-only to other classes. Rows refer to each other by id
 * only, and the link between a variant and its main skill is followed by the code that uses the
 * rows, not here.
 */
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One active skill: a main skill (its <see cref="MainSkillId"/> is its own id) or one of its rune variants.
/// What plays the skill comes from the variant's row; what belongs to the skill as a whole from the main row.
/// </summary>
public sealed class RuCfgSkillNewTab : KaCfgTab
{
    /// <summary>
    /// Texts and lists start empty instead of null, so readers can loop over or measure them even
    /// when the row has no such column. The single-record properties CameraSlowWrapper and
    /// AIAttackRange are nullable and need a check.
    /// </summary>
    public string Name { get; private set; } = "";
    public RuSkillScriptType SkillType { get; private set; }
    /// <summary>
    /// Compare it with the id to tell the kinds apart: a row with id 10 and main id 10 is a main
    /// skill, while a row with id 11 and main id 10 is a variant of skill 10.
    /// </summary>
    public int MainSkillId { get; private set; }
    /// <summary>
    /// Holds ids, not rows, so each one still has to be looked up in the skill table.
    /// </summary>
    public IReadOnlyList<int> RuneSkillIds { get; private set; } = [];
    public int XmlResId { get; private set; }
    public int TriggerId { get; private set; }

    /// <summary>Numbers in braces read by the special skill kinds; <see cref="RuSkillScriptType.SkillBase"/> ignores it.</summary>
    public string CodeDesc { get; private set; } = "";

    public int PassiveId { get; private set; }
    public string SkillDesc { get; private set; } = "";
    public int IconAltasResID { get; private set; }
    public string IconName { get; private set; } = "";
    public string AnimName { get; private set; } = "";
    /// <summary>
    /// Without its column an enum property holds the member whose value is 0, so that member acts
    /// as the default. The same goes for SkillType, ConsumeType and AssistCastingType.
    /// </summary>
    public RuWrapMode AnimMode { get; private set; }
    public float AnimFadeTime { get; private set; }

    /// <summary>At least one number; a first id of 0 or less plays the default hit sound of the target's material.</summary>
    public IReadOnlyList<int> HitSounds { get; private set; } = [];

    /// <summary>
    /// At most one slow-motion record per skill, and null until its column is read, while the
    /// shake, particle and sound columns beside it give lists.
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
    /// <summary>
    /// The flags are independent of each other; nothing here stops a row from setting several kinds
    /// at once, so code that treats kinds as exclusive depends on the order in which it tests them.
    /// </summary>
    public bool IsCanForceCast { get; private set; }
    public bool IsCanSpellHaste { get; private set; }
    public bool IsGeneralAttack { get; private set; }
    public bool IsDodgeSkill { get; private set; }
    public bool IsCollectSkill { get; private set; }
    public bool IsTurnSkill { get; private set; }
    public bool IsSpiritSkill { get; private set; }
    public bool IsRideSkill { get; private set; }
    public bool IsQuestSkill { get; private set; }
    public int UltraValue { get; private set; }
    public float SaveSkillTime { get; private set; }

    /// <summary>Seconds the skill runs; the battle server refuses a skill whose life time is 0 or less.</summary>
    public float LifeTime { get; private set; }

    /// <summary>
    /// Stored apart from LifeTime and CD. The three are never added or compared while loading, so
    /// code that needs a total has to build it itself.
    /// </summary>
    public float RecoverTime { get; private set; }
    public float CD { get; private set; }
    /// <summary>
    /// Belongs together with ConsumeValue: the type says what is spent and the value how much, and
    /// neither is checked against the other here.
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

    /// <summary>
    /// Comes from a different column than ComboAttackList, so a row can have a chance with an empty
    /// list, or a list with a chance of 0.
    /// </summary>
    public float ComboChance { get; private set; }
    public IReadOnlyList<int> ComboAttackList { get; private set; } = [];
    public RuRangeWrapper? AIAttackRange { get; private set; }
    public float AssistRange { get; private set; }
    public RuAssistAttackType AssistCastingType { get; private set; }
    public string RuneName { get; private set; } = "";
    public string RuneDesc { get; private set; } = "";
    public int RuneIconAtlasResId { get; private set; }
    public string RuneIconName { get; private set; } = "";

    /// <summary>Tower floor that opens the variant; above 998 the panels show it as coming soon.</summary>
    public int RuneOpenTowerLevel { get; private set; }

    public int RuneOpenVipLevel { get; private set; }
    public string CreatHeroDesc { get; private set; } = "";

    /// <summary>
    /// True reports that the title was recognised and its cell stored, false that this table does
    /// not know it. Each case uses only its own cell, so column order does not matter.
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        // Matching is exact and case-sensitive, and the titles mix several styles, such as
        // "skillspeed", "consum_value" and "CreatHeroDesc". They must stay spelled as in the table
        // even where they look mistyped, or the property silently keeps its initial value.
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "mainSkillId": MainSkillId = Int(cell); return true;
            case "runeSkillIds": RuneSkillIds = IntList(cell); return true;
            case "name": Name = cell; return true;
            case "desc": SkillDesc = cell; return true;
            // Goes through EnumName, while anim_mode, consume_type and assist_casting_type go
            // through Enum. Copy the converter along with the case when adding an enum column,
            // since the two are separate conversions.
            case "scripType": SkillType = EnumName<RuSkillScriptType>(cell); return true;
            case "xmlResId": XmlResId = Int(cell); return true;
            case "triggerId": TriggerId = Int(cell); return true;
            // Kept as text because its meaning depends on the skill kind; each special kind takes
            // its own numbers out of it later.
            case "codeDesc": CodeDesc = cell; return true;
            case "passiveId": PassiveId = Int(cell); return true;
            case "icon_atlas_res_id": IconAltasResID = Int(cell); return true;
            case "icon_name": IconName = cell; return true;
            case "anim_name": AnimName = cell; return true;
            case "anim_mode": AnimMode = Enum<RuWrapMode>(cell); return true;
            case "animFadeTime": AnimFadeTime = Float(cell); return true;
            // A cell of "0" is a valid entry: it gives a list whose first id is 0, which selects
            // the default sound. The number of ids is not checked in this case, so the rule of at
            // least one has to be kept in the table.
            case "hit_sound": HitSounds = IntList(cell); return true;
            case "camera_slow_param": CameraSlowWrapper = RuCameraSlowWrapper.Parase(cell); return true;
            case "camera_shake_param": CameraShakeWrappers = RuCameraShakeWrapper.ParaseList(cell); return true;
            case "hit_camera_shake_param": HitCameraShakeWrappers = RuHitCameraShakeWrapper.ParaseList(cell); return true;
            case "particleList": ParticleList = RuParticleWrapper.ParaseList(cell); return true;
            case "soundList": SoundList = RuSoundWrapper.ParaseList(cell); return true;
            // The order in the cell matters, as the stages are played in turn: with three stages,
            // the second use plays the second record.
            case "general_attack_list": AttackList = RuAttackWrapper.ParaseList(cell); return true;
            case "needLevel": NeedLevel = Int(cell); return true;
            case "vipLevel": VipLevel = Int(cell); return true;
            case "is_can_force_cast": IsCanForceCast = Flag(cell); return true;
            case "is_can_spell_haste": IsCanSpellHaste = Flag(cell); return true;
            case "is_general_attack": IsGeneralAttack = Flag(cell); return true;
            // The title says miss but the property says dodge; likewise is_ultra_skill below fills
            // IsTurnSkill. Go by these cases when matching a table column to code.
            case "is_miss_skill": IsDodgeSkill = Flag(cell); return true;
            case "is_collect_skill": IsCollectSkill = Flag(cell); return true;
            case "is_ultra_skill": IsTurnSkill = Flag(cell); return true;
            case "is_spirit_skill": IsSpiritSkill = Flag(cell); return true;
            case "is_ride_skill": IsRideSkill = Flag(cell); return true;
            case "is_quest_skill": IsQuestSkill = Flag(cell); return true;
            case "ultraValue": UltraValue = Int(cell); return true;
            case "save_skill_time": SaveSkillTime = Float(cell); return true;
            // A row without this column keeps 0 seconds, which the battle server refuses, so every
            // skill meant for battle needs a value above 0 here.
            case "life_time": LifeTime = Float(cell); return true;
            case "recover_time": RecoverTime = Float(cell); return true;
            case "cd": CD = Float(cell); return true;
            case "consume_type": ConsumeType = Enum<RuConsumeType>(cell); return true;
            case "consum_value": ConsumeValue = Int(cell); return true;
            case "is_lock_move": IsLockMove = Flag(cell); return true;
            case "is_lock_rotate": IsLockRotate = Flag(cell); return true;
            case "is_lock_cast": IsLockCast = Flag(cell); return true;
            case "is_forbid_onMove": IsForbidOnMove = Flag(cell); return true;
            case "is_forbid_onHurt": IsForbidOnHurt = Flag(cell); return true;
            case "skillspeed": SkillSpeed = Float(cell); return true;
            case "priority": Priority = Int(cell); return true;
            case "combo_chance": ComboChance = Float(cell); return true;
            case "combo_attack_list": ComboAttackList = IntList(cell); return true;
            // One range record for the AI, parsed apart from assist_range, which is a single
            // number with its own property.
            case "ai_attack_dist": AIAttackRange = RuRangeWrapper.Parase(cell); return true;
            case "assist_range": AssistRange = Float(cell); return true;
            case "assist_casting_type": AssistCastingType = Enum<RuAssistAttackType>(cell); return true;
            case "runeName": RuneName = cell; return true;
            case "runeDesc": RuneDesc = cell; return true;
            case "runeIconAtlasResId": RuneIconAtlasResId = Int(cell); return true;
            case "runeIconName": RuneIconName = cell; return true;
            // The limit is strict: 998 still counts as a real floor to reach, and 999 is the first
            // value shown as coming soon. The number is stored unchanged, so the panels make that
            // distinction themselves.
            case "needTowerFloor": RuneOpenTowerLevel = Int(cell); return true;
            case "runeOpenVipLevel": RuneOpenVipLevel = Int(cell); return true;
            case "CreatHeroDesc": CreatHeroDesc = cell; return true;
            // A new column needs both a property and a case above; with the property alone its
            // title ends here and the value is never stored.
            default: return false;
        }
    }
}
