/*
 * Runs the page's confirmation windows, of which one at most is open, tracked in CurrentWindow.
 * Open looks the kind up in the static tables, hides the window shown before, sets the shared
 * title and writes the caller's texts into the labels that Register found. The confirm buttons are
 * wired once in OnBound and end in OnConfirm, which sends the family operation through the panel's
 * static Operate and closes the window where the button's entry says so. Close hides the body and
 * the frame and returns CurrentWindow to None.
 */
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The page's confirmation windows: dissolving, leaving, answering a recall of the chief and viewing its vote.</summary>
    public sealed class SubWindowInfo : KaUIPart
    {
        /// <summary>
        /// None has no entry here, which is what makes Open ignore it. A kind added here needs an
        /// entry in TextLabels too, because Register indexes that table directly.
        /// </summary>
        private static readonly Dictionary<SubWindowType, (string Node, string Title)> Kinds = new()
        {
            [SubWindowType.DissmissFamily] = ("DissmissFamilyParent", "UIFamilyDismiss"),
            [SubWindowType.QuitFamily] = ("QuitFamilyParent", "UIFamilyMemberManage"),
            [SubWindowType.RecallLeader] = ("RecallLeaderParent", "UIFamilyRacallElde"),
            [SubWindowType.SenderView] = ("SendViewParent", "UIFamilyRacallElde"),
            [SubWindowType.FollowView] = ("FollowViewParent", "UIFamilyRacallElde"),
        };

        /// <summary>The labels each kind fills with the texts handed in, in order.</summary>
        private static readonly Dictionary<SubWindowType, string[]> TextLabels = new()
        {
            [SubWindowType.DissmissFamily] = ["Des", "BtnLabel"],
            [SubWindowType.QuitFamily] = ["Des"],
            [SubWindowType.RecallLeader] = ["Des", "SendName", "Count"],
            [SubWindowType.SenderView] = ["Count", "Time"],
            [SubWindowType.FollowView] = ["Des", "SendName", "Count"],
        };

        private readonly Dictionary<SubWindowType, GameObject> _subWindowDic = new();
        /// <summary>
        /// Filled together with _subWindowDic in Register, so a kind found there can be indexed
        /// here without a check. An entry is null where the label's node was not found.
        /// </summary>
        private readonly Dictionary<SubWindowType, KaUILabel?[]> _labels = new();
        [KaWidget("LabelTitle")] private KaUILabel? _titleName;
        [KaWidget("BtnSureDissmiss")] private KaUIButton? _btnDissolve;
        [KaWidget("BtnSureQuitFamily")] private KaUIButton? _btnQuit;
        [KaWidget("BtnSureRecall")] private KaUIButton? _btnRecall;
        [KaWidget("BtnRefuseRecall")] private KaUIButton? _btnRefuseRecall;
        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;

        public SubWindowType CurrentWindow { get; private set; } = SubWindowType.None;

        protected override void OnBound()
        {
            // Each entry pairs a button with the operation it sends and whether the click closes
            // the window. Refusing a recall sends nothing and only closes. Quitting leaves the
            // window open; the panel closes it when EventExitFamily arrives.
            foreach (var (button, operate, closes) in (ReadOnlySpan<(KaUIButton?, Func<KaDataOperate>?, bool)>)
                     [(_btnDissolve, () => new OpDissolveFamily(), true), (_btnQuit, () => new OpExitFamily(), false),
                      (_btnRecall, () => new OpRecallFamilyVote(), true), (_btnRefuseRecall, null, true)])
                button?.AddListener(_ => OnConfirm(operate, closes));
            _btnClose?.AddListener(_ => Close());
        }

        public void SetDefault() => Close();

        public void Open(SubWindowType type, params string[] texts)
        {
            if (!Kinds.TryGetValue(type, out var kind)) return;
            // One sub-window at a time: left standing, the earlier one would show through under the new one's frame.
            if (CurrentWindow != SubWindowType.None && _subWindowDic.TryGetValue(CurrentWindow, out var shown)) shown.SetActive(false);
            CurrentWindow = type;
            Visible = true;
            _titleName?.Text = RuUITools.GetLanguage(kind.Title);
            if (Register(type, kind.Node) is not { } window) return;
            var labels = _labels[type];
            // The shorter of the two lists sets the count: two texts for RecallLeader fill Des and
            // SendName, and Count keeps what it showed before.
            for (int i = 0; i < labels.Length && i < texts.Length; i++) labels[i]?.Text = texts[i];
            window.SetActive(true);
        }

        // A kind's object and labels, named by the kind's table, are looked up the first time it opens and kept for the life of the page.
        private GameObject? Register(SubWindowType type, string node)
        {
            if (_subWindowDic.TryGetValue(type, out var known)) return known;
            if (KaUIFind.Child(node, Root) is not { } window) return null;
            _subWindowDic[type] = window.GameObject;
            _labels[type] = [.. TextLabels[type].Select(name => KaUIFind.Widget<KaUILabel>(name, window))];
            return window.GameObject;
        }

        public void Close()
        {
            // SetDefault also comes here when nothing is open, so None and a kind that was never
            // registered are passed over.
            if (CurrentWindow != SubWindowType.None && _subWindowDic.TryGetValue(CurrentWindow, out var window)) window.SetActive(false);
            Visible = false;
            CurrentWindow = SubWindowType.None;
        }

        /// <summary>
        /// The operation is built by the delegate at each click, so no instance is reused between
        /// clicks.
        /// </summary>
        private void OnConfirm(Func<KaDataOperate>? operate, bool closes)
        {
            if (operate is not null) RuUIPanelFamilyMain.Operate(operate());
            if (closes) Close();
        }
    }
}
