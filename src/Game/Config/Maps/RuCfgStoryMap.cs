namespace Game.Config;

/// <summary>Story dungeon levels by map id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgStoryMap : KaAssetConfig<RuCfgStoryMapTab>
{
    public const int Id = (int)RuConfigType.StoryMap;

    /// <summary>The newbie battle's level.</summary>
    public const int NewbieMapId = 100;
}
