namespace Game.Config;

/// <summary>The materials of one attribute re-roll, by equipment level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSucciuct : KaAssetConfig<RuCfgSucciuctTab>
{
    public const int Id = (int)RuConfigType.Succiuct;
}
