namespace Game.Features.Magic;

/// <summary>Activates a passive of a kind.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ActivePassive : KaNetPacket
{
    public PK_CS_ActivePassive() : base(RuNetMsgType.CS_ActivePassive) { }

    public int MagicType;
    public int PassiveId;
}
