/*
 * Scans the declared types for the demo attribute and turns each usable one into a single named
 * instance. The scan runs on the first read of the list, the names or a lookup, and its array then
 * serves them all. Callers therefore share the same demo objects, and state left in one is still
 * there at the next lookup.
 */
using System.Reflection;

namespace Game.Ui.Demos;

/// <summary>The scripted demonstrations by name, gathered once from their <see cref="RuUIDemoAttribute"/> in their listed order.</summary>
public static class RuUIDemoRegistry
{
    private static readonly Lazy<RuUIDemo[]> Demos = new(() => Gather(KaDeclaredTypes.All));

    public static IReadOnlyList<RuUIDemo> All => Demos.Value;

    public static IEnumerable<string> Names => Demos.Value.Select(d => d.Name);

    /// <summary>The demonstration of that name (case-insensitive), or none.</summary>
    public static RuUIDemo? Find(string name) => Demos.Value.FirstOrDefault(d => string.Equals(d.Name, name, StringComparison.OrdinalIgnoreCase));

    internal static RuUIDemo[] Gather(IEnumerable<Type> types)
    {
        var found = new List<(int Listed, RuUIDemo Demo)>();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<RuUIDemoAttribute>() is not { } declared) continue;
            if (type.IsAbstract || !typeof(RuUIDemo).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
            {
                KaDebug.LogError("UI demo {0} is no demonstration that can be made.", type.Name);
                continue;
            }
            // A name is claimed only after the type has passed the check above, so a rejected
            // class doesn't block its name. Case is ignored as in the lookup: "tips" after "Tips"
            // is refused.
            if (!names.Add(declared.Name))
            {
                KaDebug.LogError("UI demo {0} is already exist.", declared.Name);
                continue;
            }
            var demo = (RuUIDemo)Activator.CreateInstance(type)!;
            demo.Name = declared.Name;
            found.Add((declared.Listed, demo));
        }
        // The sort is stable, so demos with equal numbers keep the order of the scan.
        return [.. found.OrderBy(d => d.Listed).Select(d => d.Demo)];
    }
}
