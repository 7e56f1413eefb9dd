using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A light probe: third-order spherical harmonics, nine coefficients for each of red, green and blue.
/// <see cref="Evaluate"/> gives the diffuse light arriving on a surface facing a direction.
/// </summary>
public struct SphericalHarmonicsL2 : IEquatable<SphericalHarmonicsL2>
{
    public const int Coefficients = 9;

    private const float Y0 = 0.282095f, Y1 = 0.488603f, Y2a = 1.092548f, Y2b = 0.315392f, Y2c = 0.546274f;
    // Cosine-lobe convolution per band, so a directional light evaluates to about its colour facing it.
    private const float Band0 = MathF.PI, Band1 = 2f * MathF.PI / 3f, Band2 = MathF.PI / 4f;

    private Coefficients27 _c;

    [System.Runtime.CompilerServices.InlineArray(27)]
    private struct Coefficients27 { private float _first; }

    /// <summary>Coefficient <paramref name="coefficient"/> (0-8) of channel <paramref name="channel"/> (0 red, 1 green, 2 blue).</summary>
    public float this[int channel, int coefficient]
    {
        readonly get => _c[Index(channel, coefficient)];
        set => _c[Index(channel, coefficient)] = value;
    }

    private static int Index(int channel, int coefficient)
    {
        if ((uint)channel > 2 || (uint)coefficient >= Coefficients) throw new ArgumentOutOfRangeException(nameof(coefficient), $"Probe coefficient [{channel}, {coefficient}] is outside [0-2, 0-8].");
        return channel * Coefficients + coefficient;
    }

    public void Clear() => _c = default;

    /// <summary>Light of one colour from every direction.</summary>
    public void AddAmbientLight(Color color)
    {
        _c[0] += color.R / Y0;
        _c[Coefficients] += color.G / Y0;
        _c[2 * Coefficients] += color.B / Y0;
    }

    /// <summary>Light arriving from <paramref name="direction"/> (pointing towards the light).</summary>
    public void AddDirectionalLight(Vector3 direction, Color color, float intensity)
    {
        if (direction.LengthSquared() < 1e-12f) return;
        Span<float> basis = stackalloc float[Coefficients];
        Basis(Vector3.Normalize(direction), basis);
        Span<float> band = [Band0, Band1, Band1, Band1, Band2, Band2, Band2, Band2, Band2];
        for (int i = 0; i < Coefficients; i++)
        {
            float w = basis[i] * band[i] * intensity;
            _c[i] += color.R * w;
            _c[Coefficients + i] += color.G * w;
            _c[2 * Coefficients + i] += color.B * w;
        }
    }

    public readonly Color Evaluate(Vector3 normal)
    {
        Span<float> basis = stackalloc float[Coefficients];
        Basis(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY, basis);
        float r = 0f, g = 0f, b = 0f;
        for (int i = 0; i < Coefficients; i++)
        {
            r += _c[i] * basis[i];
            g += _c[Coefficients + i] * basis[i];
            b += _c[2 * Coefficients + i] * basis[i];
        }
        return new Color(MathF.Max(0f, r), MathF.Max(0f, g), MathF.Max(0f, b));
    }

    /// <summary>The real spherical-harmonic basis, in the order the coefficients use.</summary>
    public static void Basis(Vector3 n, Span<float> into)
    {
        into[0] = Y0;
        into[1] = Y1 * n.Y;
        into[2] = Y1 * n.Z;
        into[3] = Y1 * n.X;
        into[4] = Y2a * n.X * n.Y;
        into[5] = Y2a * n.Y * n.Z;
        into[6] = Y2b * (3f * n.Z * n.Z - 1f);
        into[7] = Y2a * n.X * n.Z;
        into[8] = Y2c * (n.X * n.X - n.Y * n.Y);
    }

    public static SphericalHarmonicsL2 operator *(SphericalHarmonicsL2 sh, float factor)
    {
        for (int i = 0; i < 27; i++) sh._c[i] *= factor;
        return sh;
    }

    public static SphericalHarmonicsL2 operator +(SphericalHarmonicsL2 a, SphericalHarmonicsL2 b)
    {
        for (int i = 0; i < 27; i++) a._c[i] += b._c[i];
        return a;
    }

    public readonly bool Equals(SphericalHarmonicsL2 other)
    {
        for (int i = 0; i < 27; i++) if (_c[i] != other._c[i]) return false;
        return true;
    }

    public override readonly bool Equals(object? obj) => obj is SphericalHarmonicsL2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(_c[0], _c[Coefficients], _c[2 * Coefficients]);
    public static bool operator ==(SphericalHarmonicsL2 a, SphericalHarmonicsL2 b) => a.Equals(b);
    public static bool operator !=(SphericalHarmonicsL2 a, SphericalHarmonicsL2 b) => !a.Equals(b);
}
