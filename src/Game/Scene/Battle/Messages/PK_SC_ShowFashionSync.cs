namespace Game.Scene.Battle.Messages;

/// <summary>The fashion clothes and weapon a player shows; below 1 for none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowFashionSync)]
[KaWireRecord]
public sealed partial class PK_SC_ShowFashionSync : KaNetReply
{
    public PK_SC_ShowFashionSync() : base(RuNetMsgType.SC_ShowFashionSync) { }

    public long PlayerID { get; set; }
    public int ShowFashionCloth { get; set; }
    public int ShowFashionWeapon { get; set; }
}
