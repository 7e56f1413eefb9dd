using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>A request about every entry of a list (flag 1) or only the player <see cref="Guid"/>, which it carries either way.</summary>
public abstract class RuAllOrOneRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    protected bool All { get; set; }
    public long Guid { get; set; }

    public override void Serialize(KaWire wire)
    {
        All = wire.Bool(All);
        Guid = wire.Long(Guid);
    }
}
