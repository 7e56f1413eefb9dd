/*
 * Measures the movement cost of 50 walkers without a full town around them. Setup builds a flat
 * ground with a walkable surface over it, adds the people, waits until all are prepared, then
 * walks ten frames and fails if anyone stood still. The measured method feeds each person a new
 * target on every tenth call and updates everyone on each call. The frame counter is shared
 * between set-up and measurement.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// One town frame of 50 other players walking: each is told a new point every tenth frame, as the logic server's
/// position reports come, and every one walks its path on the navigation surface.
/// </summary>
[MemoryDiagnoser]
public class TownWalkBenchmark
{
    private const int BodyResId = 210001;
    private const int PeopleCount = 50;
    private const int FramesPerReport = 10;
    private const float Frame = 1f / 30f;

    private sealed class BenchTown() : RuBattleBase(RuDungeonType.MainCity)
    {
        public void Add(RuEntityObject entity) => AddEntity(entity);
    }

    private readonly List<RuEntityPeople> _people = new(PeopleCount);
    /// <summary>
    /// One message object is reused for everybody; only the entity id and the target are rewritten
    /// before each delivery, so the reports add no message allocations to the figures.
    /// </summary>
    private readonly PK_BC_CharStepMove _step = new() { PositionType = (int)RuPositionSyncType.Position, PositionState = (int)RuPositionSyncState.Running };
    private HeadlessGame _game = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        _game = new HeadlessGame();
        // A person's body scale and run speed come from the player-info row of its profession.
        _game.LoadTables([RuCfgPlayerInfo.Id]);
        RuStaticData.CreateAllData();
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where the people
        // stand.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
        var nav = new GameObject("Navigation");
        nav.Transform.Position = new Vector3(-50f, 0f, -50f);
        // 200 cells of 0.5 make 100 units, which from the corner at -50 covers the same square as
        // the ground.
        var surface = nav.AddComponent<NavMeshSurface>();
        (surface.CellSize, surface.Width, surface.Depth) = (0.5f, 200, 200);
        surface.AddRegion(new NavRegion(NavMeshSurface.WalkableArea, [new(-50f, -50f), new(50f, -50f), new(50f, 50f), new(-50f, 50f)]));
        var town = new BenchTown();
        for (int i = 0; i < PeopleCount; i++)
        {
            var data = new VSPlayerData();
            data.Init(100 + i, "Walker", RuCharJob.Mage, 0, 1, 0, 0, 0, 0);
            var people = new RuEntityPeople(-1 - i, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data);
            // Rows of ten, 4 units apart: person 37 starts at x = 7 * 4 - 20 = 8 and z = 3 * 4 -
            // 10 = 2.
            people.Init(town, BodyResId, new Vector3(i % 10 * 4 - 20, 0, i / 10 * 4 - 10), Vector3.Zero);
            town.Add(people);
            _people.Add(people);
        }
        _game.StepUntil(() => _people.TrueForAll(p => p.IsPrepare), pauseBetweenFrames: true, what: $"all {PeopleCount} people prepared");
        foreach (var people in _people) people.InitCharacter(100, 4, 1, 1);
        var before = _people.ConvertAll(p => p.Trans!.Position);
        // Ten frames include exactly one report, at count 0, and leave the counter at 10, so the
        // first call after set-up reports again.
        for (int i = 0; i < FramesPerReport; i++) FiftyPeopleWalkOneFrame();
        int walked = _people.Count(p => Vector3.Distance(p.Trans!.Position, before[_people.IndexOf(p)]) > 0.1f);
        if (walked != PeopleCount) throw new InvalidOperationException($"Set-up failed: {walked} of {PeopleCount} people walk.");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void FiftyPeopleWalkOneFrame()
    {
        bool report = _frame++ % FramesPerReport == 0;
        for (int i = 0; i < _people.Count; i++)
        {
            var people = _people[i];
            if (report)
            {
                var at = people.Trans!.Position;
                _step.EntityID = people.EntityID;
                // The target lies across the centre at half the distance, shifted a little: from
                // (8, 2) it is (-1, -3). Any start on the surface gives a target on it.
                _step.Pos = new Vector3(-at.X * 0.5f + 3f, 0f, -at.Z * 0.5f - 2f);
                people.MoveMgr.OnSyncMoveMsg(_step);
            }
            people.Update(Frame);
        }
    }
}
