/*
 * Runs the waiting view of a match. Match resets the state and starts the clock, Update advances
 * it, and ChangeToReady sends the request once the ready time has passed; up to then a cancel just
 * hides the view. _realMatchTime decides the phase and fills the bar, and _matchLimitTime ends it.
 * The found count is rolled locally and stays below the full number until MatchSucc sets it.
 */
using Game.Features.Dungeon;
using Game.Framework.Utils;

namespace Game.Features.Pvp;

public sealed partial class RuUIPanelPvp
{
    /// <summary>
    /// The matching view: a ready phase that can be cancelled, then the request, a progress bar up to the mode's
    /// limit, a found-fighter count that only presents progress, and up to seven tips.
    /// </summary>
    public sealed class MatchUI : KaUIPart
    {
        public const int TipCount = 7;

        [KaWidget("MatchStateLabel")] private KaUILabel? _state;
        [KaWidget("MatchTimeLabel")] private KaUILabel? _time;
        [KaWidget("MatchNumLabel")] private KaUILabel? _num;
        [KaWidget("MatchTipsLabel")] private KaUILabel? _tips;
        [KaWidget("MatchProgressBar")] private KaUISlider? _progress;
        [field: KaWidget("CancelMatchBtn")] public KaUIButton? CancelButton { get; }
        private readonly KaRandom _random;
        /// <summary>
        /// Numbers of the tips not yet shown. A picked number is removed, so no tip comes twice,
        /// and a new match goes on with what is left.
        /// </summary>
        private readonly List<int> _tipsIndex = [.. Enumerable.Range(1, TipCount)];
        private readonly float _tipsCount;

        private RuCfgPVPMapTab? _curPVPTab;
        private bool _isMatching, _isReady;
        private float _realMatchTime, _readyTime, _matchLimitTime;
        private int _showMatchTime;
        private int _matchedFgihterNum = 1;
        /// <summary>
        /// A negative value means that no found count is being rolled.
        /// </summary>
        private float _randomFighterTimer = -1;
        /// <summary>
        /// Starting at 0 makes the first update of a match show a tip at once.
        /// </summary>
        private float _tipsChangeTime;

        public MatchUI(KaRandom random)
        {
            _random = random;
            _tipsCount = RuCfgConst.GetConstValue(RuConstsType.PvpMatchTipsChangeTime);
            ResetMatch();
        }

        protected override void OnBound()
        {
            CancelButton?.AddListener(_ => Hide());
            Hide();
        }

        public bool IsMatching => _isMatching;
        public bool IsReady => _isReady;
        public int MatchedFighters => _matchedFgihterNum;
        public int TipsLeft => _tipsIndex.Count;
        public string TipText => _tips?.Text ?? "";
        public float Progress => _progress?.Value ?? 0f;

        public void Match(RuCfgPVPMapTab tab)
        {
            // The reset must come first, since it clears the flags and the clock that the next
            // lines set up.
            ResetMatch();
            _curPVPTab = tab;
            _isMatching = true;
            _readyTime = tab.ReadyTime;
            // The limit covers both phases: a ready time of 3 and a match time of 60 give 63, and
            // the bar fills over all 63 seconds.
            _matchLimitTime = tab.MaxMatchTime + tab.ReadyTime;
            Visible = true;
        }

        private void ResetMatch()
        {
            _isMatching = _isReady = false;
            _progress?.Value = 0;
            _realMatchTime = 0;
            _showMatchTime = 0;
            _state?.Text = RuUITools.GetLanguage("UIPanelPVP_Tips1");
            _time?.Text = "0";
            _time?.Visible = false;
            _num?.Visible = false;
            _matchedFgihterNum = 1;
            _randomFighterTimer = -1;
            CancelButton?.Visible = true;
        }

