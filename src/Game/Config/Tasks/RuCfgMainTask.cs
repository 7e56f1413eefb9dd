namespace Game.Config;

/// <summary>Tasks of every kind by task id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMainTask : KaAssetConfig<RuCfgMainTaskTab>
{
    public const int Id = (int)RuConfigType.MainTask;
}
