namespace Game.Config;

/// <summary>Loop tasks by id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLoopTask : KaAssetConfig<RuCfgLoopTaskTab>
{
    public const int Id = (int)RuConfigType.LoopTask;
}
