using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Triangles of one widget or canvas graphic as last put on the screen, with what they were made from: while that
/// stands they are reused as they are. <see cref="Version"/> moves each time they are made again, and the draw list
/// remembers where it last drew them, so an unchanged run that stays in place is not taken in again either. Triangles
/// whose owner only slid since they were made are drawn where they were made plus <see cref="Offset"/>.
/// </summary>
internal sealed class UiEmission<TSource> where TSource : struct, IEquatable<TSource>
{
    private TSource _source;
    private bool _made;

    public List<UiVertex> Screen { get; } = [];

    public int Version { get; private set; }

    /// <summary>In screen pixels, how far from where they were made the triangles are drawn; zero once made again.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The draw list, frame and first vertex in its shared list (or a segment of its own) when last drawn, and the version and offset drawn.</summary>
    internal (UiDrawList? List, int Frame, int Start, int Version, Vector2 Offset) Drawn = (null, -1, -1, -1, Vector2.Zero);

    public bool Matches(in TSource source) => _made && _source.Equals(source);

    /// <summary>Whether the triangles were made at all, and from what.</summary>
    public bool IsMade => _made;

    public ref readonly TSource Source => ref _source;

    /// <summary>Empties the triangles to be made again from <paramref name="source"/>.</summary>
    public List<UiVertex> Remake(in TSource source)
    {
        _source = source;
        _made = true;
        Version++;
        Offset = Vector2.Zero;
        Screen.Clear();
        return Screen;
    }
}
