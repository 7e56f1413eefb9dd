/*
 * Plays two dialog lines through the drama module, which takes operations and reports the end of a
 * line as an event. Run waits for the panel, offers the skip button, calls shown after 30 frames,
 * and asks for the hero's line once the first has ended. It then yields without end, so the dialog
 * stays up.
 */
using System.Collections;
using Game.Core.Player;
using Game.Story;
using Game.Ui.Demos;

namespace Game.Ui.Story;

/// <summary>The story dialog with the elder's line, then the hero's answer, the skip button offered.</summary>
[RuUIDemo("StoryDialog", 330)]
public sealed class RuUIDemoStoryDialog : RuUIDemo
{
    private const int ElderLine = 1;
    private const int HeroLine = 2;

    public override string Description => "the story dialog: a speaker's line with the portrait, the skip button, then the hero's answer";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        if (Data<RuDataPlayer>() is { } player)
        {
            player.Name = "Aric";
            player.Prof = Config.RuCharJob.Mage;
        }
        var drama = Data<RuDataDrama>();
        if (drama is null) game.DataManager.AddData(drama = new RuDataDrama());
        int ended = 0;
        // Added before the first line is asked for, so that even an immediate end is counted.
        drama.AddListener(e => { if (e is RuDataDrama.EventDialogEnd) ended++; });
        drama.OnOperate(new RuDataDrama.OpShowDialog(ElderLine));
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelStoryDialog)) yield return null;
        drama.OnOperate(new RuDataDrama.OpSetStory(true, 0));
        for (int frame = 0; frame < 30; frame++) yield return null;
        shown();
        while (ended == 0) yield return null;
        drama.OnOperate(new RuDataDrama.OpShowDialog(HeroLine));
        while (true) yield return null;
    }
}
