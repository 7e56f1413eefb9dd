namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    /// <summary>The seventeen state flags of a character, all off at first; the client keeps its own instance.</summary>
    public sealed class CharState
    {
        public const int StateCount = (int)RuCharState.BadPolymorph + 1;

        [Flags]
        private enum Denies
        {
            None = 0,
            Move = 1,
            Rotate = 2,
            Attack = 4,
            Skill = 8,
            Abnormal = 16,
            All = Move | Rotate | Attack | Skill | Abnormal,
        }

        // What each flag forbids, in RuCharState order.
        private static readonly Denies[] Rules =
        [
            Denies.None, // God
            Denies.None, // Immune
            Denies.All, // Disappear
            Denies.None, // ShapeShifting
            Denies.None, // GoodPolymorph
            Denies.Skill | Denies.Abnormal, // Silence
            Denies.All, // Flight
            Denies.All, // KnockFly
            Denies.All, // KnockBack
            Denies.All, // Fear
            Denies.Abnormal, // Weak
            Denies.All, // Attract
            Denies.All, // Frozen
            Denies.All, // Stun
            Denies.Move | Denies.Abnormal, // Bound
            Denies.All, // HitRecover
            Denies.Attack | Denies.Skill | Denies.Abnormal, // BadPolymorph
        ];

        private readonly bool[] _flags = new bool[StateCount];

        public bool this[RuCharState state] => _flags[(int)state];

        public void SetState(RuCharState state, bool on)
        {
            if (IsKnown(state)) _flags[(int)state] = on;
            else Framework.KaDebug.LogError("Invalid char state {0}.", (int)state);
        }

        public void SetState(RuFeatureType feature, bool on)
        {
            if (ToState(feature) is { } state) _flags[(int)state] = on;
            else Framework.KaDebug.LogError("Invalid feature type {0}.", (int)feature);
        }

        public bool CheckInState(RuCharState state)
        {
            if (IsKnown(state)) return _flags[(int)state];
            Framework.KaDebug.LogError("Invalid char state {0}.", (int)state);
            return false;
        }

        public bool CheckInState(RuFeatureType feature)
        {
            if (ToState(feature) is { } state) return _flags[(int)state];
            Framework.KaDebug.LogError("Invalid feature type {0}.", (int)feature);
            return false;
        }

        public void Reset() => Array.Clear(_flags);

        public void CopyFrom(CharState other) => Array.Copy(other._flags, _flags, StateCount);

        public bool IsCanMove() => !AnyDenies(Denies.Move);

        public bool IsCanRotate() => !AnyDenies(Denies.Rotate);

        public bool IsCanAttack(bool isGeneralAttack) => !AnyDenies(isGeneralAttack ? Denies.Attack : Denies.Attack | Denies.Skill);

        public bool IsInAbnormalState() => AnyDenies(Denies.Abnormal);

        /// <summary>The flag a state feature sets: 301 to 305 and 310 to 321; none for any other number.</summary>
        public static RuCharState? ToState(RuFeatureType feature) => feature switch
        {
            >= RuFeatureType.God and <= RuFeatureType.GoodPolymorph => (RuCharState)(feature - RuFeatureType.God),
            >= RuFeatureType.Silence and <= RuFeatureType.BadPolymorph =>
                (RuCharState)(feature - RuFeatureType.Silence + (int)RuCharState.Silence),
            _ => null,
        };

        public static RuFeatureType ToFeature(RuCharState state) => state < RuCharState.Silence
            ? RuFeatureType.God + (int)state
            : RuFeatureType.Silence + (state - RuCharState.Silence);

        private static bool IsKnown(RuCharState state) => state is >= 0 and < (RuCharState)StateCount;

        private bool AnyDenies(Denies what)
        {
            for (var i = 0; i < StateCount; i++)
                if (_flags[i] && (Rules[i] & what) != 0) return true;
            return false;
        }
    }
}
