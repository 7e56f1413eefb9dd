using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Engine.Rendering;

namespace Engine.Diagnostics;

/// <summary>
/// The bytes a digest is taken of: whole numbers, texts, and floats rounded to a step first, so two machines whose
/// arithmetic differs in a last bit write the same value. Little-endian whatever the machine.
/// </summary>
internal sealed class DigestWriter : IDisposable
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly byte[] _buffer = new byte[64 * 1024];
    private int _used;

    public void Int(long value)
    {
        if (_used + sizeof(long) > _buffer.Length) Flush();
        BinaryPrimitives.WriteInt64LittleEndian(_buffer.AsSpan(_used), value);
        _used += sizeof(long);
    }

    public void Bool(bool value) => Int(value ? 1 : 0);

    public void Float(float value, float step) => Int(Rounded(value, step));

    public void Vector(Vector2 value, float step)
    {
        Float(value.X, step);
        Float(value.Y, step);
    }

    public void Vector(Vector3 value, float step)
    {
        Float(value.X, step);
        Float(value.Y, step);
        Float(value.Z, step);
    }

    public void Matrix(in Matrix4x4 m, float step)
    {
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++) Float(m[row, column], step);
    }

    /// <summary>A colour to a thousandth of each channel, finer than the 8 bits a screen shows.</summary>
    public void Color(Color color)
    {
        Float(color.R, ColorStep);
        Float(color.G, ColorStep);
        Float(color.B, ColorStep);
        Float(color.A, ColorStep);
    }

    public const float ColorStep = 1e-3f;

    public void Text(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Int(bytes.Length);
        Bytes(bytes);
    }

    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        Flush();
        _hash.AppendData(bytes);
    }

    /// <summary>The digest of everything written, as <paramref name="hexDigits"/> lower-case hex digits.</summary>
    public string Finish(int hexDigits)
    {
        Flush();
        return Convert.ToHexStringLower(_hash.GetHashAndReset())[..hexDigits];
    }

    /// <summary>The full digest of everything written.</summary>
    public byte[] Finish()
    {
        Flush();
        return _hash.GetHashAndReset();
    }

    public void Dispose() => _hash.Dispose();

    private void Flush()
    {
        _hash.AppendData(_buffer, 0, _used);
        _used = 0;
    }

    // A value too large to round stands for itself by its sign; not a number writes a value no float rounds to.
    private static long Rounded(float value, float step)
    {
        if (float.IsNaN(value)) return long.MinValue;
        double steps = Math.Round(value / (double)step, MidpointRounding.ToEven);
        return steps >= Limit ? long.MaxValue : steps <= -Limit ? long.MinValue + 1 : (long)steps;
    }

    private const double Limit = 9e18;
}
