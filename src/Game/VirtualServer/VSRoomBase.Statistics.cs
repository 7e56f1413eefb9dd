namespace Game.VirtualServer;

// The figures a room keeps per player while it fights: combo chains, damage dealt and kills.
public abstract partial class VSRoomBase
{
    /// <summary>One player's chain of hits: each hit lengthens it, three quiet seconds end it.</summary>
    public sealed class ComboWrapper(long playerGUID, VSRoomBase room)
    {
        public const float ComboCD = 3.0f;

        private int _maxCount;
        private int _curCount;
        private float _timer;

        public long PlayerGUID { get; } = playerGUID;

        public void FireCombo()
        {
            _curCount++;
            _timer = 0;
            _maxCount = Math.Max(_maxCount, _curCount);
            room.SendComboMsg(PlayerGUID, _curCount);
        }

        public void Update(float deltaTime)
        {
            if (_curCount < 1) return;
            _timer += deltaTime;
            if (_timer <= ComboCD) return;
            _curCount = 0;
            room.SendComboMsg(PlayerGUID, 0);
        }

        public int GetMaxCombo() => _maxCount;
    }

    private readonly List<ComboWrapper> _allPlayerCombo = new();
    private readonly Dictionary<long, double> _allPlayerTotalCreateDamage = new();
    private readonly Dictionary<long, int> _allPlayerTotalKillCount = new();
    private readonly Dictionary<long, int> _allPlayerComboKillCount = new();

    /// <summary>Opens the player's figures; a player already counted keeps them until it is removed.</summary>
    public virtual void AddPlayerStatistics(VSPlayerData playerData)
    {
        var guid = playerData.PlayerGUID;
        if (_allPlayerTotalCreateDamage.ContainsKey(guid)) return;
        _allPlayerCombo.Add(new ComboWrapper(guid, this));
        _allPlayerTotalCreateDamage[guid] = 0;
        _allPlayerTotalKillCount[guid] = 0;
        _allPlayerComboKillCount[guid] = 0;
        if (IsArena) AddArenaFighter(playerData);
        else if (DungeonType == RuDungeonType.BattleGround) AddFamilyFighter(playerData);
    }

    public virtual void RemovePlayerStatistics(long playerGUID, VSPlayerData? playerData)
    {
        var index = _allPlayerCombo.FindLastIndex(c => c.PlayerGUID == playerGUID);
        if (index >= 0) _allPlayerCombo.RemoveAt(index);
        _allPlayerTotalCreateDamage.Remove(playerGUID);
        _allPlayerTotalKillCount.Remove(playerGUID);
        _allPlayerComboKillCount.Remove(playerGUID);
        // An arena fighter's entry stays, so one who comes back keeps its kills and deaths.
        if (playerData is not null) RemoveFamilyFighter(playerGUID, playerData);
    }

    /// <summary>Counts one blow of a player's combo.</summary>
    public virtual void OnRecordPlayerCombo(long playerGUID) => ComboOf(playerGUID)?.FireCombo();

    // Every blow looks its player up: a plain walk, without a closure over the id.
    private ComboWrapper? ComboOf(long playerGUID)
    {
        foreach (var combo in _allPlayerCombo)
            if (combo.PlayerGUID == playerGUID) return combo;
        return null;
    }

    /// <summary>Adds a player's damage to a target to its total.</summary>
    public virtual void OnRecordPlayerCreateDamge(long playerGUID, int targetEntityId, double damage)
    {
        if (DungeonType == RuDungeonType.BattleGround && (BattleGroundBossEntityID < 1 || targetEntityId != BattleGroundBossEntityID)) return;
        if (_allPlayerTotalCreateDamage.TryGetValue(playerGUID, out var total)) _allPlayerTotalCreateDamage[playerGUID] = total + damage;
    }

    /// <summary>Counts a kill for a player's score in the kinds that rate kills.</summary>
    public virtual void OnRecordPlayerKillTarget(long playerGUID, int playerEntityId, int deadEntityId, RuCampType campType)
    {
        if (IsArena)
        {
            RecordArenaKill(playerGUID, playerEntityId, deadEntityId, campType);
            return;
        }
        if (DungeonType is not (RuDungeonType.TuiTu or RuDungeonType.SingleSecret or RuDungeonType.MultiSecret)) return;
        if (_allPlayerTotalKillCount.TryGetValue(playerGUID, out var kills)) _allPlayerTotalKillCount[playerGUID] = kills + 1;
    }

    public int GetPlayerMaxCombo(long playerGUID) => ComboOf(playerGUID)?.GetMaxCombo() ?? 0;

    public double GetPlayerTotalCreateDamage(long playerGUID) => _allPlayerTotalCreateDamage.GetValueOrDefault(playerGUID);

    public int GetPlayerTotalKillCount(long playerGUID) => _allPlayerTotalKillCount.GetValueOrDefault(playerGUID);

    /// <summary>Starts every player's damage count afresh; the players stay counted.</summary>
    protected void ResetFamilyRank()
    {
        foreach (long guid in _allPlayerTotalCreateDamage.Keys) _allPlayerTotalCreateDamage[guid] = 0;
    }

    /// <summary>Lengthens a player's kill streak; none for a player without one.</summary>
    protected int? AddPlayerComboKill(long playerGUID)
    {
        if (!_allPlayerComboKillCount.TryGetValue(playerGUID, out int streak)) return null;
        _allPlayerComboKillCount[playerGUID] = ++streak;
        return streak;
    }

    public int GetPlayerComboKill(long playerGUID) => _allPlayerComboKillCount.GetValueOrDefault(playerGUID);

    protected void ResetPlayerComboKill(long playerGUID)
    {
        if (_allPlayerComboKillCount.ContainsKey(playerGUID)) _allPlayerComboKillCount[playerGUID] = 0;
    }

    /// <summary>Combo chains run out in every battle state.</summary>
    private void UpdateCombo(float deltaTime)
    {
        foreach (var combo in _allPlayerCombo) combo.Update(deltaTime);
    }

    private void ClearStatistics()
    {
        _allPlayerCombo.Clear();
        _allPlayerTotalCreateDamage.Clear();
        _allPlayerTotalKillCount.Clear();
        _allPlayerComboKillCount.Clear();
        ClearRanks();
    }
}
