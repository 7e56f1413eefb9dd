using Engine.Mathematics;

namespace Game.Framework.Utils;

/// <summary>One neuron: a weight per input plus a last one for the bias, whose input is always -1.</summary>
public sealed class KaNeuron
{
    public const float InitialError = 999999.9f;

    public KaNeuron(int inputs)
    {
        Weights = new float[inputs + 1];
        LastDelta = new float[inputs + 1];
        for (int i = 0; i < Weights.Length; i++) Weights[i] = SharedRandom.Range(-1f, 1f);
    }

    public float[] Weights { get; }

    /// <summary>The change last applied to each weight, for momentum.</summary>
    public float[] LastDelta { get; }

    public float Output { get; set; }
    public float Error { get; set; } = InitialError;
}
