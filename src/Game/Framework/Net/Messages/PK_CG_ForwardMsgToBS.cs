namespace Game.Framework.Net.Messages;

/// <summary>Carries a battle message through the gateway to the battle server of a room.</summary>
public sealed class PK_CG_ForwardMsgToBS : KaNetPacket
{
    public PK_CG_ForwardMsgToBS() : base(RuNetMsgType.CG_ForwardMsgToBS) { }

    public PK_CG_ForwardMsgToBS(int roomId, KaNetPacket msg) : this()
    {
        RoomId = roomId;
        Msg = msg;
    }

    public int RoomId { get; set; }
    public KaNetPacket? Msg { get; set; }

    /// <summary>The length counts the inner type and the inner body.</summary>
    public override void Serialize(KaWire wire)
    {
        RoomId = wire.Int(RoomId);
        int length = wire.BeginLength();
        if (Msg != null || wire.IsReading)
        {
            short msgType = wire.Short(Msg?.MsgType ?? 0);
            Msg = wire.Message(Msg, msgType);
        }
        wire.EndLength(length);
    }
}
