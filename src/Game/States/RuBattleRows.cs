using Engine.Navigation;
using Game.Core.Player;
using Game.Features.Partner;
using Game.Level;
using static Game.Framework.Config.RuConfigType;

namespace Game.States;

/// <summary>
/// The rows a battle or the town is made of, beyond its tables having loaded: the hero's row for his profession and
/// his partners' rows, each monster row the level spawns with the skill rows and model it names, a group of monsters
/// where the win is a fight, and ground under the hero's born point. Each one missing is named as the refusal's line
/// names it; a table that loaded without the row is as unread as one that failed.
/// </summary>
public static class RuBattleRows
{
    /// <summary>How far from the level's born point the scene's walkable ground may lie.</summary>
    private const float GroundReach = 2f;

    /// <summary>The hero of the newbie battle, whoever plays it.</summary>
    private const RuCharJob NewbieHero = RuCharJob.Monk;

    /// <summary>The hero's rows the kind needs that are missing: his profession's, and in a fight his partners'.</summary>
    public static IEnumerable<string> Hero(RuDungeonType type)
    {
        var prof = type == RuDungeonType.Newbie ? NewbieHero : KaGameServices.Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        // A hero the logic server has not yet named has no profession to look up; his battle makes none of him.
        if (prof != RuCharJob.None && KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)prof) is null)
            yield return $"player info row {(int)prof} of {RuBattleRefusal.Table(PlayerInfo)} for the hero's profession {prof}";
        if (type is RuDungeonType.MainCity or RuDungeonType.Newbie || KaGameServices.Data<RuDataPartner>() is not { } partners) yield break;
        var rows = KaGameServices.Table<RuCfgPartnerMain>();
        foreach (var partner in partners.GetInBattlePartnerInfos())
            if (rows?.TryGetTab(partner.Id) is null)
                yield return $"partner row {partner.Id} of {RuBattleRefusal.Table(PartnerMain)} for the hero's partner";
    }

    /// <summary>
    /// What the parsed level needs that is missing: a group of monsters where the kind is won by fighting, and the
    /// rows of every monster it spawns.
    /// </summary>
    public static IEnumerable<string> Level(RuDungeonType type, RuXmlLevel level)
    {
        var named = RuBattleRefusal.Level(level.ResId);
        var spawned = level.SpawnedMonsters.Select(m => m.MonsterId).Where(id => id > 0).Distinct().ToList();
        if (spawned.Count == 0 && type.IsWonByFighting()) yield return $"the group of monsters to fight in {named}";
        var monsters = KaGameServices.Table<RuCfgMonster>();
        var rows = spawned.Select(id => monsters?.TryGetTab(id)).ToList();
        if (spawned.Where((_, i) => rows[i] is null).ToList() is [_, ..] missing)
            yield return $"{Rows("monster", missing)} of {RuBattleRefusal.Table(Monster)} that {named} spawns";
        foreach (var row in rows.OfType<RuCfgMonsterTab>())
            foreach (var unread in NamedBy(row)) yield return unread;
    }

    /// <summary>"monster row 20019", or "monster rows 20019, 20020".</summary>
    private static string Rows(string kind, IReadOnlyList<int> ids) =>
        ids.Count == 1 ? $"{kind} row {ids[0]}" : $"{kind} rows {string.Join(", ", ids)}";

    /// <summary>The skill rows and the model a monster row names that are missing.</summary>
    private static IEnumerable<string> NamedBy(RuCfgMonsterTab row)
    {
        var skills = KaGameServices.Table<RuCfgSkillNew>();
        foreach (var skill in row.Skills.Concat(row.TriggerSkills).Where(id => id > 0))
            if (skills?.TryGetTab(skill) is null)
                yield return $"skill row {skill} of {RuBattleRefusal.Table(SkillNew)} that monster row {row.Id} names";
        if (row.ModelResID > 0 && KaGame.Instance.ResManager.GetResTab(row.ModelResID) is null)
            yield return $"model {row.ModelResID} of {RuBattleRefusal.Table(Resource)} that monster row {row.Id} names";
    }

    /// <summary>The scene's ground, named when the loaded scene has no walkable ground at the level's born point.</summary>
    public static string? Ground(int sceneResId, RuXmlLevel level) =>
        NavMesh.SamplePosition(level.PlayerData?.BornPos ?? default, out _, GroundReach, NavMesh.AllAreas)
            ? null
            : $"the ground of {RuBattleRefusal.Scene(sceneResId)} at the hero's born point";
}
