using Engine.Application;

namespace Tools.DamageSweep;

/// <summary>What a child left: its exit code (null when it was stopped past its time) and all it printed, both streams.</summary>
internal sealed record RunReport(int? ExitCode, string Output)
{
    /// <summary>The desktop program's code when it closes the damaged-files screen.</summary>
    public const int DamagedExit = ExitCodes.DamagedFiles;

    /// <summary>The desktop program's code when --check-layout found faults.</summary>
    public const int LayoutFaultsExit = 3;

    public IReadOnlyList<string> Lines { get; } = Output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToList();
}
