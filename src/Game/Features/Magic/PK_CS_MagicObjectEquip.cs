namespace Game.Features.Magic;

/// <summary>Puts a magic object of a group into a position; the client never sends it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_MagicObjectEquip() : KaNetPacket(RuNetMsgType.CS_MagicObjectEquip)
{
    public int GroupId { get; set; }
    public int Pos { get; set; }
    public short EquipType { get; set; }
}
