namespace Game.VirtualServer;

/// <summary>
/// The assisted casting of a real player: it brings the player into reach of a skill before casting it. While it is
/// not <see cref="AssistState.Idle"/> the player's own moves wait.
/// </summary>
public class VSPlayerAssistAI(VSEntityPlayer player)
{
    public enum AssistState
    {
        Idle = 0,
        Prepare = 1,
        Move = 2,
        Rotating = 3,
        DoCharge = 4,
        WaitCharge = 5,
        Attack = 6,
    }

    public const float ChargeMinRange = 2f, ChargeMaxRange = 15f, ChargeSpeed = 30f;

    public VSEntityPlayer Player { get; } = player;
    public VSCharBrain? Brain => Player.CharAI?.Brain;
    public bool Enable { get; set; } = true;
    public AssistState State { get; set; }

    public virtual void Update(float deltaTime) { }

    public virtual void Reset() => State = AssistState.Idle;

    /// <summary>Takes over the cast of a skill; until the approach comes with the AI, the skill is cast where the player stands.</summary>
    public virtual void Begin(int skillId, int assistType) => Player.SkillMgr.DoSkill(skillId);
}
