using System.Xml;
using Game.Framework.Resources;
using Game.Framework.Utils;
using Engine.Mathematics;

namespace Game.Level;

/// <summary>
/// The read-only definition of one scene, read from its level document: born places, spawners with their
/// monsters, ways, triggers, air walls, cameras, placed objects, point lists, auto-fight ways and the action graph.
/// A wrapper whose required attribute is missing or malformed is logged with the level's resource id and left out;
/// the rest of the document is still read. Whatever is left out, repeated or left unresolved (an id the level holds
/// twice, a graph that cannot go on from its entry, a reference to nothing) is one of its <see cref="Faults"/>: a
/// level read with any is damaged, and no road plays it.
/// </summary>
public sealed partial class RuXmlLevel
{
    public const string StrPlayerTag = "player";
    public const string StrGroupTag = "group";
    public const string StrGraphTag = "graph";
    public const string StrSceneEventTag = "scene_event";
    public const string StrTransfromTag = "trans";
    public const string StrNodeTag = "node";
    public const string StrSpawnerTag = "spawner";
    public const string StrGroupType = "type";
    public const string StrTriggerTag = "trigger";
    public const string StrMonsterTag = "monster";
    public const string StrMonsterSpeciesTag = "monster_spec";
    public const string StrMagicGlobeTag = "mgg";
    public const string StrMagicGlobeSpeciesTag = "mgg_spec";
    public const string StrBornAreaTag = "born_area";
    public const string StrCameraTag = "camera";
    public const string StrWayTag = "way";
    public const string StrTrapTag = "trap";
    public const string StrAltarTag = "altar";
    public const string StrChestTag = "chest";
    public const string StrBreakItemTag = "break_item";
    public const string StrAirwallTag = "airwall";
    public const string StrAutoFightWayTag = "afway";
    public const string StrNPCTag = "npc";
    public const string StrSceneObjectTag = "scene_obj";
    public const string StrCommonId = "id";
    public const string StrCommonPos = "pos";
    public const string StrCommonDir = "dir";
    public const string StrAutoToFightPoints = "auto_points";

    /// <summary>The count of a level whose spawners repeat without end.</summary>
    public const int EndlessMonsterCount = int.MaxValue;

    private readonly List<CameraDataWrapper> _cameraDatas = new();
    private readonly Dictionary<int, MonsterWrapper> _simulateMonsterWrappers = new();
    public readonly List<SceneObjectWrapper> SceneObjList = new();
    public readonly List<NPCWrapper> NPCWrappers = new();
    private readonly List<BornAreaWrapper> _bornAreas = new();
    private readonly List<AutoFightWayWrapper> _fightWays = new();
    private readonly Dictionary<int, SpawnerWrapper> _spawnerWrappers = new();
    public readonly List<WayWrapper> Ways = new();
    private readonly Dictionary<TransformsWrapper.TransformType, TransformsWrapper> _points = new();
    public readonly List<TriggerWrapper> TriggerWrappers = new();
    public readonly List<AirwallWrapper> AirwallWrappers = new();
    public readonly List<TrapWrapper> Traps = new();
    public readonly List<AltarWrapper> Altars = new();
    public readonly List<ChestWrapper> Chests = new();
    public readonly List<BreakableItemWrapper> BreakableItems = new();
    public readonly List<int> BossSpawners = new();
    private readonly List<string> _faults = new();

    /// <summary>An empty level; the resource id of its document only names it in error lines.</summary>
    public RuXmlLevel(int resId = 0)
    {
        ResId = resId;
    }

    public int ResId { get; }

    /// <summary>What the document holds that does not read as it promises, one logged line each; none for a level read whole.</summary>
    public IReadOnlyList<string> Faults => _faults;
    public ActionGraph? LevelActions { get; set; }
    public int LevelSimulateMonsterCount { get; set; }
    public PlayerDataWrapper? PlayerData { get; set; }

    /// <summary>The spawners in the order they were added.</summary>
    public IEnumerable<SpawnerWrapper> Spawners => _spawnerWrappers.Values;

    /// <summary>The group kinds; documents write them by number.</summary>
    public enum XMLGroupType
    {
        NormalGroup = 0,
        SpawnerGroup = 1,
        TriggerGroup = 2,
        BreakItemGroup = 3,
        NpcGroup = 4,
        SceneObjectGroup = 5,
        AirwallGroup = 6,
        CameraGroup = 7,
        TrapGroup = 8,
        AltarGroup = 9,
        ChestGroup = 10,
        BreakItemGroupGroup = 11,
        AutoFightWayGroup = 12,
        BornAreaGroup = 13,
        PointListGroup = 14,
    }

