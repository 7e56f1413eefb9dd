using System.Collections;
using System.Reflection;
using Game.Framework.Config;

namespace Game.Tests.Config.Links;

/// <summary>
/// Finds named members in the cell records a row holds, however deep in lists and maps they sit, so that a new table
/// whose cells hold item records is checked without a line here.
/// </summary>
public static class RowRecords
{
    private const int MaxDepth = 5;

    /// <summary>Each value of a record member with one of the names, with the row member it came from.</summary>
    public static IEnumerable<(string Member, T Value)> Find<T>(KaCfgTab row, params string[] names)
    {
        foreach (var member in Members(row.GetType()))
            foreach (var value in Walk<T>(member.Read(row), names, 0))
                yield return (member.Name, value);
    }

    private static IEnumerable<T> Walk<T>(object? value, string[] names, int depth)
    {
        if (value is null or string || depth > MaxDepth) yield break;
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                foreach (var found in Walk<T>(item, names, depth + 1)) yield return found;
            yield break;
        }
        var type = value.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
        {
            foreach (var found in Walk<T>(type.GetProperty("Value")!.GetValue(value), names, depth + 1)) yield return found;
            yield break;
        }
        if (type.IsPrimitive || type.IsEnum || type.Namespace?.StartsWith("Game", StringComparison.Ordinal) != true) yield break;
        foreach (var member in Members(type))
        {
            var memberValue = member.Read(value);
            if (memberValue is T found && names.Contains(member.Name)) yield return found;
            else foreach (var inner in Walk<T>(memberValue, names, depth + 1)) yield return inner;
        }
    }

    private static IEnumerable<Member> Members(Type type)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (property.GetIndexParameters().Length == 0 && property.GetMethod is not null)
                yield return new Member(property.Name, property.GetValue);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            yield return new Member(field.Name, field.GetValue);
    }

    private sealed record Member(string Name, Func<object, object?> Read);
}
