using System.Globalization;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One newbie guide: its steps, the conditions that start it, how it may be skipped and which guide follows.</summary>
public sealed class RuCfgGuideTab : KaCfgTab
{
    private List<RuGuideTriggerType> _triggerCondList = new();
    private List<string> _triggerParamList = new();

    public RuGameModule NewGameModuleID { get; private set; }
    /// <summary>Step ids in running order; the ids of one guide are consecutive.</summary>
    public IReadOnlyList<int>? GuideSteps { get; private set; }
    /// <summary>Step at which a guide started before resumes.</summary>
    public int BackStepId { get; private set; }
    /// <summary>Step whose completion reports the guide as finished to the server.</summary>
    public int ImportStepId { get; private set; }
    /// <summary>How many of the first trigger conditions must all hold.</summary>
    public int TriggerNum { get; private set; }
    /// <summary>Trigger conditions in the order their columns stand in the file, paired by position with <see cref="TriggerParamList"/>.</summary>
    public IReadOnlyList<RuGuideTriggerType> TriggerCondList => _triggerCondList;
    public IReadOnlyList<string> TriggerParamList => _triggerParamList;
    public int SkipType { get; private set; }
    public string? SkipParam { get; private set; }
    /// <summary>The guide that follows in the chain; -1 ends it.</summary>
    public int NextStep { get; private set; }

    protected override void BeginRecord(string[] titles, KaCfgRecord record)
    {
        _triggerCondList = new List<RuGuideTriggerType>();
        _triggerParamList = new List<string>();
    }

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        // The guide pairs the first TriggerNum conditions with their parameters.
        if (TriggerNum > TriggerCondList.Count || TriggerNum > TriggerParamList.Count)
            throw new KaCfgCellException("triggerNum", TriggerNum.ToString(CultureInfo.InvariantCulture), RuCfgCells.Malformed("triggerNum"));
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    // A guide has one to three triggers, each a condition and its parameter: a table holds the columns of as many as
    // its guides use, and each one it holds adds to the lists.
    private static readonly KaCfgColumns<RuCfgGuideTab> ColumnReaders = new KaCfgColumns<RuCfgGuideTab>
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "newFunctionId", (t, c) => t.NewGameModuleID = (RuGameModule)Int(c) },
        { "guideSteps", (t, c) => t.GuideSteps = IntList(c) },
        { "backStepID", (t, c) => t.BackStepId = Int(c) },
        { "importStepId", (t, c) => t.ImportStepId = Int(c) },
        { "triggerNum", (t, c) => t.TriggerNum = Int(c) },
        { "triggerCond1", (t, c) => t._triggerCondList.Add((RuGuideTriggerType)Int(c)) },
        { "triggerCond2", (t, c) => t._triggerCondList.Add((RuGuideTriggerType)Int(c)) },
        { "triggerCond3", (t, c) => t._triggerCondList.Add((RuGuideTriggerType)Int(c)) },
        { "triggerParam1", (t, c) => t._triggerParamList.Add(KaStringConvert.StringToString(c.ToString(), true)) },
        { "triggerParam2", (t, c) => t._triggerParamList.Add(KaStringConvert.StringToString(c.ToString(), true)) },
        { "triggerParam3", (t, c) => t._triggerParamList.Add(KaStringConvert.StringToString(c.ToString(), true)) },
        { "skipType", (t, c) => t.SkipType = Int(c) },
        { "skipParam", (t, c) => t.SkipParam = KaStringConvert.StringToString(c.ToString(), true) },
        { "nextStep", (t, c) => t.NextStep = Int(c) },
    }.Optional("triggerCond1", "triggerCond2", "triggerCond3", "triggerParam1", "triggerParam2", "triggerParam3");
}
