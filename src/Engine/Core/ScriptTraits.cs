/*
 * Answers by reflection which frame callbacks a script type overrides and which methods can be
 * called on it by name. The flags are settled in Of; methods are searched on first request and
 * kept, misses included.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame callbacks a script type overrides, found once per type.</summary>
internal sealed class ScriptTraits
{
    private readonly Type _type;
    private readonly ConcurrentDictionary<(string, int), MethodInfo?> _methods = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }

    private ScriptTraits(Type type) => _type = type;

    public static ScriptTraits Of(Type type) => new(type)
    {
        HasUpdate = Overrides(type, "Update"),
        HasLateUpdate = Overrides(type, "LateUpdate"),
        HasFixedUpdate = Overrides(type, "FixedUpdate"),
    };

    /// <summary>
    /// An override inherited from a class between the type and Script counts too.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Script);

    public MethodInfo? FindMethod(string name, int arity) => _methods.GetOrAdd((name, arity), static (key, type) =>
    {
        // Climbs level by level because reflection omits a base class's private methods; the most
        // derived match wins, and Script's own are never reached.
        for (var t = type; t is not null && t != typeof(Script); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != key.Item1) continue;
                var ps = m.GetParameters();
                if (ps.Length == key.Item2 && (key.Item2 == 0 || ps[0].ParameterType == typeof(string))) return m;
            }
        return null;
    }, _type);
}
