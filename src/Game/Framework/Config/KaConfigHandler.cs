namespace Game.Framework.Config;

/// <summary>The registry of table classes by config id, gathered once from their <see cref="KaConfigPortalAttribute"/>.</summary>
public static class KaConfigHandler
{
    private static readonly Lazy<KaPortalRegistry<int, KaAssetConfig>> Registry = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<int, Type> Portals => Registry.Value.Portals;

    /// <summary>A new, empty table of the class registered for the id, or none.</summary>
    public static KaAssetConfig? Handle(int configType) => Registry.Value.Handle(configType);

    /// <summary>Enters every declared table class under its id; a non-table class and a repeated id are logged and skipped.</summary>
    internal static KaPortalRegistry<int, KaAssetConfig> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry<int, KaAssetConfig>.Build<KaConfigPortalAttribute>(types, "ConfigType", p => p.Portal,
            static (type, _) => KaPortalFactory.New<KaAssetConfig>(type));
}
