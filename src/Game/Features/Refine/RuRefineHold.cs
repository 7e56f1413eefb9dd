namespace Game.Features.Refine;

/// <summary>
/// The repeat of a held crystal cell: the first repeat in the frame after the press, then after 0.5 s and half as
/// long each time down to 0.02 s, never more than one a frame.
/// </summary>
public sealed class RuRefineHold
{
    private const float First = 2f, Shortest = 0.02f, Longest = 0.5f;
    private float _timer = 1f, _interval = First;

    public bool Held { get; private set; }

    public void Press()
    {
        _interval = First;
        _timer = First;
        Held = true;
    }

    public void Release() => Held = false;

    /// <summary>Advances by the unscaled frame time; true when a repeat falls in this frame.</summary>
    public bool Tick(float unscaledDelta)
    {
        if (!Held) return false;
        _timer += unscaledDelta;
        if (_timer <= _interval) return false;
        _timer = 0f;
        _interval = Math.Clamp(_interval / 2f, Shortest, Longest);
        return true;
    }
}
