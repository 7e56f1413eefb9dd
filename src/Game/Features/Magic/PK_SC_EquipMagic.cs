namespace Game.Features.Magic;

/// <summary>The object or illusion now shown for a kind; id 0 takes an illusion off.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EquipMagic)]
[KaWireRecord]
public sealed partial class PK_SC_EquipMagic : KaNetReply
{
    public PK_SC_EquipMagic() : base(RuNetMsgType.SC_EquipMagic) { }

    public int MagicType { get; set; }
    public int MagicId { get; set; }
}
