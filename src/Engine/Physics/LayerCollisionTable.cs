namespace Engine.Physics;

/// <summary>Which pairs of layers meet in trigger contacts: one bit row per layer, every pair meeting at first.</summary>
public sealed class LayerCollisionTable
{
    private readonly int[] _collidesWith = new int[Layers.Count];

    public LayerCollisionTable()
    {
        Array.Fill(_collidesWith, -1);
    }

    public void Ignore(int a, int b, bool ignore = true) => Set(_collidesWith, a, b, ignore);

    public bool IsIgnored(int a, int b) => IsIgnored(_collidesWith, a, b);

    /// <summary>Lets <paramref name="layer"/> meet only the given layers (and no more of any other).</summary>
    public void MeetOnly(int layer, params int[] others)
    {
        for (int other = 0; other < Layers.Count; other++) Ignore(layer, other, Array.IndexOf(others, other) < 0);
    }

    internal void CopyTo(int[] rows) => _collidesWith.CopyTo(rows, 0);

    internal static void Set(int[] rows, int a, int b, bool ignore)
    {
        if (a is < 0 or >= Layers.Count || b is < 0 or >= Layers.Count) { EngineLog.Error($"Layer pair {a}/{b} is outside 0-31."); return; }
        if (ignore) { rows[a] &= ~(1 << b); rows[b] &= ~(1 << a); }
        else { rows[a] |= 1 << b; rows[b] |= 1 << a; }
    }

    internal static bool IsIgnored(int[] rows, int a, int b) =>
        a is >= 0 and < Layers.Count && b is >= 0 and < Layers.Count && (rows[a] & (1 << b)) == 0;
}
