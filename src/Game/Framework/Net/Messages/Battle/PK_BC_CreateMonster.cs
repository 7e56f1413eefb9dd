namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateMonster)]
public sealed class PK_BC_CreateMonster : PK_BC_CreateCharacter
{
    public int SimulateId;
    public int ConfigId;
    public int SimulatePathId;
    /// <summary>-1 none; below 1 the definition <see cref="SimulateId"/> drives the movement; 1 or more, this one.</summary>
    public int SimulateBornId;

    public PK_BC_CreateMonster() : base(RuNetMsgType.BC_CreateMonster) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SimulateId);
        buffer.WriteInt(CampType);
        buffer.WriteInt(ConfigId);
        WriteMotion(buffer);
        buffer.WriteInt(SimulatePathId);
        buffer.WriteInt(SimulateBornId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SimulateId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        ReadMotion(buffer);
        SimulatePathId = buffer.ReadInt();
        SimulateBornId = buffer.ReadInt();
    }
}
