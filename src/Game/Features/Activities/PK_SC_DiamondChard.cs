namespace Game.Features.Activities;

/// <summary>The month and permanent card state; it comes unasked whenever the state changes.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DiamondChard)]
[KaWireRecord]
public sealed partial class PK_SC_DiamondChard : KaNetReply
{
    public PK_SC_DiamondChard() : base(RuNetMsgType.SC_DiamondChard) { }

    /// <summary>Seconds since 1970-01-01 UTC; 0 without a month card.</summary>
    public long MonthCardExpire { get; private set; }
    /// <summary>1 once today's month-card diamonds are taken.</summary>
    public sbyte MonthCardRewardStat { get; private set; }
    /// <summary>Non-zero while the permanent card is held.</summary>
    public sbyte YearCardStat { get; private set; }
    /// <summary>1 once today's permanent-card diamonds are taken.</summary>
    public sbyte YearCardRewardStat { get; private set; }
}
