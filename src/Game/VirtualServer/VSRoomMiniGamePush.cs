using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The push mini-game: a player below the fall height has fallen (he stays alive); the fall is counted and
/// announced, and after the revival delay he is put back on a born point with the revival buff. The game is won at
/// the room's time limit.
/// </summary>
public class VSRoomMiniGamePush : VSRoomRemote
{
    private static readonly Vector3 FallPoint = new(0f, -9f, 0f);
    /// <summary>Players block each other's paths with an obstacle of this radius.</summary>
    private const float PlayerObstacleRadius = 1f;

    private readonly KaRealTimeRankList<long, int> _rankList = new();
    private readonly Dictionary<int, double> _playerDeadTimes = new(4);
    private readonly KaRepeatTimer _updatePlayerDeadTimer = new(1f, 0.2f);
    private readonly List<int> _miniGamePushBuffId = new();
    private readonly float _deathYHeight;
    private readonly float _reliveTime;
    private readonly int _startBuffId;
    private readonly int _reliveBuffId;

    public VSRoomMiniGamePush(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
        Vector3 navmeshOffset, int timeLimit) : base(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
    {
        if (VSConfig.Row<RuCfgMiniGameTab>(RuCfgMiniGame.Id, (int)dungeonType) is { } row)
        {
            foreach (string piece in (row.Param0 ?? "").Split('_', StringSplitOptions.RemoveEmptyEntries))
                if (int.TryParse(piece, out int buffId)) _miniGamePushBuffId.Add(buffId);
        }
        else KaDebug.LogError("should not get here cont't get mini game tab {0}", dungeonType);
        _startBuffId = RuCfgConst.GetConstValue(RuConstsType.MiniGamePushStartBuffId);
        _reliveBuffId = RuCfgConst.GetConstValue(RuConstsType.MiniGamePushReliveBuffId);
        _reliveTime = RuCfgConst.GetConstValue(RuConstsType.MiniGamePushReliveTime);
        _deathYHeight = ClientPosToServerPos(FallPoint).Y;
    }

    /// <summary>A player's falls so far; 0 for one the game does not count.</summary>
    public int GetFallCount(long playerGUID) => _rankList.ContainsKey(playerGUID) ? _rankList[playerGUID] : 0;

    public bool IsFallen(int entityId) => _playerDeadTimes.ContainsKey(entityId);

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver || !_updatePlayerDeadTimer.Update(deltaTime)) return;
        UpdatePlayer();
    }

    /// <summary>The real players' falls and revivals; robots are left out.</summary>
    public void UpdatePlayer()
    {
        foreach (var data in RealPlayers)
            if (data.EntityPlayer is { } player) TryKillPlayer(player);
    }

    public override RuBattleResult CheckBattleResult() => BattleTime >= TimeLimit ? RuBattleResult.PlayerWin : RuBattleResult.None;

    /// <summary>One fall per revival: below the height a standing player falls; a fallen one is put back after the delay.</summary>
    public void TryKillPlayer(VSEntityPlayer player)
    {
        if (_playerDeadTimes.TryGetValue(player.EntityID, out double backAt))
        {
            if (BattleTime <= backAt) return;
            var position = player.Trans!.Position;
            if (LevelConfig is { } level && level.IsHaveBornPos(RuCampType.Bright)
                && level.GetRandomBornPos(RuCampType.Bright, 1) is [var born, ..])
                position = ClientPosToServerPos(born.Pos);
            player.MoveMgr.ForceSetPosition(position);
            if (_reliveBuffId > 0) player.InfoMgr.AddBuff(_reliveBuffId, player, RuBuffReason.GameLogic, null);
            _playerDeadTimes.Remove(player.EntityID);
            return;
        }
        if (player.Trans!.Position.Y > _deathYHeight) return;
        _playerDeadTimes[player.EntityID] = BattleTime + _reliveTime;
        if (_rankList.ContainsKey(player.PlayerGUID)) _rankList[player.PlayerGUID] = _rankList[player.PlayerGUID] + 1;
        SendMsgToAllClients(new PK_BC_MiniGamePushPlayerDead { DeadEntityId = player.EntityID }, 0);
    }

    public override void AddPlayerStatistics(VSPlayerData playerData)
    {
        base.AddPlayerStatistics(playerData);
        if (playerData.EntityPlayer is { } player) OnCreatePlayer(player);
    }

    /// <summary>A player joining, even late, is counted from 0 falls.</summary>
    public void OnCreatePlayer(VSEntityPlayer player)
    {
        if (!_rankList.ContainsKey(player.PlayerGUID)) _rankList.AddRankValue(player.PlayerGUID, 0);
    }

    public override VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var player = base.CreatePlayer(campType, bornPos, bornRot, playerData);
        if (player.EntityState != VSEntityState.Destroy) OnPlayerInBattle(player);
        return player;
    }

    /// <summary>A player in the game gets his camp's buff and the start buff and blocks the others' paths.</summary>
    public void OnPlayerInBattle(VSEntityPlayer player)
    {
        int campIndex = Math.Abs((int)player.CampType);
        if (campIndex < _miniGamePushBuffId.Count) player.InfoMgr.AddBuff(_miniGamePushBuffId[campIndex], player, RuBuffReason.GameLogic, null);
        if (_startBuffId > 0) player.InfoMgr.AddBuff(_startBuffId, player, RuBuffReason.GameLogic, null);
        AddDynamicObstacle(player.Trans, PlayerObstacleRadius);
    }

    public override void RemovePlayerStatistics(long playerGUID, VSPlayerData? playerData)
    {
        base.RemovePlayerStatistics(playerGUID, playerData);
        if (playerData is not null) OnPlayerOut(playerData);
        else if (_rankList.ContainsKey(playerGUID)) _rankList.RemoveRankValue(playerGUID);
    }

    /// <summary>A player leaving drops out of the fall count and stops blocking paths.</summary>
    public void OnPlayerOut(VSPlayerData playerData)
    {
        if (_rankList.ContainsKey(playerData.PlayerGUID)) _rankList.RemoveRankValue(playerData.PlayerGUID);
        if (playerData.EntityPlayer is { } player) RemoveDynamicObstacle(player.Trans);
    }
}
