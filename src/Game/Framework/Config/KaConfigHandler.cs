using System.Reflection;

namespace Game.Framework.Config;

/// <summary>The registry of table classes by config id, gathered once from their <see cref="KaConfigPortalAttribute"/>.</summary>
public static class KaConfigHandler
{
    private static readonly Lazy<IReadOnlyDictionary<int, Type>> LazyPortals = new(() => BuildPortals(DeclaredTypes()));

    public static IReadOnlyDictionary<int, Type> Portals => LazyPortals.Value;

    /// <summary>A new, empty table of the class registered for the id, or none.</summary>
    public static KaAssetConfig? Handle(int configType)
    {
        if (Portals.TryGetValue(configType, out var type) && Activator.CreateInstance(type) is KaAssetConfig config) return config;
        KaDebug.LogError("ConfigType {0} base class is null", configType);
        return null;
    }

    /// <summary>Enters every declared class under its id; a non-table class and a repeated id are logged and skipped.</summary>
    internal static IReadOnlyDictionary<int, Type> BuildPortals(IEnumerable<Type> types)
    {
        var portals = new Dictionary<int, Type>();
        foreach (var type in types)
        {
            var portal = type.GetCustomAttribute<KaConfigPortalAttribute>(false);
            if (portal is null) continue;
            if (!typeof(KaAssetConfig).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
            {
                KaDebug.LogError("ConfigType portal {0} is error.", type.FullName);
                continue;
            }
            if (!portals.TryAdd(portal.Portal, type)) KaDebug.LogError("ConfigType portal {0} is exist.", portal.Portal);
        }
        return portals;
    }

    // The game's own classes first, then any loaded assembly built on the game (tests), each in declaration order.
    private static IEnumerable<Type> DeclaredTypes()
    {
        var game = typeof(KaConfigHandler).Assembly;
        var gameName = game.GetName().Name;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a != game && !a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == gameName))
            .OrderBy(a => a.GetName().Name, StringComparer.Ordinal);
        return new[] { game }.Concat(assemblies).SelectMany(LoadableTypes);
    }

    private static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            return ex.Types.Where(t => t is not null).ToArray()!;
        }
    }
}
