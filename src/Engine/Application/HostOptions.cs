namespace Engine.Application;

/// <summary>Where a host finds its content and keeps its data.</summary>
public sealed class HostOptions
{
    /// <summary>The packaged content folder; found by walking up from the program's folder when null.</summary>
    public string? ContentPath { get; init; }

    /// <summary>The persistent data folder; the user's data folder (desktop) or a fresh temporary one (headless) when null.</summary>
    public string? DataPath { get; init; }
}
