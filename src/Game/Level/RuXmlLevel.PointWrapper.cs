namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>One named point: a place and a direction.</summary>
    public sealed class PointWrapper(Vector3 pos, Vector3 dir)
    {
        public Vector3 Pos = pos;
        public Vector3 Dir = dir;
    }
}
