using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The world rewards pop-up of a boss kill: four rewards of mixed qualities, best first.</summary>
[RuUIDemo("WorldRewards", 140)]
public sealed class RuUIDemoWorldRewards : RuUIDemo
{
    public override string Description => "the world rewards of a boss kill, best first";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        // Item icons are drawn for the hero's profession.
        Data<RuDataPlayer>()!.Prof = RuCharJob.Monk;
        var rewards = new List<RuDataBattleCenter.RewardItem>
        {
            new() { ItemId = 2001, ItemNum = 120 }, new() { ItemId = 1001, ItemNum = 1 }, new() { ItemId = 3001, ItemNum = 5 },
            new() { ItemId = 1021, ItemNum = 1 },
        };
        yield return ShowPanel(RuUIPanelType.UIPanelWorldRewardsGet, new List<object> { rewards, (sbyte)2, 0, 0L });
        yield return null;
        shown();
    }
}
