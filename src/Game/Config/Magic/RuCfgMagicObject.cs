namespace Game.Config;

/// <summary>Magic objects; loaded with the others, read by no feature yet.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMagicObject : KaAssetConfig<RuCfgMagicObjectTab>
{
    public const int Id = (int)RuConfigType.MagicObject;
}
