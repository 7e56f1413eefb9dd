namespace Game.Config;

/// <summary>Holes of the magic objects; loaded with the others, read by no feature yet.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMagicObjectHole : KaAssetConfig<RuCfgMagicObjectHoleTab>
{
    public const int Id = (int)RuConfigType.MagicObjectHole;
}
