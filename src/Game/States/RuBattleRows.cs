using Engine.Assets;
using Engine.Navigation;
using Game.Core.Player;
using Game.Features.Partner;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;
using static Game.Framework.Config.RuConfigType;

namespace Game.States;

/// <summary>
/// The rows a battle or the town is made of, beyond its tables having loaded: its battle rule, the hero's rows for his profession and
/// level and his partners' rows, each monster row the level spawns with the skill rows it names, the models of all of
/// them, a group of monsters where the win is a fight, and ground under the hero's born point and every spawn point.
/// Each one missing is named as the refusal's line names it. Its tables were read whole, or the start ended on the
/// damaged-files screen: a row missing here is one the file never held.
/// </summary>
public static class RuBattleRows
{
    /// <summary>How far from the level's born point the scene's walkable ground may lie.</summary>
    private const float GroundReach = 2f;

    /// <summary>The hero of the newbie battle, whoever plays it.</summary>
    private const RuCharJob NewbieHero = RuCharJob.Monk;

    /// <summary>
    /// The hero's rows and models the kind needs that are missing or do not read: his profession's row and model, his
    /// level's row, and his partners' rows and models.
    /// </summary>
    public static IEnumerable<string> Hero(RuDungeonType type)
    {
        var player = KaGameServices.Data<RuDataPlayer>();
        var prof = type == RuDungeonType.Newbie ? NewbieHero : player?.Prof ?? RuCharJob.None;
        var level = type == RuDungeonType.Newbie ? RuDataPlayer.NewbieLevel : player?.Level ?? 0;
        // A hero the logic server has not yet named has no profession to look up; his battle makes none of him.
        if (prof != RuCharJob.None)
        {
            if (KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)prof) is not { } info)
                yield return $"{Row("player info", (int)prof, PlayerInfo)} for the hero's profession {prof}";
            else
                foreach (var lacking in HeroModel(type, info, prof)) yield return lacking;
            int levelRow = RuCfgLevelUp.ConvertTabID((int)prof, level);
            if (level > 0 && KaGameServices.Table<RuCfgLevelUp>()?.TryGetTab(levelRow) is null)
                yield return $"{Row("level", levelRow, LevelUp)} for the hero's level {level} as a {prof}";
        }
        // The partners walk beside the hero in the town as in a fight; the newbie battle's preset hero has none.
        if (type == RuDungeonType.Newbie || KaGameServices.Data<RuDataPartner>() is not { } partners) yield break;
        var rows = KaGameServices.Table<RuCfgPartnerMain>();
        foreach (var partner in partners.GetInBattlePartnerInfos())
        {
            if (rows?.TryGetTab(partner.Id) is not { } row)
                yield return $"{Row("partner", partner.Id, PartnerMain)} for the hero's partner";
            else
                foreach (var lacking in Model(row.ModelResId, Row("partner", partner.Id, PartnerMain))) yield return lacking;
        }
    }

    /// <summary>
    /// The kind's battle rule row, named when missing: a fight without it has no controls to fight with (no auto-fight,
    /// no skill buttons) and is never won, and the town without it has no way to leave.
    /// </summary>
    public static IEnumerable<string> Rule(RuDungeonType type)
    {
        // A table that is not there at all is the start's to tell.
        if (KaGameServices.Table<RuCfgBattleRule>() is { } rules && rules.TryGetTab((int)type) is null)
            yield return $"{Row("battle rule", (int)type, BattleRule)} for {type}";
    }

    /// <summary>The model the hero is made of, named when missing: the newbie battle's hero has one of his own.</summary>
    private static IEnumerable<string> HeroModel(RuDungeonType type, RuCfgPlayerInfoTab info, RuCharJob prof) =>
        type == RuDungeonType.Newbie
            ? Model(RuBattleBase.ResNewbieHero, "the newbie battle's hero")
            : Model(info.BodyResID, $"the hero's profession {prof}");

    /// <summary>
    /// What the parsed level needs that is missing: a group of monsters where the kind is won by fighting, and the
    /// rows of every monster it spawns with the skill rows and the model each names.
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
            foreach (var lacking in NamedBy(row)) yield return lacking;
    }

    /// <summary>"monster row 20019", or "monster rows 20019, 20020".</summary>
    private static string Rows(string kind, IReadOnlyList<int> ids) =>
        ids.Count == 1 ? $"{kind} row {ids[0]}" : $"{kind} rows {string.Join(", ", ids)}";

    /// <summary>A row of a table as the line names it: "skill row 90001 of config 100076 SkillNew (Config/SkillNew.txt)".</summary>
    private static string Row(string kind, int id, RuConfigType table) => $"{kind} row {id} of {RuBattleRefusal.Table(table)}";

    /// <summary>The skill rows and the model a monster row names that are missing or do not read.</summary>
    private static IEnumerable<string> NamedBy(RuCfgMonsterTab row)
    {
        var skills = KaGameServices.Table<RuCfgSkillNew>();
        foreach (var skill in row.Skills.Concat(row.TriggerSkills).Where(id => id > 0))
            if (skills?.TryGetTab(skill) is null)
                yield return $"{Row("skill", skill, SkillNew)} that {Row("monster", row.Id, Monster)} names";
        // The row that names a model the package lacks is what is damaged: the line names its table.
        foreach (var lacking in Model(row.ModelResID, Row("monster", row.Id, Monster))) yield return lacking;
    }

    /// <summary>
    /// The model of that resource id, named when the resource table has no row of it, or its file is missing or does
    /// not read whole (a prefab that does not build is a body drawn as nothing); else the files it names that do not
    /// read (a clip it would stand without), by their paths alone, so a clip that several models name is named once,
    /// with a line that says whose. Nothing for no model. It is read and parsed, not built: the road's own load builds
    /// it when it comes to it.
    /// </summary>
    private static IEnumerable<string> Model(int resId, string whose)
    {
        if (resId <= 0) return [];
        if (KaGame.Instance.ResManager.GetResTab(resId) is not { } resource)
            return [$"model {resId} of {RuBattleRefusal.Table(Resource)} that {whose} names"];
        var file = PackagedAssets.FileOf(resource.ResName, resource.Kind);
        var failed = Content.Assets.FailedPrefabFiles(file);
        if (failed is [var own] && own == file) return [$"model {resId} {file} of {whose}"];
        if (failed.Count > 0) KaDebug.LogError("Model {0} {1} of {2} names {3}, which could not be read.", resId, file, whose, string.Join(", ", failed));
        return failed;
    }

    /// <summary>
    /// The scene's ground, named when the loaded scene has no walkable ground at the level's born point or at a point
    /// a monster is born at: a monster off the ground never comes to be fought, and a fight it ends never ends.
    /// </summary>
    public static IEnumerable<string> Ground(int sceneResId, RuXmlLevel level)
    {
        if (!OnGround(level.PlayerData?.BornPos ?? default))
            yield return $"the ground of {RuBattleRefusal.Scene(sceneResId)} at the hero's born point of {RuBattleRefusal.Level(level.ResId)}";
        var off = level.SpawnedMonsters.Where(m => !OnGround(m.BornPos)).Select(m => m.SimulateId).Distinct().ToList();
        if (off.Count > 0)
            yield return $"the ground of {RuBattleRefusal.Scene(sceneResId)} at the born {(off.Count == 1 ? "point" : "points")} of "
                         + $"{(off.Count == 1 ? "monster" : "monsters")} {string.Join(", ", off)} of {RuBattleRefusal.Level(level.ResId)}";
    }

    private static bool OnGround(Vector3 at) => NavMesh.SamplePosition(at, out _, GroundReach, NavMesh.AllAreas);
}
