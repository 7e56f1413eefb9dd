using Game.Framework.Resources;
using Game.Level;

namespace Game.States;

/// <summary>
/// The skill documents, judged as each answers: the hero of every profession, his partners, other players and the
/// monsters fight with them, so one unread or read short is a loss the player meets on whatever road he takes.
/// </summary>
public sealed class RuUnreadSkillDocuments : IRuFileCheck
{
    private const string DocumentExtension = ".xml";

    public void Watch(RuDamagedFiles damaged) => RuStaticXmlLoader.HearAnswers((resId, skill) =>
    {
        // The file read, else the one the resource table's row names, as a skill document stands.
        if (skill.Result == KaResult.Failed || skill.SkippedAny) damaged.Tell(skill.FilePath ?? RuDamagedFiles.FileOf(resId, DocumentExtension));
    });
}
