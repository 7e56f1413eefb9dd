/*
 * Feeds the bag module a hand-written award message and then opens the rewards panel for the same
 * award type. Awards name their items in two ways, by bag slot or directly by item id, so the
 * slots are filled first. The message then goes through the bag's own receive handler, and the
 * panel is opened last.
 */
using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>An award list as the server sends it, two entries on one slot among them: the rewards panel merges and orders it.</summary>
[RuUIDemo("Rewards", 521)]
public sealed class RuUIDemoRewards : RuUIDemo
{
    private const int OfflineExp = 2006, Silver = 2001, Potion = 3001, SpiritStone = 2003, GiftBox = 5001;

    /// <summary>
    /// With bag type -1 the index is the item id itself; otherwise it is a slot in that bag.
    /// Consume slot 0 appears twice, with 5 and 7, and both mean the potion placed there.
    /// </summary>
    private static readonly (sbyte BagType, int Index, int Num)[] Awards =
    [
        ((sbyte)RuItemBagType.Consume, 0, 5), (-1, Silver, 20000), ((sbyte)RuItemBagType.Material, 0, 2), ((sbyte)RuItemBagType.Consume, 1, 1),
        (-1, OfflineExp, 1_500_000), ((sbyte)RuItemBagType.Consume, 0, 7),
    ];

    public override string Description => "the rewards just received, best first: offline experience, silver, a spirit stone, a gift box and 5 + 7 potions merged into 12";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof) = (30, RuCharJob.Monk);
        var bag = Data<RuDataBag>();
        // The stack holds 12, the sum of the two awards on this slot (5 + 7), as a bag would after
        // receiving both.
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = Potion, Num = 12 });
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Tableid = GiftBox, Num = 1 });
        bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = SpiritStone, Num = 2 });
        bag.OnDataReceive(AwardList());
        yield return ShowDirectly(RuUIPanelType.UIPanelRewardsGet, (RuAwardType.Common, 0));
        yield return null;
        yield return null;
        shown();
    }

    /// <summary>
    /// The fields carry no names, so their order and widths must match what the message reads: the
    /// type byte, two ints, then the list.
    /// </summary>
    private static PK_SC_ShowAwardList AwardList() => KaSucceededReply.Read<PK_SC_ShowAwardList>(w =>
    {
        w.Sbyte((sbyte)RuAwardType.Common);
        w.Int(0);
        w.Int(0);
        w.List(Awards.Select(a => new Game.Framework.Net.Records.RuNetstAwardBagItemVo { BagType = a.BagType, BagIndex = a.Index, ItemNum = a.Num }).ToArray());
    });
}
