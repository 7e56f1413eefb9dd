using System.Collections;
using Game.Core.Player;
using Game.Scene.Battle.Messages;

namespace Game.Ui.Demos;

/// <summary>
/// The trials HUD of a hero on round 4 beyond his best of 3, with that round's first-time reward; it then passes the
/// round, so the got mark shows and the box slides out and back with round 5's reward.
/// </summary>
[RuUIDemo("Trials", 200)]
public sealed class RuUIDemoTrials : RuUIDemo
{
    private const int MapRow = 320001;

    public override string Description => "the trials HUD on round 4 beyond a best of 3 with that round's first-time reward, then passing it: the got mark, the box sliding out and back with round 5's reward";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data<RuDataPlayer>().Prof = RuCharJob.Monk;
        var battle = ModeBattle(RuDungeonType.DevilTest, MapRow);
        battle.OnDataReceive(Round(4, 3));
        yield return ShowPanel(RuUIPanelType.UIPanelFightTrials, null);
        yield return null;
        yield return null;
        shown();
        for (var waited = 0f; waited < 4f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        battle.OnDataReceive(Round(5, 4));
    }

    private static PK_SC_TrialsRound Round(int round, int best) => Reply<PK_SC_TrialsRound>(w =>
    {
        w.Int(round);
        w.Int(best);
    });
}
