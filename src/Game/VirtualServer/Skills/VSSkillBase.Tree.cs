/*
 * Turns the skill's configured trigger wrappers into two runtime trees: _updateRoot from the
 * general triggers and _callbackRoot from the callback ones. InitSkillTrigger looks up the
 * element, BuildTree walks a wrapper list in order, CreateTrigger makes the matching node and
 * MakeTree hangs it under its parent. The order of the list matters, since a parent must already
 * be placed when its child arrives. Creating the nodes also fills SummonPets, ClearBuffs and
 * InterruptBuffs.
 */
using Game.Level;
using static Game.Level.RuXmlSkill;

namespace Game.VirtualServer;

// Building the two trees from the skill's document element.
public abstract partial class VSSkillBase
{
    /// <summary>
    /// Returns false, with both roots left as they were, when the document or the element for
    /// Data.TriggerId is not found. True means both trees were built, even if single wrappers were
    /// logged and left out.
    /// </summary>
    private bool InitSkillTrigger()
    {
        if (RuStaticXmlLoader.GetXmlSkill(Data.XmlResId) is not { } document) return false;
        if (document.GetElement(Data.TriggerId) is not { } element) return false;
        _updateRoot = BuildTree(element.AllGeneralTriggerWrappers);
        _callbackRoot = BuildTree(element.AllCallbackTriggerWrappers);
        return true;
    }

    private GroupTrigger BuildTree(List<BaseTriggerWrapper> wrappers)
    {
        // The root takes id 0, so a wrapper with depend 0 lands directly beneath it. An empty list
        // still yields a root, just without children.
        var root = new GroupTrigger(this, 0, 0);
        // Flat list of the nodes hung so far, in placing order, so that MakeTree can find a parent
        // without walking the tree.
        var placed = new List<BaseTrigger> { root };
        foreach (var wrapper in wrappers)
            if (CreateTrigger(wrapper) is { } trigger) MakeTree(placed, trigger);
        return root;
    }

    /// <summary>
    /// Hangs the trigger under the first placed node with its depend id. A depend that no placed group holds (a later
    /// node, a node of the other tree, a leaf) drops the trigger.
    /// </summary>
    private static void MakeTree(List<BaseTrigger> placed, BaseTrigger trigger)
    {
        foreach (var node in placed)
        {
            // Given group 5 (depend 0) and then trigger 7 (depend 5), 5 goes under the root and 7
            // under 5. In the reverse order 7 finds only the root, is dropped, and 5 is still
            // placed.
            if (node.ID != trigger.Depend) continue;
            // The first node with the id decides: if it is a leaf the search ends, even when a
            // later group has the same id.
            if (node is not GroupTrigger group) break;
            group.AddSubTrigger(trigger);
            placed.Add(trigger);
            return;
        }
        KaDebug.LogError("Failed to add tree. subTrigger id is {0}, depend is {1}", trigger.ID, trigger.Depend);
    }

