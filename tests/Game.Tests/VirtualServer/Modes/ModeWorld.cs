using System.Numerics;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Level;
using Game.Scene.Battle.Messages;
using Game.Tests.Config.CombatA;
using Game.Tests.Framework;
using Game.Tests.Core.Player;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.VirtualServer.Modes;

/// <summary>The battle-centre module of a battle whose start listed the given drops.</summary>
internal sealed class DropCenter : RuDataBattleCenter
{
    private readonly Dictionary<int, List<PK_SC_BattleStart.MonsterDropInfo>> _drops = new();

    public void Add(int simulateId, params (int ItemId, int Num)[] entries) =>
        _drops[simulateId] = entries.Select(e => new PK_SC_BattleStart.MonsterDropInfo { Sid = simulateId, DropTID = e.ItemId, Num = e.Num })
            .ToList();

    public override IReadOnlyList<PK_SC_BattleStart.MonsterDropInfo>? GetDropInfo(int simulateId) => _drops.GetValueOrDefault(simulateId);
}

/// <summary>
/// The tables of the solo mode rooms and a battle centre giving their drops. Monsters: 1 worth 4 power, 2 worth 0 that
/// drops one 9001 per hit, 3 an escort. Story maps: 1 without conditions (partner after 2.5 s); 2 rating a kill of monster
/// 1, two dead monsters, 60 s and fewer than 2 deaths, passing at boss 20; 3 passing at boss 20 with escort 21 alive; 4 an area cell of three
/// numbers; 5 the area of radius 2 around (10, 0, 0); 6 all monsters dead; 7 every rating and the boss at their least, 1; 8 escort 1 alive; 9 the area of radius 1 and 10 of radius 0 around (10, 0, 0). Tower 1: 10 power within 30 s. Trial maps 1 to 5:
/// gold, gem (door hit points 3 at (20, 0, 0)), experience, pet, and an unknown type, each lasting 10 s. Items 9001 to 9005 drop as plain items.
/// </summary>
internal sealed class ModeWorld : IDisposable
{
    public const long Hero = 5, Mate = 6;
    public const int Worth4 = 1, HitDropper = 2, Escort = 3;

    private readonly TableWorld _tables = TableWorld.Load(
        (RuCfgMonster.Id, [["id", "type", "killPower", "showDropItem"], ["1", "1", "4", "0_0"], ["2", "1", "0", "9001_1"], ["3", "1", "0", "0_0"]]),
        (RuCfgStoryMap.Id, [["id", "partnerDelayBorn", "rateKillTarget", "rateKillNum", "rateTime", "rateDeadCount", "passBossDead",
                "passAllMonsterDead", "passNpcSurvive", "passGetArea"],
            ["1", "2.5", "0", "0", "0", "0", "0", "0", "0", ""],
            ["2", "0", "1", "2", "60", "2", "20", "0", "0", ""],
            ["3", "0", "0", "0", "0", "0", "20", "0", "21", ""],
            ["4", "0", "0", "0", "0", "0", "0", "0", "0", "10_0_0"],
            ["5", "0", "0", "0", "0", "0", "0", "0", "0", "10_0_0_2"],
            ["6", "0", "0", "0", "0", "0", "0", "1", "0", ""],
            ["7", "0", "1", "1", "1", "1", "1", "0", "0", ""],
            ["8", "0", "0", "0", "0", "0", "0", "0", "1", ""],
            ["9", "0", "0", "0", "0", "0", "0", "0", "0", "10_0_0_1"],
            ["10", "0", "0", "0", "0", "0", "0", "0", "0", "10_0_0_0"]]),
        (RuCfgTowerMap.Id, [["id", "needKill", "bossTime"], ["1", "10", "30"]]),
        (RuCfgActiveMap.Id, [["id", "type", "gameTime", "doorHp", "doorCoord"], ["1", "0", "10", "0", ""], ["2", "1", "10", "3", "20_0_0"],
            ["3", "2", "10", "0", ""], ["4", "3", "10", "0", ""], ["5", "4", "10", "0", ""]]),
        (RuCfgChest.Id, [["id", "delayTime", "radius"], ["1", "0.2", "2"]]),
        (RuCfgBreakableItem.Id, [["id", "radius", "bodyCollider", "isDestroy", "deadSkillType", "deadSkillParam"], ["1", "0.5", "1_2_1", "0", "0", ""]]),
        (RuCfgBattleRule.Id, [["id", "autoFight"], ["1", "0_0_0"], ["2", "0_0_0"], ["3", "0_0_0"]]),
        (RuCfgItem.Id, [["id", "itemSpecies", "dropModelID"], .. Enumerable.Range(9001, 5).Select(id => new[] { $"{id}", "0", "0" })]),
        (RuCfgPlayerInfo.Id, [["id", "bodyCollider", "bodyRadius", "bodyHeight"], ["0", "1_2_1", "0.5", "2"]]));

