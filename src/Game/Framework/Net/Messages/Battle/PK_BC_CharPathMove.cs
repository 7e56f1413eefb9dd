namespace Game.Framework.Net.Messages.Battle;

/// <summary>An entity walks a path of at most 127 points; a count below 1 reads as an empty path.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CharPathMove)]
public sealed class PK_BC_CharPathMove : KaNetPacket
{
    public int EntityID;
    public Vector3 CurrentPos;
    public int PathLength;
    public List<Vector3> Path = new();

    public PK_BC_CharPathMove() : base(RuNetMsgType.BC_CharPathMove) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        CurrentPos = wire.Vector3(CurrentPos);
        PathLength = wire.Sbyte(Path.Count);
        // A reused message reads into the list it already has.
        if (wire.IsReading) Path.Clear();
        wire.Vector3List(Path, PathLength);
    }
}
