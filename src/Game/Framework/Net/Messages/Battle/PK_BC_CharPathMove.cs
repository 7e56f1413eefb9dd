using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>An entity walks a path of at most 127 points; a count below 1 reads as an empty path.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CharPathMove)]
public sealed class PK_BC_CharPathMove : KaNetPacket
{
    public const int PointSize = 12;

    public int EntityID;
    public Vector3 CurrentPos;
    public int PathLength;
    public List<Vector3> Path = new();

    public PK_BC_CharPathMove() : base(RuNetMsgType.BC_CharPathMove) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteVector3(CurrentPos);
        buffer.WriteSbyte((sbyte)Path.Count);
        foreach (var point in Path) buffer.WriteVector3(point);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        CurrentPos = buffer.ReadVector3();
        PathLength = buffer.ReadSbyte();
        if (PathLength < 1) return;
        buffer.EnsureListFits(PathLength, PointSize);
        for (int i = 0; i < PathLength; i++) Path.Add(buffer.ReadVector3());
    }
}
