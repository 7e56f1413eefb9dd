namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The result panels' count-down: each whole second it reports the count from the start value down to 0, and
/// one second after 0 it is over.
/// </summary>
public sealed class RuResultCountDown(int start)
{
    private float _timer;

    public int Count { get; private set; } = start;

    public bool IsOver => Count < 0;

    /// <summary>The count to show when a second has passed, else none.</summary>
    public int? Tick(float dt)
    {
        _timer += dt;
        if (_timer < 1f || Count < 0) return null;
        _timer = 0f;
        return Count--;
    }
}
