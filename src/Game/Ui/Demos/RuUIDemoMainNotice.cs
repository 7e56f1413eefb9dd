using System.Collections;
using Game.Framework;

namespace Game.Ui.Demos;

/// <summary>The main notice board as the first entry into the town opens it, on its first notice.</summary>
public sealed class RuUIDemoMainNotice : RuUIDemo
{
    public override string Name => "MainNotice";

    public override string Description => "the main notice board: a tab per standing notice, the first one shown";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.Show((int)RuUIPanelType.UIPanelMainNotice, true);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelMainNotice)) yield return null;
        yield return null;
        yield return null;
        shown();
    }
}
