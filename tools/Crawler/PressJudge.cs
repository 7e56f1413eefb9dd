namespace Tools.Crawler;

/// <summary>
/// Judges one press by the rule that no press goes unanswered: it fails when it shows new layout faults, opens a blank
/// panel, or, on a control drawn as pressable, changes nothing (no panel shown or hidden, no tip, no request, no change
/// in the drawn picture), unless it is the chosen one of its group (the tab already open, the setting already ticked),
/// which has nothing more to do, or a model view on the screen moves by itself, where its answer may lie; a disabled control
/// passes only by saying why (a tip). A key that answers nothing is no
/// fault: most keys are bound to nothing, and those that are show on their buttons.
/// </summary>
internal static class PressJudge
{
    public static IReadOnlyList<Finding> Judge(PressFacts facts)
    {
        var failures = new List<Finding>();
        foreach (var fault in facts.NewFaults) failures.Add(new Finding(FailureKind.Layout, fault, LayoutFaults.Identity(fault)));
        foreach (var panel in facts.Opened)
            if (panel.IsBlank) failures.Add(new Finding(FailureKind.Blank, $"{panel.Name} opened with nothing drawn in it", panel.Name));
        if (facts.IsKey) return failures;
        if (facts.Disabled)
        {
            if (facts.Tips == 0) failures.Add(new Finding(FailureKind.Silent, "disabled, and pressing it says nothing"));
            return failures;
        }
        // The tab already open or the option already chosen, pressed again, has nothing more to show.
        bool answered = facts.Chosen || facts.Opened.Count > 0 || facts.Closed > 0 || facts.Tips > 0 || facts.Requests > 0 || facts.PictureChanged;
        // A press whose answer may be a move in a model view that moves by itself is not judged to change nothing.
        if (!answered && facts.ModelsMoving) return failures;
        if (!answered) failures.Add(new Finding(FailureKind.Nothing, "drawn as pressable, and pressing it changes nothing"));
        return failures;
    }
}
