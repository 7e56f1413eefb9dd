using Game.Core.Player;

namespace Game.Features.Equipment;

/// <summary>
/// The equipment book data module (data type 40): every book of the book table with its entries for the hero's
/// profession, which of them are collected and with which attribute group. Its values reach the fight power and
/// the virtual server's combat data.
/// </summary>
[KaDataType(RuDataType.EquipBook)]
[KaDataModulePortal(40)]
public partial class RuDataEquipBook : KaDataModule
{
    private List<EquipBookInfo> _books = new();
    private List<EquipInfo> _entries = new();

    public RuDataEquipBook()
    {
        OnSuccess<PK_SC_ReqEquipBookInfos>(SetDefaultInfo);
        OnSuccess<PK_SC_CollectEquip>(OnCollectEquip);
        Handle<OpCollectEquip>(op => Send(new PK_CS_CollectEquip { BagType = op.BagType, BagIndex = op.BagIndex }));
    }

    /// <summary>One book per row of the book table, in row order.</summary>
    public IReadOnlyList<EquipBookInfo> EquipBookInfoList => _books;

    /// <summary>Every entry of every book, book after book; the objects are those of the books' lists.</summary>
    public IReadOnlyList<EquipInfo> EquipInfoList => _entries;

    /// <summary>Rebuilds every book from the tables, the hero's profession and level and the collected records.</summary>
    public void SetDefaultInfo(PK_SC_ReqEquipBookInfos msg)
    {
        var collected = new Dictionary<int, int>();
        foreach (var record in msg.EquipInfoList) collected.TryAdd(record.EquipId, record.AttrId);
        _books = new List<EquipBookInfo>();
        _entries = new List<EquipInfo>();
        var player = Data<RuDataPlayer>();
        var job = player?.Prof ?? RuCharJob.None;
        int level = player?.Level ?? 1;
        if (Table<RuCfgEquipBook>() is not { } table) return;
        foreach (int key in table.GetTabKeys())
        {
            if (table.TryGetTab(key) is not { } row) continue;
            var book = new EquipBookInfo { BookId = row.Id, BookType = row.Type, BookName = row.GetBookName(job), PartType = row.GetPartType(job) };
            foreach (int equipId in row.GetEquipList(job))
            {
                var entry = new EquipInfo
                {
                    BookId = book.BookId, BookType = book.BookType, BookName = book.BookName, PartType = book.PartType, EquipId = equipId,
                };
                if (collected.TryGetValue(equipId, out int attrId))
                {
                    entry.AttrId = attrId;
                    entry.IsActive = true;
                }
                else entry.AttrId = DisplayAttrGroup(equipId, level);
                _entries.Add(entry);
                book.EquipList.Add(entry);
            }
            _books.Add(book);
        }
    }

    /// <summary>A freshly made hero's books: every book of the tables, nothing collected. Books already built are kept.</summary>
    public void StartBooks()
    {
        if (_books.Count == 0) SetDefaultInfo(new PK_SC_ReqEquipBookInfos());
    }

    // An uncollected entry shows the lowest grade a not-yet-forged piece of its quality has at the hero's level.
    private static int DisplayAttrGroup(int equipId, int level)
    {
        if (Table<RuCfgItem>()?.TryGetTab(equipId) is not { } item) return 0;
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo_B(level, item.ItemQualityV, out _, out int attrGroup, out _);
        return attrGroup;
    }

    // The first entry of the id is the one filled: in its book, the same object.
    private void OnCollectEquip(PK_SC_CollectEquip msg)
    {
        if (_entries.Find(entry => entry.EquipId == msg.EquipId) is not { } entry) return;
        entry.IsActive = true;
        entry.AttrId = msg.AttrId;
        SendDataEvent(new EventCollectEquip { EquipId = msg.EquipId, AttrId = msg.AttrId });
        Data<RuDataPlayer>()?.RecountFightPower();
    }


    public sealed class EquipBookInfo
    {
        public int BookId;
        public RuCfgEquipBookTab.EquipBookType BookType;
        public string BookName = "";
        public int PartType;
        public List<EquipInfo> EquipList { get; } = new();
    }

    public sealed class EquipInfo
    {
        public int BookId;
        public RuCfgEquipBookTab.EquipBookType BookType;
        public string BookName = "";
        public int PartType;
        public int EquipId;
        /// <summary>The attribute group handed in; for an uncollected entry the one shown.</summary>
        public int AttrId;
        public bool IsActive;
    }

    public sealed class OpCollectEquip : KaDataOperate
    {
        public sbyte BagType = (sbyte)RuItemBagType.Equip;
        public int BagIndex;
    }

    public sealed class EventCollectEquip : KaDataEvent
    {
        public int EquipId;
        public int AttrId;
    }
}
