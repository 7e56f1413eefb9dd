namespace Game.Framework.Net.Records;

/// <summary>Base of the records that messages nest. A record has a fixed wire size and carries no frame, type or count.</summary>
public abstract class RuNetBase
{
    public virtual void WriteByte(KaByteBuffer buffer) { }

    public virtual void ReadByte(KaByteBuffer buffer) { }

    public virtual void ProcessMsg() { }

    /// <summary>Reads exactly <paramref name="count"/> records, each new.</summary>
    public static T[] ReadArray<T>(KaByteBuffer buffer, int count) where T : RuNetBase, new()
    {
        var items = new T[count];
        for (int i = 0; i < count; i++)
        {
            var item = new T();
            item.ReadByte(buffer);
            items[i] = item;
        }
        return items;
    }

    /// <summary>Writes exactly <paramref name="count"/> slots; an empty or missing slot goes out as an empty record.</summary>
    public static void WriteArray<T>(KaByteBuffer buffer, T?[] items, int count) where T : RuNetBase, new()
    {
        for (int i = 0; i < count; i++) WriteRecord(buffer, i < items.Length ? items[i] : null);
    }

    /// <summary>Writes one record; an absent one goes out as an empty record.</summary>
    public static void WriteRecord<T>(KaByteBuffer buffer, T? item) where T : RuNetBase, new() =>
        (item ?? EmptyRecord<T>.Instance).WriteByte(buffer);

    /// <summary>An int32 count then that many records; a count the body cannot hold is refused before allocating.</summary>
    public static T[] ReadList<T>(KaByteBuffer buffer, int recordSize) where T : RuNetBase, new() =>
        ReadArray<T>(buffer, buffer.ReadListCount(recordSize));

    public static void WriteList<T>(KaByteBuffer buffer, T?[] items) where T : RuNetBase, new()
    {
        buffer.WriteInt(items.Length);
        WriteArray(buffer, items, items.Length);
    }

    public static int[] ReadInts(KaByteBuffer buffer, int count)
    {
        var values = new int[count];
        for (int i = 0; i < count; i++) values[i] = buffer.ReadInt();
        return values;
    }

    /// <summary>Writes exactly <paramref name="count"/> values; missing ones go out as 0.</summary>
    public static void WriteInts(KaByteBuffer buffer, int[] values, int count)
    {
        for (int i = 0; i < count; i++) buffer.WriteInt(i < values.Length ? values[i] : 0);
    }

    private static class EmptyRecord<T> where T : RuNetBase, new()
    {
        public static readonly T Instance = new();
    }
}
