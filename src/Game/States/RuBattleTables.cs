using Game.Framework.Resources;
using Game.Level;
using static Game.Framework.Config.RuConfigType;

namespace Game.States;

/// <summary>
/// The tables a battle is made of, which must have been read for it to start: its map rows, its rule, the hero, his
/// levels and his partners, what a level places and the skills they fight with, the skill documents those skills are
/// read from, and the items its drops and rewards are. A town needs its map, its rule, the heroes, their levels and
/// partners, its people and the items the hero carries and wears; nobody fights there.
/// </summary>
public static class RuBattleTables
{
    private static readonly RuConfigType[] Fight =
    [
        MainMap, BattleRule, PlayerInfo, LevelUp, PartnerMain, Monster, Npc, Chest, BreakableItem, Altar, SkillTrap, MagicGlobe,
        SkillNew, SkillBullet, Buff, Item,
    ];

    private static readonly RuConfigType[] Town = [MainMap, BattleRule, PlayerInfo, LevelUp, PartnerMain, Npc, Item];

    /// <summary>
    /// The tables a kind needs beside the main map: its own map rows, and for the story kinds the dialogues their
    /// guides wait on, without which the newbie battle's first monsters never come.
    /// </summary>
    private static readonly Dictionary<RuDungeonType, RuConfigType[]> ModeTables = new()
    {
        [RuDungeonType.TuiTu] = [StoryMap, StoryDialog],
        [RuDungeonType.Newbie] = [StoryMap, StoryDialog],
        [RuDungeonType.LiLian] = [ActiveMap],
        [RuDungeonType.SanskritTower] = [TowerMap],
    };

    /// <summary>Every table some road checks before it starts, and refuses with a tip when it is unread.</summary>
    public static IReadOnlySet<RuConfigType> Checked { get; } = Fight.Concat(Town).Concat(ModeTables.Values.SelectMany(t => t)).ToHashSet();

    /// <summary>The tables of the kind whose load failed, in load order; none when every one was read.</summary>
    public static IReadOnlyList<RuConfigType> Unread(RuDungeonType type)
    {
        IEnumerable<RuConfigType> needed = type == RuDungeonType.MainCity ? Town : Fight;
        if (ModeTables.TryGetValue(type, out var modeTables)) needed = needed.Concat(modeTables);
        var configs = KaGame.Instance.CfgManager;
        return [.. needed.Where(id => configs.Result((int)id) == KaResult.Failed).Order()];
    }

    /// <summary>
    /// The skill documents of a fight whose load failed; none for the town. Every one counts: the hero, his partners,
    /// the monsters and other players of any profession share them, and a fighter without his is a fighter with no
    /// attack.
    /// </summary>
    public static IReadOnlyList<int> UnreadSkillDocuments(RuDungeonType type) =>
        type == RuDungeonType.MainCity ? [] : RuStaticXmlLoader.Unread();
}
