using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// A drop preview per profession. "dropItems2" is the Mage list and "dropItems3" the Soldier list, as the files
/// have them.
/// </summary>
public sealed class RuCfgDropPreviewTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper>? RewardShowMonk { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowSoldier { get; private set; }
    public IReadOnlyList<RuItemWrapper>? RewardShowMagic { get; private set; }

    /// <summary>Mage and Soldier see their own lists; every other profession the Monk list.</summary>
    public IReadOnlyList<RuItemWrapper>? GetRewardShow(RuCharJob job) => job switch
    {
        RuCharJob.Mage => RewardShowMagic,
        RuCharJob.Soldier => RewardShowSoldier,
        _ => RewardShowMonk,
    };

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgDropPreviewTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "dropItems1", (t, c) => t.RewardShowMonk = RuItemWrapper.ParaseList(c) },
        { "dropItems2", (t, c) => t.RewardShowMagic = RuItemWrapper.ParaseList(c) },
        { "dropItems3", (t, c) => t.RewardShowSoldier = RuItemWrapper.ParaseList(c) },
    };
}
