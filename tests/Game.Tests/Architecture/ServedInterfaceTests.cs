using System.Reflection;
using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>
/// An interface the code finds among the modules (<see cref="KaDataManager.FirstOf{T}"/>) is served by exactly one
/// declared module: with none, every ask falls back in silence; with two, the first in the module order wins unseen.
/// </summary>
public sealed class ServedInterfaceTests
{
    private static readonly Type[] GameTypes = typeof(KaGame).Assembly.GetTypes();

    [Fact]
    public void Each_interface_found_among_the_modules_has_exactly_one_module_behind_it()
    {
        var modules = GameTypes.Where(t => t.GetCustomAttribute<KaDataModulePortalAttribute>() != null).ToArray();
        var asked = AskedInterfaces();
        Assert.NotEmpty(asked);
        var wrong = asked
            .Select(asked => (asked, by: modules.Where(asked.IsAssignableFrom).Select(m => m.Name).ToArray()))
            .Where(served => served.by.Length != 1)
            .Select(served => $"{served.asked.Name}: {(served.by.Length == 0 ? "no module" : string.Join(", ", served.by))}");
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Every type the game asks for, through the manager's look-up or a generic helper that hands its own type
    /// argument on to it.
    /// </summary>
    private static SortedSet<Type> AskedInterfaces()
    {
        var lookUp = typeof(KaDataManager).GetMethod(nameof(KaDataManager.FirstOf))!;
        var calls = GameTypes.SelectMany(TypeReaches.CallsOf).Select(c => c.Called).OfType<MethodInfo>()
            .Where(m => m.IsGenericMethod).ToArray();
        var askers = new HashSet<MethodInfo> { lookUp };
        foreach (var helper in GameTypes.SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                     .Where(m => m.IsGenericMethodDefinition))
            if (TypeReaches.CallsOf(helper.DeclaringType!).Any(c => c.From.EndsWith($".{helper.Name}", StringComparison.Ordinal)
                                                                && c.Called is MethodInfo { IsGenericMethod: true } called
                                                                && called.GetGenericMethodDefinition() == lookUp
                                                                && called.GetGenericArguments()[0].IsGenericParameter))
                askers.Add(helper);
        return new SortedSet<Type>(
            calls.Where(m => askers.Contains(m.GetGenericMethodDefinition()))
                .Select(m => m.GetGenericArguments()[0])
                .Where(t => !t.IsGenericParameter && t.IsInterface),
            Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.FullName, b.FullName)));
    }
}