    /// <summary>The group kinds, which run without a gap: a group of any other number is refused with its line.</summary>
    private static readonly RuXmlRange GroupTypes = new((int)XMLGroupType.NormalGroup, (int)XMLGroupType.PointListGroup);

    /// <summary>
    /// Reads the document into this level, without expanding species, counting monsters or indexing them; then checks
    /// what its parts name of each other (<see cref="RuXmlLevelCheck"/>).
    /// </summary>
    public void ParseData(XmlElement? root)
    {
        LevelActions = new ActionGraph();
        if (root is null) return;
        ReadElements(root);
        foreach (var fault in RuXmlLevelCheck.Faults(this)) Fault(fault);
    }

    private void ReadElements(XmlElement root)
    {
        foreach (var child in ChildElements(root))
        {
            switch (child.Name)
            {
                case StrPlayerTag:
                    var player = new PlayerDataWrapper();
                    if (TryRead(child, player.ParseData)) PlayerData = player;
                    break;
                case StrGroupTag:
                    if (HasChildElements(child)) ParseGroup(child);
                    break;
                case StrGraphTag:
                    ParseGraph(child);
                    break;
                case StrSceneEventTag:
                    ParseDataListItems(ChildElements(child), Ways);
                    break;
                case StrTransfromTag:
                    AddPointList(child);
                    break;
                default:
                    Fault($"wrong SecurityElement Tag {child.Name} ");
                    break;
            }
        }
    }

    /// <summary>The parse of battles that the in-process virtual server runs.</summary>
    public void ParseLocalBattleData(XmlElement? root, RuDungeonType type, int dropMonsterId = 0)
    {
        switch (type)
        {
            case RuDungeonType.TuiTu: ParseTuituData(root, dropMonsterId); break;
            case RuDungeonType.LiLian:
            case RuDungeonType.SanskritTower: ParseCommon(root); break;
            default: KaDebug.LogError("should not get here"); break;
        }
    }

    /// <summary>The parse of battles that the battle server runs, and of the town.</summary>
    public void ParseRemoteBattleData(XmlElement? root, RuDungeonType type, int mapConfigId, int roomId)
    {
        switch (type)
        {
            case RuDungeonType.SingleSecret:
            case RuDungeonType.MultiSecret:
                ParseSecretData(root, mapConfigId, roomId);
                break;
            case RuDungeonType.PlaneSpace:
            case RuDungeonType.DevilTest:
            case RuDungeonType.ProfessionTest:
            case RuDungeonType.GuardingSouthGate:
            case RuDungeonType.GuildBattle:
            case RuDungeonType.GuildBossBattle:
            case RuDungeonType.MiniGameTuiTui:
                ParseCommonRemoteBattleData(root);
                break;
            case RuDungeonType.ArenaOnline:
            case RuDungeonType.ArenaOutline:
            case RuDungeonType.PVP1V1:
                ParseData(root);
                break;
            case RuDungeonType.BattleGround:
            case RuDungeonType.BottingGround:
            case RuDungeonType.FamilyArea:
            case RuDungeonType.ExpGround:
            case RuDungeonType.MainCity:
            case RuDungeonType.Alliance:
                ParseWorldData(root);
                break;
            default:
                KaDebug.LogError("can't parse {0} xml.", type);
                break;
        }
    }

    public void ParseCommonRemoteBattleData(XmlElement? root) => ParseCommon(root);

    public void ParseWorldData(XmlElement? root) => ParseCommon(root);

    /// <summary>Story dungeons: the server's drop monster goes into one spawner that has a slot for it.</summary>
    public void ParseTuituData(XmlElement? root, int dropMonsterId)
    {
        ParseData(root);
        var dropSpawners = new List<SpawnerWrapper>();
        foreach (var spawner in Spawners)
        {
            spawner.CreateMonsterSpeciesMonster(this);
            if (spawner.DropMonsterWrapper is not null) dropSpawners.Add(spawner);
        }
        if (dropMonsterId > 0)
        {
            if (dropSpawners.Count == 0)
            {
                KaDebug.LogWarning("Server request dropMonster but client not config it");
            }
            else
            {
                var chosen = dropSpawners[SharedRandom.Range(0, dropSpawners.Count)];
                var drop = chosen.DropMonsterWrapper!;
                drop.SetMonsterID(dropMonsterId);
                chosen.MonsterWrappers.Add(drop);
            }
        }
        CountMonsters();
        RestoreClientMonsterData();
    }

