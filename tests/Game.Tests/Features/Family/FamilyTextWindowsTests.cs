/*
 * Types into the announcement box and the family mail of a panel whose player is chief of family
 * 7, then checks the inputs, hints, toasts and sent operations. The constructor shows the panel,
 * answers with the chief's post and empties the list of sent operations, so each test starts with
 * nothing asked. Typing goes through the world's Type, which replaces the input's former text, and
 * Enter is played as real key input over host frames.
 */
using Engine;
using Engine.Input;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The chief's announcement box and family mail, typed into as a player types, Enter included.</summary>
public sealed class FamilyTextWindowsTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w = new();

    public FamilyTextWindowsTests()
    {
        _w.Player.FamilyId = 7;
        _w.Show<RuUIPanelFamilyMain>(Panel);
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyPost) = (7, (int)RuFamilyPos.FamilyPos_Chief));
        _w.Asked();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Looked up at each use from the panel's current root, so no node is held between steps.
    /// </summary>
    private static Transform Box => KaUIFind.Child("AnnouncementCon", RootOf(Panel))!;

    private static Transform Mail => KaUIFind.Child("FamilyMail", RootOf(Panel))!;

    private static KaUIInput Input(string name, Transform under) => KaUIFind.Widget<KaUIInput>(name, under)!;

    /// <summary>
    /// The key is held over one step and released before two more, so the host sees a full press
    /// and its effects before the asserts run.
    /// </summary>
    private void Enter()
    {
        _w.F.Host.Input.Press(KeyCode.Return);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(KeyCode.Return);
        _w.F.Host.Step(2);
    }

    /// <summary>
    /// A button named BtnMail exists both on the page and inside the mail window, where it sends;
    /// searching under BtnContaion picks the one that opens the window.
    /// </summary>
    private void OpenMail() => _w.Click(KaUIFind.Node("BtnMail", KaUIFind.Child("BtnContaion", RootOf(Panel)))!);

    [Fact]
    public void Before_any_announcement_arrives_the_box_opens_empty_without_a_hint_and_enter_sends_it()
    {
        Assert.False(Active("LblTips", Box));
        _w.Click("BtnAlter", Box);
        Assert.Equal(("", ""), (Input("InputFrame", Box).Text, Input("InputFrame", Box).DefaultText));
        _w.Type("InputFrame", "Boss at eight", Box);
        Enter();
        Assert.Equal("Boss at eight", Assert.IsType<OpSendFamilyAnnounce>(Assert.Single(_w.Asked())).SendContent);
    }

    [Fact]
    public void The_length_hint_counts_up_to_30_and_keeps_that_text_beyond()
    {
        _w.Click("BtnAlter", Box);
        _w.Type("InputFrame", new string('a', 30), Box);
        Assert.Equal("30/30", Text("LblTips", Box));
        // At 31 characters the hint stays visible but still reads 30/30, so the shown count stops
        // at the limit.
        _w.Type("InputFrame", new string('a', 31), Box);
        Assert.Equal((true, "30/30"), (Active("LblTips", Box), Text("LblTips", Box)));
    }

    [Fact]
    public void Typing_back_the_shown_announcement_greys_the_confirm_button_again()
    {
        _w.Family.SendDataEvent(new EventReceiveAnnounce("Old"));
        _w.Click("BtnAlter", Box);
        var confirm = KaUIFind.Widget<KaUIButton>("BtnChange", Box)!;
        _w.Type("InputFrame", "New", Box);
        Assert.True(confirm.IsEnabled);
        // The confirm button follows the comparison with the announcement received: "New" differs
        // and frees it, "Old" matches and disables it again, this time with a reason to show.
        _w.Type("InputFrame", "Old", Box);
        Assert.False(confirm.IsEnabled);
        Assert.False(string.IsNullOrEmpty(confirm.DisabledReason));
    }

    [Fact]
    public void A_refused_long_announcement_keeps_the_box_open_with_its_hint_hidden()
    {
        _w.Click("BtnAlter", Box);
        // Eleven characters plus twenty make 31, enough to show the hint, and the word "gm" makes
        // the text one that is refused.
        _w.Type("InputFrame", "Ask the gm " + new string('a', 20), Box);
        Assert.True(Active("LblTips", Box));
        _w.Click("BtnChange", Box);
        Assert.Empty(_w.Asked());
        Assert.True(Active("ChangeAnnounce", Box));
        Assert.False(Active("LblTips", Box));
    }

    [Fact]
    public void The_mail_trims_its_text_needs_one_closes_keeping_what_was_typed_and_a_reply_empties_it()
    {
        OpenMail();
        Assert.False(Active("Tips", Mail));
        _w.Type("HeadInput", "Tonight", Mail);
        _w.Type("ContentInput", "  go  ", Mail);
        // Trimming changes the input's own text, not just the text sent.
        Assert.Equal("go", Input("ContentInput", Mail).Text);
        _w.Type("ContentInput", "", Mail);
        _w.Click("BtnMail", Mail);
        Assert.Empty(_w.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIMail_ContentEmpty"), _w.Toasts);

        _w.Type("ContentInput", "go", Mail);
        _w.Click("BtnCloseOper", Mail);
        Assert.False(Active("FamilyMail", RootOf(Panel)));
        // Closing is no reset: title and content survive until the success event below clears
        // both.
        OpenMail();
        Assert.Equal(("Tonight", "go"), (Input("HeadInput", Mail).Text, Input("ContentInput", Mail).Text));

        _w.Family.SendDataEvent(new EventFamilySendMail(true));
        Assert.Equal(("", ""), (Input("HeadInput", Mail).Text, Input("ContentInput", Mail).Text));
    }

    [Theory]
    [InlineData("HeadInput")]
    [InlineData("ContentInput")]
    public void Enter_in_either_mail_input_sends_the_mail(string input)
    {
        OpenMail();
        _w.Type("HeadInput", "Tonight", Mail);
        _w.Type("ContentInput", "go", Mail);
        // The last typing was in ContentInput, so focus is set explicitly to test Enter from the
        // title as well; Single also rules out both inputs answering one key press.
        Input(input, Mail).SetFocus();
        Enter();
        Assert.IsType<OpSendFamilyMail>(Assert.Single(_w.Asked()));
    }

    [Fact]
    public void A_confirmation_window_s_close_button_shuts_it()
    {
        var panel = (RuUIPanelFamilyMain)_w.F.Game.UIManager.GetPanel((int)Panel)!;
        // Opened through the controller, but shut through the window's own button, which must
        // reset the current kind as well as hide the frame.
        panel.Page.SubWindow.Open(RuUIPanelFamilyMain.SubWindowType.QuitFamily, "leave?");
        _w.Click("BtnCloseOper", KaUIFind.Child("SubWindow", RootOf(Panel))!);
        Assert.Equal(RuUIPanelFamilyMain.SubWindowType.None, panel.Page.SubWindow.CurrentWindow);
        Assert.False(Active("SubWindow", RootOf(Panel)));
    }
}
