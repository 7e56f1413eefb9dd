namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayAnim)]
public sealed class PK_BC_PlayAnim : KaNetPacket
{
    public const int AnimNameBytes = 50;

    public int EntityId;
    public string AnimName = string.Empty;
    public int AnimLayer;
    public int AnimMode;

    public PK_BC_PlayAnim() : base(RuNetMsgType.BC_PlayAnim) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteUTF(AnimName, AnimNameBytes);
        buffer.WriteInt(AnimLayer);
        buffer.WriteInt(AnimMode);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        AnimName = buffer.ReadUTF(AnimNameBytes);
        AnimLayer = buffer.ReadInt();
        AnimMode = buffer.ReadInt();
    }
}
