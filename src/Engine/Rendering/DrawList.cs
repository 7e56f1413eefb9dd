using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// What one camera draws this frame, sorted: opaque queues front to back (grouped by material), then blended
/// queues back to front. The buffers are reused frame after frame.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = new();
    private QuadVertex[] _vertices = new QuadVertex[1024];
    private readonly List<LightData> _lights = new();

    public int Count => _items.Count;
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);
    public ReadOnlySpan<LightData> Lights => CollectionsMarshal.AsSpan(_lights);
    public int VertexCount { get; private set; }
    public ReadOnlySpan<QuadVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public void Clear()
    {
        _items.Clear();
        _lights.Clear();
        VertexCount = 0;
    }

    internal void AddLight(in LightData light) => _lights.Add(light);

    public void Add(in DrawItem item) => _items.Add(item);

    /// <summary>Reserves room for <paramref name="count"/> quad vertices and returns where they start.</summary>
    public Span<QuadVertex> ReserveVertices(int count, out int start)
    {
        if (VertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(VertexCount + count, _vertices.Length * 2));
        start = VertexCount;
        VertexCount += count;
        return _vertices.AsSpan(start, count);
    }

    /// <summary>
    /// Swaps every draw's material for a copy with the replacement shader (kept beside the source material in
    /// <paramref name="copies"/>, which holds them no longer than their sources, and refreshed each frame), dropping
    /// the draws whose material has no value for a non-empty tag.
    /// </summary>
    internal void ApplyReplacement(string shader, string tag, System.Runtime.CompilerServices.ConditionalWeakTable<Material, Material> copies)
    {
        int kept = 0;
        var items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (tag.Length > 0 && item.Material.GetTag(tag).Length == 0) continue;
            if (!copies.TryGetValue(item.Material, out var copy))
            {
                copy = new Material(item.Material);
                copies.AddOrUpdate(item.Material, copy);
            }
            copy.Shader = shader;
            copy.Color = item.Material.Color;
            copy.MainTexture = item.Material.MainTexture;
            item.Material = copy;
            items[kept++] = item;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    private UInt128[] _keys = new UInt128[256];
    private DrawItem[] _sorted = new DrawItem[256];

    /// <summary>
    /// Sorts small keys rather than the draws themselves, which are large, then lays the draws out in that order.
    /// Equal keys keep the order they were collected in.
    /// </summary>
    internal void Sort()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        int count = items.Length;
        if (_keys.Length < count)
        {
            _keys = new UInt128[Math.Max(count, _keys.Length * 2)];
            _sorted = new DrawItem[_keys.Length];
        }
        var keys = _keys.AsSpan(0, count);
        for (int i = 0; i < count; i++) keys[i] = SortKey(items[i], i);
        keys.Sort();
        for (int i = 0; i < count; i++) _sorted[i] = items[(int)(uint)keys[i]];
        _sorted.AsSpan(0, count).CopyTo(items);
        // The scratch copy must not keep materials and meshes alive after their draws are gone.
        Array.Clear(_sorted, 0, count);
    }

    /// <summary>
    /// The draw's place as one number, so the sort compares integers instead of calling a comparison per pair:
    /// queue, then for opaque queues material and depth front to back, for blended ones depth back to front, then
    /// the order of collection.
    /// </summary>
    private static UInt128 SortKey(in DrawItem item, int index)
    {
        bool blended = item.Queue >= RenderQueue.FirstBlended;
        uint material = blended ? 0u : (uint)(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(item.Material) ^ int.MinValue);
        uint depth = blended ? ~DepthOrder(item.Depth) : DepthOrder(item.Depth);
        ulong high = (ulong)(uint)(item.Queue ^ int.MinValue) << 32 | material;
        ulong low = (ulong)depth << 32 | (uint)index;
        return new UInt128(high, low);
    }

    // Ordered as float comparison orders them: no depth is a depth below all others, and both zeros are one.
    private static uint DepthOrder(float depth)
    {
        if (float.IsNaN(depth)) return 0u;
        if (depth == 0f) depth = 0f;
        uint bits = BitConverter.SingleToUInt32Bits(depth);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }
}
