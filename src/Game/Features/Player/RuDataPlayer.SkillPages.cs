using Game.Features.Bag;
using Game.Framework.Net.Records;

namespace Game.Features.Player;

public sealed partial class RuDataPlayer
{
    /// <summary>
    /// The skill page a game function fights with. Until presets are assigned per function every function uses the
    /// first page.
    /// </summary>
    public RuNetstSkillPage? GetSkillPage(RuPresetFunction preset) => preset is >= 0 and < RuPresetFunction.Max ? SkillPages[0] : null;
}
