namespace Game.Framework.Net.Messages.Battle;

/// <summary>Another player's character; <see cref="CreatePeopleGUID"/> names its user data record.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CreatePeople)]
public sealed class PK_BC_CreatePeople : PK_BC_CreateCharacter
{
    public long CreatePeopleGUID;

    public PK_BC_CreatePeople() : base(RuNetMsgType.BC_CreatePeople) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        WriteMotion(buffer);
        buffer.WriteLong(CreatePeopleGUID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ReadMotion(buffer);
        CreatePeopleGUID = buffer.ReadLong();
    }
}
