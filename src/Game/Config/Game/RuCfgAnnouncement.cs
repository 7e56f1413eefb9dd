namespace Game.Config;

/// <summary>Announcements by the id that server announcement messages carry.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAnnouncement : KaAssetConfig<RuCfgAnnouncementTab>
{
    public const int Id = (int)RuConfigType.Announcement;
}
