namespace Game.Framework.Net.Records;

public sealed class RuNetstByteEx : RuNetBase
{
    public RuNetstByteEx() { }

    public RuNetstByteEx(sbyte data)
    {
        Data = data;
    }

    public sbyte Data { get; set; }

    public override void Serialize(KaWire wire) => Data = wire.Sbyte(Data);
}
