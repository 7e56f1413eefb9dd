namespace Game.Framework.Utils;

/// <summary>A set of 32 flags, bit n being flag n; converts to and from the int layer masks.</summary>
public struct KaMask32(int mask)
{
    private int _mask = mask;

    public void Open(int bit)
    {
        if (InRange(bit)) _mask |= 1 << bit;
    }

    public void Close(int bit)
    {
        if (InRange(bit)) _mask &= ~(1 << bit);
    }

    public void Reverse(int bit)
    {
        if (InRange(bit)) _mask ^= 1 << bit;
    }

    /// <summary>1 when set, 0 when not, -1 (logged) for a bit outside 0 .. 31.</summary>
    public readonly int Test(int bit) => InRange(bit) ? (_mask >> bit) & 1 : -1;

    private static bool InRange(int bit)
    {
        if (bit is >= 0 and <= 31) return true;
        KaDebug.LogError("The bit {0} is out of range [0, 31]", bit);
        return false;
    }

    public static implicit operator int(KaMask32 mask) => mask._mask;
    public static implicit operator KaMask32(int mask) => new(mask);
}
