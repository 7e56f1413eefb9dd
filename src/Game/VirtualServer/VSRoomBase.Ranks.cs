using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>The arena's kill ranks of players and camps, and the battle ground's damage rank of families.</summary>
public abstract partial class VSRoomBase
{
    /// <summary>One arena fighter's kills and deaths; the rank orders fighters by kills.</summary>
    public sealed class PlayerKillRankValue(long guid) : IComparable<PlayerKillRankValue>
    {
        public long GUID { get; } = guid;
        public int KillNum { get; set; }
        public int DeadNum { get; set; }

        public int CompareTo(PlayerKillRankValue? other) => KillNum.CompareTo(other?.KillNum ?? int.MinValue);
    }

    /// <summary>One family's players in the battle ground and their summed damage, read from the room's own damage map.</summary>
    public sealed class FamilyDamageRankValue(int familyId, IReadOnlyDictionary<long, double> playersTotalDamage)
    {
        private readonly List<long> _players = new();

        public int FamilyID { get; } = familyId;
        public IReadOnlyList<long> Players => _players;
        public double TotalDamage { get; private set; }
        public bool IsEmpty => _players.Count == 0;

        public void AddPlayer(long guid)
        {
            if (!_players.Contains(guid)) _players.Add(guid);
        }

        public void RemovePlayer(long guid) => _players.Remove(guid);

        public long GetPlayerGUID() => _players.Count > 0 ? _players[0] : 0;

        public void Recalculate()
        {
            TotalDamage = 0;
            foreach (long guid in _players) TotalDamage += playersTotalDamage.GetValueOrDefault(guid);
        }
    }

    /// <summary>The most families the battle-ground rank message lists.</summary>
    public const int FamilyRankShown = 5;

    private readonly KaRealTimeRankList<long, PlayerKillRankValue> _pvpPlayerRank = new();
    private readonly KaUnRealTimeRankList<int, FamilyDamageRankValue> _allFamilyDamageRank = new();

    /// <summary>Kills per camp; the arena kinds list their camps, and among equal counts the camp that got there first leads.</summary>
    protected KaRealTimeRankList<int, int> PVPCampRank { get; } = new();

    /// <summary>The battle ground's boss: only damage to it counts there; none below 1.</summary>
    public int BattleGroundBossEntityID { get; set; }

    private bool IsArena => DungeonType is RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1;

    public PlayerKillRankValue? GetPVPPlayerRankValue(long guid) => _pvpPlayerRank.GetValueFromKey(guid).Value;

    /// <summary>A fighter coming back to the arena keeps its deaths; a new one starts with none.</summary>
    private void AddArenaFighter(VSPlayerData playerData)
    {
        var guid = playerData.PlayerGUID;
        if (_pvpPlayerRank.GetValueFromKey(guid).Value is { } known)
        {
            if (playerData.EntityPlayer is { } entity) entity.DeadCount = known.DeadNum;
            SyncPVPBattleState(guid);
            return;
        }
        _pvpPlayerRank.AddRankValue(guid, new PlayerKillRankValue(guid));
    }

    private void AddFamilyFighter(VSPlayerData playerData)
    {
        var (_, family) = _allFamilyDamageRank.GetValueFromKey(playerData.FamilyID);
        if (family is null)
        {
            family = new FamilyDamageRankValue(playerData.FamilyID, _allPlayerTotalCreateDamage);
            _allFamilyDamageRank.AddRankValue(playerData.FamilyID, family);
        }
        family.AddPlayer(playerData.PlayerGUID);
    }

    private void RemoveFamilyFighter(long playerGUID, VSPlayerData playerData)
    {
        if (_allFamilyDamageRank.GetValueFromKey(playerData.FamilyID).Value is not { } family) return;
        family.RemovePlayer(playerGUID);
        if (family.IsEmpty) _allFamilyDamageRank.RemoveRankValue(playerData.FamilyID);
    }

