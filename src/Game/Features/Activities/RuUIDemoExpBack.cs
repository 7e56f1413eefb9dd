/*
 * Fills the purse, feeds a hand-built server reply to RuDataActivities, then opens the
 * experience-back panel over both. The entries arrive as packet bytes, so the order of the writes
 * has to match the order in which the packet is read.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>Nine experience-back entries, two taken back, over a purse that covers the gold of most of them.</summary>
[RuUIDemo("ExpBack", 842)]
public sealed class RuUIDemoExpBack : RuUIDemo
{
    public override string Description => "experience back with eight entries of nine listed, the open ones first with their gold and diamond prices (the two taken back follow with their flags below the fold), the one-key price of all open entries and the purse";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        (player.Gold, player.BindDiamond, player.Diamond) = (52000, 120, 300);
        var activities = Data<RuDataActivities>();
        activities.OnDataReceive(Reply<PK_SC_ExpBackList>(w =>
        {
            // The count comes first and has to equal the number of entries the loop writes.
            w.Int(9);
            for (sbyte type = 1; type <= 9; type++)
            {
                // Type 2 writes 24000, 10000, 40 and flag 1; types 2 and 5 carry the flag.
                w.Sbyte(type); w.Long(12000L * type); w.Long(5000L * type); w.Long(20L * type); w.Sbyte((sbyte)(type is 2 or 5 ? 1 : 0));
            }
        }));
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelExpBack, null, 3);
        shown();
    }
}
