namespace Tools.Tests;

/// <summary>A fact that only Linux can hold (the kernel's file events): elsewhere it is reported skipped, with why, never passed.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs)
    {
        if (!OperatingSystem.IsLinux()) Skip = $"needs Linux: {needs}";
    }
}
