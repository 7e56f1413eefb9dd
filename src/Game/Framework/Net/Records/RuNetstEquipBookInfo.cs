/*
 * Record of one equipment book, its id followed by a total value.
 */
namespace Game.Framework.Net.Records;

[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstEquipBookInfo : RuNetBase
{
    public RuNetstEquipBookInfo() { }

    public int EquipBookId { get; set; }
    public int TotalValue { get; set; }
}
