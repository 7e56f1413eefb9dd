namespace Game.Core.Login.Messages;

/// <summary>Pushed when the account logged in again elsewhere (success code).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RepeatLogin)]
public sealed class PK_SC_RepeatLogin : KaNetReply
{
    public PK_SC_RepeatLogin() : base(RuNetMsgType.SC_RepeatLogin) { }
}
