using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>
/// Asks the processor to start reading an object that a pass reaches a few steps later. A crowd's frame walks
/// thousands of small objects once each, mostly from memory that the machine's other work shares: read ahead, the
/// waits overlap instead of adding up. Only a hint: an object the collector has moved since costs a wasted read,
/// never a wrong one.
/// </summary>
public static class CacheHint
{
    /// <summary>How many steps ahead a pass reads: far enough for a read from memory to land before its step.</summary>
    public const int Distance = 8;

    /// <summary>What a pass reads of a small object: its header and first fields.</summary>
    public const int ItemLines = 2;

    /// <summary>What a transform spans: its place in the tree, its pose and its world matrix.</summary>
    internal const int TransformLines = 4;

    private const int LineBytes = 64;

    /// <summary>The first <paramref name="lines"/> cache lines of the item at <paramref name="at"/>, if there is one.</summary>
    public static void Fetch<T>(ReadOnlySpan<T> items, int at, int lines) where T : class
    {
        if ((uint)at < (uint)items.Length) Fetch(items[at], lines);
    }

    /// <summary>As the span's, for a pass over a list.</summary>
    public static void Fetch<T>(List<T> items, int at, int lines) where T : class =>
        Fetch<T>(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items), at, lines);

    /// <summary>
    /// In a pass over <paramref name="items"/> at <paramref name="index"/>, walked by <paramref name="step"/> (1 or
    /// -1): the item <see cref="Distance"/> steps on, and the parts of the one half as far, whose own read has landed.
    /// </summary>
    public static void FetchAhead<T>(List<T> items, int index, int step = 1) where T : class, IFetchesParts
    {
        Fetch(items, index + step * Distance, ItemLines);
        int near = index + step * (Distance / 2);
        if ((uint)near < (uint)items.Count && items[near] is { } item) item.FetchParts();
    }

    /// <summary>
    /// In a pass over components at <paramref name="index"/>: the component <see cref="Distance"/> steps on, and
    /// the transform of the one half as far, whose own read has landed by now.
    /// </summary>
    internal static void FetchWithTransform<T>(ReadOnlySpan<T> items, int index, int lines) where T : Component
    {
        Fetch(items, index + Distance, lines);
        int near = index + Distance / 2;
        if ((uint)near < (uint)items.Length) Fetch(items[near]?.AttachedTransform, TransformLines);
    }

    /// <summary>The first <paramref name="lines"/> cache lines of <paramref name="item"/>, its header first.</summary>
    public static unsafe void Fetch(object? item, int lines)
    {
        if (!Sse.IsSupported || item is null) return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref item) - sizeof(nint);
        for (int line = 0; line < lines; line++) Sse.Prefetch0(start + line * LineBytes);
    }
}
