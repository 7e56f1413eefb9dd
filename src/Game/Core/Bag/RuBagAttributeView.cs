/*
 * Writes the attribute sheet into labels that it finds by name once, in the constructor. Two
 * static tables drive it: each entry gives a widget name and a text key, and the label arrays run
 * parallel to them by index. The owner then calls the refresh methods: RefreshValues redraws the
 * attribute lines and the remedies, while the explanations and the experience line have their own
 * calls. No refresh depends on another having run. A label that is not found stays null and its
 * text is skipped.
 */
using Game.Core.Player;
using Game.VirtualServer;
using Final = Game.VirtualServer.VSCharProperty.FinalData;

namespace Game.Core.Bag;

/// <summary>The bag's attribute sheet of the main preset: one line per attribute, the experience line, the explanations and the remedy counts.</summary>
public sealed class RuBagAttributeView : KaUIPart
{
    /// <summary>
    /// The pair number is also the suffix of the widget names, so the labels run from LabelRemedy0
    /// to LabelRemedy2.
    /// </summary>
    public const int RemedyPairs = 3;

    /// <summary>
    /// Each getter receives both sources and picks one: the summed properties p or the final data
    /// f. Attack, for example, reads p.Damage, while armor, the resistances, attack speed and the
    /// maximum HP and MP come from f. A new attribute needs just one entry here, provided the tab
    /// has a label of that name.
    /// </summary>
    private static readonly (string Label, string Key, Func<VSCharProperty, Final, double> Value)[] Lines =
    [
        ("LabelStr", "Role_Attr_Strength", (p, _) => p.STR), ("LabelDex", "Role_Attr_Dexterity", (p, _) => p.DEX),
        ("LabelInt", "Role_Attr_Intelligence", (p, _) => p.INT), ("LabelVit", "Role_Attr_Vitality", (p, _) => p.VIT),
        ("LabelAtk", "Role_Attr_Atk", (p, _) => p.Damage), ("LabelPhyiscDamageBonus", "Role_Attr_PhyisicBonusPer", (p, _) => p.PhyiscDamageBonus),
        ("LabelColdDamageBonus", "Role_Attr_ColdBonusPer", (p, _) => p.ColdDamageBonus), ("LabelFireDamageBonus", "Role_Attr_FireBonusPer", (p, _) => p.FireDamageBonus),
        ("LabelLightningDamageBonus", "Role_Attr_LightningBonusPer", (p, _) => p.LightningDamageBonus),
        ("LabelPoisonDamageBonus", "Role_Attr_PoisonBonusPer", (p, _) => p.PoisonDamageBonus), ("LabelFofaDamageBonus", "Role_Attr_FofaBonusPer", (p, _) => p.FofaDamageBonus),
        ("LabelDaofaDamageBonus", "Role_Attr_DaofaBonusPer", (p, _) => p.DaofaDamageBonus), ("LabelHundunDamageBonus", "Role_Attr_HundunBonusPer", (p, _) => p.HundunDamageBonus),
        ("LabelHunpoDamageBonus", "Role_Attr_HunpoBonusPer", (p, _) => p.HunpoDamageBonus), ("LabelEliteDamageAdd", "Role_Attr_EliteIncPer", (p, _) => p.IncreaseDamageForElite),
        ("LabelTimesPreSec", "Role_Attr_AtkTimesPS", (_, f) => f.AttackSpeed), ("LabelAtkSpeedAdd", "Role_Attr_AtkSpeedPer", (p, _) => p.AttackSpeedBonus),
        ("LabelCDReduce", "Role_Attr_ReduceSkillCDPer", (p, _) => p.ReduceSkillCD), ("LabelHit", "Role_Attr_Hit", (p, _) => p.Hit),
        ("LabelCritChance", "Role_Attr_CritHitChance", (p, _) => p.CritHitChance), ("LabelCritDamage", "Role_Attr_CritHitDamage", (p, _) => p.CritHitDamage),
        ("LabelArm", "Role_Attr_Armor", (_, f) => f.Arm), ("LabelPhyiscResi", "Role_Attr_PhyisicResi", (_, f) => f.PhyiscResistance),
        ("LabelColdResi", "Role_Attr_ColdResi", (_, f) => f.ColdResistance), ("LabelFireResi", "Role_Attr_FireResi", (_, f) => f.FireResistance),
        ("LabelLightningResi", "Role_Attr_LightningResi", (_, f) => f.LightningResistance), ("LabelPoisonResi", "Role_Attr_PoisonResi", (_, f) => f.PoisonResistance),
        ("LabelFofaResi", "Role_Attr_FofaResi", (_, f) => f.FofaResistance), ("LabelDaofaResi", "Role_Attr_DaofaResi", (_, f) => f.DaofaResistance),
        ("LabelHundunResi", "Role_Attr_HundunResi", (_, f) => f.HundunResistance), ("LabelHunpoResi", "Role_Attr_HunpoResi", (_, f) => f.HunpoResistance),
        ("LabelEliteDamageReduce", "Role_Attr_EliteReducePer", (p, _) => p.ReduceDamageFromElite), ("LabelDodge", "Role_Attr_Miss", (p, _) => p.Miss),
        ("LabelBlockChance", "Role_Attr_BlockChancePer", (p, _) => p.BlockChance), ("LabelBlockDamage", "Role_Attr_BlockAmount", (p, _) => p.BlockAmount),
        ("LabelCritResist", "Role_Attr_CritResist", (p, _) => p.CritResist), ("LabelCritDamageReduce", "Role_Attr_CritDamageReduce", (p, _) => p.CritDamageReduce),
        ("LabelHp", "Role_Attr_Hp", (_, f) => f.MaxHP), ("LabelHpHit", "Role_Attr_HitHpPS", (p, _) => p.LifePerHit),
        ("LabelHpKill", "Role_Attr_KillHpPS", (p, _) => p.LifePerKill), ("LabelHpPS", "Role_Attr_HpPS", (p, _) => p.LifePerSecond),
        ("LabelMp", "Role_Attr_Mp", (_, f) => f.MaxMP), ("LabelMpPS", "Role_Attr_MpPS", (p, _) => p.MpPerSecond),
        ("LabelCostMpReduce", "Role_Attr_MpCostReducePer", (p, _) => p.MpUseReduce), ("LabelGFBonus", "Role_Attr_GFBonusPer", (p, _) => p.GF),
        ("LabelExpBonus", "Role_Attr_ExpBonusPer", (p, _) => p.Exp),
    ];

