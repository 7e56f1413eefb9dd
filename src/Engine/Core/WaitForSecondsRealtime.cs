namespace Engine;

/// <summary>Waits real seconds, unaffected by time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
