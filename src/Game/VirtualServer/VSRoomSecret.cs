using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// A secret realm: once enough enemy power has fallen its bosses come out, and killing them wins, later than the
/// row's win time only by a time-out kill. Without its row the bosses never come and the room can only time out.
/// </summary>
public class VSRoomSecret(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    private readonly List<int> _bossSpawners = new();
    private int _secretFloor;

    public RuCfgSecretMapTab? MapTab { get; private set; }

    /// <summary>Whether the bosses have been released.</summary>
    public bool HasFullPower { get; private set; }

    public IReadOnlyList<int> BossSpawners => _bossSpawners;

    public override int SecretFloor => _secretFloor;

    public override void Init()
    {
        base.Init();
        MapTab = VSConfig.Row<RuCfgSecretMapTab>(RuCfgSecretMap.Id, ConfigID);
        if (MapTab is null) KaDebug.LogError("Invalid map tab id {0}", ConfigID);
        else _secretFloor = RuCfgSecretMap.SIDToFloor(ConfigID);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver || HasFullPower || MapTab is not { } map || TotalMonsterPower < map.NeedPower) return;
        HasFullPower = true;
        if (LevelConfig is { } level) _bossSpawners.AddRange(level.BossSpawners);
        foreach (int spawnerId in _bossSpawners) SetActiveSpawner(spawnerId);
    }

    public override RuBattleResult CheckBattleResult()
    {
        if (BattleTime > TimeLimit) return RuBattleResult.PlayerLost;
        if (!HasFullPower) return RuBattleResult.None;
        foreach (int spawnerId in _bossSpawners)
            if (GetSpawnerLiveMonsterCount(spawnerId) > 0) return RuBattleResult.None;
        return BattleTime > MapTab!.WinTimeLimit ? RuBattleResult.TimeOutBossDie : RuBattleResult.PlayerWin;
    }

    /// <summary>A player coming in learns how much power has fallen so far.</summary>
    public override VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var player = base.CreatePlayer(campType, bornPos, bornRot, playerData);
        SendSyncRoomInfoMsg(player.PlayerGUID, TotalMonsterPower);
        return player;
    }

    public override void Destroy()
    {
        base.Destroy();
        _bossSpawners.Clear();
        HasFullPower = false;
    }
}
