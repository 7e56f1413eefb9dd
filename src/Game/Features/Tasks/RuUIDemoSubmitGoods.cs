using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Tasks;

/// <summary>
/// The hand-in panel of a clan task asking five spirit stones, reached at its NPC: two stacks from the server's bag
/// list, the short one first, and the tick on the second, the first that holds enough.
/// </summary>
[RuUIDemo("SubmitGoods", 862)]
public sealed class RuUIDemoSubmitGoods : RuUIDemo
{
    public const int ClanSuppliesTask = 2202;
    private static readonly (short Slot, int Num)[] Stacks = [(0, 6), (1, 2)];

    public override string Description => "the hand-in panel of a clan task for five spirit stones reached at its NPC: two stacks from the bag list and the first that holds enough ticked";
    public override string Keys => "Enter hands it in, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Monk;
        Data<RuDataBag>().OnDataReceive(Reply<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)RuItemBagType.Material);
            w.Sbyte(1);
            w.Int(Stacks.Length);
            foreach (var (slot, num) in Stacks)
            {
                w.Short(slot); w.Long(8800 + slot); w.Int(2003); w.Int(num); w.Sbyte(0); w.Long(0);
            }
        }));
        Data<RuDataTask>().OnClickNpc(ClanSuppliesTask);
        while (!UIManager.IsShow((int)RuUIPanelType.UIPanelTaskSubmitGoods)) yield return null;
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }
}
