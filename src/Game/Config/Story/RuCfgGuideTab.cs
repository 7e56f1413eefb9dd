using System.Globalization;
using Game.Framework.Config;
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

    public override void Read(string[] titles, string[] segments)
    {
        _triggerCondList = new List<RuGuideTriggerType>();
        _triggerParamList = new List<string>();
        base.Read(titles, segments);
        // The guide pairs the first TriggerNum conditions with their parameters.
        if (TriggerNum > TriggerCondList.Count || TriggerNum > TriggerParamList.Count)
            throw new KaCfgCellException("triggerNum", TriggerNum.ToString(CultureInfo.InvariantCulture), RuCfgCells.Malformed("triggerNum"));
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "newFunctionId": NewGameModuleID = (RuGameModule)Int(cell); return true;
            case "guideSteps": GuideSteps = IntList(cell); return true;
            case "backStepID": BackStepId = Int(cell); return true;
            case "importStepId": ImportStepId = Int(cell); return true;
            case "triggerNum": TriggerNum = Int(cell); return true;
            case "triggerCond1":
            case "triggerCond2":
            case "triggerCond3":
                _triggerCondList.Add((RuGuideTriggerType)Int(cell));
                return true;
            case "triggerParam1":
            case "triggerParam2":
            case "triggerParam3":
                _triggerParamList.Add(KaStringConvert.StringToString(cell, true));
                return true;
            case "skipType": SkipType = Int(cell); return true;
            case "skipParam": SkipParam = KaStringConvert.StringToString(cell, true); return true;
            case "nextStep": NextStep = Int(cell); return true;
            default: return false;
        }
    }
}
