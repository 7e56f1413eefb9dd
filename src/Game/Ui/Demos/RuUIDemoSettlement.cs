using System.Collections;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Scene.Battle;

namespace Game.Ui.Demos;

/// <summary>
/// The win panel of story dungeon 1001 won with two stars, from the settlement the logic server sends, with its
/// star timeline and rewards; its count-down then opens the boxes.
/// </summary>
[RuUIDemo("Settlement", 160)]
public sealed class RuUIDemoSettlement : RuUIDemo
{
    public override string Description => "the win panel of story dungeon 1001 won with two stars, then the boxes";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data(RuDataType.Player, () => new RuDataPlayer()).Prof = RuCharJob.Monk;
        Data(RuDataType.Dungeon, () => new RuDataDungeon()).CurDungeonId = RuUIDemoFightPanels.StoryDungeonId;
        var battle = Data(RuDataType.Battle, () => new RuDataBattle());
        battle.SetBattleType(RuDungeonType.TuiTu);
        battle.CreateBattle();
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFightResultWin, Won());
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightResultWin)) yield return null;
        // After the stars and the banner have landed.
        for (var frame = 0; frame < 40; frame++) yield return null;
        shown();
    }

    /// <summary>Success, a win with two stars and four rewards outside the bag.</summary>
    public static PK_SC_BattleSettlement Won() => new(RuPKResultCode.Success, 1, 2,
        [new(-1, 3001, 4), new(-1, 1001, 1), new(-1, 2001, 500), new(-1, 1021, 1)]);
}
