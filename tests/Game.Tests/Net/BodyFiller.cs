/*
 * Fills an object graph by reflection so that a field lost or swapped on the wire shows up as a
 * different value. Fill walks the members of a type and asks ValueFor for each value; ValueFor
 * calls back into Fill, directly or through FillItems and NewFilled, for nested records. One
 * running counter feeds the whole walk, so values depend on the order in which members are
 * visited.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Tests.Net;

/// <summary>Gives every field a value of its own: negative signed numbers, unsigned ones with the high bit, 64-bit ones past 32 bits, two items per list.</summary>
internal sealed class BodyFiller
{
    private const int ItemsPerList = 2;
    private const int MaxDepth = 6;
    private int _next = 1;

    public void Fill(object target, int depth)
    {
        // Nested records raise the depth by one, so a type that contains itself stops here and its
        // deepest object keeps its defaults.
        if (depth > MaxDepth) return;
        for (var type = target.GetType(); type is not null && type != typeof(KaNetPacket) && type != typeof(object); type = type.BaseType)
        {
            // DeclaredOnly keeps an inherited member from being visited again at each level of the
            // base type walk.
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in type.GetFields(Declared).Where(f => f.IsPublic && !f.IsInitOnly))
                field.SetValue(target, ValueFor(field.FieldType, field.GetValue(target), depth));
            foreach (var property in type.GetProperties(Declared).Where(p => p.GetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0))
            {
                var held = property.GetValue(target);
                var value = ValueFor(property.PropertyType, held, depth);
                // A property without a setter still gets its contents, because ValueFor fills a
                // held list, array or record in place.
                if (property.SetMethod is { } set) set.Invoke(target, [value]);
            }
        }
    }

    /// <summary>The value to hold; a list, array or record already held is filled in place and handed back.</summary>
    private object? ValueFor(Type type, object? held, int depth)
    {
        int k = _next++;
        if (type.IsEnum) return held;
        if (type == typeof(bool)) return true;
        // The remainder keeps the result between -1 and -100, so it fits however far the counter
        // runs: k = 1 gives -2.
        if (type == typeof(sbyte)) return (sbyte)-(k % 100 + 1);
        if (type == typeof(byte)) return (byte)(0x80 | (k & 0x7f));
        if (type == typeof(short)) return (short)-(1000 + k);
        if (type == typeof(ushort)) return (ushort)(0x8000 + k);
        if (type == typeof(int)) return -(100_000 + k);
        if (type == typeof(uint)) return 0x8000_0000u + (uint)k;
        // Odd k gives a negative number and even k a positive one, both too large for 32 bits, so
        // a cut to an int would lose the 3 in the upper half.
        if (type == typeof(long)) return (k % 2 == 0 ? 1 : -1) * (0x3_0000_0000L + k);
        if (type == typeof(ulong)) return 0x8000_0000_0000_0000ul + (ulong)k;
        if (type == typeof(float)) return k + 0.5f;
        if (type == typeof(double)) return k + 0.25;
        if (type == typeof(string)) return $"t{k}";
        if (type == typeof(Vector3)) return new Vector3(k, -k, k + 0.5f);
        // An array that already has items keeps its length, which matters for fixed slots on the
        // wire.
        if (type == typeof(int[])) return held is int[] { Length: > 0 } ints ? Numbered(ints) : Numbered(new int[ItemsPerList]);
        if (type.IsArray && typeof(RuNetBase).IsAssignableFrom(type.GetElementType()))
            return FillItems(held is Array { Length: > 0 } items ? items : Array.CreateInstance(type.GetElementType()!, ItemsPerList), depth);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && held is IList list)
        {
            var item = type.GetGenericArguments()[0];
            for (int i = 0; i < ItemsPerList; i++) list.Add(item == typeof(Vector3) ? new Vector3(k, i, -k) : NewFilled(item, depth));
            return list;
        }
        if (typeof(RuNetBase).IsAssignableFrom(type) && !type.IsAbstract)
        {
            var record = held ?? Activator.CreateInstance(type)!;
            Fill(record, depth + 1);
            return record;
        }
        return held;
    }

    private int[] Numbered(int[] ints)
    {
        for (int i = 0; i < ints.Length; i++) ints[i] = -(200_000 + _next++);
        return ints;
    }

    private Array FillItems(Array items, int depth)
    {
        for (int i = 0; i < items.Length; i++)
        {
            var item = items.GetValue(i) ?? Activator.CreateInstance(items.GetType().GetElementType()!)!;
            Fill(item, depth + 1);
            // A null slot has just been given a new object, which must be stored back into the
            // array.
            items.SetValue(item, i);
        }
        return items;
    }

    private object NewFilled(Type type, int depth)
    {
        var item = Activator.CreateInstance(type)!;
        Fill(item, depth + 1);
        return item;
    }
}