    /// <summary>Secret realms: each species draws its monster from the floor's list, seeded by the room id.</summary>
    public void ParseSecretData(XmlElement? root, int secretMapId, int roomId)
    {
        ParseData(root);
        int floor = RuCfgSecretMap.SIDToFloor(secretMapId);
        KaRandom? random = roomId > 0 ? new KaRandom(roomId) : null;
        var candidates = random is null ? new List<RuCfgMonsterTab>() : FloorMonsters(secretMapId, floor);
        var cache = new List<MonsterPropertyWrapper>();
        foreach (var spawner in Spawners)
        {
            spawner.CreateMonsterSpeciesMonster(this, floor, random, candidates, cache);
            LevelSimulateMonsterCount = spawner.AddSpawnerMonsterCount(LevelSimulateMonsterCount);
            if (spawner.IsBossSpawner) BossSpawners.Add(spawner.Id);
        }
        RestoreClientMonsterData();
    }

    /// <summary>Every monster the spawners make, their species' included once those are made.</summary>
    public IEnumerable<MonsterWrapper> SpawnedMonsters =>
        Spawners.SelectMany(spawner => spawner.MonsterWrappers.Concat(spawner.MonsterSpeciesWrappers.SelectMany(species => species.MonsterWrappers)));

    /// <summary>Indexes every monster of every spawner by simulate id; a repeated id is logged and the first kept.</summary>
    public void RestoreClientMonsterData()
    {
        foreach (var spawner in Spawners)
        {
            foreach (var monster in spawner.MonsterWrappers) IndexMonster(spawner, monster);
            foreach (var species in spawner.MonsterSpeciesWrappers)
            {
                foreach (var monster in species.MonsterWrappers) IndexMonster(spawner, monster);
            }
        }
    }

    /// <summary>Reads each element into a new wrapper and appends it; tags are not looked at.</summary>
    public void ParseDataListItems<T>(IEnumerable<XmlElement> elements, List<T> target) where T : BaseDataWrapper, new()
    {
        foreach (var element in elements)
        {
            var wrapper = new T();
            if (TryRead(element, wrapper.ParseData)) target.Add(wrapper);
        }
    }

    /// <summary>Vectors of three numbers, one per non-empty piece of the text.</summary>
    public static List<System.Numerics.Vector3> ParseVector3List(string? text, char itemSeparator, char componentSeparator) =>
        ParsePieces(text, itemSeparator, piece => KaStringConvert.StringToVector3(piece, componentSeparator));

    /// <summary>Vectors of four numbers, one per non-empty piece of the text.</summary>
    public static List<System.Numerics.Vector4> ParseVector4List(string? text, char itemSeparator, char componentSeparator) =>
        ParsePieces(text, itemSeparator, piece => KaStringConvert.StringToVector4(piece, componentSeparator));

    /// <summary>Runs one wrapper's read; a format failure is logged with this level's id and the wrapper left out.</summary>
    internal bool TryRead(XmlElement element, Action<XmlElement> read)
    {
        try
        {
            read(element);
            return true;
        }
        catch (FormatException ex)
        {
            Fault($"skips <{element.Name}>: {ex.Message}");
            return false;
        }
    }

    /// <summary>Logs what the document holds that does not read as it promises, after the level's id, and keeps it.</summary>
    internal void Fault(string what)
    {
        KaDebug.LogError("Level {0} {1}", ResId, what);
        _faults.Add(what);
    }

    internal static IEnumerable<XmlElement> ChildElements(XmlElement element) => element.ChildNodes.OfType<XmlElement>();

    internal static IEnumerable<XmlElement> ChildElements(XmlElement element, string tag) =>
        ChildElements(element).Where(child => child.Name == tag);

    private static bool HasChildElements(XmlElement element) => ChildElements(element).Any();

