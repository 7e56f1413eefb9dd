using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>A message with a body of raw bytes that reads a chosen number of bytes back.</summary>
internal sealed class TestPacket : KaNetPacket
{
    public const RuNetMsgType Type = RuNetMsgType.CS_BagSort;

    public TestPacket() : base(Type) { }

    public TestPacket(byte[] body, int readCount = -1) : this()
    {
        Body = body;
        ReadCount = readCount < 0 ? body.Length : readCount;
    }

    /// <summary>A request of any type, as a feature would send it.</summary>
    public TestPacket(RuNetMsgType type, byte[] body) : this(body)
    {
        MsgType = (short)type;
    }

    public byte[] Body { get; private set; } = [];
    public int ReadCount { get; init; }

    public override void Serialize(KaWire wire) => Body = wire.Bytes(Body, wire.IsReading ? ReadCount : Body.Length);
}
