using Engine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The page's confirmation windows: dissolving, leaving, answering a recall of the chief and viewing its vote.</summary>
    public sealed class SubWindowInfo
    {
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
        private readonly Dictionary<SubWindowType, KaUILabel?[]> _labels = new();
        private KaUILabel? _titleName;
        private GameObject? _parent;

        public SubWindowType CurrentWindow { get; private set; } = SubWindowType.None;

        public void Init(Transform parent)
        {
            if (_parent is not null) return;
            _parent = parent.GameObject;
            _titleName = KaUIFind.Widget<KaUILabel>("LabelTitle", parent);
            foreach (var (name, operate, closes) in (ReadOnlySpan<(string, Func<KaDataOperate>?, bool)>)
                     [("BtnSureDissmiss", () => new OpDissolveFamily(), true), ("BtnSureQuitFamily", () => new OpExitFamily(), false),
                      ("BtnSureRecall", () => new OpRecallFamilyVote(), true), ("BtnRefuseRecall", null, true)])
                KaUIFind.Widget<KaUIButton>(name, parent)?.AddListener(_ => OnConfirm(operate, closes));
            KaUIFind.Widget<KaUIButton>("BtnCloseOper", parent)?.AddListener(_ => Close());
        }

        public void SetDefault() => Close();

        public void Open(Transform parent, SubWindowType type, params string[] texts)
        {
            Init(parent);
            if (!Kinds.TryGetValue(type, out var kind)) return;
            if (CurrentWindow != SubWindowType.None && _subWindowDic.TryGetValue(CurrentWindow, out var shown)) shown.SetActive(false);
            CurrentWindow = type;
            _parent?.SetActive(true);
            _titleName?.Text = RuUITools.GetLanguage(kind.Title);
            if (Register(type, kind.Node, parent) is not { } window) return;
            var labels = _labels[type];
            for (int i = 0; i < labels.Length && i < texts.Length; i++) labels[i]?.Text = texts[i];
            window.SetActive(true);
        }

        // A kind's object and labels are looked up the first time it opens and kept for the life of the page.
        private GameObject? Register(SubWindowType type, string node, Transform parent)
        {
            if (_subWindowDic.TryGetValue(type, out var known)) return known;
            if (KaUIFind.Child(node, parent) is not { } window) return null;
            _subWindowDic[type] = window.GameObject;
            _labels[type] = [.. TextLabels[type].Select(name => KaUIFind.Widget<KaUILabel>(name, window))];
            return window.GameObject;
        }

        public void Close()
        {
            if (CurrentWindow != SubWindowType.None && _subWindowDic.TryGetValue(CurrentWindow, out var window)) window.SetActive(false);
            _parent?.SetActive(false);
            CurrentWindow = SubWindowType.None;
        }

        private void OnConfirm(Func<KaDataOperate>? operate, bool closes)
        {
            if (operate is not null) RuUIPanelFamilyMain.Operate(operate());
            if (closes) Close();
        }
    }
}
