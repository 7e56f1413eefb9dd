using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Scene.Entities;
using Game.Tests.Config.CombatA;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

/// <summary>A local room over a monster table of one General, Champion, BlueElite and Boss (ids 1 to 4).</summary>
public sealed class ServerRoom : VSRoomLocal, IDisposable
{
    public const int General = 1, Champion = 2, BlueElite = 3, Boss = 5;

    private readonly TableWorld _world = TableWorld.Load((RuCfgMonster.Id,
        [["id", "type"], ["1", "1"], ["2", "2"], ["3", "3"], ["5", "5"], ["3001", "1"]]));

    public ServerRoom(RuDungeonType type = RuDungeonType.TuiTu) : base(type) { }

    public Framework.LogCapture Log => _world.Log;
    public List<(int MonsterId, Vector3 Position)> MonstersAsked { get; } = new();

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
