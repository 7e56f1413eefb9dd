/*
 * Puts the limited event on its second day by feeding two hand-built replies to
 * RuDataLimitedActivity, then opens the event's panel. The first reply marks the event open with
 * its start time, the second gives the state of three entries.
 */
using System.Collections;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The grand opening of a level-25 monk on its second day: the level group with one reward claimable and one claimed.</summary>
[RuUIDemo("LimitActivity", 844)]
public sealed class RuUIDemoLimitActivity : RuUIDemo
{
    private const int GrandOpening = 1;

    public override string Description => "the grand opening event of a level-25 monk on its second day, its groups with their marks, the level group's rows: a reward to claim and one claimed last";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof) = (25, RuCharJob.Monk);
        Data<RuDataShop>();
        var limited = Data<RuDataLimitedActivity>();
        // 86400 seconds are one day, so the event opened exactly a day before now.
        long opened = KaTime.ConvertToServerTimeStamp() - 86400;
        limited.OnDataReceive(Reply<PK_SC_LimitActivityIsOpen>(w => { w.Int(GrandOpening); w.Sbyte(1); w.Long(opened); }));
        limited.OnDataReceive(Reply<PK_SC_ReqLimitActivityInfo>(w =>
        {
            // The count of the id and value pairs below; a pair added or removed has to change it
            // too.
            w.Int(3);
            w.Int(101); w.Int(-1);
            w.Int(102); w.Int(20);
            w.Int(103); w.Int(1);
        }));
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelLimitActivity, GrandOpening, 4);
        shown();
    }
}
