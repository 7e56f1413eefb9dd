using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

/// <summary>The room's life: building the level content, pause, result and finish.</summary>
public abstract partial class VSRoomBase
{
    private readonly List<AirWall> _allSimulateAirWalls = new();
    private readonly List<VSEntityChestItem> _allSimulateChestItems = new();
    private readonly List<VSEntityBreakableItem> _allSimulateBreakableItems = new();

    public bool IsBattleFinish { get; private set; }

    /// <summary>The level's action engine; none when the level has no action graph.</summary>
    public VSActionEngine? ActionEngine { get; private set; }

    /// <summary>Whether the level's script lets the client hide its loading panel; a room without a script has no say.</summary>
    public bool IsScriptLettingLoadingGo => ActionEngine?.IsCanHideLoadingPanel == true;
    public bool IsBattlePause => BattleState == VSBattleState.Pause;
    public bool IsBattleOver => BattleState == VSBattleState.Over;

    /// <summary>While it holds, characters skip their AI and players their auto fight.</summary>
    public bool IsPauseCharAI => BattleState == VSBattleState.Pause || BattleResult != RuBattleResult.None;

    public bool IsMiniBattle => DungeonType is RuDungeonType.MiniGameTuiTui or RuDungeonType.MiniGameZhaZha;
    public bool IsBigWorldBattle => DungeonType is RuDungeonType.BattleGround or RuDungeonType.BottingGround;
    public IReadOnlyList<AirWall> AirWalls => _allSimulateAirWalls;
    public IReadOnlyList<VSEntityChestItem> SimulateChestItems => _allSimulateChestItems;
    public IReadOnlyList<VSEntityBreakableItem> SimulateBreakableItems => _allSimulateBreakableItems;

    public override string ToString() => $"vsroom {RoomID}-{DungeonType} ";

    /// <summary>Builds the level content once the first player is in; a room without a level stays in Prepare.</summary>
    public virtual void Init() => InitActionEngine();

