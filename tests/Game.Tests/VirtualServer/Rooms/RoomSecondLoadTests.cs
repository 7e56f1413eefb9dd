using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>
/// A test that loads tables a second time inside the tables it holds still speaks for the signed-in player: the
/// room stamps what it receives with that player, and a message from anyone else reaches nobody.
/// </summary>
public sealed class RoomSecondLoadTests : IDisposable
{
    private sealed class RecordingPlayer(int id, long guid) : VSEntityPlayer(id, RuCampType.Bright, new VSPlayerData { PlayerGUID = guid })
    {
        public List<KaNetPacket> Routed { get; } = new();
        public override void OnPlayerStopPathMove(PK_CB_PlayerStopPathMove msg) => Routed.Add(msg);
        public override void OnPlayerMoveTo(PK_CB_PlayerMoveTo msg) => Routed.Add(msg);
    }

    private sealed class Room() : OneClientRoom(RuDungeonType.LiLian, 1, new RuXmlLevel())
    {
        public RecordingPlayer Enter(long guid)
        {
            var player = new RecordingPlayer(NewEntityId(), guid);
            Assert.True(Admit(player, Vector3.Zero, Vector3.Zero, VSEntityState.Live));
            return player;
        }
    }

    private const long Hero = 5;

    private readonly TableWorld _tables = LevelTables.Load();

    public RoomSecondLoadTests() => _tables.Game.NetManager.PlayerId = Hero;

    public void Dispose() => _tables.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_load_keeps_the_signed_in_player_so_his_messages_reach_his_entity(bool secondLoadDisposedFirst)
    {
        var second = LevelTables.Load();
        if (secondLoadDisposedFirst) second.Dispose();
        Assert.Equal(Hero, KaGame.Instance.NetManager.PlayerId);

        var room = new Room();
        var hero = room.Enter(Hero);
        var other = room.Enter(Hero + 1);
        room.SetBattlePause(false);
        room.ReceiveMsg(new PK_CB_PlayerStopPathMove());
        room.ReceiveMsg(new PK_CB_PlayerMoveTo { DestPos = new Vector3(1, 0, 1) });
        room.Update(0.1f);

        Assert.Equal([typeof(PK_CB_PlayerStopPathMove), typeof(PK_CB_PlayerMoveTo)], hero.Routed.Select(m => m.GetType()));
        Assert.Empty(other.Routed);
        room.Destroy();
        if (!secondLoadDisposedFirst) second.Dispose();
    }
}
