/*
 * Answers from which hero level something opens, through static methods that all end in Lookup.
 * Slot, position and index queries use their argument as the row id, while feature-wide queries
 * read row 0. Callers get a plain number and need no null check.
 */
namespace Game.Config;

/// <summary>The hero level from which a slot or feature is available; 999, a level no hero reaches, when the table does not list it.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgOpenLevel : KaAssetConfig<RuCfgOpenLevelTab>
{
    public const int Id = (int)RuConfigType.OpenLevel;

    public const int NeverOpenLevel = 999;
    private const int FeatureRow = 0;

    public static int GetPartnerOpenLevel(int slot) => Lookup(slot, static tab => tab.PartnerOpen);

    public static int GetDailyTaskOpenLevel() => Lookup(FeatureRow, static tab => tab.NormalLoopOpen);

    public static int GetRewardTaskOpenLevel() => Lookup(FeatureRow, static tab => tab.RewardTaskOpen);

    public static int GetPassiveSkillPageOpenLevel() => Lookup(FeatureRow, static tab => tab.PassiveSkillPageOpen);

    public static int GetActiveSkillPosOpenlLevel(int position) => Lookup(position, static tab => tab.ActiveSkillOpen);

    public static int GetPassiveSkillPosOpenlLevel(int position) => Lookup(position, static tab => tab.PassiveSkillOpen);

    public static int GetPresetIndexOpenlLevel(int index) => Lookup(index, static tab => tab.PresetOpen);

    private static int Lookup(int row, Func<RuCfgOpenLevelTab, int> column)
    {
        // A table that is not available and a row that is missing both give null here, hence 999.
        // A row that exists returns its column unchanged, even when that is 0.
        RuCfgOpenLevelTab? tab = KaGameServices.Table<RuCfgOpenLevel>()?.TryGetTab(row);
        return tab != null ? column(tab) : NeverOpenLevel;
    }
}
