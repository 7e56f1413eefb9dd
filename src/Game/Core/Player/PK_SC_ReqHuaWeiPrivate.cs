namespace Game.Core.Player;

/// <summary>The channel's payment key. <see cref="PrivateKey"/> is a secret: never log or show it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqHuaWeiPrivate)]
[KaWireRecord]
public sealed partial class PK_SC_ReqHuaWeiPrivate : KaNetReply
{
    public const int PrivateKeyBytes = 1800;

    public PK_SC_ReqHuaWeiPrivate() : base(RuNetMsgType.SC_ReqHuaWeiPrivate) { }

    [KaWire(Width = PrivateKeyBytes)]
    public string PrivateKey { get; private set; } = string.Empty;
}
