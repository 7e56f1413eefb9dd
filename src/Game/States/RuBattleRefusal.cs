namespace Game.States;

/// <summary>
/// What a battle or the town is refused for when a file it is made of could not be read (a table, a skill document,
/// its level or its scene): the line that names it and what is missing, and the tip the player reads once he is back
/// where he came from. Its state takes him there, nothing fought and nothing paid.
/// </summary>
public static class RuBattleRefusal
{
    public const string BattleTip = "This battle cannot start: some of its game files could not be read.";
    public const string TownTip = "The town cannot open: some of its game files could not be read.";

    /// <summary>The tables and skill documents of the kind that were not read, as the line names them; none when all were.</summary>
    public static string? Unread(RuDungeonType type) =>
        RuBattleTables.Unread(type).Select(id => $"config {(int)id} {id}")
            .Concat(RuBattleTables.UnreadSkillDocuments(type).Select(id => Named("skill", id)))
            .ToList() is [_, ..] unread ? string.Join(", ", unread) : null;

    /// <summary>The level document, as the line names it.</summary>
    public static string Level(int xmlResId) => Named("level", xmlResId);

    /// <summary>The scene document, as the line names it.</summary>
    public static string Scene(int sceneResId) => Named("scene", sceneResId);

    private static string Named(string kind, int resId) => $"{kind} {resId} {KaGame.Instance.ResManager.GetResName(resId)}".TrimEnd();

    /// <summary>The one line: <paramref name="battle"/> does not start, for what <paramref name="unread"/> names.</summary>
    public static void Log(string battle, string unread) => KaDebug.LogError("{0} does not start: {1} could not be read.", battle, unread);

    /// <summary>Shows the tip once the game has left <paramref name="refused"/> and the place it went to has its picture.</summary>
    public static void Tell(string tip, KaFsmStateType refused) => RuPassingTip.ShowWhenSeen(tip, () => KaGame.Instance.FsmManager.CurState == refused);
}
