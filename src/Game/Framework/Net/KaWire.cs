using System.Globalization;

namespace Game.Framework.Net;

/// <summary>
/// Walks the one field list of a body, reading it from a buffer or writing it to one. Each field call takes the
/// value held and returns the value to hold: the same value when writing, the one read when reading. So
/// <c>X = wire.Int(X);</c> describes a field once for both directions. A narrowing call (an int field sent in fewer
/// bytes) hands back the untouched value when writing, so sending never changes the sender's fields.
/// </summary>
public readonly struct KaWire
{
    private readonly KaByteBuffer _buffer;
    private readonly Mode _mode;
    private readonly List<string>? _trace;

    private enum Mode : byte { Read, Write, Measure }

    private KaWire(KaByteBuffer buffer, Mode mode, List<string>? trace = null)
    {
        _buffer = buffer;
        _mode = mode;
        _trace = trace;
    }

    public static KaWire Reader(KaByteBuffer buffer) => new(buffer, Mode.Read);

    public static KaWire Writer(KaByteBuffer buffer) => new(buffer, Mode.Write);

    /// <summary>Writes like <see cref="Writer"/> but refuses any part whose length depends on the values: a record's size must be fixed.</summary>
    internal static KaWire Measurer(KaByteBuffer buffer) => new(buffer, Mode.Measure);

    /// <summary>
    /// Writes like <see cref="Writer"/> and names each call of this body in <paramref name="layout"/>, with the value a field call wrote,, a nested record
    /// or list by its item type alone: the body's layout, readable.
    /// </summary>
    internal static KaWire Tracer(KaByteBuffer buffer, List<string> layout) => new(buffer, Mode.Write, layout);

    public bool IsReading => _mode == Mode.Read;

    // The value written goes beside the call, so the layout can name the field it came from.
    private void Trace<T>(string call, T value)
    {
        if (_trace is null) return;
        _trace.Add(call + "=" + string.Format(CultureInfo.InvariantCulture, "{0}", value));
    }

    /// <summary>Nested bodies are written untraced: each record's layout is its own.</summary>
    private KaWire Nested => _trace is null ? this : new(_buffer, _mode);

    public bool Bool(bool value)
    {
        if (IsReading) return _buffer.ReadBool();
        Trace("Bool", value);
        _buffer.WriteBool(value);
        return value;
    }

    public byte Byte(byte value)
    {
        if (IsReading) return _buffer.ReadByte();
        Trace("Byte", value);
        _buffer.WriteByte(value);
        return value;
    }

    /// <summary>An int sent as its low 8 bits, read back unsigned.</summary>
    public int Byte(int value)
    {
        if (IsReading) return _buffer.ReadByte();
        Trace("Byte", value);
        _buffer.WriteByte((byte)value);
        return value;
    }

    public sbyte Sbyte(sbyte value)
    {
        if (IsReading) return _buffer.ReadSbyte();
        Trace("Sbyte", value);
        _buffer.WriteSbyte(value);
        return value;
    }

    /// <summary>An int sent as its low 8 bits, read back signed.</summary>
    public int Sbyte(int value)
    {
        if (IsReading) return _buffer.ReadSbyte();
        Trace("Sbyte", value);
        _buffer.WriteSbyte((sbyte)value);
        return value;
    }

    public short Short(short value)
    {
        if (IsReading) return _buffer.ReadShort();
        Trace("Short", value);
        _buffer.WriteShort(value);
        return value;
    }

    /// <summary>An int sent as its low 16 bits, read back signed.</summary>
    public int Short(int value)
    {
        if (IsReading) return _buffer.ReadShort();
        Trace("Short", value);
        _buffer.WriteShort((short)value);
        return value;
    }

    public int Int(int value)
    {
        if (IsReading) return _buffer.ReadInt();
        Trace("Int", value);
        _buffer.WriteInt(value);
        return value;
    }

    public long Long(long value)
    {
        if (IsReading) return _buffer.ReadLong();
        Trace("Long", value);
        _buffer.WriteLong(value);
        return value;
    }

    public float Float(float value)
    {
        if (IsReading) return _buffer.ReadFloat();
        Trace("Float", value);
        _buffer.WriteFloat(value);
        return value;
    }

    public double Double(double value)
    {
        if (IsReading) return _buffer.ReadDouble();
        Trace("Double", value);
        _buffer.WriteDouble(value);
        return value;
    }

    public Vector3 Vector3(Vector3 value)
    {
        if (IsReading) return _buffer.ReadVector3();
        Trace("Vector3", value);
        _buffer.WriteVector3(value);
        return value;
    }

    /// <summary>Fixed-width text of exactly <paramref name="width"/> bytes; a longer text is cut to whole characters.</summary>
    public string String(string? value, int width)
    {
        if (IsReading) return _buffer.ReadUTF(width);
        Trace($"String[{width}]", value ?? string.Empty);
        _buffer.WriteUTF(value, width);
        return value ?? string.Empty;
    }

    /// <summary>Raw bytes, exactly <paramref name="count"/> of them; missing ones are written as zeros.</summary>
    public byte[] Bytes(byte[] value, int count)
    {
        if (IsReading) return _buffer.ReadBytes(count);
        _trace?.Add($"Bytes[{count}]");
        int given = Math.Min(value.Length, count);
        _buffer.WriteBytes(value.AsSpan(0, given));
        Zeros(count - given);
        return value;
    }

    /// <summary>Bytes the body carries but nobody reads: skipped when reading, zeros when writing.</summary>
    public void Skip(int count)
    {
        if (IsReading) _buffer.Skip(count);
        else
        {
            _trace?.Add($"Skip[{count}]");
            Zeros(count);
        }
    }

    /// <summary>Starts an int32 length of what follows up to <see cref="EndLength"/>; a read length is not used.</summary>
    public int BeginLength()
    {
        _trace?.Add("Length");
        if (!IsReading) return _buffer.BeginLengthField();
        _buffer.ReadInt();
        return -1;
    }

    public void EndLength(int start)
    {
        if (!IsReading) _buffer.EndLengthField(start);
    }

    /// <summary>One nested record; an absent one is written as an empty record.</summary>
    public T Record<T>(T value) where T : RuNetBase?, new()
    {
        if (IsReading)
        {
            var read = RuNetBase.Create<T>();
            read!.Serialize(this);
            return read;
        }
        _trace?.Add($"Record<{typeof(T).Name}>");
        (value ?? EmptyRecord<T>.Instance)!.Serialize(Nested);
        return value;
    }

    /// <summary>Exactly <paramref name="count"/> records; missing or absent slots are written as empty records.</summary>
    public T[] Records<T>(T[] values, int count) where T : RuNetBase?, new()
    {
        if (IsReading)
        {
            var read = new T[count];
            for (int i = 0; i < count; i++) read[i] = Record<T>(default!);
            return read;
        }
        _trace?.Add($"Records<{typeof(T).Name}>[{count}]");
        var nested = Nested;
        for (int i = 0; i < count; i++) nested.Record(i < values.Length ? values[i] : default!);
        return values;
    }

    /// <summary>Exactly <paramref name="count"/> ints; missing ones are written as 0.</summary>
    public int[] Ints(int[] values, int count)
    {
        if (IsReading)
        {
            var read = new int[count];
            for (int i = 0; i < count; i++) read[i] = _buffer.ReadInt();
            return read;
        }
        _trace?.Add($"Ints[{count}]");
        for (int i = 0; i < count; i++) _buffer.WriteInt(i < values.Length ? values[i] : 0);
        return values;
    }

    /// <summary>An int32 count, then the records; a count that is negative or that the body cannot hold is refused before allocating.</summary>
    public T[] List<T>(T[] values) where T : RuNetBase?, new()
    {
        RefuseInRecord();
        if (IsReading) return Records(values, _buffer.ReadListCount(RuNetBase.SizeOf<T>()));
        _trace?.Add($"List<{typeof(T).Name}>");
        _buffer.WriteInt(values.Length);
        return Nested.Records(values, values.Length);
    }

    /// <summary>
    /// The records of a list whose count the body carried before them. Writing writes every item; reading reads none
    /// for a count below 1 and refuses, before allocating, a count the body cannot hold.
    /// </summary>
    public void List<T>(List<T> items, int count) where T : RuNetBase, new()
    {
        RefuseInRecord();
        if (!IsReading)
        {
            _trace?.Add($"List<{typeof(T).Name}>");
            var nested = Nested;
            foreach (var item in items) item.Serialize(nested);
            return;
        }
        if (count < 1) return;
        _buffer.EnsureListFits(count, RuNetBase.SizeOf<T>());
        items.Capacity = items.Count + count;
        for (int i = 0; i < count; i++) items.Add(Record<T>(null!));
    }

    /// <summary>Points of a path whose count the body carried before them, with the count rules of <see cref="List{T}(List{T}, int)"/>.</summary>
    public void Vector3List(List<Vector3> points, int count)
    {
        RefuseInRecord();
        if (!IsReading)
        {
            _trace?.Add("Vector3List");
            foreach (var point in points) _buffer.WriteVector3(point);
            return;
        }
        if (count < 1) return;
        _buffer.EnsureListFits(count, KaByteBuffer.Vector3Size);
        points.EnsureCapacity(points.Count + count);
        for (int i = 0; i < count; i++) points.Add(_buffer.ReadVector3());
    }

    /// <summary>
    /// A whole message nested in this body; reading makes it from its class: a logic-server request inside a gateway
    /// wrapper, otherwise a registered received message.
    /// </summary>
    public KaNetPacket? Message(KaNetPacket? message, short msgType)
    {
        if (IsReading)
            message = (KaNetRequests.Make(msgType) ?? KaNetMsgHandler.Handle(msgType))
                ?? throw new InvalidDataException($"Inner message type {msgType} is not registered.");
        _trace?.Add("Message");
        message?.Serialize(Nested);
        return message;
    }

    private void Zeros(int count)
    {
        if (count > 0) _buffer.WriteZeros(count);
    }

    private void RefuseInRecord()
    {
        if (_mode == Mode.Measure)
            throw new InvalidOperationException("A record holds a list, so it has no fixed size.");
    }

    private static class EmptyRecord<T> where T : RuNetBase?, new()
    {
        public static readonly T Instance = new();
    }
}
