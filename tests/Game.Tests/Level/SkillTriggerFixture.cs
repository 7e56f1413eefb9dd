/*
 * Supplies one GeneralGroup as text, with forty triggers numbered 1 to 40, for tests that read
 * triggers from XML. It is a fragment: to load it as a document it has to be wrapped in a skill
 * element with an id, inside a root, as SkillDocumentTests does with its own groups. The depend
 * values are 0, 1 and 9, and the last two match the ids of the GroupTrigger and the circle shape,
 * so renumbering either means changing the triggers that name it.
 */
namespace Game.Tests.Level;

/// <summary>One trigger of each kind, every value away from its kind's default.</summary>
internal static class SkillTriggerFixture
{
    /// <summary>
    /// Every trigger has to be readable, because one that fails ends its element: a bad attribute
    /// at id 5 would lose 5 to 40. Type names must match the enum letter for letter, so id 19 keeps
    /// its spelling. Flags such as fireOwner are written as numbers, 0 or -1 here, since the word
    /// true is refused. Offsets are parts split by semicolons, and ids 10 and 12 hold four parts,
    /// one of them empty in id 10. Numbers of shapes have to stay in range, such as the angle of
    /// 120 in id 11, where 400 would fail.
    /// </summary>
    public const string GeneralGroup = """
        <GeneralGroup>
          <trigger type="GroupTrigger" id="1" depend="0"/>
          <trigger type="TimerGroupTrigger" id="2" depend="1" timeValue="1.5" timeMode="3"/>
          <trigger type="ClampTimerGroupTrigger" id="3" depend="1" delayTimeValue="0.5" durationTimeValue="2.5"/>
          <trigger type="CallbackGroupTrigger" id="4" depend="0" callbackType="5" action="7"/>
          <trigger type="OnceTimerGroupTrigger" id="5" depend="1" delayTime="0.25"/>
          <trigger type="DurationTimerGroupTrigger" id="6" depend="1" delayTime="0.5" durationTime="3"/>
          <trigger type="RepeatTimerGroupTrigger" id="7" depend="1" delayTime="0.1" repeatTime="0.75"/>
          <trigger type="ForeverTimerGroupTrigger" id="8" depend="1" delayTime="4"/>
          <trigger type="CircleShapeGroupTrigger" id="9" depend="1" selectRule="1" selectMaxCount="5" isMustHit="1" isConfirmTarget="2" offset="0;0;1.5" radius="3.5" offsetHeight="1"/>
          <trigger type="RectShapeGroupTrigger" id="10" depend="1" selectRule="4" selectMaxCount="2" isMustHit="1" isConfirmTarget="1" offset="1;;2;3" length="6" width="2" offsetHeight="3"/>
          <trigger type="SectorShapeGroupTrigger" id="11" depend="1" selectRule="2" selectMaxCount="3" isMustHit="1" isConfirmTarget="1" offset="0;0;1" radius="4" angle="120" offsetHeight="2.5"/>
          <trigger type="SphereShapeGroupTrigger" id="12" depend="1" selectRule="6" selectMaxCount="1" isMustHit="1" isConfirmTarget="1" offset="1;2;3;4" radius="8"/>
          <trigger type="AttackStageGroupTrigger" id="13" depend="1" attackStage="2"/>
          <trigger type="CountGroupTrigger" id="14" depend="1" maxCount="3"/>
          <trigger type="IsFindEnemyGroupTrigger" id="15" depend="1" radius="6" invertState="1"/>
          <trigger type="IsFindEnemyCircleGroupTrigger" id="16" depend="1" offset="0;1;0" radius="5" invertState="3"/>
          <trigger type="IsFindEnemyRectGroupTrigger" id="17" depend="1" offset="0;0;2" length="4" width="1.5" invertState="1"/>
          <trigger type="IsFindEnemySectorGroupTrigger" id="18" depend="1" offset="0;0;0.5" radius="7" angle="90" invertState="1"/>
          <trigger type="IsAuotFightGroupTrigger" id="19" depend="1" invertState="1"/>
          <trigger type="IsRemoteGroupTrigger" id="20" depend="1" invertState="2"/>
          <trigger type="FirePublicEffectTrigger" id="21" depend="9" effectResId="101" effectLife="2.5" bornOffsetPos="0;1.2;0.5" fireOwner="0"/>
          <trigger type="FireBodyEffectTrigger" id="22" depend="9" effectResId="102" effectLife="1" effectPart="4" fireOwner="-1"/>
          <trigger type="FireAnimTrigger" id="23" depend="1" anim="attack01"/>
          <trigger type="FireSoundTrigger" id="24" depend="1" soundResId="503200"/>
          <trigger type="SummonPetTrigger" id="25" depend="1" monsterID="2001" maxCount="2" petLife="30" spawnRange="3" maxHpRate="0.5" bornEffectResID="104"/>
          <trigger type="CreateBulletTrigger" id="26" depend="1" bulletId="3001" angleYaw="30" anglePitch="15" offset="0;1;2"/>
          <trigger type="CreateTrapTrigger" id="27" depend="1" trapId="7" bornOffsetPos="0;0;3" fireType="3"/>
          <trigger type="CreateAuraTrigger" id="28" depend="1" auraId="9"/>
          <trigger type="ApplyTargetDamageTrigger" id="29" depend="9" damageType="9" damagePercent="150"/>
          <trigger type="ApplyTargetDamageExTrigger" id="30" depend="9" damageType="3" maxHpPercent="10"/>
          <trigger type="ApplyTargetRecoveryTrigger" id="31" depend="9" recoveryType="42" recoveryRate="0.3"/>
          <trigger type="ApplyTargetBuffTrigger" id="32" depend="9" buffId="11" chance="50"/>
          <trigger type="ApplyTargetBuffExTrigger" id="33" depend="9" buffId="12" chance="40" standbyBuffId="13"/>
          <trigger type="ApplyOwnerBaseFeatureTrigger" id="34" depend="1" featureType="103" featureValue="20"/>
          <trigger type="ApplyOwnerBuffTrigger" id="35" depend="1" buffId="14" chance="150"/>
          <trigger type="ClearOwnerBuffTrigger" id="36" depend="1" buffId="15" method="1"/>
          <trigger type="MoveTrigger" id="37" depend="1" moveSpeed="3"/>
          <trigger type="TeleportTrigger" id="38" depend="1" teleportDist="5"/>
          <trigger type="LookTrigger" id="39" depend="1" findNearestEnemyRange="12"/>
          <trigger type="ForbidTrigger" id="40" depend="1" moveSpeed="9"/>
        </GeneralGroup>
        """;
}
