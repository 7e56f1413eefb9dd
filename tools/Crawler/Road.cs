using Game.Config;
using Game.Headless;
using Game.States.Offline;

namespace Tools.Crawler;

/// <summary>
/// Where a crawl stands before it presses anything, and against which server: the town at a hero level, or an offline
/// battle at one of its screens; the screens beneath its own are named by its <see cref="Group"/>, which the roads
/// that reach the same screens share (the town at every level), so a screen two of them reach alike is pressed once.
/// </summary>
/// <param name="Shard">Which share of its screen's presses the road makes, of <paramref name="Shards"/>: a long road is crawled by several processes at once, each pressing every so many of them.</param>
internal sealed record Road(string Name, RuDungeonType Battle, int HeroLevel, BattleStage Stage, ServerAnswer Server, string Group, int Shard = 0, int Shards = 1)
{
    /// <summary>How many processes crawl the town against each server that refuses or is late, which has no other level to share its screens with.</summary>
    public const int ServerTownShards = 4;

    /// <summary>The name a server's run adds to its roads.</summary>
    private static string Suffix(ServerAnswer server) => server switch
    {
        ServerAnswer.ModuleError => "-refused",
        ServerAnswer.OwnFailure => "-own-failure",
        ServerAnswer.Late => "-late",
        _ => "",
    };

    /// <summary>
    /// Every road of the offline roads' list: the town at each level where the tables change its screen, each battle's
    /// fight, fallen and win screens; then, against each server that refuses or is slow, the town at the highest of
    /// those levels (where every module is open), in <see cref="ServerTownShards"/> shares, and, against those that
    /// refuse, each battle's screens again.
    /// </summary>
    public static IReadOnlyList<Road> All(string content)
    {
        var levels = TownLevels.From(content);
        var roads = new List<Road>();
        foreach (var server in Enum.GetValues<ServerAnswer>())
        {
            var suffix = Suffix(server);
            foreach (var offline in RuOfflineRoads.All)
            {
                if (!offline.IsFight)
                {
                    if (server == ServerAnswer.Answers)
                        roads.AddRange(levels.Select(level => new Road($"{offline.Name}-{level}", offline.Type, level, BattleStage.Town, server, offline.Name)));
                    else if (levels.Count > 0)
                        roads.AddRange(Enumerable.Range(0, ServerTownShards).Select(shard =>
                            new Road($"{offline.Name}-{levels[^1]}{suffix}{(shard == 0 ? "" : $"/{shard + 1}")}", offline.Type, levels[^1], BattleStage.Town, server, offline.Name + suffix, shard, ServerTownShards)));
                    continue;
                }
                // A battle runs on by itself through a late server's ten seconds: what a press shows there is the fight's, not the wait's.
                if (server == ServerAnswer.Late) continue;
                foreach (var stage in StagesOf(offline.Type))
                {
                    var name = $"{offline.Name}-{stage.ToString().ToLowerInvariant()}{suffix}";
                    roads.Add(new Road(name, offline.Type, RuOfflineHero.Level, stage, server, name));
                }
            }
        }
        return roads;
    }

    /// <summary>A battle's screens; the newbie battle has no fallen panel (its hero is held up by its guide) and ends on the notice board.</summary>
    private static BattleStage[] StagesOf(RuDungeonType type) =>
        type == RuDungeonType.Newbie ? [BattleStage.Fight, BattleStage.Win] : [BattleStage.Fight, BattleStage.Fallen, BattleStage.Win];

    public bool IsTown => Stage == BattleStage.Town;
}
