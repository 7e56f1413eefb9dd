using System.Collections;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>The hero's information panel for the demo monk with experience part of the way to the next level.</summary>
[RuUIDemo("PlayerInfo", 400)]
public sealed class RuUIDemoPlayerInfo : RuUIDemo
{
    public override string Description => "the hero's information panel with id, level, fight power, experience and the body picture";
    public override string Keys => "Escape closes the gift-code window first, then the panel";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>()!;
        RuUIDemoSkill.FillHero(player);
        player.PlayerGUID = 10001;
        player.Exp = 123456;
        player.FightPower = 5230;
        yield return ShowDirectly(RuUIPanelType.UIPanelPlayerInfo, null);
        for (int i = 0; i < 10; i++) yield return null;
        shown();
    }
}
