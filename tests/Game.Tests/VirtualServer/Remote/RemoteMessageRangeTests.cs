/*
 * Feeds a bare packet of a given type to ReceiveMsg and records what reaches ProcessMsg, with the
 * range's two end types and their outer neighbours as cases.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>Only client battle messages, first and last type included, reach a hosted room's switch.</summary>
public sealed class RemoteMessageRangeTests
{
    [Theory]
    [InlineData(5000, false)]
    [InlineData(5001, true)]
    [InlineData(5998, true)]
    [InlineData(5999, false)]
    public void A_message_reaches_the_switch_only_inside_the_client_range(short type, bool reaches)
    {
        var room = new RecordingRoom();

        room.ReceiveMsg(new RawPacket(type));

        // Compares the whole list, so a message handed on twice would fail as well as one let
        // through wrongly.
        Assert.Equal(reaches ? [type] : [], room.Switched);
    }

    private sealed class RawPacket : KaNetPacket
    {
        public RawPacket(short type) : base((RuNetMsgType)type) { }
    }

    private sealed class RecordingRoom() : VSRoomRemote(RuDungeonType.None, 1, 1, null, Vector3.Zero, Vector3.Zero, 1000)
    {
        public List<short> Switched { get; } = new();

        public override void ProcessMsg(KaNetPacket msg) => Switched.Add(msg.MsgType);
    }
}
