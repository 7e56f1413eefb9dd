/*
 * Builds the shared fixture for tests that need real table content: a world with the packaged
 * tables loaded, plus a fixed Mage profile and a way to total its attributes. A test creates the
 * fixture, turns Profile() into player data with VSPlayerData.GetVSPlayerData, then either
 * inspects that data or passes it to Sum. Both helpers are static but rely on the loaded tables,
 * so an instance must be alive while the data is converted and summed.
 */
using Game.Config;
using Game.Framework.Net.Records;
using Game.Tests.Config.Links;
using Game.Tests.Net;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Gear;

namespace Game.Tests.VirtualServer;

/// <summary>A game with every packaged table loaded and a Mage whose profile touches every attribute source.</summary>
public sealed class PackagedPlayer : PackagedContent
{
    /// <summary>
    /// The partner configuration is built from the atronach table after loading. The log is cleared
    /// last, so a test that asserts an empty error list sees only what its own calls reported.
    /// </summary>
    public PackagedPlayer()
    {
        Table<RuCfgAtronach>(RuCfgAtronach.Id).MakeAllPartnerConfig();
        Log.Clear();
    }

    public static RuNetstRoleVo Profile()
    {
        var role = new RuNetstRoleVo();
        // Decoding a zeroed buffer of the record's full size gives each field a known starting
        // value. It has to come first, because the lines below write into the record's arrays and
        // into GemstoneIds[0], and a later read would overwrite them.
        role.ReadByte(NetBytes.BufferOf(new byte[RuNetBase.SizeOf<RuNetstRoleVo>()]));
        role.RoleGUID = 4242;
        role.RoleName = "Sage";
        role.RoleProf = (int)RuCharJob.Mage;
        role.RoleLevel = 30;
        role.RoleSanskritLevel = 3;
        role.RolePeakSanskritLevel = 1;
        role.ResonanceLevel = 99;
        role.PracticeInfo = new RuNetstPracticeInfo(1, [1002, 0, 0, 0, 0, 0]);
        role.EquipInfo[0] = Part(5301, 3, (0, RuEquipAttrType.EAT_IntelligenceLow, 40), (7, RuEquipAttrType.EAT_IntelligenceHigh, 333));
        role.EquipInfo[1] = Part(5302, 2, (1, RuEquipAttrType.EAT_ArmorLow, 120), (8, RuEquipAttrType.EAT_Vitality3, 57));
        role.EquipInfo[8] = Part(5309, 1, (2, RuEquipAttrType.EAT_Damage1, 90), (7, RuEquipAttrType.EAT_WeaponSpeed2, 140), (9, RuEquipAttrType.EAT_FireResistance, 31));
        role.EquipInfo[5] = Part(1021, 1, (7, RuEquipAttrType.EAT_CritHitChanceLow, 9));
        // Slots 0, 1, 5 and 8 are already dressed, so ??= leaves them alone and puts a part with
        // table id 0 only where a slot is still null.
        for (int i = 2; i < 10; i++) role.EquipInfo[i] ??= Part(0, 0);
        role.Titles[0] = 1;
        role.Titles[1] = 3;
        role.Fashions[0] = new RuNetstFashionInfo(101, 1);
        role.Fashions[1] = new RuNetstFashionInfo(102, 9);
        role.GemstoneIds[0]!.StoneIds = [8101, 0, 8102];
        // Eight of the ten ids are non-zero. The gaps at indexes 6 and 9 let a test check that
        // zeros are dropped while the order is kept.
        role.RefineId = [1004, 2003, 3002, 4001, 5005, 6004, 0, 8003, 9002, 0];
        var atronach = new RuNetstAtronachInfo(1);
        atronach.AtronachBirthInfos[0] = new RuNetstAtronachBirthInfo(2, 101);
        atronach.AtronachBirthInfos[1] = new RuNetstAtronachBirthInfo(3, 102);
        atronach.PassiveSkills[0] = new RuNetstPassiveSkill(8651);
        role.AtronachInfos[0] = atronach;
        role.RemedyInfos[0] = new RuNetstItemInfo(8401, 7);
        role.MagicInfos[0] = new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 1, 1003, 120, 0, 2, 0, [8661, 0, 0, 0, 0]);
        role.MagicInfos[1] = new RuNetstMagicInfo((sbyte)RuMagicType.Mount, 1, 1002, 250, 3, 0, 0, new int[5]);
        role.IllusionIds[0] = 11;
        role.SankPotentIds[0] = 1;
        role.SankPotentIds[1] = 3;
        role.EquipBookInfos[0] = new RuNetstEquipBookInfo(1, 60);
        role.EquipBookInfos[1] = new RuNetstEquipBookInfo(2, 45);
        return role;
    }

    /// <summary>Every set of the player, summed as its character sums them.</summary>
    public static VSCharProperty Sum(VSPlayerData data)
    {
        // Without practice info the base set is asked for with an advanced id of -1 and null
        // practice ids, so the missing record does not throw here.
        var job = data.Job;
        var practice = data.PracticeInfo;
        // Keep the order of the sets: floating-point addition depends on it, and the golden test
        // compares the printed totals character by character. A new attribute source needs its own
        // entry here, or the total will miss it.
        var sets = new[]
        {
            VSPlayerData.GetBaseProperty(job, data.Level, data.LowerSpirit, data.HigherSpirit, practice?.AdvancedID ?? -1, practice?.PracticeIDs),
            VSPlayerData.GetEquipProperty(data.EquipParts, job),
            VSPlayerData.GetFashionProperty(data.KeepAllFashions, job),
            VSPlayerData.GetTitleProperty(data.KeepTitles, job),
            VSPlayerData.GetRefinePartProperty(data.KeepLianTi, data.EquipParts, job),
            VSPlayerData.GetRefinePartResonanceProperty(data.ResonanceLevel, job),
            VSPlayerData.GetStoneProperty(data.KeepStones, job),
            VSPlayerData.GetAtronachProperty(data.KeepAtronachInfos, job),
            VSPlayerData.GetRemedyProperty(data.KeepRemedyInfos, job),
            VSPlayerData.GetMagicProperty(data.KeepNewMagicInfos, job),
            VSPlayerData.GetEquipBookProperty(data.KeepEquipBookInfos, data.EquipParts, job),
            VSPlayerData.GetSankPotentProperty(data.KeepSankPotents),
            VSPlayerData.GetIllusionProperty(data.KeepIllusinInfos, job),
            VSPlayerData.GetPassiveSkillProperty(data.AdditionalPassiveSkills),
        };
        // There is no seed, so the first set is the starting value. That works because the array
        // is a fixed, non-empty list.
        return sets.Aggregate((sum, set) => sum + set);
    }
}
