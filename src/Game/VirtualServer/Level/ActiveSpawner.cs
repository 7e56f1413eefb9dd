/*
 * Runs a spawner's groups of slots for the room. SpawnMonster builds one species for each plain
 * list that has entries and one for each species row, then lets them place their slots; until then
 * the species list is empty and Update has nothing to do. Update first lets a species recount its
 * slots and then acts on those counts, so the totals returned here are as old as the last update.
 * Lookups and kills are passed on to the species, which own the slots and their entities.
 */
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// A spawner the room activated: it places its first round at once, then refills by its repeat type as the room
/// updates it. Counts of 2147483647 stand for groups that never count as all dead.
/// </summary>
public sealed class ActiveSpawner(RuXmlLevel.SpawnerWrapper data, VSRoomBase room)
{
    public const int EndlessCount = int.MaxValue;

    private readonly VSRoomBase _room = room;
    private readonly int _roundLimit = 1;
    private int _round;
    private readonly List<SpawnerSpecies> _species = new();

    public RuXmlLevel.SpawnerWrapper Data { get; } = data;
    public IReadOnlyList<SpawnerSpecies> Species => _species;

    /// <summary>Seconds a one-by-one slot waits for its rebirth; 0 for the other repeat types.</summary>
    internal float OneByOneRespawnTime => Data.RepeatType == SpawnerRepeatType.AutoOneByOne ? Data.Param0 / 1000f : 0f;

    public void SpawnMonster()
    {
        // A second call returns here, so the species are not added twice.
        if (_round >= 1) return;
        _round = 1;
        if (Data.MonsterWrappers.Count > 0) _species.Add(MonsterSpecies.Create(_room, this, Data.MonsterWrappers));
        if (Data.MagicGlobeWrappers.Count > 0) _species.Add(MagicGlobeSpecies.Create(_room, this, Data.MagicGlobeWrappers));
        foreach (var species in Data.MonsterSpeciesWrappers) _species.Add(MonsterSpecies.Create(_room, this, species));
        foreach (var species in Data.MagicGlobeSpeciesWrappers) _species.Add(MagicGlobeSpecies.Create(_room, this, species));
        // Spawning waits until the species exist; each one then picks its own random run of slots.
        foreach (var species in _species) species.Spawn();
    }

    public void Update(float deltaTime)
    {
        foreach (var species in _species)
        {
            species.Update(deltaTime);
            // The recount must come first, as it marks the slots whose entity is gone as Dead.
            // RepeatOneByOne then turns them to WaitReborn, which the next update counts as live
            // again.
            if (Data.RepeatType == SpawnerRepeatType.AutoOneByOne && species.GetDeadCount() > 0) species.RepeatOneByOne();
        }
        if (Data.RepeatType != SpawnerRepeatType.AutoRound || _round >= _roundLimit) return;
        foreach (var species in _species)
            if (species.GetLiveCount() > 0) return;
        _round++;
        foreach (var species in _species) species.RepeatRound();
    }

    /// <summary>A round the level's logic asks for; with parameter 1 only once nothing of the last round lives.</summary>
    public bool TriggerSpawnerRound()
    {
        if (Data.RepeatType != SpawnerRepeatType.ByLogicRound) return false;
        if (Data.Param0 == 1 && GetCurrentLiveCount() > 0) return false;
        // RepeatRound refills by the dead count of the last Update: with 5 slots, a limit of 3 and
        // 2 dead, 4 slots are free and 2 of them are filled.
        foreach (var species in _species) species.RepeatRound();
        return true;
    }

    public void KillAllEntitys()
    {
        foreach (var species in _species) species.KillAllEntitys();
    }

    /// <summary>
    /// Unlike GetLiveCount this gives the real sum for ByLogicRound; with the endless count there,
    /// the parameter 1 check in TriggerSpawnerRound could not pass.
    /// </summary>
    public int GetCurrentLiveCount() =>
        Data.RepeatType == SpawnerRepeatType.AutoOneByOne ? EndlessCount : SumLive(monstersOnly: false, withRoundsToCome: false);

    public int GetCurrentMonsterLiveCount() =>
        Data.RepeatType == SpawnerRepeatType.AutoOneByOne ? EndlessCount : SumLive(monstersOnly: true, withRoundsToCome: false);

    public int GetLiveCount() => RefillsItself ? EndlessCount : SumLive(monstersOnly: false, withRoundsToCome: true);

    public int GetLiveMonsterCount() => RefillsItself ? EndlessCount : SumLive(monstersOnly: true, withRoundsToCome: true);

    public VSEntityObject? GetSpawnerEntity(int simulateId)
    {
        // A matching slot without an entity yields null, so the search goes on in the next
        // species.
        foreach (var species in _species)
            if (species.GetEntity(simulateId) is { } entity) return entity;
        return null;
    }

    public List<VSEntityObject> GetSpawnerEntitys()
    {
        var entities = new List<VSEntityObject>();
        foreach (var species in _species) species.GetEntitys(entities);
        return entities;
    }

    public bool SetMonsterBornFromModel(int simulateId)
    {
        foreach (var species in _species)
            if (species is MonsterSpecies monsters && monsters.SetMonsterBornFromModel(simulateId)) return true;
        return false;
    }

    private bool RefillsItself => Data.RepeatType is SpawnerRepeatType.AutoOneByOne or SpawnerRepeatType.ByLogicRound;

    private int SumLive(bool monstersOnly, bool withRoundsToCome)
    {
        // Summed as long and capped at the end, so large counts cannot wrap to a negative int.
        long sum = 0;
        foreach (var species in _species)
        {
            if (monstersOnly && species is not MonsterSpecies) continue;
            sum += species.GetLiveCount();
            if (withRoundsToCome && _round < _roundLimit) sum += (long)(_roundLimit - _round) * species.GetEveryRoundCount();
        }
        return (int)Math.Min(sum, EndlessCount);
    }
}
