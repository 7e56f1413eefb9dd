namespace Game.Framework.Net.Messages.Battle;

/// <summary>A player in the battle shows an emoticon; the result code is left 0 and not read.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_PlayerPlayEmoticon)]
public sealed class PK_BC_PlayerPlayEmoticon : KaNetPacket
{
    public byte ResultCode;
    public int EntityID;
    public short EmoticonID;

    public PK_BC_PlayerPlayEmoticon() : base(RuNetMsgType.BC_PlayerPlayEmoticon) { }

    public override void Serialize(KaWire wire)
    {
        ResultCode = wire.Byte(ResultCode);
        EntityID = wire.Int(EntityID);
        EmoticonID = wire.Short(EmoticonID);
    }
}
