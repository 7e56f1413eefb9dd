using Game.Framework.Resources;

namespace Game.Level;

/// <summary>The six skill documents, loaded once and kept by resource id for the whole run.</summary>
public static class RuStaticXmlLoader
{
    public const int SkillMonkResId = 100501;
    public const int SkillMageResId = 100502;
    public const int SkillMonsterResId = 100503;
    public const int SkillShooterResId = 100504;
    public const int SkillSoldierResId = 100505;
    public const int SkillPartnerResId = 100509;
    public const string StrSkillMonk = "Skill_monk";
    public const string StrSkillMage = "Skill_mage";
    public const string StrSkillMonster = "Skill_monster";
    public const string StrSkillShooter = "Skill_shooter";
    public const string StrSkillSoldier = "Skill_soldier";
    public const string StrSkillPartner = "Skill_partner";

    private static readonly int[] LoadOrder =
        [SkillMonkResId, SkillMageResId, SkillShooterResId, SkillSoldierResId, SkillMonsterResId, SkillPartnerResId];

    /// <summary>The documents of one running world, and who hears them answer.</summary>
    private sealed class Documents
    {
        public readonly Dictionary<int, RuXmlSkill> Skills = new();
        public Action<int, RuXmlSkill>? Answered;
    }

    // Per running world, so parallel headless games keep their own documents.
    private static readonly KaWorldLocal<Documents> Loaded = new(static () => new Documents());

    private static Dictionary<int, RuXmlSkill> XmlSkills => Loaded.Value.Skills;

    /// <summary>
    /// Hears, in the running world, each document as its load ends, by resource id: read whole, read short
    /// (<see cref="RuXmlSkill.SkippedAny"/>) or failed.
    /// </summary>
    public static void HearAnswers(Action<int, RuXmlSkill> answered) => Loaded.Value.Answered += answered;

    /// <summary>Starts loading every document not registered yet; each is registered at once and finishes in later frames.</summary>
    public static void LoadAllStaticXmlConfig()
    {
        var documents = Loaded.Value;
        foreach (int resId in LoadOrder)
        {
            if (documents.Skills.ContainsKey(resId)) continue;
            var skill = new RuXmlSkill();
            skill.Load(resId, (_, _) => documents.Answered?.Invoke(resId, skill));
            documents.Skills.Add(resId, skill);
        }
    }

    /// <summary>The registered document, whatever its load state, or none (logged).</summary>
    public static RuXmlSkill? GetXmlSkill(int resId)
    {
        if (XmlSkills.TryGetValue(resId, out var skill)) return skill;
        KaDebug.LogError("Not found xml. {0}", resId);
        return null;
    }

    /// <summary>
    /// The element of a loaded document, or none, quietly: for looking ahead at what a skill will do, where a document
    /// not loaded yet only means nothing is readied.
    /// </summary>
    public static RuXmlSkill.Element? FindElement(int resId, int elementId) =>
        XmlSkills.TryGetValue(resId, out var skill) && skill.Result == KaResult.OK
            ? skill.GetDictionary().GetValueOrDefault(elementId)
            : null;

    /// <summary>
    /// The registered documents whose load failed or left a part out, by resource id in rising order; none when every
    /// one was read whole.
    /// </summary>
    public static IReadOnlyList<int> Unread() =>
        [.. XmlSkills.Where(p => p.Value.Result == KaResult.Failed || p.Value.SkippedAny).Select(p => p.Key).Order()];

    /// <summary>
    /// The same once every registered document has answered, or none while one still loads: what the start waits for
    /// before it lets any road on, since the hero of every profession, his partners and the monsters fight with them.
    /// </summary>
    public static IReadOnlyList<int>? UnreadOnceLoaded()
    {
        foreach (var skill in XmlSkills.Values)
            if (!skill.IsLoadDone()) return null;
        return Unread();
    }

    /// <summary>True when every registered document has loaded; one still loading or failed keeps it false.</summary>
    public static bool IsAllPreapre()
    {
        foreach (var skill in XmlSkills.Values)
        {
            if (skill.Result != KaResult.OK) return false;
        }
        return true;
    }
}
