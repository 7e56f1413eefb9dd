using System.Globalization;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

// The two value widgets: a number with its caption, and a seconds counter on the real-time clock.
public sealed partial class RuUIPanelFightExpGround
{
    /// <summary>A number, with its caption, written to its label only when it changes.</summary>
    public class UIValue : KaUIPart
    {
        [KaWidget("Key")] protected KaUILabel? _keyLabel;
        [KaWidget("Value")] protected KaUILabel? _label;
        protected bool _hadSetValue;
        protected long _value;

        public virtual long Value => _value;

        public string Text => _label?.Text ?? "";

        public virtual void SetKey(string text)
        {
            if (_keyLabel is not null) _keyLabel.Text = text;
        }

        public virtual void SetValue(long v)
        {
            if (_label is not null && (!_hadSetValue || v != _value)) _label.Text = v.ToString(CultureInfo.InvariantCulture);
            _value = v;
            _hadSetValue = true;
        }

        public virtual void Update()
        {
        }
    }

    /// <summary>
    /// Seconds counted up or down from the last set value while enabled; the text shows "hh:mm:ss" of the value
    /// clamped to the bounds and changes at most once per whole second.
    /// </summary>
    public sealed class UITimeValue(RuBattleRemote.TimeOri ori, long min, long max) : UIValue
    {
        private readonly RuBattleRemote.TimeOri _ori = ori;
        private readonly long _min = min, _max = max;
        private float _lastTimeSetValue;
        private long _addTime;
        private bool _enable;

        public override long Value => _ori == RuBattleRemote.TimeOri.Up ? _value + _addTime : _value - _addTime;

        public override void SetValue(long v)
        {
            _hadSetValue = true;
            _value = v;
            _addTime = 0;
            _lastTimeSetValue = Time.RealtimeSinceStartup;
            ShowTime();
        }

        /// <summary>
        /// Switching off folds the whole seconds counted into the value. Switching on while counting restarts the
        /// count from the stored value, so the seconds counted since the last set or switch are dropped.
        /// </summary>
        public bool Enable
        {
            get => _enable;
            set
            {
                if (_enable && !value)
                {
                    _addTime = (long)MathF.Floor(Time.RealtimeSinceStartup - _lastTimeSetValue);
                    _value = Value;
                    _addTime = 0;
                }
                _enable = value;
                _lastTimeSetValue = Time.RealtimeSinceStartup;
            }
        }

        public override void Update()
        {
            if (!_hadSetValue || !_enable) return;
            var a = (long)MathF.Floor(Time.RealtimeSinceStartup - _lastTimeSetValue);
            if (a == _addTime) return;
            _addTime = a;
            ShowTime();
        }

        private void ShowTime()
        {
            if (_label is null) return;
            var t = Math.Clamp(Value, _min, _max - 1);
            _label.Text = RuNumberText.HourClock(t);
        }
    }
}
