namespace Game.Features.Friend;

/// <summary>
/// A request about every entry of a list (flag 1) or only the player <see cref="Guid"/>, which it carries either way.
/// The flag is the wire's signed byte, kept whole.
/// </summary>
public abstract class RuAllOrOneRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    protected sbyte All { get; set; }
    public long Guid { get; set; }

    public override void Serialize(KaWire wire)
    {
        All = wire.Sbyte(All);
        Guid = wire.Long(Guid);
    }

    /// <summary>The flag for every entry or one.</summary>
    public static sbyte Flag(bool all) => all ? (sbyte)1 : (sbyte)0;
}
