namespace Game.Framework.Ui;

/// <summary>Quiet look-ups by name below a node, inactive nodes included: a missing node, or no node to look below, gives none.</summary>
public static class KaUIFind
{
    public static Transform? Child(string name, Transform? under) => under is null ? null : KaTools.FindChild(name, under, false);

    public static GameObject? Node(string name, Transform? under) => Child(name, under)?.GameObject;

    /// <summary>A new wrapper of the named node below <paramref name="under"/>.</summary>
    public static T? Widget<T>(string name, Transform? under) where T : KaUIWidget =>
        Child(name, under) is null ? null : KaUIWidgetContainer.FindWidget<T>(name, under);
}
