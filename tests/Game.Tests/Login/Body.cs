/*
 * Builds a message body through chained writes that append to one buffer in call order, so the
 * calls must follow the field order the reader expects.
 */
using Game.Framework.Net;

namespace Game.Tests.Login;

/// <summary>A message body written by hand, as a server writes it.</summary>
public sealed class Body
{
    private readonly KaByteBuffer _buffer = new(RuDefine.PackageMaxLen);

    /// <summary>
    /// The cast keeps the low eight bits, so 200 is written as -56.
    /// </summary>
    public Body I8(int value) { _buffer.WriteSbyte((sbyte)value); return this; }
    public Body I16(int value) { _buffer.WriteShort((short)value); return this; }
    public Body I32(int value) { _buffer.WriteInt(value); return this; }
    public Body I64(long value) { _buffer.WriteLong(value); return this; }
    public Body Text(string text, int width) { _buffer.WriteUTF(text, width); return this; }

    public byte[] ToArray() => _buffer.ReadableSpan.ToArray();
}
