/*
 * Builds the rooms, config rows and fighters that the skill tests share. A test asks for a room
 * through Create or one of the With helpers, which pass the skill document and tables, title row
 * first, to the ServerRoom constructor. Skill turns an element number of the document into a full
 * table row, with named cells replaced as the test needs. The extension methods then put a caster
 * and enemies into that room, and Sounds reads back which sound triggers ran. Skills must be given
 * when the room is made, while fighters are added afterwards.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>
/// A room whose skills run the elements of one test document: each skill's trigger element is named after what it
/// shows, and sounds (6503) mark which leaves ran. Buff 50 weakens by 10 max HP for 5 s, buff 51 is the caster's own
/// 5 s guard that an interruption clears, buff 52 an instant heal.
/// </summary>
internal static class SkillRoom
{
    /// <summary>
    /// Each number is the id of an S element in Document and goes into a skill row as its
    /// triggerId, so a constant and its element must change together. Some elements form pairs: 60
    /// and 61 differ only in the chance of buff 50, 0 against 100, with buff 52 as standby in both.
    /// 62 and 63 both turn the caster with a range of 10, but 62 first searches a circle of radius
    /// 1 set 5 to the side.
    /// </summary>
    public const int Plain = 1, Tree = 10, TreeOutOfOrder = 11, Callbacks = 12, Repeat = 20, CountUnderForever = 21, OldDuration = 22,
        Strike = 30, GuardedStrike = 31, NoTargets = 40, Action1 = 50, StandbyNever = 60, StandbyAlways = 61, LookAtTarget = 62,
        LookAround = 63, Summon = 64, HitCallbacks = 65;

    /// <summary>
    /// In a group, depend names the id of the parent trigger and 0 puts a trigger at the root; ids
    /// start again at 1 in each group. In element 30 the timer 1 leads to the circle 2, which picks
    /// up to 2 targets within 5, and both the damage 3 and the buff 4 hang under that circle.
    /// Element 10 hangs sound 4 under sound 2, a trigger that is no group, and element 11 lists
    /// child 2 before its parent 1. Sound ids differ within an element, so a heard id points to one
    /// leaf.
    /// </summary>
    public const string Document = """
        <Skills>
          <S id="1"><GeneralGroup/><CallbackGroup/></S>
          <S id="10"><GeneralGroup>
            <trigger type="GroupTrigger" id="1" depend="0"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="2"/>
            <trigger type="FireSoundTrigger" id="3" depend="1" soundResId="3"/>
            <trigger type="FireSoundTrigger" id="4" depend="2" soundResId="4"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="11"><GeneralGroup>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="2"/>
            <trigger type="GroupTrigger" id="1" depend="0"/>
            <trigger type="FireSoundTrigger" id="3" depend="1" soundResId="3"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="12"><GeneralGroup/><CallbackGroup>
            <trigger type="CallbackGroupTrigger" id="1" depend="0" callbackType="0" action="0"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="10"/>
            <trigger type="CallbackGroupTrigger" id="3" depend="1" callbackType="1" action="0"/>
            <trigger type="FireSoundTrigger" id="4" depend="3" soundResId="11"/>
            <trigger type="GroupTrigger" id="5" depend="0"/>
            <trigger type="FireSoundTrigger" id="6" depend="5" soundResId="99"/>
            <trigger type="CallbackGroupTrigger" id="7" depend="0" callbackType="5" action="2"/>
            <trigger type="FireSoundTrigger" id="8" depend="7" soundResId="12"/>
            <trigger type="CallbackGroupTrigger" id="9" depend="0" callbackType="1" action="0"/>
            <trigger type="FireSoundTrigger" id="10" depend="9" soundResId="13"/>
          </CallbackGroup></S>
          <S id="20"><GeneralGroup>
            <trigger type="RepeatTimerGroupTrigger" id="1" depend="0" delayTime="0.5" repeatTime="1"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="20"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="21"><GeneralGroup>
            <trigger type="ForeverTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="CountGroupTrigger" id="2" depend="1" maxCount="3"/>
            <trigger type="FireSoundTrigger" id="3" depend="2" soundResId="21"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="22"><GeneralGroup>
            <trigger type="TimerGroupTrigger" id="1" depend="0" timeValue="1" timeMode="3"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="22"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="30"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="CircleShapeGroupTrigger" id="2" depend="1" selectRule="3" selectMaxCount="2" isMustHit="0" isConfirmTarget="0" offset="0;0;0" radius="5" offsetHeight="2"/>
            <trigger type="ApplyTargetDamageTrigger" id="3" depend="2" damageType="1" damagePercent="100"/>
            <trigger type="ApplyTargetBuffTrigger" id="4" depend="2" buffId="50" chance="100"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="31"><GeneralGroup>
            <trigger type="ApplyOwnerBuffTrigger" id="1" depend="0" buffId="51" chance="100"/>
            <trigger type="ClearOwnerBuffTrigger" id="2" depend="0" buffId="51" method="1"/>
          </GeneralGroup><CallbackGroup>
            <trigger type="CallbackGroupTrigger" id="1" depend="0" callbackType="1" action="0"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="31"/>
          </CallbackGroup></S>
          <S id="40"><GeneralGroup>
            <trigger type="SphereShapeGroupTrigger" id="1" depend="0" selectRule="3" selectMaxCount="0" isMustHit="0" isConfirmTarget="0" offset="0;0;0" radius="50"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="40"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="50"><GeneralGroup/><CallbackGroup>
            <trigger type="CallbackGroupTrigger" id="1" depend="0" callbackType="5" action="1"/>
            <trigger type="ApplyTargetBuffTrigger" id="2" depend="1" buffId="50" chance="100"/>
            <trigger type="FireSoundTrigger" id="3" depend="1" soundResId="50"/>
          </CallbackGroup></S>
          <S id="60"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="CircleShapeGroupTrigger" id="2" depend="1" selectRule="3" selectMaxCount="3" isMustHit="0" isConfirmTarget="0" offset="0;0;0" radius="5" offsetHeight="2"/>
            <trigger type="ApplyTargetBuffExTrigger" id="3" depend="2" buffId="50" chance="0" standbyBuffId="52"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="61"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="CircleShapeGroupTrigger" id="2" depend="1" selectRule="3" selectMaxCount="3" isMustHit="0" isConfirmTarget="0" offset="0;0;0" radius="5" offsetHeight="2"/>
            <trigger type="ApplyTargetBuffExTrigger" id="3" depend="2" buffId="50" chance="100" standbyBuffId="52"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="62"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="CircleShapeGroupTrigger" id="2" depend="1" selectRule="3" selectMaxCount="1" isMustHit="0" isConfirmTarget="0" offset="5;0;0" radius="1" offsetHeight="2"/>
            <trigger type="LookTrigger" id="3" depend="2" findNearestEnemyRange="10"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="63"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="LookTrigger" id="2" depend="1" findNearestEnemyRange="10"/>
            <trigger type="ApplyTargetDamageTrigger" id="3" depend="0" damageType="1" damagePercent="100"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="64"><GeneralGroup>
            <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0"/>
            <trigger type="SummonPetTrigger" id="2" depend="1" monsterID="3001" maxCount="2" petLife="30" spawnRange="2" maxHpRate="1" bornEffectResID="7"/>
          </GeneralGroup><CallbackGroup/></S>
          <S id="65"><GeneralGroup/><CallbackGroup>
            <trigger type="CallbackGroupTrigger" id="1" depend="0" callbackType="3" action="0"/>
            <trigger type="FireSoundTrigger" id="2" depend="1" soundResId="65"/>
            <trigger type="CallbackGroupTrigger" id="3" depend="0" callbackType="4" action="0"/>
            <trigger type="FireSoundTrigger" id="4" depend="3" soundResId="66"/>
            <trigger type="CallbackGroupTrigger" id="5" depend="0" callbackType="2" action="0"/>
            <trigger type="FireSoundTrigger" id="6" depend="5" soundResId="67"/>
          </CallbackGroup></S>
        </Skills>
        """;

    /// <summary>
    /// The title row of the skill table, which also fixes the order of the cells in the rows made
    /// by Skill. A new column needs a default value there too, or building any row throws on the
    /// missing key.
    /// </summary>
    private static readonly string[] Columns =
    [
        "id", "mainSkillId", "runeSkillIds", "scripType", "xmlResId", "triggerId", "life_time", "cd", "consume_type", "consum_value",
        "is_general_attack", "general_attack_list", "skillspeed", "is_ultra_skill", "ultraValue", "priority", "ai_attack_dist",
        "is_spirit_skill", "is_ride_skill", "codeDesc", "is_miss_skill", "is_collect_skill", "is_quest_skill",
        "is_forbid_onMove", "save_skill_time", "is_lock_cast", "is_can_force_cast",
    ];

    /// <summary>A main skill of its own running the element, lasting 5 s at speed 1 and costing nothing, with the cells given.</summary>
    public static string[] Skill(int id, int element, params (string Column, string Value)[] cells)
    {
        // The defaults are keyed by column name, so their order here is free. The skill names
        // itself as main skill and as its one rune skill, which lets it stand without other rows.
        // The xmlResId is the same for all skills, and triggerId alone chooses the element, so
        // several skills may share one element and differ in their cells, as the special skill
        // tests do.
        var row = new Dictionary<string, string>
        {
            ["id"] = $"{id}", ["mainSkillId"] = $"{id}", ["runeSkillIds"] = $"{id}", ["scripType"] = "SkillBase", ["xmlResId"] = "100501",
            ["triggerId"] = $"{element}", ["life_time"] = "5", ["cd"] = "0", ["consume_type"] = "2", ["consum_value"] = "0",
            ["is_general_attack"] = "0", ["general_attack_list"] = "", ["skillspeed"] = "1", ["is_ultra_skill"] = "0", ["ultraValue"] = "0",
            ["priority"] = "0", ["ai_attack_dist"] = "0_10", ["is_spirit_skill"] = "0", ["is_ride_skill"] = "0", ["codeDesc"] = "",
            ["is_miss_skill"] = "0", ["is_collect_skill"] = "0", ["is_quest_skill"] = "0", ["is_forbid_onMove"] = "0",
            ["save_skill_time"] = "0", ["is_lock_cast"] = "0", ["is_can_force_cast"] = "0",
        };
        // Given cells replace the defaults, and the last one wins if a column comes twice. The
        // name must match a title in Columns exactly: another name would enter the dictionary but
        // not the finished row. For example ("life_time", "0.3") turns the default 5 s into 0.3 s.
        foreach (var (column, value) in cells) row[column] = value;
        // Reading the values back in the order of Columns keeps each cell under its title.
        return Columns.Select(c => row[c]).ToArray();
    }

    /// <summary>
    /// The title row followed by the default buffs. Feature holds a number and a value joined by an
    /// underscore: buffs 50 and 51 share the number 201 with -10 and 10, so one lowers what the
    /// other raises. Tests use buff 50 as the mark of a hit, since elements 30 and 50 give it with
    /// a chance of 100.
    /// </summary>
    private static readonly string[][] Buffs =
    [
        ["id", "GroupId", "gainType", "buffType", "lifeTime", "spaceTime", "isCanOverlay", "isResetTimeOnOverlay", "overlayMaxCount", "feature"],
        ["50", "0", "1", "1", "5", "0", "0", "0", "1", "201_-10"],
        ["51", "0", "1", "1", "5", "0", "0", "0", "1", "201_10"],
        ["52", "0", "1", "1", "1", "0", "0", "0", "1", "101_1"],
    ];

    /// <summary>
    /// Buffs is an array of rows, so this call binds to the overload below and not to itself.
    /// Callers that pass single skill rows after the type land here and get the default buffs.
    /// </summary>
    public static ServerRoom Create(RuDungeonType type, params string[][] skills) => Create(type, Buffs, skills);

    /// <summary>
    /// For tests that bring a buff table of their own. That table must start with its title row, as
    /// Buffs does, whereas the skill rows come without one because Columns is put in front of them
    /// here. With no skills the table is the title row alone.
    /// </summary>
    public static ServerRoom Create(RuDungeonType type, string[][] buffs, params string[][] skills) =>
        new(type, Document, [Columns, .. skills], buffs);

    /// <summary>
    /// Bullets: 21 flies straight for 1 s and pierces, 22 stops at its first hit, both exploding for 50 % within 3 at
    /// their end; 23 tracks within 10, 24 chains 3 links within 10, 25 is thrown up at 49; 26 names no movement and 27
    /// too few movement numbers, so the table refuses it. All strike for 100 %.
    /// </summary>
    public static ServerRoom WithBullets() =>
        new(RuDungeonType.TuiTu, Document, [Columns], Buffs, null,
        [
            ["id", "life_time", "moveSpeed", "pierce_chance", "colliderRadius", "move_type", "move_param", "damage", "onDestroyAOE"],
            ["21", "1", "10", "1", "0.5_0.5_0.5", "Line", "", "1_100", "3_0_1_50"],
            ["22", "1", "10", "0", "0.5_0.5_0.5", "Line", "", "1_100", "3_0_1_50"],
            ["23", "2", "10", "1", "0.5_0.5_0.5", "Track1", "10", "1_100", "0_0_1_0"],
            ["24", "5", "20", "1", "0.5_0.5_0.5", "Chain", "10_3", "1_100", "0_0_1_0"],
            ["25", "5", "10", "1", "0.5_0.5_0.5", "Parabola", "49", "1_100", "0_0_1_0"],
            ["26", "5", "10", "1", "0.5_0.5_0.5", "7", "", "1_100", "0_0_1_0"],
            ["27", "5", "10", "1", "0.5_0.5_0.5", "Track2", "6", "1_100", "0_0_1_0"],
        ]);

    /// <summary>An enemy with a body box a unit wide and two high, so bullets can touch it.</summary>
    public static VSEntityMonster BodyAt(this ServerRoom room, Vector3 position)
    {
        // The enemy is placed first and gets its box afterwards; the box is built on the enemy's
        // transform.
        var enemy = room.EnemyAt(position);
        // The centre lies 1 above the feet and the height is 2, so the box reaches from the ground
        // up to 2 and half a unit to each side.
        enemy.AABB = new Game.Framework.Utils.KaAABB(enemy.Trans!, new Vector3(0, 1, 0), new Vector3(1, 2, 1));
        return enemy;
    }

    /// <summary>A room of the given passive rows (with <see cref="PassiveRows.Title"/>) and skills, and the auras of <see cref="WithAuras"/>.</summary>
    public static ServerRoom WithPassives(string[][] passives, params string[][] skills) =>
        new(RuDungeonType.TuiTu, Document, [Columns, .. skills], Buffs, Auras, null, [PassiveRows.Title, .. passives]);

    /// <summary>
    /// The title row and two auras. The buffId goes to those the select rule finds within the
    /// radius, and selfBuffId to the owner as well; aura 2 has 0 there because its rule already
    /// picks the owner. Both buffs of aura 1 last 5 s by the table above.
    /// </summary>
    private static readonly string[][] Auras =
        [["id", "target_select_rule", "radius", "buffId", "selfBuffId"], ["1", "3", "3", "50", "51"], ["2", "2", "3", "52", "0"]];

    /// <summary>Aura 1 gives enemies within 3 buff 50, aura 2 its owner alone buff 52; aura 1 also gives its owner buff 51.</summary>
    public static ServerRoom WithAuras() =>
        new(RuDungeonType.TuiTu, Document, [Columns], Buffs, Auras);

    /// <summary>A caster of the bright camp that never misses, at the origin facing +z.</summary>
    public static VSEntityMonster Caster(this ServerRoom room) =>
        room.Fighter(new VSEntityMonster(room.NewEntityId(), RuEntityType.Monster, RuCampType.Bright, ServerRoom.General));

    /// <summary>
    /// Places an enemy of the bright camp at an exact spot. Calls also fix the order of creation,
    /// which the target searches use to order their results and break ties, so swapping two calls
    /// can change what a test sees.
    /// </summary>
    public static VSEntityMonster EnemyAt(this ServerRoom room, Vector3 position)
    {
        var enemy = room.FightingMonster();
        // The position is written straight to the transform, without the move manager, so the
        // enemy stands there at once and no update is needed before a search.
        enemy.Trans!.Position = position;
        return enemy;
    }

    /// <summary>
    /// The ids of the sounds sent since the queue was last emptied, in sending order and with
    /// repeats kept. Reading drains the whole queue, so other kinds of message are lost with it and
    /// a second call straight after gives an empty list. A test that needs both sounds and other
    /// messages has to drain once and sort them itself.
    /// </summary>
    public static List<int> Sounds(this ServerRoom room) =>
        room.Drain().OfType<Game.Framework.Net.Messages.Battle.PK_BC_PlaySound>().Select(s => s.SoundId).ToList();
}
