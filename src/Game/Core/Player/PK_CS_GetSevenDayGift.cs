namespace Game.Core.Player;

/// <summary>Takes the gift of one of the first seven login days.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetSevenDayGift : KaNetPacket
{
    public PK_CS_GetSevenDayGift() : base(RuNetMsgType.CS_GetSevenDayGift) { }

    /// <summary>The day, 1 to 7.</summary>
    public sbyte Day { get; set; }
}
