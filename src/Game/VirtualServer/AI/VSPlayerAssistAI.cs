/*
 * Carries one requested skill from Begin to its cast as a small state machine. Begin stores the
 * skill and assist type and enters Prepare; each Update then runs one step of the routine for that
 * type. Prepare looks for an enemy, the middle states walk, turn or charge, and a failure on the
 * way leads to Attack instead of cancelling. Cast does the skill and returns to Idle. Targeting,
 * movement and facing belong to the brain of the player's CharAI, without which Update does
 * nothing.
 */
namespace Game.VirtualServer;

/// <summary>
/// The assisted casting of a real player: by the skill's assist type it picks an enemy, walks into reach, turns or
/// charges, and always casts at the end. While it is not <see cref="AssistState.Idle"/> the player's own moves wait.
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

    /// <summary>
    /// In degrees. The charge uses the tighter one because it runs straight along the forward
    /// direction: over 15 units, 3 degrees off misses by about 0.8 and 5 degrees by about 1.3.
    /// </summary>
    public const float AssistAngleMin = 3.0f, AssistAngleMax = 5.0f;
    public const float ChargeMinRange = 2f, ChargeMaxRange = 15f, ChargeSpeed = 30f;

    private readonly VSEntityPlayer _player = player;
    private int _decisionSkill;
    private RuAssistAttackType _assistType;

    public VSEntityPlayer Player => _player;
    public VSCharBrain? Brain => _player.CharAI?.Brain;
    public bool Enable { get; set; } = true;
    public AssistState State { get; set; }
    public bool IsInIdle => State == AssistState.Idle;

    /// <summary>
    /// Passing false keeps the brain's target, so the next assisted skill can go on with the same
    /// enemy.
    /// </summary>
    public void Reset()
    {
        Brain?.Reset(false);
        State = AssistState.Idle;
        _decisionSkill = 0;
        _assistType = RuAssistAttackType.None;
    }

    public void Begin(int skillId, RuAssistAttackType assistType)
    {
        // The "or" belongs to the pattern, so all three conditions must hold: assist disabled, a
        // type that moves or turns, and no auto fight. Such a skill is cast on the spot, while
        // Charge is unaffected by Enable.
        if (!Enable && assistType is RuAssistAttackType.MoveAndRotate or RuAssistAttackType.Rotate && !_player.IsAuotFight())
            assistType = RuAssistAttackType.None;
        // While a skill is live the new one goes straight to the skill manager, and an assist in
        // progress keeps its state, skill and type.
        if (_player.SkillMgr.IsAnySkillLife)
        {
            _player.SkillMgr.DoSkill(skillId);
            return;
        }
        Brain?.Reset(false);
        State = AssistState.Prepare;
        _decisionSkill = skillId;
        _assistType = assistType;
    }

    public float GetAssistRange() => _decisionSkill == 0 ? 0f : RuCfgSkillNew.GetMainSkillTab(_decisionSkill)?.AssistRange ?? 0f;

    public void Update(float deltaTime)
    {
        if (Brain is not { } brain) return;
        // Runs before the Idle check, so a target that gets too far away is dropped between casts
        // as well.
        brain.UpdateLostTarget();
        if (State == AssistState.Idle) return;
        switch (_assistType)
        {
            case RuAssistAttackType.None: UpdateAssistType0(); break;
            case RuAssistAttackType.MoveAndRotate: UpdateAssistType1(brain); break;
            case RuAssistAttackType.Rotate: UpdateAssistType2(brain); break;
            case RuAssistAttackType.Charge: UpdateAssistType3(brain); break;
            default:
                // Logged once: the reset drops the unknown type instead of repeating the error every frame.
                KaDebug.LogError("Should never get here.");
                Reset();
                break;
        }
    }

    private void UpdateAssistType0()
    {
        // Casts straight from Prepare with no search or turn, so this type passes through no other
        // state.
        if (State != AssistState.Prepare) return;
        Cast();
    }

    private void UpdateAssistType1(VSCharBrain brain)
    {
        switch (State)
        {
            case AssistState.Prepare:
                // A valid old target is kept even beyond the assist range; Move then walks to it.
                State = brain.FindFaceEnemy(GetAssistRange(), true) ? AssistState.Move : AssistState.Attack;
                break;
            case AssistState.Move:
                if (!brain.CheckTargetObjValid()) State = AssistState.Attack;
                else if (brain.IsCanMove && !brain.IsCloseToTarget(_decisionSkill))
                {
                    // A path is ordered only when none is running, so the walk is not restarted on
                    // every update; it heads for where the target stood at that moment.
                    if (!brain.IsPathMoving) brain.MoveToTarget();
                }
                else
                {
                    // Reached when in range or when movement is barred. The path has to end here,
                    // or the player would walk on while turning.
                    brain.ClearMove();
                    State = AssistState.Rotating;
                }
                break;
            case AssistState.Rotating: Rotate(brain, AssistAngleMax, AssistState.Attack); break;
            case AssistState.Attack: Cast(); break;
        }
    }

    /// <summary>
    /// Has no Move state, so the player turns and casts from where he stands, even out of reach.
    /// </summary>
    private void UpdateAssistType2(VSCharBrain brain)
    {
        switch (State)
        {
            case AssistState.Prepare:
                State = brain.FindFaceEnemy(GetAssistRange(), true) ? AssistState.Rotating : AssistState.Attack;
                break;
            case AssistState.Rotating: Rotate(brain, AssistAngleMax, AssistState.Attack); break;
            case AssistState.Attack: Cast(); break;
        }
    }

    private void UpdateAssistType3(VSCharBrain brain)
    {
        switch (State)
        {
            case AssistState.Prepare:
                // Searches the fixed charge range, not the skill's own assist range.
                State = brain.FindFaceEnemy(ChargeMaxRange, true) ? AssistState.Rotating : AssistState.Attack;
                break;
            case AssistState.Rotating: Rotate(brain, AssistAngleMin, AssistState.DoCharge); break;
            case AssistState.DoCharge:
                // Checked again because a kept target may be outside the search range: up to 15
                // units, 225 squared, is accepted. DoCharge itself refuses a gap of 2 or less, and
                // the skill is then cast without a charge.
                bool charged = brain.CheckTargetObjValid() && brain.GetSqrDistToTarget() <= ChargeMaxRange * ChargeMaxRange
                    && brain.DoCharge(ChargeMinRange, ChargeSpeed);
                State = charged ? AssistState.WaitCharge : AssistState.Attack;
                break;
            case AssistState.WaitCharge:
                // Holds the cast back until the move manager reports the charge as over.
                if (!brain.IsCharge) State = AssistState.Attack;
                break;
            case AssistState.Attack: Cast(); break;
        }
    }

    // Turns until facing within the angle, then goes on; a lost target, a player who cannot turn or one on the target's spot casts at once.
    private void Rotate(VSCharBrain brain, float angle, AssistState whenFacing)
    {
        if (!brain.CheckTargetObjValid() || !brain.IsCanRotate || brain.IsSamePos())
        {
            State = AssistState.Attack;
            return;
        }
        brain.LookAtDir();
        // While the angle is still too wide the state stays, and the next update orders the turn
        // again.
        if (brain.IsFaceToTarget(angle)) State = whenFacing;
    }

    private void Cast()
    {
        // The cast has to come first, since Reset zeroes _decisionSkill.
        _player.SkillMgr.DoSkill(_decisionSkill);
        Reset();
    }
}
