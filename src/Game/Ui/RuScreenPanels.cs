using Game.Scene.Entities;

namespace Game.Ui;

/// <summary>The screens as the scene asks of them, by the toolbox's panel lists.</summary>
public sealed class RuScreenPanels : IRuScreenPanels
{
    public bool AnyShown(bool ignoreSmallPanels) => !RuUITools.AnyPanelHide(ignoreSmallPanels);
}
