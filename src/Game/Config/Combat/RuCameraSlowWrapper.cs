namespace Game.Config;

/// <summary>Slow motion of an active skill in a local battle: a chance (0 to 1) and the slow-motion clips.</summary>
public sealed class RuCameraSlowWrapper(float chance, IReadOnlyList<int> slowMotionIds)
{
    public float Chance { get; set; } = chance;
    public IReadOnlyList<int> SlowMotionIds { get; set; } = slowMotionIds;

    /// <summary>'chance_id_id…'; an empty cell gives chance 0 and no ids.</summary>
    public static RuCameraSlowWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        var ids = new List<int>(Math.Max(parts.Count - 1, 0));
        for (int i = 1; i < parts.Count; i++) ids.Add(parts.Int(i));
        return new RuCameraSlowWrapper(parts.Count > 0 ? parts.Float(0) : 0f, ids);
    }
}
