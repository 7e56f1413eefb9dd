using System.Collections;
using Game.Core.Player;
using Game.Scene.Battle.Messages;

namespace Game.Ui.Demos;

/// <summary>The trials summary in town after a battle that reached round 5 over an old best of 3: rounds 4 and 5 and their sum.</summary>
[RuUIDemo("TrialsReward", 210)]
public sealed class RuUIDemoTrialsReward : RuUIDemo
{
    public override string Description => "the trials summary in town after a new best of 5 over 3: the rewards of rounds 4 and 5 and their total";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data<RuDataPlayer>().Prof = RuCharJob.Monk;
        var settlement = Reply<PK_SC_TrialsMapSettlement>(w =>
        {
            w.Sbyte(1);
            w.Int(3);
            w.Int(5);
            w.Int(5);
        });
        yield return ShowPanel(RuUIPanelType.UIPanelTrialsReward, settlement);
        yield return null;
        yield return null;
        shown();
    }
}
