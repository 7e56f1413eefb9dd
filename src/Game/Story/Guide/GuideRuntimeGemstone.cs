namespace Game.Story;

/// <summary>The gem guides, which point at an entry the gemstone panel names and give up, finished, when it names none.</summary>
public abstract class GuideRuntimeGemstone(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    /// <summary>The entry's name, logged; without one the guide ends, reported finished so it is not offered again.</summary>
    protected string EntryOrBreak(string name, string foundLine, string breakLine)
    {
        if (!string.IsNullOrEmpty(name))
        {
            RuDataGuide.Log(foundLine + name);
            return name;
        }
        RuDataGuide.Log(breakLine);
        StepClear();
        _dataGuide.EndRuntime(false);
        _dataGuide.SendFinishMsg(GuideID);
        return "";
    }
}
