using System.Collections;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The body-change mini game's HUD over a match of four players of four camps, its time running and its start banner up.</summary>
[RuUIDemo("MiniGame", 190)]
public sealed class RuUIDemoMiniGame : RuUIDemo
{
    private const int MapRow = 320001;

    public override string Description => "the body-change mini game's HUD: four players of four camps ranked by their deaths with their camp icons, the time left and the start banner";

    public override IEnumerator Run(Action shown)
    {
        ModeBattle(RuDungeonType.MiniGameTuiTui, MapRow);
        yield return ShowPanel(RuUIPanelType.UIPanelFightChangeBody, null);
        var hud = Panel<RuUIPanelFightChangeBody>(RuUIPanelType.UIPanelFightChangeBody);
        for (var player = 0; player < RuUIPanelFightChangeBody.RankRows; player++) hud.AddPlayer(player + 1, player);
        hud.ShowStartIcon();
        yield return null;
        yield return null;
        shown();
    }
}
