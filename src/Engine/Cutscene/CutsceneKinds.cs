using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Engine.Scenes;

namespace Engine.Cutscene;

/// <summary>
/// The clip and group kinds cutscene documents name, by declared name. They are gathered when
/// <see cref="ComponentRegistry.Scan"/> scans their assembly, so another assembly's kinds are known once it is scanned.
/// </summary>
public static class CutsceneKinds
{
    private static readonly ConcurrentDictionary<string, Type> Kinds = new(StringComparer.Ordinal);

    internal static void Register(string name, Type type)
    {
        bool fits = (typeof(CutsceneActorClip).IsAssignableFrom(type) || typeof(CutsceneActorGroup).IsAssignableFrom(type))
            && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;
        if (!fits)
        {
            EngineLog.Error($"Cutscene kind \"{name}\" ({type.FullName}) must be a concrete actor clip or actor group with a parameterless constructor.");
            return;
        }
        if (!Kinds.TryAdd(name, type) && Kinds[name] != type)
            EngineLog.Error($"Cutscene kind \"{name}\" is already registered; {type.FullName} is ignored.");
    }

    internal static void Scan(Type type)
    {
        if (type.GetCustomAttribute<CutsceneKindAttribute>() is { } declared) Register(declared.Name, type);
    }

    public static bool IsRegistered(string name) => Kinds.ContainsKey(name);

    /// <summary>A new object of the named kind with its fields read, or none (logged with the document) for an unknown kind.</summary>
    internal static T? Create<T>(string document, string where, string name, JsonElement data) where T : class
    {
        if (!Kinds.TryGetValue(name, out var type) || !typeof(T).IsAssignableFrom(type))
        {
            EngineLog.Error($"Cutscene {document}: {where}: unknown kind \"{name}\" is skipped.");
            return null;
        }
        var made = (T)Activator.CreateInstance(type)!;
        if (made is ICutsceneKind reader) reader.ReadFields(new ComponentFields(data, where, name, new DocumentContext(document)));
        return made;
    }
}
