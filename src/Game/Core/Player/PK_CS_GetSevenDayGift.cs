namespace Game.Core.Player;

/// <summary>Takes the gift of one of the first seven login days.</summary>
public sealed class PK_CS_GetSevenDayGift : KaNetPacket
{
    public PK_CS_GetSevenDayGift() : base(RuNetMsgType.CS_GetSevenDayGift) { }

    /// <summary>The day, 1 to 7.</summary>
    public sbyte Day { get; set; }

    public override void Serialize(KaWire wire) => Day = wire.Sbyte(Day);
}
