namespace Game.Scene.Battle;

/// <summary>What opens the scrolling announcement banner (the chat module).</summary>
public interface IRuAnnouncementBanner
{
    /// <summary>Opens the banner in the town's layout (true) or the battle's (false).</summary>
    void OpenBanner(bool inTown);
}
