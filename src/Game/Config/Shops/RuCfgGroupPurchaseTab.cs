using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One group-purchase stage: box i uses entry i of the player counts, gift ids and box sprites.</summary>
public sealed class RuCfgGroupPurchaseTab : KaCfgTab
{
    /// <summary>Charge count the hero must reach to take part.</summary>
    public int Consume { get; private set; }
    public string? TitleShow { get; private set; }
    /// <summary>First-charging players at which each box opens; one entry per box.</summary>
    public IReadOnlyList<int>? NeedPeople { get; private set; }
    public IReadOnlyList<string>? CloseBoxName { get; private set; }
    public IReadOnlyList<string>? OpenedBoxName { get; private set; }
    /// <summary>The group-purchase gift bag behind each box.</summary>
    public IReadOnlyList<int>? GiftBagId { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGroupPurchaseTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "consume", (t, c) => t.Consume = Int(c) },
        { "label", (t, c) => t.TitleShow = c.ToString() },
        { "conditionNumber", (t, c) => t.NeedPeople = IntList(c) },
        { "chest", (t, c) => t.CloseBoxName = TextList(c, ';') },
        { "openChest", (t, c) => t.OpenedBoxName = TextList(c, ';') },
        { "Reward", (t, c) => t.GiftBagId = IntList(c, ';') },
    };
}
