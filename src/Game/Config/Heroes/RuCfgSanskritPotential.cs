namespace Game.Config;

/// <summary>Rune potentials by id, shown in file order.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgSanskritPotential : KaAssetConfig<RuCfgSanskritPotentialTab>
{
    public const int Id = (int)RuConfigType.SanskritPotential;
}