    public ModeWorld()
    {
        KaGame.Instance.DataManager.AddData(Center);
        // The battle asks for its panels through its module.
        KaGame.Instance.DataManager.AddData(new Game.Scene.Battle.RuDataBattle());
        Logic = new LogicGate(KaGame.Instance.NetManager);
    }

    public DropCenter Center { get; } = new();
    public LogCapture Log => _tables.Log;

    /// <summary>The logic server's loopback double.</summary>
    public LogicGate Logic { get; }

    /// <summary>A level whose script has no finishing actions, so a decided result finishes the battle at once.</summary>
    public static RuXmlLevel ScriptedLevel() =>
        new() { LevelActions = new ActionGraph { Nodes = { new ActionNode { Id = 0, Type = ActionNodeType.HideLoadingPanel } } } };

    /// <summary>The room with the hero in, its level built and the fight begun.</summary>
    public static T Begin<T>(T room, Vector3 heroPosition = default, params long[] players) where T : VSRoomLocal
    {
        foreach (long guid in (long[])[Hero, .. players])
            room.CreatePlayer(RuCampType.Bright, heroPosition, Vector3.Zero, new VSPlayerData { PlayerGUID = guid });
        room.Init();
        room.SetBattlePause(false);
        Drain(room);
        return room;
    }

    /// <summary>A monster of the level's spawners, alive and counted among the level monsters.</summary>
    public static VSEntityMonster Monster(VSRoomLocal room, int monsterId, int simulateId, Vector3 position = default)
    {
        var monster = room.CreateMonster(monsterId, simulateId, RuCampType.Dark, position, Vector3.Zero, 0, 0);
        monster.SetEntityState(VSEntityState.Live);
        monster.InfoMgr.BaseProperty.MaxHP = 10;
        monster.InfoMgr.Reset(true);
        if (simulateId > 0) room.AddSimulateMonster(monster);
        Drain(room);
        return monster;
    }

    public static List<KaNetPacket> Drain(VSRoomLocal room)
    {
        var sent = new List<KaNetPacket>();
        while (room.PickMsg() is { } msg) sent.Add(msg);
        return sent;
    }

    /// <summary>Updates in steps of a tenth of a second, collecting what the room sent.</summary>
    public static List<KaNetPacket> Run(VSRoomLocal room, float seconds)
    {
        var sent = new List<KaNetPacket>();
        for (int step = 0; step < (int)Math.Round(seconds * 10); step++)
        {
            room.Update(0.1f);
            sent.AddRange(Drain(room));
        }
        return sent;
    }

    /// <summary>The settlements the logic server received since the last call.</summary>
    public List<PK_CS_BattleSettlement> Settlements() =>
        Logic.Sent().Where(s => s.StartsWith($"{(int)RuNetMsgType.CS_BattleSettlement} ", StringComparison.Ordinal))
            .Select(s => Read<PK_CS_BattleSettlement>(Hex(s.Split(' ')[1]))).ToList();

    public void Dispose()
    {
        Logic.Dispose();
        _tables.Dispose();
    }
}
