namespace Game.Scene.Battle.Messages;

/// <summary>A mount, magic object, wing or magic weapon a player shows changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowMagicSync)]
[KaWireRecord]
public sealed partial class PK_SC_ShowMagicSync : KaNetReply
{
    public PK_SC_ShowMagicSync() : base(RuNetMsgType.SC_ShowMagicSync) { }

    public long PlayerID { get; set; }
    [KaWire(As = typeof(sbyte))]
    public RuMagicType MagicType { get; set; }
    public int EquipId { get; set; }
}
