/*
 * Measures the full recomputation of one player's attributes. Setup starts a headless game, loads
 * the tables and builds a Mage held in a field; the benchmark then calls the static property
 * getters of VSPlayerData on that player's lists, adds the results and converts the sum to final
 * values. The benchmark assigns nothing to the player, so its invocations start from the same
 * object.
 */
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Net.Records;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// Every attribute set of one well-grown Mage over the packaged tables, summed and turned into final values, as a
/// player entity does each time it refreshes its fight data.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PlayerAttributeBenchmark
{
    // Every table of the game, as the prepare state loads them.
    private static readonly int[] Tables = KaConfigHandler.Portals
        .Where(portal => portal.Value.Namespace == "Game.Config").Select(portal => portal.Key).ToArray();

    private HeadlessGame _headless = null!;
    private VSPlayerData _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        // Tables go in first, because the atronach step below fetches its config from them and
        // asserts that it is there.
        _headless.LoadTables(Tables);
        _headless.Game.CfgManager.GetConfig<RuCfgAtronach>(RuCfgAtronach.Id)!.MakeAllPartnerConfig();
        _player = Player();
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public double EverySetOfOnePlayer()
    {
        var p = _player;
        var job = p.Job;
        // PracticeInfo is dereferenced without a check here, which holds because Player() always
        // sets it. Sank potents and passive skills are the two sets computed without the job.
        var sum = VSPlayerData.GetBaseProperty(job, p.Level, p.LowerSpirit, p.HigherSpirit, p.PracticeInfo!.AdvancedID, p.PracticeInfo.PracticeIDs)
            + VSPlayerData.GetEquipProperty(p.EquipParts, job)
            + VSPlayerData.GetFashionProperty(p.KeepAllFashions, job)
            + VSPlayerData.GetTitleProperty(p.KeepTitles, job)
            + VSPlayerData.GetRefinePartProperty(p.KeepLianTi, p.EquipParts, job)
            + VSPlayerData.GetRefinePartResonanceProperty(p.ResonanceLevel, job)
            + VSPlayerData.GetStoneProperty(p.KeepStones, job)
            + VSPlayerData.GetAtronachProperty(p.KeepAtronachInfos, job)
            + VSPlayerData.GetRemedyProperty(p.KeepRemedyInfos, job)
            + VSPlayerData.GetMagicProperty(p.KeepNewMagicInfos, job)
            + VSPlayerData.GetEquipBookProperty(p.KeepEquipBookInfos, p.EquipParts, job)
            + VSPlayerData.GetSankPotentProperty(p.KeepSankPotents)
            + VSPlayerData.GetIllusionProperty(p.KeepIllusinInfos, job)
            + VSPlayerData.GetPassiveSkillProperty(p.AdditionalPassiveSkills);
        // Returning one final value gives the benchmark runner a result to consume, so the sum
        // cannot be dropped as dead code.
        return sum.GetFinalData(job, p.Level).MaxHP;
    }

    private static VSPlayerData Player()
    {
        var player = new VSPlayerData();
        player.Init(1, "Sage", RuCharJob.Mage, 0, 30, 0, 0, 5, 2);
        player.SetPracticeInfo(new VSPracticeInfo(new RuNetstPracticeInfo(2, [1002, 2002, 3002, 4002, 5002, 6002])));
        // The index is the equipment slot. Slots 4, 7 and 9 hold id 0 and get a part whose second
        // argument is 0 instead of 1; slots 5 and 6 share id 1021.
        int[] tableIds = [5301, 5302, 5303, 5304, 0, 1021, 1021, 0, 5309, 0];
        for (int slot = 0; slot < tableIds.Length; slot++)
        {
            var part = new RuNetstEquipPart(tableIds[slot], tableIds[slot] > 0 ? 1 : 0);
            // The first argument stays within 1 to 79 and so fits an sbyte: i = 0 gives 1, i = 1
            // gives 8, i = 12 gives 84 % 79 + 1 = 6.
            for (int i = 0; i < RuNetstEquipPart.AttrCount; i++) part.EquipAttr[i] = new RuNetstEquipAttr((sbyte)(i * 7 % 79 + 1), 40 + i);
            player.EquipParts[slot] = part;
        }
        player.KeepTitles.AddRange([1, 2, 3]);
        player.KeepAllFashions.AddRange([new RuNetstFashionInfo(101, 2), new RuNetstFashionInfo(102, 1), new RuNetstFashionInfo(103, 3)]);
        player.KeepLianTi.AddRange([1004, 2003, 3002, 4001, 5005, 6004, 8003, 9002]);
        // The level is worked out from KeepLianTi, so that list has to be filled first.
        player.SetResonanceLevel(VSPlayerData.GetRefinePartResonanceLevel(player.KeepLianTi));
        player.KeepStones.AddRange([8101, 8102, 8103]);
        var atronach = new RuNetstAtronachInfo(1);
        atronach.AtronachBirthInfos[0] = new RuNetstAtronachBirthInfo(2, 101);
        atronach.AtronachBirthInfos[1] = new RuNetstAtronachBirthInfo(3, 102);
        player.KeepAtronachInfos.Add(atronach);
        player.KeepRemedyInfos.AddRange([new RuNetstItemInfo(8401, 20), new RuNetstItemInfo(8402, 10)]);
        player.KeepNewMagicInfos.AddRange([
            new RuNetstMagicInfo((sbyte)RuMagicType.Treasure, 1, 1003, 120, 1, 2, 3, [8661, 0, 0, 0, 0]),
            new RuNetstMagicInfo((sbyte)RuMagicType.Mount, 1, 1003, 250, 3, 0, 0, new int[5]),
        ]);
        player.KeepIllusinInfos.AddRange([11, 21]);
        player.KeepSankPotents.AddRange([1, 2, 3]);
        player.KeepEquipBookInfos.AddRange([new RuNetstEquipBookInfo(1, 60), new RuNetstEquipBookInfo(2, 45)]);
        // Both passive skill lists are derived from the equipment and magic entries set above, so
        // they come last; a change to those entries after this point would not reach them.
        player.AdditionalPassiveSkills.AddRange(VSPlayerData.GetEquipPassiveSkill(player.EquipParts));
        player.AdditionalPassiveSkills.AddRange(VSPlayerData.GetMagicPassiveSkill(player.KeepNewMagicInfos));
        return player;
    }
}
