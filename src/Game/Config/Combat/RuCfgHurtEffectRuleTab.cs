using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The hit particle and sounds of one attacking profession (the row id) on each body material, for a normal and
/// a critical hit.
/// </summary>
public sealed class RuCfgHurtEffectRuleTab : KaCfgTab
{
    public Wrapper? FleshEffect { get; private set; }
    public Wrapper? FleshCritEffect { get; private set; }
    public Wrapper? StonEffect { get; private set; }
    public Wrapper? StonCritEffect { get; private set; }
    public Wrapper? WoodEffect { get; private set; }
    public Wrapper? WoodCritEffect { get; private set; }
    public Wrapper? MetalEffect { get; private set; }
    public Wrapper? MetalCritEffect { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "FleshEffect": FleshEffect = Wrapper.Parase(cell); return true;
            case "FleshCritEffect": FleshCritEffect = Wrapper.Parase(cell); return true;
            case "StonEffect": StonEffect = Wrapper.Parase(cell); return true;
            case "StonCritEffect": StonCritEffect = Wrapper.Parase(cell); return true;
            case "WoodEffect": WoodEffect = Wrapper.Parase(cell); return true;
            case "WoodCritEffect": WoodCritEffect = Wrapper.Parase(cell); return true;
            case "MetalEffect": MetalEffect = Wrapper.Parase(cell); return true;
            case "MetalCritEffect": MetalCritEffect = Wrapper.Parase(cell); return true;
            default: return false;
        }
    }

    /// <summary>A hit particle and the hit sounds, one of which plays at random.</summary>
    public sealed class Wrapper(int particleId, IReadOnlyList<int> sounds)
    {
        public int ParticleId { get; set; } = particleId;
        public IReadOnlyList<int> Sounds { get; set; } = sounds;

        /// <summary>'particle;sound_sound…': the first piece is the particle, the second the sounds; both required.</summary>
        public static Wrapper Parase(ReadOnlySpan<char> text)
        {
            var pieces = RuCellParts.Split(text, ';');
            return new Wrapper(pieces.Int(0), IntList(pieces.Text(1)));
        }
    }
}
