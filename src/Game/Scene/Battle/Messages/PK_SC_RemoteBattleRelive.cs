using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>A relive in a battle of the battle server was granted: the relives of that mode taken so far.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemoteBattleRelive)]
public sealed class PK_SC_RemoteBattleRelive() : KaNetReply(RuNetMsgType.SC_RemoteBattleRelive)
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
