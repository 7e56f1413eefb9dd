namespace Game.Config;

/// <summary>
/// The professions, keyed by profession number. The file order of the rows is the order of the hero-creation
/// buttons.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPlayerInfo : KaAssetConfig<RuCfgPlayerInfoTab>
{
    public const int Id = (int)RuConfigType.PlayerInfo;
}
