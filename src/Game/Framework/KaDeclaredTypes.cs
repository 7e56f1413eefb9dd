using System.Reflection;

namespace Game.Framework;

/// <summary>
/// The classes that registration by declaration looks at: the game's own, then those of any loaded assembly built
/// on the game (tests), each in declaration order. Gathered once.
/// </summary>
internal static class KaDeclaredTypes
{
    private static readonly Lazy<Type[]> LazyTypes = new(Gather);

    public static IReadOnlyList<Type> All => LazyTypes.Value;

    private static Type[] Gather()
    {
        var game = typeof(KaDeclaredTypes).Assembly;
        var gameName = game.GetName().Name;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a != game && !a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == gameName))
            .OrderBy(a => a.GetName().Name, StringComparer.Ordinal);
        return new[] { game }.Concat(assemblies).SelectMany(LoadableTypes).ToArray();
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