    private static List<T> ParsePieces<T>(string? text, char itemSeparator, Func<string, T> convert)
    {
        var list = new List<T>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var piece in text.Split(itemSeparator))
        {
            if (piece.Length > 0) list.Add(convert(piece));
        }
        return list;
    }

    private void ParseCommon(XmlElement? root)
    {
        ParseData(root);
        foreach (var spawner in Spawners) spawner.CreateMonsterSpeciesMonster(this);
        CountMonsters();
        RestoreClientMonsterData();
    }

    private void CountMonsters()
    {
        foreach (var spawner in Spawners) LevelSimulateMonsterCount = spawner.AddSpawnerMonsterCount(LevelSimulateMonsterCount);
    }

    private void ParseGroup(XmlElement group)
    {
        int type;
        try
        {
            type = RuXmlAttributes.Int(group, StrGroupType, GroupTypes);
        }
        catch (RuXmlFormatException ex)
        {
            Fault($"skips <{group.Name}>: {ex.Message}");
            return;
        }
        var children = ChildElements(group);
        switch ((XMLGroupType)type)
        {
            case XMLGroupType.SpawnerGroup: ParseSpawners(ChildElements(group, StrSpawnerTag)); break;
            case XMLGroupType.TriggerGroup: ParseDataListItems(children, TriggerWrappers); break;
            case XMLGroupType.NpcGroup: ParseDataListItems(children, NPCWrappers); break;
            case XMLGroupType.SceneObjectGroup: ParseDataListItems(children, SceneObjList); break;
            case XMLGroupType.AirwallGroup: ParseDataListItems(children, AirwallWrappers); break;
            case XMLGroupType.CameraGroup: ParseDataListItems(children, _cameraDatas); break;
            case XMLGroupType.TrapGroup: ParseDataListItems(children, Traps); break;
            case XMLGroupType.AltarGroup: ParseDataListItems(children, Altars); break;
            case XMLGroupType.ChestGroup: ParseDataListItems(children, Chests); break;
            case XMLGroupType.BreakItemGroupGroup:
                foreach (var inner in ChildElements(group, StrGroupTag)) ParseDataListItems(ChildElements(inner), BreakableItems);
                break;
            case XMLGroupType.AutoFightWayGroup: ParseDataListItems(children, _fightWays); break;
            case XMLGroupType.BornAreaGroup: ParseBornAreas(children); break;
            case XMLGroupType.PointListGroup:
                foreach (var trans in ChildElements(group, StrTransfromTag)) AddPointList(trans);
                break;
        }
    }

    private void ParseGraph(XmlElement graph)
    {
        foreach (var child in ChildElements(graph, StrNodeTag))
        {
            var node = new ActionNode();
            if (!TryRead(child, node.ParseData)) continue;
            LevelActions!.Nodes.Add(node);
            foreach (var item in node.NonFlagItems)
                Fault($"<node> {node.Id} \"{ActionNode.StrBoolData}\" holds the item \"{item}\", which is no flag; it reads as true");
        }
    }

    private void ParseSpawners(IEnumerable<XmlElement> elements)
    {
        foreach (var element in elements)
        {
            var spawner = new SpawnerWrapper();
            if (!TryRead(element, e => spawner.ParseData(e, this))) continue;
            if (!_spawnerWrappers.TryAdd(spawner.Id, spawner)) Fault($"repeats spawner id {spawner.Id}; the first stays");
        }
    }

    private void ParseBornAreas(IEnumerable<XmlElement> elements)
    {
        var areas = new List<BornAreaWrapper>();
        ParseDataListItems(elements, areas);
        foreach (var area in areas)
        {
            if (area.BornPoss.Count == 0) continue;
            bool merged = false;
            foreach (var held in _bornAreas)
            {
                if (held.CampType != area.CampType) continue;
                held.BornPoss.AddRange(area.BornPoss);
                held.BornDirs.AddRange(area.BornDirs);
                merged = true;
            }
            if (!merged) _bornAreas.Add(area);
        }
    }

    private void AddPointList(XmlElement element)
    {
        var points = new TransformsWrapper();
        if (!TryRead(element, points.ParseData)) return;
        if (!_points.TryAdd(points.Type, points)) Fault($"should not get here. Repeat transfromsWrapper type {points.Type}");
    }

    private void IndexMonster(SpawnerWrapper spawner, MonsterWrapper monster)
    {
        if (!_simulateMonsterWrappers.TryAdd(monster.SimulateId, monster))
            Fault($"Repeat monster spawner {spawner.Id} monster simulate id {monster.SimulateId}");
    }

    private static List<RuCfgMonsterTab> FloorMonsters(int secretMapId, int floor)
    {
        var candidates = new List<RuCfgMonsterTab>();
        var secretMap = LoadedTable<RuCfgSecretMap>(RuCfgSecretMap.Id)?.TryGetTab(secretMapId);
        var monsters = LoadedTable<RuCfgMonster>(RuCfgMonster.Id);
        if (secretMap is null || monsters is null) return candidates;
        IReadOnlyList<int> ids = secretMap.MapType switch
        {
            RuDungeonType.SingleSecret => monsters.GetSingleSecretMonsters(floor),
            RuDungeonType.MultiSecret => monsters.GetMultiSecretMonsters(floor),
            _ => [],
        };
        if (ids.Count == 0) KaDebug.LogError("No monster datas to random at floor {0} secrettype {1}", floor, secretMap.MapType);
        foreach (int id in ids)
        {
            if (monsters.TryGetTab(id) is { } row) candidates.Add(row);
        }
        return candidates;
    }

    /// <summary>The table when it has loaded, else none (and nothing logged); a level read by a tool has no game and no tables.</summary>
    private static T? LoadedTable<T>(int configId) where T : KaAssetConfig
    {
        var game = KaGame.Instance;
        if (!game.IsInitialized) return null;
        return game.CfgManager.Result(configId) == KaResult.OK ? game.CfgManager.GetConfig<T>(configId) : null;
    }
}
