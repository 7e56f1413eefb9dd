namespace Game.Framework.Net.Records;

/// <summary>An owned fashion; a <see cref="FashionId"/> of 0 or less is an empty slot.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstFashionInfo : RuNetBase
{
    public RuNetstFashionInfo() { }

    public int FashionId { get; set; }
    public int StarLevel { get; set; }
}