    protected void InitActionEngine()
    {
        if (LevelConfig is not { } level) return;
        InitActionEngine(level, new VSActionBridge(this));
        foreach (var trigger in level.TriggerWrappers) CreateLevelTrigger(trigger);
        foreach (var wrapper in level.AirwallWrappers)
        {
            _allSimulateAirWalls.Add(new AirWall(wrapper.Id, !wrapper.DisableWhenLoad, wrapper.Size, ClientPosToServerPos(wrapper.Pos),
                wrapper.Dir));
            if (!wrapper.DisableWhenLoad) ToggleAirwall(wrapper.Id, true);
        }
        foreach (var camp in (ReadOnlySpan<RuCampType>)[RuCampType.Bright, RuCampType.Dark, RuCampType.OutLands])
            CreateGod(camp, RuCharJob.Soldier, 1);
        foreach (var trap in level.Traps)
        {
            if (HasLevelRow<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id, trap.TrapId, "trap") && GetGod(trap.CampType) is { } owner)
                CreateTrap(owner, trap.TrapId, 0, ClientPosToServerPos(trap.Pos), trap.Dir);
        }
        foreach (var altar in level.Altars)
        {
            if (HasLevelRow<RuCfgAltarTab>(RuCfgAltar.Id, altar.AltarId, "altar"))
                CreateAltar(altar.AltarId, ClientPosToServerPos(altar.Pos), altar.Dir);
        }
        foreach (var chest in level.Chests)
        {
            if (HasLevelRow<RuCfgChestTab>(RuCfgChest.Id, chest.ChestId, "chest")
                && CreateChestItem(chest.ChestId, chest.SimulateId, ClientPosToServerPos(chest.Pos), chest.Dir) is { } created)
                _allSimulateChestItems.Add(created);
        }
        foreach (var item in level.BreakableItems)
        {
            if (HasLevelRow<RuCfgBreakableItemTab>(RuCfgBreakableItem.Id, item.ItemId, "breakable item")
                && CreateBreakableItem(item.ItemId, item.SimulateId, ClientPosToServerPos(item.Pos), item.Dir) is { } created)
                _allSimulateBreakableItems.Add(created);
        }
        SetBattlePause(DungeonType is RuDungeonType.TuiTu or RuDungeonType.ArenaOutline or RuDungeonType.Newbie);
    }

    /// <summary>A level entity naming a row its table lacks is logged with its id; the rest of the level is built.</summary>
    private static bool HasLevelRow<TTab>(int configId, int id, string kind) where TTab : Framework.Config.KaCfgTab, new()
    {
        if (VSConfig.Row<TTab>(configId, id) is not null) return true;
        KaDebug.LogError("Level {0} {1} has no table row.", kind, id);
        return false;
    }

    /// <summary>Switches an air wall and the door areas of the room's navigation, and tells every client.</summary>
    public virtual void ToggleAirwall(int airwallId, bool isOn)
    {
        var wall = _allSimulateAirWalls.Find(w => w.SimulateId == airwallId);
        if (wall is null) return;
        SendAirwallEventMsg(airwallId, isOn);
        if (isOn) wall.Enable();
        else wall.Disable();
        NavMeshMask = isOn ? NavMeshMask & ~NavMeshAirWallMask : NavMeshMask | NavMeshAirWallMask;
    }

    public void SetBattlePause(bool isPause)
    {
        if (BattleState != VSBattleState.Over)
        {
            BattleState = isPause ? VSBattleState.Pause : VSBattleState.Fighting;
            foreach (var entity in _entities) entity.OnBattlePause(isPause);
        }
        SendBattlePauseMsg(isPause);
        KaDebug.Log("{0} set Battle state {1}", this, BattleState);
    }

    public void SendBattlePauseMsg(bool isPause) => SendMsgToAllClientsExcept(new PK_BC_BattlePause { IsPause = isPause }, 0, 0);

    /// <summary>Whether a monster of the room ever stood ready to fight.</summary>
    public bool HasFought { get; private set; }

    private bool _isUnfoughtWinTold;

    /// <summary>Called as a monster of the room stands ready to fight.</summary>
    public void OnMonsterStood() => HasFought = true;

    /// <summary>
    /// A decided result ends the fight; the level's finishing actions then run. A win of a fight in which nothing was
    /// fought (monsters whose rows could not be read drop out at once, and leave no monster standing) is refused
    /// with a line: it would pay its stars and rewards for nothing.
    /// </summary>
    public void SetBattleResult(RuBattleResult result)
    {
        if (result == RuBattleResult.PlayerWin && DungeonType.IsWonByFighting() && !HasFought)
        {
            if (!_isUnfoughtWinTold) KaDebug.LogError("{0} is not won: no monster was ever fought in it.", this);
            _isUnfoughtWinTold = true;
            return;
        }
        BattleResult = result;
        if (result == RuBattleResult.None) return;
        BattleState = VSBattleState.Over;
        ActionEngine?.OnLevelFinish(result);
    }

    /// <summary>The common end sequence; a level without a script has no finishing actions to wait for, so it finishes at once.</summary>
    protected void EndBattle(RuBattleResult result)
    {
        SetBattleResult(result);
        if (BattleResult != RuBattleResult.None && ActionEngine is null) SetBattleFinish();
    }

    /// <summary>
    /// Tells the clients the battle is over and stops the players; it runs once, and kinds that extend it test
    /// <see cref="IsBattleFinish"/> before their own steps.
    /// </summary>
    public virtual void SetBattleFinish()
    {
        if (IsBattleFinish) return;
        IsBattleFinish = true;
        SendBattleOverMsg(BattleResult);
        if (!IsMiniBattle)
        {
            foreach (var player in GetPlayers())
            {
                player.SkillMgr.ForbitAllSkill();
                player.InfoMgr.ClearAllBuff();
                player.MoveMgr.ClearMove();
            }
        }
        KaDebug.Log("{0} " + KaLogFacts.BattleFinished + "{1}", this, BattleResult);
    }

    public void SendBattleOverMsg(RuBattleResult result) =>
        SendMsgToAllClientsExcept(new PK_BC_BattleOver { BattleResult = (byte)result }, 0, 0);

    /// <summary>The first monster of the level or a spawner with that simulate id; pets are never given.</summary>
    public VSEntityMonster? GetMonster(int simulateId)
    {
        foreach (var entity in _entities)
            if (entity is VSEntityMonster { EntityType: RuEntityType.Monster } monster && monster.SimulateId == simulateId) return monster;
        return null;
    }

    public bool CheckSimulateMonsterIsDead(int simulateId)
    {
        foreach (var monster in SimulateMonsters)
            if (monster.SimulateId == simulateId) return monster.EntityState is VSEntityState.Dead or VSEntityState.Destroy;
        return false;
    }

    /// <summary>False until the room holds as many level monsters as the level counts; then whether all but drop monsters are down.</summary>
    public bool CheckSimulateMonsterIsAllDead()
    {
        if (SimulateMonsters.Count < (LevelConfig?.LevelSimulateMonsterCount ?? 0)) return false;
        foreach (var monster in SimulateMonsters)
        {
            if (monster.SimulateId == RuXmlLevel.SpawnerWrapper.DropMonsterSimulateId) continue;
            if (monster.EntityState is not (VSEntityState.Dead or VSEntityState.Destroy)) return false;
        }
        return true;
    }

    /// <summary>The level content's teardown: triggers and air walls go with the room.</summary>
    private void DestroyLevelContent()
    {
        DestroyTriggers();
        foreach (var wall in _allSimulateAirWalls) wall.Destroy();
        _allSimulateAirWalls.Clear();
        _allSimulateChestItems.Clear();
        _allSimulateBreakableItems.Clear();
        _allSimulateMonsters.Clear();
        _allActiveSpawnerDic.Clear();
        _allActiveSpawners.Clear();
        AOIMgr = null;
        ActionEngine = null;
        IsBattleFinish = false;
        HasFought = false;
        _isUnfoughtWinTold = false;
        BattleState = VSBattleState.Prepare;
        BattleResult = RuBattleResult.None;
        _navMeshMask = null;
    }
}
