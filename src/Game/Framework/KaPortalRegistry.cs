using System.Reflection;

namespace Game.Framework;

/// <summary>
/// A registry built from declarations: every class carrying the attribute is entered under its id with a factory made
/// once. A class that is not of the product type or cannot be made ("{kind} portal {0} is error.") and a repeated id
/// ("{kind} portal {0} is exist.") are logged and skipped, so the first declaration of an id wins.
/// </summary>
internal sealed class KaPortalRegistry<TKey, TProduct>
    where TKey : notnull
    where TProduct : class
{
    private readonly string _kind;
    private readonly Dictionary<TKey, Type> _portals = new();
    private readonly Dictionary<TKey, Func<TProduct>> _factories = new();

    private KaPortalRegistry(string kind)
    {
        _kind = kind;
    }

    public IReadOnlyDictionary<TKey, Type> Portals => _portals;

    /// <param name="factoryOf">the factory of a declared class, or none when the class cannot be made that way.</param>
    public static KaPortalRegistry<TKey, TProduct> Build<TAttribute>(IEnumerable<Type> types, string kind,
        Func<TAttribute, TKey> idOf, Func<Type, TAttribute, Func<TProduct>?> factoryOf)
        where TAttribute : Attribute
    {
        var registry = new KaPortalRegistry<TKey, TProduct>(kind);
        foreach (var type in types)
        {
            var portal = type.GetCustomAttribute<TAttribute>(false);
            if (portal is not null) registry.Add(type, idOf(portal), portal, factoryOf);
        }
        return registry;
    }

    /// <summary>A new object of the class declared for the id, or none with the error "{kind} {0} base class is null".</summary>
    public TProduct? Handle(TKey id)
    {
        if (_factories.TryGetValue(id, out var factory)) return factory();
        KaDebug.LogError(_kind + " {0} base class is null", id);
        return null;
    }

    private void Add<TAttribute>(Type type, TKey id, TAttribute portal, Func<Type, TAttribute, Func<TProduct>?> factoryOf)
    {
        var factory = typeof(TProduct).IsAssignableFrom(type) && !type.IsAbstract ? factoryOf(type, portal) : null;
        if (factory is null)
        {
            KaDebug.LogError(_kind + " portal {0} is error.", type.FullName);
            return;
        }
        if (!_portals.TryAdd(id, type))
        {
            KaDebug.LogError(_kind + " portal {0} is exist.", id);
            return;
        }
        _factories.Add(id, factory);
    }
}
