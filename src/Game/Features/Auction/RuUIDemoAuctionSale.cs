using System.Collections;
using Game.Core.Bag;
using Game.Ui.Demos;

namespace Game.Features.Auction;

/// <summary>The auction sale panel over a bag of six auctionable pieces, one of them bound, and three material stacks.</summary>
[RuUIDemo("AuctionSale", 560)]
public sealed class RuUIDemoAuctionSale : RuUIDemo
{
    private static readonly int[] Pieces = [1001, 1011, 1002, 1012, 1003, 1013];
    private static readonly (int ItemId, int Num)[] Stacks = [(35, 5), (36, 12), (2002, 3)];

    public override string Description => "the auction sale panel over a bag of saleable pieces, a bound one left out, and material stacks";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        // Icons are chosen by the hero's profession.
        var player = Data<Core.Player.RuDataPlayer>();
        (player.Level, player.Prof) = (30, RuCharJob.Monk);
        var bag = Data<RuDataBag>();
        Data<RuDataAuctioneer>();
        for (short slot = 0; slot < Pieces.Length; slot++)
            bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = slot, Itemguid = 900 + slot, Tableid = Pieces[slot], Level = 20 + slot, AttrGroup = 1,
                FightPower = 100 + 10 * slot, Bind = (sbyte)(slot == 2 ? 1 : 0) });
        for (short slot = 0; slot < Stacks.Length; slot++)
            bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot, Tableid = Stacks[slot].ItemId, Num = Stacks[slot].Num });
        yield return ShowDirectly(RuUIPanelType.UIPanelAuctSale, null);
        yield return null;
        // The first cell pressed and let go, as the player chooses goods.
        if (game.UIManager.GetPanel((int)RuUIPanelType.UIPanelAuctSale) is RuUIPanelAuctSale { BagGridItems: [var first, ..] })
        {
            first.BagItem.Press(true);
            yield return null;
            first.BagItem.Press(false);
        }
        yield return null;
        shown();
    }
}
