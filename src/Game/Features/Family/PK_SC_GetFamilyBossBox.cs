namespace Game.Features.Family;

/// <summary>The boss whose reward box was taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetFamilyBossBox)]
[KaWireRecord]
public sealed partial class PK_SC_GetFamilyBossBox : KaNetReply
{
    public PK_SC_GetFamilyBossBox() : base(RuNetMsgType.SC_GetFamilyBossBox) { }

    public int BossTableId { get; set; }
}
