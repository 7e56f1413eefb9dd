namespace Game.Config;

/// <summary>The halves of random hero names, read by ids 1 to the row count.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRandomName : KaAssetConfig<RuCfgRandomNameTab>
{
    public const int Id = (int)RuConfigType.RandomName;
}
