namespace Game.VirtualServer;

public partial class VSCharPromoteMgr
{
    /// <summary>A timed promotion of one main skill, in percent; it holds until its timer passes the duration.</summary>
    public sealed class DurationPromote(int skillId)
    {
        private float _promoteValue;
        private float _duration;
        private float _timer;

        public int SkillId { get; } = skillId;

        public void Begin(float promoteValue, float duration)
        {
            _promoteValue = promoteValue;
            _duration = duration;
            _timer = 0f;
        }

        public void Update(float deltaTime) => _timer += deltaTime;

        public float GetPromoteValue() => _timer <= _duration ? _promoteValue : 0f;
    }
}
