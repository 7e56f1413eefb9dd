namespace Tools.DamageSweep;

/// <summary>
/// The files whose loss the player can neither see nor hear on the road's screens, so that a line naming the file is
/// all the telling the loss can have: the road reaches its goal, nothing it draws changed, and the log says which file.
/// Every other file reached at the goal with a line alone fails as told only in the log.
/// </summary>
internal static class UnseenLoss
{
    /// <summary>Content folder (and extension, where it matters), and why its loss is unseen.</summary>
    private static readonly (string Folder, string? Extension, string Why)[] Kinds =
    [
        ("Sounds/", null, "a sound: the fight goes on silent, nothing drawn changes"),
        ("Music/", null, "music: the scene goes on silent, nothing drawn changes"),
        ("Effects/", ".json", "a skill's effect, shown only while the skill is cast, on no frame the road judges"),
        // A UI picture that draws blank is judged on the drawn frame (a blank picture); one that passes it was never drawn.
        ("Ui/", ".png", "a UI picture that no screen on the road draws"),
    ];

    /// <summary>Why the loss of <paramref name="file"/> is unseen, or null where the player would see it.</summary>
    /// <param name="file">Content-relative with '/'.</param>
    public static string? Of(string file)
    {
        foreach (var (folder, extension, why) in Kinds)
            if (file.StartsWith(folder, StringComparison.Ordinal) && (extension is null || file.EndsWith(extension, StringComparison.OrdinalIgnoreCase))) return why;
        return null;
    }

}
