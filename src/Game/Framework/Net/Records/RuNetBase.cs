using System.Linq.Expressions;

namespace Game.Framework.Net.Records;

/// <summary>
/// Base of the records that messages nest. A record has a fixed wire size and carries no frame, type or count; its
/// <see cref="Serialize"/> is its one field list, and its size is measured from that list once per type.
/// </summary>
public abstract class RuNetBase
{
    /// <summary>The record's fields in wire order, read or written as <paramref name="wire"/> goes.</summary>
    public abstract void Serialize(KaWire wire);

    public void WriteByte(KaByteBuffer buffer) => Serialize(KaWire.Writer(buffer));

    public void ReadByte(KaByteBuffer buffer) => Serialize(KaWire.Reader(buffer));

    public virtual void ProcessMsg() { }

    /// <summary>The wire size of a <typeparamref name="T"/>, measured from its field list the first time it is asked.</summary>
    /// <exception cref="TypeInitializationException">The record's field list has no fixed size.</exception>
    public static int SizeOf<T>() where T : RuNetBase?, new() => FixedSize<T>.Value;

    /// <summary>A new, empty <typeparamref name="T"/>, made faster than a generic <c>new T()</c> through a cached constructor call.</summary>
    internal static T Create<T>() where T : RuNetBase?, new() => Factory<T>.Create();

    private static class Factory<T> where T : RuNetBase?, new()
    {
        public static readonly Func<T> Create = Expression.Lambda<Func<T>>(Expression.New(typeof(T))).Compile();
    }

    private static class FixedSize<T> where T : RuNetBase?, new()
    {
        public static readonly int Value = Measure(new T()!);
    }

    private static int Measure(RuNetBase record)
    {
        var scratch = new KaByteBuffer(RuDefine.PackageMaxLen);
        record.Serialize(KaWire.Measurer(scratch));
        return scratch.ReadableBytes;
    }
}
