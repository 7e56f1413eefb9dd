namespace Game.Config;

/// <summary>The turns of the lucky-diamond turntable, numbered from 1.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLuckyDiamond : KaAssetConfig<RuCfgLuckyDiamondTab>
{
    public const int Id = (int)RuConfigType.LuckyDiamond;

    /// <summary>The row of the next turn, or none once every turn has been made.</summary>
    public RuCfgLuckyDiamondTab? NextTurn(int turnsMade) => turnsMade < GetTabCount() ? TryGetTab(turnsMade + 1) : null;
}
