namespace Game.Framework.Net.Records;

/// <summary>An item and a count; a <see cref="DropTID"/> of 0 or less is an empty slot.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstItemInfo : RuNetBase
{
    public RuNetstItemInfo() { }

    public int DropTID { get; set; }
    public int ItemNum { get; set; }
}
