namespace Game.Framework.Ui;

/// <summary>The registry of panel classes by panel id, gathered once from their <see cref="KaPanelPortalAttribute"/>.</summary>
public static class KaPanelHandler
{
    private static readonly Type[] ConstructorArguments = [typeof(int), typeof(KaUIPanelLayer), typeof(Transform)];
    private static readonly Lazy<KaPortalRegistry<int, KaUIPanel>> Registry = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<int, Type> Portals => Registry.Value.Portals;

    /// <summary>A new panel object of the class declared for the id, or none. Ids whose class does not exist yet are fine.</summary>
    public static KaUIPanel? Handle(int panelType) => Registry.Value.Handle(panelType);

    internal static KaPortalRegistry<int, KaUIPanel> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry<int, KaUIPanel>.Build<KaPanelPortalAttribute>(types, "PanelType", p => p.Portal,
            static (type, portal) => KaPortalFactory.Construct<KaUIPanel>(type, ConstructorArguments, portal.Portal, portal.PanelLayer, null));
}
