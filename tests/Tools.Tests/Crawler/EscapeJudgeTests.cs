using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>Escape on a screen a press opened a layer on closes that layer, the topmost, and only that.</summary>
public sealed class EscapeJudgeTests
{
    private static ScreenState Screen(string[] panels, params string[] controls) =>
        new("Town", new SortedSet<string>(panels), controls.ToHashSet(), new HashSet<string>(), new HashSet<string>(), 0, 0, new PicturePrint(new Dictionary<string, string>()), "");

    // The screen beneath (Gifts on the hub, its close button shown), and a question over it with a Cancel.
    private static readonly ScreenState Beneath = Screen(["UIPanelGiftBag", "UIPanelMain"], "UIPanelGiftBag/BtnClose", "UIPanelGiftBag/Funds/BtnBuy");
    private static readonly Reach AskQuestion = new([], ["UIPanelTips/UIAskTips/ButtonCancel", "UIPanelTips/UIAskTips/ButtonOK"], [], []);
    private static readonly Reach OpenPreview = new(["UIPanelSkillPreview"], ["UIPanelSkillPreview/BtnBack"], [], []);

    private static readonly ScreenState WithQuestion = Screen(["UIPanelGiftBag", "UIPanelMain"], "UIPanelGiftBag/BtnClose", "UIPanelGiftBag/Funds/BtnBuy", "UIPanelTips/UIAskTips/ButtonCancel");
    private static readonly ScreenState HubAlone = Screen(["UIPanelMain"]);
    private static readonly ScreenState Opened = Screen(["UIPanelGiftBag", "UIPanelMain"], "UIPanelGiftBag/BtnClose", "UIPanelTips/UIAskTips/ButtonCancel");
    private static readonly ScreenState HubWithQuestion = Screen(["UIPanelMain"], "UIPanelTips/UIAskTips/ButtonCancel");

    // What the case is, the layer the press opened, the screen with it open, after one Escape and after a second, the kinds judged.
    private static readonly (string What, Reach Layer, ScreenState Opened, ScreenState Once, ScreenState? Twice, string Kinds)[] Cases =
    [
        ("the question closes, Gifts stays", AskQuestion, Opened, Beneath, null, ""),
        ("Gifts closes behind the question, which stays", AskQuestion, Opened, HubWithQuestion, HubWithQuestion, "Escape Stuck"),
        ("the question takes two Escapes", AskQuestion, Opened, WithQuestion, Beneath, "Escape"),
        ("the question and Gifts close at once", AskQuestion, Opened, HubAlone, null, "Escape"),
        ("the preview closes, Gifts stays", OpenPreview, Opened, Beneath, null, ""),
        ("a tab's controls, with no closer, are not judged", new Reach([], ["UIPanelGiftBag/Funds/BtnBuy2"], [], []), Opened, HubAlone, null, ""),
        ("a fold's open-close toggle is no closer", new Reach([], ["UIPanelFightTower/MovePanel/MaxRound/OpenCloseBtn"], [], []), Opened, HubAlone, null, ""),
        // Opened over the hub in place of Gifts, which the press put away: Escape leaving Gifts gone closed nothing beneath.
        ("a panel the press put away is none Escape closed", OpenPreview, HubAlone, HubAlone, null, ""),
    ];

    public static TheoryData<string> Escapes => [.. Cases.Select(static c => c.What)];

    [Theory, MemberData(nameof(Escapes))]
    public void Escape_closes_the_topmost_layer_and_only_that(string what)
    {
        var (_, layer, opened, once, twice, kinds) = Cases.Single(c => c.What == what);
        var judged = string.Join(' ', EscapeJudge.Judge(Beneath, layer, opened, once, twice).Select(static f => f.Kind));
        Assert.True(judged == kinds, $"{what}: judged \"{judged}\", expected \"{kinds}\"");
    }
}
