using Engine;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>The town's main panel; its layout and buttons come with the main screen, which registers it with its asset.</summary>
public sealed class RuUIPanelMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>What the main panel's scroll area shows.</summary>
    public enum ScrollState
    {
        SS_MiniChat_Open = 0,
        SS_Chat_Open = 1,
        SS_Menu_Open = 2,
    }
}
