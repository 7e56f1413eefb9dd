using Game.Level;

namespace Game.States;

/// <summary>
/// The skill documents as the start judges them, once every one has answered: the hero of every profession, his
/// partners, other players and the monsters fight with them, so one unread or read short is a loss the player meets
/// on whatever road he takes. Named as the damaged-files screen names files.
/// </summary>
public static class RuUnreadSkillDocuments
{
    private const string DocumentExtension = ".xml";

    /// <summary>The files of the documents unread or read short; none while one still loads.</summary>
    public static IReadOnlyList<string>? FilesOnceLoaded() =>
        RuStaticXmlLoader.UnreadOnceLoaded() is { } unread ? [.. unread.Select(FileOf)] : null;

    // The file read, else the one the resource table's row names, as a skill document stands; without a row the
    // resource table is what lacks it.
    private static string FileOf(int resId) =>
        RuStaticXmlLoader.GetXmlSkill(resId)?.FilePath
        ?? (KaGame.Instance.ResManager.GetResName(resId) is { Length: > 0 } name ? name + DocumentExtension : RuFsmStateDamaged.ResourceTableFile);
}
