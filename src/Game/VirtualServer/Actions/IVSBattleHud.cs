namespace Game.VirtualServer.Actions;

/// <summary>The client's battle screen as a room's actions drive it: its guides, the HUD and chat bubbles.</summary>
public interface IVSBattleHud
{
    void ShowGuide(int guideType);

    void EndGuide(int guideType);

    void ShowHideHud(bool show);

    /// <summary>The level's finish node has run.</summary>
    void FinishNodeTriggered();

    /// <summary>A bubble over the client entity with the text for its lifetime in seconds.</summary>
    void ShowChatBox(int entityId, string text, float seconds);
}
