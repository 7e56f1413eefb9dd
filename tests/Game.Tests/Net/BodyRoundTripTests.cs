using Game.Features.Dungeon;
using Game.Framework.Net;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Net;

/// <summary>
/// Every message and record of the client, filled with values that tell its fields apart, must write, read and
/// write again to the same bytes and read exactly to the end of its body: a field read into nothing, read in another
/// width or order than written, or a list read short shows up as a different second writing.
/// </summary>
public sealed class BodyRoundTripTests
{
    public static TheoryData<Type> Bodies()
    {
        var data = new TheoryData<Type>();
        foreach (var type in WireBodies.All()) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_filled_body_writes_reads_and_writes_again_to_the_same_bytes(Type type)
    {
        var filled = WireBodies.Filled(type);
        var first = NetBytes.Body(buffer => WireBodies.Serialize(filled, KaWire.Writer(buffer)));

        var read = Activator.CreateInstance(type)!;
        var input = NetBytes.BufferOf(first);
        WireBodies.Serialize(read, KaWire.Reader(input));

        Assert.Equal(0, input.ReadableBytes);
        Assert.Equal(NetBytes.ToHex(first), NetBytes.ToHex(NetBytes.Body(buffer => WireBodies.Serialize(read, KaWire.Writer(buffer)))));
    }

    [Theory]
    [InlineData(typeof(PK_SC_ShowTitleSync), 14)]
    [InlineData(typeof(PK_SC_TeamIdInfoSync), 14)]
    [InlineData(typeof(PK_SC_PlayEmoticon), 12)]
    [InlineData(typeof(PK_SC_SyncAllianceInfo), 25)]
    [InlineData(typeof(PK_SC_FamilyInfoSync), 45)]
    [InlineData(typeof(PK_SC_PvpBattleResult), 9)]
    public void Sync_bodies_have_their_wire_sizes(Type type, int size) =>
        Assert.Equal(size, NetBytes.Body(buffer => WireBodies.Serialize(Activator.CreateInstance(type)!, KaWire.Writer(buffer))).Length);

    [Fact]
    public void The_pvp_result_reads_its_battle_kind_before_the_escape_flag_and_the_list()
    {
        var input = NetBytes.BufferOf(NetBytes.Hex("1127 01 05 01 00000000"));
        var result = new PK_SC_PvpBattleResult();
        result.ReadByte(input);
        Assert.Equal((1, 5, 1, 0), (result.BattleResult, result.BattleType, result.IsEnemyEscaped, result.PlayerInfoList.Length));
        Assert.Equal(0, input.ReadableBytes);
    }
}