        public void Update(float deltaTime)
        {
            if (!_isMatching || _curPVPTab is not { } tab) return;
            UpdateTips(deltaTime);
            // At the limit the clock and the found count stop and the bar stays full. Tips still
            // change, because they are updated before this check.
            if (_realMatchTime >= _matchLimitTime)
            {
                _progress?.Value = 1;
                return;
            }
            int shownBefore = (int)_realMatchTime;
            _realMatchTime += deltaTime;
            if (!_isReady)
            {
                // The step that ends the ready phase does not count a second, so the label starts
                // from 0 with the request.
                if (_realMatchTime > _readyTime) ChangeToReady(tab);
            }
            else if ((int)_realMatchTime != shownBefore)
            {
                _showMatchTime++;
                _time?.Text = _showMatchTime.ToString();
            }
            if (_isReady) StepFoundCount(tab, deltaTime);
            _progress?.Value = _realMatchTime < _matchLimitTime ? _realMatchTime / _matchLimitTime : 1;
        }

        private void ChangeToReady(RuCfgPVPMapTab tab)
        {
            // With the flag set, Update does not come here again, so each match sends one request.
            // The cancel button goes at the same time.
            _isReady = true;
            DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpPvpMatch { PvpType = tab.MapType });
            _state?.Text = RuUITools.GetLanguage("UIPanelPVP_Tips2");
            _time?.Visible = true;
            CancelButton?.Visible = false;
            // Without random parameters the count stays hidden and the timer stays at -1, which
            // switches StepFoundCount off.
            if (tab.RandomParam is not { IsRandom: true } random) return;
            _num?.Visible = true;
            ShowFound(tab);
            _randomFighterTimer = random.TimeSpace;
        }

        private void StepFoundCount(RuCfgPVPMapTab tab, float deltaTime)
        {
            if (_randomFighterTimer < 0 || tab.RandomParam is not { } random) return;
            _randomFighterTimer -= deltaTime;
            if (_randomFighterTimer > 0) return;
            // Adding to the timer carries the overshoot into the next interval. Taking the longer
            // of interval and frame keeps it from ending below 0, which would stop the rolls: at
            // 0.2 with an interval of 1, a frame of 3 gives -2.8, and adding 3 returns it to 0.2.
            _randomFighterTimer += Math.Max(random.TimeSpace, deltaTime);
            // The rolls stop one short of the full number, so 6 fighters show at most 5 until
            // MatchSucc.
            if (_matchedFgihterNum >= tab.FighterNum - 1) return;
            // The roll runs from 1 to 100, so a Probability of 30 adds a fighter on rolls 1 to 30.
            if (random.Probability < _random.Range(1, 101)) return;
            _matchedFgihterNum++;
            ShowFound(tab);
        }

        private void ShowFound(RuCfgPVPMapTab tab) =>
            _num?.Text = RuUITools.GetLanguage("UIPanelPVP_Tips3", _matchedFgihterNum, tab.FighterNum);

        // The pool is filled once per panel, so the last tip shown stays.
        private void UpdateTips(float deltaTime)
        {
            // When the pool is empty the timer is no longer refilled and drops below 0, and this
            // check then ends the work.
            if (_tipsChangeTime < 0) return;
            _tipsChangeTime -= deltaTime;
            if (_tipsChangeTime > 0 || _tipsIndex.Count == 0) return;
            int pick = _random.Range(0, _tipsIndex.Count);
            _tips?.Text = RuUITools.GetLanguage("UIPvp_TipsLabel" + _tipsIndex[pick]);
            _tipsIndex.RemoveAt(pick);
            _tipsChangeTime = _tipsCount;
        }

        public void MatchSucc()
        {
            // Ignored unless a match is running, so a result after a cancel changes nothing on the
            // view.
            if (!_isMatching || _curPVPTab is not { } tab) return;
            _matchedFgihterNum = tab.FighterNum;
            ShowFound(tab);
        }

        /// <summary>
        /// Stops the clock and hides the view without sending anything; Match resets the rest at
        /// the next start.
        /// </summary>
        public void Hide()
        {
            _isMatching = false;
            Visible = false;
        }
    }
}
