using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Forging;

/// <summary>The forge of a level-45 hero on the ring tab: the jade and novice shooter ring reels learnt, the jade one's next reel held, and part of its materials.</summary>
[RuUIDemo("Forging", 790)]
public sealed class RuUIDemoForging : RuUIDemo
{
    private static readonly (int ItemId, int Num)[] Materials = [(2003, 12), (2005, 1)];

    public override string Description => "the forge of a level-45 shooter on the ring tab: the learnt jade ring and novice shooter ring reels, the jade one ready to be raised with its next reel held, its level and quality filters and the part marks";
    public override string Keys => "a click on a row opens the reel's detail with its costs and forge materials; Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 45;
        player.Prof = RuCharJob.Shooter;
        var bag = Data<RuDataBag>();
        bag.CurLearnReels.Add(6001);
        bag.CurLearnReels.Add(6461);
        bag.CurRoleReels.Add(6002);
        bag.OnDataReceive(Reply<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)RuItemBagType.Material);
            w.Sbyte(1);
            w.Int(Materials.Length);
            for (short slot = 0; slot < Materials.Length; slot++)
            {
                w.Short(slot); w.Long(8900 + slot); w.Int(Materials[slot].ItemId); w.Int(Materials[slot].Num); w.Sbyte(0); w.Long(0);
            }
        }));
        // The forge module is reached by walking to the smith; the demonstration opens the panel itself.
        yield return ShowDirectly(RuUIPanelType.UIPanelForging, null);
        var root = Panel<RuUIPanelForging>(RuUIPanelType.UIPanelForging).GetPanelRoot();
        KaUIFind.Widget<KaUIToggle>("Toggle", KaUIFind.Child("ItemTemplate" + (int)RuReelEqupPartType.Ring, root))?.IsCheck = true;
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }
}
