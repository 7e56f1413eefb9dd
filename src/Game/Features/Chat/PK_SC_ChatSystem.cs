using Game.Framework.Net;

namespace Game.Features.Chat;

/// <summary>A chat line that went out; the team reads its sender and its event.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChatSystem)]
public sealed class PK_SC_ChatSystem : KaNetReply
{
    /// <summary>The event of a team's recruitment line.</summary>
    public const int TeamEvent = 5;

    public PK_SC_ChatSystem() : base(RuNetMsgType.SC_ChatSystem) { }

    public long PlayerID { get; set; }
    public int ChatEvent { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        ChatEvent = wire.Int(ChatEvent);
    }
}
