using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>A relive in a local battle was granted: the relives of that mode taken so far.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleRelive)]
public sealed class PK_SC_BattleRelive() : KaNetReply(RuNetMsgType.SC_BattleRelive)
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
