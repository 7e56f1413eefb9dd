namespace Game.Core.Login.Messages;

/// <summary>Declared beside its pushed answer; the client never sends it.</summary>
public sealed class PK_CS_RepeatLogin : KaNetPacket
{
    public PK_CS_RepeatLogin() : base(RuNetMsgType.CS_RepeatLogin) { }
}
