namespace Game.States.Offline;

/// <summary>
/// The one list of the battles the client plays offline. The desktop's "--battle" switch, its help and its
/// "--list-battles" (which CI and the layout check read), the battle run and the damaged-files sweep all take it from
/// here: a new offline battle is a row of it.
/// </summary>
public static class RuOfflineRoads
{
    public static IReadOnlyList<RuOfflineRoad> All { get; } =
    [
        new(RuDungeonType.TuiTu, "story", "story dungeon", RuBattleRun.LocalMapId, KaFsmStateType.Town),
        new(RuDungeonType.LiLian, "trial", "trial", RuBattleRun.TrialMapId, KaFsmStateType.Town),
        new(RuDungeonType.SanskritTower, "tower", "tower", RuCfgTowerMap.CommonFloorToID(RuBattleRun.TowerFloor), KaFsmStateType.Town),
        new(RuDungeonType.MainCity, "town", "town", RuDefine.MainCityConfigId, KaFsmStateType.Login),
        new(RuDungeonType.Newbie, "newbie", "newbie", RuCfgStoryMap.NewbieMapId, KaFsmStateType.Notice),
    ];

    /// <summary>The road of a local type; none for a type not played offline.</summary>
    public static RuOfflineRoad? Of(RuDungeonType type)
    {
        foreach (var road in All)
            if (road.Type == type) return road;
        return null;
    }

    /// <summary>The list as the switch's help gives it: "1 story dungeon, 2 trial, ...".</summary>
    public static string Described => string.Join(", ", All.Select(r => $"{(int)r.Type} {r.Words}"));
}
