namespace Game.Framework.Utils;

/// <summary>A fully connected feed-forward network trained on-line by back-propagation with momentum.</summary>
public sealed class KaNeuralNetwork
{
    public const float LearningRate = 0.1f;
    public const float Momentum = 0.9f;

    private readonly List<KaNeuralLayer> _allLayer = new();
    private readonly KaNeuralAct _generalNeuralAct = KaNeuralAct.BipolarSigmoid;
    private readonly KaNeuralAct _outputNeuralAct = KaNeuralAct.Logistic;

    public IReadOnlyList<KaNeuralLayer> Layers => _allLayer;

    /// <summary>Half the sum of squared output differences of the last training example.</summary>
    public float Error { get; private set; }

    /// <summary>Builds input, hidden and output layers with new random weights.</summary>
    public void Init(int inputLayerNodes, int outputLayerNodes, int hiddenLayerNodes, int hiddenLayers)
    {
        _allLayer.Clear();
        AddLayer(inputLayerNodes, 1, KaNeuralLayerType.Input);
        int inputs = inputLayerNodes;
        for (int i = 0; i < hiddenLayers; i++)
        {
            AddLayer(hiddenLayerNodes, inputs, KaNeuralLayerType.Hidden);
            inputs = hiddenLayerNodes;
        }
        AddLayer(outputLayerNodes, inputs, KaNeuralLayerType.Output);
    }

    public KaNeuralLayer AddLayer(int neurons, int inputs, KaNeuralLayerType type)
    {
        var layer = new KaNeuralLayer(neurons, inputs, type);
        _allLayer.Add(layer);
        return layer;
    }

    public void SetInputs(IReadOnlyList<float> inputs)
    {
        var neurons = InputLayer.Neurons;
        for (int i = 0; i < neurons.Count; i++) neurons[i].Output = inputs[i];
    }

    public void Propagate()
    {
        for (int i = 0; i < _allLayer.Count - 1; i++)
        {
            var next = _allLayer[i + 1];
            _allLayer[i].Propagate(next.LayerType == KaNeuralLayerType.Output ? _outputNeuralAct : _generalNeuralAct, next);
        }
    }

    public void Use(IReadOnlyList<float> inputs, List<float> outputs)
    {
        SetInputs(inputs);
        Propagate();
        outputs.Clear();
        foreach (var neuron in OutputLayer.Neurons) outputs.Add(neuron.Output);
    }

    /// <summary>One on-line step on one example.</summary>
    public void Train(IReadOnlyList<float> inputs, IReadOnlyList<float> targets)
    {
        SetInputs(inputs);
        Propagate();
        FindError(targets);
        BackPropagate();
    }

    /// <summary>
    /// The output errors use the hidden layers' bipolar-sigmoid factor although the outputs are logistic; the
    /// gesture network is trained this way and its stop threshold is tuned to it.
    /// </summary>
    public void FindError(IReadOnlyList<float> targets)
    {
        float error = 0f;
        var neurons = OutputLayer.Neurons;
        for (int j = 0; j < neurons.Count; j++)
        {
            var neuron = neurons[j];
            float d = targets[j] - neuron.Output;
            neuron.Error = KaNeuralLayer.Derive(_generalNeuralAct, neuron.Output) * d;
            error += d * (d * 0.5f);
        }
        Error = error;
    }

    public void BackPropagate()
    {
        for (int i = _allLayer.Count - 1; i >= 1; i--) _allLayer[i].BackPropagate(_generalNeuralAct, _allLayer[i - 1]);
        for (int i = 1; i < _allLayer.Count; i++) _allLayer[i].AdjustWeights(_allLayer[i - 1], LearningRate, Momentum);
    }

    private KaNeuralLayer InputLayer => _allLayer.Count > 0 ? _allLayer[0] : throw NoLayers();
    private KaNeuralLayer OutputLayer => _allLayer.Count > 0 ? _allLayer[^1] : throw NoLayers();

    private static InvalidOperationException NoLayers() => new("The network has no layers; call Init first.");
}
