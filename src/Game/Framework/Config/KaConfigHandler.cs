namespace Game.Framework.Config;

/// <summary>The registry of table classes by config id, gathered once from their <see cref="KaConfigPortalAttribute"/>.</summary>
public static class KaConfigHandler
{
    private static readonly Lazy<IReadOnlyDictionary<int, Type>> LazyPortals = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<int, Type> Portals => LazyPortals.Value;

    /// <summary>A new, empty table of the class registered for the id, or none.</summary>
    public static KaAssetConfig? Handle(int configType)
    {
        if (Portals.TryGetValue(configType, out var type) && type.GetConstructor(Type.EmptyTypes) is { } constructor
            && constructor.Invoke(null) is KaAssetConfig config) return config;
        KaDebug.LogError("ConfigType {0} base class is null", configType);
        return null;
    }

    /// <summary>Enters every declared table class under its id; a non-table class and a repeated id are logged and skipped.</summary>
    internal static IReadOnlyDictionary<int, Type> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry.Build<KaConfigPortalAttribute>(types, typeof(KaAssetConfig), p => p.Portal, "ConfigType");
}
