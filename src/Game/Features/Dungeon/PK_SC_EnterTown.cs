namespace Game.Features.Dungeon;

/// <summary>The logic server's answer that brings the client into the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnterTown)]
public sealed class PK_SC_EnterTown : KaNetReply
{
    public PK_SC_EnterTown() : base(RuNetMsgType.SC_EnterTown) { }

    /// <summary>How the client came: 1 is a plain entry.</summary>
    public int EnterWay { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        EnterWay = (sbyte)wire.Byte((byte)EnterWay);
    }
}
