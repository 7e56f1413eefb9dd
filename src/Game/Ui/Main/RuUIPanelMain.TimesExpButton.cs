/*
 * Shows the bonus time from one countdown value and switches the marks around it. Init binds the
 * widgets and resets them, so it has to come before the calls that draw. SetRemainTime gives the
 * count its seconds, StartCloseSuperState lets it run or stops it, and Update copies the running
 * value to the label. A click opens the experience ground panel and hides the button, which the
 * hub's ShowTimesExpAgain can bring back.
 */
using Game.Scene.Battle;

namespace Game.Ui;

public sealed partial class RuUIPanelMain
{
    /// <summary>The experience ground's bonus button: the bonus time left, whether free time waits, and the bonus running.</summary>
    public sealed class TimesExpButton
    {
        /// <summary>
        /// 360000 s is 100 hours, the upper bound handed to the count.
        /// </summary>
        private const long MaxSeconds = 360000;

        private readonly RuBattleRemote.TimeValue _remainTime = new(RuBattleRemote.TimeOri.Down, 0, MaxSeconds);
        private Transform? _root;
        [KaWidget("RemainTime")] private KaUILabel? _remainLabel;
        [KaWidget("CanGetFreeTimeNote")] private KaUISprite? _canGetFreeExpTimePoint;
        [KaWidget("CanGetFreeTimeEffect")] private GameObject? _canGetFreeExpTimeNotice;
        [KaWidget("OpenUIBtn")] private KaUIButton? _openButton;
        [KaWidget("RedPoint")] private GameObject? _superStateEffect;
        private bool _visible = true;
        /// <summary>
        /// Starts at -1, which no drawn value can equal, since Draw gets seconds of 0 or more.
        /// </summary>
        private long _shownSeconds = -1;

        public bool IsFreeTimeShown => _canGetFreeExpTimePoint?.Visible ?? false;
        public bool IsSuperStateShown => _superStateEffect?.ActiveSelf ?? false;
        public string RemainText => _remainLabel?.Text ?? "";

        /// <summary>
        /// The flag is kept beside the object, so it can be read and set before Init has given a
        /// root.
        /// </summary>
        public bool Visible
        {
            get => _visible;
            set
            {
                _visible = value;
                _root?.GameObject.SetActive(value);
            }
        }

        public void Init(Transform root)
        {
            _root = root;
            KaWidgetBinder.Bind(this, root);
            SetRemainTime(0);
            _openButton?.AddListener(OnOpenExpGroundUIBtn);
            SetCanGetFreeTime(false);
            _superStateEffect?.SetActive(false);
            if (_remainLabel is not null) _remainLabel.Visible = false;
        }

        /// <summary>Redraws the label once a new whole second has passed, while the count runs.</summary>
        public void Update()
        {
            if (!_remainTime.Enable) return;
            long seconds = Math.Max(0, _remainTime.Value);
            // The count may stay at 59 for many calls; the text is rebuilt when 58 arrives.
            if (seconds != _shownSeconds) Draw(seconds);
        }

        public void SetRemainTime(int seconds)
        {
            // The count is handed the number as it comes, while the label is held at 0 or above:
            // -5 draws as 0 seconds. The label is redrawn even while the count is stopped.
            _remainTime.Value = seconds;
            Draw(Math.Max(0, seconds));
        }

        public void SetCanGetFreeTime(bool canGet)
        {
            if (_canGetFreeExpTimePoint is not null) _canGetFreeExpTimePoint.Visible = canGet;
            _canGetFreeExpTimeNotice?.SetActive(canGet);
        }

        /// <summary>While the bonus runs its time counts down and shows; stopped, the count keeps where it stood.</summary>
        public void StartCloseSuperState(bool isOpen)
        {
            if (_remainLabel is not null) _remainLabel.Visible = isOpen;
            _remainTime.Enable = isOpen;
            _superStateEffect?.SetActive(isOpen);
        }

        private void Draw(long seconds)
        {
            _shownSeconds = seconds;
            if (_remainLabel is not null) _remainLabel.Text = RuNumberText.HourClock(seconds);
        }

        private void OnOpenExpGroundUIBtn(object widget)
        {
            KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelFightExpGround, null);
            Visible = false;
        }
    }
}
