namespace Game.Config;

/// <summary>A patrol path walked in order and started over; points at ';', each x_y_z.</summary>
public sealed class RuAIPatrolParams
{
    private readonly List<Vector3> _positions = new();

    public IReadOnlyList<Vector3> Positions => _positions;

    /// <summary>An empty cell gives no points; a point with fewer than three numbers fails.</summary>
    public static RuAIPatrolParams Parase(ReadOnlySpan<char> text)
    {
        var patrol = new RuAIPatrolParams();
        foreach (var point in KaStringConvert.StringToList<string>(text, ';'))
            patrol._positions.Add(KaStringConvert.StringToVector3(point, '_'));
        return patrol;
    }
}
