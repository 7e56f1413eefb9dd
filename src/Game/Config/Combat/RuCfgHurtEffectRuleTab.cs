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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgHurtEffectRuleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "FleshEffect", (t, c) => t.FleshEffect = Wrapper.Parase(c) },
        { "FleshCritEffect", (t, c) => t.FleshCritEffect = Wrapper.Parase(c) },
        { "StonEffect", (t, c) => t.StonEffect = Wrapper.Parase(c) },
        { "StonCritEffect", (t, c) => t.StonCritEffect = Wrapper.Parase(c) },
        { "WoodEffect", (t, c) => t.WoodEffect = Wrapper.Parase(c) },
        { "WoodCritEffect", (t, c) => t.WoodCritEffect = Wrapper.Parase(c) },
        { "MetalEffect", (t, c) => t.MetalEffect = Wrapper.Parase(c) },
        { "MetalCritEffect", (t, c) => t.MetalCritEffect = Wrapper.Parase(c) },
    };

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
