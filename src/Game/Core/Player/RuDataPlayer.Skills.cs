using Game.Core.Bag;
using Game.Ui.Tips;
using Game.VirtualServer;

namespace Game.Core.Player;

// The three skill pages, the rune remembered for every main skill, the marks of newly opened skills and the
// passive skills a preset adds up.
public sealed partial class RuDataPlayer
{
    public const int MarkReasonLevel = 1;
    public const int MarkReasonTower = 2;
    private const int SkillTypeMain = 0;
    private const int SkillTypePassive = 1;
    private const int SkillTypeRune = 2;
    private const int LevelWithoutSkillTips = 4;

    /// <summary>The page of the preset the bag maps <paramref name="func"/> to.</summary>
    public RuNetstSkillPage GetSkillPage(RuPresetFunction func) => SkillPages[PresetIndexOf(func)];

    public List<int> GetPassiveSkills(RuPresetFunction func) => NonZeroPassives(GetSkillPage(func));

    /// <summary>The page's passive ids in slot order; none for a preset outside 0 to 2.</summary>
    public List<int> GetPassiveSkills(int presetIndex) =>
        IsPreset(presetIndex) ? NonZeroPassives(SkillPages[presetIndex]) : new List<int>();

    /// <summary>The rune remembered for a main skill in a preset; 0 when none is.</summary>
    public int GetRuneIndex(int presetIndex, int skillId)
    {
        if (!IsPreset(presetIndex) || !MainSkillRunes.TryGetValue(presetIndex, out var runes)) return 0;
        return runes.Find(r => r.SkillID == skillId)?.RuneIndex ?? 0;
    }

    public List<int> GetLocalPlayerEquipPassiveSkill(RuPresetFunction func) => GetLocalPlayerEquipPassiveSkill(PresetIndexOf(func));

    /// <summary>The passives the worn equipment of a preset grants.</summary>
    public static List<int> GetLocalPlayerEquipPassiveSkill(int presetIndex) =>
        Bag() is { } bag ? VSPlayerData.GetEquipPassiveSkill(bag.GetCurRoleEquips(presetIndex)) : new List<int>();

    /// <summary>How many main slots of the main-interface page hold a skill.</summary>
    public int EquipActivieSkillNum()
    {
        int count = 0;
        foreach (var skill in GetSkillPage(RuPresetFunction.MainInterface).MainSkills)
            if (skill is { SkillID: > 0 }) count++;
        return count;
    }

    public bool IsEquipActiveSkillRune()
    {
        foreach (var skill in GetSkillPage(RuPresetFunction.MainInterface).MainSkills)
            if (skill is { SkillID: > 0, RuneIndex: > 0 }) return true;
        return false;
    }

    /// <summary>Whether a main (or passive) slot of page 0 holds a skill.</summary>
    public bool IsEquipActiveSkill(int skillPos, bool isActive)
    {
        var page = SkillPages[0];
        if (isActive)
            return skillPos >= 0 && skillPos < page.MainSkills.Length && page.MainSkills[skillPos] is { SkillID: > 0 };
        return skillPos >= 0 && skillPos < page.PassiveSkills.Length && page.PassiveSkills[skillPos] is { PassiveId: > 0 };
    }

