using Game.Level;
using Game.Scene.Battle;

namespace Game.VirtualServer.Actions;

/// <summary>
/// Everything a room's node actions do to the game: the room itself, the client battle, the data modules, the
/// audio and the clock. Operations are virtual so a test can record them.
/// </summary>
public partial class VSActionBridge(VSRoomBase room) : ActionBridge
{
    private readonly List<(Delegate Listener, Action Unlisten)> _listeners = new();
    private readonly HashSet<string> _loggedUnknownMessages = new();

    public VSRoomBase Room { get; } = room;

    public VSActionEngine ActionEngine => (VSActionEngine)Engine;

    // Listeners: the bridge keeps what the actions registered, so disposing the engine can remove them all.

    public virtual void Listen<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent
    {
        _listeners.Add((listener, () => Unlisten(listener)));
        DataManager?.Listen(listener);
    }

    public virtual void Unlisten<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent
    {
        int index = _listeners.FindIndex(l => l.Listener.Equals(listener));
        if (index < 0) return;
        _listeners.RemoveAt(index);
        DataManager?.Unlisten(listener);
    }

    public int ListenerCount => _listeners.Count;

    public void RemoveAllListeners()
    {
        for (int i = _listeners.Count - 1; i >= 0; i--) _listeners[i].Unlisten();
    }

    protected static KaDataManager? DataManager => KaGame.Instance.DataManager;

    protected static void Operate<TModule>(KaDataOperate operate) where TModule : KaDataBase => DataManager?.Operate<TModule>(operate);

    /// <summary>The first client module that serves one of the server's interfaces; none without the game's modules.</summary>
    protected static T? Client<T>() where T : class => DataManager?.FirstOf<T>();

    // Clock.

    public virtual float TimeScale
    {
        get => KaTime.TimeScale;
        set => KaTime.TimeScale = value;
    }

    public virtual float RealtimeSinceStartup => Time.RealtimeSinceStartup;

    // The room.

    public virtual RuXmlLevel? GetLevelConfig() => Room.LevelConfig;

    public virtual void ActiveSpawner(int spawnerId, bool repeat)
    {
        if (Room.SetActiveSpawner(spawnerId)) RuDataBattle.SendEvent(new RuBattleBase.EventSpawnerActive(spawnerId));
    }

    public virtual int GetSpawnerLiveMonsterCount(int spawnerId) => Room.GetSpawnerLiveMonsterCount(spawnerId);

    public virtual void SetBattleResult(RuBattleResult result) => Room.SetBattleResult(result);

    public virtual void OnAllActionEnd() => Room.SetBattleFinish();

    public virtual bool IsGamePaused() => Room.BattleState == VSRoomBase.VSBattleState.Pause;

    public virtual void StartAndPauseGame(bool pause) => Room.SetBattlePause(pause);

    public virtual void ControlTrigger(int triggerId, int controlType) => Room.ControlTrigger(triggerId, controlType);

    public virtual void ToggleAirwall(int airwallId, bool on) => Room.ToggleAirwall(airwallId, on);

    public virtual void SetMonsterAI(int simulateId, bool on) => Room.SetMonsterAI(simulateId, on);

    public virtual void SetMonsterBronFromModel(int simulateId) => Room.SetMonsterBornFromModel(simulateId);

    public virtual void SetAutoFight(bool on) => Room.SetAutoFight(on);

    /// <summary>The real players' entities in join order; robots are not among them.</summary>
    public virtual IReadOnlyList<VSEntityCharacter> GetAllPlayers() => Room.GetPlayers();

    public virtual VSEntityCharacter? GetLocalPlayer() => Room.GetLocalPlayer() as VSEntityCharacter;

    public virtual VSEntityCharacter? GetVSTarget(ActionTargetType type, int simulateId) => type switch
    {
        ActionTargetType.Monster => FindMonster(simulateId),
        ActionTargetType.Player => GetLocalPlayer(),
        _ => null,
    };

    protected VSEntityMonster? FindMonster(int simulateId) => Room.GetMonster(simulateId);

    public virtual void ClearPlayerBuff() => GetLocalPlayer()?.InfoMgr.ClearAllBuff();

    public virtual void PlayPlayerSkill(int skillId) => Room.PlayPlayerSkill(skillId);

    public virtual void PlayerPlayUltraSkill() => Room.PlayPlayerUltraSkill();

    public virtual bool IsAnySkillLife(VSEntityCharacter character) => character.SkillMgr.IsAnySkillLife;

    /// <summary>Stories of a dungeon passed before are not told again; the newbie battle and the preview always tell them.</summary>
    public virtual bool IsHadPassedCurrentDuplicate()
    {
        if (Room.DungeonType is RuDungeonType.Newbie or RuDungeonType.Simulate) return false;
        if (Room.DungeonType != RuDungeonType.TuiTu) return true;
        return Client<IVSDungeonPasses>() is { IsCurrentDungeonPassed: true };
    }

    /// <summary>Logs a scene message name that no receiver accepts, once per name.</summary>
    public void LogUnknownSceneMessage(string name)
    {
        if (_loggedUnknownMessages.Add(name)) KaDebug.LogWarning("No scene object accepts the message {0}", name);
    }
}
