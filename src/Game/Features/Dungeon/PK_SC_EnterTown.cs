namespace Game.Features.Dungeon;

/// <summary>The logic server's answer that brings the client into the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnterTown)]
[KaWireRecord]
public sealed partial class PK_SC_EnterTown : KaNetReply
{
    public PK_SC_EnterTown() : base(RuNetMsgType.SC_EnterTown) { }

    /// <summary>How the client came: 1 is a plain entry.</summary>
    [KaWire(As = typeof(sbyte))]
    public int EnterWay { get; set; }
}
