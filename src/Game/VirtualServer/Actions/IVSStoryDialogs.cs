namespace Game.VirtualServer.Actions;

/// <summary>The client's story dialogs as a room's actions drive them; the client module that shows them serves it.</summary>
public interface IVSStoryDialogs
{
    void ShowDialog(int dialogId);

    void CloseDialog();

    /// <summary>Opens the dialogs for a story, with the skip button when it can be skipped; a press reports the parameter.</summary>
    void SetStory(bool canSkip, int skipParam);
}
