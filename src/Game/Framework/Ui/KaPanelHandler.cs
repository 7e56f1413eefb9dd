using System.Reflection;
using Engine;

namespace Game.Framework.Ui;

/// <summary>The registry of panel classes by panel id, gathered once from their <see cref="KaPanelPortalAttribute"/>.</summary>
public static class KaPanelHandler
{
    private static readonly Type[] ConstructorArguments = [typeof(int), typeof(KaUIPanelLayer), typeof(Transform)];
    private static readonly Lazy<IReadOnlyDictionary<int, Type>> LazyPortals = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<int, Type> Portals => LazyPortals.Value;

    /// <summary>A new panel object of the class declared for the id, or none. Ids whose class does not exist yet are fine.</summary>
    public static KaUIPanel? Handle(int panelType) => Handle(Portals, panelType);

    internal static KaUIPanel? Handle(IReadOnlyDictionary<int, Type> portals, int panelType)
    {
        if (portals.TryGetValue(panelType, out var type)
            && type.GetCustomAttribute<KaPanelPortalAttribute>(false) is { } portal
            && type.GetConstructor(ConstructorArguments) is { } constructor
            && constructor.Invoke([portal.Portal, portal.PanelLayer, null]) is KaUIPanel panel)
            return panel;
        KaDebug.LogError("PanelType {0} base class is null", panelType);
        return null;
    }

    internal static IReadOnlyDictionary<int, Type> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry.Build<KaPanelPortalAttribute>(types, typeof(KaUIPanel), p => p.Portal, "PanelType");
}
