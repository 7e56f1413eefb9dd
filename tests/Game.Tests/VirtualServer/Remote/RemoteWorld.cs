using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Framework;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>
/// The tables of the hosted kinds. Monster 1 has 1000 HP. Secret map 100001 releases its bosses at power 0 and wins
/// within 5 s. PvP map 1 drops globe 501 every second; 2, 3 and 4 never drop (period -1, period 0, no ids). Death
/// count 1 revives after 8 s. The offline countdown is 3 s, the family increment 10 every 2 s, the family rank every
/// 2 s, a fallen pusher comes back after 2 s with buff 1019, pushers enter with buff 1017 (Bright) or 1018 (Dark) and 1020; announcements 1 and 2 set kill streaks 3 and 5. Guild map 1 and guild
/// boss map 1 carry no aura; guild map 2 drops globe 501 every second; guild boss map 2 switches aura 4003 on from three players.
/// </summary>
internal sealed class RemoteWorld : IDisposable
{
    public const int Monster = 1;

    private static readonly int[] HostedTypes = [10, 11, 14, 16, 17, 20, 21, 22, 30, 60];

    private readonly TableWorld _tables = TableWorld.Load(
        (RuCfgMonster.Id, [["id", "type", "immuneStates", "isCanWeakness", "maxHP"], ["1", "1", "0", "1", "1000"]]),
        (RuCfgBattleRule.Id, [["id", "BattleOverWhenAced"], .. HostedTypes.Select(type => new[] { $"{type}", "0" })]),
        (RuCfgSecretMap.Id, [["id", "needPower", "bossTime"], ["100001", "0", "5"], ["100002", "4", "5"]]),
        (RuCfgPVPMap.Id, [["id", "randomItemId", "spacedTime"], ["1", "501", "1"], ["2", "501", "-1"], ["3", "501", "0"], ["4", "", "1"]]),
        (RuCfgMagicGlobe.Id, [["id", "boxCollider", "sqrPickDist", "events"], ["501", "1_1_1", "1", ""]]),
        (RuCfgConstNum.Id, [["id", "pvpReliveTime"], ["1", "8"]]),
        (RuCfgConst.Id, [["id", "param"], ["51", "3"], ["54", "2"], ["218", "2"], ["219", "10"], ["285", "2"], ["287", "1019"], ["288", "1020"]]),
        (RuCfgAnnouncement.Id, [["id", "typeId", "number"], ["1", "15", "3_x"], ["2", "15", "5"], ["3", "1", "7"]]),
        (RuCfgGuildMap.Id, [["id", "randomItemId", "spacedTime"], ["1", "", "-1"], ["2", "501", "1"]]),
        (RuCfgGuildBossMap.Id, [["id", "globalAuraPlayerNum", "globalAuraId"], ["1", "5", "0"], ["2", "3", "4003"]]),
        (RuCfgSkillAura.Id, [["id", "target_select_rule", "radius", "buffId"], ["4003", "4", "5", "1020"]]),
        (RuCfgMiniGame.Id, [["id", "param0"], ["60", "1017_1018"]]),
        (RuCfgBuff.Id, [
            ["id", "GroupId", "gainType", "buffType", "lifeTime", "spaceTime", "isCanOverlay", "isResetTimeOnOverlay", "overlayMaxCount", "feature"],
            .. new[] { 1017, 1018, 1019, 1020 }.Select(id => new[] { $"{id}", $"{id}", "1", "2", "100", "1", "0", "0", "1", "101_10" })]),
        (RuCfgPlayerInfo.Id, [["id", "bodyCollider", "bodyRadius", "bodyHeight"], ["0", "1_2_1", "0.5", "2"]]));

    public LogCapture Log => _tables.Log;

    /// <summary>What the rooms made here sent to their clients, oldest first.</summary>
    public List<KaNetPacket> Sent { get; } = new();

    /// <summary>A hosted room made by the factory and initialised; what it sends is kept in <see cref="Sent"/>.</summary>
    public T Create<T>(RuDungeonType type, int configId = 1, int timeLimit = 1000, RuXmlLevel? level = null) where T : VSRoomRemote
    {
        var room = (T)VSRoomRemote.CreateVSRoom(type, 1, configId, level ?? new RuXmlLevel(), Vector3.Zero, Vector3.Zero, timeLimit)!;
        room.ClientMsgSent += (_, msg) => Sent.Add(msg);
        room.Init();
        return room;
    }

    public static VSEntityPlayer Player(VSRoomBase room, long guid, RuCampType camp = RuCampType.Bright, Vector3 position = default) =>
        room.CreatePlayer(camp, position, Vector3.Zero, new VSPlayerData { PlayerGUID = guid, CampType = (int)camp });

    /// <summary>Updates in steps of a tenth of a second.</summary>
    public static void Run(VSRoomBase room, float seconds)
    {
        for (int step = 0; step < (int)Math.Round(seconds * 10); step++) room.Update(0.1f);
    }

    public int SentCount(RuNetMsgType type) => Sent.Count(m => m.MsgType == (int)type);

    public void Dispose() => _tables.Dispose();
}
