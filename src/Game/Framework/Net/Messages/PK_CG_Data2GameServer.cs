namespace Game.Framework.Net.Messages;

/// <summary>Carries a logic-server request through the gateway: the inner type, the inner body's length, the inner body.</summary>
public sealed class PK_CG_Data2GameServer : KaNetPacket
{
    public PK_CG_Data2GameServer() : base(RuNetMsgType.CG_Data2GameServer) { }

    public PK_CG_Data2GameServer(KaNetPacket msg) : this()
    {
        PackageID = msg.MsgType;
        Msg = msg;
    }

    /// <summary>The inner message's type.</summary>
    public short PackageID { get; set; }
    public KaNetPacket? Msg { get; set; }

    public override void Serialize(KaWire wire)
    {
        PackageID = wire.Short(PackageID);
        int length = wire.BeginLength();
        Msg = wire.Message(Msg, PackageID);
        wire.EndLength(length);
    }
}
