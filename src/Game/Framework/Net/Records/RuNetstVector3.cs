namespace Game.Framework.Net.Records;

/// <summary>A position.</summary>
[KaWireRecord]
public sealed partial class RuNetstVector3 : RuNetBase
{
    public RuNetstVector3() { }

    public RuNetstVector3(float postionX, float postionY, float postionZ)
    {
        PostionX = postionX;
        PostionY = postionY;
        PostionZ = postionZ;
    }

    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }
}
