using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Scene.Entities;
using Game.Tests.Config.CombatA;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

/// <summary>
/// A local room over a monster table of one General, Champion, BlueElite and Boss, level rows with a resistance rate
/// of 100 for profession None and the Monk at levels 1 and 2, and main skill 1001 with its rune variant 1002
/// (main skill 1003 has no promotions given in tests).
/// </summary>
public sealed class ServerRoom : VSRoomLocal, IDisposable
{
    public const int General = 1, Champion = 2, BlueElite = 3, Boss = 5;

    private readonly TableWorld _world = TableWorld.Load((RuCfgMonster.Id,
        [["id", "type"], ["1", "1"], ["2", "2"], ["3", "3"], ["5", "5"], ["3001", "1"]]),
        (RuCfgLevelUp.Id, [["id", "resistanceRate"], ["1", "100"], ["2", "100"], ["1001", "100"], ["1002", "100"]]),
        (RuCfgSkillNew.Id, [["id", "mainSkillId"], ["1001", "1001"], ["1002", "1001"], ["1003", "1003"], ["1004", "1003"]]));

    public ServerRoom(RuDungeonType type = RuDungeonType.TuiTu) : base(type) { }

    public Framework.LogCapture Log => _world.Log;
    public List<(int MonsterId, Vector3 Position)> MonstersAsked { get; } = new();
    public List<long> Combos { get; } = new();
    public List<(long PlayerGUID, int TargetId, double Damage)> DamageTotals { get; } = new();

    public override void OnRecordPlayerCombo(long playerGUID) => Combos.Add(playerGUID);

    public override void OnRecordPlayerCreateDamge(long playerGUID, int targetEntityId, double damage) =>
        DamageTotals.Add((playerGUID, targetEntityId, damage));

    public void Dispose() => _world.Dispose();

    public T Add<T>(T entity, VSEntityState state = VSEntityState.Live) where T : VSEntityObject
    {
        Assert.True(Admit(entity, Vector3.Zero, Vector3.Zero, state));
        return entity;
    }

    public VSEntityMonster Monster(int monsterId, double maxHp = 100)
    {
        var monster = new VSEntityMonster(NewEntityId(), RuEntityType.Monster, RuCampType.Dark, monsterId);
        Add(monster);
        monster.InfoMgr.BaseProperty.MaxHP = maxHp;
        monster.InfoMgr.BaseProperty.MaxMP = 50;
        monster.InfoMgr.BaseProperty.MoveSpeed = 3;
        monster.InfoMgr.BaseProperty.WeaponSpeed = 100;
        monster.InfoMgr.Reset(true);
        Drain();
        return monster;
    }

    public override VSEntityMonster CreateMonster(int monsterId, int simulateId, RuCampType campType, Vector3 bornPos, Vector3 bornRot,
        int simulatePathId, int simulateBornId)
    {
        MonstersAsked.Add((monsterId, bornPos));
        return base.CreateMonster(monsterId, simulateId, campType, bornPos, bornRot, simulatePathId, simulateBornId);
    }

    public List<KaNetPacket> Drain()
    {
        var sent = new List<KaNetPacket>();
        while (PickMsg() is { } msg) sent.Add(msg);
        return sent;
    }

    public List<RuNetMsgType> SentTypes() => Drain().Select(m => (RuNetMsgType)m.MsgType).ToList();
}
