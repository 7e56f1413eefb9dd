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

    /// <summary>The draw at <paramref name="position"/> in drawing order (the order of collection until sorted).</summary>
    public ref readonly DrawItem this[int position]
    {
        get
        {
            var items = CollectionsMarshal.AsSpan(_items);
            return ref items[_sorted is null ? position : _sorted.Indices[position]];
        }
    }

    public ReadOnlySpan<LightData> Lights => CollectionsMarshal.AsSpan(_lights);
    public int VertexCount { get; private set; }
    public ReadOnlySpan<QuadVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public void Clear()
    {
        _items.Clear();
        _sorted = null;
        _lights.Clear();
        VertexCount = 0;
    }

    internal void AddLight(in LightData light) => _lights.Add(light);

    public void Add(in DrawItem item)
    {
        _items.Add(item);
        _sorted = null;
    }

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
        _sorted = null;
    }

    private UInt128[] _keys = new UInt128[256];
    private UInt128[] _newKeys = new UInt128[64];
    // The camera order of the last sort, read by the indexer until the list is cleared or grown.
    private DrawOrder? _sorted;

    /// <summary>
    /// Sorts small keys rather than the draws themselves, which are large, and leaves the draws where they were
    /// collected: the indexer reads them in the sorted order. Equal keys keep the order they were collected in. The
    /// keys start in the order of <paramref name="last"/> (last pass's, for the same camera), each draw where its
    /// renderer's draws were collected now, where a few moves finish them; far from it, they are sorted whole. Draws
    /// new since are sorted apart and merged in, as each would otherwise be moved from the end to its place.
    /// </summary>
    internal void Sort(DrawOrder last)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        int count = items.Length;
        if (_keys.Length < count) _keys = new UInt128[Math.Max(count, _keys.Length * 2)];
        var keys = _keys.AsSpan(0, count);
        int at = 0;
        var placed = PlacedMarks(last, count, out int mark);
        var nowIndexOf = last.NowIndicesOfLast;
        var lastOrder = last.Indices.AsSpan(0, nowIndexOf.Length);
        for (int j = 0; j < lastOrder.Length; j++)
        {
            int i = nowIndexOf[lastOrder[j]];
            if ((uint)i >= (uint)count || placed[i] == mark) continue;
            placed[i] = mark;
            keys[at++] = SortKey(items[i], i);
        }
        int known = at;
        for (int i = 0; i < count; i++)
            if (placed[i] != mark) keys[at++] = SortKey(items[i], i);
        if (InsertionSort(keys[..known], MovesBeforeWholeSort * count)) MergeNew(keys, known);
        else keys.Sort();

        last.StopNoting();
        if (last.Indices.Length < count) last.Indices = new int[_keys.Length];
        last.Count = count;
        for (int i = 0; i < count; i++) last.Indices[i] = (int)(uint)keys[i];
        _sorted = last;
    }

    /// <summary>Marks of the draws placed from last order, told apart from older marks by the sort's own number.</summary>
    private static Span<int> PlacedMarks(DrawOrder order, int count, out int mark)
    {
        if (order.Placed.Length < count) order.Placed = new int[Math.Max(count, order.Placed.Length * 2)];
        mark = ++order.Sorts;
        return order.Placed.AsSpan(0, count);
    }

    private const int MovesBeforeWholeSort = 4;

    /// <summary>Sorts the keys from <paramref name="known"/> on and merges them into the sorted ones before it.</summary>
    private void MergeNew(Span<UInt128> keys, int known)
    {
        int fresh = keys.Length - known;
        if (fresh == 0) return;
        if (_newKeys.Length < fresh) _newKeys = new UInt128[Math.Max(fresh, _newKeys.Length * 2)];
        var added = _newKeys.AsSpan(0, fresh);
        keys[known..].CopyTo(added);
        added.Sort();
        // From the back, so the known keys move only once and no key is overwritten before it is placed; every
        // key is distinct (it holds its draw's index), so the merge gives what a whole sort would.
        int i = known - 1, j = fresh - 1;
        for (int k = keys.Length - 1; j >= 0; k--)
            keys[k] = i >= 0 && keys[i] > added[j] ? keys[i--] : added[j--];
    }

    /// <summary>Sorts keys that are nearly in order; gives up, with the keys still all there, after <paramref name="moves"/> shifts.</summary>
    private static bool InsertionSort(Span<UInt128> keys, int moves)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            int j = i - 1;
            if (keys[j] <= key) continue;
            do
            {
                keys[j + 1] = keys[j];
                j--;
            } while (j >= 0 && keys[j] > key && --moves > 0);
            keys[j + 1] = key;
            if (moves <= 0) return false;
        }
        return true;
    }

    /// <summary>
    /// The draw's place as one number, so the sort compares integers instead of calling a comparison per pair:
    /// queue, then for opaque queues material and depth front to back, for blended ones depth back to front, then
    /// the order of collection.
    /// </summary>
    private static UInt128 SortKey(in DrawItem item, int index)
    {
        bool blended = item.Queue >= RenderQueue.FirstBlended;
        uint material = blended ? 0u : (uint)(item.Material.MadeOrder ^ int.MinValue);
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
