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
        Assert.Equal(KaGameServices.Table<RuCfgAtronach>()!.AtronachInfoDic.Count, atronach.AtronachInfoDic.Count);
        Assert.DoesNotContain(atronach.AtronachInfoDic.Values, info => info.IsActive);

        // A server hands a hero of level 30 the level steps up to 25 as met, their rewards waiting.
        var steps = Module<RuDataAchievement>().LevelAchievementInfos;
        Assert.Equal([301, 401, 501], steps.Where(s => s.Value.State == RuDataAchievement.AchievementState.CanGet).Select(s => s.Key).Order());
        Assert.All(steps.Where(s => s.Key is not (301 or 401 or 501)), s => Assert.Equal(RuDataAchievement.AchievementState.Todo, s.Value.State));

        var books = Module<RuDataEquipBook>();
        Assert.Equal(KaGameServices.Table<RuCfgEquipBook>()!.GetTabKeys().Count, books.EquipBookInfoList.Count);
        Assert.DoesNotContain(books.EquipInfoList, entry => entry.IsActive);
        Assert.NotEmpty(books.EquipInfoList);
    }
}
