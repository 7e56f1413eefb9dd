/*
 * Tests a small feed-forward network: how its layers are sized, what its outputs and error look
 * like, and whether training reduces that error. Init builds the layers, Use runs inputs through
 * them, and Train runs a sample and adjusts the weights. Initial weights are random, so the
 * constructor reseeds the shared source to make each test repeatable.
 */
using Engine;
using Engine.Mathematics;
using Game.Framework.Utils;

namespace Game.Tests.Framework.Utils;

public sealed class KaNeuralNetworkTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public KaNeuralNetworkTests() => SharedRandom.Reseed(5);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_neuron_has_a_weight_per_input_and_the_bias()
    {
        var neuron = new KaNeuron(24);
        // 24 inputs plus one bias weight make 25.
        Assert.Equal(25, neuron.Weights.Length);
        Assert.All(neuron.Weights, w => Assert.InRange(w, -1f, 1f));
        Assert.All(neuron.LastDelta, d => Assert.Equal(0f, d));
        Assert.Equal(0f, neuron.Output);
        Assert.Equal(999999.9f, neuron.Error);
    }

    /// <summary>
    /// Weights per neuron are the size of the previous layer plus the bias: 2 in the input layer,
    /// 24 + 1 = 25 in the layer after it, and 6 + 1 = 7 after a hidden layer. With no hidden layer
    /// the output layer reads the inputs directly and has 25.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 24, 6, 4 }, new[] { 2, 25, 7 })]
    [InlineData(0, new[] { 24, 4 }, new[] { 2, 25 })]
    [InlineData(2, new[] { 24, 6, 6, 4 }, new[] { 2, 25, 7, 7 })]
    public void Init_builds_the_layers(int hiddenLayers, int[] neurons, int[] weights)
    {
        var network = new KaNeuralNetwork();
        network.Init(24, 4, 6, hiddenLayers);
        Assert.Equal(neurons, network.Layers.Select(l => l.Neurons.Count));
        Assert.Equal(weights, network.Layers.Select(l => l.Neurons[0].Weights.Length));
        Assert.Equal(KaNeuralLayerType.Output, network.Layers[^1].LayerType);
    }

    [Fact]
    public void Outputs_are_logistic_hidden_outputs_bipolar_and_the_error_is_half_the_squared_sum()
    {
        var network = new KaNeuralNetwork();
        network.Init(24, 4, 6, 1);
        var inputs = Enumerable.Range(0, 24).Select(i => (float)Math.Sin(i) * 5f).ToList();
        var outputs = new List<float>();
        // Use has to come before Train. The error Train reports belongs to the outputs computed
        // before the weights change, so it can be compared with these values.
        network.Use(inputs, outputs);
        Assert.Equal(4, outputs.Count);
        Assert.All(outputs, y => Assert.InRange(y, 0f, 1f));
        Assert.All(network.Layers[1].Neurons, n => Assert.InRange(n.Output, -1f, 1f));

        float[] targets = [1, 0, 0, 0];
        network.Train(inputs, targets);
        float expected = 0.5f * outputs.Select((y, j) => (targets[j] - y) * (targets[j] - y)).Sum();
        Assert.Equal(expected, network.Error, 5);
    }

    [Fact]
    public void Training_lowers_the_error_of_a_small_problem()
    {
        var network = new KaNeuralNetwork();
        network.Init(2, 1, 4, 1);
        float[][] inputs = [[0, 0], [0, 1], [1, 0], [1, 1]];
        // The targets are the logical OR of the two inputs.
        float[][] targets = [[0], [1], [1], [1]];
        float first = 0, last = 0;
        for (int pass = 0; pass < 3000; pass++)
        {
            float sum = 0;
            for (int i = 0; i < 4; i++)
            {
                network.Train(inputs[i], targets[i]);
                sum += network.Error;
            }
            if (pass == 0) first = sum;
            last = sum;
        }
        // Errors are summed over the four samples of a pass, and the last pass must be below a
        // quarter of the first.
        Assert.True(last < first / 4, $"error went from {first} to {last}");
    }

    [Theory]
    [InlineData(KaNeuralAct.Softmax)]
    [InlineData(KaNeuralAct.Step)]
    public void Kinds_without_a_derivative_fail_loudly(KaNeuralAct act)
    {
        var error = Assert.Throws<InvalidOperationException>(() => KaNeuralLayer.Derive(act, 0.5f));
        Assert.Equal("Should never get here.", error.Message);
        // The step is strict: an input of exactly 1 still gives 0.
        Assert.Equal(1f, KaNeuralLayer.ActStep(1.01f));
        Assert.Equal(0f, KaNeuralLayer.ActStep(1f));
    }
}
