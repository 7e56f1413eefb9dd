using System.Collections;
using System.Numerics;
using System.Reflection;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Tests.Features.Hostile;

/// <summary>
/// Fills a message's fields, and those of its records, with the values of one hostile case: numbers of every width
/// cut from the case's number, texts with colour marks, lists of the case's length. Counts beside a list take the
/// list's length, so the body decodes; a count that the case makes larger than its list is refused by the reader.
/// </summary>
public sealed class HostileFill(HostileCase kind)
{
    private long _running = 1000;

    /// <summary>The length lists take; a body that would not fit one frame is filled again with shorter lists.</summary>
    public int ListLength { get; set; } = kind.ListLength;

    public void Fill(object target) => Fill(target, 0);

    private void Fill(object target, int depth)
    {
        if (depth > 4) return;
        var type = target.GetType();
        var members = Members(type);
        foreach (var member in members)
        {
            var value = ValueFor(member.Type, depth);
            if (value is not null) member.Set(target, value);
        }
        // Counts that describe a list of the same owner follow the list, so that the reader takes them as written.
        int length = ListLength;
        foreach (var member in members)
            if (IsCount(member) && members.Any(m => m.Type.IsArray || IsList(m.Type)))
                member.Set(target, Convert.ChangeType(Math.Min(length, MaxOf(member.Type)), Nullable.GetUnderlyingType(member.Type) ?? member.Type));
    }

    private static bool IsCount(Member member) =>
        member.Type.IsPrimitive && member.Type != typeof(bool) && member.Type != typeof(float) && member.Type != typeof(double)
        && (member.Name.Contains("Count", StringComparison.OrdinalIgnoreCase) || member.Name.EndsWith("Len", StringComparison.OrdinalIgnoreCase)
            || member.Name.EndsWith("Num", StringComparison.OrdinalIgnoreCase) || member.Name.EndsWith("Length", StringComparison.OrdinalIgnoreCase)
            || member.Name.EndsWith("Size", StringComparison.OrdinalIgnoreCase));

    private static long MaxOf(Type type) => type == typeof(byte) ? byte.MaxValue : type == typeof(sbyte) ? sbyte.MaxValue
        : type == typeof(short) ? short.MaxValue : type == typeof(ushort) ? ushort.MaxValue : int.MaxValue;

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private long Number() => kind.Distinct ? _running++ : kind.Number;

    private object? ValueFor(Type type, int depth)
    {
        if (type == typeof(string)) return HostileCase.Evil;
        if (type.IsEnum) return Enum.ToObject(type, Narrow(Enum.GetUnderlyingType(type), Number()));
        if (type.IsPrimitive) return Narrow(type, Number());
        if (type == typeof(Vector3)) return new Vector3(kind.Real);
        if (type.IsArray && type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, ListLength);
            for (int i = 0; i < array.Length; i++) array.SetValue(Item(element, depth), i);
            return array;
        }
        if (IsList(type))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            for (int i = 0; i < ListLength; i++) list.Add(Item(type.GetGenericArguments()[0], depth));
            return list;
        }
        if (typeof(RuNetBase).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } make)
        {
            var record = make.Invoke(null);
            Fill(record, depth + 1);
            return record;
        }
        return null;
    }

    private object? Item(Type element, int depth) => element == typeof(byte) ? (byte)0x41 : ValueFor(element, depth + 1);

    private object Narrow(Type type, long value)
    {
        if (type == typeof(float)) return kind.Distinct ? value : kind.Real;
        if (type == typeof(double)) return kind.Distinct ? value : (double)kind.Real;
        if (type == typeof(bool)) return value != 0;
        return unchecked(type == typeof(long) ? value
            : type == typeof(ulong) ? (ulong)value
            : type == typeof(int) ? (int)Math.Clamp(value, int.MinValue, int.MaxValue)
            : type == typeof(uint) ? (uint)value
            : type == typeof(short) ? (short)Math.Clamp(value, short.MinValue, short.MaxValue)
            : type == typeof(ushort) ? (ushort)value
            : type == typeof(sbyte) ? (sbyte)Math.Clamp(value, sbyte.MinValue, sbyte.MaxValue)
            : type == typeof(byte) ? (byte)value
            : type == typeof(char) ? (object)(char)value
            : value);
    }

    private sealed record Member(string Name, Type Type, Action<object, object> Set);

    private static readonly Dictionary<Type, Member[]> Cache = new();

    // The wire fields a message or record declares, not those of the packet machinery.
    private static Member[] Members(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var cached)) return cached;
            var members = new List<Member>();
            for (var t = type; t is not null && t != typeof(KaNetPacket) && t != typeof(RuNetBase) && t != typeof(object); t = t.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
                foreach (var p in t.GetProperties(Declared))
                    if (p.CanWrite && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && p.Name != nameof(KaNetReply.ResultCode))
                        members.Add(new Member(p.Name, p.PropertyType, p.SetValue));
                foreach (var f in t.GetFields(Declared))
                    if (!f.IsInitOnly && f.Name != nameof(KaNetReply.ResultCode)) members.Add(new Member(f.Name, f.FieldType, f.SetValue));
            }
            return Cache[type] = [.. members];
        }
    }
}
