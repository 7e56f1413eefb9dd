namespace Game.Config;

/// <summary>Mini-game parameters by dungeon type.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMiniGame : KaAssetConfig<RuCfgMiniGameTab>
{
    public const int Id = (int)RuConfigType.MiniGame;
}
