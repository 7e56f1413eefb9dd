/*
 * Fills the player and the award module with sample values, then opens the offline experience
 * panel and reports it shown three frames after it is up. The bag and award modules are added to
 * the data manager only when it does not hold them yet, and everything is filled before the panel
 * opens.
 */
using System.Collections;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>The offline experience claim of a level-20 monk away for a day and a bit, with three items waiting.</summary>
[RuUIDemo("OfflineExp", 390)]
public sealed class RuUIDemoOfflineExp : RuUIDemo
{
    private const int ItemAtlas = 800203;

    public override string Description => "the offline experience claim with time left and used, the rate, the experience and three items";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(ItemAtlas);
        var data = game.DataManager;
        var player = data.Get<RuDataPlayer>()!;
        RuUIDemoSkill.FillHero(player);
        player.Exp = 123456;
        if (data.Get<RuDataBag>() is null) data.AddData(new RuDataBag());
        // Either way award is assigned afterwards: by the pattern when the module exists, by the
        // new instance otherwise.
        if (data.Get<RuDataAward>() is not { } award) data.AddData(award = new RuDataAward());
        Fill(award);
        game.UIManager.Show((int)RuUIPanelType.UIPanelOutLineExp, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelOutLineExp)) yield return null;
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }

    /// <summary>
    /// Clears the reward list before adding, so a second call on the same module still leaves three
    /// items.
    /// </summary>
    public static void Fill(RuDataAward award)
    {
        award.OutLineRewardList.Clear();
        award.OutLineRewardList.AddRange([new() { ItemId = 2001, ItemNum = 20 }, new() { ItemId = 3001, ItemNum = 2 }, new() { ItemId = 2104, ItemNum = 1 }]);
        award.CanGetOutLineExp = 86400;
        // 25 * 60 + 10 is 1510 minutes, or one day, one hour and ten minutes.
        award.ResidueOutLineTime = TimeSpan.FromMinutes(25 * 60 + 10);
        award.UsedOutLineTime = TimeSpan.FromMinutes(59);
        award.ServerAverageLevel = 30;
        award.CreatHeroTime = KaTime.ServerToday.AddDays(-3);
    }
}
