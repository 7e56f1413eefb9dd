using System.Collections;
using Game.Scene.Battle;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The relive panel of a hero fallen in story dungeon 1001, with the fight's drops and the free wait counting.</summary>
[RuUIDemo("Relive", 150)]
public sealed class RuUIDemoRelive : RuUIDemoOverStoryBattle
{
    public override string Description => "the relive panel of a hero fallen in story dungeon 1001, with its drops and the free wait counting";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightRelive;

    protected override IEnumerator Prepare()
    {
        if (Data<RuDataBattle>()?.Battle is { } battle)
        {
            battle.DropInfos[1001] = 1;
            battle.DropInfos[3001] = 4;
            battle.DropInfos[2001] = 350;
        }
        yield break;
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        while (panel is not Features.Dungeon.Battle.Results.RuUIPanelFightRelive { IsContentShown: true }) yield return null;
    }
}
