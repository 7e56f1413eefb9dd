namespace Game.VirtualServer;

public partial class VSCharPromoteMgr
{
    /// <summary>The permanent promotion of one main skill, in percent; it only grows.</summary>
    public sealed class BasePromote(int skillId)
    {
        private float _promoteValue;

        public int SkillId { get; } = skillId;

        public void AddPromoteValue(float promoteValue) => _promoteValue += promoteValue;

        public float GetPromoteValue() => _promoteValue;
    }
}
