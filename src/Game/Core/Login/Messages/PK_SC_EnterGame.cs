namespace Game.Core.Login.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_EnterGame)]
public sealed class PK_SC_EnterGame : KaNetReply
{
    public PK_SC_EnterGame() : base(RuNetMsgType.SC_EnterGame) { }

    // The login module says why the hero was not let in.
    protected override bool TipsOwnFailure(short resultCode) => true;
}
