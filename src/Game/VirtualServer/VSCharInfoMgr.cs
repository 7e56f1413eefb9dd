using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>The character states of a server character.</summary>
public class VSCharInfoMgr
{
    /// <summary>One flag per <see cref="RuCharState"/>, all off at first.</summary>
    public sealed class CharState
    {
        private const int StateCount = (int)RuCharState.BadPolymorph + 1;
        private readonly bool[] _flags = new bool[StateCount];

        public void SetState(RuCharState state, bool on)
        {
            if (!IsKnown(state))
            {
                Framework.KaDebug.LogError("Invalid feature type {0}.", state);
                return;
            }
            _flags[(int)state] = on;
        }

        public bool CheckInState(RuCharState state)
        {
            if (IsKnown(state)) return _flags[(int)state];
            Framework.KaDebug.LogError("Invalid char state {0}.", state);
            return false;
        }

        public void Reset() => Array.Clear(_flags);

        public bool IsCanMove() => !AnyOf(RuCharState.Disappear, RuCharState.Flight, RuCharState.KnockFly, RuCharState.KnockBack,
            RuCharState.Fear, RuCharState.Attract, RuCharState.Frozen, RuCharState.Stun, RuCharState.Bound, RuCharState.HitRecover);

        public bool IsCanRotate() => !AnyOf(RuCharState.Disappear, RuCharState.Flight, RuCharState.KnockFly, RuCharState.KnockBack,
            RuCharState.Fear, RuCharState.Attract, RuCharState.Frozen, RuCharState.Stun, RuCharState.HitRecover);

        public bool IsInAbnormalState() => AnyOf(RuCharState.Disappear, RuCharState.Silence, RuCharState.Flight, RuCharState.KnockFly,
            RuCharState.KnockBack, RuCharState.Fear, RuCharState.Weak, RuCharState.Attract, RuCharState.Frozen, RuCharState.Stun,
            RuCharState.Bound, RuCharState.HitRecover, RuCharState.BadPolymorph);

        private static bool IsKnown(RuCharState state) => state is >= 0 and < (RuCharState)StateCount;

        private bool AnyOf(params ReadOnlySpan<RuCharState> states)
        {
            foreach (var state in states)
                if (_flags[(int)state]) return true;
            return false;
        }
    }
}
