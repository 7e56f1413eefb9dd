using System.Diagnostics;

namespace Game.Tests.Resources;

/// <summary>Makes a file that is not a regular one where a content file belongs: a FIFO, or a link to a device.</summary>
public static class SpecialFile
{
    /// <summary>False when the system cannot make one (no mkfifo, no /dev/zero).</summary>
    public static bool Make(string kind, string file)
    {
        if (kind == "a device")
        {
            if (!File.Exists("/dev/zero")) return false;
            File.CreateSymbolicLink(file, "/dev/zero");
            return true;
        }
        try
        {
            using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [file]) { UseShellExecute = false });
            mkfifo?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
        return File.Exists(file);
    }
}
