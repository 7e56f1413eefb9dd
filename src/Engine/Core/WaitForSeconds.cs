namespace Engine;

/// <summary>Waits scaled seconds; reusable, so callers may cache one.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
