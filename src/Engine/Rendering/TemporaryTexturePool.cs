namespace Engine.Rendering;

/// <summary>
/// Render textures lent out for one frame's work (post-processing passes): returned ones are reused for the same
/// size and depth, and one still out when the frame ends is reported once.
/// </summary>
public sealed class TemporaryTexturePool
{
    private readonly List<RenderTexture> _free = new();
    private readonly List<RenderTexture> _lent = new();
    private readonly HashSet<RenderTexture> _reported = new(ReferenceEqualityComparer.Instance);

    public int LentCount => _lent.Count;

    public RenderTexture Get(int width, int height, int depth = 0)
    {
        for (int i = 0; i < _free.Count; i++)
        {
            var t = _free[i];
            if (t.Width != width || t.Height != height || t.Depth != depth) continue;
            _free.RemoveAt(i);
            _lent.Add(t);
            return t;
        }
        var created = new RenderTexture(width, height, depth) { Name = $"Temporary {width}x{height}" };
        _lent.Add(created);
        return created;
    }

    public void Release(RenderTexture texture)
    {
        if (!_lent.Remove(texture))
        {
            EngineLog.Warning($"{texture.Name} was not lent out by the temporary pool.");
            return;
        }
        _reported.Remove(texture);
        _free.Add(texture);
    }

    internal void CheckEndOfFrame()
    {
        foreach (var t in _lent)
            if (_reported.Add(t)) EngineLog.Warning($"{t.Name} was not returned within the frame.");
    }
}
