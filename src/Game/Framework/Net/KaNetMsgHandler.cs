using System.Linq.Expressions;
using System.Reflection;

namespace Game.Framework.Net;

/// <summary>Turns a received message type into a new message object; filled once from the portal declarations.</summary>
public static class KaNetMsgHandler
{
    private static readonly Lazy<KaPortalRegistry<short, KaNetPacket>> Registry = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<short, Type> Portals => Registry.Value.Portals;

    public static KaNetPacket? Handle(short msgType) => Registry.Value.Handle(msgType);

    /// <summary>
    /// How a message of <paramref name="type"/> is made for each frame the reader decodes; none when the class has no
    /// public parameterless constructor.
    /// </summary>
    public static Func<KaNetPacket>? FactoryOf(Type type) =>
        typeof(KaNetPacket).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? new Maker(constructor).Make
            : null;

    internal static KaPortalRegistry<short, KaNetPacket> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry<short, KaNetPacket>.Build<KaNetMsgPortalAttribute>(types, "MsgType", p => p.Portal,
            static (type, _) => FactoryOf(type));

    /// <summary>
    /// A direct construction, compiled when the first message of its class arrives (a generic <c>new T()</c> goes
    /// through the activator, a few times slower, and compiling every class up front would slow the first frame).
    /// Two threads may compile it at once; either result serves.
    /// </summary>
    private sealed class Maker(ConstructorInfo constructor)
    {
        private Func<KaNetPacket>? _new;

        public KaNetPacket Make() => (_new ??= Expression.Lambda<Func<KaNetPacket>>(Expression.New(constructor)).Compile())();
    }
}
