namespace Game.Framework.Net.Records;

/// <summary>One attribute slot of a piece of equipment; an <see cref="Enumindex"/> of 0 is an empty slot.</summary>
[KaWireRecord(Constructor = true)]
public partial class RuNetstEquipAttr : RuNetBase
{
    public RuNetstEquipAttr() { }

    public sbyte Enumindex { get; set; }
    public int Value { get; set; }
}
