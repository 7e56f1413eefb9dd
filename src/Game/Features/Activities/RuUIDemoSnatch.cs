using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The lucky wheel of a level-30 monk paying in diamonds, a spin answered and its prize shown.</summary>
[RuUIDemo("Snatch", 843)]
public sealed class RuUIDemoSnatch : RuUIDemo
{
    private const int LuckyWheel = 2;

    // The highlight runs round the ring for about two seconds before it stops on the prize.
    public override int Frame => 200;

    public override string Description => "the lucky wheel of a level-30 monk: twelve prizes on the ring, the diamond price and the time left, a spin answered with two rubies, the highlight run round the ring to stop on them and the prize shown";
    public override string Keys => "Space starts a spin, and during one skips the run to the prize; Escape closes it, not during a spin";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof, player.Diamond) = (30, RuCharJob.Monk, 200);
        var bag = Data<RuDataBag>();
        (bag.CurSnatchID, bag.CurSnatchState) = (LuckyWheel, true);
        bag.SnatchCloseTime = KaTime.ServerTime + new TimeSpan(1, 5, 30, 0);
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelSnatch, null, 0);
        bag.SendDataEvent(new RuDataBag.EventBuyWheelSuccess { GetItem = { BagType = -1, BagIndex = 2005, ItemNum = 2 } });
        for (int i = 0; i < 40; i++) yield return null;
        shown();
    }
}
