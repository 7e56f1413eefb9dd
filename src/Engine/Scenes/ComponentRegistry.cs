using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// Component type names of scene and prefab documents, mapped to the classes that build them. Classes declare their
/// name with <see cref="SceneComponentAttribute"/>; each assembly is scanned once (the engine's own at first use).
/// </summary>
public static class ComponentRegistry
{
    private static readonly ConcurrentDictionary<string, (Type Type, Func<Component> Create, Action<ComponentFields>? ReadAhead)> Factories =
        new(StringComparer.Ordinal);
    // A scan in progress on one thread makes every other caller wait for it, so no one reads a half-filled registry.
    private static readonly ConcurrentDictionary<Assembly, Lazy<bool>> ScannedAssemblies = new();

    static ComponentRegistry() => Scan(typeof(ComponentRegistry).Assembly);

    /// <summary>Registers every declared component type of <paramref name="assembly"/>; later calls for it do nothing.</summary>
    public static void Scan(Assembly assembly) =>
        _ = ScannedAssemblies.GetOrAdd(assembly, static a => new Lazy<bool>(() => ScanTypes(a))).Value;

    private static bool ScanTypes(Assembly assembly)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(t => t is not null).ToArray()!; }
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<SceneComponentAttribute>() is { } declared) Register(declared.TypeName, type);
            Cutscene.CutsceneKinds.Scan(type);
        }
        return true;
    }

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="typeName"/>.</summary>
    public static void Register<T>(string typeName) where T : Component, ISceneComponent, new() =>
        Add(typeName, typeof(T), static () => new T(), BindReadAhead(typeof(T)));

    private static void Register(string typeName, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || !typeof(ISceneComponent).IsAssignableFrom(type) ||
            type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
        {
            EngineLog.Error($"Scene component \"{typeName}\" ({type.FullName}) must be a concrete component implementing ISceneComponent with a parameterless constructor.");
            return;
        }
        Add(typeName, type, () => (Component)Activator.CreateInstance(type)!, BindReadAhead(type));
    }

    // A static interface member is reached through a type argument, so the type's read-ahead is bound once here.
    private static Action<ComponentFields>? BindReadAhead(Type type) =>
        typeof(IReadsContentFiles).IsAssignableFrom(type)
            ? (Action<ComponentFields>)typeof(ComponentRegistry).GetMethod(nameof(StaticReadAhead), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).Invoke(null, null)!
            : null;

    private static Action<ComponentFields> StaticReadAhead<T>() where T : IReadsContentFiles => T.ReadAhead;

    private static void Add(string typeName, Type type, Func<Component> factory, Action<ComponentFields>? readAhead)
    {
        if (string.IsNullOrWhiteSpace(typeName))
        {
            EngineLog.Error($"Scene component {type.FullName} declares an empty type name.");
            return;
        }
        if (!Factories.TryAdd(typeName, (type, factory, readAhead)) && Factories[typeName].Type != type)
            EngineLog.Error($"Scene component type name \"{typeName}\" is already registered; {type.FullName} is ignored.");
    }

    public static bool IsRegistered(string typeName) => Factories.ContainsKey(typeName);

    internal static Component? Create(string typeName) => Factories.TryGetValue(typeName, out var entry) ? entry.Create() : null;

    /// <summary>How a component of that type names the files its build loads, or null when it names none.</summary>
    internal static Action<ComponentFields>? ReadAheadOf(string typeName) =>
        Factories.TryGetValue(typeName, out var entry) ? entry.ReadAhead : null;
}
