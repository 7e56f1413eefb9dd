namespace Game.Config;

/// <summary>The collection stages of every atronach type.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAtronachCollection : KaAssetConfig<RuCfgAtronachCollectionTab>
{
    public const int Id = (int)RuConfigType.AtronachCollection;
}
