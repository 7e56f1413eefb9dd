using System.Collections;
using Game.Core.Bag;
using Game.Ui.Demos;

namespace Game.Features.Tasks;

/// <summary>
/// The reward popup, in the town, of a bounty finished on its second loop, its gold and experience raised, with a second reward
/// queued behind it; both arrive as the server's award lists for missions.
/// </summary>
[RuUIDemo("MissionReward", 861)]
public sealed class RuUIDemoMissionReward : RuUIDemo
{
    public const int BountyTask = 3002, DrillTask = 5001;

    public override string Description => "the reward popup of a bounty on its second loop under its banner, raised gold and experience and its items, and a second reward queued behind it, which its Next (1 more) button steps to";
    public override string Keys => "OK or Enter steps to the queued reward; left alone it closes after five seconds";

    public override IEnumerator Run(Action shown)
    {
        // In the town, where a bounty is handed in: once the popup closes on its own, the town stands behind it.
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var bag = Data<RuDataBag>();
        bag.OnDataReceive(Award(BountyTask, 2, [(2003, 3), (2001, 500), (2005, 1)]));
        bag.OnDataReceive(Award(DrillTask, 0, [(2001, 200)]));
        yield return ShowDirectly(RuUIPanelType.UIPanelGetMissionReward, null);
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }

    // Items given by table id, as a mission's award list names them.
    private static PK_SC_ShowAwardList Award(int missionId, int loop, (int ItemId, int Num)[] items) => Reply<PK_SC_ShowAwardList>(w =>
    {
        w.Sbyte((sbyte)RuAwardType.Mission);
        w.Int(missionId);
        w.Int(loop);
        w.Int(items.Length);
        foreach (var (itemId, num) in items)
        {
            w.Sbyte(-1);
            w.Int(itemId);
            w.Int(num);
        }
    });
}
