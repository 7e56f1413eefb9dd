using Game.VirtualServer.Actions;

namespace Game.Story;

// A room's dialog nodes reach the dialogs through the server's own interface, so the server names no client module.
public partial class RuDataDrama : IVSStoryDialogs
{
    void IVSStoryDialogs.ShowDialog(int dialogId) => OnOperate(new OpShowDialog(dialogId));

    void IVSStoryDialogs.CloseDialog() => OnOperate(new OpCloseDialog());

    void IVSStoryDialogs.SetStory(bool canSkip, int skipParam) => OnOperate(new OpSetStory(canSkip, skipParam));
}
