using Game.Framework.Resources;

namespace Game.Framework.Config;

/// <summary>
/// The line a table's load ends with, for every road that loads them all: loaded, or failed with the table named. A
/// table that failed is never reported as loaded, and the line names its file.
/// </summary>
public static class KaCfgLoadLog
{
    public static void Answered(int type, KaResult result)
    {
        if (type == KaCfgManager.ResourceConfigId && result == KaResult.OK) KaDebug.Log("Resrouce config is loaded.");
        else if (result == KaResult.OK) KaDebug.Log("Config {0} {1} is loaded.", type, (RuConfigType)type);
        else KaDebug.LogError("Failed to load config {0} {1}{2}", type, (RuConfigType)type, FileOf(type));
    }

    // The file the resource table gives the table, so the line names what to repair; none when the table has no row.
    private static string FileOf(int type) =>
        KaGame.Instance?.ResManager?.GetResName(type) is { Length: > 0 } name ? $" ({name})" : "";
}