    /// <summary>An arena kill of a player: the killer and its camp climb, the dead player's deaths grow, and everyone hears it.</summary>
    private void RecordArenaKill(long killerGUID, int killerEntityId, int deadEntityId, RuCampType campType)
    {
        if (GetEntity(deadEntityId) is not VSEntityPlayer dead) return;
        if (_pvpPlayerRank.GetValueFromKey(killerGUID).Value is { } killer)
        {
            killer.KillNum++;
            _pvpPlayerRank[killerGUID] = killer;
        }
        if (_pvpPlayerRank.GetValueFromKey(dead.PlayerGUID).Value is { } victim) victim.DeadNum++;
        int camp = (int)campType;
        if (PVPCampRank.ContainsKey(camp)) PVPCampRank[camp] = PVPCampRank[camp] + 1;
        SendPlayerKilledMsg(killerEntityId, deadEntityId, true);
    }

    /// <summary>The camp leading on kills, or -1 while no camp has any.</summary>
    public int GetPVPWinCamp()
    {
        if (PVPCampRank.Count == 0) return -1;
        var (camp, kills) = PVPCampRank.GetKeyValueFromRank(0);
        return kills > 0 ? camp : -1;
    }

    private int CampKills(RuCampType camp) => PVPCampRank.ContainsKey((int)camp) ? PVPCampRank[(int)camp] : 0;

    private List<PK_BC_PlayerKilled.CampKillCount> CampKillData() =>
    [
        new((sbyte)RuCampType.Bright, CampKills(RuCampType.Bright)),
        new((sbyte)RuCampType.Dark, CampKills(RuCampType.Dark)),
    ];

    public void SendPlayerKilledMsg(int killerEntityId, int deadEntityId, bool sendCampData) =>
        SendMsgToAllClients(new PK_BC_PlayerKilled
        {
            KillerEntityID = killerEntityId, DeadEntityID = deadEntityId, CampKillCounts = sendCampData ? CampKillData() : [],
        }, 0);

    public void SyncPVPBattleState(long playerGUID) => SendMsgToClient(playerGUID, new PK_BC_PlayerKilled { CampKillCounts = CampKillData() });

    public void SendPVPStartMsg() => SendMsgToAllClients(new PK_BC_PVPStart { BattleResult = 0 }, 0);

    public int FamilyDamageRankCount => _allFamilyDamageRank.Count;

    /// <summary>Orders the families by their damage now, greatest first, and answers all families' damage together.</summary>
    public double RefreshFamilyRank()
    {
        double allDamage = 0;
        for (int rank = 0; rank < _allFamilyDamageRank.Count; rank++)
        {
            var family = _allFamilyDamageRank.GetValueFromRank(rank).Value;
            family.Recalculate();
            allDamage += family.TotalDamage;
        }
        _allFamilyDamageRank.Sort((a, b) => b.TotalDamage.CompareTo(a.TotalDamage));
        return allDamage;
    }

    /// <summary>The first five families of the last sort with their shares of all damage.</summary>
    public void SendBattleGroundFamilyRankMsg(double allDamage)
    {
        var msg = new PK_BC_BattleGroundFamilyRank();
        for (int rank = 0; rank < _allFamilyDamageRank.Count && rank < FamilyRankShown; rank++)
        {
            var family = _allFamilyDamageRank.GetValueFromRank(rank).Value;
            msg.RankList.Add(new PK_BC_BattleGroundFamilyRank.RankValue
            {
                PlayerGUID = family.GetPlayerGUID(), DamagePercent = allDamage > 0 ? (float)(family.TotalDamage / allDamage) : 0f,
            });
        }
        SendMsgToAllClients(msg, 0);
    }

    private void ClearRanks()
    {
        _pvpPlayerRank.Clear();
        PVPCampRank.Clear();
        _allFamilyDamageRank.Clear();
        BattleGroundBossEntityID = 0;
    }
}
