using System.Collections;

namespace Game.Ui.Demos;

/// <summary>The rune unlock pop-up announcing the first rune of Tiger Strike.</summary>
[RuUIDemo("SkillRune", 370)]
public sealed class RuUIDemoSkillRune : RuUIDemo
{
    private const int TigerStrikeFirstRune = 10211;

    public override string Description => "the rune unlock pop-up of Tiger Strike's first rune";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        yield return ShowDirectly(RuUIPanelType.UIPanelSkillRune, TigerStrikeFirstRune);
        for (int i = 0; i < 30; i++) yield return null;
        shown();
        // The pop-up closes itself after its tip; announce the rune again, so any later frame shows it too.
        while (true)
        {
            while (game.UIManager.IsShow((int)RuUIPanelType.UIPanelSkillRune)) yield return null;
            game.UIManager.Show((int)RuUIPanelType.UIPanelSkillRune, TigerStrikeFirstRune);
            yield return null;
        }
    }
}
