/*
 * Loads each listed table from the packaged content through AssertLoadsClean, inherited from
 * ContentFixture, and fails if the load leaves a message. The table ids come from one static list,
 * which xUnit turns into separate cases.
 */
using Game.Config;

namespace Game.Tests.Config.CombatB;

/// <summary>Every packaged table of the world, task, activity and growth tables loads clean.</summary>
public sealed class PackagedTablesTests : ContentFixture
{
    /// <summary>
    /// MemberData needs this to be public and static. A table joins the check by having its Id
    /// added here; one left out is simply not tested by this class.
    /// </summary>
    public static TheoryData<int> Tables => new()
    {
        RuCfgStoryMap.Id, RuCfgTowerMap.Id, RuCfgSecretMap.Id, RuCfgActiveMap.Id, RuCfgPlaneSpaceMap.Id,
        RuCfgGuardSouthGateMap.Id, RuCfgMiniGame.Id, RuCfgWorldMap.Id, RuCfgWorldBattle.Id, RuCfgWorldBoss.Id,
        RuCfgPVPMap.Id, RuCfgGuildMap.Id, RuCfgGuildBossMap.Id, RuCfgNpc.Id, RuCfgBreakableItem.Id, RuCfgChest.Id,
        RuCfgAltar.Id, RuCfgMagicGlobe.Id, RuCfgTriggerSound.Id,
        RuCfgGameModule.Id, RuCfgOpenLevel.Id, RuCfgGuide.Id, RuCfgGuideStep.Id, RuCfgMainTask.Id, RuCfgLoopTask.Id,
        RuCfgLoopReward.Id, RuCfgObjective.Id, RuCfgObjectiveCondition.Id, RuCfgAchievement.Id,
        RuCfgAchievementPoints.Id, RuCfgStoryDialog.Id, RuCfgEmoticon.Id,
        RuCfgActivities.Id, RuCfgActivityAward.Id, RuCfgActivityTime.Id, RuCfgLimitedActivities.Id,
        RuCfgOpenServiceActivities.Id, RuCfgTreasureActivities.Id, RuCfgTrialsReward.Id, RuCfgExpBack.Id,
        RuCfgOffLineRevenue.Id, RuCfgPracticeLevel.Id, RuCfgPracticeAdvanced.Id, RuCfgSanskrit.Id,
        RuCfgPeakSanskrit.Id, RuCfgSanskritPotential.Id,
    };

    /// <summary>
    /// One case per id means that a bad table fails alone and the failure shows its id.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void LoadsWithoutAMessage(int id) => AssertLoadsClean(id);
}
