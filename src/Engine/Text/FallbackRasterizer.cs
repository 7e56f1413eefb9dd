namespace Engine.Text;

/// <summary>
/// Several fonts as one: each code point comes from the first font that has it (a Latin face first, then a CJK one),
/// measured by the first font's metrics; kerning is asked of the font both characters come from.
/// </summary>
public sealed class FallbackRasterizer : IGlyphRasterizer
{
    private readonly IGlyphRasterizer[] _chain;
    private readonly Dictionary<int, int> _owner = new();

    public FallbackRasterizer(params IGlyphRasterizer[] chain)
    {
        if (chain.Length == 0) throw new ArgumentException("A fallback font needs at least one font.", nameof(chain));
        _chain = chain;
    }

    public FontMetrics GetMetrics(int pixelSize) => _chain[0].GetMetrics(pixelSize);

    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
    {
        for (int i = 0; i < _chain.Length; i++)
            if (_chain[i].TryRasterize(codepoint, pixelSize, out bitmap))
            {
                _owner[codepoint] = i;
                return true;
            }
        bitmap = null!;
        return false;
    }

    public bool TryMeasure(int codepoint, int pixelSize, out float advance)
    {
        for (int i = 0; i < _chain.Length; i++)
            if (_chain[i].TryMeasure(codepoint, pixelSize, out advance))
            {
                _owner[codepoint] = i;
                return true;
            }
        advance = 0f;
        return false;
    }

    public float GetKerning(int left, int right, int pixelSize)
    {
        int a = OwnerOf(left, pixelSize), b = OwnerOf(right, pixelSize);
        return a >= 0 && a == b ? _chain[a].GetKerning(left, right, pixelSize) : 0f;
    }

    // Asked of the chain when not yet known, so a pair kerns the same whether or not its characters were drawn before.
    private int OwnerOf(int codepoint, int pixelSize)
    {
        if (_owner.TryGetValue(codepoint, out int owner)) return owner;
        return TryMeasure(codepoint, pixelSize, out _) ? _owner[codepoint] : -1;
    }
}
