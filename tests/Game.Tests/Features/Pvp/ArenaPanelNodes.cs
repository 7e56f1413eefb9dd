/*
 * Finds nodes of a shown panel by name to read their text, check whether they are active, or click
 * them. The helpers that take a panel go through Node; a click calls the button's OnClick
 * directly, with no pointer involved.
 */
using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Features.Pvp;

/// <summary>Reads and presses a shown panel's nodes by name, the way the player sees and clicks them.</summary>
public static class ArenaPanelNodes
{
    public static Transform Node(KaUIPanel panel, string name, string? under = null)
    {
        // Rows repeat the same node names, so under names the ancestor to search within.
        var root = under is null ? panel.GetPanelRoot() : KaTools.FindChild(under, panel.GetPanelRoot(), false);
        return KaTools.FindChild(name, root, false)!;
    }

    public static string Text(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.GetComponent<UiLabel>()!.Text;

    public static bool Active(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.ActiveInHierarchy;

    public static void Click(Transform node) => ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();

    public static void Click(KaUIPanel panel, string name, string? under = null) => Click(Node(panel, name, under));
}
