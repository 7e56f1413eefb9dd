/*
 * Holds one layer's neurons and computes across the weights joining it to a neighbour; each neuron
 * owns its incoming weights, with the bias weight last. A training step runs Propagate forward,
 * has the output errors set from outside, runs BackPropagate from the last layer down, then
 * AdjustWeights. That order matters because each stage reads the Output, Error or Weights left in
 * the neurons by the one before.
 */
namespace Game.Framework.Utils;

/// <summary>A layer of neurons with the forward, backward and weight-update steps against a neighbour.</summary>
public sealed class KaNeuralLayer
{
    /// <summary>The step activation's threshold.</summary>
    public const float Threshold = 1.0f;

    private readonly KaNeuron[] _neurons;

    public KaNeuralLayer(int neurons, int inputs, KaNeuralLayerType type)
    {
        LayerType = type;
        _neurons = new KaNeuron[neurons];
        for (int i = 0; i < neurons; i++) _neurons[i] = new KaNeuron(inputs);
    }

    public IReadOnlyList<KaNeuron> Neurons => _neurons;
    public KaNeuralLayerType LayerType { get; }

    /// <summary>The next layer's outputs from this layer's outputs.</summary>
    public void Propagate(KaNeuralAct act, KaNeuralLayer next)
    {
        foreach (var neuron in next._neurons)
        {
            var weights = neuron.Weights;
            float sum = 0f;
            for (int k = 0; k < _neurons.Length; k++) sum += weights[k] * _neurons[k].Output;
            // The bias input is -1, so its weight is subtracted; AdjustWeights uses the same sign.
            sum -= weights[^1];
            neuron.Output = Activate(act, sum);
        }
    }

    /// <summary>The previous layer's errors from this layer's errors.</summary>
    public void BackPropagate(KaNeuralAct act, KaNeuralLayer previous)
    {
        // Stops before the bias weight, which has no neuron behind it to receive an error.
        for (int j = 0; j < previous._neurons.Length; j++)
        {
            float sum = 0f;
            foreach (var neuron in _neurons) sum += neuron.Weights[j] * neuron.Error;
            var target = previous._neurons[j];
            target.Error = Derive(act, target.Output) * sum;
        }
    }

    public void AdjustWeights(KaNeuralLayer previous, float learningRate, float momentum)
    {
        // Momentum also scales down the fresh step: 0.1 with momentum 0.9 gives a rate of 0.01.
        float rate = (1f - momentum) * learningRate;
        foreach (var neuron in _neurons)
        {
            var weights = neuron.Weights;
            var last = neuron.LastDelta;
            for (int w = 0; w < weights.Length; w++)
            {
                float input = w == weights.Length - 1 ? -1f : previous._neurons[w].Output;
                // Error already holds the derivative factor, so only the input and rate are
                // multiplied in.
                float delta = input * (rate * neuron.Error) + last[w] * momentum;
                weights[w] += delta;
                last[w] = delta;
            }
        }
    }

    public static float Activate(KaNeuralAct act, float x) => act switch
    {
        KaNeuralAct.Logistic => ActLogistic(x),
        KaNeuralAct.Step => ActStep(x),
        KaNeuralAct.Tanh => ActTanh(x),
        KaNeuralAct.BipolarSigmoid => ActBipolarSigmoid(x),
        KaNeuralAct.Linear => x,
        _ => throw new InvalidOperationException("Should never get here."),
    };

    /// <summary>The derivative factor in terms of the neuron's output.</summary>
    public static float Derive(KaNeuralAct act, float y) => act switch
    {
        KaNeuralAct.Logistic => DerLogistic(y),
        KaNeuralAct.Tanh => DerTanh(y),
        KaNeuralAct.BipolarSigmoid => DerBipolarSigmoid(y),
        KaNeuralAct.Linear => 1f,
        _ => throw new InvalidOperationException("Should never get here."),
    };

    public static float ActLogistic(float x) => 1f / (1f + MathF.Exp(-x));
    /// <summary>
    /// The comparison is strict: x = 1 gives 0.
    /// </summary>
    public static float ActStep(float x) => x > Threshold ? 1f : 0f;
    public static float ActTanh(float x) => MathF.Tanh(x);
    public static float ActBipolarSigmoid(float x) => 2f / (1f + MathF.Exp(-x)) - 1f;
    /// <summary>
    /// Takes the activated output, not the sum: y = 0.5 gives 0.25.
    /// </summary>
    public static float DerLogistic(float y) => y * (1f - y);
    public static float DerTanh(float y) => 1f - y * y;
    /// <summary>
    /// Half of 1 - y², so y = 0 gives 0.5.
    /// </summary>
    public static float DerBipolarSigmoid(float y) => (1f - y) * ((y + 1f) * 0.5f);
}