    /// <summary>
    /// Prof names the profession whose name is filled into the text; null, as for vitality, means
    /// the text takes no argument.
    /// </summary>
    private static readonly (string Label, string Key, RuCharJob? Prof)[] Explanations =
    [
        ("LabelStrInfo", "UIBag_StrInfo", RuCharJob.Soldier), ("LabelDexInfo", "UIBag_DexInfo", RuCharJob.Monk), ("LabelIntInfo", "UIBag_IntInfo", RuCharJob.Mage),
        ("LabelVitInfo", "UIBag_VitInfo", null),
    ];

    /// <summary>
    /// Same length and order as Lines, so index i means the same attribute in both.
    /// </summary>
    private readonly KaUILabel?[] _lines;
    [KaWidget("LabelExp")] private KaUILabel? _labelExp;
    private readonly KaUILabel?[] _explanations;
    private readonly (KaUILabel? Name, KaUILabel? Info)[] _remedies;

    /// <summary>
    /// The attribute and explanation labels are looked up under the tab, but the remedy labels
    /// under the panel's root. Bind fills the experience label, the one widget here marked by
    /// attribute, and is skipped when there is no tab.
    /// </summary>
    public RuBagAttributeView(Transform? attriTab, Transform? panelRoot)
    {
        _lines = [.. Lines.Select(l => KaUIFind.Widget<KaUILabel>(l.Label, attriTab))];
        _explanations = [.. Explanations.Select(e => KaUIFind.Widget<KaUILabel>(e.Label, attriTab))];
        _remedies = [.. Enumerable.Range(0, RemedyPairs).Select(i =>
            (KaUIFind.Widget<KaUILabel>("LabelRemedy" + i, panelRoot), KaUIFind.Widget<KaUILabel>("LabelRemedyInfo" + i, panelRoot)))];
        if (attriTab is not null) Bind(attriTab);
    }

