/*
 * Scans the given types once, in the constructor, and files each accepted class and a delegate
 * that constructs it under one number, so both dictionaries hold the same keys.
 */
using System.Reflection;

namespace Game.Framework.Net;

/// <summary>Message type number to message class, built from the classes' portal declarations.</summary>
internal sealed class KaNetPortalTable
{
    /// <summary>
    /// The flags pick the private static generic method and leave out the public instance one of
    /// the same name.
    /// </summary>
    private static readonly MethodInfo CreateMethod =
        typeof(KaNetPortalTable).GetMethod(nameof(Create), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly Dictionary<short, Type> _portals = new();
    private readonly Dictionary<short, Func<KaNetPacket>> _factories = new();

    public KaNetPortalTable(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            var portal = type.GetCustomAttribute<KaNetMsgPortalAttribute>();
            if (portal != null) Add(type, portal.Portal);
        }
    }

    public IReadOnlyDictionary<short, Type> Portals => _portals;

    public KaNetPacket? Create(short msgType) =>
        _factories.TryGetValue(msgType, out var factory) ? factory() : null;

    private void Add(Type type, short portal)
    {
        // MakeGenericMethod below would throw on a type that breaks the constraints of T, so such
        // a class is logged and skipped.
        if (!typeof(KaNetPacket).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            KaDebug.LogError("MsgType portal {0} is error.", type);
            return;
        }
        // The first type enumerated keeps the number; a later one is logged and dropped.
        if (_portals.ContainsKey(portal))
        {
            KaDebug.LogError("MsgType portal {0} is exist.", portal);
            return;
        }
        _portals.Add(portal, type);
        _factories.Add(portal, CreateMethod.MakeGenericMethod(type).CreateDelegate<Func<KaNetPacket>>());
    }

    private static KaNetPacket Create<T>() where T : KaNetPacket, new() => new T();
}
