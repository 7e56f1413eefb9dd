/*
 * Tells a layer's position; KaNeuralNetwork.Propagate picks the activation by it.
 */
namespace Game.Framework.Utils;

public enum KaNeuralLayerType
{
    Input = 0,
    Hidden = 1,
    Output = 2,
}
