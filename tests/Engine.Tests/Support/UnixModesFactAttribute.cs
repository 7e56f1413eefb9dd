namespace Engine.Tests.Support;

/// <summary>A fact about Unix file modes: where the system has none (Windows), it is reported skipped, never passed.</summary>
public sealed class UnixModesFactAttribute : FactAttribute
{
    public UnixModesFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "needs Unix file modes";
    }
}
