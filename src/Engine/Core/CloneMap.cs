/*
 * Rewires component copies after instantiate has made them, while a shallow copy still shares its
 * references and collections with the original. Add records each original with its copy;
 * Component.OnCloned then calls RemapFields on a copy, which walks its reference fields and lets
 * RemapValue pick each replacement. The pairs must be recorded first, because a reference that is
 * not found is taken to point outside the copied tree and is kept.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Maps originals to copies during instantiate, and remaps a component's fields so that references
/// into the copied tree point at the copies while references outside it are kept.
/// </summary>
public sealed class CloneMap
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>
    /// Keyed by identity, so an Equals override on an engine object cannot make two originals share
    /// one copy.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => _map[original] = copy;

    /// <summary>
    /// Null fails the type test and comes back unchanged, as does a value with no recorded copy.
    /// </summary>
    public T Remap<T>(T value) where T : class =>
        value is EngineObject e && _map.TryGetValue(e, out var copy) ? (T)(object)copy : value;

    /// <summary>Copies collections (so the clone owns its own) and remaps engine-object references in fields and collections.</summary>
    public void RemapFields(object component)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null) continue;
            var replaced = RemapValue(value);
            if (!ReferenceEquals(replaced, value)) field.SetValue(component, replaced);
        }
    }

    private object RemapValue(object value)
    {
        switch (value)
        {
            case EngineObject e:
                return _map.TryGetValue(e, out var copy) ? copy : e;
            case Array array:
            {
                var copyArray = (Array)array.Clone();
                // The clone already holds the same elements, so only arrays with an engine element
                // type need the walk; null slots stay null.
                if (IsEngineElement(array.GetType().GetElementType()))
                    for (int i = 0; i < copyArray.Length; i++)
                        if (copyArray.GetValue(i) is { } item) copyArray.SetValue(RemapValue(item), i);
                return copyArray;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copyList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copyList.Add(item is EngineObject ? RemapValue(item) : item);
                return copyList;
            }
            case IDictionary dict when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(Dictionary<,>):
            {
                var copyDict = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry entry in dict)
                    copyDict[entry.Key] = entry.Value is EngineObject ? RemapValue(entry.Value) : entry.Value;
                return copyDict;
            }
            default:
                return value;
        }
    }

    private static bool IsEngineElement(Type? type) => type is not null && typeof(EngineObject).IsAssignableFrom(type);

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Stops below the engine's base types, so the owner and transform kept by Component are
        // not touched. Reflection does not return a base class's private fields for a derived
        // type, hence one DeclaredOnly look per level. Value types, strings and delegates keep
        // what the shallow copy gave them.
        for (var current = t; current is not null && current != typeof(Script) && current != typeof(Behaviour) && current != typeof(Component); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string) && !typeof(Delegate).IsAssignableFrom(field.FieldType))
                    fields.Add(field);
        return fields.ToArray();
    });
}
