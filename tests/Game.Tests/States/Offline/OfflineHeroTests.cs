/*
 * Checks what RuOfflineHero.Outfit puts into the data modules for a level 30 Monk. The constructor
 * runs the launch road to Notice, because the outfit is built from config tables that are loaded
 * by then. The test then reads the practice, atronach, achievement and equipment book modules one
 * after another.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Achievement;
using Game.Features.Activities;
using Game.Features.Atronach;
using Game.Features.Equipment;
using Game.Framework;
using Game.States.Offline;

namespace Game.Tests.States.Offline;

/// <summary>What the offline hero holds on the packaged tables, where the panels of the offline town read it.</summary>
public sealed class OfflineHeroTests : LaunchRoadFixture
{
    public OfflineHeroTests() => StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);

    private T Module<T>() where T : KaDataModule => Game.DataManager.Get<T>()!;

    [Fact]
    public void A_fresh_hero_has_his_practice_atronachs_level_progress_and_books_from_the_tables_with_only_his_level_met()
    {
        var player = Module<RuDataPlayer>();
        player.Prof = RuCharJob.Monk;
        RuOfflineHero.Outfit(Game, player, 30);

        var practice = Module<RuDataPractice>();
        Assert.Equal(0, practice.GetPracticedFloor);
        Assert.All(practice.GetCurrentPraLevelTab, row => Assert.Equal(0, row!.PracticeLevel));

        var atronach = Module<RuDataAtronach>();
        // The expected count is taken from the table, so new rows need no change here. The
        // achievement ids further down are written out and must follow the packaged tables.
        Assert.Equal(KaGameServices.Table<RuCfgAtronach>()!.AtronachInfoDic.Count, atronach.AtronachInfoDic.Count);
        Assert.DoesNotContain(atronach.AtronachInfoDic.Values, info => info.IsActive);

        // A server hands a hero of level 30 the level step of level 5 and the achievements of levels 5 to 20 as met,
        // their rewards waiting.
        var achievements = Module<RuDataAchievement>();
        var steps = achievements.LevelAchievementInfos;
        Assert.Equal([301], steps.Where(s => s.Value.State == RuDataAchievement.AchievementState.CanGet).Select(s => s.Key));
        Assert.All(steps.Where(s => s.Key != 301), s => Assert.Equal(RuDataAchievement.AchievementState.Todo, s.Value.State));
        // The ids are sorted before the comparison, so the order of the achievement list does not
        // matter.
        Assert.Equal([1, 2, 9, 10], achievements.AchievementInfos.Where(a => a.State == RuDataAchievement.AchievementState.CanGet)
            .Select(a => a.AchievementTab.Id).Order());

        var books = Module<RuDataEquipBook>();
        Assert.Equal(KaGameServices.Table<RuCfgEquipBook>()!.GetTabKeys().Count, books.EquipBookInfoList.Count);
        Assert.DoesNotContain(books.EquipInfoList, entry => entry.IsActive);
        // The check before this one would also pass on an empty list; this one rules that out.
        Assert.NotEmpty(books.EquipInfoList);
    }
}
