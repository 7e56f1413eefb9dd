namespace Game.Framework.Net.Messages.Battle;

/// <summary>The receiving client's own hero; <see cref="CreatePlayerGUID"/> names its user data record.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CreatePlayer)]
public sealed class PK_BC_CreatePlayer : PK_BC_CreateCharacter
{
    public long CreatePlayerGUID;

    public PK_BC_CreatePlayer() : base(RuNetMsgType.BC_CreatePlayer) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        WriteMotion(buffer);
        buffer.WriteLong(CreatePlayerGUID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ReadMotion(buffer);
        CreatePlayerGUID = buffer.ReadLong();
    }
}
