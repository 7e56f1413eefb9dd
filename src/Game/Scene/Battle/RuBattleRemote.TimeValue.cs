namespace Game.Scene.Battle;

public partial class RuBattleRemote
{
    public enum TimeOri
    {
        Up = 0,
        Down = 1,
    }

    /// <summary>A seconds counter on the real-time clock, up or down; its bounds are kept but never clamp it.</summary>
    public class TimeValue(TimeOri ori, long min, long max)
    {
        private readonly TimeOri _ori = ori;
        private readonly long _min = min;
        private readonly long _max = max;
        private long _value;
        private float _lastTimeSetValue;
        private bool _enable;

        public long Min => _min;
        public long Max => _max;

        public virtual long Value
        {
            get
            {
                if (!_enable) return _value;
                long elapsed = (long)MathF.Floor(Time.RealtimeSinceStartup - _lastTimeSetValue);
                return _ori == TimeOri.Up ? _value + elapsed : _value - elapsed;
            }
            set
            {
                _value = value;
                _lastTimeSetValue = Time.RealtimeSinceStartup;
            }
        }

        /// <summary>Turning it off freezes the counter where it stands.</summary>
        public bool Enable
        {
            get => _enable;
            set
            {
                if (_enable && !value) _value = Value;
                _enable = value;
                _lastTimeSetValue = Time.RealtimeSinceStartup;
            }
        }
    }
}
