using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The offline experience claim of a level-20 monk away for a day and a bit, with three items waiting.</summary>
[RuUIDemo("OfflineExp", 390)]
public sealed class RuUIDemoOfflineExp : RuUIDemo
{
    private const int ItemAtlas = 800203;

    public override string Description => "the offline experience claim with time left and used, the rate, the experience and three items";

    public override IEnumerator Run(Action shown)
    {
        RuUIDemoSkill.PrepareHero(ItemAtlas).Exp = 123456;
        Fill(Data<RuDataAward>());
        yield return ShowDirectly(RuUIPanelType.UIPanelOutLineExp, null);
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }

    public static void Fill(RuDataAward award)
    {
        award.OutLineRewardList.Clear();
        award.OutLineRewardList.AddRange([new() { ItemId = 2001, ItemNum = 20 }, new() { ItemId = 3001, ItemNum = 2 }, new() { ItemId = 2104, ItemNum = 1 }]);
        // The 59 minutes used at the panel's 9900 an hour.
        award.CanGetOutLineExp = 9735;
        award.ResidueOutLineTime = TimeSpan.FromMinutes(25 * 60 + 10);
        award.UsedOutLineTime = TimeSpan.FromMinutes(59);
        award.ServerAverageLevel = 30;
        award.CreatHeroTime = KaTime.ServerToday.AddDays(-3);
    }
}
