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

        // For each set of denials, the flags that deny any of it; a character asks several times a tick.
        private static readonly int[] FlagsDenying = BuildDenials();

        // One bit per flag, in RuCharState order.
        private int _flags;

        public bool this[RuCharState state] => (_flags & BitOf(state)) != 0;

        public void SetState(RuCharState state, bool on)
        {
            if (IsKnown(state)) Set(state, on);
            else Framework.KaDebug.LogError("Invalid char state {0}.", (int)state);
        }

        public void SetState(RuFeatureType feature, bool on)
        {
            if (ToState(feature) is { } state) Set(state, on);
            else Framework.KaDebug.LogError("Invalid feature type {0}.", (int)feature);
        }

        public bool CheckInState(RuCharState state)
        {
            if (IsKnown(state)) return this[state];
            Framework.KaDebug.LogError("Invalid char state {0}.", (int)state);
            return false;
        }

        public bool CheckInState(RuFeatureType feature)
        {
            if (ToState(feature) is { } state) return this[state];
            Framework.KaDebug.LogError("Invalid feature type {0}.", (int)feature);
            return false;
        }

        public void Reset() => _flags = 0;

        public void CopyFrom(CharState other) => _flags = other._flags;

        /// <summary>Every flag is as in the other.</summary>
        public bool SameAs(CharState other) => _flags == other._flags;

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

        private bool AnyDenies(Denies what) => (_flags & FlagsDenying[(int)what]) != 0;

        private static int BitOf(RuCharState state) => 1 << (int)state;

        private void Set(RuCharState state, bool on) => _flags = on ? _flags | BitOf(state) : _flags & ~BitOf(state);

        private static int[] BuildDenials()
        {
            var denying = new int[(int)Denies.All + 1];
            for (var what = 0; what < denying.Length; what++)
                for (var i = 0; i < StateCount; i++)
                    if ((Rules[i] & (Denies)what) != 0) denying[what] |= BitOf((RuCharState)i);
            return denying;
        }
    }
}
