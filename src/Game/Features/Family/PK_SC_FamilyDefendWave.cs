namespace Game.Features.Family;

/// <summary>The number of the monster wave now attacking the family area.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDefendWave)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyDefendWave : KaNetReply
{
    public PK_SC_FamilyDefendWave() : base(RuNetMsgType.SC_FamilyDefendWave) { }

    public sbyte WaveNum { get; set; }
}
