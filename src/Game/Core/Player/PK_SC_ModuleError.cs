namespace Game.Core.Player;

/// <summary>The server's generic refusal; its arrival also releases the logic queue, whatever its code.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ModuleError)]
public sealed class PK_SC_ModuleError : KaNetReply
{
    public PK_SC_ModuleError() : base(RuNetMsgType.SC_ModuleError) { }
}
