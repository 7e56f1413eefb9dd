/*
 * Runs a potion request through a room and checks both ends of it: the message the room gives its
 * player and the packet the gate records. The tables come first, since the gate is built on their
 * net manager. The request is received and handled while player 5 is signed in.
 */
using Game.Framework;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Core.Player;
using Room = Game.Tests.VirtualServer.Rooms.RoomCoreTests.Room;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>A potion in a story room whose rule allows them, with the logic server behind a loopback gate.</summary>
public sealed class RoomPotionTests : IDisposable
{
    private readonly TableWorld _tables = TableWorld.Load(
        (RuCfgBattleRule.Id, [["id", "potion"], ["1", "1_0_0"], ["2", "0_0_0"]]),
        (RuCfgPlayerInfo.Id, [["id", "bodyCollider", "bodyRadius", "bodyHeight"], ["0", "1_2_1", "0.5", "2"]]));

    public void Dispose() => _tables.Dispose();

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.LiLian, false)]
    public void A_potion_request_is_drunk_told_to_the_player_and_asked_of_the_logic_server_once_where_the_rule_allows(
        RuDungeonType type, bool allowed)
    {
        using var gate = new LogicGate(_tables.Game.NetManager);
        var room = new Room(type, new RuXmlLevel());
        room.Enter(5);
        room.Init();
        room.SetBattlePause(false);
        room.Update(0.1f);
        // Throws away what entering and starting the room sent, so the count below sees only the
        // answer to the request.
        room.Drain();

        KaGame.Instance.NetManager.PlayerId = 5;
        room.ReceiveMsg(new PK_CB_PlayerUsePotion());
        room.Update(0.1f);
        // The net manager is shared through KaGame.Instance, so the player id goes back to 0 once
        // the request is handled.
        KaGame.Instance.NetManager.PlayerId = 0;

        Assert.Equal(allowed ? 1 : 0, room.Drain().OfType<PK_BC_PlayerUsePotion>().Count());
        Assert.Equal(allowed ? [$"{(short)RuNetMsgType.CS_PlayerUsePotion}"] : [], gate.Sent());
        room.Destroy();
    }
}
