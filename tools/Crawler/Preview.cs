using Game.Config;
using Game.Framework;
using Game.Framework.Ui;

namespace Tools.Crawler;

/// <summary>
/// The feature the town's hub previews, as it draws it: the module preview beside the top menu ("GameModule"), when
/// drawn, names a module by its name label, which the game-module table knows with its opening level.
/// </summary>
internal static class Preview
{
    public static (string Feature, int OpenLevel)? Named()
    {
        if (KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelMain)?.GetPanelRoot() is not { } hub
            || KaTools.FindChild("GameModule", hub, false) is not { } preview || !preview.GameObject.ActiveInHierarchy
            || KaTools.FindChild("LabelModuleName", preview, false)?.GameObject.GetComponent<Engine.Ui.UiLabel>() is not { } label
            || label.PlainText is not { Length: > 0 } name) return null;
        var table = KaGameServices.Table<RuCfgGameModule>();
        foreach (int key in table?.GetTabKeys() ?? [])
            if (table!.TryGetTab(key) is RuCfgGameModuleTab row && row.Name == name) return (name, row.OpenLevel);
        return null;
    }
}
