using Game.Config;

namespace Tools.Crawler;

/// <summary>Where a crawl stands before it presses anything: the town at a hero level, or an offline battle at one of its screens.</summary>
internal sealed record Road(string Name, RuDungeonType Battle, int HeroLevel, BattleStage Stage)
{
    private static readonly (string Name, RuDungeonType Type)[] Battles =
    [
        ("story", RuDungeonType.TuiTu), ("trial", RuDungeonType.LiLian), ("tower", RuDungeonType.SanskritTower), ("newbie", RuDungeonType.Newbie),
    ];

    /// <summary>The town at hero levels 1, 30 and 60, then each offline battle's fight, fallen and win screens.</summary>
    public static IReadOnlyList<Road> All { get; } =
    [
        .. new[] { 1, 30, 60 }.Select(level => new Road($"town-{level}", RuDungeonType.MainCity, level, BattleStage.Town)),
        .. Battles.SelectMany(b => StagesOf(b.Type).Select(stage => new Road($"{b.Name}-{stage.ToString().ToLowerInvariant()}", b.Type, Game.States.Offline.RuOfflineHero.Level, stage))),
    ];

    /// <summary>A battle's screens; the newbie battle has no fallen panel (its hero is held up by its guide) and ends on the notice board.</summary>
    private static BattleStage[] StagesOf(RuDungeonType type) =>
        type == RuDungeonType.Newbie ? [BattleStage.Fight, BattleStage.Win] : [BattleStage.Fight, BattleStage.Fallen, BattleStage.Win];

    public static Road? Find(string name) => All.FirstOrDefault(road => road.Name == name);
}
