/*
 * Sets the hero's level, opens the explanation panel with the forge's module id as its command,
 * and reports the screen as shown two frames later.
 */
using System.Collections;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>The module explanation of a level-10 hero, opened on the forge.</summary>
[RuUIDemo("Explain", 40)]
public sealed class RuUIDemoExplain : RuUIDemo
{
    private const int HeroLevel = 10;
    private const int ForgeModule = 2;

    public override string Description => "the module explanation: the modules by opening level, the forge selected";

    public override IEnumerator Run(Action shown)
    {
        // Set before the panel opens; without player data the level is left alone.
        if (Data<RuDataPlayer>() is { } player) player.Level = HeroLevel;
        yield return ShowDirectly(RuUIPanelType.UIPanelExplain, ForgeModule);
        yield return null;
        yield return null;
        shown();
    }
}
