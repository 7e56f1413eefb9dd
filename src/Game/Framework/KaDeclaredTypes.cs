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

    /// <summary>One instance of every concrete class of <typeparamref name="T"/>, in declaration order; a class that cannot be made is logged and left out.</summary>
    public static List<T> Instances<T>() where T : class
    {
        var made = new List<T>();
        foreach (var type in All)
        {
            if (type.IsAbstract || type.IsInterface || !typeof(T).IsAssignableFrom(type)) continue;
            if (type.GetConstructor(Type.EmptyTypes) is null)
            {
                KaDebug.LogError("{0} {1} has no constructor without arguments.", typeof(T).Name, type.Name);
                continue;
            }
            made.Add((T)Activator.CreateInstance(type)!);
        }
        return made;
    }

    /// <summary>A new instance of the first declared class of <typeparamref name="T"/>, for callers that keep the one; none is logged.</summary>
    public static T? First<T>() where T : class
    {
        var first = Instances<T>().FirstOrDefault();
        if (first is null) KaDebug.LogError("No class declares {0}.", typeof(T).Name);
        return first;
    }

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