    /// <summary>
    /// The label must be one of those in Lines: for an unknown one FindIndex gives -1 and the array
    /// access throws. A known label whose widget is missing gives an empty string.
    /// </summary>
    public string Line(string label) => _lines[Array.FindIndex(Lines, l => l.Label == label)]?.Text ?? "";
    public string Exp => _labelExp?.Text ?? "";
    /// <summary>
    /// The pair must lie between 0 and RemedyPairs - 1, or the array access throws.
    /// </summary>
    public (string Name, string Info) Remedy(int pair) => (_remedies[pair].Name?.Text ?? "", _remedies[pair].Info?.Text ?? "");

    public void RefreshValues(VSCharProperty total, Final final, RuDataPlayer player)
    {
        for (int i = 0; i < Lines.Length; i++) _lines[i]?.Text = RuUITools.GetRoleAttribute(Lines[i].Key, Lines[i].Value(total, final));
        RefreshRemedies(player);
    }

    private void RefreshRemedies(RuDataPlayer player)
    {
        // Copied to a list so that remedies can be taken by position; the pairs follow the order
        // in which the dictionary yields its keys, and entries past the third are not shown.
        var ids = player.RemedyInfos.Keys.ToList();
        var items = Table<RuCfgItem>();
        var remedies = Table<RuCfgRemedy>();
        for (int i = 0; i < RemedyPairs; i++)
        {
            var (name, info) = _remedies[i];
            // A pair needs both an item row and a remedy row for its id. If either is missing,
            // that pair is blanked and the later ones do not move up. Blanking also clears the
            // text of a remedy that is no longer there.
            if (i < ids.Count && items?.GetTab(ids[i]) is { } item && remedies?.GetTab(ids[i]) is { } remedy)
            {
                // Taken over the table's sum: a TotalNum of 3 with a SumNum of 10 reads "3/10".
                // The count gets its own colour first and is then nested in the name's colour.
                var count = RuUITools.AddFontColor(player.RemedyInfos[ids[i]].TotalNum + "/" + remedy.SumNum, RuUIFontColor.YBrown);
                name?.Text = RuUITools.AddFontColor(item.Name + " : " + count, RuUIFontColor.BBlue);
                var desc = RuUITools.Fill(remedy.RemedyDesc ?? "", remedy.RemedyValue, RuUITools.GetAttrNameStr("1e55a7", remedy.RemedyAttribute));
                info?.Text = RuUITools.AddFontColor(desc, RuUIFontColor.SBlue);
            }
            else
            {
                name?.Text = "";
                info?.Text = "";
            }
        }
    }

    /// <summary>
    /// The hero's profession decides which name is highlighted, so this has to be called again if
    /// that profession changes.
    /// </summary>
    public void RefreshExplanations(RuCharJob heroProf)
    {
        for (int i = 0; i < Explanations.Length; i++)
        {
            var (_, key, prof) = Explanations[i];
            // Every explanation is drawn whatever the hero's profession; for a Monk, the dexterity
            // text has its profession name highlighted, while the strength and intelligence texts
            // carry theirs plain.
            var text = prof is { } job ? RuUITools.GetLanguage(key, ProfName(job, heroProf)) : RuUITools.GetLanguage(key);
            _explanations[i]?.Text = "[1e55a7]" + text + "[-]";
        }
    }

    private static string ProfName(RuCharJob job, RuCharJob heroProf)
    {
        // GetProfName gives a language key, not the text itself, hence the second lookup. The
        // highlight closes its own colour tag, because the result is placed inside the coloured
        // explanation.
        var name = RuUITools.GetLanguage(RuUITools.GetProfName(job));
        return job == heroProf ? "[9e541d]" + name + "[-]" : name;
    }

    public void RefreshExp(RuDataPlayer player)
    {
        // The ordinary table is asked first, for the row of the profession and the next level: at
        // level 30 that is level 31. Only when it yields nothing does the peak table answer, with
        // the row after the current peak level.
        var next = Table<RuCfgLevelUp>()?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)player.Prof, player.Level + 1))?.Exp
            ?? Table<RuCfgPeakLevelUp>()?.TryGetTab(player.PeakLevel + 1)?.Exp;
        // With no next row in either table there is no target to show, so the line says that
        // experience is full.
        _labelExp?.Text = next is { } exp
            ? RuUITools.GetLanguage("Role_Attr_Exp", RuUITools.NumConverToWan(player.Exp), RuUITools.NumConverToWan(exp))
            : RuUITools.GetLanguage("Role_Attr_ExpFull");
    }
}