    /// <summary>Announces the first passive gained since the last look that strengthens a skill; all gained count as owned.</summary>
    public void PassiveSkillTipsShow()
    {
        var current = CurrentPassiveIds();
        var table = Table<RuCfgPassiveSkill>();
        foreach (int id in current)
        {
            if (OwnPassiveIds.Contains(id) || table?.TryGetTab(id) is not { EnhanSkills: [> 0, ..] }) continue;
            RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, id);
            break;
        }
        ResetOwnPassiveIds();
    }

    /// <summary>Takes the passives the hero holds now as seen, so only later ones are announced.</summary>
    public void ResetOwnPassiveIds()
    {
        OwnPassiveIds.Clear();
        OwnPassiveIds.AddRange(CurrentPassiveIds());
    }

    /// <summary>Marks the skills that the level reached (reason 1) or the tower floor won (reason 2) opens, and tips the first.</summary>
    public void MarkNewSkill(int markReason, int level)
    {
        var rule = Table<RuCfgPlayerRuleInfo>()?.TryGetTab((int)Prof);
        var actives = new List<int>();
        var passives = new List<int>();
        switch (markReason)
        {
            case MarkReasonLevel:
                if (rule != null) MarkLevelSkills(rule, level, actives, passives);
                break;
            case MarkReasonTower:
                if (rule != null) MarkTowerRunes(rule, actives);
                break;
            default:
                KaDebug.LogError("Never Get Here!!");
                break;
        }
        SendDataEvent(new EventRefreshSkillMark());
        if ((actives.Count == 0 && passives.Count == 0) || Level == LevelWithoutSkillTips) return;
        var tips = new EventShowNewSkillTips
        {
            IsActiveSkill = actives.Count > 0,
            SkillId = actives.Count > 0 ? actives[0] : passives[0],
        };
        if (KaGame.Instance.UIManager?.IsShow((int)RuUIPanelType.UIPanelMain) == true) SendDataEvent(tips);
        else ShowNewSkillTips = tips;
    }

    /// <summary>
    /// The summed features of every passive of a preset: the page's, the worn equipment's and the growths' (the atronachs'). A
    /// passive that comes twice counts once.
    /// </summary>
    public VSCharProperty GetAllPassiveProperty(int presetIndex)
    {
        var ids = new List<int>();
        var all = GetPassiveSkills(presetIndex);
        all.AddRange(GetLocalPlayerEquipPassiveSkill(presetIndex));
        foreach (var growth in Growths()) all.AddRange(growth.PresetPassives(Prof));
        foreach (int id in all)
        {
            if (id == 0) continue;
            if (ids.Contains(id))
            {
                KaDebug.LogWarning("PassiveSkill Repeat {0}", id);
                continue;
            }
            ids.Add(id);
        }
        return VSPlayerData.GetPassiveSkillProperty(ids);
    }

    private void OnSkillInfo(PK_SC_SkillInfo info)
    {
        if (!info.IsSuccess) return;
        if (info.SkillPages.Length != PresetCount) KaDebug.LogError("SkillPage Num Error!!");
        for (int i = 0; i < PresetCount && i < info.SkillPages.Length; i++) SkillPages[i] = info.SkillPages[i];
        if (Table<RuCfgPlayerRuleInfo>()?.TryGetTab((int)Prof) is not { } rule)
        {
            KaDebug.LogWarning("No skill rule of profession {0}; the remembered runes stay", Prof);
            return;
        }
        MainSkillRunes.Clear();
        for (int preset = 0; preset < PresetCount; preset++)
        {
            var runes = new List<RuNetstMainSkill>();
            foreach (int id in MainSkillIds(rule)) runes.Add(new RuNetstMainSkill(id, 0));
            MainSkillRunes[preset] = runes;
        }
        foreach (var rune in info.SkillRuneInfos)
        {
            int preset = (byte)rune.PresetIndex;
            if (preset >= PresetCount) continue;
            foreach (var entry in MainSkillRunes[preset])
                if (entry.SkillID == rune.SkillID) entry.RuneIndex = rune.RuneIndex;
        }
    }

    private void OnChangedSkillInfo(PK_SC_ChangedSkillInfo reply)
    {
        var changed = new EventChangeSkillSuccess();
        if (reply.IsSuccess && ApplySkillChange(reply))
        {
            changed.IsSuccess = true;
            changed.SkillIndex = reply.Skillindex;
        }
        SendDataEvent(changed);
    }

    // False when the reply names no slot of a page or a kind of change this client does not know: nothing changed.
    private bool ApplySkillChange(PK_SC_ChangedSkillInfo reply)
    {
        int preset = reply.CurIndex;
        if (!IsPreset(preset))
        {
            KaDebug.LogError("Skill change of preset {0} ignored: there are presets 0 to 2", preset);
            return false;
        }
        var page = SkillPages[preset];
        int slot = reply.Skillindex;
        switch ((byte)reply.SkillType)
        {
            case SkillTypeMain:
                if (!FitsSlot(slot, page.MainSkills.Length)) return false;
                int rune = GetRuneIndex(preset, reply.Skillid);
                page.MainSkills[slot] = new RuNetstMainSkill(reply.Skillid, rune);
                if (IsClearedSlot(reply.Clearindex, page.MainSkills.Length)) page.MainSkills[reply.Clearindex] = new RuNetstMainSkill(0, 0);
                UnmarkActive(reply.Skillid, rune);
                return true;
            case SkillTypePassive:
                if (!FitsSlot(slot, page.PassiveSkills.Length)) return false;
                page.PassiveSkills[slot] = new RuNetstPassiveSkill(reply.Skillid);
                if (IsClearedSlot(reply.Clearindex, page.PassiveSkills.Length)) page.PassiveSkills[reply.Clearindex] = new RuNetstPassiveSkill(0);
                NewPassiveSkillIds.Remove(reply.Skillid);
                PassiveSkillTipsShow();
                return true;
            case SkillTypeRune:
                if (MainSkillRunes.TryGetValue(preset, out var runes))
                    foreach (var entry in runes)
                        if (entry.SkillID == reply.Skillid) entry.RuneIndex = slot;
                foreach (var skill in page.MainSkills)
                    if (skill != null && skill.SkillID == reply.Skillid) skill.RuneIndex = slot;
                UnmarkActive(reply.Skillid, slot);
                return true;
            default:
                KaDebug.LogWarning("Skill change of unknown type {0} ignored", reply.SkillType);
                return false;
        }
    }

    private static bool FitsSlot(int slot, int slots)
    {
        if (slot >= 0 && slot < slots) return true;
        KaDebug.LogError("Skill change of slot {0} ignored: the page has {1} slots", slot, slots);
        return false;
    }

    // A slot to clear past the page's last one clears nothing; the skill is still placed.
    private static bool IsClearedSlot(int clearIndex, int slots) => clearIndex >= 0 && clearIndex < slots;

    private void UnmarkActive(int mainSkillId, int runeIndex)
    {
        if (RuCfgSkillNew.GetSkillTab(mainSkillId, runeIndex) is { } row) NewActiveSkillIds.Remove(row.Id);
    }

    private void MarkLevelSkills(RuCfgPlayerRuleInfoTab rule, int level, List<int> actives, List<int> passives)
    {
        var skills = Table<RuCfgSkillNew>();
        foreach (int id in MainSkillIds(rule))
        {
            if (skills?.GetTab(id) is not { } row || row.NeedLevel != level) continue;
            AddOnce(NewActiveSkillIds, id);
            actives.Add(row.MainSkillId);
        }
        var passiveTable = Table<RuCfgPassiveSkill>();
        foreach (int id in rule.PassiveSkill)
        {
            if (passiveTable?.GetTab(id) is not { } row || row.OpenCharLevel != level) continue;
            AddOnce(NewPassiveSkillIds, id);
            passives.Add(id);
        }
    }

    private void MarkTowerRunes(RuCfgPlayerRuleInfoTab rule, List<int> actives)
    {
        var skills = Table<RuCfgSkillNew>();
        foreach (int id in MainSkillIds(rule))
            foreach (int runeId in skills?.GetTab(id)?.RuneSkillIds ?? [])
            {
                if (skills?.GetTab(runeId) is not { } rune || rune.RuneOpenTowerLevel != TowerLevel) continue;
                AddOnce(NewActiveSkillIds, runeId);
                actives.Add(rune.MainSkillId);
            }
    }

    private List<int> CurrentPassiveIds()
    {
        var ids = GetLocalPlayerEquipPassiveSkill(RuPresetFunction.MainInterface);
        ids.AddRange(GetPassiveSkills(RuPresetFunction.MainInterface));
        return ids;
    }

    private static IEnumerable<int> MainSkillIds(RuCfgPlayerRuleInfoTab rule) => rule.GeneralSkill.Concat(rule.DamageSkill).Concat(rule.AidSkill);

    private static List<int> NonZeroPassives(RuNetstSkillPage page)
    {
        var ids = new List<int>();
        foreach (var passive in page.PassiveSkills)
            if (passive is { PassiveId: > 0 }) ids.Add(passive.PassiveId);
        return ids;
    }

    /// <summary>The bag's preset index of a function; outside 0 to 2 it is logged and read as 0.</summary>
    private static int PresetIndexOf(RuPresetFunction func)
    {
        int index = Bag()?.GetPresetIndex(func) ?? 0;
        if (IsPreset(index)) return index;
        KaDebug.LogError("Never Get Here!!");
        return 0;
    }

    private static bool IsPreset(int presetIndex) => (uint)presetIndex < PresetCount;

    private static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id)) ids.Add(id);
    }

    private static RuDataBag? Bag() => Data<RuDataBag>();
}
