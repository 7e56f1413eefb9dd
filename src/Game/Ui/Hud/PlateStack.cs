using Engine.Ui;

namespace Game.Ui.Hud;

/// <summary>
/// Stacks plates that would cross on the screen: fed in the order of their bottoms, the lowest keeps its place and each
/// one crossing a plate placed below it rises over it. A plate that rises past the window's top is out of sight, so it
/// stops there and nothing stacks on it: a crowd in one column costs each plate the few plates the window holds, not
/// the whole crowd piled above the window. What is held (the hero's own plate and figure) stays where it stands, and
/// every plate crossing it rises over it.
/// </summary>
public sealed class PlateStack
{
    private const float Gap = 2f;

    // The plates placed so far, in the order of their bottoms as placed, so a plate looks only at those that could
    // reach it.
    private readonly List<UiRect> _placed = new();
    // Few: the hero's plate and his figure.
    private readonly List<UiRect> _held = new();
    private float _tallest;
    private float _windowTop = float.PositiveInfinity;

    /// <summary>Starts a frame's stacking under the window's top edge, in the plates' own space.</summary>
    public void Begin(float windowTop)
    {
        _placed.Clear();
        _held.Clear();
        _tallest = 0f;
        _windowTop = windowTop;
    }

    /// <summary>Keeps a rectangle in place for this frame: plates placed after it rise over it.</summary>
    public void Hold(UiRect rect) => _held.Add(rect);

    /// <summary>How far the plate rises; it must not stand lower than a plate placed before it in this frame.</summary>
    public float Place(UiRect rect)
    {
        var rise = RiseOverAll(rect);
        var bottom = rect.YMin + rise;
        if (bottom < _windowTop) Keep(rect with { YMin = bottom, YMax = rect.YMax + rise });
        return rise;
    }

    /// <summary>
    /// How far the rectangle must rise to cross neither the plates placed nor what is held: risen over one, it may
    /// cross another, so both are met again until it crosses none.
    /// </summary>
    private float RiseOverAll(UiRect rect)
    {
        var rise = 0f;
        while (true)
        {
            var at = rect with { YMin = rect.YMin + rise, YMax = rect.YMax + rise };
            var overPlaced = RiseOver(at);
            var overHeld = overPlaced > 0f ? 0f : RiseOverHeld(at);
            if (overPlaced <= 0f && overHeld <= 0f) return rise;
            rise += overPlaced + overHeld;
            if (rect.YMin + rise >= _windowTop) return rise;
        }
    }

    private float RiseOverHeld(UiRect rect)
    {
        var bottom = rect.YMin;
        foreach (var held in _held)
            if (held.YMax > bottom && held.YMin < rect.YMax + bottom - rect.YMin && held.XMin < rect.XMax && held.XMax > rect.XMin) bottom = held.YMax + Gap;
        return bottom - rect.YMin;
    }

    /// <summary>
    /// How far the rectangle must rise to cross none of the plates placed, standing clear of each it rises over:
    /// they are met from the lowest that reaches its bottom, upwards, until the next one starts above its top or the
    /// rectangle has left the window.
    /// </summary>
    private float RiseOver(UiRect rect)
    {
        float bottom = rect.YMin, height = rect.YMax - rect.YMin;
        for (var i = FirstBottomAbove(bottom - _tallest); i < _placed.Count && bottom < _windowTop; i++)
        {
            var below = _placed[i];
            if (below.YMin >= bottom + height) break;
            if (below.YMax > bottom && below.XMin < rect.XMax && below.XMax > rect.XMin) bottom = below.YMax + Gap;
        }
        return bottom - rect.YMin;
    }

    private void Keep(UiRect rect)
    {
        _placed.Insert(FirstBottomAbove(rect.YMin), rect);
        _tallest = Math.Max(_tallest, rect.YMax - rect.YMin);
    }

    private int FirstBottomAbove(float y)
    {
        int low = 0, high = _placed.Count;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (_placed[middle].YMin > y) high = middle;
            else low = middle + 1;
        }
        return low;
    }
}
