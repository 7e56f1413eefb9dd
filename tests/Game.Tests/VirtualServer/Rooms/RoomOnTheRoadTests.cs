using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Scene.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>The real room behind the local battle road; a trials room fights from its start, so it answers pings at once.</summary>
public sealed class RoomOnTheRoadTests : LocalBattleRoad
{
    [Fact]
    public void The_hero_appears_from_its_creation_message_and_a_ping_is_answered_within_the_step()
    {
        // The room answers the logged-in player, as whom the road's hero plays.
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        var battle = EnterBattle(RuDungeonType.LiLian);
        var room = battle.Room!;
        Assert.Equal(VSRoomBase.VSBattleState.Fighting, room.BattleState);
        // The fight state takes its first update a step after it is entered.
        Host.Step();
        battle.SendMsgToBattleServer(new PK_CB_Ping { SendTime = 1.5f });
        Host.Step();
        // The client side makes its hero only from the room's creation message.
        Assert.Equal(room.RealPlayers[0].EntityPlayer!.EntityID, battle.GetMainPlayer()!.EntityID);
        Assert.Equal(0, room.ReceivedCount);
        Assert.Null(room.PickMsg());

        room.ReceiveMsg(new PK_CB_Ping { SendTime = 2.5f });
        room.Update(0);
        var answer = Assert.IsType<PK_BC_Ping>(room.PickMsg());
        Assert.Equal((2.5f, room.BattleTime), (answer.SendTime, answer.BattleTime));
        Assert.DoesNotContain(Log.Errors, e => e.Contains("Should never get here"));
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }
}
