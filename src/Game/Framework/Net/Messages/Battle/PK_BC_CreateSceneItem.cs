using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>The body shared by the messages that place a still scene object (altar, chest, trap, bullet…).</summary>
public abstract class PK_BC_CreateSceneItem : KaNetPacket
{
    public int EntityId;
    public int ConfigId;
    public Vector3 Pos;
    public Vector3 Rot;

    protected PK_BC_CreateSceneItem(RuNetMsgType msgType) : base(msgType) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(ConfigId);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
    }
}
