namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_MagicGlobeOnLogic)]
public sealed class PK_BC_MagicGlobeOnLogic : KaNetPacket
{
    public int MagicGlobeEntityId;
    public int PlayerEntityId;
    public int Result;

    public PK_BC_MagicGlobeOnLogic() : base(RuNetMsgType.BC_MagicGlobeOnLogic) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(MagicGlobeEntityId);
        buffer.WriteInt(PlayerEntityId);
        buffer.WriteInt(Result);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        MagicGlobeEntityId = buffer.ReadInt();
        PlayerEntityId = buffer.ReadInt();
        Result = buffer.ReadInt();
    }
}
