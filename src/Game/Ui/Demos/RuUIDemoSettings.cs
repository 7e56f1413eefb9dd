using System.Collections;
using Game.Framework;

namespace Game.Ui.Demos;

/// <summary>The settings panel on the stored preferences.</summary>
public sealed class RuUIDemoSettings : RuUIDemo
{
    public override string Name => "Settings";

    public override string Description => "the settings panel: quality, power saving, audio, scene detail, show switches, camera, assist attack and people shown";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.Show((int)RuUIPanelType.UIPanelSystem, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelSystem)) yield return null;
        yield return null;
        yield return null;
        shown();
    }
}
