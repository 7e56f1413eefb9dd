namespace Game.Framework.Net.Records;

public sealed class RuNetstByteEx : RuNetBase
{
    public sbyte Data { get; set; }

    public override void Serialize(KaWire wire) => Data = wire.Sbyte(Data);
}
