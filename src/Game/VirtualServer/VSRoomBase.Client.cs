namespace Game.VirtualServer;

// The room's side of its clients: the real players it keeps and the requests they send.
public abstract partial class VSRoomBase
{
    private readonly List<VSPlayerData> _realPlayers = new();
    private readonly List<VSViewPlayerData> _viewPlayers = new();
    private readonly List<VSPlayerData> _robotPlayers = new();

    /// <summary>The records of the players who play in the room, in the order they came.</summary>
    public IReadOnlyList<VSPlayerData> RealPlayers => _realPlayers;

    /// <summary>
    /// Creates a player's character from its record, keeps the record among the room's real players and tells the
    /// player's client of its hero.
    /// </summary>
    public virtual VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var player = new VSEntityPlayer(NewEntityId(), campType, playerData);
        if (!Admit(player, bornPos, bornRot, VSEntityState.Live)) return player;
        player.SendCreatePlayerMsg();
        if (AOIMgr is not null) BornAOINode(player);
        else SyncWithEveryone(player);
        return player;
    }

    /// <summary>The records of the room's robots, in the order they came.</summary>
    public IReadOnlyList<VSPlayerData> RobotPlayers => _robotPlayers;

    /// <summary>
    /// A robot copy of a player: it fights by itself and stays out of the real players; only an online arena ranks it.
    /// A room with a grid lets the grid tell who sees it, else everyone is told.
    /// </summary>
    public VSEntityPlayer CreateRobot(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var robot = new VSEntityPlayer(NewEntityId(), campType, playerData, isRobot: true);
        playerData.EntityPlayer = robot;
        _robotPlayers.Add(playerData);
        if (DungeonType is RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1) AddPlayerStatistics(playerData);
        if (!Admit(robot, bornPos, bornRot, VSEntityState.Live)) return robot;
        if (AOIMgr is not null) BornAOINode(robot);
        else robot.SyncEntityState(0);
        return robot;
    }

    /// <summary>Without a grid every player sees every entity: the newcomer and the others describe themselves to each other.</summary>
    private void SyncWithEveryone(VSEntityPlayer newcomer)
    {
        foreach (var entity in Entities)
        {
            if (entity == newcomer) continue;
            if (entity is VSEntityPlayer other) newcomer.SyncEntityState(other.PlayerGUID);
            entity.SyncEntityState(newcomer.PlayerGUID);
        }
    }

    /// <summary>
    /// A player leaves: its pets and partner go, its entity is removed by the next update and the others hear of it;
    /// a watcher with the GUID stops watching.
    /// </summary>
    public void KickOutPlayer(long playerGUID)
    {
        var data = GetRealPlayer(playerGUID);
        if (data?.EntityPlayer is { } player)
        {
            data.IsOutline = true;
            player.KillAllPets();
            player.KillCurrentPartner(true);
            player.SetEntityState(VSEntityState.Destroy);
            SendPlayerLeaveMsg(player.EntityID, playerGUID);
        }
        if (data is not null) _realPlayers.Remove(data);
        var view = _viewPlayers.FindIndex(v => v.PlayerGUID == playerGUID);
        if (view >= 0) _viewPlayers.RemoveAt(view);
        RemovePlayerStatistics(playerGUID, data);
    }

    /// <summary>The watchers of the room who have no entity in it.</summary>
    public IReadOnlyList<VSViewPlayerData> ViewPlayers => _viewPlayers;

    /// <summary>A new watcher hears of every entity; one already watching is not added twice.</summary>
    public void AddViewPlayer(VSViewPlayerData viewPlayer)
    {
        if (_viewPlayers.Exists(v => v.PlayerGUID == viewPlayer.PlayerGUID)) return;
        _viewPlayers.Add(viewPlayer);
        foreach (var entity in Entities) entity.SyncEntityState(viewPlayer.PlayerGUID);
    }

    /// <summary>A player's entity that joins the room makes its record one of the room's real players.</summary>
    private void AddRealPlayer(VSEntityPlayer player)
    {
        if (player.IsRobot) return;
        player.PlayerData.EntityPlayer = player;
        if (_realPlayers.Contains(player.PlayerData)) return;
        _realPlayers.Add(player.PlayerData);
        AddPlayerStatistics(player.PlayerData);
    }

    public VSPlayerData? GetRealPlayer(long playerGUID) => FindPlayerData(_realPlayers, playerGUID);

    /// <summary>
    /// The entity of the first real player with that GUID, even when it has none; robots are searched only when
    /// asked and no real player has the GUID.
    /// </summary>
    public VSEntityPlayer? GetPlayer(long playerGUID, bool isContainsRobot = false) =>
        (FindPlayerData(_realPlayers, playerGUID) ?? (isContainsRobot ? FindPlayerData(_robotPlayers, playerGUID) : null))?.EntityPlayer;

    /// <summary>The entity of the first real player that has one.</summary>
    public virtual VSEntityObject? GetLocalPlayer()
    {
        foreach (var data in _realPlayers)
            if (data.EntityPlayer is { } player) return player;
        return null;
    }

    /// <summary>The entities of the room's real players, in the order they came.</summary>
    public virtual List<VSEntityPlayer> GetPlayers() => EntitiesOf(_realPlayers);

    /// <summary>The entities of the room's robots, in the order they came.</summary>
    public virtual List<VSEntityPlayer> GetRobots() => EntitiesOf(_robotPlayers);

    private static List<VSEntityPlayer> EntitiesOf(List<VSPlayerData> datas)
    {
        var players = new List<VSEntityPlayer>(datas.Count);
        foreach (var data in datas)
            if (data.EntityPlayer is { } player) players.Add(player);
        return players;
    }

    private static VSPlayerData? FindPlayerData(List<VSPlayerData> datas, long playerGUID)
    {
        foreach (var data in datas)
            if (data.PlayerGUID == playerGUID) return data;
        return null;
    }
}
