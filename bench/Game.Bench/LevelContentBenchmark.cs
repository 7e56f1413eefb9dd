/*
 * Measures three independent rooms of the in-process server, each built in set-up and driven by
 * its own benchmark method. The grid room is re-binned by calling its grid directly, the trigger
 * room is driven by stepping the whole headless game, and the spawner room by its own update.
 * Set-up loads the tables first, then fills the rooms and throws if one did not reach the expected
 * state, so a broken scene is not timed. Messages the rooms queue are drained rather than
 * delivered.
 */
using System.Numerics;
using System.Xml;
using BenchmarkDotNet.Attributes;
using Engine.Physics;
using Game.Config;
using Game.Level;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// The level content of the in-process server: one re-binning pass of 500 entities that all moved on a 40 × 40
/// area-of-interest grid; one physics frame of 50 trigger volumes with 20 player colliders walking through them;
/// and one update of a local room with 100 monsters of a spawner and one player.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class LevelContentBenchmark
{
    private const int GridEntities = 500;
    private const int GridCells = 40;
    private const int CellSize = 10;
    private const int Volumes = 50;
    private const int Walkers = 20;
    private const int SpawnedMonsters = 100;

    /// <summary>
    /// Opens the room's inherited members to the benchmark, so entities can be placed directly in
    /// the live state and a hand-made grid can replace the room's own.
    /// </summary>
    private sealed class BenchRoom() : VSRoomLocal(RuDungeonType.LiLian)
    {
        public T Enter<T>(T entity, Vector3 position) where T : VSEntityObject
        {
            Admit(entity, position, Vector3.Zero, VSEntityState.Live);
            return entity;
        }

        public void UseGrid(AOIManager grid) => AOIMgr = grid;

        /// <summary>
        /// Picks messages until none is left and drops them; without this the queue would carry
        /// over from one measured pass to the next.
        /// </summary>
        public void Drain()
        {
            while (PickMsg() is not null) { }
        }
    }

    private readonly List<VSEntityObject> _gridEntities = new(GridEntities);
    private readonly List<VSEntityPlayer> _walkers = new(Walkers);
    private HeadlessGame _game = null!;
    private BenchRoom _gridRoom = null!;
    private BenchRoom _triggerRoom = null!;
    private BenchRoom _spawnerRoom = null!;
    private AOIManager _grid = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        _game.LoadTables([RuCfgMonster.Id, RuCfgBuff.Id, RuCfgPlayerInfo.Id]);
        SetUpGrid();
        SetUpTriggers();
        SetUpSpawner();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The rooms go before the game, while the host world that holds their objects still
        // exists.
        _gridRoom.Destroy();
        _triggerRoom.Destroy();
        _spawnerRoom.Destroy();
        _game.Dispose();
    }

    /// <summary>Every entity steps one cell sideways and back on alternate passes, so each pass moves all 500.</summary>
    [Benchmark]
    public int GridRebinning()
    {
        // Even counts add 10 to x and odd counts take it back, so an entity starting at x = 25
        // alternates between 35 and 25 and never drifts off the grid.
        float step = (_frame++ & 1) == 0 ? CellSize : -CellSize;
        foreach (var entity in _gridEntities) entity.Trans!.Position += new Vector3(step, 0, 0);
        _grid.Update(1.1f);
        _gridRoom.Drain();
        return _gridEntities.Count;
    }

    /// <summary>The walkers cross their row of volumes back and forth, entering and leaving one each frame.</summary>
    [Benchmark]
    public int TriggerOverlaps()
    {
        int frame = _frame++;
        // x runs 0, 4, up to 196 and returns to 0 on frame 50, matching the 4-unit spacing of the
        // volumes; z comes from the entity id, which spreads the walkers over rows 0 to 76.
        foreach (var walker in _walkers) walker.Trans!.Position = new Vector3(frame % Volumes * 4, 0, walker.EntityID % Walkers * 4);
        // A full host frame runs here, so the time covers the rest of the world's frame as well as
        // the physics.
        _game.Step();
        return _walkers.Count;
    }

    [Benchmark]
    public int SpawnedRoomUpdate()
    {
        // Advances the room by one thirtieth of a second; the monsters were already placed in
        // set-up, so spawning them is not part of the measurement.
        _spawnerRoom.Update(1f / 30f);
        _spawnerRoom.Drain();
        return _spawnerRoom.Entities.Count;
    }

    private void SetUpGrid()
    {
        _gridRoom = new BenchRoom();
        _grid = new AOIManager();
        _grid.Init(1, Vector2.Zero, CellSize, GridCells, GridCells);
        _gridRoom.UseGrid(_grid);
        var random = new Random(3);
        for (int i = 0; i < GridEntities; i++)
        {
            // The upper bound is exclusive, so x lies in 10 to 389 and the sideways step of 10
            // reaches 399 at most, still inside the 400-unit grid. The fixed seed repeats the same
            // layout in every run.
            var position = new Vector3(random.Next(CellSize, (GridCells - 1) * CellSize), 0, random.Next(0, GridCells * CellSize));
            // Every tenth entity is a player, giving 50 players among 450 decor entities.
            var entity = i % 10 == 0
                ? _gridRoom.Enter(new VSEntityPlayer(_gridRoom.NewEntityId(), RuCampType.Bright, Walker(i + 1)), position)
                : (VSEntityObject)_gridRoom.Enter(new VSEntityObject(_gridRoom.NewEntityId(), RuEntityType.Decor), position);
            _grid.BornEntity(entity);
            _gridEntities.Add(entity);
        }
        _gridRoom.Drain();
        // The benchmark moves entities through Trans without a null check, so a missing one has to
        // fail here.
        if (!_gridEntities.TrueForAll(e => e.Trans is not null)) throw new InvalidOperationException("Set-up failed: an entity of the grid did not prepare.");
    }

    private void SetUpTriggers()
    {
        _triggerRoom = new BenchRoom();
        var events = "<trigger_event type=\"1\" once=\"0\" int_data=\"1\"/>";
        // Volume i gets id i + 1 and stands at x = 4i, so the 50 volumes span x = 0 to 196, the
        // same positions the walkers visit.
        var triggers = string.Concat(Enumerable.Range(0, Volumes).Select(i =>
            $"<trigger id=\"{i + 1}\" disabled=\"0\" pos=\"{i * 4};0;40\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"2;2;100\">{events}</trigger>"));
        foreach (var trigger in Level($"<group type=\"2\">{triggers}</group>").TriggerWrappers) _triggerRoom.CreateLevelTrigger(trigger);
        for (int i = 0; i < Walkers; i++)
        {
            var walker = _triggerRoom.Enter(new VSEntityPlayer(_triggerRoom.NewEntityId(), RuCampType.Bright, Walker(i + 1)), new Vector3(0, 0, i * 4));
            // A prepared player carries the trigger body the volumes detect it by.
            if (walker.GameObj?.GetComponent<BoxCollider>() is not { IsTrigger: true })
                throw new InvalidOperationException($"Set-up failed: walker {i} has no trigger body.");
            _walkers.Add(walker);
        }
        _triggerRoom.Drain();
        int before = _game.Host.World.GetSystem<PhysicsSystem>()?.ColliderCount ?? 0;
        // At least 70 colliders are required, 50 volumes and 20 walkers; the world may hold more.
        if (before < Volumes + Walkers) throw new InvalidOperationException($"Set-up failed: {before} colliders, not {Volumes + Walkers}.");
    }

    private void SetUpSpawner()
    {
        _spawnerRoom = new BenchRoom
        {
            LevelConfig = Level("<group type=\"1\"><spawner id=\"1\"><monster_spec mon_id=\"20001\" area_type=\"1\" pos=\"0;0;0\" " +
                $"area_args=\"0;40;40\" interval=\"0\" num=\"{SpawnedMonsters}\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/></spawner></group>"),
        };
        _spawnerRoom.Enter(new VSEntityPlayer(_spawnerRoom.NewEntityId(), RuCampType.Bright, Walker(1)), Vector3.Zero);
        _spawnerRoom.SetActiveSpawner(1);
        // Ten updates of 0.1 s give the spawner one simulated second to place its monsters before
        // the count is checked: 100 monsters and the one player make 101.
        for (int i = 0; i < 10; i++) _spawnerRoom.Update(0.1f);
        _spawnerRoom.Drain();
        if (_spawnerRoom.Entities.Count != SpawnedMonsters + 1) throw new InvalidOperationException("The spawner did not place its monsters.");
    }

    private static VSPlayerData Walker(long guid)
    {
        var data = new VSPlayerData();
        data.Init(guid, "Walker", RuCharJob.Mage, 0, 1, 0, 0, 0, 0);
        return data;
    }

    /// <summary>
    /// Wraps the fragment in a level root, since LoadXml accepts only a single root element, and
    /// parses it into a new level.
    /// </summary>
    private static RuXmlLevel Level(string children)
    {
        var document = new XmlDocument();
        document.LoadXml($"<level>{children}</level>");
        var level = new RuXmlLevel();
        level.ParseCommonRemoteBattleData(document.DocumentElement);
        return level;
    }
}
