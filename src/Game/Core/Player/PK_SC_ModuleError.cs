namespace Game.Core.Player;

/// <summary>The server's generic refusal; its arrival also releases the logic queue, whatever its code.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ModuleError)]
public sealed class PK_SC_ModuleError : KaNetReply
{
    public PK_SC_ModuleError() : base(RuNetMsgType.SC_ModuleError) { }

    /// <summary>Whether it is the answer to the given request, which then will have no reply of its own.</summary>
    public bool Refuses(RuNetMsgType request) => AnsweredRequest == (short)request;
}
