namespace Game.Core.Town;

/// <summary>A mount, magic object, wing or magic weapon a player shows changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowMagicSync)]
public sealed class PK_SC_ShowMagicSync : KaNetReply
{
    public PK_SC_ShowMagicSync() : base(RuNetMsgType.SC_ShowMagicSync) { }

    public long PlayerID { get; set; }
    public RuMagicType MagicType { get; set; }
    public int EquipId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        MagicType = (RuMagicType)wire.Sbyte((sbyte)MagicType);
        EquipId = wire.Int(EquipId);
    }
}
