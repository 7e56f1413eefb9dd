using System.Reflection;

namespace Game.Framework;

/// <summary>
/// Builds a registry from declarations: every class carrying the attribute is entered under its id; a class that is
/// not of the base type ("{kind} portal {0} is error.") and a repeated id ("{kind} portal {0} is exist.") are logged
/// and skipped, so the first declaration of an id wins.
/// </summary>
internal static class KaPortalRegistry
{
    public static IReadOnlyDictionary<int, Type> Build<TAttribute>(IEnumerable<Type> types, Type baseType, Func<TAttribute, int> idOf, string kind)
        where TAttribute : Attribute
    {
        var portals = new Dictionary<int, Type>();
        foreach (var type in types)
        {
            var portal = type.GetCustomAttribute<TAttribute>(false);
            if (portal is null) continue;
            if (!baseType.IsAssignableFrom(type) || type.IsAbstract)
            {
                KaDebug.LogError(kind + " portal {0} is error.", type.FullName);
                continue;
            }
            if (!portals.TryAdd(idOf(portal), type)) KaDebug.LogError(kind + " portal {0} is exist.", idOf(portal));
        }
        return portals;
    }
}
