using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>A granted relive: its mode and the relives of that mode taken so far; local and remote battles answer alike.</summary>
public abstract class RuBattleReliveReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public sbyte ReliveMode;
    public int ReliveTimes;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ReliveMode = wire.Sbyte(ReliveMode);
        ReliveTimes = wire.Int(ReliveTimes);
    }
}
