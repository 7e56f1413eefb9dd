using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapData)]
public sealed class PK_BC_SyncTrapState : KaNetPacket
{
    public int EntityID;
    public bool IsActive;
    public Vector3 WanderPos;

    public PK_BC_SyncTrapState() : base(RuNetMsgType.BC_TrapData) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteBool(IsActive);
        buffer.WriteVector3(WanderPos);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        IsActive = buffer.ReadBool();
        WanderPos = buffer.ReadVector3();
    }
}
