using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The family battle: two camps race to a progress of 100, gaining while only they have living players on the map
/// and by picking up the flags dropped on the level's item points. At 100 gains stop; losses still count.
/// </summary>
public class VSRoomGuildBattle(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public const int MaxProgress = 100;

    private readonly int[] _campProgress = new int[2];
    private readonly KaRepeatTimer _checkPlayerLiveTimer = new(1f, 0.75f);
    private KaOnceTimer _incrementTimer = new(0f);
    private int _incrementNum;
    private bool _isHaveBrightPlayerLive;
    private bool _isHaveDarkPlayerLive;
    private VSRandomItemSpawner? _randomItems;

    public RuCfgGuildMapTab? MapData { get; private set; }

    /// <summary>A camp has reached the full progress; gains are ignored from then on.</summary>
    public bool IsLogicFinished { get; private set; }

    public int GetCampProgress(RuCampType camp) => camp is RuCampType.Bright or RuCampType.Dark ? _campProgress[(int)camp] : 0;

    public IReadOnlyList<VSEntityMagicGlobe?> RandomItems => _randomItems?.Slots ?? [];

    public override void Init()
    {
        base.Init();
        MapData = VSConfig.Row<RuCfgGuildMapTab>(RuCfgGuildMap.Id, ConfigID);
        if (MapData is null) KaDebug.LogError("Invalid map tab id {0}", ConfigID);
        Array.Clear(_campProgress);
        _incrementTimer = new KaOnceTimer(RuCfgConst.GetConstValue(RuConstsType.GuildBattleIncrementTime));
        _incrementNum = RuCfgConst.GetConstValue(RuConstsType.GuildBattleIncrementNum);
        _randomItems = new VSRandomItemSpawner(this, MapData);
        if (MapData is { GlobalAuraId: > 0 } map && GetGod(RuCampType.OutLands) is { } god) god.InfoMgr.AddAura(map.GlobalAuraId);
        else if (MapData is not null) KaDebug.LogError("{0} init room error.", this);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver) return;
        UpdateIncrement(deltaTime);
        _randomItems?.Update(deltaTime);
    }

    /// <summary>The camp alone on the map gains the increment each time it has held it for the increment time.</summary>
    private void UpdateIncrement(float deltaTime)
    {
        if (_checkPlayerLiveTimer.Update(deltaTime))
        {
            _isHaveBrightPlayerLive = IsAnyPlayerLive(RuCampType.Bright);
            _isHaveDarkPlayerLive = IsAnyPlayerLive(RuCampType.Dark);
        }
        if (_isHaveBrightPlayerLive == _isHaveDarkPlayerLive)
        {
            _incrementTimer.Reset();
            return;
        }
        if (!_incrementTimer.Update(deltaTime)) return;
        AddCampScore((int)(_isHaveBrightPlayerLive ? RuCampType.Bright : RuCampType.Dark), _incrementNum, 0);
        _incrementTimer.Reset();
    }

    public bool IsAnyPlayerLive(RuCampType camp)
    {
        foreach (var data in RealPlayers)
            if (data.CampType == (int)camp && data.EntityPlayer is { EntityState: VSEntityState.Live }) return true;
        foreach (var robot in GetRobots())
            if (robot.PlayerData.CampType == (int)camp && robot.EntityState == VSEntityState.Live) return true;
        return false;
    }

    /// <summary>Adds to a camp's progress within 0 to 100 and tells everyone; once a camp is full, only losses count.</summary>
    public override void AddCampScore(int campType, int score, int entityId)
    {
        if (campType is not ((int)RuCampType.Bright or (int)RuCampType.Dark))
        {
            KaDebug.LogError("Should never get here. {0}", campType);
            return;
        }
        if (score > 0 && IsLogicFinished) return;
        int progress = _campProgress[campType] + score;
        if (progress >= MaxProgress)
        {
            IsLogicFinished = true;
            progress = MaxProgress;
        }
        _campProgress[campType] = Math.Max(0, progress);
        SendGuildBattleState(_campProgress[(int)RuCampType.Bright], _campProgress[(int)RuCampType.Dark], score, entityId);
    }

    public override void AddPlayerStatistics(VSPlayerData playerData)
    {
        base.AddPlayerStatistics(playerData);
        OnPlayerIn(playerData);
    }

    /// <summary>A player coming in learns both camps' progress.</summary>
    public void OnPlayerIn(VSPlayerData playerData) =>
        SyncGuildBattleState(playerData.PlayerGUID, _campProgress[(int)RuCampType.Bright], _campProgress[(int)RuCampType.Dark]);

    public override void Destroy()
    {
        base.Destroy();
        Array.Clear(_campProgress);
        _randomItems?.Clear();
    }
}
