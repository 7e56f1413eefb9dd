/*
 * Drives monster slots from placement to battle. InitWrappers turns level entries into slots, and
 * OnUpdate moves a placed slot through WaitingToCreate, Create, Simulate and JoinBattle. One Timer
 * per slot serves both the creation delay and the birth, so it is reset on each change between
 * them. The base class recounts the live and dead slots from the same states, and ActiveSpawner
 * reads those counts.
 */
using Game.Level;
using static Game.VirtualServer.Wrapper;

namespace Game.VirtualServer;

/// <summary>The monster slots of a spawner: created after their delay, born hidden, then joining the fight.</summary>
public sealed class MonsterSpecies : SpawnerSpecies
{
    private MonsterSpecies(ActiveSpawner spawner, VSRoomBase room, List<RuXmlLevel.MonsterWrapper> entries, int numLimit,
        float respawnTime) : base(spawner, room, numLimit, respawnTime) => MonsterWrappers = entries;

    public List<RuXmlLevel.MonsterWrapper> MonsterWrappers { get; }

    /// <summary>The spawner's plain monsters: all of them each round.</summary>
    public static MonsterSpecies Create(VSRoomBase room, ActiveSpawner spawner, List<RuXmlLevel.MonsterWrapper> entries) =>
        new(spawner, room, entries, entries.Count, spawner.OneByOneRespawnTime);

    /// <summary>A species of the spawner: its limit per round and its interval as the respawn time.</summary>
    public static MonsterSpecies Create(VSRoomBase room, ActiveSpawner spawner, RuXmlLevel.MonsterSpeciesWrapper species) =>
        new(spawner, room, species.MonsterWrappers, species.LimitNum < 1 ? species.MonsterWrappers.Count : species.LimitNum,
            species.Interval);

    public bool SetMonsterBornFromModel(int simulateId)
    {
        foreach (var wrapper in _wrappers)
        {
            if (wrapper.SimulateId != simulateId || wrapper is not MonsterStateWrapper monster) continue;
            // With the flag cleared, the next OnUpdate can take a prepared monster from Create to
            // Simulate.
            monster.IsBornFromModel = false;
            return true;
        }
        return false;
    }

    protected override void InitWrappers()
    {
        // A repeating spawner cannot reuse the level's ids, since its slots are filled more than
        // once; the room hands out a new one and the level's id stays in FromSimulateId.
        bool repeats = _spawner.Data.RepeatType != SpawnerRepeatType.None;
        foreach (var entry in MonsterWrappers)
        {
            var wrapper = new MonsterStateWrapper { SpawnerId = _spawner.Data.Id };
            if (repeats)
            {
                wrapper.SimulateId = _room.NewSimulateID();
                wrapper.FromSimulateId = entry.SimulateId;
                wrapper.IsBornFromModel = false;
                // The timer starts at 0 and is already above -1, so the monster is created on the
                // slot's first update.
                wrapper.CreateDelayTime = -1f;
            }
            else
            {
                wrapper.SimulateId = entry.SimulateId;
                wrapper.IsBornFromModel = entry.IsBornFromModel;
                wrapper.CreateDelayTime = entry.BornDelayTime;
            }
            wrapper.MonsterId = entry.MonsterId;
            // Compares the id chosen above, so this must follow the branch.
            wrapper.IsDropMonster = wrapper.SimulateId == RuXmlLevel.SpawnerWrapper.DropMonsterSimulateId;
            wrapper.BornPos = _room.ClientPosToServerPos(entry.BornPos);
            wrapper.BornRot = entry.BornDir;
            wrapper.BornEndPos = _room.ClientPosToServerPos(entry.BornEndPos);
            wrapper.BornEndRot = entry.BornEndDir;
            wrapper.SimulateTotalTime = entry.BornTotalTime;
            wrapper.BornWayId = entry.BornWayId;
            _wrappers.Add(wrapper);
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        foreach (var slot in _wrappers)
        {
            // A slot that was not placed is in neither count and must not be taken for dead.
            if (slot.State == MState.None) continue;
            CalculateLiveDeadCount(slot);
            if (!TryReborn(slot)) continue;
            var wrapper = (MonsterStateWrapper)slot;
            if (wrapper.State == MState.WaitingToCreate) Create(wrapper, deltaTime);
            if (wrapper.IsBornFromModel) continue;
            // The slot stays in Create until the room has prepared its entity. The tests run in
            // sequence, so a slot can pass through more than one state in a single update.
            if (wrapper.State == MState.Create && wrapper.Owner is { IsPrepare: true } owner)
            {
                wrapper.State = MState.Simulate;
                if (owner is VSEntityMonster monster)
                {
                    monster.BeginSimulateBorn();
                    monster.SetEntityState(VSEntityState.Simulating);
                }
            }
            if (wrapper.State == MState.Simulate) Simulate(wrapper, deltaTime);
        }
    }

    private void Create(MonsterStateWrapper wrapper, float deltaTime)
    {
        wrapper.Timer += deltaTime;
        // The delay must be exceeded, not just reached: with a delay of 2 and steps of 0.5, the
        // timer is 2.0 on the fourth update and the monster comes on the fifth.
        if (wrapper.Timer <= wrapper.CreateDelayTime) return;
        wrapper.State = MState.Create;
        wrapper.Timer = 0f;
        var monster = _room.CreateMonster(wrapper.MonsterId, wrapper.SimulateId, RuCampType.Dark, wrapper.BornPos, wrapper.BornRot,
            wrapper.BornWayId, wrapper.FromSimulateId);
        wrapper.Owner = monster;
        // Only ids within the level's range are registered as simulate monsters.
        if (wrapper.SimulateId <= VSRoomBase.LevelSimulateIdMax) _room.AddSimulateMonster(monster);
    }

    private static void Simulate(MonsterStateWrapper wrapper, float deltaTime)
    {
        wrapper.Timer += deltaTime;
        if (wrapper.Timer <= wrapper.SimulateTotalTime) return;
        wrapper.State = MState.JoinBattle;
        wrapper.Timer = 0f;
        if (wrapper.Owner is not VSEntityMonster monster) return;
        // The birth ends at the end position and rotation before the state turns to Live, so the
        // monster does not go live at its birth place.
        monster.EndSimulateBorn(wrapper.BornEndPos, wrapper.BornEndRot);
        monster.SetEntityState(VSEntityState.Live);
    }
}
