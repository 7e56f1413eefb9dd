namespace Game.Story;

// What the running guide asks its two panels to show; the panels listen, the guide never holds them.
public partial class RuDataGuide
{
    /// <summary>Both guide panels go back to showing nothing of a step.</summary>
    public sealed class EventGuideReset : KaDataEvent;

    /// <summary>The guide panel points at the step's control, whose pivot lies <see cref="PivotOffset"/> from its centre.</summary>
    public sealed class EventGuidePoint : KaDataEvent
    {
        public required RuCfgGuideStepTab Step { get; init; }
        public Vector2 PivotOffset { get; init; }
        public Vector2 Size { get; init; }
        public required Transform Control { get; init; }
        public bool ShowHead { get; init; }
    }

    /// <summary>The pointer follows its control to this screen point; sent every frame, so one instance is reused.</summary>
    public sealed class EventGuideArrowMoved : KaDataEvent
    {
        public Vector2 Screen { get; set; }
    }

    /// <summary>The step is over: its pointer goes.</summary>
    public sealed class EventGuideArrowCleared : KaDataEvent;

    /// <summary>The screen is locked, or unlocked, under the guide.</summary>
    public sealed class EventGuideScreenLock : KaDataEvent
    {
        public bool Locked { get; set; }
    }

    /// <summary>Whether the hero is walking to a guide's NPC: the screen locks and the hint shows while he walks.</summary>
    public sealed class EventGuideAutoWalk : KaDataEvent
    {
        public bool Walking { get; set; }
    }

    /// <summary>
    /// The dialog panel shows line <see cref="Line"/> of the step (the pointer hides meanwhile); a dialog panel that
    /// heard it sets <see cref="Shown"/>, so a guide whose panel is still loading shows the line later.
    /// </summary>
    public sealed class EventGuideDialogLine : KaDataEvent
    {
        public required RuCfgGuideStepTab Step { get; init; }
        public int Line { get; init; }
        public bool Shown { get; set; }
    }

    /// <summary>The dialog panel hides its line.</summary>
    public sealed class EventGuideDialogHidden : KaDataEvent;

    /// <summary>A dialog step without a panel draws the scene under the dialog's own camera layer, or stops.</summary>
    public sealed class EventGuideCameraMask : KaDataEvent
    {
        public bool On { get; init; }
    }

    /// <summary>A forced step: the guide panel puts a copy of the control above its mask and names it in <see cref="Copy"/>.</summary>
    public sealed class EventGuideCopyControl : KaDataEvent
    {
        public required Transform Control { get; init; }
        public Transform? Copy { get; set; }
    }

    /// <summary>A gem guide asks the gemstone panel which entry to point at; the panel answers in <see cref="Entry"/>.</summary>
    public sealed class EventGemEntryAsked : KaDataEvent
    {
        public bool Inlay { get; init; }
        public string? Entry { get; set; }
    }

    /// <summary>The combine guide asks the gemstone panel to scroll its combine list to the end.</summary>
    public sealed class EventGemCombineScroll : KaDataEvent
    {
        public bool Scrolled { get; set; }
    }
}
