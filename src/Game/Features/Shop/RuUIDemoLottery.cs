using System.Collections;
using Game.Core.Bag;
using Game.Ui.Demos;
using Award = Game.Features.Shop.PK_SC_Lottery.AwardItemVo;

namespace Game.Features.Shop;

/// <summary>The lottery after a diamond ten-draw: ten sample awards in two rows of five, with the again and confirm buttons.</summary>
[RuUIDemo("Lottery", 884)]
public sealed class RuUIDemoLottery : RuUIDemo
{
    private static readonly int[] SampleItems = [2001, 2005, 2006, 2003, 2010];
    private const int Silver = 2001;

    // Silver comes by the thousand; the other prizes one to three at a time.
    private static int Count(int k) => SampleItems[k % SampleItems.Length] == Silver ? 1000 * (1 + k % 3) : 1 + k % 3;

    public override string Description => "the lottery panel after a diamond ten-draw: ten sample awards in two rows of five with the again and confirm buttons";
    public override string Keys => "Escape closes the prize preview, then the panel";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        ShopDemoWorld.Prepare(game, 2, 1280);
        var bag = Data<RuDataBag>()!;
        for (short k = 0; k < 10; k++) bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = k, Tableid = SampleItems[k % SampleItems.Length], Num = Count(k) });
        var lottery = Data<RuDataLottery>();
        yield return ShowDirectly(RuUIPanelType.UIPanelLottery, null);
        for (var i = 0; i < 5; i++) yield return null;
        lottery.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_Lottery(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item,
            [.. Enumerable.Range(0, 10).Select(k => new Award((int)RuItemBagType.Material, k, Count(k)))])));
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
