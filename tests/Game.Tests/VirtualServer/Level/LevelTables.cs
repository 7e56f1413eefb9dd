using Game.Config;
using Game.Tests.Config.CombatA;

namespace Game.Tests.VirtualServer.Level;

/// <summary>
/// The level-content tables: monster 1; buff 30 (a heal over 3 s); globes 1 (add buff 30 on
/// touch, squared pick distance 4), 2 (an open box that broadcasts its logic), 3 (an event with trigger bits 0),
/// 4 (one event that cannot be built beside a good one), 5 (a missing plane space) and 6 (plane space 1);
/// chest 1 (radius 2, drops after 1 s); breakable items 1 (removed after breaking, leaves trap 1) and 2 (stays);
/// altar 1 (radius 3, buff 30, usable again after 10 s) and 2 (used once); the traps of <see cref="TrapRows"/>;
/// world maps 31 (a 10 × 10 grid of cells of 10), 32 (a refused grid) and 33 (an experience ground without a grid); battle rules for TuiTu (everything off),
/// LiLian, the tower, ArenaOutline and Newbie (auto fight, potions, faces and mouse moves on); bullets 1 to 5 of each
/// flight kind and 6 and 7 of kinds 0 and 6; the player row of job 0, without skills, that a player needs to enter a room.
/// </summary>
internal static class LevelTables
{
    public static readonly string[][] TrapRows =
    [
        ["id", "scriptType", "lifeTime", "activeDist", "moveLogicType", "moveLogicParam", "timerType", "timerParam", "shapeType",
            "shapeParam", "damageType", "damageValueType", "damageValuePercent", "buffs", "isLockTrap", "triggerEffect", "triggerSound",
            "triggerAnim"],
        // 1: waits for an enemy within 5, strikes about once a second for 10 % of max HP.
        ["1", "General", "0", "5", "0", "", "3", "0_1", "1", "3", "1", "1", "10", "", "0", "0", "0", "null"],
        // 2: active at once, strikes every update from 0.5 s for 2 s for 1 % of max HP, with a trigger effect.
        ["2", "General", "0", "0", "0", "", "2", "0.5_2", "4", "3", "1", "1", "1", "", "0", "7", "0", "null"],
        // 3: never expires.
        ["3", "General", "-1", "0", "0", "", "4", "0", "1", "3", "1", "1", "10", "", "0", "0", "0", "null"],
        // 4: an unknown timer and shape.
        ["4", "General", "0", "0", "0", "", "9", "0", "9", "3", "1", "1", "10", "", "0", "0", "0", "null"],
        // 5: walks forward at 2 for 1 s.
        ["5", "General", "1", "0", "1", "2", "4", "0", "1", "1", "1", "1", "10", "30", "1", "0", "0", "anim"],
        // 6: wanders at 4 within 5 of its birth point.
        ["6", "General", "0", "0", "2", "4_5", "4", "0", "1", "1", "1", "1", "10", "", "0", "0", "0", "null"],
    ];

    public static TableWorld Load() => TableWorld.Load(
        (RuCfgMonster.Id, [["id", "type", "immuneStates", "isCanWeakness"], ["1", "1", "0", "1"]]),
        (RuCfgBuff.Id, [
            ["id", "GroupId", "gainType", "buffType", "lifeTime", "spaceTime", "isCanOverlay", "isResetTimeOnOverlay", "overlayMaxCount", "feature"],
            ["30", "0", "1", "2", "3", "1", "0", "0", "1", "101_10"]]),
        (RuCfgMagicGlobe.Id, [["id", "sqrPickDist", "events"], ["1", "4", "20001_0_4_30"], ["2", "4", "20002_0_16_1"],
            ["3", "4", "20001_0_0_30"], ["4", "4", "20001_0_4_abc|20002_0_16_0"], ["5", "4", "12_0_1_999"], ["6", "4", "12_0_1_1"]]),
        (RuCfgChest.Id, [["id", "delayTime", "radius"], ["1", "1", "2"]]),
        (RuCfgBreakableItem.Id, [["id", "radius", "bodyCollider", "isDestroy", "deadSkillType", "deadSkillParam"],
            ["1", "0.5", "1_2_1", "1", "1", "1"], ["2", "0.5", "1_2_1", "0", "0", ""]]),
        (RuCfgAltar.Id, [["id", "isCanRelive", "reliveTime", "triggerRadius", "buff"], ["1", "1", "10", "3", "30"], ["2", "0", "0", "3", "30"]]),
        (RuCfgSkillTrap.Id, TrapRows),
        (RuCfgPlaneSpaceMap.Id, [["id"], ["1"]]),
        (RuCfgWorldMap.Id, [["id", "type", "aoi"], ["31", "31", "1_0_0_10_10_10"], ["32", "31", "1_0_0_0_10_10"],
            ["33", "33", "0_0_0_10_10_10"]]),
        (RuCfgBattleRule.Id, [["id", "autoFight", "potion", "face", "moveInfo"],
            ["1", "0_0_0", "0_0_0", "0_0_0", "0_0"], ["2", "1_0_0", "1_0_0", "1_0_0", "1_0"], ["3", "1_0_0", "1_0_0", "1_0_0", "1_0"],
            ["21", "1_0_0", "1_0_0", "1_0_0", "1_0"], ["9998", "1_0_0", "1_0_0", "1_0_0", "1_0"]]),
        (RuCfgPlayerInfo.Id, [["id", "bodyCollider", "bodyRadius", "bodyHeight"], ["0", "1_2_1", "0.5", "2"]]),
        (RuCfgSkillBullet.Id, [["id", "move_type", "move_param"], ["1", "Line", ""], ["2", "Track1", "3"], ["3", "Track2", "3_30"],
            ["4", "Parabola", "5"], ["5", "Chain", "3_2"], ["6", "0", ""], ["7", "6", ""]]));
}
