namespace Game.Scene.Battle.Messages;

/// <summary>The experience ground's time left and what the player may still take or has bought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetExpGroundTime)]
public sealed class PK_SC_GetExpGroundTime() : KaNetReply(RuNetMsgType.SC_GetExpGroundTime)
{
    public int RemainTime;
    public sbyte IsCanReceive;
    public sbyte HadBuyTimes;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RemainTime = wire.Int(RemainTime);
        IsCanReceive = wire.Sbyte(IsCanReceive);
        HadBuyTimes = wire.Sbyte(HadBuyTimes);
    }
}
