/*
 * Stages the write view by filling the mailbox and friends before the panel opens, then waiting
 * for the item atlas. Passing a SendMailParam opens the panel on a letter instead of the mail
 * list.
 */
using System.Collections;
using Engine.Ui;
using Game.Ui.Demos;

namespace Game.Features.Mail;

/// <summary>The write view opened from a friend's card, then its friend chooser with three friends.</summary>
[RuUIDemo("MailWrite", 591)]
public sealed class RuUIDemoMailWrite : RuUIDemo
{
    public override string Description => "the mail write view opened to a friend, with the friend chooser open over it";
    public override string Keys => "Escape closes the friend chooser, then the write view, then the panel";

    public override IEnumerator Run(Action shown)
    {
        RuUIDemoMail.FillMailbox();
        RuUIDemoMail.AddFriends();
        yield return RuUIDemoMail.ItemAtlasLoaded();
        yield return ShowPanel(RuUIPanelType.UIPanelMail, new SendMailParam { Guid = 501, Name = "Lin" });
        yield return null;
        var panel = Panel<RuUIPanelMail>(RuUIPanelType.UIPanelMail);
        // Goes through the button's own click handler; the friends added above make it open the
        // chooser instead of asking to find friends.
        if (Framework.Ui.KaUIFind.Node("BtnSelectFriend", panel.GetPanelRoot())?.GetComponent<UiButton>() is IUiEventHandler select) select.OnClick();
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
