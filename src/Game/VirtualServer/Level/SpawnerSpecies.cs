using static Game.VirtualServer.Wrapper;

namespace Game.VirtualServer;

/// <summary>
/// One group of a spawner's slots: how many a round places, how long a one-by-one rebirth waits, and the live and
/// dead counts of its last update, which the spawner's counts and round decisions read.
/// </summary>
public abstract class SpawnerSpecies
{
    protected readonly ActiveSpawner _spawner;
    protected readonly VSRoomBase _room;
    protected readonly float _respawnTime;
    protected readonly List<Wrapper> _wrappers = new();
    protected int _numLimit;
    protected int _deadCount;
    protected int _liveCount;
    private bool _hadSpawned;

    protected SpawnerSpecies(ActiveSpawner spawner, VSRoomBase room, int numLimit, float respawnTime)
    {
        _spawner = spawner;
        _room = room;
        _numLimit = numLimit;
        _respawnTime = respawnTime;
    }

    public IReadOnlyList<Wrapper> Wrappers => _wrappers;
    public int GetLiveCount() => _liveCount;
    public int GetDeadCount() => _deadCount;
    public int GetEveryRoundCount() => _numLimit < 1 ? 0 : _numLimit;

    protected abstract void InitWrappers();

    protected virtual void OnUpdate(float deltaTime) { }

    public void Update(float deltaTime)
    {
        _deadCount = 0;
        _liveCount = _numLimit;
        OnUpdate(deltaTime);
    }

    /// <summary>
    /// Places the first round: a run of contiguous slots from a random start. A limit above the slot count places
    /// each slot once, and a group without slots places nothing.
    /// </summary>
    public void Spawn()
    {
        if (_hadSpawned) return;
        _hadSpawned = true;
        InitWrappers();
        _numLimit = Math.Min(_numLimit, _wrappers.Count);
        _liveCount = 0;
        if (_wrappers.Count == 0) return;
        int start = _room.Rolls.Range(0, _wrappers.Count);
        for (int i = 0; i < _numLimit; i++)
        {
            _wrappers[(start + i) % _wrappers.Count].State = MState.WaitingToCreate;
            _liveCount++;
        }
    }

    /// <summary>Every dead slot waits for its rebirth, the group's respawn time from now.</summary>
    public void RepeatOneByOne()
    {
        for (int i = _wrappers.Count - 1; i >= 0; i--)
        {
            var wrapper = _wrappers[i];
            if (wrapper.State != MState.Dead) continue;
            wrapper.ReSpawnTime = _room.BattleTime + _respawnTime;
            wrapper.State = MState.WaitReborn;
        }
    }

    /// <summary>A new round refills as many slots as died, chosen among the free ones from a random start.</summary>
    public void RepeatRound()
    {
        foreach (var wrapper in _wrappers)
            if (wrapper.State == MState.Dead) wrapper.State = MState.None;
        if (_wrappers.Count == 0) return;
        int start = _room.Rolls.Range(0, _wrappers.Count);
        int refilled = 0;
        for (int j = 0; j < _wrappers.Count && refilled < _deadCount; j++)
        {
            var wrapper = _wrappers[(start + j) % _wrappers.Count];
            if (wrapper.State != MState.None) continue;
            wrapper.State = MState.WaitingToCreate;
            refilled++;
        }
    }

    public void KillAllEntitys()
    {
        foreach (var wrapper in _wrappers)
        {
            if (wrapper.Owner is { EntityState: not (VSEntityState.Dead or VSEntityState.Destroy) } owner)
            {
                if (owner is VSEntityCharacter character) character.InfoMgr.KillSelf();
                else owner.SetEntityState(VSEntityState.Destroy);
            }
            if (wrapper.State == MState.None) continue;
            wrapper.Owner = null;
            wrapper.State = MState.Dead;
        }
    }

    public VSEntityObject? GetEntity(int simulateId)
    {
        foreach (var wrapper in _wrappers)
            if (wrapper.SimulateId == simulateId) return wrapper.Owner;
        return null;
    }

    public void GetEntitys(List<VSEntityObject> into)
    {
        foreach (var wrapper in _wrappers)
            if (wrapper.Owner is { } owner) into.Add(owner);
    }

    /// <summary>
    /// A placed slot whose entity is gone counts as dead, also one whose entity never prepared, so a bad row cannot
    /// keep a spawner alive for ever; every dead slot moves one from live to dead.
    /// </summary>
    protected void CalculateLiveDeadCount(Wrapper wrapper)
    {
        if (wrapper.State is MState.Create or MState.Simulate or MState.JoinBattle
            && wrapper.Owner is null or { EntityState: VSEntityState.Dead or VSEntityState.Destroy })
        {
            wrapper.Owner = null;
            wrapper.State = MState.Dead;
        }
        if (wrapper.State != MState.Dead) return;
        _liveCount--;
        _deadCount++;
    }

    /// <summary>A slot waiting for its rebirth comes back under a new id once its time has come; false while it waits.</summary>
    protected bool TryReborn(Wrapper wrapper)
    {
        if (wrapper.State != MState.WaitReborn) return true;
        if (wrapper.ReSpawnTime > _room.BattleTime) return false;
        wrapper.Reborn(_room.NewSimulateID());
        return true;
    }
}
