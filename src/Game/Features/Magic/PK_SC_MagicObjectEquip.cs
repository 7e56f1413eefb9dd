namespace Game.Features.Magic;

/// <summary>Where a magic object went and which one it took off; only its result is shown.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectEquip)]
[KaWireRecord]
public sealed partial class PK_SC_MagicObjectEquip() : KaNetReply(RuNetMsgType.SC_MagicObjectEquip)
{
    public int GroupId { get; set; }
    public int Pos { get; set; }
    public short EquipType { get; set; }
    public short UnEquipType { get; set; }
}
