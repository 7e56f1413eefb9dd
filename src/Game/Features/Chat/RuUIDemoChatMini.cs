using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Chat;

/// <summary>The town's mini chat with three lines of three players, and the banner scrolling the loop announcement.</summary>
[RuUIDemo("ChatMini", 671)]
public sealed class RuUIDemoChatMini : RuUIDemo
{
    // The town loads before its mini chat fills.
    public override int Frame => 160;

    public override string Description => "the town's mini chat with three lines and the banner scrolling a loop announcement";
    public override string Keys => "Enter opens the full chat";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        RuUIDemoChat.Feed();
        while (UIManager.GetPanel((int)RuUIPanelType.UIPanelAnnouncement) is not RuUIPanelAnnouncement { IsShow: true }) yield return null;
        ((RuUIPanelAnnouncement)UIManager.GetPanel((int)RuUIPanelType.UIPanelAnnouncement)!).PlayAnnouncement();
        for (var i = 0; i < 30; i++) yield return null;
        shown();
    }
}
