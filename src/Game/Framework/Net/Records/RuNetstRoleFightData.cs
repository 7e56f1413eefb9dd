namespace Game.Framework.Net.Records;

public sealed class RuNetstRoleFightData : RuNetBase
{
    public sbyte PkMode { get; set; }
    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }
    public int HpValue { get; set; }

    public override void Serialize(KaWire wire)
    {
        PkMode = wire.Sbyte(PkMode);
        PostionX = wire.Float(PostionX);
        PostionY = wire.Float(PostionY);
        PostionZ = wire.Float(PostionZ);
        HpValue = wire.Int(HpValue);
    }
}
