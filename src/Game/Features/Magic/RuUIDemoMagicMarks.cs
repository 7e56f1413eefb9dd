using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Magic;

/// <summary>
/// The town hub of the level-30 hero with a mount one star-up away and the saddle tokens for it in the bag: the
/// growth button carries its red mark. <see cref="ApplyNothingToDo"/> is the sample that clears it.
/// </summary>
[RuUIDemo("MagicMarks", 570)]
public sealed class RuUIDemoMagicMarks : RuUIDemo
{
    public const int MountStar = 1002, SaddleToken = 8301;

    public override string Description => "the town hub of a level-30 hero whose mount can star up with the tokens in the bag: the growth button (\"BtnStone\") with its red mark";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        ApplyMarked();
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }

    // The bag comes last: its refresh event is what redraws the hub's marks.
    /// <summary>A mount on its second star and five tokens, more than its step costs.</summary>
    public static void ApplyMarked()
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Mount, MountStar, equipId: 1));
        RuBagSamples.Apply(RuItemBagType.Material, (SaddleToken, 5));
    }

    /// <summary>The same mount with an empty bag: no step, passive or pill can be paid.</summary>
    public static void ApplyNothingToDo()
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Mount, MountStar, equipId: 1));
        RuBagSamples.Apply(RuItemBagType.Material);
    }
}
