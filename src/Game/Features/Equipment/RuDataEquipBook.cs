using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Equipment;

/// <summary>The equipment book data module (data type 40): the collected value of each book.</summary>
public class RuDataEquipBook() : KaDataModule(RuDataType.EquipBook)
{
    /// <summary>The summed collect value of the active equipment of each book, by book id.</summary>
    public Dictionary<int, int> BookValues { get; } = new();

    public virtual int GetFightPower() => 0;

    /// <summary>The books with a value, as the virtual server keeps them.</summary>
    public List<RuNetstEquipBookInfo> ConvertToVSData()
    {
        var books = new List<RuNetstEquipBookInfo>();
        foreach (var (id, total) in BookValues)
            if (total > 0) books.Add(new RuNetstEquipBookInfo(id, total));
        return books;
    }
}
