using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Pvp;

/// <summary>
/// The arena over the offline town for the level-30 hero: his standing and five opponents arrive after the panel
/// opens, as the server's first answers do, with three challenges of five left and the hero in his arena preset.
/// </summary>
[RuUIDemo("Arena", 630)]
public sealed class RuUIDemoArena : RuUIDemo
{
    private const int Frames = 20;

    public override string Description => "the arena panel of a level-30 hero at rank 57: five opponents (the fifth under the fold of the scrolling list), three challenges of five left, and the hero model";
    public override string Keys => "Escape closes an open rules, best-rank rewards or records view, then the panel; the wheel scrolls the lists";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        yield return ShowDirectly(RuUIPanelType.UIPanelArena, null);
        if (Data<RuDataArena>() is { } arena)
        {
            arena.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ArenaChangePlayer
            {
                ChangeCountDown = 0,
                PlayerInfoList =
                [
                    new(9001, 1, "Iron Wei", 32, 0, 15400, 52, 0), new(9002, 2, "[FF0000]Red Lotus", 35, 2, 14900, 53, 3),
                    new(9003, 3, "Quiet Moon", 31, 0, 13800, 54, 1), new(9004, 2, "Swift Blade", 30, 0, 13100, 55, 0),
                    new(9005, 1, "Stone Fist", 29, 0, 12600, 56, 2),
                ],
            }));
            arena.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ArenaInfo { Rank = 57, HistoryRank = 41, LeftPkTime = 3, BuyPkTime = 0, NewReward = 1 }));
        }
        for (var i = 0; i < Frames; i++) yield return null;
        shown();
    }
}
