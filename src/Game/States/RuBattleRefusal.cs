using Game.Level;
using Game.Scene.Battle;

namespace Game.States;

/// <summary>
/// What a battle or the town is refused for when a file it is made of could not be read (a skill document, its level
/// or its scene) or lacks a row it needs: the line that names it and what is missing, and the tip the player reads
/// once he is back where he came from. Its state takes him there, nothing fought and nothing paid.
/// </summary>
public static class RuBattleRefusal
{
    public const string BattleTip = "This battle cannot start: some of its game files could not be read.";
    public const string TownTip = "The town cannot open: some of its game files could not be read.";

    /// <summary>How many of the missing things the line names before it only counts the rest.</summary>
    private const int NamedAtMost = 3;

    /// <summary>
    /// The skill documents of a fight that were not read, then the kind's battle rule and the hero's rows and models
    /// the kind needs that are missing; none when all were. Every table was read whole, or the start ended on the
    /// damaged-files screen.
    /// </summary>
    public static string? Unread(RuDungeonType type) =>
        Joined(UnreadSkillDocuments(type).Select(id => Named("skill", id))) ?? Joined(RuBattleRows.Rule(type).Concat(RuBattleRows.Hero(type)));

    /// <summary>
    /// The skill documents of a fight whose load failed; none for the town. Every one counts: the hero, his partners,
    /// the monsters and other players of any profession share them, and a fighter without his is a fighter with no
    /// attack.
    /// </summary>
    private static IReadOnlyList<int> UnreadSkillDocuments(RuDungeonType type) =>
        type == RuDungeonType.MainCity ? [] : RuStaticXmlLoader.Unread();

    /// <summary>The missing things as the line names them, the first few by name; none when nothing is missing.</summary>
    public static string? Joined(IEnumerable<string> missing)
    {
        var distinct = missing.Distinct().ToList();
        if (distinct.Count == 0) return null;
        var named = string.Join(", ", distinct.Take(NamedAtMost));
        return distinct.Count <= NamedAtMost ? named : $"{named} and {distinct.Count - NamedAtMost} more";
    }

    /// <summary>A table by its id, its name and its file: "config 100008 Monster (Config/Monster.txt)".</summary>
    public static string Table(RuConfigType id) =>
        KaGame.Instance.ResManager.GetResName((int)id) is { Length: > 0 } file ? $"config {(int)id} {id} ({file}{TableExtension})" : $"config {(int)id} {id}";

    private const string TableExtension = ".txt";

    /// <summary>The level document, as the line names it.</summary>
    public static string Level(int xmlResId) => Named("level", xmlResId);

    /// <summary>
    /// The level document as the line names it when it was read with anything skipped, repeated or left unresolved
    /// (each logged as it was read): the road would play it with fewer monsters, without its boss or in a graph that
    /// cannot go on. None for a level read whole.
    /// </summary>
    public static string? DamagedLevel(RuXmlLevel level) => level.Faults.Count > 0 ? Level(level.ResId) : null;

    /// <summary>The scene document, as the line names it.</summary>
    public static string Scene(int sceneResId) => Named("scene", sceneResId);

    public static string Named(string kind, int resId) => $"{kind} {resId} {KaGame.Instance.ResManager.GetResName(resId)}".TrimEnd();

    /// <summary>The one line: <paramref name="battle"/> does not start, for what <paramref name="unread"/> names.</summary>
    public static void Log(string battle, string unread) => KaDebug.LogError("{0} does not start: {1} could not be read.", battle, unread);

    /// <summary>The one line of a battle made whose hero could not be prepared to fight in it.</summary>
    public static void LogHeroUnprepared(string battle) => KaDebug.LogError("{0} does not start: its hero could not be prepared.", battle);

    /// <summary>
    /// The rows a battle of the kind is made of that are missing, once its level is parsed and its scene is open; none
    /// when all are there.
    /// </summary>
    public static string? UnreadRows(RuDungeonType type, RuXmlLevel level, int sceneResId) =>
        Joined(RuBattleRows.Level(type, level).Concat(RuBattleRows.Ground(sceneResId, level)));

    /// <summary>
    /// True when the battle stands with its hero ready to fight, or it is not run in process: an in-process room
    /// whose hero dropped out at his preparation is a battle without its hero.
    /// </summary>
    public static bool HeroStands(RuBattleBase? battle) => battle is not RuBattleLocal { IsHeroMissing: true };

    /// <summary>Shows the tip once the game has left <paramref name="refused"/> and the place it went to has its picture.</summary>
    public static void Tell(string tip, KaFsmStateType refused) => RuPassingTip.ShowWhenSeen(tip, () => KaGame.Instance.FsmManager.CurState == refused);
}
