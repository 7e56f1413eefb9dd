/*
 * Opens the family main panel for a player of family 7 and drives its SubWindow controller
 * directly, then reads the result from the nodes under the frame. The constructor runs before each
 * test and empties the list of sent operations, so a later Asked() returns only what the test
 * itself caused. Windows open through the controller, while confirmations go through real button
 * clicks.
 */
using Engine;
using Game.Features.Family;
using Game.Framework.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The confirmation windows of the family page, driven through their controller on the packaged asset.</summary>
public sealed class FamilySubWindowTests : IDisposable
{
    private readonly FamilyPanelWorld _w = new();
    private readonly SubWindowInfo _sub;
    private readonly Transform _frame;

    public FamilySubWindowTests()
    {
        _w.Player.FamilyId = 7;
        _sub = _w.Show<RuUIPanelFamilyMain>(RuUIPanelType.UIPanelFamilyMain).Page.SubWindow;
        _frame = KaUIFind.Child("SubWindow", RootOf(RuUIPanelType.UIPanelFamilyMain))!;
        _w.Asked();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Reads the node's own active flag; a missing node fails the test through the null-forgiving
    /// lookup.
    /// </summary>
    private bool Open(string node) => KaUIFind.Node(node, _frame)!.ActiveSelf;

    [Fact]
    public void Closing_with_nothing_open_only_hides_the_frame_and_a_second_kind_replaces_the_first()
    {
        // The frame is switched on by hand, so Close must hide it even though no window kind is
        // current.
        _frame.GameObject.SetActive(true);
        _sub.Close();
        Assert.False(_frame.GameObject.ActiveSelf);
        _sub.Open(SubWindowType.QuitFamily, "leave?");
        _sub.Open(SubWindowType.RecallLeader, "why", "who", "3/9");
        // No Close comes between the two openings, so the second Open has to hide the first kind's
        // parent itself.
        Assert.Equal((false, true), (Open("QuitFamilyParent"), Open("RecallLeaderParent")));
        Assert.Equal(("why", "who", "3/9"), (Text("Des", KaUIFind.Child("RecallLeaderParent", _frame)!), Text("SendName", KaUIFind.Child("RecallLeaderParent", _frame)!), Text("Count", KaUIFind.Child("RecallLeaderParent", _frame)!)));
        _sub.Close();
        Assert.Equal((false, false, SubWindowType.None), (Open("RecallLeaderParent"), _frame.GameObject.ActiveSelf, _sub.CurrentWindow));
    }

    [Fact]
    public void A_window_opened_twice_answers_its_button_once_and_keeps_the_last_texts()
    {
        _sub.Open(SubWindowType.DissmissFamily, "first", "Send");
        _sub.Close();
        // Renamed after the first opening, the label is still the one written: the window was looked up once.
        var description = KaUIFind.Node("Des", KaUIFind.Child("DissmissFamilyParent", _frame))!;
        description.Name = "Renamed";
        // The button text is left out this time, and the label must still say "Send" from the
        // first opening.
        _sub.Open(SubWindowType.DissmissFamily, "second");
        Assert.Equal(("second", "Send"), (description.GetComponent<Engine.Ui.UiLabel>()!.Text, Text("BtnLabel", _frame)));
        _w.Click("BtnSureDissmiss", _frame);
        // Single guards against a click handler added again at the second opening, which would
        // send the operation twice.
        Assert.IsType<OpDissolveFamily>(Assert.Single(_w.Asked()));
        Assert.Equal(SubWindowType.None, _sub.CurrentWindow);
    }

    [Theory]
    [InlineData(SubWindowType.QuitFamily, "BtnSureQuitFamily", typeof(OpExitFamily), true)]
    [InlineData(SubWindowType.RecallLeader, "BtnSureRecall", typeof(OpRecallFamilyVote), false)]
    [InlineData(SubWindowType.RecallLeader, "BtnRefuseRecall", null, false)]
    public void A_confirm_button_sends_its_operation_and_only_leaving_stays_open(SubWindowType kind, string button, Type? sent, bool staysOpen)
    {
        // A null type stands for a button that only closes its window, as refusing a recall does.
        _sub.Open(kind, "text");
        _w.Click(button, _frame);
        Assert.Equal(sent is null ? [] : [sent], _w.Asked().Select(o => o.GetType()));
        Assert.Equal(staysOpen ? kind : SubWindowType.None, _sub.CurrentWindow);
    }
}
