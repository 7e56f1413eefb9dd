/*
 * Puts a stack of two sealed chests in the bag and asks the bag module to open the detail on it.
 * The player and the stack are set first, since the request names the chest only by item id, bag
 * index and bag type.
 */
using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>A sealed chest gained a minute and a half ago: the detail counts down to its opening, in red.</summary>
[RuUIDemo("ItemDetail", 520)]
public sealed class RuUIDemoItemDetail : RuUIDemo
{
    public const int SealedChest = 5002;
    private const int GainedAgo = 90;

    public override string Description => "the detail of a sealed chest that opens in just under an hour, counting down each second in red";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof, player.Diamond) = (30, RuCharJob.Monk, 250);
        var bag = Data<RuDataBag>();
        long now = KaTime.ConvertToServerTimeStamp();
        // Gaintime is taken from the server clock less 90 seconds, which leaves the countdown just
        // under the hour.
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = SealedChest, Num = 2, Gaintime = now - GainedAgo });
        // The operation does not hand back a panel to wait on, so the loop below polls until the
        // detail is up.
        game.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag { ItemId = SealedChest, BagIndex = 0, BagType = RuItemBagType.Consume, ShowBtns = true });
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail)) yield return null;
        yield return null;
        yield return null;
        shown();
    }
}
