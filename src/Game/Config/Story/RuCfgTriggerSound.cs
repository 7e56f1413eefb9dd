namespace Game.Config;

/// <summary>The hero's voice lines by trigger kind (rows 1 to 7).</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgTriggerSound : KaAssetConfig<RuCfgTriggerSoundTab>
{
    public const int Id = (int)RuConfigType.TriggerSound;
}
