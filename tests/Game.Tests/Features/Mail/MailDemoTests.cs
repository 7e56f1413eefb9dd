/*
 * Starts the Mail demo by its name, waits for its shown line in the log, then presses the help
 * button through the host's pointer and waits for the description panel.
 */
using Engine;
using Game.Features.Mail;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Tests.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Features.Mail;

/// <summary>The mailbox demonstration over the packaged content, pressed where its controls stand.</summary>
public sealed class MailDemoTests : GameFixture
{
    [Fact]
    public void The_help_button_pressed_where_it_stands_opens_the_mails_help()
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuUIPanelMail).Assembly);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "Mail";
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("Mail")), 60);
        // The lookup waits for the shown line because the panel and its root are dereferenced
        // without a null check.
        var help = KaUIFind.Node("BtnHelp", Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMail)!.GetPanelRoot()!)!;
        PointerPress.On(Host, help.Transform);
        StepUntil(() => Game.UIManager.IsShow((int)RuUIPanelType.UIPanelDescription), 5);
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelDescription));
    }
}
