namespace Game.Config;

/// <summary>The rewards of returning players, by the reward id of the server's information.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgOldPlayer : KaAssetConfig<RuCfgOldPlayerTab>
{
    public const int Id = (int)RuConfigType.OldPlayer;
}
