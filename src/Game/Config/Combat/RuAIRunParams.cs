namespace Game.Config;

/// <summary>Running toward a destination; after the duration the monster stops once any skill is usable.</summary>
public sealed class RuAIRunParams(Vector3 runDestPosition, float runDuration)
{
    public Vector3 RunDestPosition { get; set; } = runDestPosition;
    public float RunDuration { get; set; } = runDuration;

    /// <summary>'x_y_z_duration'.</summary>
    public static RuAIRunParams Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuAIRunParams(new Vector3(parts.Float(0), parts.Float(1), parts.Float(2)), parts.Float(3));
    }
}
