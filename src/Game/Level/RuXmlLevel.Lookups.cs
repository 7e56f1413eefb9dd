using Engine.Mathematics;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    public MonsterWrapper? GetMonsterWrapper(int simulateId) => _simulateMonsterWrappers.GetValueOrDefault(simulateId);

    public SpawnerWrapper? GetSpawnerWrapper(int spawnerId) => _spawnerWrappers.GetValueOrDefault(spawnerId);

    public WayWrapper? GetWayWrapper(int wayId)
    {
        foreach (var way in Ways)
        {
            if (way.WayId == wayId) return way;
        }
        return null;
    }

    /// <summary>The camp's first camera setting; for a camp without one, the last setting of camp Bright.</summary>
    public CameraDataWrapper? GetCameraDataWrapper(RuCampType camp)
    {
        CameraDataWrapper? bright = null;
        foreach (var camera in _cameraDatas)
        {
            if (camera.CampType == camp) return camera;
            if (camera.CampType == RuCampType.Bright) bright = camera;
        }
        return bright;
    }

    /// <summary>The camp's first auto-fight way, or a fresh empty one that the level does not keep.</summary>
    public AutoFightWayWrapper GetAutoFightWayWrapper(RuCampType camp)
    {
        foreach (var way in _fightWays)
        {
            if (way.CampType == camp) return way;
        }
        return new AutoFightWayWrapper();
    }

    public bool IsHaveBornPos(RuCampType camp) => FindBornArea(camp) is { BornPoss.Count: > 0 };

    /// <summary>
    /// Count born places taken one after another from a random start, wrapping after the last. Nothing for a count
    /// below 1, and nothing (logged) when the camp has no born place.
    /// </summary>
    public List<(Vector3 Pos, Vector3 Dir)>? GetRandomBornPos(RuCampType camp, int count)
    {
        if (count < 1) return null;
        var area = FindBornArea(camp);
        if (area is not { BornPoss.Count: > 0 })
        {
            KaDebug.LogError("Should not get here. Use IsHaveBornPos to make sure there can random born pos {0}", camp);
            return null;
        }
        int n = area.BornPoss.Count;
        int start = SharedRandom.Range(0, n);
        var result = new List<(Vector3 Pos, Vector3 Dir)>(count);
        for (int k = 0; k < count; k++)
        {
            int index = (start + k) % n;
            result.Add((area.BornPoss[index], area.BornDirs[index]));
        }
        return result;
    }

    public bool TryGetRandomPoint(TransformsWrapper.TransformType type, out Vector3 pos, out Vector3 dir)
    {
        pos = Vector3.Zero;
        dir = Vector3.Zero;
        if (!_points.TryGetValue(type, out var points) || points.Points.Count == 0) return false;
        var point = points.Points[SharedRandom.Range(0, points.Points.Count)];
        pos = point.Pos;
        dir = point.Dir;
        return true;
    }

    /// <summary>A read-only view of the level's points of that type, or none; readers cannot change the level through it.</summary>
    public IReadOnlyList<PointWrapper>? GetAllPoint(TransformsWrapper.TransformType type) =>
        _points.TryGetValue(type, out var points) && points.Points.Count > 0 ? points.Points.AsReadOnly() : null;

    /// <summary>The distinct model resource ids of the level's monsters, traps, altars, chests and breakable items, first-added first.</summary>
    public List<int> GetLevelResIds()
    {
        var ids = new List<int>();
        var seen = new HashSet<int>();
        AddResIds<RuCfgMonsterTab>(ids, seen, RuCfgMonster.Id, _simulateMonsterWrappers.Values.Select(m => m.MonsterId), row => row.ModelResID);
        AddResIds<RuCfgSkillTrapTab>(ids, seen, RuCfgSkillTrap.Id, Traps.Select(t => t.TrapId), row => row.ResID);
        AddResIds<RuCfgAltarTab>(ids, seen, RuCfgAltar.Id, Altars.Select(a => a.AltarId), row => row.ResID);
        AddResIds<RuCfgChestTab>(ids, seen, RuCfgChest.Id, Chests.Select(c => c.ChestId), row => row.ResID);
        AddResIds<RuCfgBreakableItemTab>(ids, seen, RuCfgBreakableItem.Id, BreakableItems.Select(b => b.ItemId), row => row.ResID);
        return ids;
    }

    /// <summary>A level without a document (the skill preview): the given born place and the default camera.</summary>
    public void SetSimulateDefaultData(Vector3 bornPos, Vector3 bornDir)
    {
        PlayerData = new PlayerDataWrapper(bornPos, bornDir);
        _cameraDatas.Add(new CameraDataWrapper());
    }

    // A table that has not loaded, or a row that is missing, adds nothing.
    private static void AddResIds<TTab>(List<int> ids, HashSet<int> seen, int configId, IEnumerable<int> rowIds, Func<TTab, int> resId)
        where TTab : KaCfgTab, new()
    {
        var rows = rowIds.ToList();
        if (rows.Count == 0 || LoadedTable<KaAssetConfig<TTab>>(configId) is not { } table) return;
        foreach (int rowId in rows)
        {
            if (table.TryGetTab(rowId) is { } row && seen.Add(resId(row))) ids.Add(resId(row));
        }
    }

    private BornAreaWrapper? FindBornArea(RuCampType camp)
    {
        foreach (var area in _bornAreas)
        {
            if (area.CampType == camp) return area;
        }
        return null;
    }
}
