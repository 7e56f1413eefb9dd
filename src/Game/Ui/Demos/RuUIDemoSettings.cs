using System.Collections;

namespace Game.Ui.Demos;

/// <summary>The settings panel on the stored preferences.</summary>
[RuUIDemo("Settings", 420)]
public sealed class RuUIDemoSettings() : RuUIDemoPanel(RuUIPanelType.UIPanelSystem)
{
    public override string Description => "the settings panel: quality, power saving, audio, scene detail, show switches, camera, assist attack and people shown";
    public override string Keys => "Escape closes it";

    // The assist-attack switch tells the battle module, which every game holds.
    public override IEnumerator Run(Action shown)
    {
        Data<Scene.Battle.RuDataBattle>();
        return base.Run(shown);
    }
}
