/*
 * Plays the opening presentation as a chain of callbacks and then a count driven by frames. The
 * panel calls Init once and UpdateShowChar each frame; that method starts the slide-in, whose end
 * starts a timed hold, whose end starts the slide-out. When the slide-out ends, the panel's fight
 * group is shown and UpdateCountDown begins to run down. A few flags carry the progress between
 * these steps, and Release has to stop a pending hold and unload the portrait textures. CharInfo
 * is one portrait slot, filled once and then kept.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Features.Dungeon.Battle.Modes;

// The presentation before the fight: portraits sliding in, "VS", a hold, sliding out, then the count.
public sealed partial class RuUIPanelFightPvp
{
    public sealed class PrepareUI
    {
        public const float HoldSeconds = 2f, LateJoinSeconds = 3f;
        public const int LoadingPanel = (int)RuUIPanelType.UIPanelLoading;
        private static readonly Vector3 DuelThirdBg = new(-19f, -3.4f, 0f);

        /// <summary>
        /// The left list holds the hero's own camp, whichever camp that is, and the right list
        /// holds everybody else.
        /// </summary>
        private readonly CharInfo[] _leftCharList = new CharInfo[3], _rightCharList = new CharInfo[3];
        private readonly List<GameObject?> _spCountList = new();
        private RuUIPanelFightPvp? _panel;
        private RuDungeonType _mapType;
        private const string Prepare = "PvpPrepare";
        [KaWidget(Prepare)] private Transform? _prepareTrans;
        [KaWidget("LPlayersBG1V1", Under = Prepare)] private GameObject? _leftDuelBg;
        [KaWidget("RPlayersBG1V1", Under = Prepare)] private GameObject? _rightDuelBg;
        [KaWidget("LPlayersBG3V3", Under = Prepare)] private GameObject? _leftTeamBg;
        [KaWidget("RPlayersBG3V3", Under = Prepare)] private GameObject? _rightTeamBg;
        [KaWidget("BattleStart")] private Transform? _startTrans;
        [KaWidget("VS", Under = "Center")] private Transform? _vsTrans;
        [KaWidget("StartCount")] private Transform? _startCountTrans;
        [KaWidget("LeftPlayer", Under = Prepare)] private Transform? _left;
        [KaWidget("RightPlayer", Under = Prepare)] private Transform? _right;
        [KaWidget("LBodyTex", Under = "LeftPlayer")] private KaUITexture? _lBodyTex;
        [KaWidget("RBodyTex", Under = "RightPlayer")] private KaUITexture? _rBodyTex;
        private TweenPosition? _leftTweenPos, _rightTweenPos;
        private KaAssetTexture? _lBodyTexAsset, _rBodyTexAsset;
        /// <summary>
        /// The next figure to show, counting down to 0 when none is left. It has to start at the
        /// same number as _countDownTimer for the figures to match the seconds.
        /// </summary>
        private int _startCountNum = 3;
        private bool _startCount;
        private float _countDownTimer = 3f;
        /// <summary>
        /// _hadShowPlayers is set once the choice between playing and skipping the presentation is
        /// made. _showingPlayers is true while portraits may still be filled. _reversing tells the
        /// shared tween handler which direction has just ended.
        /// </summary>
        private bool _hadShowPlayers, _showingPlayers, _reversing;
        /// <summary>
        /// The id of the pending hold timer, or -1 when there is none.
        /// </summary>
        private int _holdId = -1;

        public bool IsPrepareShown => _prepareTrans?.GameObject.ActiveSelf ?? false;
        public bool IsVsShown => _vsTrans?.GameObject.ActiveSelf ?? false;
        public bool IsCounting => _startCount;
        public bool IsBannerShown => _startTrans?.GameObject.ActiveSelf ?? false;
        public IReadOnlyList<CharInfo> Left => _leftCharList;
        public IReadOnlyList<CharInfo> Right => _rightCharList;

        /// <summary>The count figures shown so far, by number.</summary>
        public IEnumerable<int> ShownFigures => Enumerable.Range(1, _spCountList.Count).Where(n => _spCountList[n - 1]?.ActiveSelf == true);

        public void Init(RuUIPanelFightPvp panel, Transform root, RuDungeonType mapType)
        {
            _panel = panel;
            _mapType = mapType;
            KaWidgetBinder.Bind(this, root);
            _startTrans?.GameObject.GetComponent<TweenScale>()?.OnFinished.Add(OnStartTweenOver);
            _leftTweenPos = _left?.GameObject.GetComponent<TweenPosition>();
            _rightTweenPos = _right?.GameObject.GetComponent<TweenPosition>();
            // The portraits and the count figures are numbered from 1.
            for (var i = 0; i < 3; i++)
            {
                var item = "Item" + (i + 1).ToString(CultureInfo.InvariantCulture);
                _leftCharList[i] = new CharInfo(KaUIFind.Child(item, _left));
                _rightCharList[i] = new CharInfo(KaUIFind.Child(item, _right));
            }
            for (var i = 1; i <= 5; i++) _spCountList.Add(KaUIFind.Node("Count" + i.ToString(CultureInfo.InvariantCulture), root));
            switch (mapType)
            {
                case RuDungeonType.PVP1V1:
                    Hide(_leftTeamBg, _rightTeamBg);
                    // A duel puts its one player per side into the last slot, so the background of
                    // the left one is moved to suit the duel layout.
                    if (KaUIFind.Child("BGSprite", _leftCharList[2].Go?.Transform) is { } bg) bg.LocalPosition = DuelThirdBg;
                    break;
                case RuDungeonType.ArenaOnline:
                    Hide(_leftDuelBg, _rightDuelBg);
                    break;
            }
            _prepareTrans?.GameObject.SetActive(false);
            // Only the left tween reports its end; the right one is started alongside it and is
            // taken to finish with it.
            _leftTweenPos?.OnFinished.Add(OnTweenForwardOver);
        }

        private static void Hide(params GameObject?[] backgrounds)
        {
            foreach (var bg in backgrounds) bg?.SetActive(false);
        }

        public void Release()
        {
            // The hold callback resets the id to -1 when it runs, so only a timer that is still
            // pending is unregistered here.
            if (_holdId >= 0) KaGame.Instance.Invoke.UnRegister(_holdId);
            _lBodyTexAsset?.SafeUnLoad();
            _rBodyTexAsset?.SafeUnLoad();
        }

        public void UpdateShowChar(RuBattleBase battle, RuCampType heroCamp)
        {
            if (!_hadShowPlayers)
            {
                // This test comes before the one for the loading panel, so a player whose loading
                // lasts beyond 3 seconds of battle time also skips the presentation.
                if (battle.BattleTime > LateJoinSeconds)
                {
                    // A late joiner skips the presentation but still gets the fight group and its panels.
                    _hadShowPlayers = true;
                    _panel?.ShowFight();
                    return;
                }
                // Nothing is latched yet, so the check repeats each frame and the slide-in starts
                // only when the loading panel has gone.
                if (KaGame.Instance.UIManager.IsShow(LoadingPanel)) return;
                _hadShowPlayers = _showingPlayers = true;
                _prepareTrans?.GameObject.SetActive(true);
                _leftTweenPos?.PlayForward();
                _rightTweenPos?.PlayForward();
            }
            // Runs on every frame of the presentation, so players who arrive while it plays still
            // get a portrait. Without a camp for the hero the sides cannot be told apart.
            if (!_showingPlayers || heroCamp == RuCampType.OutLands) return;
            foreach (var user in battle.GetAllUserData())
            {
                var left = user.CampType == (int)heroCamp;
                var list = left ? _leftCharList : _rightCharList;
                // Slots fill from the last to the first and are never freed, so a player's own
                // slot is met before any free one and nobody is entered twice. Three players take
                // the indexes 2, 1 and 0; a fourth finds no free slot and is left out.
                for (var i = list.Length - 1; i >= 0; i--)
                {
                    if (list[i].GUID == user.PlayerGUID) break;
                    if (list[i].GUID != 0) continue;
                    list[i].Fill(user, _panel?._dataPlayer?.PlayerGUID ?? 0);
                    // A duel has one player per side, who always lands in slot 2, so the large
                    // body picture is loaded once for each side.
                    if (i == 2 && _mapType == RuDungeonType.PVP1V1) LoadBody(user.Job, left);
                    break;
                }
            }
        }

        private void LoadBody(RuCharJob job, bool left)
        {
            var resId = job switch { RuCharJob.Monk => 600315, RuCharJob.Soldier => 600323, RuCharJob.Mage => 600314, _ => 0 };
            // Professions without a picture listed above load nothing, and the texture widget
            // stays as it is.
            if (resId == 0) return;
            var asset = new KaAssetTexture();
            // The asset is stored before loading starts, so Release can reach it even if the load
            // has not finished.
            if (left) _lBodyTexAsset = asset;
            else _rBodyTexAsset = asset;
            var target = left ? _lBodyTex : _rBodyTex;
            asset.Load(resId, (_, result) =>
            {
                if (result == KaResult.OK && target is not null && asset.Tex is { } texture) target.MainTexture = texture;
            });
        }

        /// <summary>
        /// The tween calls this at the end of either direction. The first call is the slide-in and
        /// starts the hold; the second finds _reversing set and is passed on as the end of the
        /// slide-out.
        /// </summary>
        private void OnTweenForwardOver()
        {
            if (_reversing)
            {
                OnTweenReverseOver();
                return;
            }
            _vsTrans?.GameObject.SetActive(true);
            _reversing = true;
            _holdId = KaGame.Instance.Invoke.Register(() =>
            {
                _holdId = -1;
                _leftTweenPos?.PlayReverse();
                _rightTweenPos?.PlayReverse();
            }, HoldSeconds, false);
        }

        /// <summary>
        /// Clearing _showingPlayers stops the portrait filling in UpdateShowChar, and setting
        /// _startCount lets UpdateCountDown run from the next check on.
        /// </summary>
        private void OnTweenReverseOver()
        {
            _showingPlayers = false;
            _prepareTrans?.GameObject.SetActive(false);
            _panel?.ShowFight();
            _startCountTrans?.GameObject.SetActive(true);
            _startCount = true;
        }

        public void UpdateCountDown(float dt)
        {
            if (!_startCount) return;
            _countDownTimer -= dt;
            // The timer starts at 3, so the first step below it, say 2.98, has the floor 2, which
            // differs from 3, and shows figure 3. Figure 2 follows below 2 and figure 1 below 1.
            // The test for a number above 0 keeps the index from reaching -1 after the last
            // figure. One call shows at most one figure.
            if (_startCountNum > 0 && (int)MathF.Floor(_countDownTimer) != _startCountNum)
            {
                _spCountList[_startCountNum - 1]?.SetActive(true);
                _startCountNum--;
            }
            if (_countDownTimer > 0) return;
            _startCount = false;
            _startCountTrans?.GameObject.SetActive(false);
        }

        /// <summary>
        /// The battle's start signal outranks the count: if the figures are still running they are
        /// stopped and hidden, so they do not overlap the banner.
        /// </summary>
        public void ShowStartIcon()
        {
            _startTrans?.GameObject.SetActive(true);
            if (!_startCount) return;
            _startCount = false;
            _startCountTrans?.GameObject.SetActive(false);
        }

        /// <summary>
        /// The banner stays up for one more second after its scale tween has ended.
        /// </summary>
        private void OnStartTweenOver() => KaGame.Instance.Invoke.Register(() => _startTrans?.GameObject.SetActive(false), 1f, false);
    }

    /// <summary>One portrait of the presentation; free while its id is 0.</summary>
    public sealed class CharInfo
    {
        public CharInfo(Transform? item)
        {
            Go = item?.GameObject;
            KaWidgetBinder.Bind(this, item);
            if (MainPlayerFlag is not null) MainPlayerFlag.Visible = false;
            Go?.SetActive(false);
        }

        public long GUID { get; private set; }
        public GameObject? Go { get; }
        [field: KaWidget("HeadIcon")] public KaUISprite? HeadIcon { get; }
        [field: KaWidget("LevelLabel")] public KaUILabel? CharLevel { get; }
        [field: KaWidget("Name")] public KaUILabel? CharName { get; }
        [field: KaWidget("VipSp")] public KaUISprite? VipSprit { get; }
        [field: KaWidget("VipLabel")] public KaUILabel? VipLabel { get; }
        [field: KaWidget("Player")] public KaUISprite? MainPlayerFlag { get; }
        public string NameText => CharName?.Text ?? "";

        public void Fill(VSPlayerData user, long heroGuid)
        {
            // Storing the id marks the slot as taken, which is what the search in UpdateShowChar
            // relies on.
            GUID = user.PlayerGUID;
            Go?.SetActive(true);
            HeadIcon?.SetSprite(RuUITools.GetCharHeadIconName(user.Job));
            // The name is player input, so it is escaped to keep markup in it from being read as
            // formatting.
            if (CharName is not null) CharName.Text = Markup.Escape(user.Name);
            if (CharLevel is not null) CharLevel.Text = user.Level.ToString(CultureInfo.InvariantCulture);
            if (MainPlayerFlag is not null && user.PlayerGUID == heroGuid) MainPlayerFlag.Visible = true;
            // The VIP mark is never shown here.
            if (VipSprit is not null) VipSprit.Visible = false;
            if (VipLabel is not null) VipLabel.Visible = false;
        }
    }
}