    private BaseTrigger? CreateTrigger(BaseTriggerWrapper wrapper)
    {
        // Type patterns match subclasses too and the first match wins, so a derived wrapper must
        // be tested before its base. A new wrapper type needs its own case here.
        switch (wrapper)
        {
            case OldTimerGroupTriggerWrapper w: return new OldTimerGroupTrigger(this, w);
            case OldClampTimerGroupTriggerWrapper w: return new OldClampTimerGroupTrigger(this, w);
            case CallbackGroupTriggerWrapper w: return new CallbackGroupTrigger(this, w);
            // This case and the next three share TimerGroupTrigger and differ only in the timer
            // they hand it.
            case OnceTimerGroupTriggerWrapper w: return new TimerGroupTrigger(this, w, new KaOnceTimer(w.DelayTime));
            case DurationTimerGroupTriggerWrapper w: return new TimerGroupTrigger(this, w, new KaDurationTimer(w.DelayTime, w.DurationTime));
            case RepeatTimerGroupTriggerWrapper w: return new TimerGroupTrigger(this, w, new KaRepeatTimer(w.DelayTime, w.RepeatTime));
            case ForeverTimerGroupTriggerWrapper w: return new TimerGroupTrigger(this, w, new KaForeverTimer(w.DelayTime));
            case ShapeGroupTriggerWrapper w: return new ShapeGroupTrigger(this, w);
            case AttackStageGroupTriggerWrapper w: return new AttackStageGroupTrigger(this, w);
            case CountGroupTriggerWrapper w: return new CountGroupTrigger(this, w);
            case IsFindEnemyGroupTriggerWrapper w: return new IsFindEnemyGroupTrigger(this, w);
            case IsFindEnemyCircleGroupTriggerWrapper w: return new IsFindEnemyCircleGroupTrigger(this, w);
            case IsFindEnemyRectGroupTriggerWrapper w: return new IsFindEnemyRectGroupTrigger(this, w);
            case IsFindEnemySectorGroupTriggerWrapper w: return new IsFindEnemySectorGroupTrigger(this, w);
            case IsAuotFightGroupTriggerWrapper w: return new IsAuotFightGroupTrigger(this, w);
            case IsRemoteGroupTriggerWrapper w: return new IsRemoteGroupTrigger(this, w);
            case GroupTriggerWrapper w: return new GroupTrigger(this, w.Id, w.Depend);
            case FirePublicEffectTriggerWrapper w: return new FirePublicEffectTrigger(this, w);
            case FireBodyEffectTriggerWrapper w: return new FireBodyEffectTrigger(this, w);
            case FireAnimTriggerWrapper w: return new FireAnimTrigger(this, w);
            case FireSoundTriggerWrapper w: return new FireSoundTrigger(this, w);
            case SummonPetTriggerWrapper w:
                // Recorded on creation, before MakeTree looks for a parent, so the id stays listed
                // even if the node finds no place.
                SummonPets.Add(w.MonsterID);
                return new SummonPetTrigger(this, w);
            case CreateBulletTriggerWrapper w: return new CreateBulletTrigger(this, w);
            case CreateTrapTriggerWrapper w: return new CreateTrapTrigger(this, w);
            case CreateAuraTriggerWrapper w: return new CreateAuraTrigger(this, w);
            case ApplyTargetDamageTriggerWrapper w: return new ApplyTargetDamageTrigger(this, w);
            case ApplyTargetDamageExTriggerWrapper w: return new ApplyTargetDamageExTrigger(this, w);
            case ApplyTargetRecoveryTriggerWrapper w: return new ApplyTargetRecoveryTrigger(this, w);
            case ApplyTargetBuffExTriggerWrapper w: return new ApplyTargetBuffExTrigger(this, w);
            case ApplyTargetBuffTriggerWrapper w: return new ApplyTargetBuffTrigger(this, w);
            case ApplyOwnerBaseFeatureTriggerWrapper w: return new ApplyOwnerBaseFeatureTrigger(this, w);
            case ApplyOwnerBuffTriggerWrapper w: return new ApplyOwnerBuffTrigger(this, w);
            case ClearOwnerBuffTriggerWrapper w:
                RegisterClearBuff(w.BuffId, w.Method);
                return new ClearOwnerBuffTrigger(this, w);
            case MoveTriggerWrapper w: return new MoveTrigger(this, w);
            case TeleportTriggerWrapper w: return new TeleportTrigger(this, w);
            case LookTriggerWrapper w: return new LookTrigger(this, w);
            case ForbidTriggerWrapper w: return new ForbidTrigger(this, w);
            default:
                // Null makes BuildTree skip the wrapper; later wrappers depending on its id are
                // then dropped too, unless another placed group holds that id.
                KaDebug.LogError("Should never get here {0}", wrapper.Type);
                return null;
        }
    }

    /// <summary>
    /// OnSkillEnd files the buff in ClearBuffs, OnSkillInterrupt in InterruptBuffs. Any other
    /// method is logged and files nothing, though CreateTrigger still returns the trigger.
    /// </summary>
    private void RegisterClearBuff(int buffId, ClearBuffMethod method)
    {
        switch (method)
        {
            case ClearBuffMethod.OnSkillEnd: ClearBuffs.Add(buffId); break;
            case ClearBuffMethod.OnSkillInterrupt: InterruptBuffs.Add(buffId); break;
            default: KaDebug.LogError("Should never get here. {0}", method); break;
        }
    }
}
