using System.Collections;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>The gift bag of a level-30 monk on the level tab: two gifts to take, one worked for and the first one taken, last.</summary>
[RuUIDemo("GiftBag", 740)]
public sealed class RuUIDemoGiftBag : RuUIDemo
{
    public override string Description => "the gift bag of a level-30 monk on its level tab: the gifts to take first and the taken one last (its seven-day tab on the third login day with two days taken, its group tab with 25 first-charging players)";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var player = ShopDemoWorld.Prepare(game, 3, 1280);
        player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        player.GetedGiftList.Add(101);
        // The other tabs have something to show: the third login day with two days taken, a group half way.
        (player.LoginDay, player.SevenDayRewardGetedArray[0], player.SevenDayRewardGetedArray[1]) = (3, true, true);
        (player.ChargeCount, player.FirstChargePeopleNum) = (6, 25);
        player.CanGetGiftNum();
        Data<RuDataAward>();
        yield return ShowDirectly(RuUIPanelType.UIPanelGiftBag, GiftTab.LevelAward);
        yield return null;
        yield return null;
        shown();
    }
}
