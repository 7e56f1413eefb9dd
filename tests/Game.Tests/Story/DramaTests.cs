/*
 * Feeds operations to the story drama module and compares what it does with a list of short texts.
 * TestDrama turns both the events sent and the calls to open or hide the panel into entries of one
 * list, so their order relative to each other is checked as well. A second theory covers reading a
 * fade effect from its text.
 */
using Game.Framework;
using Game.Story;

namespace Game.Tests.Story;

public sealed class DramaTests
{
    /// <summary>The drama module with the panel's shown state in the test's hand.</summary>
    private sealed class TestDrama : RuDataDrama
    {
        /// <summary>
        /// Opening and hiding do not change this; it keeps the value the case set. That is why two
        /// requests in a closed case give "open" twice.
        /// </summary>
        public bool Shown;
        public List<string> Heard { get; } = new();

        /// <summary>
        /// Subscribes in the constructor, so events from the first operation on are recorded.
        /// </summary>
        public TestDrama() => AddListener(e => Heard.Add(Describe(e)));

        protected override bool IsPanelShown => Shown;
        protected override void OpenPanel() => Heard.Add("open");
        protected override void HidePanel() => Heard.Add("hide");

        /// <summary>
        /// An event without an arm of its own is recorded by type name, so an unexpected one breaks
        /// the comparison instead of passing unseen.
        /// </summary>
        private static string Describe(KaDataEvent e) => e switch
        {
            EventShowStoryDialog d => $"dialog {d.DialogId}",
            EventShowStoryEffect f => $"effect {f.Effect?.Type}",
            EventSetStorySkip s => $"skip offer {s.IsCanSkip}",
            EventStorySkip s => $"skipped {s.Arg0}",
            EventDialogEnd d => $"end {d.DialogId}",
            EventEffectEnd => "effect end",
            _ => e.GetType().Name,
        };
    }

    /// <summary>
    /// Each case gives its reason, whether the panel is shown, the operations and the entries
    /// expected. In the first, dialog 5 is kept and the panel asked to open, then the effect takes
    /// its place; the first ready sends "effect NB" and the second sends nothing, because the kept
    /// request is used up. In the last, closing hides the panel and the ready after it stays
    /// silent.
    /// </summary>
    public static TheoryData<string, bool, KaDataOperate[], string[]> Cases => new()
    {
        {
            "a later request replaces the one kept while the panel opens", false,
            [new RuDataDrama.OpShowDialog(5), new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(RuStoryEffectWrapper.StoryEffectType.NB, 1f)),
                new RuDataDrama.OpStoryDialogReady(), new RuDataDrama.OpStoryDialogReady()],
            ["open", "open", "effect NB"]
        },
        {
            "a skip offer while shown shows the button, whose press passes the parameter back", true,
            [new RuDataDrama.OpSetStory(true, 12), new RuDataDrama.OpStoryDialogSkip()],
            ["skip offer True", "skipped 12"]
        },
        {
            "a request while the panel is shown goes straight to it and keeps nothing for later", true,
            [new RuDataDrama.OpShowDialog(5), new RuDataDrama.OpShowEffect(new RuStoryEffectWrapper(RuStoryEffectWrapper.StoryEffectType.BN, 1f)),
                new RuDataDrama.OpStoryDialogReady()],
            ["dialog 5", "effect BN"]
        },
        {
            "a fade that changes phase reports nothing", true,
            [new RuDataDrama.OpStoryEffEnd(RuDataDrama.OpStoryEffEnd.EndType.Change), new RuDataDrama.OpStoryEffEnd(0)],
            []
        },
        {
            "a line without a row still ends for the listeners", true,
            [new RuDataDrama.OpStoryDialogEnd(-1)],
            ["end -1"]
        },
        {
            "only a finished fade is reported; closing drops the kept request", false,
            [new RuDataDrama.OpStoryEffEnd(RuDataDrama.OpStoryEffEnd.EndType.Change), new RuDataDrama.OpStoryEffEnd(RuDataDrama.OpStoryEffEnd.EndType.Finished),
                new RuDataDrama.OpShowDialog(3), new RuDataDrama.OpCloseDialog(), new RuDataDrama.OpStoryDialogReady()],
            ["effect end", "open", "hide"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Requests_and_reports(string because, bool shown, KaDataOperate[] operations, string[] heard)
    {
        var drama = new TestDrama { Shown = shown };
        foreach (var operation in operations) drama.OnOperate(operation);
        // The whole list must match in order and length, and a failure prints the case's reason
        // with what was really heard.
        Assert.True(heard.SequenceEqual(drama.Heard), because + ": " + string.Join(", ", drama.Heard));
    }

    /// <summary>
    /// The number before the underscore picks the type and the one after it is the time, so "3_2"
    /// is NBN over 2. The end-effect flag is not part of the text and starts out false.
    /// </summary>
    [Theory]
    [InlineData("3_2", RuStoryEffectWrapper.StoryEffectType.NBN, 2f)]
    [InlineData("1_0.5", RuStoryEffectWrapper.StoryEffectType.NB, 0.5f)]
    public void An_effect_text_reads_type_and_time(string text, RuStoryEffectWrapper.StoryEffectType type, float time)
    {
        var effect = RuStoryEffectWrapper.Parse(text)!;
        Assert.Equal((type, time, false), (effect.Type, effect.Time, effect.IsEndEffect));
        Assert.Null(RuStoryEffectWrapper.Parse(""));
    }
}
