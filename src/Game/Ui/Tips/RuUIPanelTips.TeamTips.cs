using Engine.Input;

namespace Game.Ui.Tips;

public sealed partial class RuUIPanelTips
{
    /// <summary>One team question on its own copy of the template; its record drives the countdown and the callbacks.</summary>
    public sealed class TeamTips(TeamTipsData data) : KaUIPart
    {
        [KaWidget("Close")] private KaUIButton? _close;
        [KaWidget("BtnLeft")] private KaUIButton? _leftBtn;
        [KaWidget("BtnRight")] private KaUIButton? _rightBtn;
        [KaWidget("Content")] private KaUILabel? _content;
        [KaWidget("BtnLeftLabel")] private KaUILabel? _leftBtnLbl;
        [KaWidget("BtnRightLabel")] private KaUILabel? _rightBtnLbl;

        protected override void OnBound()
        {
            go = Node;
            Content?.Text = TipsData.Content ?? "";
            LeftBtnLbl?.Text = TipsData.CancelBtnLbl ?? "";
            RightBtnLbl?.Text = TipsData.SureBtnLbl ?? "";
            RightBtn?.AddListener(_ => OnRightBtnClick());
            LeftBtn?.AddListener(_ => OnLeftBtnClick());
            Close?.AddListener(_ => OnLeftBtnClick());
        }

        public GameObject go { get; private set; } = null!;
        public KaUIButton? Close => _close;
        public KaUIButton? LeftBtn => _leftBtn;
        public KaUIButton? RightBtn => _rightBtn;
        public KaUILabel? Content => _content;
        public KaUILabel? LeftBtnLbl => _leftBtnLbl;
        public KaUILabel? RightBtnLbl => _rightBtnLbl;
        public TeamTipsData TipsData { get; set; } = data;

        public bool IsAlive => go.IsAlive();

        /// <summary>Each full period takes a second off the countdown; below 0 the question is cancelled.</summary>
        public void OnUpdate(float deltaTime)
        {
            if (TipsData.MaxTime == -1f || !IsAlive || !TipsData.Timer.Update(deltaTime)) return;
            TipsData.MaxTime -= 1f;
            RightBtnLbl?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}({1})", TipsData.SureBtnLbl, TipsData.MaxTime) ?? "";
            if (TipsData.MaxTime < 0f) OnLeftBtnClick();
        }

        public void OnLeftBtnClick()
        {
            EngineObject.Destroy(go);
            TipsData.CancelBtn?.Invoke();
        }

        public void OnRightBtnClick()
        {
            EngineObject.Destroy(go);
            TipsData.SureBtn?.Invoke();
        }
    }

    private readonly List<TeamTips> _teamtipsCachedList = new();
    [KaWidget("UIPanelTeamTips")] private GameObject? _teamTemplate;

    public IReadOnlyList<TeamTips> TeamTipsQueue => _teamtipsCachedList;

    /// <summary>A question of a type already queued replaces that entry's record; its texts stay as first shown.</summary>
    public void ShowTeamTips(TeamTipsData data)
    {
        if (CachedTransform is null || _teamTemplate is null) return;
        foreach (var entry in _teamtipsCachedList)
        {
            if (entry.TipsData.TipsType != data.TipsType) continue;
            entry.TipsData = data;
            return;
        }
        var copy = EngineObject.Instantiate(_teamTemplate, CachedTransform);
        copy.SetActive(false);
        var tips = new TeamTips(data);
        tips.Bind(copy.Transform);
        _teamtipsCachedList.Add(tips);
    }

    private void UpdateTeamTips(float dt)
    {
        if (_teamtipsCachedList.Count == 0) return;
        if (!_teamtipsCachedList[0].IsAlive)
        {
            _teamtipsCachedList.RemoveAt(0);
            return;
        }
        var top = _teamtipsCachedList[0];
        top.go.SetActive(true);
        // Enter takes the dialog's right button, Escape its left one, unless text is being typed.
        if (!KaStarter.TextInputHasFocus())
        {
            if (KeyDown(KeyCode.Return)) top.OnRightBtnClick();
            else if (KeyDown(KeyCode.Escape)) top.OnLeftBtnClick();
        }
        // A question answered during the walk leaves the queue next frame.
        for (var i = 0; i < _teamtipsCachedList.Count; i++) _teamtipsCachedList[i].OnUpdate(dt);
    }
}
