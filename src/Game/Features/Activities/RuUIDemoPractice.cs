/*
 * Feeds a hand-built attribute reply to RuDataPractice for a level-30 hero and then opens the
 * practice panel, which takes no argument here. Bytes are written in the order the packet is read.
 */
using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The practice of a level-30 hero on floor 1, its six attributes part way to the floor's caps.</summary>
[RuUIDemo("Practice", 845)]
public sealed class RuUIDemoPractice : RuUIDemo
{
    /// <summary>
    /// One id for each of the six attributes, written to the reply in this order.
    /// </summary>
    private static readonly int[] Levels = [1008, 2006, 3010, 4003, 5007, 6005];

    public override string Description => "the practice of a level-30 hero on floor 1, six attributes part way to their caps on the radar, their values, next values and materials, and the floor's bonuses now and next";
    public override string Keys => "Escape closes the confirm window, then the panel";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof) = (30, RuCharJob.Monk);
        Data<RuDataBag>();
        var practice = Data<RuDataPractice>();
        practice.OnDataReceive(Reply<PK_SC_PracticeAttrInfos>(w =>
        {
            // No count is written before the ids, so the length of Levels is part of the packet's
            // layout.
            w.Int(1);
            foreach (int id in Levels) w.Int(id);
        }));
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelPractice, null, 4);
        shown();
    }
}
