using Game.Framework;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.VirtualServer;

namespace Game.Bench;

/// <summary>
/// One update of a fighting local room with 200 entities (199 monsters and the player) that takes 1000 queued
/// client messages (pings, each answered) and 1000 room messages about its entities, all picked and released by the
/// client as the battle does, so pooled answers and reports come back for the next call.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RoomUpdateBenchmark
{
    private const int Entities = 200;
    private const int Messages = 1000;

    private sealed class BenchRoom() : VSRoomLocal(RuDungeonType.LiLian, 1, new RuXmlLevel())
    {
        public void Enter(VSEntityObject entity, Vector3 position) => Admit(entity, position, Vector3.Zero, VSEntityState.Live);
    }

    private readonly PK_CB_Ping[] _pings = new PK_CB_Ping[Messages];
    private HeadlessGame _game = null!;
    private BenchRoom _room = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        _game.LoadTables([RuCfgMonster.Id, RuCfgBuff.Id, RuCfgBattleRule.Id]);
        _room = new BenchRoom();
        _room.Enter(new VSEntityPlayer(_room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = KaGame.Instance.NetManager.PlayerId }), Vector3.Zero);
        for (int i = 1; i < Entities; i++)
            _room.Enter(new VSEntityMonster(_room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, 20001), new Vector3(i % 20, 0, i / 20));
        _room.Init();
        for (int i = 0; i < Messages; i++) _pings[i] = new PK_CB_Ping { SendTime = i };
        while (_room.PickMsg() is not null) { }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _room.Destroy();
        _game.Dispose();
    }

    [Benchmark]
    public int UpdateWithMessages()
    {
        foreach (var ping in _pings) _room.ReceiveMsg(ping);
        for (int i = 0; i < Messages; i++) _room.SendCharChangeHpMsg(i % Entities + 1, 50);
        _room.Update(1f / 30f);
        int picked = 0;
        while (_room.PickMsg() is { } msg)
        {
            msg.Release();
            picked++;
        }
        return picked;
    }
}
