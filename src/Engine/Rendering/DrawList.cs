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

    // A cached delegate: sorting through a comparer object would allocate one every frame.
    private static readonly Comparison<DrawItem> Order = default(DrawOrder).Compare;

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

    internal void Sort() => CollectionsMarshal.AsSpan(_items).Sort(Order);

    private readonly struct DrawOrder : IComparer<DrawItem>
    {
        public int Compare(DrawItem a, DrawItem b)
        {
            if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
            if (a.Queue >= RenderQueue.FirstBlended) return b.Depth.CompareTo(a.Depth);
            int byMaterial = Identity(a.Material).CompareTo(Identity(b.Material));
            return byMaterial != 0 ? byMaterial : a.Depth.CompareTo(b.Depth);
        }

        private static int Identity(Material m) => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(m);
    }
}
