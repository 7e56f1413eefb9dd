using Engine.Ui;

namespace Game.States;

/// <summary>
/// A panel that could not be read, an atlas its pictures come from or a template it copies plates from, leaves the
/// screens without their HUD, controls or pictures: whichever road draws them ends on the damaged-files screen naming
/// the file, the resident panels and atlases the start prepares included.
/// </summary>
public sealed class RuUnreadPanels : IRuFileCheck
{
    public void Watch(RuDamagedFiles damaged)
    {
        var ui = KaGame.Instance.UIManager;
        ui.PanelUnread += panel => damaged.Tell(panel);
        ui.PartUnread += part => damaged.Tell(part);
        // The first scene's screens may have asked for theirs before the game started.
        var atlases = UiSystem.Of(World.Current).Assets;
        damaged.Tell(atlases.UnreadAtlases);
        atlases.AtlasUnread += path => damaged.Tell(path);
    }
}
