namespace Game.Features.Family;

/// <summary>The family area's defence started, ran out of time or was won.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDefendState)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyDefendState : KaNetReply
{
    public PK_SC_FamilyDefendState() : base(RuNetMsgType.SC_FamilyDefendState) { }

    /// <summary>A <see cref="RuDataFamily.MonsterWaveState"/>.</summary>
    public sbyte State { get; set; }
    /// <summary>Seconds of the defence left; read with the start.</summary>
    public int Lefttime { get; set; }
}
