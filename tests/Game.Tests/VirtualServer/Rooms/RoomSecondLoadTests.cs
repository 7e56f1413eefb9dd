using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Room = Game.Tests.VirtualServer.Rooms.RoomCoreTests.Room;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>
/// A test that loads tables a second time inside the tables it holds still speaks for the signed-in player: the
/// room stamps what it receives with that player, and a message from anyone else reaches nobody.
/// </summary>
public sealed class RoomSecondLoadTests : IDisposable
{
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

        var room = new Room(RuDungeonType.LiLian, new RuXmlLevel());
        var hero = room.Enter(Hero);
        var other = room.Enter(Hero + 1);
        room.ReceiveMsg(new PK_CB_AutoFight { AutoFight = true });
        room.Update(0.1f);

        Assert.True(hero.IsAuotFight());
        Assert.False(other.IsAuotFight());
        room.Destroy();
        if (!secondLoadDisposedFirst) second.Dispose();
    }
}
